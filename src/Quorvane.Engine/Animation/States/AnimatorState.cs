namespace Quorvane.Engine.Animation;

/// <summary>One state of an animator: a clip, or several blended along a parameter and kept in step.</summary>
public sealed class AnimatorState
{
    private readonly string parameter;
    private readonly (float At, AnimationClip Clip)[] clips;

    /// <summary>A state named like its clip.</summary>
    public AnimatorState(AnimationClip clip)
        : this(clip.Name, clip) { }

    public AnimatorState(string name, AnimationClip clip)
        : this(name, "", (0, clip)) { }

    /// <summary>A blend: each clip plays alone where the parameter has its value, given in rising order.</summary>
    public AnimatorState(string name, string parameter, params (float At, AnimationClip Clip)[] clips) =>
        (Name, this.parameter, this.clips) = (name, parameter, clips);

    public string Name { get; }

    public IEnumerable<AnimationClip> Clips => clips.Select(entry => entry.Clip);

    /// <summary>Multiplies the playing speed; below 0 the state plays backwards.</summary>
    public Func<Animator, float>? Speed { get; init; }

    /// <summary>The ways out, tried in order each frame.</summary>
    public IReadOnlyList<StateTransition> Transitions { get; init; } = [];

    internal ClipMix MixFor(Animator animator)
    {
        var value = clips.Length > 1 ? animator.GetFloat(parameter) : 0;
        var high = 0;
        while (high < clips.Length - 1 && clips[high].At < value)
            high++;

        var (from, to) = (clips[Math.Max(high - 1, 0)], clips[high]);
        return new(Chosen(from.Clip), Chosen(to.Clip), Scalar.InverseLerp(from.At, to.At, value));

        AnimationClip Chosen(AnimationClip clip) => animator.Overrides?.Replace(clip) ?? clip;
    }
}

/// <summary>The two clips between which a state stands, and how far it is from the first to the second.</summary>
internal readonly record struct ClipMix(AnimationClip From, AnimationClip To, float Amount)
{
    public float Length => float.Lerp(From.Length, To.Length, Amount);

    /// <summary>Only this one sends events, or a blend of two gaits would sound every step twice.</summary>
    public AnimationClip Leading => Amount < 0.5f ? From : To;
}
