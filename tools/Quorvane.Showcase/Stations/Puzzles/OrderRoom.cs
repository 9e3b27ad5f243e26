/*
 * Builds a wall puzzle of three pressable plates and the scripted visit that proves it works.
 * Furnish makes the plates and the loose number keys, then hands them to a terminal object whose
 * components shuffle the keys, judge the presses and show the outcome; the event named by Solved
 * links a right answer to the lamp and the sound. Play needs the furnished room and reads the
 * numbers where the shuffle has left them, pressing a wrong order first and then the right one.
 * Each plate's Interactable, enabled or not, serves as the sign of a press for both the sinking
 * face and the visit.
 */
using Maze.Content.Models;
using Maze.Content.Sounds;
using Maze.Content.Surfaces;
using Quorvane.Engine.Rendering.Modelling;
using Quorvane.Game.Environment;
using Quorvane.Game.Interaction;
using Quorvane.Game.Puzzles;

namespace Quorvane.Showcase.Stations.Puzzles;

/// <summary>
/// An order puzzle: three brass plates, whose numbered keys are shuffled at every start, to be pressed in the order
/// of their numbers. A wrong order blinks them and says so; the right one lights them and the lamp above.
/// </summary>
public sealed class OrderRoom : Station
{
    /// <summary>
    /// The feedback for a right order achieves this name, and the lamp and the sound check for it,
    /// so all three must be given the same string.
    /// </summary>
    private const string Solved = "Showcase order solved";
    private const string WrongText = "Wrong order. Try again.";
    /// <summary>
    /// Shared by the mesh, the collider, the placing and the wall check. A plate's centre lies half
    /// of this, 0.025, before the wall, so the check's ray of 0.05 from the centre passes the
    /// wall's face by 0.025.
    /// </summary>
    private const float PlateThickness = 0.05f;
    /// <summary>
    /// Must stay above the two materials below: static fields are initialised in the order they are
    /// written, and both copy this one.
    /// </summary>
    private static readonly Material Brass = new("Plate") { Tint = Color.Hex(0xB08D57), Metallic = 1, Gloss = 0.5f };
    private static readonly Material Dim = Brass with { Name = "Dim plate", Tint = Color.Hex(0x4A3B24) };
    private static readonly Material Green = Brass with { Name = "Lit plate", Emission = Color.Hex(0x2FAF4F) };

    private readonly List<SceneObject> plates = [];
    private SceneObject room = null!;
    private SceneObject lamp = null!;

    public override string Name => "Order";

    public override string Summary => "Plates to press in the order of their shuffled numbers.";

    public override string Label =>
        "AN ORDER PUZZLE\n"
        + "Press the plates (E) in the order\n"
        + "of their numbers. The numbers\n"
        + "change at every start.";

    public override void Furnish(SceneObject room)
    {
        this.room = room;
        List<MeshRenderer> faces = [];
        List<SceneObject> keys = [];
        for (var i = 0; i < 3; i++)
        {
            var face = new MeshRenderer(Shapes.Box(0.4f, 0.4f, PlateThickness).ToMesh(), Brass);
            faces.Add(face);
            // The order of the children matters: the face is found as Children[0] and the key slot
            // as Children[1], here, in Play and in SinksWhilePressed. A child put before them
            // would break all three.
            plates.Add(new SceneObject($"Plate {i + 1}", PlateAt(i))
            {
                new SceneObject("Face") { face },
                new BoxCollider { Size = new(0.4f, 0.4f, PlateThickness) },
                new Selectable(),
                new Interactable(),
                new PlaySoundOnInteract { audioName = SoundNames.SwitchOn },
                new SceneObject("Key slot", new Vector3(0, 0.35f, -0.03f)),
                new SinksWhilePressed(),
            });
            // Keys begin as objects of the room, not of a plate; Play later finds each one as the
            // first child of a key slot.
            keys.Add(new SceneObject($"Key {i + 1}")
            {
                new WorldText { Text = $"{i + 1}", size = 0.25f, Color = Color.Hex(0xF2EAD6) },
            });
        }

        lamp = new SceneObject("Lamp", new Vector3(0, 2.6f, 4.7f), active: false)
        {
            new MeshRenderer(Shapes.Sphere(0.1f).ToMesh(), Glows.Steady) { castsShadows = false, Color = Color.Hex(0x8FFF9F) },
            new Light { color = Color.Hex(0x8FFF9F), intensity = 0.8f, range = 3 },
        };
        room.Add([.. plates, .. keys, lamp]);
        room.Add(new SceneObject("Terminal")
        {
            new PasswordOfInteractables { interactableObjects = plates },
            new PuzzleRandomizer
            {
                keys = [.. keys.Select(key => key.Transform)],
                keysTransforms = [.. plates.Select(plate => plate.Children[1].Transform)],
            },
            new RightPasswordFeedbackMaterials { renderers = faces, rightMaterial = Green, eventToAchieveName = Solved },
            new WrongPasswordFeedbackMaterials
            {
                renderers = faces,
                initialMaterial = Brass,
                neutralMaterial = Dim,
                wrongText = WrongText,
            },
            new ActiveObjectOnAchieveCheckableEvent { eventToCheckName = Solved, objectToActive = lamp },
            new PlaySoundOnAchieveCheckableEvent { eventToCheckName = Solved, soundName = SoundNames.AllSwitches },
        });
    }

