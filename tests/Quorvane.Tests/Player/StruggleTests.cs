/*
 * Checks the struggle that follows a stun: clicks on a button, counted by a gauge, or hiding the
 * view set the player free.
 */
using Quorvane.Views.Input;

namespace Quorvane.Tests.Player;

public sealed class StruggleTests : PlayerTest
{
    private GameInputCatchedView View => (GameInputCatchedView)Manager.CatchedInputView;

    [Fact]
    public void Each_stun_begins_with_a_full_gauge_of_presses()
    {
        Player.Stun();
        for (var click = 0; click < 3; click++)
            World.ClickWhenReady(View.buttonFreePlayer);
        View.ForceAction();
        World.RunUntil(() => Player.CanMove);

        Player.Stun();
        World.Step();
        Assert.Equal(1, View.slider.fillAmount);
        // Nine clicks must not be enough. Were the three from the first stun still counted, these
        // would make twelve.
        for (var click = 0; click < 9; click++)
            World.ClickWhenReady(View.buttonFreePlayer);
        World.Run(2);
        Assert.False(Player.CanMove);
    }

    [Fact]
    public void Hiding_the_struggle_frees_the_player()
    {
        Player.Stun();
        World.Run(0.5f);

        View.Hide().Forget();

        // Freedom comes about a second after the hiding starts, not at once.
        Near.Equal(1, World.RunUntil(() => Player.CanMove), 0.1f);
    }
}
