/*
 * Checks a race between events: `Run` subscribes its handlers, and the first raise that passes its
 * test completes the task and takes the handlers off again. The tests raise this class's own two
 * events by hand, and ask for results with a timeout of 0 because an answer must not need a frame.
 */
namespace Quorvane.Engine.Tests.Timing;

public class EventRaceTests
{
    /// <summary>
    /// An event without handlers is null, so `Assert.Null` on it shows that everything was
    /// unsubscribed.
    /// </summary>
    private event Action? Cancelled;

    private event Action<string>? Entered;

    [Fact]
    public void The_first_accepted_raise_answers_before_the_raise_returns_and_every_handler_is_then_gone()
    {
        using var world = new TestWorld();
        var race = Race().Run(CancellationToken.None);

        Entered?.Invoke("wrong");
        Assert.False(race.IsCompleted);

        Entered?.Invoke("right");
        Assert.True(race.IsCompletedSuccessfully);
        Assert.True(world.ResultOf(race, timeout: 0));
        Assert.Null(Entered);
        Assert.Null(Cancelled);
    }

    [Fact]
    public void Cancelling_the_run_or_answering_by_token_also_unsubscribes()
    {
        using var world = new TestWorld();
        using var run = new CancellationTokenSource();
        using var owner = new CancellationTokenSource();
        var heard = 0;
        // The `Meanwhile` pair listens only as long as the race runs and gives no answer itself.
        var cancelled = Race().Meanwhile(() => Entered += Count, () => Entered -= Count).Run(run.Token);
        Entered?.Invoke("wrong");
        // Here a cancelled token is an answer, false, whereas the token given to `Run` cancels the
        // task.
        var ownerGone = Race().Until(false, owner.Token).Run(CancellationToken.None);

        run.Cancel();
        owner.Cancel();

        Assert.True(cancelled.IsCanceled);
        Assert.Equal(1, heard);
        Assert.False(world.ResultOf(ownerGone, timeout: 0));
        Assert.Null(Entered);
        Assert.Null(Cancelled);

        // A token cancelled already subscribes nothing.
        Assert.True(Race().Meanwhile(() => heard += 10, () => { }).Run(run.Token).IsCanceled);
        // Had the subscribing action run, the count would be 11.
        Assert.Equal(1, heard);

        void Count(string _) => heard++;
    }

    [Fact]
    public void A_subscription_that_throws_takes_back_the_ones_before_it()
    {
        using var world = new TestWorld();
        // The first event is already subscribed when the second refuses, so `Run` must undo it and
        // hand the exception over in its task.
        var race = new EventRace<int>()
            .On(h => Cancelled += h, h => Cancelled -= h, 0)
            .On(_ => throw new InvalidOperationException("no such event"), _ => { }, 1)
            .Run(CancellationToken.None);

        Assert.True(race.IsFaulted);
        Assert.Null(Cancelled);
    }

    [Fact]
    public void A_race_runs_only_once()
    {
        using var world = new TestWorld();
        var race = Race();
        _ = race.Run(CancellationToken.None);

        // Calling `Run` inside the lambda catches the refusal whether it is thrown directly or
        // carried by the task.
        Assert.Throws<InvalidOperationException>(() => world.Finish(race.Run(CancellationToken.None), 0));
    }

    [Fact]
    public void An_event_without_arguments_answers_at_the_first_raise_that_passes_the_test()
    {
        using var world = new TestWorld();
        var raises = 0;
        // The first raise makes the count 1 and is turned down; the second makes it 2 and answers
        // 7.
        var race = new EventRace<int>().On(h => Cancelled += h, h => Cancelled -= h, () => ++raises == 2, 7)
            .Run(CancellationToken.None);

        Cancelled?.Invoke();
        Assert.False(race.IsCompleted);

        Cancelled?.Invoke();
        Assert.Equal(7, world.ResultOf(race, timeout: 0));
        Assert.Null(Cancelled);
    }

    [Fact]
    public void Next_gives_what_the_event_carried()
    {
        using var world = new TestWorld();
        // The handler is on as soon as `Next` returns, so a raise right after it is heard without
        // a frame between.
        var next = Events.Next<string>(h => Entered += h, h => Entered -= h, CancellationToken.None);

        Entered?.Invoke("hello");

        Assert.Equal("hello", world.ResultOf(next, timeout: 0));
        Assert.Null(Entered);
    }

    /// <summary>
    /// Builds a new race on each call, since one runs only once. "right" answers true, any other
    /// code is passed over, and `Cancelled` answers false.
    /// </summary>
    private EventRace<bool> Race() => new EventRace<bool>()
        .On<string>(h => Entered += h, h => Entered -= h, code => code == "right", true)
        .On(h => Cancelled += h, h => Cancelled -= h, false);
}
