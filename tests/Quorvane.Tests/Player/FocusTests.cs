/*
 * Takes the focus away from the game and checks the pause: with the controls shown it sets in and
 * outlasts the return of the focus, while with them hidden the game runs on.
 */
using Quorvane.Game;

namespace Quorvane.Tests.Player;

public sealed class FocusTests : PlayerTest
{
    [Fact]
    public void Losing_the_focus_pauses_the_game_which_stays_paused_when_the_focus_returns()
    {
        var pause = World.Get<IPauseController>();

        World.Input.HasFocus = false;
        World.Run(0.5f);
        Assert.True(pause.IsPaused && !PointerLocked);

        World.Input.HasFocus = true;
        World.Run(1);
        Assert.True(pause.IsPaused);
    }

    [Fact]
    public void Losing_the_focus_while_the_pause_control_is_not_on_offer_leaves_the_game_running()
    {
        World.Finish(Manager.HideControlsView());

        World.Input.HasFocus = false;
        World.Run(0.5f);

        Assert.False(World.Get<IPauseController>().IsPaused);
    }
}
