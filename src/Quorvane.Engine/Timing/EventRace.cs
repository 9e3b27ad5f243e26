namespace Quorvane.Engine.Timing;

/// <summary>
/// Waits for the first of several events to give an answer. Every handler is subscribed when <see cref="Run"/>
/// begins and unsubscribed when it ends, however it ends:
/// <code>
/// var unlocked = await new EventRace&lt;bool&gt;()
///     .On&lt;string&gt;(h => view.CodeEntered += h, h => view.CodeEntered -= h, IsRight, true)
///     .On(h => view.Cancelled += h, h => view.Cancelled -= h, false)
///     .Run(cancellationToken);
/// </code>
/// </summary>
public sealed class EventRace<TAnswer>
{
    private readonly List<Entrant> entrants = [];
    private readonly List<(CancellationToken Token, TAnswer Answer)> deadlines = [];
    private TaskCompletionSource<TAnswer>? answer;

    /// <summary>The event's first raise answers.</summary>
    public EventRace<TAnswer> On(Action<Action> subscribe, Action<Action> unsubscribe, TAnswer value)
    {
        Action handler = () => Settle(value);
        entrants.Add(new(() => subscribe(handler), () => unsubscribe(handler)));
        return this;
    }

    /// <summary>The event's first raise answers with what it carries.</summary>
    public EventRace<TAnswer> On<TArg>(Action<Action<TArg>> subscribe, Action<Action<TArg>> unsubscribe,
        Func<TArg, TAnswer> value)
    {
        Action<TArg> handler = argument => Settle(value(argument));
        entrants.Add(new(() => subscribe(handler), () => unsubscribe(handler)));
        return this;
    }

    /// <summary>The first raise that passes the test answers; the others are ignored.</summary>
    public EventRace<TAnswer> On<TArg>(Action<Action<TArg>> subscribe, Action<Action<TArg>> unsubscribe,
        Func<TArg, bool> accepts, TAnswer value)
    {
        Action<TArg> handler = argument =>
        {
            if (accepts(argument))
                Settle(value);
        };
        entrants.Add(new(() => subscribe(handler), () => unsubscribe(handler)));
        return this;
    }

    /// <summary>The first raise that passes the test answers; the others are ignored.</summary>
    public EventRace<TAnswer> On(Action<Action> subscribe, Action<Action> unsubscribe, Func<bool> accepts,
        TAnswer value)
    {
        Action handler = () =>
        {
            if (accepts())
                Settle(value);
        };
        entrants.Add(new(() => subscribe(handler), () => unsubscribe(handler)));
        return this;
    }

    /// <summary>A handler that answers nothing, subscribed for as long as the race runs.</summary>
    public EventRace<TAnswer> Meanwhile(Action subscribe, Action unsubscribe)
    {
        entrants.Add(new(subscribe, unsubscribe));
        return this;
    }

    /// <summary>Answers when the token is cancelled, rather than cancelling: for an owner going away, say.</summary>
    public EventRace<TAnswer> Until(TAnswer value, CancellationToken token)
    {
        deadlines.Add((token, value));
        return this;
    }

    /// <summary>Subscribes, waits for the first answer, and unsubscribes. The token cancels the wait.</summary>
    public async Task<TAnswer> Run(CancellationToken cancellationToken)
    {
        cancellationToken.ThrowIfCancellationRequested();
        if (answer is not null)
            throw new InvalidOperationException("A race runs only once.");

        answer = new TaskCompletionSource<TAnswer>();
        var subscribed = 0;
        var registrations = new List<CancellationTokenRegistration>(deadlines.Count + 1);
        try
        {
            for (; subscribed < entrants.Count; subscribed++)
                entrants[subscribed].Subscribe();

            foreach (var (token, value) in deadlines)
                registrations.Add(token.Register(() => Settle(value)));

            registrations.Add(cancellationToken.Register(() => answer.TrySetCanceled(cancellationToken)));
            return await answer.Task;
        }
        finally
        {
            foreach (var registration in registrations)
                registration.Dispose();

            for (var i = 0; i < subscribed; i++)
                entrants[i].Unsubscribe();
        }
    }

    private void Settle(TAnswer value) => answer?.TrySetResult(value);

    private sealed record Entrant(Action Subscribe, Action Unsubscribe);
}
