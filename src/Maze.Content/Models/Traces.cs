using Maze.Content.Painting;
using Quorvane.Engine.Rendering.Modelling;

namespace Maze.Content.Models;

/// <summary>The two see-through things in a room. They share a texture, half each, and so are drawn together.</summary>
public static class Traces
{
    private static readonly Material Film = new("Traces")
    {
        Albedo = new Texture(
            "Traces",
            512,
            256,
            uv => uv.X < 0.5f ? Shade(uv * new Vector2(2, 1)) : Web(uv * new Vector2(2, 1) - Vector2.UnitX))
        {
            Repeats = false,
        },
        Blending = Blending.Transparent,
        Gloss = 0,
    };

    private static readonly Mesh Blot = Shapes.Quad(1, 1).Turned(pitch: -90).Mapped(new Rect(0, 0, 0.5f, 1)).ToMesh();

    private static readonly Mesh Net = Shapes
        .Surface(2, 2, (u, v) =>
            new Vector3(-0.95f * (1 - u), (v - 1) * 0.95f, -0.95f * u)
                * new Vector3(0.45f + 0.55f * v, 1, 0.45f + 0.55f * v))
        .Mapped(new Rect(0.5f, 0, 0.5f, 1))
        .ToMesh();

    /// <summary>A dark patch a metre square, to be scaled to the furniture that stands on it.</summary>
    public static Template ContactShadow { get; } = new(() => new SceneObject("Shadow") { Drawn(Blot) }.AsStatic());

    /// <summary>Spans the corner where two walls meet the ceiling, for a room that lies towards -x and -z.</summary>
    public static SceneObject Cobweb(Vector3 corner, float yaw) => new("Cobweb", corner, new(0, yaw, 0)) { Drawn(Net) };

    private static MeshRenderer Drawn(Mesh mesh) => new(mesh, Film) { castsShadows = false };

    private static Color Shade(Vector2 uv)
    {
        var fromMiddle = Vector2.Abs(uv - new Vector2(0.5f));
        return Color.Grey(
            0, 0.8f * Scalar.SmoothStep(0.5f, 0.2f, fromMiddle.X) * Scalar.SmoothStep(0.5f, 0.15f, fromMiddle.Y));
    }

    private static Color Web(Vector2 uv)
    {
        var fromHub = uv - new Vector2(0.56f, 0.72f);
        var (spoke, between) = Noise.Split(MathF.Atan2(fromHub.X, fromHub.Y) / MathF.Tau, 13);
        var sag = between * (1 - between);
        var (ring, within) = Noise.Split(fromHub.Length() * (1 + 0.45f * sag), 19);
        var isWhole = Noise.Hash(spoke, ring) > fromHub.Length() * 1.2f;
        var threads =
            Figures.Below(sag * fromHub.Length(), 0.004f) + (isWhole ? Figures.Below(within, 0.1f, 0.06f) : 0);
        var dust = Scalar.SmoothStep(0.45f, 0.8f, Noise.Clouds(uv.X, uv.Y, 5, 5)) * uv.Y * 0.4f;
        var margin = Scalar.SmoothStep(0.5f, 0.42f, MathF.Abs(uv.X - 0.5f)) * Scalar.SmoothStep(0, 0.3f, uv.Y);
        return Color.Hex(0xD0D0C8, Scalar.Clamp01(threads * 0.6f + dust) * margin);
    }
}
