using Maze.Content.Surfaces;
using Quorvane.Engine.Rendering.Modelling;

namespace Maze.Content.Models;

/// <summary>
/// A thing made of <see cref="Stuff"/>, facing +z. Its mesh is modelled when first needed, then shared.
/// </summary>
public sealed class Prop(string name, Func<Shape> model, Lamp? lamp = null)
{
    private readonly Lazy<Mesh> mesh = new(() => model().Painted(Weathered).ToMesh());

    public string Name => name;

    public Mesh Mesh => mesh.Value;

    public Lamp? Lamp => lamp;

    /// <summary>The body is on the root; a lamp's glow and light are below it.</summary>
    public SceneObject Build(Vector3 position = default, float yaw = 0, LampState state = LampState.Bright)
    {
        var prop = new SceneObject(name, position, new Vector3(0, yaw, 0))
        {
            new MeshRenderer(Mesh, PropAtlas.Material) { castsShadows = lamp is null or { IsShadedByItsProp: true } },
        };
        if (lamp is not null)
            prop.Add(lamp.Build(state));
        return prop;
    }

    public override string ToString() => name;

    // Dust lies on top and dirt gathers underneath and near the floor, which shows the form even in flat light.
    private static Color Weathered(Corner corner) =>
        corner.Color * (0.9f + 0.25f * corner.Normal.Y)
            * (0.62f + 0.38f * Scalar.SmoothStep(0, 0.6f, MathF.Abs(corner.Position.Y)));
}