    public override async Task Play(Visitor visitor)
    {
        await visitor.Expect(() => plates.All(IsOnTheWall), "the plates to be set in the back wall", seconds: 0);
        // Sorted by the text now in each slot: if Plate 3 holds "1", it comes first. The text is
        // compared as a string, which suits single digits only, as "10" would come before "2".
        var byNumber = plates.OrderBy(plate => plate.Children[1].Children[0].Require<WorldText>().Text).ToList();
        // Presses 2, 1, 3, so each plate is used once and the order is wrong from the first press.
        await PressAll([byNumber[1], byNumber[0], byNumber[2]], visitor);
        await visitor.Expect(() => visitor.Message == WrongText, "the wrong order to be called wrong");
        // PressAll takes a disabled plate as pressed, so without this wait the second round could
        // pass its checks on plates still down from the first.
        await visitor.Expect(() => plates.All(plate => plate.Require<Interactable>().Enabled), "the plates back");
        await PressAll(byNumber, visitor);
        await visitor.Expect(() => lamp.IsActive, "the lamp to light for the right order");
        await visitor.Wait(1);
    }

    private async Task PressAll(List<SceneObject> order, Visitor visitor)
    {
        foreach (var plate in order)
        {
            var at = plate.Transform.Position;
            await visitor.WalkTo(room.Transform.TransformPoint(plate.Transform.LocalPosition + Vector3.Back));
            await visitor.LookAt(at);
            await visitor.Press(ShowcaseWorld.Use);
            // Waiting here keeps the presses in order, since the next plate is approached only
            // after this one has gone down.
            await visitor.Expect(() => !plate.Require<Interactable>().Enabled, $"{plate.Name} to be pressed");
        }
    }

    // On the back wall, their backs against it, above its dado rail and low enough that their numbers stay clear of the
    // label above.
    private static Vector3 PlateAt(int i) =>
        new(-1.5f + i * 1.5f, 1.06f, Wing.RoomDepth - Architecture.WallThickness - PlateThickness / 2);

    /// <summary>Whether the wall is right behind the plate, rather than a gap that shows it hanging in the air.</summary>
    private static bool IsOnTheWall(SceneObject plate) =>
        plate.World.Physics.Raycast(plate.Transform.Position, plate.Transform.Forward, out var hit, PlateThickness, hitTriggers: false)
        && !hit.Collider.Owner.IsUnder(plate);

    /// <summary>
    /// Holds a plate's face pushed into the wall while the plate cannot be pressed, so that a player sees which
    /// plates are pressed before the order is judged.
    /// </summary>
    private sealed class SinksWhilePressed : Component
    {
        /// <summary>
        /// Less than the plate's thickness: 0.05 - 0.045 leaves 0.005 of the face standing out of
        /// the wall, so a pressed plate stays visible.
        /// </summary>
        private const float Depth = 0.045f;

        private Interactable plate = null!;
        private Transform face = null!;

        protected override void OnCreate() => (plate, face) = (Owner.Require<Interactable>(), Owner.Children[0].Transform);

        /// <summary>
        /// Set afresh each frame from the plate's state, so the face comes back out by itself when
        /// the plate is enabled again. Only the face moves; the collider and the number stay put.
        /// </summary>
        protected override void OnFrame() => face.LocalPosition = new Vector3(0, 0, plate.Enabled ? 0 : Depth);
    }
}
