/*
 * Drives on-screen messages, notifications and the scene curtain through a simulated world and
 * checks when they appear, what they show and when they leave. Each test opens its own
 * ScreenWorld, puts a view from the TestScreens builders on it or fetches the curtain from the
 * world, starts a show, then advances time with Run, RunUntil or Finish. Calls whose outcome is
 * not awaited are passed to Forget, because the assertions read the view itself. No state is
 * shared between the tests.
 */
using Quorvane.Game;
using Quorvane.Views;
using static Quorvane.Tests.UI.TestScreens;

namespace Quorvane.Tests.UI;

public sealed class MessageTests
{
    /// <summary>
    /// RunUntil and Finish advance in whole frames, so a measured time may miss the exact one by a
    /// frame or two; the extra half absorbs rounding.
    /// </summary>
    private const float Frames = 2.5f * TestWorld.FrameTime;

    /// <summary>
    /// A new text starts its own countdown, so 1 second is left. The same text keeps the old one
    /// and ignores the new length: 5 seconds plus a 0.2 second fade, less the 2 already run, leaves
    /// 3.2.
    /// </summary>
    [Theory]
    [InlineData("second", 1)]
    [InlineData("first", 3.2f)]
    public void Only_a_different_text_restarts_the_countdown_which_runs_through_a_pause(string next, float left)
    {
        using var world = new ScreenWorld();
        world.Open(Message(new GameMessageView().As(out var view)));
        // The task is complete at once, so a caller of this overload does not wait for the message
        // to leave.
        Assert.True(view.ShowMessage("first", 5, default).IsCompleted);
        world.Run(2);

        view.ShowMessage(next, 1, default).Forget();
        world.PauseTime();

        Near.Equal(left, world.RunUntil(() => !view.Visible), Frames);
        Assert.Equal((next, Color.White), (view.text.Text, view.text.color));
    }

    [Theory]
    [InlineData("the opening token")]
    [InlineData("the end of the game")]
    [InlineData("a hide")]
    public void A_message_is_ended_and_can_be_shown_again_after(string cause)
    {
        using var world = new ScreenWorld();
        world.Open(Message(new GameMessageView().As(out var view)));
        // This token belongs to the first message. Cancelling it must end the view even though the
        // second message, shown without a token, has replaced the text by then.
        using var opening = new CancellationTokenSource();
        view.ShowMessage("first", 60, opening.Token).Forget();
        view.ShowMessage("second", 60, default).Forget();
        world.Run(1);

        if (cause == "the opening token")
            opening.Cancel();
        else if (cause == "a hide")
            view.Hide(0, default).Forget();
        else
            world.Get<IGameRestarter>().EndGame();

        world.RunUntil(() => !view.Owner.IsActive, timeout: 0.3f);
        // The text equals the one just ended, so a leftover countdown would keep it up for most of
        // 60 seconds. Ending after about 1.2 shows that the old state was dropped.
        view.ShowMessage("second", default).Forget();
        Near.Equal(1.2f, world.RunUntil(() => !view.Visible), Frames);
    }

    [Fact]
    public void Lines_fill_their_slots_and_a_newer_message_takes_over_the_fade_and_the_timer()
    {
        using var world = new ScreenWorld();
        world.Open(Lines(new MultipleLinesGameMessageView().As(out var view), slots: 2));
        // There are two slots for three lines, so the last text is dropped. The second message
        // arrives 0.1 seconds later, while the view is still fading in.
        var replaced = view.ShowMessageWaiting("Title", ["a", "b", "too many"], 10, default);
        world.Run(0.1f);
        Assert.Equal(["Title", "a", "b"], Visible());

        // An empty title and an unused slot must vanish from the visible labels, leaving "c". The
        // fade the first message began still has to reach alpha 1, and its waiting task ends as
        // cancelled.
        view.ShowMessage("", ["c"], IMultipleLinesGameMessageView.UntilHidden, default).Forget();
        world.Run(5);
        Assert.Equal(["c"], Visible());
        Assert.True(replaced.IsCanceled);
        Assert.Equal(1, view.CanvasGroup.alpha);

        // The wait ends after about 1.2 seconds, so the 10 is not a length in seconds.
        Near.Equal(1.2f, world.Finish(view.ShowMessageWaiting("Timed", [], 10, default)), Frames);

        IEnumerable<string> Visible() => view.Owner.GetAllInChildren<Label>().Select(label => label.Text);
    }

    [Fact]
    public void A_notification_slides_in_lives_and_leaves_and_one_that_comes_as_it_leaves_is_shown()
    {
        using var world = new ScreenWorld();
        world.Open(Notification(new GameNotificationView().As(out var view)));
        view.ShowNotification("first", 1, default).Forget();
        // At 1.7 seconds the first notification is past its 1 second of life and on its way out,
        // which is the moment the second must survive.
        world.Run(1.7f);

        var second = view.ShowNotification("second", 1, default);
        world.Run(1);
        Assert.True(view.Visible);
        Near.Equal(view.showPosition.Transform.Position, view.notification.Transform.Position);

        // The second takes 1 + 1.2 = 2.2 seconds in all: its own 1 second plus the slides.
        Near.Equal(1.2f, world.Finish(second), Frames);
        Near.Equal(view.hidePosition.Transform.Position, view.notification.Transform.Position);
    }

    [Fact]
    public void A_second_rising_notification_starts_again_and_leaves_with_the_first()
    {
        using var world = new ScreenWorld();
        var view = new GameHUDNotificationView();
        var panel = Notification(view);
        // The builder fills in showPosition, so this has to follow it. The panel then starts at
        // that marker's height, -20.
        view.spawnPosition = view.showPosition;
        world.Open(panel);
        view.ShowNotification("+1", 1.2f, default).Forget();
        world.Run(0.5f);

        view.ShowNotification("+2", 1.2f, default).Forget();
        // The second call puts the panel back at its start at once, without waiting for a frame.
        Near.Equal(-20, view.notification.AnchoredPosition.Y);

        // The end still follows the first call: 1.2 - 0.5 = 0.7 seconds. The panel has then risen
        // from -20 to 80.
        Near.Equal(0.7f, world.RunUntil(() => !view.Visible), Frames);
        Near.Equal(80, view.notification.AnchoredPosition.Y);
        Assert.Equal("+2", view.text.Text);
    }

    [Fact]
    public void The_curtain_shows_only_the_lines_it_is_given_and_takes_them_down_first()
    {
        using var world = new ScreenWorld();
        var curtain = (SceneTransitionView)world.Get<ISceneTransitionView>();
        world.Shown(curtain).ShowTitle("", "Day 2", default).Forget();
        world.Run(0.5f);
        Assert.Equal((false, true), (curtain.titleMessage.Visible, curtain.subtitleMessage.Visible));

        // After 0.1 seconds the curtain is still fading while its line is already gone. The second
        // half repeats this for the title, after a full second that lets the first hide finish.
        curtain.Hide().Forget();
        world.Run(0.1f);
        Assert.Equal((true, false), (curtain.Owner.IsActive, curtain.subtitleMessage.Owner.IsActive));

        world.Run(1);
        world.Shown(curtain).ShowTitle("Floor 3", "", default).Forget();
        world.Run(0.5f);
        curtain.Hide().Forget();
        world.Run(0.15f);
        Assert.Equal((true, false), (curtain.Owner.IsActive, curtain.titleMessage.Owner.IsActive));
    }
}
