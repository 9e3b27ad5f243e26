namespace Quorvane.Desktop.Drawing;

/// <summary>A preset: how many pixels the scene is drawn with. The canvas always has the window's own.</summary>
internal readonly record struct Quality(float Scale, float SoftwarePixelLimit, bool SmoothsEdges)
{
    private static readonly Quality[] Presets =
    [
        new(1, 1280 * 720, SmoothsEdges: true),
        new(1.5f, 1920 * 1080, SmoothsEdges: true),
    ];

    public static Quality At(int level) => Presets[Math.Clamp(level, 0, Presets.Length - 1)];

    public (int Width, int Height) SceneSize(Vector2 window, bool isSoftware)
    {
        var scale = isSoftware ? MathF.Min(Scale, MathF.Sqrt(SoftwarePixelLimit / (window.X * window.Y))) : Scale;
        return (Math.Max(Scalar.RoundToInt(window.X * scale), 8), Math.Max(Scalar.RoundToInt(window.Y * scale), 8));
    }
}
