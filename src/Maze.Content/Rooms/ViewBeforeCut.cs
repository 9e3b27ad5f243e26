namespace Maze.Content.Rooms;

/// <summary>
/// Notes how the player stood and looked when its cutscene was switched on, so that a shot can begin from there.
/// All is in the space of the cutscene's object.
/// </summary>
internal sealed class ViewBeforeCut : Component
{
    public Vector3 Position { get; private set; }

    /// <summary>Pitch and yaw, each within half a turn of looking along +z.</summary>
    public Vector3 Euler { get; private set; }

    protected override void OnEnable()
    {
        if (World.Stage.MainCamera?.Transform is not { } view)
            return;

        var angles = Quaternion.LookRotation(Transform.InverseTransformDirection(view.Forward)).EulerAngles;
        Position = Transform.InverseTransformPoint(view.Position);
        Euler = new Vector3(Scalar.SignedDegrees(angles.X), Scalar.SignedDegrees(angles.Y), 0);
    }
}
