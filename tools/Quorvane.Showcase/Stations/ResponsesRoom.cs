/*
 * Builds a room of usable objects and plays a visitor through using each of them. Furnish runs the
 * builder methods, which keep the parts whose state shows that a response took place, such as the
 * hinge, the drawer and the steam. Play then walks up to each thing, uses it and waits on those
 * kept parts, so Furnish has to come first. Both work from the same room-local positions, so an
 * object that is moved is still aimed at. The responses are components beside an Interactable on
 * the used object, and each is handed the parts it acts on or sits above them.
 */
using Maze.Content.Sounds;
using Maze.Content.Surfaces;
using Quorvane.Engine.Rendering.Modelling;
using Quorvane.Game.Interaction;
using Quorvane.Game.Noise;
using Quorvane.Game.Zones;
using static Quorvane.Engine.Rendering.Modelling.Shapes;

namespace Quorvane.Showcase.Stations;

/// <summary>
/// Responses to being used, each a few components on one object: a lever that swings a cupboard door open, a drawer
/// that slides out, a vase that breaks, a bell that enemies would hear, a music box whose animator two knobs open
/// and shut, and a steam valve that bursts.
/// </summary>
public sealed class ResponsesRoom : Station
{
    /// <summary>
    /// Name of the animator's bool, shared by the knobs that write it and the transitions that read
    /// it. The state called "Open" is spelled out separately, so renaming one does not rename the
    /// other.
    /// </summary>
    private const string Open = "Open";

    /// <summary>
    /// Positions are local to the room; Use turns them into world positions for the visitor.
    /// </summary>
    private static readonly Vector3 LeverAt = new(-2.8f, 1.2f, 2.6f);
    /// <summary>
    /// On the floor at the door's edge, since the hinge turns about this point.
    /// </summary>
    private static readonly Vector3 HingeAt = new(-2.78f, 0, 3.3f);
    private static readonly Vector3 DrawerAt = new(2.45f, 0.62f, 2.8f);
    private static readonly Vector3 VaseAt = new(1.9f, 0.9f, 4.2f);
    private static readonly Vector3 BellAt = new(1.1f, 1.3f, 5.7f);
    private static readonly Vector3 BoxAt = new(-1.5f, 0.75f, 4.9f);
    private static readonly Vector3 ValveAt = new(-0.2f, 1.05f, 5.82f);

    /// <summary>
    /// These fields are null until Furnish has run: the room is kept there and the others are
    /// filled in by the builder methods.
    /// </summary>
    private SceneObject room = null!;
    private Transform hinge = null!;
    private Transform drawer = null!;
    private SceneObject vase = null!;
    private SceneObject shards = null!;
    /// <summary>
    /// The lit lamp beside the bell. It begins inactive, and NoiseLamp switches it on and off.
    /// </summary>
    private SceneObject heard = null!;
    private Animator musicBox = null!;
    private ParticleEmitter steam = null!;

    public override string Name => "Responses";

    public override string Summary => "A lever, a drawer, a vase, a bell, a music box and a valve, each answering a use.";

    public override string Label =>
        "INTERACT RESPONSES\n"
        + "Use (E) the lever, the drawer, the vase,\n"
        + "the bell, the music box's two knobs\n"
        + "and the valve.";

    public override void Furnish(SceneObject room)
    {
        // Use needs the room's transform later, to turn local positions into world ones.
        this.room = room;
        // The cupboard comes before its lever, which moves its hinge.
        room.Add((SceneObject[])[Cupboard(), Lever(), Cabinet(), Vase(), Bell(), MusicBox(), Valve(), .. Lamps()]);
    }

