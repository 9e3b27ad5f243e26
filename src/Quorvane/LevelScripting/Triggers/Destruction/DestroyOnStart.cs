namespace Quorvane.Game.Environment;

/// <summary>Takes its object away as soon as it wakes: for what a scene keeps only while it is authored.</summary>
public sealed class DestroyOnStart : Component
{
    protected override void OnCreate() => Owner.Destroy();
}
