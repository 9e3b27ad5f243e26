/*
 * Turns a hard enough collision with a grabbable, or a direct call, into a stun played by the
 * enemy's animator. Both paths end in GetHitByItem, which announces the hit, stops the catching of
 * the player and waits for the body to finish.
 */
using Quorvane.Game.Interaction;

namespace Quorvane.Game.IA.Enemy.HitEnemy;

/// <summary>Is stunned by an item that is thrown at it; crouched or on a ladder, it falls instead.</summary>
public sealed class HittableByItem : Component, IHittableByItem, ICollisionListener
{
    private const float HarmlessSpeed = 2;

    public string animatorParameterToActive = "";

    /// <summary>In seconds.</summary>
    public float stunTime;

    private bool hitted;

    public event Action? OnGetHitByItem;

    public void OnCollisionEnter(Collision collision)
    {
        // An impact at exactly 2 is still harmless. While a hit is being played, further
        // collisions are ignored.
        if (!hitted && collision.RelativeVelocity.Length() > HarmlessSpeed
            && collision.Other.Owner.Get<IGrabbable>() is not null)
            GetHitByItem().Forget();
    }

    public Task GetHitByItem() => GetHitByItem(stunTime);

    public async Task GetHitByItem(float disableTime)
    {
        OnGetHitByItem?.Invoke();
        hitted = true;
        // Looked up through the parents, so this component can sit on a child of the enemy.
        Owner.GetInParents<IEnemyPlayerCatcher>()?.StopAbility();
        if (Owner.GetInParents<IEnemyAnimator>() is { } body)
        {
            await (body.Animator.GetBool(EnemyParameters.Crouch) || body.Animator.GetBool(EnemyParameters.Climb)
                ? body.GetDeadlyShot(ragdol: true, disableTime)
                : body.GetHit(animatorParameterToActive, ragdoll: false, disableTime));
        }

        hitted = false;
    }
}
