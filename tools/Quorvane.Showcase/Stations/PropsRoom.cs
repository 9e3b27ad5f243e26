using Maze.Content.Painting;
using Maze.Content.Sounds;
using Maze.Content.Surfaces;
using Quorvane.Engine.Rendering.Modelling;
using Quorvane.Game.Environment;
using Quorvane.Game.Environment.Sounds;
using Quorvane.Game.Scene;

namespace Quorvane.Showcase.Stations;

/// <summary>
/// Props that move by themselves: a ceiling fan that turns, water that runs along a gutter, and, once the player comes
/// near, a wireless that plays as it comes on and a clock's pendulum that swings and comes to rest.
/// </summary>
public sealed class PropsRoom : Station
{
    private static readonly Material Water = Paint.Material("Showcase water", 64, 64, 1, static (u, v) =>
        new Texel(Color.Lerp(Color.Hex(0x1E3440), Color.Hex(0x5A7E8C), 0.5f + 0.5f * MathF.Sin(v * MathF.Tau * 3 + u))));

    private SceneObject room = null!;
    private SceneObject fan = null!;
    private SceneObject wireless = null!;
    /// <summary>Degrees: as far as its rod can lean and stay inside the clock's case.</summary>
    private const float MaxSwing = 17;

    /// <summary>Seconds: its longest pause before it swings, the swing, and a moment to be sure that it is still.</summary>
    private const float SwingSeconds = 0.2f + 5 + 0.5f;

    private SceneObject pendulum = null!;

    public override string Name => "Props";

    public override string Summary => "A fan, a gutter, a wireless and a pendulum that move by themselves.";

    public override string Label =>
        "PROPS\n"
        + "The fan turns and the gutter runs.\n"
        + "Step up to the mat: the wireless plays\n"
        + "and the pendulum swings to rest.";

    public override void Furnish(SceneObject room)
    {
        this.room = room;
        fan = new SceneObject("Fan", new Vector3(0, 2.6f, 3))
        {
            Box("Blades", default, new(1.4f, 0.03f, 0.16f), Stuff.Walnut),
            Box("Blades across", default, new(0.16f, 0.03f, 1.4f), Stuff.Walnut),
            new RotateInAxis { Axis = Vector3.Up, DegreesPerSecond = 120 },
        };
        pendulum = new SceneObject("Pendulum", new Vector3(-2, 1.9f, 5.6f))
        {
            Box("Rod", new Vector3(0, -0.4f, 0), new(0.03f, 0.8f, 0.03f), Stuff.Brass),
            // It hangs straight at the start and at the end: the curve swings it out a fraction of the turn and back,
            // a little less each time, so that it never leaves its case.
            new RotateInAxisCustom
            {
                Axis = Vector3.Forward,
                RotateDegreesAmount = 125,
                animDuration = 5,
                curve = Curve.Smooth(
                    (0, 0), (0.1f, 0.12f), (0.3f, -0.09f), (0.5f, 0.06f), (0.7f, -0.035f), (0.87f, 0.012f), (1, 0)),
            },
        };
        pendulum.SetActive(false);
        wireless = Box("Wireless", new Vector3(2, 1.0f, 5.4f), new(0.5f, 0.35f, 0.3f), Stuff.Mahogany)
            .With(new PlaySoundAndFollowOnEnable { soundName = SoundNames.SwitchOn });
        wireless.SetActive(false);
        room.Add((SceneObject[])[
            fan,
            pendulum,
            Box("Clock case", new Vector3(-2, 1.2f, 5.75f), new(0.5f, 2.4f, 0.2f), Stuff.Ebony),
            Box("Wireless table", new Vector3(2, 0.4f, 5.4f), new(0.8f, 0.8f, 0.5f), Stuff.Pine),
            wireless,
            new SceneObject("Gutter", new Vector3(0, 0.02f, 5.2f))
            {
                new MeshRenderer(Shapes.Box(3, 0.02f, 0.4f).ToMesh(), Water),
                new AnimateUVs { y = 0.4f, riversMat = Water },
            },
            new SceneObject("Mat", new Vector3(0, 0.01f, 4))
            {
                new MeshRenderer(Shapes.Box(1.2f, 0.02f, 1.2f).Of(Stuff.Velvet).ToMesh(), PropAtlas.Material),
                new SceneObject("Zone", Vector3.Up)
                {
                    new BoxCollider { Size = new(1.2f, 2, 1.2f), IsTrigger = true },
                    new ActiveObjectOnPlayerTriggerEnter { objectToActive = wireless },
                    new ActiveObjectOnPlayerTriggerEnter { objectToActive = pendulum },
                },
            },
            new SceneObject("Hum", new Vector3(0, 1, 3)) { new PlaySoundOnEnable { soundName = SoundNames.AllSwitches } },
        ]);
    }

    public override async Task Play(Visitor visitor)
    {
        var turned = fan.Transform.EulerAngles.Y;
        await visitor.Wait(0.5f);
        await visitor.Expect(() => MathF.Abs(Scalar.DeltaAngle(turned, fan.Transform.EulerAngles.Y)) > 20, "the fan");
        await visitor.WalkTo(room.Transform.TransformPoint(new Vector3(0, 0, 4)));
        await visitor.Expect(() => visitor.Heard(SoundNames.SwitchOn), "the wireless to play");
        // Watched for the whole of its swing, and a moment after.
        var widest = 0f;
        await visitor.During(SwingSeconds, () => widest = MathF.Max(widest, Swing()));
        if (widest < 3)
            throw new TourFailure("The pendulum did not swing.");

        if (widest > MaxSwing)
            throw new TourFailure($"The pendulum swung {widest:0}°, out past its case.");

        if (Swing() > 0.5f)
            throw new TourFailure($"The pendulum stopped at {Swing():0}°, not hanging straight.");
    }

    /// <summary>Degrees from hanging straight.</summary>
    private float Swing() => MathF.Abs(Scalar.DeltaAngle(0, pendulum.Transform.EulerAngles.Z));

    private static SceneObject Box(string name, Vector3 at, Vector3 size, Stuff stuff) => new(name, at)
    {
        new MeshRenderer(Shapes.Box(size.X, size.Y, size.Z).Of(stuff).ToMesh(), PropAtlas.Material),
    };
}
