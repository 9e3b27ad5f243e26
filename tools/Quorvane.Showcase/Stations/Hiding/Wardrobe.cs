using Maze.Content.Sounds;
using Maze.Content.Surfaces;
using Quorvane.Engine.Rendering.Modelling;
using Quorvane.Game.IA;
using Quorvane.Game.Interaction;
using static Maze.Content.Surfaces.Stuff;
using static Quorvane.Engine.Rendering.Modelling.Shapes;

namespace Quorvane.Showcase.Stations.Hiding;

/// <summary>
/// A tall mahogany wardrobe with two slatted doors, standing open, to hide in: its front faces +z, its origin on the
/// floor in the middle of the opening. Its doors swing shut behind the player and, from inside, are the way out.
/// </summary>
public static class Wardrobe
{
    public const float Width = 1.3f, Depth = 0.85f, Height = 2.2f;

    private const float Board = 0.04f;
    private const float Plinth = 0.08f;

    /// <summary>The moulding round the foot, whose top is the floor inside.</summary>
    private const float Skirting = 0.1f;
    private const float LeafWidth = Width / 2 - Board;
    private const float LeafHeight = Height - Plinth - Board;
    private const float OpenYaw = 105;

    /// <summary>How far in front of the opening the hiding volume reaches: the open doors stand on either side there.</summary>
    public const float BetweenTheDoors = 0.3f;

    /// <summary>How far behind the opening the hiding volume reaches, short of the back's board.</summary>
    private const float VolumeBack = Depth - 0.075f;

    /// <summary>From one louvre to the next, the width of each across its slope, and its slope from upright.</summary>
    private const float SlatPitch = 0.05f, SlatBlade = 0.052f, SlatTilt = -45;

    /// <summary>How much of the room's light reaches the faces that look into the wardrobe.</summary>
    private const float InsideLight = 0.3f;

    public static SceneObject Build(out HideOnEnterPlace place, out Interactable door)
    {
        door = new Interactable { Enabled = false };
        var (left, right) = (Leaf("Left door", -1, door), Leaf("Right door", 1, door));
        var inside = new SceneObject("Inside", new(0, 0, -0.35f), new(0, 180, 0));
        var back = new SceneObject("Against the back", new(0, 0, -0.5f));
        place = new HideOnEnterPlace
        {
            hiddenTransforms = [inside.Transform, back.Transform],
            interactableDoor = door,
            doors = [Shut(left), Shut(right)],
            hideAudioName = SoundNames.ExitDoorClose,
            canEnterStandingUp = true,
        };
        return new SceneObject("Wardrobe")
        {
            Carcass().AsStatic(),
            left,
            right,
            inside,
            back,
            // From the back out to between the open doors: a player who stands there, the doors at either side and
            // the back before their eyes, is in, and is taken the rest of the way.
            new SceneObject("Hiding volume", new(0, 1, (BetweenTheDoors - VolumeBack) / 2), layer: Layers.IgnoreRays)
            {
                new BoxCollider
                {
                    Size = new(Width - 2 * Board - 0.1f, 1.8f, BetweenTheDoors + VolumeBack),
                    IsTrigger = true,
                },
                place,
            },

            // Just behind the doors, where the view from inside meets it first.
            new SceneObject("Door", new(0, 1.1f, -0.08f))
            {
                new BoxCollider { Size = new(Width - 2 * Board, 1.9f, 0.04f), IsTrigger = true },
                new Selectable(),
                door,
                Open(left),
                Open(right),
            },
        };
    }

    private static SceneObject Carcass()
    {
        var shell = Join(
            Box(Width, Height, Board).At(0, Height / 2, -Depth + Board / 2),
            Box(Board, Height, Depth).At(-(Width - Board) / 2, Height / 2, -Depth / 2),
            Box(Board, Height, Depth).At((Width - Board) / 2, Height / 2, -Depth / 2),
            Box(Width, Board, Depth).At(0, Height - Board / 2, -Depth / 2),
            Box(Width, Plinth, Depth).At(0, Plinth / 2, -Depth / 2)).Of(Mahogany);
        var trim = Join(
            Box(Width + 0.08f, 0.09f, Depth + 0.05f, 0.02f).At(0, Height + 0.045f, -Depth / 2 + 0.01f),
            Box(Width + 0.05f, Skirting, Depth + 0.03f, 0.02f).At(0, Skirting / 2, -Depth / 2))
            .Of(Mahogany, across: true);

        // The room's lamp shines through walls, as a lamp that is not baked does: lined in soot, the inside stays dark
        // behind the slats all the same.
        var (innerWidth, innerHeight) = (Width - 2 * Board, Height - Plinth - Board);
        var (middle, halfDepth) = ((Height + Plinth - Board) / 2, -Depth / 2);
        var hollow = Join(
            Quad(innerWidth, innerHeight).At(0, middle, -Depth + Board + 0.002f),
            Quad(Depth, innerHeight).Turned(yaw: 90).At(-innerWidth / 2 + 0.002f, middle, halfDepth),
            Quad(Depth, innerHeight).Turned(yaw: -90).At(innerWidth / 2 - 0.002f, middle, halfDepth),
            Quad(innerWidth, Depth).Turned(pitch: 90).At(0, Height - Board - 0.002f, halfDepth),
            Quad(innerWidth, Depth).Turned(pitch: -90).At(0, Skirting + 0.002f, halfDepth),
            Box(0.9f, 0.02f, 0.02f).At(0, 1.85f, halfDepth)).Of(Soot);
        return new SceneObject("Carcass")
        {
            new MeshRenderer(Join(shell, trim, hollow).ToMesh(), PropAtlas.Material),
            Solid(new(0, Height / 2, -Depth + Board / 2), new(Width, Height, Board)),
            Solid(new(-(Width - Board) / 2, Height / 2, -Depth / 2), new(Board, Height, Depth)),
            Solid(new((Width - Board) / 2, Height / 2, -Depth / 2), new(Board, Height, Depth)),
            Solid(new(0, Height - Board / 2, -Depth / 2), new(Width, Board, Depth)),
        };
    }

