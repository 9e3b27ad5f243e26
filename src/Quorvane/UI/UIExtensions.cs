using Quorvane.Utils.Extensions;

namespace Quorvane.UI;

/// <summary>Sliding and scrolling. An axis is 0 for horizontal and 1 for vertical.</summary>
public static class UIExtensions
{
    /// <summary>
    /// Tweens the anchored position, after ending the rectangle's tweens where they stand or at their ends.
    /// </summary>
    public static Tween SlideTo(this CanvasRect rect, Vector3 position, float duration, bool completeRunning = false)
    {
        rect.Transform.KillTweens(completeRunning);
        return rect.TweenAnchoredPosition(position.AsVector2(), duration);
    }

    /// <summary>The box around a rectangle, in the local space of <paramref name="target"/>.</summary>
    public static Bounds TransformBoundsTo(this CanvasRect? source, Transform target)
    {
        if (source is null)
            return default;

        var bounds = Bounds.Empty;
        ReadOnlySpan<Vector2> corners = [Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight];
        foreach (var corner in corners)
        {
            var inWorld = source.Transform.TransformPoint(new Vector3(source.Area.At(corner), 0));
            bounds = bounds.Including(target.InverseTransformPoint(inWorld));
        }

        return bounds;
    }

    /// <summary>A distance as a fraction of the scrollable length; 0 where there is nothing to scroll.</summary>
    public static float NormalizeScrollDistance(this ScrollView scrollRect, int axis, float distance) =>
        scrollRect.ScrollableSize[axis] is var length and > 0 ? distance / length : 0;

    /// <summary>Scrolls until the target is in the middle of the view, or the content's end stops it.</summary>
    public static Task ScrollToCenter(this ScrollView scrollRect, CanvasRect target, float duration)
    {
        var offset = scrollRect.Area.Center - target.TransformBoundsTo(scrollRect.Transform).Center.AsVector2();
        return Task.WhenAll(Scroll(scrollRect.vertical, 1), Scroll(scrollRect.horizontal, 0));

        Task Scroll(bool isAllowed, int axis)
        {
            var end = scrollRect.NormalizedPosition[axis] - scrollRect.NormalizeScrollDistance(axis, offset[axis]);
            return isAllowed
                ? scrollRect.TweenScroll(axis, Scalar.Clamp01(end), duration).DOAsync()
                : Task.CompletedTask;
        }
    }
}
