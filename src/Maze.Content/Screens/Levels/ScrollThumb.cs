namespace Maze.Content.Screens;

/// <summary>
/// Covers as much of its parent's height as a list shows of itself, and hides its image when there is no scrolling.
/// </summary>
public sealed class ScrollThumb(ScrollView list) : Component
{
    private const float LeastShare = 0.1f;

    protected override void OnLateFrame()
    {
        var (rect, unseen) = (Owner.Require<CanvasRect>(), list.ScrollableSize.Y);
        Owner.Require<Image>().IsEnabled = list.IsEnabled && unseen > 0;
        if (unseen <= 0)
            return;

        var share = MathF.Max(1 - unseen / list.content.Size.Y, LeastShare);
        var foot = list.NormalizedPosition.Y * (1 - share);
        (rect.AnchorMin, rect.AnchorMax) = (new Vector2(0, foot), new Vector2(1, foot + share));
    }
}
