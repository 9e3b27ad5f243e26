/*
 * Answers each arrival that the walker reports with a single damped write to the animator
 * parameter.
 */
using Quorvane.Game.IA.Enemy.Abilities;

namespace Quorvane.Game.IA.Enemy;

/// <summary>At each arrival, nudges an animator parameter towards the number of a random idle.</summary>
public sealed class EnemyIdleWithRandomAnimatorParameter : Component
{
    private const float Damping = 0.3f;

    public string parameterName = "";
    public int animationsCount;
    [Required] public Animator animator = null!;
    public EnemyWalkerNavigation? enemyWalker;

    protected override void OnStart() => this.Listen(
        enemyWalker,
        legs => legs.OnWalkingDestinationReached += Nudge,
        legs => legs.OnWalkingDestinationReached -= Nudge);

    /// <summary>
    /// One damped call moves the value only part of the way to the drawn number. In a frame of 0.02
    /// s the step is 0.006 s, against a damping time of 0.3 s.
    /// </summary>
    private void Nudge() =>
        animator.SetFloat(parameterName, World.Random.Range(0, animationsCount), Damping, Damping * Clock.DeltaTime);
}
