using Quorvane.UI;

namespace Quorvane.Views;

/// <summary>A notification that rises from a point and fades where it is. It has no use for the two marks.</summary>
public sealed class GameHUDNotificationView : GameNotificationView
{
    private const float Rise = 100;

    [Required] public CanvasRect spawnPosition = null!;
    public Ease ease = Ease.OutCirc;

    protected override Task Enter(CancellationToken cancellationToken)
    {
        Show(showDuration, cancellationToken).Forget();
        var start = notification.AnchoredPosition = spawnPosition.AnchoredPosition;
        notification.SlideTo(new Vector3(start.X, start.Y + Rise, 0), showDuration).Eased(ease);
        return Task.CompletedTask;
    }

    protected override Task Leave(float hideTime, CancellationToken cancellationToken) => Task.CompletedTask;
}