    public override async Task Play(Visitor visitor)
    {
        // The visitor's standing points have Y at zero, on the room's floor, and lie a short way
        // in front of the thing.
        await Use(visitor, LeverAt, from: new(-1.9f, 0, 2.6f));
        // DeltaAngle compares angles across the full turn, so a reading of -265 would count as 95.
        // The tolerance of one degree is met as the 1.5 second swing comes to its end.
        await visitor.Expect(
            () => MathF.Abs(Scalar.DeltaAngle(hinge.LocalEulerAngles.Y, 95)) < 1, "the door to swing open");

        // The front is 0.04 thick, so its face lies 0.02 before the centre; this aims 0.01 in
        // front of that face.
        await Use(visitor, DrawerAt + new Vector3(-0.03f, 0, 0), from: new(1.4f, 0, 2.8f));
        // The slide ends at 2.45 - 0.38 = 2.07, and the check passes below 2.15, shortly before
        // the end. The drawer's parent has no offset, so its local position compares directly with
        // DrawerAt.
        await visitor.Expect(() => drawer.LocalPosition.X < DrawerAt.X - 0.3f, "the drawer to slide out");

        // The vase's origin is its foot, so the aim is raised into the breaker's box.
        await Use(visitor, VaseAt + new Vector3(0, 0.15f, 0), from: new(1.0f, 0, 4.2f));
        // Two separate components hide the vase and deal with the shards, so both halves are
        // checked.
        await visitor.Expect(() => !vase.IsActive && shards.IsActive, "the vase to break");
        await visitor.Wait(0.5f);

        await Use(visitor, BellAt, from: new(1.1f, 0, 4.6f));
        await visitor.Expect(() => heard.IsActive, "the bell to be heard");

        // Neither knob has been turned yet, which leaves the box shut.
        await visitor.Expect(() => musicBox.State.Name == "Shut", "the music box to begin shut");
        // This spot lies midway between the knobs, so the visitor can use both from it by turning
        // alone.
        await Use(visitor, KnobAt(open: true), from: new(-1.5f, 0, 4.0f));
        await visitor.Expect(() => musicBox.State.Name == "Open", "the music box to open");
        await Use(visitor, KnobAt(open: false), from: new(-1.5f, 0, 4.0f));
        await visitor.Expect(() => musicBox.State.Name == "Shut", "the music box to shut again");

        await Use(visitor, ValveAt, from: new(-0.2f, 0, 4.9f));
        // The emitter does not play when enabled, so its playing here comes from the use of the
        // valve.
        await visitor.Expect(() => steam.IsPlaying, "steam to burst from the valve");
        await visitor.Wait(0.4f);
    }

    /// <summary>Warm wall lamps over the back corners, so that the things there can be told apart.</summary>
    private static IEnumerable<SceneObject> Lamps() =>
        ((float[])[-2.2f, 1.9f]).Select(x => new SceneObject("Wall lamp", new Vector3(x, 2.3f, 5.8f))
        {
            new MeshRenderer(Sphere(0.07f, 8).ToMesh(), Glows.Steady)
            {
                // The light sits at the centre of this sphere, which would stand between it and
                // the room if it cast a shadow.
                castsShadows = false,
                Color = Color.Hex(0xFFC27A),
            },
            Model(Rod(Vector3.Zero, new Vector3(0, 0, 0.15f), 0.012f).Of(Stuff.Brass)),
            new Light { color = Color.Hex(0xFFC27A), intensity = 0.9f, range = 3.5f },
        });

    /// <summary>
    /// Takes both points in room space. The order matters: the direction to look in depends on
    /// where the visitor stands, and the key acts on what is being looked at.
    /// </summary>
    private async Task Use(Visitor visitor, Vector3 thing, Vector3 from)
    {
        await visitor.WalkTo(room.Transform.TransformPoint(from));
        await visitor.LookAt(room.Transform.TransformPoint(thing));
        await visitor.Press(ShowcaseWorld.Use);
    }

    /// <summary>
    /// Gives the place both for building a knob and for aiming at it. The open knob comes to
    /// (-1.84, 0.70, 4.62) and the shut one to x = -1.16. With a collider 0.06 deep, a knob reaches
    /// to z = 4.59, just proud of the table's front at 4.60, so the table does not cover it.
    /// </summary>
    private static Vector3 KnobAt(bool open) => BoxAt + new Vector3(open ? -0.34f : 0.34f, -0.05f, -0.28f);

    /// <summary>A lever on the left wall, which swings the cupboard door beyond it open.</summary>
    private SceneObject Lever() =>
        Usable("Lever", LeverAt, new Vector3(0.08f, 0.3f, 0.12f), Join(
                Box(0.04f, 0.3f, 0.12f, 0.01f).Of(Stuff.BlackIron),
                Rod(Vector3.Zero, new Vector3(0.22f, 0.1f, 0), 0.015f).Of(Stuff.Steel),
                Sphere(0.035f, 8).At(0.22f, 0.1f, 0).Of(Stuff.RedPaint)))
            .With(
                new MoveObjectOnInteract
                {
                    objectToMoveTransform = hinge,
                    finalPosition = HingeAt,
                    finalRotation = new Vector3(0, 95, 0),
                    animDuration = 1.5f,
                },
                new PlaySoundOnInteract { audioName = SoundNames.SwitchOn, noiseIntensity = NoiseIntensity.Weak });

