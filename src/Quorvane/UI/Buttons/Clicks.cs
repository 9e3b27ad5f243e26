namespace Quorvane.UI;

/// <summary>Listening to buttons and waiting for them.</summary>
public static class Clicks
{
    /// <summary>Runs the handler at each click, until the listener is destroyed.</summary>
    public static void Listen(this Component listener, Button button, Action handler)
    {
        button.Clicked += handler;
        listener.WhenDestroyed(() => button.Clicked -= handler);
    }

    /// <summary>Starts the handler at each click, until the listener is destroyed.</summary>
    public static void Listen(this Component listener, Button button, Func<Task> handler) =>
        listener.Listen(button, () => handler().Forget());

    /// <summary>Waits for a click on one of the buttons, and gives the answer that goes with it.</summary>
    public static async Task<T> Choose<T>(params (Button Button, T Answer)[] choices)
    {
        var chosen = new TaskCompletionSource<T>();
        var handlers = Array.ConvertAll(choices, choice => (Action)(() => chosen.TrySetResult(choice.Answer)));
        for (var i = 0; i < choices.Length; i++)
            choices[i].Button.Clicked += handlers[i];

        var answer = await chosen.Task;
        for (var i = 0; i < choices.Length; i++)
            choices[i].Button.Clicked -= handlers[i];

        return answer;
    }
}
