namespace Quorvane.Game.IA.Enemy.HitEnemy;

/// <summary>Springs a trap and walks on unharmed.</summary>
public sealed class TrappableIgnore : Component, ITrappable
{
    public event Action<float>? OnBeTrapped
    {
        add { }
        remove { }
    }

    public Task FallIntoTrap(Vector3 trapPosition) => Task.CompletedTask;
}
