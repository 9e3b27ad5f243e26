namespace Quorvane.Engine.Audio;

/// <summary>Where a sound comes from. The default is nowhere: it plays in both ears alike.</summary>
public readonly record struct SoundPlace(Vector3? Point, Transform? Emitter, bool Follows)
{
    public static SoundPlace At(Vector3 point) => new(point, null, false);

    /// <summary>Stays where the transform is now, and can be stopped through it.</summary>
    public static SoundPlace At(Transform emitter) => new(emitter.Position, emitter, false);

    public static SoundPlace Following(Transform emitter) => new(emitter.Position, emitter, true);

    internal Vector3? Position => Follows ? Emitter!.Position : Point;
}
