using Quorvane.Engine.Rendering.Modelling;

namespace Maze.Content.Surfaces;

/// <summary>Materials that shine in the colours of their vertices.</summary>
public static class Glows
{
    public static Material Steady { get; } = new("Glow") { Tint = Color.Grey(0.2f), Emission = Color.Grey(1.7f) };

    public static Material Flame { get; } = Steady with { Name = "Flame glow", Flicker = Flicker.Flame };

    public static Material Faulty { get; } = Steady with { Name = "Faulty glow", Flicker = Flicker.Faulty };

    public static Material For(Flicker flicker) => flicker switch
    {
        Flicker.Flame => Flame,
        Flicker.Faulty => Faulty,
        _ => Steady,
    };

    public static Shape Shining(this Shape part, int rgb) => part.Painted(Color.Hex(rgb));

    /// <summary>Brightest at one point and dimmer away from it, like a shade over a bulb.</summary>
    public static Shape Shining(this Shape part, int nearRgb, int farRgb, Vector3 source, float reach) => part.Painted(
        corner => Color.Lerp(Color.Hex(nearRgb), Color.Hex(farRgb), Vector3.Distance(corner.Position, source) / reach));
}
