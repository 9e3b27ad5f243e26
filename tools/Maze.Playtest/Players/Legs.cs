using Maze.Playtest.Games;
using Quorvane.Data;
using Quorvane.Game.Player;
using Quorvane.Views.Input;

namespace Maze.Playtest.Players;

/// <summary>Walks with W, A, S and D and looks with the mouse. Each call is one frame's part of the job.</summary>
public sealed class Legs(HeadlessGame game, Hands hands)
{
    private const float DegreesPerSecond = 420;
    private const float SecondsBetweenPaths = 0.25f;
    private const float ArrivalDistance = 0.2f;

    /// <summary>The sine of half the angle between two of the eight ways that the keys can go.</summary>
    private const float KeyThreshold = 0.38f;

    private readonly ISettings settings = game.Get<ISettings>();
    private readonly NavPath path = new();
    private Vector3 goal;
    private double pathTime = double.NegativeInfinity;
    private int corner;

    /// <summary>Yaw and pitch, in degrees.</summary>
    private Vector2 View => ((PlayerCameraMovement)game.State.Player.PlayerCamera.CameraMovement).DesiredRotation;

    /// <summary>Walks the navigation mesh, looking ahead. True once there.</summary>
    public bool WalkTo(Vector3 place)
    {
        var way = WayTo(place);
        Go(way);
        return way == Vector3.Zero;
    }

    /// <summary>The direction in which the path to that place leads on from here; zero at its end.</summary>
    public Vector3 WayTo(Vector3 place)
    {
        var here = game.State.Position;
        if (place != goal || game.Seconds - pathTime > SecondsBetweenPaths)
        {
            (goal, pathTime, corner) = (place, game.Seconds, 1);
            game.World.Navigation.CalculatePath(here, place.Flat, path);
        }

        // A long frame would carry the body past a corner and back for ever.
        var near = MathF.Max(ArrivalDistance, game.State.Player.Speed * game.FrameTime);
        while (corner < path.Corners.Count && Vector3.Distance(here, path.Corners[corner].Flat) < near)
            corner++;

        return corner < path.Corners.Count ? (path.Corners[corner].Flat - here).Normalized : Vector3.Zero;
    }

    /// <summary>Sets off in that direction at once, sideways or backwards until the view has come round.</summary>
    public void Go(Vector3 direction)
    {
        if (direction == Vector3.Zero)
            return;

        var relative = Quaternion.Euler(0, -Turn(direction).X, 0) * direction;
        Push(relative.X, Key.A, Key.D);
        Push(relative.Z, Key.S, Key.W);
    }

    /// <summary>True once the view is on the point.</summary>
    public bool LookAt(Vector3 point) => Vector2.Distance(View, Turn(point - game.State.Eyes)) < 0.5f;

    private void Push(float share, Key negative, Key positive)
    {
        if (MathF.Abs(share) > KeyThreshold)
            hands.Hold(share > 0 ? positive : negative);
    }

    /// <summary>Returns the view that this frame's turn leads to.</summary>
    private Vector2 Turn(Vector3 direction)
    {
        var yaw = MathF.Atan2(direction.X, direction.Z) * Scalar.RadiansToDegrees;
        var pitch = -MathF.Atan2(direction.Y, direction.XZ.Length()) * Scalar.RadiansToDegrees;
        var turn = new Vector2(Scalar.DeltaAngle(View.X, yaw), pitch - View.Y)
            .ClampLength(DegreesPerSecond * game.FrameTime);
        var degreesPerPixel = settings.SensivityValue * GameLookInputPC.Gain / GameLookInputPC.AxisSpeed;
        if (degreesPerPixel == 0)
            return View;

        hands.Sweep(turn with { Y = -turn.Y } / degreesPerPixel);
        return View + turn;
    }
}
