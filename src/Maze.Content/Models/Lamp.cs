using Maze.Content.Surfaces;
using Quorvane.Engine.Rendering.Modelling;

namespace Maze.Content.Models;

/// <summary>The shining part of a prop, and the light that it gives from <paramref name="source"/>.</summary>
public sealed class Lamp(Func<Shape> glow, Vector3 source, int rgb, float intensity, float range)
{
    private readonly Lazy<Mesh> mesh = new(() => glow().ToMesh());

    public Flicker Flicker { get; init; }

    /// <summary>Radius in metres of the glow in the air.</summary>
    public float Halo { get; init; } = 0.4f;

    /// <summary>For furniture with a light in it; a mere fitting would only blot out its own bulb.</summary>
    public bool IsShadedByItsProp { get; init; }

    internal IEnumerable<SceneObject> Build(bool faulty)
    {
        var flicker = faulty && Flicker == Flicker.None ? Flicker.Faulty : Flicker;
        yield return new SceneObject("Glow")
        {
            new MeshRenderer(mesh.Value, Glows.For(flicker)) { castsShadows = false },
        };
        yield return new SceneObject("Light", source)
        {
            new Light { color = Color.Hex(rgb), intensity = intensity, range = range, flicker = flicker, halo = Halo },
        };
    }
}
