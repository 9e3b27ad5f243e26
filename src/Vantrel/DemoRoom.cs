/*
 * Builds a small playable scene in code: static rooms, a walking figure, a first-person player and
 * a screen of controls. Scene holds a factory that calls one builder for each of these, while the
 * materials are static and shared by whatever it builds. The nested components add behaviour:
 * Errand bakes the navigation surface and sends the porter off, Walker turns input into movement
 * each frame, and Doorbell logs whatever enters the doorway. Positions are written by hand and
 * depend on one another, so moving a wall means checking the sign, the trigger and the bake
 * bounds.
 */
using Maze.Content.Painting;
using Quorvane.Engine.Rendering.Modelling;

namespace Vantrel;

/// <summary>Two lit rooms that exercise the engine in a real window. Tab frees the pointer.</summary>
internal static class DemoRoom
{
    /// <summary>
    /// The smoothstep edges run from large to small, so the score is full within 0.002 of a joint
    /// and gone beyond 0.008.
    /// </summary>
    private static readonly Material Tile = Paint.Material("Tile", 256, 256, 1, (u, v) =>
        new Texel(Color.Hex(0xB0A890) * (0.7f + 0.4f * Noise.Clouds(u, v, 4, 4)), 0, 0.6f)
            .Scored(Scalar.SmoothStep(0.008f, 0.002f, Courses.At(u, v, Vector2.One, 4, 4).FromJoint)));

    private static readonly Material Red = new("Red") { Tint = Color.Hex(0x8A2A22), Gloss = 0.5f };
    private static readonly Material Bulb = new("Bulb") { Emission = Color.Hex(0xFFD9A0) * 4 };

    public static SceneDefinition Scene { get; } = new("Demo", () => [Rooms(), Porter(), Player(), Screen()]);

    /// <summary>
    /// The floor's top is at y = 0 and the ceiling's underside at 2.7. The wall at z = 4 is three
    /// blocks around a gap: the left one ends at x = -1.35 + 1.65 = 0.3, the right one starts at
    /// 2.35 - 0.65 = 1.7, and the lintel starts at 2.42 - 0.28 = 2.14. That leaves a doorway 1.4
    /// wide, centred on x = 1 like its trigger.
    /// </summary>
    private static SceneObject Rooms() => new SceneObject("Rooms")
    {
        new StaticGroup(),
        Block(new(0, -0.1f, 4), new(6, 0.2f, 12)),
        Block(new(0, 2.8f, 4), new(6, 0.2f, 12)),
        Block(new(-3, 1.35f, 4), new(0.2f, 2.7f, 12)),
        Block(new(3, 1.35f, 4), new(0.2f, 2.7f, 12)),
        Block(new(0, 1.35f, -2), new(6, 2.7f, 0.2f)),
        Block(new(0, 1.35f, 10), new(6, 2.7f, 0.2f)),
        Block(new(-1.35f, 1.35f, 4), new(3.3f, 2.7f, 0.2f)),
        Block(new(2.35f, 1.35f, 4), new(1.3f, 2.7f, 0.2f)),
        Block(new(1, 2.42f, 4), new(1.4f, 0.56f, 0.2f)),
        Block(new(-2, 0.4f, 2.6f), new(0.8f), Red),
        Lamp(new(-0.6f, 2.3f, 2.4f), Color.Hex(0xFFC98A)),
        Lamp(new(0, 2.3f, 7), Color.Hex(0xA8D8FF)),
        new SceneObject("Sign", new(-1, 1.6f, 3.9f)) { new WorldText { Text = "Habitación 12", size = 0.35f, Color = Red.Tint } },
        new SceneObject("Doorway", new(1, 1, 4)) { new BoxCollider { IsTrigger = true }, new Doorbell() },
        new SceneObject("Dust", new(-0.6f, 1.5f, 2.4f))
        {
            new ParticleEmitter { volume = new(2), speed = (0, 0.1f), size = (0.02f, 0.04f), lifetime = (3, 5) },
        },
    }.AsStatic();

    private static SceneObject Block(Vector3 center, Vector3 size, Material? material = null) => new("Block", center)
    {
        new BoxCollider { Size = size },
        new MeshRenderer(Shapes.Box(size.X, size.Y, size.Z).BoxMapped().ToMesh(), material ?? Tile),
    };

    /// <summary>
    /// The bulb's mesh surrounds the light's own position, so it must not cast shadows or it would
    /// block the light.
    /// </summary>
    private static SceneObject Lamp(Vector3 position, Color color) => new("Lamp", position)
    {
        new Light { color = color, intensity = 2.5f, range = 7, halo = 0.6f },
        new MeshRenderer(Shapes.Sphere(0.06f).ToMesh(), Bulb) { castsShadows = false },
    };

