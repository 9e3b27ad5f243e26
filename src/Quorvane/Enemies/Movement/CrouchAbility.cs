/*
 * Collects the "Crouch" triggers the enemy is inside, and tells both the animator and the walker
 * to crouch on each entry and to stand once the last is left.
 */
namespace Quorvane.Game.IA.Enemy.Abilities;

/// <summary>Keeps the enemy crouched while it is inside any trigger tagged "Crouch".</summary>
public sealed class CrouchAbility : Component, ICrouch, ITriggerEnterListener, ITriggerExitListener
{
    private readonly HashSet<Collider> colliders = [];

    public void StartAbility()
    {
        colliders.Clear();
        StandUp();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != Tags.Crouch)
            return;

        colliders.Add(other);
        Owner.Require<IEnemyAnimator>().StartCrouching();
        Owner.Require<IEnemyWalker>().OnStartCrouching();
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag != Tags.Crouch)
            return;

        colliders.Remove(other);
        // Low passages may overlap: with two triggers held, leaving one leaves a count of 1 and
        // the enemy stays down.
        if (colliders.Count == 0)
            StandUp();
    }

    private void StandUp()
    {
        Owner.Require<IEnemyAnimator>().StopCrouching();
        Owner.Require<IEnemyWalker>().OnStopCrouching();
    }
}
