namespace Quorvane.Engine.Physics;

/// <summary>Which live colliders a query sees.</summary>
internal readonly record struct QueryFilter(LayerMask Layers, bool HitTriggers)
{
    public bool Accepts(Collider collider) =>
        collider.IsLive && (HitTriggers || !collider.IsTrigger) && Layers.Contains(collider.Owner.Layer);
}
