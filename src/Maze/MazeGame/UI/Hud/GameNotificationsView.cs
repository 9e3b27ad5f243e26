/*
 * Shows a coin count through one tween sequence: 1 s to fly in, 0.1 s to appear, 0.5 s of hold and
 * 0.8 s to fade, 2.4 s in all. A new count cuts short the one on show.
 */
namespace Maze.UI.Views;

/// <summary>The parts of a notice that flies in, shows and fades.</summary>
public sealed record GameNotificationConfig(CanvasRect root, CanvasGroup CanvasGroup, Curve curve, Label text);

/// <summary>Flashes a number of gathered coins.</summary>
public sealed class GameNotificationsView : Component
{
    [Required] public GameNotificationConfig coinNotification = null!;

    private Tween? currentSequence;

    public void ShowCoinsGatheredText(int amount)
    {
        var (root, group, curve, text) = coinNotification;
        // Killing the old sequence sets the alpha to 0, so the new notice flies in unseen.
        currentSequence?.Kill();
        text.Text = $"{amount}";
        currentSequence = World.Tweens.Sequence(this)
            .Append(root.Transform.TweenPosition(new Vector3(root.AnchoredPosition, 0), 1).Eased(curve))
            .Append(group.TweenAlpha(1, 0.1f))
            .Wait(0.5f)
            .Append(group.TweenAlpha(0, 0.8f))
            .WhenKilled(() => group.alpha = 0);
    }
}