    /// <summary>
    /// Sets the hinge field, which Lever reads while it builds its response.
    /// </summary>
    private SceneObject Cupboard()
    {
        // Centred 0.45 from the hinge and 0.88 wide, the door runs from 0.01 to 0.89 along z.
        // Turning the hinge therefore swings it by its edge, not about its middle.
        var door = Solid("Door", new Vector3(0, 1, 0.45f), new Vector3(0.04f, 1.9f, 0.88f), Stuff.GreenPaint);
        door.Add(new SceneObject("Knob", new Vector3(0.04f, 0, 0.36f))
        {
            Model(Sphere(0.03f, 8).Of(Stuff.Brass)),
        });
        // The frame's front face lies 0.03 behind the hinge line and the door's back 0.02 behind
        // it, which keeps the two from overlapping.
        var frame = new SceneObject("Cupboard", HingeAt + new Vector3(-0.1f, 0, 0.45f))
        {
            Model(Box(0.14f, 2.0f, 1.0f).At(0, 1, 0).Of(Stuff.Soot)),
        };
        hinge = new SceneObject("Hinge", HingeAt) { door }.Transform;
        return new SceneObject("Cupboard and door") { frame, hinge.Owner };
    }

    /// <summary>A cabinet against the right wall, whose drawer slides out as authored.</summary>
    private SceneObject Cabinet()
    {
        // One size serves the drawn front and its collider. The pine tray behind has no collider,
        // so a use has to be aimed at the front.
        var front = new Vector3(0.04f, 0.22f, 0.6f);
        // The tween works out its target from where the drawer stands when the tween is made, not
        // from DrawerAt, so moving the cabinet needs no change to it.
        var pull = new SceneObject("Drawer", DrawerAt)
        {
            Model(Join(
                Box(front.X, front.Y, front.Z, 0.008f).Of(Stuff.Walnut),
                Box(0.5f, 0.16f, 0.54f).At(0.27f, 0, 0).Of(Stuff.Pine),
                Rod(new Vector3(-0.04f, 0, -0.1f), new Vector3(-0.04f, 0, 0.1f), 0.012f).Of(Stuff.Brass))),
            new BoxCollider { Size = front },
            new Selectable(),
            new Interactable(),
            new AuthoredTween
            {
                tween = slide => slide.TweenLocalPosition(slide.LocalPosition - new Vector3(0.38f, 0, 0), 0.6f),
            },
            new PlayTweensOnInteract(),
            new PlaySoundOnInteract { audioName = SoundNames.Click },
        };
        drawer = pull.Transform;
        // The body begins at x = 2.5 and the drawer's front ends at 2.47, so the front stands
        // clear of the body's collider and can be aimed at. The tray reaches to 2.97, inside the
        // body while shut.
        var body = Solid(
            "Cabinet", DrawerAt with { X = 2.75f, Y = 0.45f }, new Vector3(0.5f, 0.9f, 0.7f), Stuff.Mahogany);
        return new SceneObject("Cabinet and drawer") { body, pull };
    }

    /// <summary>A china vase on a pedestal, which breaks into shards that fly; it can break only once.</summary>
    private SceneObject Vase()
    {
        // Inactive, so the shards stay unseen while the vase is whole. It shares the vase's
        // origin, which puts the ring of shards where the china was.
        shards = new SceneObject("Shards", VaseAt, active: false);
        for (var i = 0; i < 8; i++)
        {
            // Spaces the shards 45 degrees apart on a ring of radius 0.09. Shard index 1, for
            // example, has a sine and cosine of 0.707 and lands at (0.064, 0.20, 0.064) with a
            // height of 0.12.
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 8);
            // Heights cycle through 0.09, 0.12 and 0.15. The lower row is centred at 0.08, so even
            // its tallest shard, reaching down 0.075, stays above the pedestal.
            var size = new Vector3(0.07f, 0.09f + i % 3 * 0.03f, 0.02f);
            var at = new Vector3(sin * 0.09f, 0.08f + i % 2 * 0.12f, cos * 0.09f);
            // A kinematic body ignores gravity and forces, so the ring holds its shape until the
            // bodies are released.
            shards.Add(new SceneObject($"Shard {i + 1}", at, new(0, i * 45, 0))
            {
                Model(Box(size.X, size.Y, size.Z).Of(Stuff.China)),
                new BoxCollider { Size = size },
                new RigidBody { IsKinematic = true, Mass = 0.1f },
            });
        }

