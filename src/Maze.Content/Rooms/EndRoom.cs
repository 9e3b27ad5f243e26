using Maze.Content.Models;
using Maze.Content.Player;
using Maze.Content.Sounds;
using Maze.Game;
using Maze.Game.Generation;
using Quorvane;
using Quorvane.Engine.Rendering.Modelling;
using Quorvane.Game.Interaction;

namespace Maze.Content.Rooms;

/// <summary>
/// Where a floor ends: the gates open with the last switch, and the lift leaves once the player is inside.
/// </summary>
public static class EndRoom
{
    // The level stays on show for 3.5 s, and then under a curtain that takes 2 s to close.
    private const float DepartureSeconds = 6;
    private const float TurnSeconds = 1;
    private const float SetsOff = 1.5f;

    private static readonly Material Sign = new("Exit sign") { Emission = Color.Hex(0x28FF60) * 1.2f };

    private static readonly Mesh Chevrons = Shapes
        .Extrude(0.01f, (0, 0.08f), (0.07f, -0.02f), (0.07f, -0.08f), (0, 0.02f), (-0.07f, -0.08f), (-0.07f, -0.02f))
        .At(-0.18f, 0, 0)
        .Repeated(3, new(0.18f, 0, 0))
        .ToMesh();

    public static SceneObject Build(RoomInfo info)
    {
        var lobby = new LiftLobby("EndRoom", info);
        lobby.Site.Add(UpArrow());
        var entered = new ViewBeforeCut();
        var departure = lobby.AddCutscene("Departure", Departure(lobby, entered));
        departure.Owner.Add(entered);
        return lobby.Room.WithCoinSpots(lobby.Plan).With(new EndRoomInfo
        {
            endDoors = [.. lobby.Gates.Select(ExitDoor)],
            endTrigger = lobby.Site.Add(Trigger()),
            completeMazeCutscene = departure,
            cutsceneCamera = lobby.Camera,
            endCameraTransform = lobby.Camera.Transform,
        });
    }

    // Tells this lift from the one that the player came in, whose plaque shows the floor's number.
    private static SceneObject UpArrow() => new("UpArrow", Lift.Plaque) { new MeshRenderer(Chevrons, Sign) };

    // Nothing can select a leaf, so only the level opens it. Its body keeps it out of the navigation mesh.
    private static InteractableOpenClose ExitDoor(SceneObject leaf, int index)
    {
        leaf.Add(new RigidBody { IsKinematic = true });
        return leaf.Add(new InteractableOpenClose
        {
            doorTransform = leaf.Transform,
            positionClosed = leaf.Transform.LocalPosition,
            positionOpen = LiftLobby.OpenPosition(leaf),
            applyRotationMotion = false,
            openingTime = 1.5f,
            openAudioName = index == 0 ? SoundNames.ExitDoorOpen : "",
            DoNoise = false,
        });
    }

    // The level listens only after the last switch, so the trigger must answer however often it is entered.
    private static SceneObject Trigger() => new("EndTrigger", new(0, 1, -0.3f), layer: Layers.IgnoreRays)
    {
        new BoxCollider { Size = new(1.7f, 2, 1.1f), IsTrigger = true },
        new AchieveCheckableEventOnPlayerTriggerEnter
        {
            eventToAchieveName = MazeTemplates.CompletedEvent,
            achieveOnce = false,
            audioElevatorStarting = SoundNames.LiftStart,
            audioElevatorLoop = SoundNames.LiftLoop,
        },
    };

    // One shot, which turns round from however the player came in, and watches the landing sink away.
    private static Timeline Departure(LiftLobby lobby, ViewBeforeCut entered)
    {
        var height = new Curve(new CurveKey(SetsOff, 0), new(DepartureSeconds, 5.5f, 2));
        var stand = new Vector3(0, PlayerTemplate.EyeHeight, -0.55f);
        var gaze = Keys.Smooth((SetsOff + 0.4f, default), (3.2f, new(28, 0, 0)), (DepartureSeconds, new(-22, 6, 0)));

        return new Timeline(DepartureSeconds,
        [
            new PoseTrack(lobby.Cabin) { Position = Ride },
            .. lobby.SlideGates(Curve.Smooth((0.6f, 1), (SetsOff, 0))),
            new CameraTrack(lobby.Camera, new CameraShot(0, Eye, time => Eye(time) + Gaze(time))),
            new ActivationTrack(lobby.Camera.Owner),
            new SoundTrack((0.6f, SoundNames.ExitDoorClose)),
        ]);

        Vector3 Ride(float time) =>
            Vector3.Up * height.Evaluate(time) + LiftLobby.Rattle(time, Scalar.SmoothStep(SetsOff, SetsOff + 1, time));

        Vector3 Eye(float time) => Ride(time) + Vector3.Lerp(entered.Position, stand, Turned(time));

        Vector3 Gaze(float time) =>
            Quaternion.Euler(Vector3.Lerp(entered.Euler, gaze(time), Turned(time))) * Vector3.Forward;

        static float Turned(float time) => Scalar.SmoothStep(0, TurnSeconds, time);
    }
}
