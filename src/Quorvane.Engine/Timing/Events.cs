namespace Quorvane.Engine.Timing;

/// <summary>Waits for the next raise of one event, unsubscribing however the wait ends.</summary>
public static class Events
{
    /// <summary><c>await Events.Next(h => view.OnHide += h, h => view.OnHide -= h, Lifetime)</c></summary>
    public static Task Next(Action<Action> subscribe, Action<Action> unsubscribe, CancellationToken cancellationToken) =>
        new EventRace<bool>().On(subscribe, unsubscribe, true).Run(cancellationToken);

    /// <summary>Gives what the event carried.</summary>
    public static Task<T> Next<T>(Action<Action<T>> subscribe, Action<Action<T>> unsubscribe,
        CancellationToken cancellationToken) =>
        new EventRace<T>().On(subscribe, unsubscribe, static (T value) => value).Run(cancellationToken);
}
