using Quorvane.Utils;
using Quorvane.Utils.Extensions;

namespace Quorvane.Views;

/// <summary>A notification that slides between two marks.</summary>
public class GameNotificationView : GameView, IGameNotificationView
{
    [Required] public Label text = null!;

    /// <summary>The panel that moves.</summary>
    [Required] public CanvasRect notification = null!;

    [Required] public CanvasRect showPosition = null!;
    [Required] public CanvasRect hidePosition = null!;

    /// <summary>Seconds that it takes to come in, and to leave.</summary>
    public float showDuration = 0.5f;

    [Inject] private ITimeAdapter timeAdapter = null!;

    private bool showing;

    public string NotificationMessage
    {
        set => text.Text = value;
    }

    public async Task ShowNotification(string message, float lifeTime, CancellationToken cancellationToken)
    {
        showing = true;
        NotificationMessage = message;
        await Enter(cancellationToken);
        await timeAdapter.Delay(TimeSpan.FromSeconds(lifeTime), cancellationToken);
        await HideNotification(showDuration, cancellationToken);
    }

    public async Task HideNotification(float hideTime, CancellationToken cancellationToken)
    {
        if (!showing)
            return;

        showing = false;
        await Leave(hideTime, cancellationToken);

        // A new notification may have come in meanwhile.
        if (!showing)
            await Hide(cancellationToken);
    }

    /// <summary>Brings the panel in; its life time begins when this completes.</summary>
    protected virtual Task Enter(CancellationToken cancellationToken)
    {
        Show(cancellationToken).Forget();
        return Slide(showPosition, showDuration).DOAsync(cancellationToken);
    }

    /// <summary>Takes the panel away, before the view fades out.</summary>
    protected virtual Task Leave(float hideTime, CancellationToken cancellationToken) =>
        Slide(hidePosition, hideTime).DOAsync(cancellationToken);

    private Tween Slide(CanvasRect mark, float duration)
    {
        notification.Transform.KillTweens();
        return notification.Transform.TweenPosition(mark.Transform.Position, duration);
    }
}
