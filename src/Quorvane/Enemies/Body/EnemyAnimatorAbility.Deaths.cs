/*
 * Takes the enemy out of action and, where the harm is temporary, brings it back. A stun leaves it
 * alive but Disabled, while a temporary death waits for its life to resurrect it; both return
 * through BackFromDeath. Final deaths have no way back here. A player who dies meanwhile leaves
 * the enemy out of action.
 */
namespace Quorvane.Game.IA.Enemy.Abilities;

// What is done to the enemy: stuns, temporary deaths and final ones. None begins once either of the two is dead.
public abstract partial class EnemyAnimatorAbility
{
    private const float SecondsDazedAfterStun = 3;
    private const float SecondsOfShock = 5;
    private const float SecondsToRecover = 0.5f;

    public AnimationClip? getPoisonedClip;
    public AnimationClip? explodeClip;
    [Sound] public string dieSoundName = "";

    public event Action? OnStopVoices;

    public async Task GetHit(string animatorParameter, bool ragdoll, float diedTime)
    {
        if (!AreBothAlive || Disabled)
            return;

        // Set before the stop, so that StopWalking does not raise OnStopWalking, and a second stun
        // is refused. It lasts diedTime plus the daze: 5 seconds give 8 in all.
        Disabled = true;
        animator.SetBool(animatorParameter, true);
        DropOutOfAction();
        await Wait(diedTime, Lifetime);
        animator.SetBool(animatorParameter, false);
        await Wait(SecondsDazedAfterStun, Lifetime);
        // Must come before BackFromDeath, which does nothing while the enemy is Disabled.
        Disabled = false;
        if (player.Alive)
            BackFromDeath();
    }

    /// <summary>
    /// The clips' names are used as animator state names, so the states must be called the same.
    /// </summary>
    public Task GetDeadlyShot(AnimationClip clipDead, AnimationClip clipRecover, bool ragdol, float diedTime) =>
        GetDeadlyShot(clipDead.Name, clipRecover, ragdol, diedTime);

    public async Task GetDeadlyShot(
        string deadAnimatorStateName, AnimationClip clipRecover, bool ragdol, float diedTime)
    {
        if (!AreBothAlive)
            return;

        animator.Play(deadAnimatorStateName);
        await Die(0, ragdol, diedTime);
        if (!player.Alive)
            return;

        animator.Play(clipRecover.Name);
        await Wait(clipRecover.Length, Lifetime);
        BackFromDeath();
    }

    public async Task GetDeadlyShot(bool ragdol, float diedTime)
    {
        if (AreBothAlive && await DieAndRecover(0, ragdol, diedTime))
            BackFromDeath();
    }

    public async Task GetDeadlyShot(string animatorParameter, bool ragdoll, float diedTime)
    {
        // The parameter is held through shock, death and recovery, and cleared even if the player
        // has died. The shock is waited out only when a ragdoll is asked for.
        if (!AreBothAlive)
            return;

        animator.SetBool(animatorParameter, true);
        var recovered = await DieAndRecover(SecondsOfShock, ragdoll, diedTime);
        animator.SetBool(animatorParameter, false);
        if (recovered)
            BackFromDeath();
    }

    /// <summary>A shot in the body does no harm.</summary>
    public Task GetBodyShot(float diedTime) => Task.CompletedTask;

    public void GetPoisoned()
    {
        if (AreBothAlive)
            DieForGood(getPoisonedClip);
    }

    public void Explode()
    {
        if (!AreBothAlive)
            return;

        DieForGood(explodeClip);
        Walker.OnDie();
    }

    public void OnDie()
    {
        animator.IsEnabled = false;
        if (dieSoundName != "")
            PlaySound(dieSoundName);
    }

    public void OnResurrect()
    {
        animator.IsEnabled = true;
        enemyCapsuleCollider?.IsEnabled = true;
    }

    private void DropOutOfAction()
    {
        OnStopVoices?.Invoke();
        DisableAI();
        StopWalking();
    }

    private void DieForGood(AnimationClip? clip)
    {
        // The stop comes while the enemy still counts as alive, so OnStopWalking is raised unless
        // it is Disabled. Die clears the animator's flag first and so keeps that event silent.
        DropOutOfAction();
        if (clip is not null)
            animator.CrossFade(clip.Name, Fade);

        Owner.Require<IKillable>().Die(activeRagdoll: false);
        animator.SetBool(EnemyParameters.IsAlive, false);
    }

    /// <summary>Ends when the enemy's life has resurrected it.</summary>
    private async Task Die(float secondsToWaitBeforeRagdoll, bool ragdol, float diedTime)
    {
        animator.SetBool(EnemyParameters.IsAlive, false);
        DropOutOfAction();
        if (ragdol)
        {
            await Wait(secondsToWaitBeforeRagdoll, Lifetime);
            // The animator must let go of the body for the ragdoll; OnResurrect switches it on
            // again.
            animator.IsEnabled = false;
        }

        await Owner.Require<IKillable>().Die(ragdol, diedTime);
    }

    /// <summary>There is no recovery if the player has died meanwhile.</summary>
    private async Task<bool> DieAndRecover(float secondsToWaitBeforeRagdoll, bool ragdol, float diedTime)
    {
        await Die(secondsToWaitBeforeRagdoll, ragdol, diedTime);
        if (!player.Alive)
            return false;

        await Wait(SecondsToRecover, Lifetime);
        return true;
    }

    private void BackFromDeath()
    {
        // Stuns and temporary deaths can overlap. A stun that ends while the enemy is dead, or a
        // recovery that ends within a stun, is turned away here, and the other one's end brings
        // the enemy back.
        if (!IsAlive || Disabled)
            return;

        animator.IsEnabled = true;
        EnableAI();
        animator.CrossFade(EnemyStates.Walk, Fade);
        // StopWalking leaves the pace alone, so an enemy hit in a run can run on.
        StartWalking(running);
    }
}
