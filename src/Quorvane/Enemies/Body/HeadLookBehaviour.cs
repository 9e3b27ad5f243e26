/*
 * Points the head look at the player's camera on a sighting, and clears it when sight is lost or
 * the body goes out of action.
 */
using Quorvane.Game.Player;

namespace Quorvane.Game.IA.Enemy.Abilities;

/// <summary>Turns the enemy's head to the player's camera for as long as it sees them.</summary>
public sealed class HeadLookBehaviour : Component
{
    [Required] public HeadLook headLookAnimator = null!;
    [Required] public SeeTargetAbility seeTarget = null!;

    [Inject] private IPlayer player = null!;

    protected override void OnStart()
    {
        // No sighting has been reported yet, so the head begins with no target and the look
        // switched off.
        LookAway();
        this.Listen(seeTarget, eyes => eyes.OnTargetSeen += Look, eyes => eyes.OnTargetSeen -= Look);
        this.Listen(seeTarget, eyes => eyes.OnTargetLost += LookAway, eyes => eyes.OnTargetLost -= LookAway);
        this.ListenTo<IEnemyAnimator>(body => body.OnDisableAI += LookAway, body => body.OnDisableAI -= LookAway);
    }

    private void Look() =>
        (headLookAnimator.Target, headLookAnimator.IsEnabled) = (player.PlayerCamera.Transform, true);

    private void LookAway() => (headLookAnimator.Target, headLookAnimator.IsEnabled) = (null, false);
}
