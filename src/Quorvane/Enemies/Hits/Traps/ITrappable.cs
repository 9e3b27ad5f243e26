namespace Quorvane.Game.IA.Enemy.HitEnemy;

/// <summary>Says how its object falls into a trap.</summary>
public interface ITrappable
{
    /// <summary>Raised before the trap takes effect, with the seconds that it will hold.</summary>
    event Action<float>? OnBeTrapped;

    Task FallIntoTrap(Vector3 trapPosition);
}
