using Quorvane.Views;

namespace Quorvane.Game.Interaction;

/// <summary>Slides an object along as the gauge of a hold fills, and back when the hold is over.</summary>
public sealed class MoveObjectOnHoldingInteractionBegin : OnInteractionBegin
{
    private const float StepSeconds = 0.2f;

    [Required] public Transform objectTransform = null!;

    /// <summary>Where a full gauge would have it.</summary>
    [Required] public Transform finalTransform = null!;

    [Inject] private ICanvasRoot canvasRoot = null!;

    private Tween? glideBack;
    private bool moving;

    private float Fill => Scalar.Clamp01(canvasRoot.HoldingInteractionImage.fillAmount);

    public override void DoOnInteractionBegin()
    {
        if (!moving)
            FollowGauge().Forget();
    }

    private async Task FollowGauge()
    {
        // The origin must be read at rest, not part of the way back from the last hold.
        glideBack?.Kill(complete: true);
        var origin = objectTransform.Position;
        moving = true;
        do
        {
            Log.Info("DOING LERP");
            await objectTransform.TweenPosition(Vector3.Lerp(origin, finalTransform.Position, Fill), StepSeconds).Ended;
        }
        while (!IsDestroyed && Fill is > 0 and < 1);

        moving = false;
        glideBack = objectTransform.TweenPosition(origin, StepSeconds);
    }
}
