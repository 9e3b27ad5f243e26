namespace Quorvane.Engine.Tweens;

/// <summary>
/// Makes a world's tweens and advances them once a frame, after the waits. The target given with a tween is what it
/// is killed by, and ends with. See <see cref="TransformTweens"/> for moving things.
/// </summary>
public sealed class TweenRunner(World world)
{
    private readonly List<Tween> tweens = [];

    /// <summary>The tweens in play; a sequence counts as one.</summary>
    public int Count => tweens.Count(IsRunning);

    public Tween To(object target, Func<float> get, Action<float> set, float end, float duration) =>
        To(target, get, set, end, duration, float.Lerp);

    public Tween To(object target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        To(target, get, set, end, duration, Vector2.Lerp);

    public Tween To(object target, Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        To(target, get, set, end, duration, Vector3.Lerp);

    public Tween To(object target, Func<Color> get, Action<Color> set, Color end, float duration) =>
        To(target, get, set, end, duration, Color.Lerp);

    /// <summary>Turns the shortest way.</summary>
    public Tween To(object target, Func<Quaternion> get, Action<Quaternion> set, Quaternion end, float duration) =>
        To(target, get, set, end, duration, static (a, b, t) => Quaternion.Normalize(Quaternion.Slerp(a, b, t)));

    /// <summary>
    /// Any other change: <paramref name="begin"/> runs when the tween begins, and returns what to do with each share
    /// of the way.
    /// </summary>
    public Tween Custom(object target, float duration, Func<Action<float>> begin) =>
        Add(new ValueTween(world, target, duration, begin));

    public Sequence Sequence(object target) => Add(new Sequence(world, target));

    /// <summary>Kills the target's tweens. Those inside a sequence answer to the sequence's target only.</summary>
    public void Kill(object target, bool complete = false)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (IsRunning(tweens[i]) && tweens[i].Target == target)
                tweens[i].Kill(complete);
        }
    }

    internal void Update()
    {
        // Tweens made by the callbacks that run here land behind the others and keep for the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (IsRunning(tweens[i]))
                tweens[i].Advance(world.Clock);
        }

        tweens.RemoveAll(static tween => !IsRunning(tween));
    }

    private static bool IsRunning(Tween tween) => tween is { IsPlaying: true, IsNested: false };

    private Tween To<T>(object target, Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> blend) =>
        Add(new BlendTween<T>(world, target, get, set, end, duration, blend));

    private T Add<T>(T tween) where T : Tween
    {
        tweens.Add(tween);
        return tween;
    }
}
