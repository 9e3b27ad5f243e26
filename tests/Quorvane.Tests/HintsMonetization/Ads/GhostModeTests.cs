/*
 * Tests the timer of GhostMode, which clears the notification panel after 120 seconds of game time
 * or as soon as the game ends. Each test spawns it on an object of its own and calls Play. Those
 * that watch the panel first show a notification that outlasts the run, so its disappearance is
 * the timer's doing.
 */
using Quorvane.Game;
using Quorvane.Monetization.Ads;
using Quorvane.Tests.Interaction;
using Quorvane.Views;

namespace Quorvane.Tests.HintsMonetization.Ads;

public class GhostModeTests : InteractionTest
{
    private IGameNotificationView Panel => World.Get<ICanvasRoot>().GameNotificationView;

    [Theory]
    [InlineData(false, 120)]
    [InlineData(true, 60)]
    public void The_panel_clears_after_two_minutes_of_play_or_at_once_when_the_game_ends(bool ends, float seconds)
    {
        var ghost = Start(new SceneObject("Ghost") { new GhostMode() }).Require<GhostMode>();
        World.Step();
        Panel.ShowNotification("Ghost mode", 1000, default).Forget();
        World.Run(1);
        ghost.Play(default);

        // In the timed case this stops 118.5 seconds after Play with the panel still up; the 2 and
        // 0.5 seconds below bring it to 121, past the limit.
        World.Run(seconds - 1.5f);
        Assert.True(((View)Panel).Visible);
        if (ends)
            World.Get<IGameRestarter>().EndGame();
        else
            World.Run(2);

        World.Run(0.5f);
        // The flag is checked just for a game that ended; in the timed case the second value is
        // false whatever the flag says.
        Assert.Equal((false, false), (((View)Panel).Visible, ghost.ShowAdMessage && ends));
        Assert.Equal(ends, World.Messages.Contains("Stop ghost mode ads!"));
    }

    [Fact]
    public void A_paused_game_holds_the_timer()
    {
        var ghost = Start(new SceneObject("Ghost") { new GhostMode() }).Require<GhostMode>();
        Panel.ShowNotification("Ghost mode", 1000, default).Forget();
        World.Run(1);
        ghost.Play(default);
        World.Clock.TimeScale = 0;
        // These 130 seconds exceed the limit, but with the time scale at 0 none of them count, so
        // the full time is still to run afterwards.
        World.Run(130);
        Assert.True(((View)Panel).Visible);
        World.Clock.TimeScale = 1;
        World.Run(121);
        Assert.False(((View)Panel).Visible);
    }

    [Fact]
    public void A_game_is_timed_once_however_often_it_is_started_and_its_end_stops_the_timer_once()
    {
        var ghost = Start(new SceneObject("Ghost") { new GhostMode() }).Require<GhostMode>();
        ghost.Play(default);
        ghost.Play(default);
        Assert.True(ghost.ShowAdMessage);

        World.Get<IGameRestarter>().EndGame();
        World.Get<IGameRestarter>().EndGame();

        Assert.False(ghost.ShowAdMessage);
        Assert.Single(World.Messages, "Stop ghost mode ads!");
    }
}
