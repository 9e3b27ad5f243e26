namespace Quorvane.Game.Environment;

/// <summary>Takes its object away a while after each time it is switched on; the earliest of those wins.</summary>
public sealed class DestroyOnTimeAfterActive : Component
{
    /// <summary>Seconds.</summary>
    public float timeToDestroy = 0.5f;

    protected override void OnEnable() => Owner.Destroy(timeToDestroy);
}
