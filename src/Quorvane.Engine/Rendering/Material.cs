namespace Quorvane.Engine.Rendering;

public enum Blending
{
    Opaque,

    /// <summary>Covers what is behind it as far as its opacity says: glass, stains, cobwebs.</summary>
    Transparent,

    /// <summary>Only adds light to what is behind it: flames, beams, sparks.</summary>
    Additive,
}

/// <summary>
/// How a surface looks. It never changes, so it may be shared: derive variants by <c>with</c>, and recolour one
/// object through <see cref="MeshRenderer.Color"/> and <see cref="MeshRenderer.Emission"/>.
/// </summary>
public sealed record Material(string Name)
{
    /// <summary>The surface's colour is this times <see cref="Tint"/> times the vertex colour.</summary>
    public Texture? Albedo { get; init; }

    public Color Tint { get; init; } = Color.White;

    /// <summary>Red is the height of the surface and green the share of <see cref="Gloss"/> it keeps there.</summary>
    public Texture? Relief { get; init; }

    /// <summary>At 1, the full range of the relief's heights is a hundredth of the texture's width.</summary>
    public float ReliefStrength { get; init; } = 1;

    /// <summary>0 is chalk and 1 wet glaze.</summary>
    public float Gloss { get; init; } = 0.15f;

    /// <summary>At 1, highlights take the surface's own colour, as on brass.</summary>
    public float Metallic { get; init; }

    /// <summary>
    /// Light of its own, times the albedo texture and the vertex colour. Above about 1 it glows into its surroundings.
    /// </summary>
    public Color Emission { get; init; } = Color.Black;

    /// <summary>How many times the ambient light its outline catches when far away, to stand out of the dark.</summary>
    public float Rim { get; init; }

    /// <summary>Makes the emission waver in step with the lights of the same kind.</summary>
    public Flicker Flicker { get; init; }

    /// <summary>Multiplies the mesh's texture coordinates.</summary>
    public Vector2 Tiling { get; init; } = Vector2.One;

    public Blending Blending { get; init; }

    /// <summary>Shows its colour whatever the light.</summary>
    public bool Unlit { get; init; }

    public bool TwoSided { get; init; }

    public override string ToString() => Name;
}
