/*
 * Checks the clock's waits and frame lengths through a `TestWorld` in which time passes only as
 * the test steps it. `Finish` steps the world until a wait ends and gives the time that took, so a
 * test can compare lengths. Setting `TimeScale` to 0 is the pause used here.
 */
namespace Quorvane.Engine.Tests.Timing;

public class ClockTests
{
    [Fact]
    public void While_paused_only_unscaled_and_frame_waits_end()
    {
        using var world = new TestWorld();
        world.Clock.TimeScale = 0;
        var scaled = world.Clock.Delay(0.1f);

        // A wait of no length is over as it is made, so a pause cannot hold it.
        Assert.True(world.Clock.Delay(0).IsCompletedSuccessfully);
        Near.Equal(TestWorld.FrameTime, world.Finish(world.Clock.NextFrame()));
        Near.Equal(1, world.Finish(world.Clock.DelayUnscaled(1)));
        // More than a second of frames has passed by now, yet the wait of 0.1 s is still held.
        Assert.False(scaled.IsCompleted);
    }

    [Fact]
    public void A_cancelled_wait_throws_even_while_paused_or_of_no_length()
    {
        using var world = new TestWorld();
        using var cancel = new CancellationTokenSource();
        var wait = world.Clock.Delay(1, cancel.Token);
        world.Clock.TimeScale = 0;

        cancel.Cancel();

        Assert.ThrowsAny<OperationCanceledException>(() => world.Finish(wait, timeout: 0.01f));
        // The token is looked at before the length, or this wait would count as completed.
        Assert.True(world.Clock.Delay(0, cancel.Token).IsCanceled);
    }

    [Fact]
    public void A_condition_that_throws_fails_its_wait()
    {
        using var world = new TestWorld();
        var calls = 0;
        // The first check answers false, so the wait gets under way; the second throws.
        var wait = world.Clock.Until(() => ++calls == 2 ? throw new InvalidOperationException("gone") : false);

        world.Step();

        Assert.Equal("gone", Assert.Throws<InvalidOperationException>(() => world.Finish(wait, 0)).Message);
        // A failed wait must also leave the clock's list, or its condition would be asked again.
        Assert.Equal(0, world.Clock.WaitCount);
    }

    [Fact]
    public void Work_posted_from_another_thread_runs_in_the_next_frame_on_the_worlds()
    {
        using var world = new TestWorld();
        var context = SynchronizationContext.Current!;
        SynchronizationContext? ranOn = null;
        // Without a current context the post below looks as if it came from another thread, so it
        // has to queue.
        SynchronizationContext.SetSynchronizationContext(null);
        context.Post(_ => ranOn = SynchronizationContext.Current, null);
        SynchronizationContext.SetSynchronizationContext(context);
        Assert.Null(ranOn);

        world.Step();

        Assert.Same(context, ranOn);
    }

    [Fact]
    public void Completing_a_source_resumes_all_its_awaiters_before_the_call_returns()
    {
        using var world = new TestWorld();
        var source = new TaskCompletionSource();
        Task[] awaiters = [Await(), Await(), Await()];

        source.SetResult();

        // No frame is stepped in between, so the awaiters can only have resumed inside
        // `SetResult`.
        Assert.All(awaiters, awaiter => Assert.True(awaiter.IsCompletedSuccessfully));

        async Task Await() => await source.Task;
    }

    [Fact]
    public void A_forgotten_task_logs_its_failure_at_once_but_not_its_cancellation()
    {
        using var world = new TestWorld();
        using var cancel = new CancellationTokenSource();
        world.Clock.Delay(1, cancel.Token).Forget();
        Fail().Forget();

        cancel.Cancel();
        world.Step();

        // A single error proves that the cancelled delay logged nothing.
        Assert.Contains("boom", Assert.Single(world.TakeErrors()));

        async Task Fail()
        {
            await world.Clock.NextFrame();
            throw new InvalidOperationException("boom");
        }
    }

    /// <summary>
    /// NaN must become 0, since a NaN added to the time would make every later sum NaN.
    /// </summary>
    [Theory]
    [InlineData(30, World.MaxDeltaTime)]
    [InlineData(-1, 0)]
    [InlineData(float.NaN, 0)]
    public void A_stalled_or_senseless_frame_is_cut_short(float reported, float counted)
    {
        using var world = new TestWorld();

        world.Step(reported);

        Assert.Equal(counted, world.Clock.Time);
    }
}
