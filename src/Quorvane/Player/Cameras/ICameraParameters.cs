namespace Quorvane.Game.Player;

public interface ICameraParameters
{
    /// <summary>The yaw and pitch after this frame's turn, where <paramref name="delta"/> is (down, left).</summary>
    Vector2 DoOrbit(Vector2 desiredRotation, Vector2 delta);
}
