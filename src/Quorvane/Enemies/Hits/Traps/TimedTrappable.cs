namespace Quorvane.Game.IA.Enemy.HitEnemy;

/// <summary>An enemy that a trap holds for a random time.</summary>
public abstract class TimedTrappable : Component, ITrappable
{
    /// <summary>The seconds are drawn between these.</summary>
    public float minTrapTime = 20, maxTrapTime = 35;

    public event Action<float>? OnBeTrapped;

    public virtual Task FallIntoTrap(Vector3 trapPosition)
    {
        var seconds = World.Random.Range(minTrapTime, maxTrapTime);
        OnBeTrapped?.Invoke(seconds);
        return Hold(trapPosition, seconds);
    }

    protected abstract Task Hold(Vector3 trapPosition, float seconds);
}