    private static SceneObject Porter()
    {
        // Shifted down by half its height, so the leg turns about its top, the hip; hung at y =
        // 0.9, its foot reaches 0.
        var leg = Shapes.Box(0.14f, 0.9f, 0.14f).At(0, -0.45f, 0).ToMesh();
        // The joint names must match the child objects below. Opposite pitches keep the legs half
        // a cycle apart.
        var walk = new AnimationClip("Walk", 1, loops: true) { Joints = [Swing("Left", 25), Swing("Right", -25)] };
        return new("Porter", new(-2, 0, 7))
        {
            new NavSurface(),
            new NavAgent { speed = 1.2f },
            new Errand(),
            new BlobShadow(),
            new Animator { graph = new AnimatorGraph(new AnimatorState(walk)) },
            new MeshRenderer(Shapes.Box(0.45f, 0.8f, 0.25f, 0.05f).At(0, 1.3f, 0).ToMesh(), Red),
            new SceneObject("Left", new(-0.12f, 0.9f, 0)) { new MeshRenderer(leg, Red) },
            new SceneObject("Right", new(0.12f, 0.9f, 0)) { new MeshRenderer(leg, Red) },
        };

        // The first and last keys are equal, so the one-second loop restarts without a jump.
        static JointMotion Swing(string joint, float pitch) =>
            new(joint) { Euler = Keys.Smooth((0, new Vector3(pitch, 0, 0)), (0.5f, new(-pitch, 0, 0)), (1, new(pitch, 0, 0))) };
    }

    /// <summary>
    /// Half of the 1.8 height is 0.9, so a start at 0.91 leaves 0.01 above the floor.
    /// </summary>
    private static SceneObject Player() => new("Player", new(0, 0.91f, -1))
    {
        new CharacterController { Radius = 0.3f, Height = 1.8f },
        new Walker(),
        new SceneObject("Eye", new(0, 0.7f, 0)) { new Camera(), new Light { intensity = 0.2f, range = 6 } },
    };

    private static SceneObject Screen()
    {
        var (skin, status, button, slider) = (new Skin(), new Label("¿Quién anda ahí?"), new Button(), new Slider());
        button.Clicked += () => status.Text = "Clicked";
        slider.ValueChanged += value => status.Text = $"Slider at {value:P0}";
        // Twenty rows of 50 make 1000, far more than the list's height of 230, so it has to
        // scroll.
        var rows = Enumerable.Range(1, 20).Select(row => new SceneObject("Row") { CanvasRect.Sized(300, 50), new Label($"Row {row}") });
        return new("Screen")
        {
            new ScreenCanvas(),
            new SceneObject("Status") { CanvasRect.At(Anchor.TopLeft, 40, -20, 300, 60), status },
            skin.Button("Button", CanvasRect.At(Anchor.TopLeft, 40, -100, 300, 70), button),
            skin.Slider("Slider", CanvasRect.At(Anchor.TopLeft, 40, -190, 300, 50), slider),
            skin.List("List", CanvasRect.At(Anchor.TopLeft, 40, -260, 300, 230), new ScrollView(), StackLayout.Column(0), rows),
        };
    }

    private sealed class Doorbell : Component, ITriggerEnterListener
    {
        public void OnTriggerEnter(Collider other) => Log.Info($"{other.Owner.Name} is in the doorway.");
    }

    private sealed class Errand : Component
    {
        protected override void OnStart()
        {
            // The bake comes first, as the agent needs a surface to plan on. The bounds enclose
            // both rooms, since the route from z = 7 to 2.5 crosses the dividing wall.
            Owner.Require<NavSurface>().Bake(new Bounds(new(-4, -1, -3), new(4, 2, 11)));
            Owner.Require<NavAgent>().SetDestination(new(-0.5f, 0, 2.5f));
        }
    }

    private sealed class Walker : Component
    {
        /// <summary>
        /// Accumulated yaw in X and pitch in Y, in degrees.
        /// </summary>
        private Vector2 look;

        protected override void OnStart() => World.Display.CursorLocked = true;

        protected override void OnFrame()
        {
            var input = World.Input;
            // XOR flips the lock only on a frame when Tab was pressed; the OR below keeps a quit
            // request once made.
            World.Display.CursorLocked ^= input.WasPressed(Key.Tab);
            World.Display.QuitRequested |= input.WasPressed(Key.Escape);
            look += World.Display.CursorLocked ? input.MouseDelta * 0.125f : Vector2.Zero;
            // Only yaw turns the body, so looking up or down never tilts the walking direction. It
            // is set before Forward and Right are read, so movement follows this frame's heading.
            Transform.EulerAngles = new(0, look.X, 0);
            // Pitch goes to the first child, which must remain the Eye.
            Owner.Children[0].Transform.LocalEulerAngles = new(-look.Y, 0, 0);
            var way = Transform.Forward * Axis(Key.W, Key.S) + Transform.Right * Axis(Key.D, Key.A);
            // The constant downward 1 keeps the player on the floor; scaling by DeltaTime makes
            // speed independent of frame rate.
            Owner.Require<CharacterController>().Move((way * 3 + Vector3.Down) * Clock.DeltaTime);

            // Gives 1, -1 or 0; holding both keys cancels out.
            float Axis(Key more, Key less) => (input.IsHeld(more) ? 1 : 0) - (input.IsHeld(less) ? 1 : 0);
        }
    }
}
