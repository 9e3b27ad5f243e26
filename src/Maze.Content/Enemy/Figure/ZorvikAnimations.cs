namespace Maze.Content.Enemy;

/// <summary>
/// The clips of <see cref="ZorvikFigure"/>, and the graph in which the enemy's animator ability finds them.
/// </summary>
public static class ZorvikAnimations
{
    internal const string WalkSpeed = "walkSpeed";

    /// <summary>The walking speed as <see cref="GaitMomentum"/> hands it on; it chooses among the gaits.</summary>
    internal const string GaitSpeed = "gaitSpeed";

    /// <summary>While it is set he lies folded on the floor, as a shock leaves him.</summary>
    public const string Shocked = "shocked";

    private const string Walk = "Walk";

    // Fades are asked for in lengths of the current state, so the idle clip is as short as a stride and played slowly.
    private const float IdlePace = 0.22f;

    private static readonly Gait Creep = new("Creep", Speed: 0.3f, Cycle: 1.6f, Planted: 0.65f, Frenzy: 0);
    private static readonly Gait Stalk = new("Stalk", Speed: 1, Cycle: 1.6f, Planted: 0.6f, Frenzy: 0);
    private static readonly Gait Stride = new("Stride", Speed: 2.2f, Cycle: 1.02f, Planted: 0.5f, Frenzy: 0.35f);
    private static readonly Gait Run = new("Run", Speed: 3.5f, Cycle: 0.8f, Planted: 0.38f, Frenzy: 1);
    private static readonly Gait Crawl = new("Crawl", 0.7f, 1.3f, 0.65f, 0) { Crouch = 1, StepEvent = "OnCrawlStep" };
    private static readonly Gait[] Gaits = [Creep, Stalk, Stride, Run];

    private static readonly Curve CycleBySpeed = Curve.Linear([.. Gaits.Select(gait => (gait.Speed, gait.Cycle))]);
    private static readonly Curve StrideBySpeed =
        Curve.Linear([(0, 0), .. Gaits.Select(gait => (gait.Speed, gait.Stride))]);

    public static AnimationClip GetUp { get; } = Posture("GetUp", 1.5f, Postures.GetUp, loops: false);

    /// <summary>Folded up on the floor; what a blast leaves of him.</summary>
    public static AnimationClip Sleep { get; } = Posture("Sleep", 1.6f, Postures.Sleep);

    public static AnimatorGraph Graph { get; } = BuildGraph();

    private static AnimatorGraph BuildGraph()
    {
        var idle = Posture("Idle", Stalk.Cycle, Postures.Idle);
        var attack = new Attack("Attack", Low: 0).Record();
        var downAttack = new Attack("DownAttack", Low: 1).Record();
        StateTransition[] thenWalk = [new(Walk, 0.5f) { After = 1 }];
        return new AnimatorGraph(
            new(Walk, GaitSpeed, [(0, idle), .. Gaits.Select(gait => (gait.Speed, gait.Record()))])
            {
                Speed = animator => PaceFor(animator.GetFloat(WalkSpeed)),
                Transitions =
                [
                    new("Crouch") { When = animator => animator.GetBool("crouch") },
                    new("Shock", 0.3f) { When = animator => animator.GetBool(Shocked) },
                ],
            },
            new("Shock", Sleep)
            {
                Speed = _ => IdlePace,
                Transitions = [new(GetUp.Name) { When = animator => !animator.GetBool(Shocked) }],
            },
            new("Crouch", Crawl.Record())
            {
                Speed = animator => animator.GetFloat(WalkSpeed) / Crawl.Speed,
                Transitions = [new(Walk) { When = animator => !animator.GetBool("crouch") }],
            },
            new(Posture("Climb", 1.2f, Postures.Climb))
            {
                Speed = animator => animator.GetFloat("climbDirection"),
                Transitions = [new(Walk) { When = animator => !animator.GetBool("climb") }],
            },
            new(attack) { Transitions = thenWalk },
            new(downAttack) { Transitions = thenWalk },
            new("CrouchAttack", downAttack) { Transitions = thenWalk },
            new("AttackClimbing", attack) { Transitions = thenWalk },
            new(Sleep) { Speed = _ => IdlePace },
            new(Posture("Rest", 1.6f, Postures.Rest))
            {
                Speed = _ => IdlePace,
                Transitions = [new(Walk) { When = animator => animator.GetFloat(WalkSpeed) > 0.1f }],
            },
            new(GetUp) { Transitions = thenWalk })
        {
            Defaults = [("isAlive", 1), ("climbDirection", 1)],
        };
    }

    /// <summary>How fast the blend must play for its stride to cover the ground at that speed.</summary>
    private static float PaceFor(float speed)
    {
        var exact = speed > 0 ? speed * CycleBySpeed.Evaluate(speed) / StrideBySpeed.Evaluate(speed) : 0;
        return float.Lerp(IdlePace, exact, Scalar.SmoothStep(0, 0.2f, speed));
    }

    private static AnimationClip Posture(string name, float length, Action<Puppet, float> pose, bool loops = true) =>
        Puppet.Record(name, length, loops, (puppet, time) => pose(puppet, time / length));
}
