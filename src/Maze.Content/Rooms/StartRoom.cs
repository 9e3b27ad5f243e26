using Maze.Content.Models;
using Maze.Content.Player;
using Maze.Content.Sounds;
using Maze.Game.Generation;

namespace Maze.Content.Rooms;

/// <summary>
/// Where a floor begins: the lift arrives, lets the player out and shuts behind them. It holds no coin.
/// </summary>
public static class StartRoom
{
    /// <summary>The game controller hands over the controls after this many seconds.</summary>
    public const float ArrivalSeconds = 7.6f;

    private const float SeenFromLanding = 2.8f;
    private const float Stops = 4;
    private const float GatesOpen = 4.3f;
    private const float StepsOut = 5.5f;
    private const float LooksRound = 6.3f;
    private const float GatesShut = 6.9f;

    // The middle of the player's capsule, a step in front of the gates.
    private static readonly Vector3 Spawn = new(0, 0.61f, LiftLobby.GateZ + 0.9f);

    public static SceneObject Build(RoomInfo info)
    {
        var lobby = new LiftLobby("StartRoom", info);
        var spawn = lobby.Site.Add(new SceneObject("PlayerSpawn", Spawn) { new FaceWayOut(info) });
        return lobby.Room.With(new StartRoomInfo
        {
            playerSpawnTransform = spawn.Transform,
            levelNumber = FloorNumber(lobby),
            cutscene = lobby.AddCutscene("Arrival", Arrival(lobby, spawn.Transform)),
            cutsceneCamera = lobby.Camera,
            respawnEffect = spawn.Add(RespawnMotes()),
        });
    }

    // Three shots: up the shaft, the gates and the floor's number from the landing, and the step out.
    private static Timeline Arrival(LiftLobby lobby, Transform spawn)
    {
        var height = new Curve(new CurveKey(0, -6.5f, 0, 1.9f), new(Stops - 0.25f, 0.03f), new(Stops, 0));
        var eyes = Vector3.Up * PlayerTemplate.EyeHeight;
        var walk = Keys.Smooth((StepsOut, eyes + Vector3.Back * 0.55f), (ArrivalSeconds - 0.2f, eyes + Spawn.Flat));
        var gaze = Keys.Smooth(
            (0, new(-0.4f, 0.1f, 1)),
            (SeenFromLanding, new(0.1f, 0.5f, 1)),
            (StepsOut, Vector3.Forward));
        var firstPerson = new CameraShot(0, Eye, time => Eye(time) + Turn(time) * gaze(time));
        var fromLanding = new CameraShot(
            SeenFromLanding,
            Keys.Linear((SeenFromLanding, new(0.7f, 1.1f, 3.9f)), (StepsOut, new(0.3f, 1.3f, 3.2f))),
            Keys.Hold(new Vector3(0, 1.55f, LiftLobby.GateZ)));

        return new Timeline(ArrivalSeconds,
        [
            new PoseTrack(lobby.Cabin) { Position = Ride },
            .. lobby.SlideGates(Curve.Smooth((GatesOpen, 0), (StepsOut, 1), (GatesShut, 1), (ArrivalSeconds, 0))),
            new CameraTrack(lobby.Camera, firstPerson, fromLanding, firstPerson with { Start = StepsOut }),
            new ActivationTrack(lobby.Camera.Owner, until: ArrivalSeconds),
            new SoundTrack(
                (0, SoundNames.LiftArrive),
                (GatesOpen, SoundNames.ExitDoorOpen),
                (GatesShut, SoundNames.ExitDoorClose)),
        ]);

        Vector3 Ride(float time) =>
            Vector3.Up * height.Evaluate(time) + LiftLobby.Rattle(time, Scalar.SmoothStep(Stops, Stops - 1, time));

        Vector3 Eye(float time) => Ride(time) + walk(time);

        Quaternion Turn(float time) => Quaternion.Slerp(
            Quaternion.Identity, spawn.LocalRotation, Scalar.SmoothStep(LooksRound, ArrivalSeconds - 0.1f, time));
    }

    private static WorldText FloorNumber(LiftLobby lobby) => lobby.Site
        .Add(new SceneObject("FloorNumber", Lift.Plaque, new(0, 180, 0)))
        .Add(new WorldText { size = 0.26f, glows = true, Color = Color.Hex(0xFFB347) });

    // Ahead of the player and off the floor, or they would rise unseen.
    private static SceneObject RespawnMotes() => new("RespawnEffect", new(0, 0.3f, 1.2f), active: false)
    {
        new ParticleEmitter
        {
            loops = false,
            duration = 1.2f,
            rate = 90,
            burst = 30,
            volume = new(2.6f, 0.8f, 1.6f),
            lifetime = (1, 2),
            speed = (0.3f, 0.8f),
            size = (0.02f, 0.06f),
            color = Color.Hex(0xFFC070),
            additive = true,
        },
    };
}
