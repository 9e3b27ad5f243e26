using Maze.Content.Surfaces;
using Quorvane.Game.Interaction;
using static Maze.Content.Surfaces.Stuff;
using static Quorvane.Engine.Rendering.Modelling.Shapes;

namespace Quorvane.Showcase.Stations.Hiding;

/// <summary>
/// A velvet curtain across an alcove, worked by the hiding buttons: standing before it offers the hiding button, which
/// takes the player behind it, and the leaving button brings them out again.
/// </summary>
public static class Curtain
{
    private const float Height = 2.3f, Width = 1.3f;

    /// <summary>Its origin is on the floor at the foot of the curtain; the player stands before it on -x.</summary>
    public static SceneObject Build(out HidingPlace place)
    {
        place = new HidingPlace();
        var folds = Many(5, fold => Box(0.06f, Height, Width / 5 + 0.02f)
            .At(fold % 2 == 0 ? 0 : 0.05f, Height / 2, (fold - 2) * Width / 5)).Of(Velvet);
        var rail = Cylinder(0.02f, Width + 0.2f, 8).Turned(pitch: 90).At(0.02f, Height + 0.03f, 0).Of(Brass);
        var curtain = new SceneObject("Curtain")
        {
            new MeshRenderer(Join(folds, rail).ToMesh(), PropAtlas.Material),

            // Before it, where the hiding button is offered.
            new SceneObject("Before it", new(-0.7f, 1, 0)) { new BoxCollider { Size = new(1.2f, 2, 1.4f), IsTrigger = true } },
            new SceneObject("Behind", new(0.4f, 0.605f, 0), new(0, 270, 0)),
            new SceneObject("Out", new(-0.8f, 0.605f, 0), new(0, 270, 0)),
        };
        curtain.Child("Before it")!.Add(place);
        (place.pathToHide, place.pathToExit) =
            ([curtain.Child("Behind")!.Transform], [curtain.Child("Out")!.Transform]);
        return curtain;
    }
}
