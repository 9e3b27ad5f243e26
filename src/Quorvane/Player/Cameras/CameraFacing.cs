namespace Quorvane.Game.Player;

public static class CameraFacing
{
    /// <summary>Turns the view to these Euler angles at once, so that looking goes on from there.</summary>
    public static void Face(this IPlayerCamera camera, Vector3 euler)
    {
        camera.SetCameraRotation(euler);
        var actual = camera.GetCameraRotation();
        camera.CameraMovement.DesiredRotation = new(actual.Y, actual.X);
    }
}
