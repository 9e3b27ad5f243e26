/*
 * Hands the head look a transform to follow: the player's head on a sighting, the ragdoll's eyes
 * on a catch, and none once sight is lost.
 */
using Quorvane.Game.Player;

namespace Quorvane.Game.IA.Enemy.Abilities;

/// <summary>
/// Aims the head look beside it at the player's "Head" on sight, and at their ragdoll's eyes on a catch.
/// </summary>
public sealed class HeadLookTargetSelector : Component
{
    private HeadLook npcLookAnimator = null!;
    private ITarget target = null!;

    [Inject]
    public void Inject(IPlayer player) => target = player.TargetBehaviour;

    protected override void OnStart()
    {
        npcLookAnimator = Owner.Require<HeadLook>();
        this.ListenTo<IEnemySeeTarget>(
            eyes => eyes.OnTargetSeen += StartTarget, eyes => eyes.OnTargetSeen -= StartTarget);
        this.ListenTo<IEnemySeeTarget>(
            eyes => eyes.OnTargetLost += FinishTarget, eyes => eyes.OnTargetLost -= FinishTarget);
        this.ListenTo<IEnemyPlayerCatcher>(
            catcher => catcher.OnCatchPlayer += StartTarget, catcher => catcher.OnCatchPlayer -= StartTarget);
    }

    /// <summary>
    /// Looked up at first use and then kept; a failed lookup is not kept, so the next sighting
    /// tries again.
    /// </summary>
    private Transform? PlayerHead => field ??= target.Collider.Owner.Child("Head")?.Transform;

    private void StartTarget() => Follow(PlayerHead);

    /// <summary>
    /// The catch event passes a transform, which selects this overload. The ragdoll may be
    /// inactive, so the search includes those.
    /// </summary>
    private void StartTarget(Transform killPosition) =>
        Follow(World.Scene.Find<PlayerRagDoll>(includeInactive: true)?.eyes);

    private void FinishTarget() => Follow(null);

    private void Follow(Transform? followed) =>
        (npcLookAnimator.Target, npcLookAnimator.MomentaryTarget) = (followed, null);
}
