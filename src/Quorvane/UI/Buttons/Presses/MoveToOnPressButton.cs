namespace Quorvane.UI.Widgets;

/// <summary>Slides a rectangle as the press begins, so that a button sinks in.</summary>
public sealed class MoveToOnPressButton : OnPressButton
{
    [Required] public CanvasRect rectTransform = null!;
    public Vector3 toLocalPosition;
    public float animDuration;

    protected override void OnPressed() => rectTransform.SlideTo(toLocalPosition, animDuration).Unscaled();
}
