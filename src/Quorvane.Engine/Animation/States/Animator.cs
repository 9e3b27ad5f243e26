namespace Quorvane.Engine.Animation;

/// <summary>
/// Moves the joints below its object by a graph of states, and sends its clips' events to that object, drawn or not.
/// Disabling it frees the joints and holds its place; deactivating the object also returns it to its first state.
/// </summary>
public sealed class Animator : AnimationPlayer
{
    [Required] public AnimatorGraph graph = null!;

    private Skeleton? skeleton;
    private Playback? playing;
    private Playback? fadingOut;
    private JointPose[] pose = [];
    private JointPose[] fadeFrom = [];
    private float fadeSeconds;
    private float fadeElapsed;

    /// <summary>Changing these keeps the state and its time.</summary>
    public ClipOverrides? Overrides
    {
        get;
        set
        {
            field = value;
            if (skeleton is not null)
                IncludeClips(skeleton);
        }
    }

    /// <summary>The state that is playing, or being faded into.</summary>
    public AnimatorStateInfo State => new(Playing.State.Name, Playing.State.MixFor(this).Length, (float)Playing.Laps);

    public bool IsFading => fadeElapsed < fadeSeconds;

    private Playback Playing => playing ??= new Playback(graph.States[0], 0);

    private Dictionary<string, float> Parameters => field ??= graph.Defaults.ToDictionary();

    public float GetFloat(string name) => Parameters.GetValueOrDefault(name);

    public int GetInt(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) => Parameters[name] = value;

    /// <summary>Eases towards the value, covering about two thirds of the way in <paramref name="dampTime"/>.</summary>
    public void SetFloat(string name, float value, float dampTime, float deltaTime)
    {
        var eased = dampTime > 0 ? float.Lerp(value, GetFloat(name), MathF.Exp(-deltaTime / dampTime)) : value;
        SetFloat(name, MathF.Abs(eased - value) < 1e-4f ? value : eased);
    }

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>Switches to a state at once; see <see cref="CrossFade"/>.</summary>
    public void Play(string state, float? start = null) => CrossFade(state, 0, start);

    /// <summary>
    /// Fades into a state over <paramref name="duration"/> times the length of the current one, beginning at the
    /// fraction <paramref name="start"/> of it. Without a start, a state that is still playing is left to play on.
    /// </summary>
    public void CrossFade(string state, float duration, float? start = null)
    {
        var playsOn = Playing.State.MixFor(this).Leading.Loops || !Playhead.IsAtEnd(Playing.Laps);
        if (state != Playing.State.Name || start is not null || !playsOn)
            Enter(state, duration * State.Length, start ?? 0);
    }

    /// <summary>Back to the first state, the default parameters and the authored pose.</summary>
    public void Rebind()
    {
        Restart();
        Parameters.Clear();
        foreach (var (name, value) in graph.Defaults)
            Parameters[name] = value;

        skeleton?.SampleRest(pose);
        skeleton?.Apply(pose);
    }

    protected override void OnCreate() => IncludeClips(skeleton = new Skeleton(Owner));

    protected override void OnDisable()
    {
        base.OnDisable();
        if (!Owner.IsActiveInHierarchy)
            Restart();
    }

    protected override void Advance()
    {
        if ((OpenWay(graph.FromAnyState, Playing.State.Name) ?? OpenWay(Playing.State.Transitions)) is { } way)
            Enter(way.To, way.Seconds, 0);

        var mix = Playing.State.MixFor(this);
        var playhead = Move(Playing, mix);
        Sample(mix, Playing.Laps, pose);
        if (IsFading)
            MixInFadingState();

        skeleton!.Apply(pose);
        skeleton.SendEvents(mix.Leading, playhead);
    }

    private void Restart() => (playing, fadingOut, fadeSeconds) = (null, null, 0);

    private void IncludeClips(Skeleton figure)
    {
        foreach (var clip in graph.States.SelectMany(state => state.Clips).Concat(Overrides?.Clips ?? []))
            figure.Include(clip);

        if (pose.Length == figure.Count)
            return;

        (pose, fadeFrom) = (new JointPose[figure.Count], new JointPose[figure.Count]);
        figure.SampleRest(pose);
        figure.SampleRest(fadeFrom);
    }

    private StateTransition? OpenWay(IReadOnlyList<StateTransition> ways, string? notTo = null)
    {
        for (var i = 0; i < ways.Count; i++)
        {
            var way = ways[i];
            var isDue = way.After <= 0 || Playhead.IsAtEnd(Playing.Laps / way.After);
            if (isDue && way.To != notTo && (way.When?.Invoke(this) ?? true))
                return way;
        }

        return null;
    }

    private void Enter(string name, float seconds, float start)
    {
        if (graph.Find(name) is not { } state)
        {
            Log.Warning($"{this} has no state {name}.");
            return;
        }

        // A fade that is cut short goes on from the pose it had reached, held still.
        fadingOut = IsFading ? null : Playing;
        pose.CopyTo(fadeFrom);
        (playing, fadeSeconds, fadeElapsed) = (new Playback(state, start), seconds, 0);
    }

    private void MixInFadingState()
    {
        if (fadingOut is not null)
        {
            var mix = fadingOut.State.MixFor(this);
            Sample(mix, Move(fadingOut, mix).To, fadeFrom);
        }

        fadeElapsed += Clock.DeltaTime;
        JointPose.Mix(pose, fadeFrom, 1 - Scalar.Clamp01(fadeElapsed / fadeSeconds));
    }

    private Playhead Move(Playback playback, ClipMix mix)
    {
        var seconds = (double)Clock.DeltaTime * (playback.State.Speed?.Invoke(this) ?? 1);
        var step = mix.Length > 0 ? seconds / mix.Length : 1;
        var playhead = new Playhead(playback.Laps, playback.Laps + step, mix.Leading.Loops, playback.IsNew);
        (playback.Laps, playback.IsNew) = (playhead.To, false);
        return playhead;
    }

    private void Sample(ClipMix mix, double laps, Span<JointPose> into)
    {
        var phase = Playhead.Phase(laps, mix.Leading.Loops);
        skeleton!.Sample(mix.Amount < 1 ? mix.From : mix.To, phase, into);
        if (mix.Amount is <= 0 or >= 1)
            return;

        Span<JointPose> other = stackalloc JointPose[into.Length];
        skeleton.Sample(mix.To, phase, other);
        JointPose.Mix(into, other, mix.Amount);
    }

    private sealed class Playback(AnimatorState state, double laps)
    {
        public AnimatorState State { get; } = state;

        public double Laps { get; set; } = laps;

        public bool IsNew { get; set; } = true;
    }
}

/// <param name="Length">In seconds.</param>
/// <param name="NormalizedTime">1 at the state's end, counting on from there.</param>
public readonly record struct AnimatorStateInfo(string Name, float Length, float NormalizedTime);
