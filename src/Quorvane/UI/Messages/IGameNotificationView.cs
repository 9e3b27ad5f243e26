namespace Quorvane.Views;

/// <summary>A small panel with one text that comes in, stays for some game time and leaves.</summary>
public interface IGameNotificationView : IGameView
{
    string NotificationMessage { set; }

    /// <summary>
    /// Completes when the panel has gone again. A second notification replaces the text and leaves with the first; a
    /// cancelled one stays up until it is hidden.
    /// </summary>
    Task ShowNotification(string message, float lifeTime, CancellationToken cancellationToken);

    Task HideNotification(float hideTime, CancellationToken cancellationToken);
}
