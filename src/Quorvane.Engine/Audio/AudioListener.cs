namespace Quorvane.Engine.Audio;

/// <summary>A pair of ears. The listener that became live last hears; with none, placed sounds play unplaced.</summary>
public sealed class AudioListener : Component
{
    /// <summary>Solid colliders on these layers muffle the sounds behind them.</summary>
    public LayerMask occluders = LayerMask.None;

    protected override void OnEnable() => World.Mixer.Listeners.Add(this);

    protected override void OnDisable() => World.Mixer.Listeners.Remove(this);

    // Aimed a little above the point, since steps sound at floor level.
    internal bool IsWalledOffFrom(Vector3 point) =>
        World.Physics.Linecast(Transform.Position, point + Vector3.Up * 0.3f, out _, occluders, hitTriggers: false);
}
