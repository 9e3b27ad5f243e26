/*
 * Sets up the menu's background as one scene tree with two timelines: a looping camera drift and a
 * short ride into the lift. Build puts up the scenery, then the drift, then the ride; the ride
 * comes last because it reads the drift player's time. DriftPosition and DriftTarget feed both
 * cameras, so the ride can leave from whatever pose the drift has reached.
 */
using Maze.Content.Enemy;
using Maze.Content.Models;
using Maze.Content.Player;
using Maze.Content.Sounds;

namespace Maze.Content.Lobby;

/// <summary>
/// The set behind the menu, with its air and its cameras. Neither timeline plays until it is told to.
/// </summary>
/// <param name="Root">All of it, to be put in the menu's scene.</param>
/// <param name="Idle">A slow, looping drift that leaves the left third of the screen to the menu.</param>
/// <param name="Start">Takes over from wherever the drift is, and goes into the lift.</param>
public sealed record HotelLobby(SceneObject Root, TimelinePlayer Idle, TimelinePlayer Start)
{
    /// <summary>
    /// The drift timeline's length and also the period of the sines in DriftPosition and
    /// DriftTarget, so that the loop closes without a jump.
    /// </summary>
    private const float IdleSeconds = 20;
    private const float StartSeconds = 3.25f;
    private const float GatesOpen = 0.5f;
    private const float FieldOfView = 52;

    public static HotelLobby Build()
    {
        var root = new SceneObject("Lobby")
        {
            new SceneAtmosphere(new Atmosphere { FogEnabled = true, FogDistance = 14 }),
            LobbyHall.Build(),
            Porter(),
            Dust(),
        };
        var idle = AddIdle(root);
        return new HotelLobby(root, idle, AddStart(root, idle));
    }

    private static TimelinePlayer AddIdle(SceneObject root)
    {
        var camera =
            root.Add(new SceneObject("Idle camera", DriftPosition(0))).Add(new Camera { fieldOfView = FieldOfView });
        var timeline =
            new Timeline(IdleSeconds, new CameraTrack(camera, new CameraShot(0, DriftPosition, DriftTarget)));
        return root.Add(new SceneObject("Idle")).Add(new TimelinePlayer { timeline = timeline, loops = true });
    }

    private static TimelinePlayer AddStart(SceneObject root, TimelinePlayer idle)
    {
        var lift = LobbyHall.LiftPosition;
        var camera = root.Add(new SceneObject("Start camera", active: false)).Add(new Camera { order = 1 });
        // The lift's middle is at z = 6 and its gates are at z = 5. The camera has come only to z
        // = 2.4 at 1.6 s and the gates are folded by 1.7 s, so it finds them open and stops behind
        // them at z = 5.6.
        var approach = Keys.Flowing(
            (0, new(1.2f, 1.3f, -2)),
            (1.6f, lift + new Vector3(-0.1f, PlayerTemplate.EyeHeight, -3.6f)),
            (StartSeconds, lift + new Vector3(0, PlayerTemplate.EyeHeight, -0.4f)));
        // The lambdas read idle.Time whenever they run. At time 0 both blends are 0, which gives
        // the drift's pose exactly; the position is all approach from 1.5 s, the aim all lift from
        // 1.8 s. That aim, at z = 7.5, stays ahead of the camera's last point.
        var shot = new CameraShot(
            0,
            time => Vector3.Lerp(DriftPosition(idle.Time), approach(time), Scalar.SmoothStep(0, 1.5f, time)),
            time => Vector3.Lerp(
                DriftTarget(idle.Time), lift + new Vector3(0, 1.45f, 1.5f), Scalar.SmoothStep(0, 1.8f, time)))
        {
            FieldOfView = Curve.Smooth((0, FieldOfView), (StartSeconds, 66)),
        };
        var timeline = new Timeline(
            StartSeconds,
            new ActivationTrack(camera.Owner),
            new CameraTrack(camera, shot),
            new SoundTrack((GatesOpen, SoundNames.ExitDoorOpen)),
            AddGate(root, -1),
            AddGate(root, 1));
        return root.Add(new SceneObject("Start")).Add(new TimelinePlayer { timeline = timeline });
    }

    // It folds up against its post.
    private static PoseTrack AddGate(SceneObject root, int side)
    {
        // The gate hangs half a leaf from its post and the post is what shrinks, so the leaf folds
        // towards it. For side 1 the post is at x = 2.7, and the gate's middle goes from 2.35 to
        // about 2.65.
        const float leaf = Architecture.DoorWidth / 2;
        var post = root.Add(new SceneObject("Gate post", LobbyHall.LiftPosition + new Vector3(side * leaf, 0, -1))
        {
            Lift.Gate.Build(new(-side * leaf / 2, 0, 0)),
        });
        return new PoseTrack(post) { Scale = Keys.Smooth((GatesOpen, Vector3.One), (1.7f, new(0.15f, 1, 1))) };
    }

    private static Vector3 DriftPosition(float time)
    {
        var (sin, cos) = MathF.SinCos(time / IdleSeconds * MathF.Tau);
        return new Vector3(0.9f + 0.7f * sin, 1.25f + 0.08f * cos, -3.5f + 0.35f * cos);
    }

    private static Vector3 DriftTarget(float time) =>
        new(-0.6f + 0.2f * MathF.Sin(time / IdleSeconds * MathF.Tau), 2.35f, 5);

    // He stands against the gallery's window, for those who look up.
    private static SceneObject Porter() => new("Porter", new(2, LobbyFurniture.Storey, 4.2f), new(0, 190, 0))
    {
        new Animator { graph = ZorvikAnimations.Graph },
        ZorvikFigure.Body(),
        ZorvikFigure.KillPosition(),
    };

    private static SceneObject Dust() => new("Dust", new(0.5f, 1.8f, 0.5f))
    {
        new ParticleEmitter
        {
            // With lives of 6 to 11 s, this rate keeps about 76 motes in the air; the burst
            // supplies the first 40 at once.
            rate = 9,
            burst = 40,
            volume = new(6, 3.4f, 6),
            spread = 180,
            lifetime = (6, 11),
            speed = (0.02f, 0.07f),
            size = (0.012f, 0.028f),
            color = Color.Hex(0xFFD8A0, 0.4f),
            additive = true,
        },
    };
}
