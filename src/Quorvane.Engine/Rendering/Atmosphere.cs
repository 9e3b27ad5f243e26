namespace Quorvane.Engine.Rendering;

/// <summary>The air of a scene. Each scene load starts from a new one.</summary>
public sealed record Atmosphere
{
    public bool FogEnabled { get; set; }

    public Color FogColor { get; set; } = Color.Hex(0x090E14);

    /// <summary>Metres at which the fog hides half of what is behind it.</summary>
    public float FogDistance { get; set; } = 11;

    /// <summary>The light that reaches everywhere, but less of it into corners.</summary>
    public Color Ambient { get; set; } = Color.Hex(0x324658);

    /// <summary>Its tint shows where nothing is drawn; without one the fog's colour does.</summary>
    public Material? Sky { get; set; }
}
