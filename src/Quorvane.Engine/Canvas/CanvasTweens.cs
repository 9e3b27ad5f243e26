namespace Quorvane.Engine.Canvas;

/// <summary>
/// Tweens of things on a canvas. A rectangle's have its transform as their target, the others' the component.
/// </summary>
public static class CanvasTweens
{
    public static Tween TweenAlpha(this CanvasGroup group, float end, float duration) =>
        group.World.Tweens.To(group, () => group.alpha, alpha => group.alpha = alpha, end, duration);

    public static Tween TweenAlpha(this Graphic graphic, float end, float duration) =>
        graphic.World.Tweens.To(graphic, () => graphic.Alpha, alpha => graphic.Alpha = alpha, end, duration);

    public static Tween TweenColor(this Graphic graphic, Color end, float duration) =>
        graphic.World.Tweens.To(graphic, () => graphic.color, color => graphic.color = color, end, duration);

    public static Tween TweenFill(this Image image, float end, float duration) =>
        image.World.Tweens.To(image, () => image.fillAmount, amount => image.fillAmount = amount, end, duration);

    public static Tween TweenAnchoredPosition(this CanvasRect rect, Vector2 end, float duration) =>
        rect.World.Tweens.To(
            rect.Transform, () => rect.AnchoredPosition, at => rect.AnchoredPosition = at, end, duration);

    /// <summary>Of the normalised position along one axis: 0 is horizontal, 1 vertical.</summary>
    public static Tween TweenScroll(this ScrollView view, int axis, float end, float duration) => view.World.Tweens.To(
        view,
        () => view.NormalizedPosition[axis],
        position => view.NormalizedPosition = view.NormalizedPosition.WithElement(axis, position),
        end,
        duration);
}
