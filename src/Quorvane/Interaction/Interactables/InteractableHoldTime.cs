/*
 * Puts a timed hold between a use and its response. ItemResponseToInteraction starts a tween that
 * fills the gauge on the canvas, and its completion starts the base response through
 * InteractionCompleted. StopInteraction cuts a hold short, empties the gauge and stops the sound,
 * while InteractWithoutCondition skips the hold altogether.
 */
using Quorvane.Game.Audio;
using Quorvane.Utils.Extensions;
using Quorvane.Views;

namespace Quorvane.Game.Interaction;

/// <summary>Responds only once the player has kept aiming at it until a gauge on the screen is full.</summary>
public sealed class InteractableHoldTime : Interactable
{
    /// <summary>Seconds.</summary>
    public float holdingTime = 5;

    /// <summary>Plays while the gauge fills.</summary>
    [Sound] public string audioName = "";

    [Inject] private IAudioProvider audioProvider = null!;
    [Inject] private ICanvasRoot canvasRoot = null!;

    // Stays set after a completed hold, so the player must look away before holding again.
    private Tween? fillTween;

    private float Fill
    {
        get => canvasRoot.HoldingInteractionImage.fillAmount;
        set => canvasRoot.HoldingInteractionImage.fillAmount = value;
    }

    public override Task<bool> InteractWithoutCondition(CancellationToken cancellationToken = default) =>
        InteractionCompleted(cancellationToken);

    public override void StopInteraction()
    {
        (var running, fillTween) = (fillTween, null);
        Fill = 0;
        if (audioName != "")
            audioProvider.Stop3DSoundOfTransform(audioName, Transform);

        running?.Kill();
    }

    protected override void OnStart() => Fill = 0;

    protected override async Task<bool> ItemResponseToInteraction(CancellationToken cancellationToken)
    {
        if (fillTween is not null)
            return true;

        var isFull = false;
        var hold = fillTween = Tweens.To(this, () => Fill, fill => Fill = fill, 1, holdingTime).WhenCompleted(() =>
        {
            isFull = true;
            // Not awaited, so the use can answer true while the responses are still running.
            InteractionCompleted(cancellationToken).Forget();
        });
        if (audioName != "")
            audioProvider.Play3DSoundAtTransform(audioName, Transform);

        await hold.DOAsync(cancellationToken);
        // StopInteraction clears fillTween before it kills the tween, so this cleans up only after
        // a hold that ended some other way. A newer hold has a tween of its own and isn't touched.
        if (!isFull && fillTween == hold)
            StopInteraction();

        return isFull;
    }

    private async Task<bool> InteractionCompleted(CancellationToken cancellationToken)
    {
        Fill = 0;
        await base.ItemResponseToInteraction(cancellationToken);
        TryDisable();
        return true;
    }
}
