namespace Quorvane.Engine.Tweens;

/// <summary>
/// A tween that a template sets up on its object, to be played from its beginning whenever it is asked to: a door
/// that swings, a drawer that slides out.
/// </summary>
public sealed class AuthoredTween : Component
{
    /// <summary>Makes the tween from the transform's pose at its beginning.</summary>
    [Required] public Func<Transform, Tween> tween = null!;

    public bool playOnStart;

    private (Vector3 Position, Quaternion Rotation, Vector3 Scale)? beginning;

    /// <summary>The last one made, playing or over.</summary>
    public Tween? Current { get; private set; }

    /// <summary>Stops any play of it, puts the object back where the first play began, and plays it again.</summary>
    public Tween Restart()
    {
        Current?.Kill();
        if (beginning is var (position, rotation, scale))
            (Transform.LocalPosition, Transform.LocalRotation, Transform.LocalScale) = (position, rotation, scale);
        else
            beginning = (Transform.LocalPosition, Transform.LocalRotation, Transform.LocalScale);

        return Current = tween(Transform);
    }

    protected override void OnStart()
    {
        if (playOnStart)
            Restart();
    }
}
