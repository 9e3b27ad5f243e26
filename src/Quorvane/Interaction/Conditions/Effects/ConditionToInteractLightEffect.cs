/*
 * Swaps the renderer to the lit material, waits 200 milliseconds and then assigns the normal one;
 * the returned task lasts as long as the flash.
 */
using Quorvane.Utils;

namespace Quorvane.Game.Interaction;

/// <summary>Flashes a lamp.</summary>
public sealed class ConditionToInteractLightEffect : ConditionToInteractEffect
{
    private const int FlashMilliseconds = 200;

    [Required] public MeshRenderer lightObject = null!;
    [Required] public Material lightMaterial = null!;
    /// <summary>
    /// Assigned at the end of every flash, so whatever other material the renderer had before is
    /// not restored.
    /// </summary>
    [Required] public Material normalMaterial = null!;

    [Inject] private ITimeAdapter timeAdapter = null!;

    public override async Task ShowConditionFeedback(CancellationToken cancellationToken)
    {
        lightObject.Material = lightMaterial;
        try
        {
            await timeAdapter.Delay(FlashMilliseconds, cancellationToken);
        }
        finally
        {
            // A flash cut short must not leave the light on.
            lightObject.Material = normalMaterial;
        }
    }
}
