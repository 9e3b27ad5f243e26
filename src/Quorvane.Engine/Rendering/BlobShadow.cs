namespace Quorvane.Engine.Rendering;

/// <summary>A soft round shadow on the floor at its object's position, which grounds a thing that moves.</summary>
public sealed class BlobShadow : Component
{
    public float radius = 0.5f;

    /// <summary>How dark its middle is, from 0 to 1.</summary>
    public float strength = 0.7f;

    protected override void OnEnable() => World.Stage.Shadows.Add(this);

    protected override void OnDisable() => World.Stage.Shadows.Remove(this);
}
