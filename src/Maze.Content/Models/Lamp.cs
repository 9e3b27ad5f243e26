using Maze.Content.Surfaces;
using Quorvane.Engine.Rendering.Modelling;

namespace Maze.Content.Models;

public enum LampState
{
    Bright,

    /// <summary>For narrow places, whose walls would glare in the full light.</summary>
    Dim,

    /// <summary>Dim, and stuttering.</summary>
    Faulty,
}

/// <summary>The shining part of a prop, and the light that it gives from <paramref name="source"/>.</summary>
public sealed class Lamp(Func<Shape> glow, Vector3 source, int rgb, float intensity, float range)
{
    private const float DimShare = 0.4f;

    /// <summary>What gets past a shade: enough to show the fitting and a patch of ceiling.</summary>
    private const float SpillShare = 0.04f, SpillRange = 2.4f;

    private readonly Lazy<Mesh> mesh = new(() => glow().ToMesh());

    public Flicker Flicker { get; init; }

    /// <summary>Radius in metres of the glow in the air.</summary>
    public float Halo { get; init; } = 0.4f;

    /// <summary>
    /// Degrees of the cone that it shines down in, which leaves a pool on the floor; 0 shines all round.
    /// </summary>
    public float Spread { get; init; }

    /// <summary>For furniture with a light in it; a mere fitting would only blot out its own bulb.</summary>
    public bool IsShadedByItsProp { get; init; }

    internal IEnumerable<SceneObject> Build(LampState state)
    {
        var flicker = state == LampState.Faulty && Flicker == Flicker.None ? Flicker.Faulty : Flicker;
        var strength = state == LampState.Bright ? intensity : intensity * DimShare;
        yield return new SceneObject("Glow")
        {
            new MeshRenderer(mesh.Value, Glows.For(flicker)) { castsShadows = false },
        };
        yield return new SceneObject("Light", source, new(90, 0, 0))
        {
            new Light
            {
                color = Color.Hex(rgb),
                intensity = strength,
                range = range,
                spotAngle = Spread,
                flicker = flicker,
                halo = Halo,
            },
        };
        if (Spread > 0)
        {
            yield return new SceneObject("Spill", source)
            {
                new Light
                {
                    color = Color.Hex(rgb), intensity = strength * SpillShare, range = SpillRange, flicker = flicker,
                },
            };
        }
    }
}
