namespace Quorvane.Game.IA;

/// <summary>An enemy's body: what it shows, whether it walks, and its timed sequences. Times are seconds.</summary>
public interface IEnemyAnimator
{
    /// <summary>A stun, a death or a temporary disable takes the enemy out of action.</summary>
    event Action? OnDisableAI;

    event Action? OnEnableAI;

    event Action? OnStopVoices;

    /// <summary>A catch that is not a kill begins.</summary>
    event Action? OnTryCatchPlayer;

    /// <summary>Raised only while the enemy is in action.</summary>
    event Action? OnStopWalking;

    /// <summary>The enemy stops to react to the sight of the player.</summary>
    event Action? OnStopSeePlayer;

    event Action? OnStopToInteract;

    /// <summary>True as a temporary disable begins, false as it ends.</summary>
    event Action<bool>? OnTemporarilyDisabled;

    /// <summary>None before the first <see cref="Init"/>.</summary>
    IEnemyWalker? EnemyWalker { get; }

    Transform? TransformToCatchPlayer { get; set; }

    Animator Animator { get; }

    /// <summary>Called at every start, and whenever the enemy is back in action.</summary>
    void Init(IEnemyWalker enemyWalker);

    void StopToInteract();

    void StopOnSeePlayer();

    void StopWalking();

    void StartWalking(bool run);

    /// <summary>Resumes at the last pace.</summary>
    void StartWalking();

    Task SeePlayerReaction(CancellationToken ct);

    /// <summary>The player is turned to face <paramref name="position"/>.</summary>
    Task KillPlayer(Vector3 position, CancellationToken ct);

    void Sleep();

    void StartCrouching();

    void StopCrouching();

    void StartClimbing(bool climbUp);

    void StopClimbing();

    Task GetUp(CancellationToken ct);

    Task DisableTemp(float time, CancellationToken ct);

    /// <summary>The pause that this kind of enemy takes after a catch.</summary>
    Task DisableTemp(CancellationToken ct);

    /// <summary>Death for good.</summary>
    void Explode();

    /// <summary>Death for good.</summary>
    void GetPoisoned();

    Task CatchPlayer(Vector3 positionToLookAt, CancellationToken ct);

    /// <summary>Gets up at the first call after a sleep; every call makes the enemy more nervous.</summary>
    void GetUpCage();

    void Rest();

    void OnDie();

    void OnResurrect();

    /// <summary>A stun, shown by an animator flag.</summary>
    Task GetHit(string animatorParameter, bool ragdoll, float diedTime);

    /// <summary>A temporary death between two clips.</summary>
    Task GetDeadlyShot(AnimationClip clipDead, AnimationClip clipRecover, bool ragdol, float diedTime);

    /// <summary>A temporary death shown by an animator flag; a ragdoll falls only after five seconds of that.</summary>
    Task GetDeadlyShot(string animatorParameter, bool ragdoll, float diedTime);

    /// <summary>A temporary death between an animator state and a clip.</summary>
    Task GetDeadlyShot(string deadAnimatorStateName, AnimationClip clipRecover, bool ragdol, float diedTime);

    /// <summary>A temporary death with no animation of its own.</summary>
    Task GetDeadlyShot(bool ragdol, float diedTime);

    /// <summary>As <see cref="StopAtTransformAndPlayCustomAnimation"/>, where the enemy stands.</summary>
    Task<bool> PlayCustomAnimation(IReadOnlyList<AnimationClip> clips, bool walk, float time = 0);

    /// <summary>
    /// Glides to a place and holds each clip for <paramref name="animationTime"/>, or for its own length if that is 0.
    /// Tells whether all were played; only then does the enemy walk on, if it is to.
    /// </summary>
    Task<bool> StopAtTransformAndPlayCustomAnimation(
        Transform transformWhereStop, IReadOnlyList<AnimationClip> clips, bool walk, float animationTime);
}
