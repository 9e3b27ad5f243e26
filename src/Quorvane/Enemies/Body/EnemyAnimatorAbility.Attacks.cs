/*
 * Runs the two attack sequences and answers the events of their clips. Both sequences take the
 * controls from the player, stop the walker, start a clip and wait a fixed time. The clip events
 * work on their own timing in parallel, so a sequence's end does not depend on them.
 */
using Quorvane.Game.Input;

namespace Quorvane.Game.IA.Enemy.Abilities;

// What the enemy does to the player: the kill, the catch, and the frames of their clips that touch the player.
public abstract partial class EnemyAnimatorAbility
{
    private const float SecondsToKill = 2.7f;
    private const float SecondsToCatch = 0.5f;

    /// <summary>Where the player's camera is held, moved by <see cref="followKillPositionOffset"/>.</summary>
    [Required] public Transform killPosition = null!;

    public Vector3 followKillPositionOffset;
    [Sound] public string hitSoundName = "Slap";

    [Inject] private IGameInputControllerManager gameInputControllerManager = null!;

    public event Action? OnTryCatchPlayer;

    public Transform? TransformToCatchPlayer { get; set; }

    private bool IsClimbing => animator.GetBool(EnemyParameters.Climb);

    private bool IsCrouching => animator.GetBool(EnemyParameters.Crouch);

    /// <summary>
    /// Climbing is tested first and wins over crouching. On the ground, a player who neither stands
    /// nor has room to stand up gets the DownAttack state; otherwise it is Attack.
    /// </summary>
    public void PlayAttackAnimation()
    {
        if (IsClimbing)
            animator.Play(EnemyStates.AttackClimbing);
        else if (IsCrouching)
            animator.CrossFade(EnemyStates.CrouchAttack, 0.1f);
        else
            animator.CrossFade(
                player.IsStanding || player.CanStandup() ? EnemyStates.Attack : EnemyStates.DownAttack, 0.1f);
    }

    public void PlayCatchAnimation()
    {
        OnTryCatchPlayer?.Invoke();
        // The flag outlasts the clip; StopWalking and Init clear it.
        animator.SetBool(EnemyParameters.Attacking, true);
        animator.Play(
            IsClimbing ? EnemyStates.AttackClimbing : IsCrouching ? EnemyStates.CrouchAttack : EnemyStates.Attack);
    }

    public async Task KillPlayer(Vector3 position, CancellationToken ct)
    {
        if (!player.Alive)
            return;

        SeizePlayer(ct);
        // A climbing enemy keeps its facing.
        if (!IsClimbing)
            FacePlayer();

        Walker.StopAbility();
        PlayAttackAnimation();
        // Not awaited: the scare runs beside the clip, and SecondsToKill alone sets the wait.
        player.JumpScare(position, ct).Forget();
        await Wait(SecondsToKill, ct);
        StopClimbing();
    }

    public virtual async Task CatchPlayer(Vector3 positionToLookAt, CancellationToken ct)
    {
        // The animator's flag is tested as well as the lives, because a temporary death clears it
        // before the life itself ends, and it stays false until Init.
        if (!AreBothAlive || !animator.GetBool(EnemyParameters.IsAlive))
            return;

        OnStopVoices?.Invoke();
        SeizePlayer(ct);
        FacePlayer();
        Owner.Get<IEnemySeeTarget>()?.StopAbility();
        Walker.StopAbility();
        PlayCatchAnimation();
        await Wait(SecondsToCatch, ct);
        // The player can die during the wait, and then gets no item selector back. CanMove and
        // CanLook are not restored here.
        if (player.Alive)
            player.ItemsSelector.Begin();
    }

    /// <summary>A clip event: the hands close on the player.</summary>
    public void AnimationOnCatchPlayer() => player.Catch(killPosition, followKillPositionOffset);

    /// <summary>A clip event: the blow is heard.</summary>
    public void HitPlayerSound()
    {
        audioProvider.PlaySound(hitSoundName);
        if (settings.Vibration)
            World.Options.Vibrate?.Invoke();
    }

    /// <summary>A clip event: the blow fells the player.</summary>
    public void AnimationOnHitPlayer() => player.GetHit();

    /// <summary>A clip event: the hands let go.</summary>
    public void OnFinishCatch()
    {
        if (player.Alive)
            player.Free();
    }

    /// <summary>A clip event.</summary>
    public void PlaySound(string soundName) => audioProvider.Play3DSoundAtTransform(soundName, Transform);

    private void SeizePlayer(CancellationToken ct)
    {
        player.ItemsSelector.Stop();
        gameInputControllerManager.GameInputController.PauseGameInputView?.Hide(ct).Forget();
        (player.CanMove, player.CanLook) = (false, false);
    }

    /// <summary>
    /// The target is brought to the enemy's own height, so it turns without tilting: with the enemy
    /// at height 0 and the camera at 1.7, it looks at height 0.
    /// </summary>
    private void FacePlayer() =>
        Transform.LookAt(player.PlayerCamera.Transform.Position with { Y = Transform.Position.Y });
}
