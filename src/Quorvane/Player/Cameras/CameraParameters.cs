using Quorvane.Data;

namespace Quorvane.Game.Player;

/// <summary>How far the view may turn, in degrees: x is the yaw, and y the pitch, where negative looks up.</summary>
public sealed class CameraParameters : Component, ICameraParameters
{
    public bool limitX;
    public float minX;
    public float maxX;
    public bool limitY;
    public float minY;
    public float maxY;

    /// <summary>Degrees a frame, beyond any hand. An absurd stored sensitivity would otherwise overflow.</summary>
    private static readonly Vector2 MaxTurn = new(3600);

    [Inject] private ISettings settings = null!;

    public Vector2 DoOrbit(Vector2 desiredRotation, Vector2 delta)
    {
        var turn = Vector2.Clamp(delta * Clock.DeltaTime * settings.SensivityValue, -MaxTurn, MaxTurn);
        var yaw = desiredRotation.X - turn.Y;
        var pitch = desiredRotation.Y + (settings.InvertY ? -turn.X : turn.X);
        return new(limitX ? Math.Clamp(yaw, minX, maxX) : yaw, limitY ? Math.Clamp(pitch, minY, maxY) : pitch);
    }

    public Vector2 CentreView() => new((minX + maxX) / 2, (minY + maxY) / 2);
}
