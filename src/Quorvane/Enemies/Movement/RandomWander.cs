using Quorvane.Utils;

namespace Quorvane.Game.IA.Enemy.Abilities;

/// <summary>Makes a character without a brain stroll: a short step, a random idle, another step.</summary>
public sealed class RandomWander : Component, ITriggerEnterListener
{
    private const float WanderRadius = 2;
    private const int MaxDraws = 10;

    [Required] public Animator animator = null!;
    [Required] public EnemyWalkerNavigation enemyWalker = null!;
    [Required] public PathCalculatorAbilityNavigation pathCalculator = null!;

    /// <summary>How the animator's walking speed is damped: the time, and a factor on the frame's length.</summary>
    public float dampTimeForAnimator, dampDeltaTimeForAnimator;

    /// <summary>How many idle animations the animator chooses between.</summary>
    public int idleClips;

    [Inject] private ITimeAdapter timeAdapter = null!;

    private bool waiting;

    /// <summary>Whatever it bumps into sends it another way.</summary>
    public void OnTriggerEnter(Collider other) => TakeStep();

    // Wandering follows the component's enabling, not its life.
    protected override void OnEnable()
    {
        enemyWalker.OnWalkingDestinationReached += Idle;
        Idle();
    }

    protected override void OnDisable() => enemyWalker.OnWalkingDestinationReached -= Idle;

    private void Idle()
    {
        enemyWalker.StopAbility();
        if (!waiting)
            IdleThenStep().Forget();
    }

    private async Task IdleThenStep()
    {
        waiting = true;
        animator.SetFloat(EnemyParameters.WalkSpeed, 0);
        animator.SetFloat(EnemyParameters.IdleState, World.Random.Range(0, idleClips));
        await timeAdapter.Delay(World.Random.Range(2000, 7000));
        waiting = false;
        TakeStep();
    }

    private void TakeStep()
    {
        if (!IsLive || waiting)
            return;

        for (var draw = 0; draw < MaxDraws; draw++)
        {
            if (!TryAimAtRandom())
                continue;

            enemyWalker.BeginAbility();
            var step = dampDeltaTimeForAnimator * Clock.DeltaTime;
            animator.SetFloat(EnemyParameters.WalkSpeed, enemyWalker.Speed, dampTimeForAnimator, step);
            return;
        }

        Idle();
    }

    /// <summary>Fails for a place that is near as the crow flies, but a long walk away.</summary>
    private bool TryAimAtRandom()
    {
        var wish = Transform.Position + World.Random.InsideUnitSphere() * WanderRadius;
        if (!World.Navigation.TryFindNearest(wish, WanderRadius, out var target))
            return false;

        enemyWalker.SetDestination(pathCalculator.CalculatePath(target), target);
        return enemyWalker.RemainingDistanceToDestination <= WanderRadius;
    }
}
