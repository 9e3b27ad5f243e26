namespace Quorvane.Engine.Rendering;

/// <summary>Draws a mesh at its object's pose.</summary>
public sealed class MeshRenderer(Mesh mesh, Material material) : Component
{
    /// <summary>Whether it blocks baked light, if it is static. Turn it off for the fittings around a lamp.</summary>
    public bool castsShadows = true;

    private Color? ownColor;
    private Color? ownEmission;

    public Mesh Mesh { get; set; } = mesh;

    /// <summary>Shared with other renderers. Setting it drops this one's own colour and emission.</summary>
    public Material Material
    {
        get;
        set => (field, ownColor, ownEmission) = (value, null, null);
    } = material;

    /// <summary>The material's tint, for this renderer alone.</summary>
    public Color Color
    {
        get => ownColor ?? Material.Tint;
        set => ownColor = value;
    }

    /// <summary>The material's emission, for this renderer alone.</summary>
    public Color Emission
    {
        get => ownEmission ?? Material.Emission;
        set => ownEmission = value;
    }

    /// <summary>In world space.</summary>
    public Bounds Bounds => Mesh.Bounds.Transformed(Transform.LocalToWorld);

    /// <summary>The group that draws it, if it is static and in one.</summary>
    public StaticGroup? Group { get; internal set; }

    protected override void OnCreate() => StaticGroup.Above(this)?.Admit(this);

    protected override void OnEnable()
    {
        if (Group is null)
            World.Stage.Renderers.Add(this);
    }

    protected override void OnDisable() => World.Stage.Renderers.Remove(this);
}
