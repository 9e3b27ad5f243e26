namespace Quorvane.Engine.Rendering;

/// <summary>
/// A lamp. On a static object in a <see cref="StaticGroup"/> it is baked: it costs nothing to draw, and walls and
/// furniture shade it. Any other is live: it may move and change, but passes through walls, and only the nearest few
/// are drawn.
/// </summary>
public sealed class Light : Component
{
    public Color color = Color.White;

    /// <summary>At 1, a surface that faces it from a metre away shows about its own colour.</summary>
    public float intensity = 1;

    /// <summary>Metres at which it has faded to nothing.</summary>
    public float range = 5;

    /// <summary>Full width in degrees of a spotlight's cone along +z; 0 shines all round.</summary>
    public float spotAngle;

    public Flicker flicker;

    /// <summary>Radius in metres of the glow in the air around it; 0 for none.</summary>
    public float halo;

    /// <summary>The group that it is baked with, or none if it is live.</summary>
    public StaticGroup? Group { get; internal set; }

    protected override void OnCreate() => StaticGroup.Above(this)?.Admit(this);

    protected override void OnEnable() => World.Stage.Lights.Add(this);

    protected override void OnDisable() => World.Stage.Lights.Remove(this);
}