        // Has no collider and no responses of its own. They sit on the breaker instead, because
        // hiding the vase would also deactivate components that are still answering the use. The
        // profile begins and ends at radius zero, which closes the foot and the top.
        vase = new SceneObject("Vase", VaseAt)
        {
            Model(Lathe(
                    14,
                    (0, 0), (0.07f, 0), (0.11f, 0.08f), (0.12f, 0.17f), (0.06f, 0.3f), (0.05f, 0.34f), (0.065f, 0.37f),
                    (0, 0.37f))
                .Of(Stuff.China)),
        };
        // An unseen box around the vase: centred 0.18 up and 0.37 tall, it covers the vase from
        // foot to rim.
        var breaker = Usable("Vase to break", VaseAt + Vector3.Up * 0.18f, new Vector3(0.25f, 0.37f, 0.25f), null);
        // Switches the Interactable off after the first use, so the break cannot be asked for
        // again.
        breaker.Require<Interactable>().disableOnInteract = true;
        // The pieces are copied out of the shards' children here, so the loop above must have
        // added them all. The collider is turned off as well, or an unseen box would be left
        // standing on the pedestal.
        breaker.With(
            new BreakObjectOnInteract
            {
                piecesParent = shards,
                pieces = [.. shards.Children],
                forceToApply = new Vector3(-0.06f, 0.08f, 0),
            },
            new UnactiveObjectOnInteract { objectToUnactive = vase },
            new DisableColliderOnInteract { collider = breaker.Require<Collider>() },
            new PlaySoundOnInteract { audioName = SoundNames.CoinLand, noiseIntensity = NoiseIntensity.Medium });
        // Centred at 0.45 and 0.9 tall, so its top meets the vase's foot at 0.9.
        var pedestal = Solid("Pedestal", VaseAt with { Y = 0.45f }, new Vector3(0.4f, 0.9f, 0.4f), Stuff.Marble);
        return new SceneObject("Vase on its pedestal") { pedestal, vase, shards, breaker };
    }

    /// <summary>A bell on the back wall: it swings, and a lamp beside it lights when enemies would hear it.</summary>
    private SceneObject Bell()
    {
        // NoiseLamp is given this whole object, so the bulb and its light go on and off together.
        heard = new SceneObject("Heard", BellAt + new Vector3(0.45f, 0.3f, 0.1f), active: false)
        {
            new MeshRenderer(Sphere(0.05f, 8).ToMesh(), Glows.Steady)
            {
                castsShadows = false,
                Color = Color.Hex(0xE04030),
            },
            new Light { color = Color.Hex(0xE04030), intensity = 0.5f, range = 1.5f },
        };
        // The ear is a separate object that stays active: a NoiseLamp on the lamp itself would get
        // no frames while dark. The lamp has no parent yet, so its position still reads in room
        // coordinates; read after the lamp joins the room, it would be a world position.
        var ear = new SceneObject("Ear lamp", heard.Transform.Position + new Vector3(0, 0, 0.1f))
        {
            Model(Cylinder(0.07f, 0.04f).Turned(pitch: 90).Of(Stuff.BlackIron)),
            new NoiseLamp { lamp = heard },
        };
        var bell = Usable("Bell", BellAt, new Vector3(0.3f, 0.3f, 0.3f), Join(
            Lathe(14, (0.15f, -0.2f), (0.14f, -0.16f), (0.1f, -0.08f), (0.08f, 0.05f), (0.04f, 0.1f), (0, 0.11f))
                .Of(Stuff.Brass),
            Rod(new Vector3(0, 0.1f, 0), new Vector3(0, 0.2f, 0.15f), 0.015f).Of(Stuff.BlackIron)));
        // The shake turns the bell's own transform, so the bell has to exist before its responses
        // are added. It rocks about X and Z and does not twist about Y.
        bell.With(
            new DoShakeRotationOnInteract
            {
                transformToShake = bell.Transform,
                strength = new Vector3(12, 0, 12),
                vibrato = 8,
                duration = 1.5f,
            },
            new PlaySoundOnInteract { audioName = SoundNames.SplashBell, noiseIntensity = NoiseIntensity.Strong });
        return new SceneObject("Bell and ear") { bell, heard, ear };
    }

    /// <summary>A music box on a table, whose animator the green knob opens and the red one shuts.</summary>
    private SceneObject MusicBox()
    {
        // The origin is the box's top back edge, and the board is shifted forward by half its
        // depth. Turning about X therefore lifts the front, as a hinged lid does.
        var lid = new SceneObject("Lid", new Vector3(0, 0.16f, 0.16f))
        {
            Model(Box(0.46f, 0.03f, 0.32f, 0.006f).At(0, 0.015f, -0.16f).Of(Stuff.Walnut)),
        };
        // Swings the lid from 0 to 100 degrees in 0.8 seconds. The joint is given by name, so
        // "Lid" here and on the object must change together.
        var opening = new AnimationClip("Opening", 0.8f)
        {
            Joints = [new JointMotion("Lid") { Euler = Keys.Smooth((0, Vector3.Zero), (0.8f, Vector3.Right * 100)) }],
        };
        // Holds the lid at zero explicitly, so entering this state brings it back from 100
        // degrees.
        var shut = new AnimationClip("Shut", 1, loops: true)
        {
            Joints = [new JointMotion("Lid") { Euler = Keys.Hold(Vector3.Zero) }],
        };
        // The knobs set the bool and the transitions watch it. True moves Shut to Open and false
        // moves Open to Shut; using the same knob twice changes nothing, as the current state has
        // no transition for that value.
        musicBox = new Animator
        {
            graph = new AnimatorGraph(
                new AnimatorState("Shut", shut)
                {
                    Transitions = [new StateTransition("Open", 0.1f) { When = static box => box.GetBool(Open) }],
                },
                new AnimatorState("Open", opening)
                {
                    Transitions = [new StateTransition("Shut", 0.6f) { When = static box => !box.GetBool(Open) }],
                }),
        };
        var box = new SceneObject("Music box", BoxAt)
        {
            Model(Box(0.46f, 0.16f, 0.32f, 0.008f).At(0, 0.08f, 0).Of(Stuff.Walnut)),
            musicBox,
            lid,
            new SceneObject("Comb", new Vector3(0, 0.16f, 0))
            {
                Model(Box(0.3f, 0.01f, 0.12f).Of(Stuff.Brass)),
            },
        };
        // The top comes to 0.37 + 0.375 = 0.745, just under the box's base at 0.75.
        var table = Solid("Table", BoxAt with { Y = 0.37f }, new Vector3(1.0f, 0.75f, 0.6f), Stuff.OldOak);
        return new SceneObject("Music box on its table") { table, box, Knob(open: true), Knob(open: false) };
    }

    /// <summary>
    /// Captures the musicBox field as it stands, so it must be called after the animator has been
    /// made.
    /// </summary>
    private SceneObject Knob(bool open) =>
        Usable(open ? "Open knob" : "Shut knob", KnobAt(open), new Vector3(0.09f, 0.09f, 0.06f),
                Cylinder(0.04f, 0.05f).Turned(pitch: -90).Of(open ? Stuff.GreenPaint : Stuff.RedPaint))
            .With(
                new AnimatorParameterOnInteract { animator = musicBox, parameterName = Open, parameterValue = open },
                new PlaySoundOnInteract { audioName = SoundNames.Click });

    /// <summary>A pipe along the back wall with a valve, which lets out a burst of steam.</summary>
    private SceneObject Valve()
    {
        // Playing on enable is off, or the burst would go off as soon as the room appeared. Drag
        // slows the puffs while the upward acceleration keeps them rising.
        steam = new ParticleEmitter
        {
            playOnEnable = false,
            loops = false,
            duration = 0.6f,
            rate = 50,
            burst = 40,
            spread = 30,
            lifetime = (0.8f, 1.6f),
            speed = (0.6f, 1.4f),
            size = (0.05f, 0.16f),
            drag = 1.5f,
            acceleration = new Vector3(0, 0.6f, 0),
            color = Color.Hex(0xE8E4DC, 0.5f),
        };
        var pipe = new SceneObject("Pipe", ValveAt + new Vector3(0, 0, -0.02f))
        {
            Model(Join(
                Rod(new Vector3(-1.1f, 0, 0), new Vector3(0.35f, 0, 0), 0.05f, 10).Of(Stuff.Copper),
                Rod(new Vector3(0.35f, 0, 0), new Vector3(0.35f, 0, -0.25f), 0.05f, 10).Of(Stuff.Copper))),
        };
        // An object of its own, so that it can turn alone. Turning the valve itself would swing
        // the steam, its other child, around with it.
        var wheel = new SceneObject("Wheel")
        {
            Model(Join(
                Torus(0.1f, 0.012f).Turned(pitch: 90).Of(Stuff.RedPaint),
                Rod(new Vector3(-0.1f, 0, 0), new Vector3(0.1f, 0, 0), 0.01f).Of(Stuff.RedPaint),
                Rod(new Vector3(0, -0.1f, 0), new Vector3(0, 0.1f, 0), 0.01f).Of(Stuff.RedPaint),
                Rod(Vector3.Zero, new Vector3(0, 0, 0.12f), 0.015f).Of(Stuff.Steel))),
        };

        // The wheel turns, while the steam comes from the pipe's open end.
        var valve = Usable("Valve", ValveAt + new Vector3(0, 0, -0.14f), new Vector3(0.24f, 0.24f, 0.08f), null).With(
            new PlayParticleSystemOnInteract(),
            new PlaySoundOnInteract { audioName = SoundNames.LiftStart, noiseIntensity = NoiseIntensity.Weak },
            new AddRotationToObjectOnInteract
            {
                objectToMoveTransform = wheel.Transform,
                addRotation = new Vector3(0, 0, 180),
                animDuration = 0.6f,
            });
        valve.Add(wheel);
        // The valve sits 0.14 in front of ValveAt, so this offset ends 0.27 in front and 0.35 to
        // the side, exactly at the pipe's open end. The emitter stays under the valve because
        // PlayParticleSystemOnInteract is handed no reference to it.
        valve.Add(new SceneObject("Steam", new Vector3(0.35f, 0, -0.13f), new Vector3(-90, 0, 0)) { steam });
        return new SceneObject("Steam pipe") { pipe, valve };
    }

    /// <summary>Something that can be looked at and used, whose shape is its own, or none.</summary>
    private static SceneObject Usable(string name, Vector3 at, Vector3 size, Shape? shape)
    {
        // The parts that a use needs: a collider to aim at, and the means of being selected and
        // used. Callers add the responses afterwards.
        var usable = new SceneObject(name, at)
        {
            new BoxCollider { Size = size },
            new Selectable(),
            new Interactable(),
        };
        // Without a shape the object is an unseen box, as for the vase's breaker and the valve,
        // whose looks are separate objects.
        if (shape is not null)
            usable.Add(Model(shape));

        return usable;
    }

    private static MeshRenderer Model(Shape shape) => new(shape.ToMesh(), PropAtlas.Material);

    /// <summary>
    /// Takes the centre, not the foot: something standing on the floor needs a Y of half its
    /// height. Mesh and collider share one size.
    /// </summary>
    private static SceneObject Solid(string name, Vector3 at, Vector3 size, Stuff stuff) => new(name, at)
    {
        Model(Box(size.X, size.Y, size.Z, 0.01f).Of(stuff)),
        new BoxCollider { Size = size },
    };

    /// <summary>Lights its lamp for a moment whenever enemies could hear a noise.</summary>
    private sealed class NoiseLamp : Component
    {
        [Required] public SceneObject lamp = null!;

        [Inject] private INoiseManager noiseManager = null!;

        /// <summary>
        /// Clock time at which the lamp goes dark.
        /// </summary>
        private float litUntil;

        /// <summary>
        /// Hands over the subscription along with its undoing, so the handler can be taken off the
        /// manager again.
        /// </summary>
        protected override void OnStart() =>
            Listen(() => noiseManager.OnNoise += Light, () => noiseManager.OnNoise -= Light);

        protected override void OnFrame()
        {
            // The first test keeps a dark lamp from being switched off again on every frame.
            if (lamp.IsActive && Clock.Time >= litUntil)
                lamp.SetActive(false);
        }

        /// <summary>
        /// Reacts to a noise of any strength, from anywhere. Each one moves the end rather than
        /// adding to it: noises at 10 and 11.5 seconds keep the lamp lit until 13.5.
        /// </summary>
        private void Light(Vector3 at, Location location, NoiseIntensity intensity)
        {
            litUntil = Clock.Time + 2;
            lamp.SetActive(true);
        }
    }
}
