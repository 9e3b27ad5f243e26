namespace Quorvane.Engine.Animation;

/// <summary>
/// Films with one camera, cutting from shot to shot. Pair it with an <see cref="ActivationTrack"/> where the camera
/// should exist only for the play.
/// </summary>
public sealed class CameraTrack(Camera camera, params IEnumerable<CameraShot> shots) : Track
{
    private readonly CameraShot[] shots = [.. shots.OrderBy(shot => shot.Start)];

    internal override void Show(float time)
    {
        var index = 0;
        while (index + 1 < shots.Length && shots[index + 1].Start <= time)
            index++;

        var shot = shots[index];
        var position = shot.Position(time);
        camera.Transform.LocalPosition = position;
        camera.Transform.LocalRotation = Quaternion.LookRotation(shot.LookAt(time) - position);
        if (shot.FieldOfView is not null)
            camera.fieldOfView = shot.FieldOfView.Evaluate(time);
    }
}

/// <summary>
/// Where a camera stands and what it looks at, in the space of its parent, from <paramref name="Start"/> until the
/// next shot. Keys are in the timeline's time; angles are degrees.
/// </summary>
public sealed record CameraShot(float Start, Func<float, Vector3> Position, Func<float, Vector3> LookAt)
{
    public Curve? FieldOfView { get; init; }
}
