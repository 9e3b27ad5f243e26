namespace Quorvane.Game.IA;

/// <summary>Subscriptions that last as long as their listener, and are left out when the source is missing.</summary>
internal static class Listening
{
    public static void Listen<T>(this Component listener, T? source, Action<T> subscribe, Action<T> unsubscribe)
        where T : class
    {
        if (source is null)
            return;

        subscribe(source);
        listener.WhenDestroyed(() => unsubscribe(source));
    }

    /// <summary>To the part on the listener's own object, or else on the nearest one above it.</summary>
    public static void ListenTo<T>(this Component listener, Action<T> subscribe, Action<T> unsubscribe)
        where T : class => listener.Listen(listener.Owner.GetInParents<T>(), subscribe, unsubscribe);
}