    /// <summary>A door hung at one side, -1 the left, swung open; it reaches across towards the middle.</summary>
    private static SceneObject Leaf(string name, int side, Interactable door)
    {
        var across = -side;
        var hinge = new Vector3(side * (Width / 2 - Board), Plinth, 0.015f);
        const float Stile = 0.06f, Rail = 0.09f, Thick = 0.045f;
        var frame = Join(
            Box(Stile, LeafHeight, Thick).At(across * Stile / 2, LeafHeight / 2, 0),
            Box(Stile, LeafHeight, Thick).At(across * (LeafWidth - Stile / 2), LeafHeight / 2, 0),
            Box(LeafWidth, Rail, Thick).At(across * LeafWidth / 2, Rail / 2, 0),
            Box(LeafWidth, Rail, Thick).At(across * LeafWidth / 2, LeafHeight - Rail / 2, 0),
            Box(LeafWidth, Rail, Thick).At(across * LeafWidth / 2, LeafHeight * 0.45f, 0)).Of(Mahogany);

        // Louvres that slope down and out and overlap all but a sliver: from inside, the room shows only in thin
        // lines between them, wider where the eye looks down along their slope; from outside, looking down, not at all.
        var slats = Many(2, panel =>
        {
            var middle = LeafHeight * 0.45f;
            var (from, to) = panel == 0 ? (Rail, middle - Rail / 2) : (middle + Rail / 2, LeafHeight - Rail);
            var count = (int)MathF.Round((to - from) / SlatPitch);
            return Many(count, i =>
            {
                var y = from + (to - from) * (i + 0.5f) / count;
                var slat = Box(LeafWidth - 2 * Stile, SlatBlade, 0.008f).Turned(pitch: SlatTilt);
                return slat.At(across * LeafWidth / 2, y, 0);
            });
        }).Of(Mahogany, across: true);
        var knob = Sphere(0.022f, 6).At(across * (LeafWidth - 0.09f), 1.05f, 0.03f).Of(Brass);
        var size = new Vector3(LeafWidth, LeafHeight, Thick);
        return new SceneObject(name, hinge, new(0, side * OpenYaw, 0))
        {
            new MeshRenderer(Join(Join(frame, slats).Painted(InShade), knob).ToMesh(), PropAtlas.Material),
            new BoxCollider { Center = new(across * LeafWidth / 2, LeafHeight / 2, 0), Size = size },

            // Zorvik's hand: of use to him only while the place lets him in.
            new InteractableByEnemy { interactable = door },
        };
    }

    /// <summary>
    /// The faces of a door that look into the wardrobe are in its shade, which the lamp's light would not otherwise
    /// know of, so that from inside the louvres stand dark against the thin lines of the room between them.
    /// </summary>
    private static Color InShade(Corner corner) => corner.Normal.Z < -0.1f ? corner.Color * InsideLight : corner.Color;

    /// <summary>Used from inside, the way out swings the door back open.</summary>
    private static MoveObjectOnInteract Open(SceneObject leaf) => new()
    {
        objectToMoveTransform = leaf.Transform,
        finalPosition = leaf.Transform.LocalPosition,
        finalRotation = leaf.Transform.LocalEulerAngles,
        animDuration = 0.4f,
    };

    private static DoorAndHiddenTransform Shut(SceneObject leaf) =>
        new() { doorTransform = leaf.Transform, hiddenPosition = leaf.Transform.LocalPosition };

    private static SceneObject Solid(Vector3 center, Vector3 size) =>
        new("Board") { new BoxCollider { Center = center, Size = size } };
}
