/*
 * Starts a half-second position shake on the chosen transform and returns it as a task, so the
 * feedback lasts as long as the motion does.
 */
using Quorvane.Utils.Extensions;

namespace Quorvane.Game.Interaction;

/// <summary>Rattles an object.</summary>
public sealed class ConditionToInteractShakeEffect : ConditionToInteractEffect
{
    private const float ShakeSeconds = 0.5f;

    [Required] public Transform transformToShake = null!;

    /// <summary>The furthest it moves on each axis.</summary>
    public Vector3 shakeStrengh;

    public override Task ShowConditionFeedback(CancellationToken cancellationToken) =>
        transformToShake.ShakePosition(shakeStrengh, ShakeSeconds, randomness: 0).DOAsync(cancellationToken);
}
