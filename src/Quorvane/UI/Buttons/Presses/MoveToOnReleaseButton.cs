namespace Quorvane.UI.Widgets;

/// <summary>Slides a rectangle as the press ends, so that a button springs back.</summary>
public sealed class MoveToOnReleaseButton : OnReleaseButton
{
    [Required] public CanvasRect rectTransform = null!;
    public Vector3 toLocalPosition;
    public float animDuration;

    protected override void OnReleased() => rectTransform.SlideTo(toLocalPosition, animDuration).Unscaled();
}
