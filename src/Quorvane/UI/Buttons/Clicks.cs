namespace Quorvane.UI;

/// <summary>Listening to buttons and waiting for them.</summary>
public static class Clicks
{
    /// <summary>Runs the handler at each click, until the listener is destroyed.</summary>
    public static void Listen(this Component listener, Button button, Action handler) =>
        listener.Listen(() => button.Clicked += handler, () => button.Clicked -= handler);

    /// <summary>Starts the handler at each click, until the listener is destroyed.</summary>
    public static void Listen(this Component listener, Button button, Func<Task> handler) =>
        listener.Listen(button, () => handler().Forget());

    /// <summary>Waits for a click on one of the buttons, and gives the answer that goes with it.</summary>
    public static Task<T> Choose<T>(IEnumerable<(Button Button, T Answer)> choices, CancellationToken cancellationToken)
    {
        var race = new EventRace<T>();
        foreach (var (button, answer) in choices)
            race.On(h => button.Clicked += h, h => button.Clicked -= h, answer);

        return race.Run(cancellationToken);
    }
}
