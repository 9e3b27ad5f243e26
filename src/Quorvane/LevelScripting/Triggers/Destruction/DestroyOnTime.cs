namespace Quorvane.Game.Environment;

/// <summary>Takes its object away a while after it starts, in game time.</summary>
public sealed class DestroyOnTime : Component
{
    /// <summary>Seconds.</summary>
    public float timeToDestroy = 10;

    protected override void OnStart() => Owner.Destroy(timeToDestroy);
}
