namespace Quorvane.Game.Interaction;

/// <summary>Has the nearest replaceable replaced each time that its object is shown.</summary>
public sealed class ReplaceClosestReplaceableOnEnable : Component
{
    protected override void OnEnable() => World.Scene.Find<ReplaceablesManager>()?.ReplaceClosestReplaceable(Transform);
}
