/*
 * Checks the view shown at the telescope: which other buttons it hides, and when it reports that
 * the player has left. Tests show and hide the view in different orders, then pause, catch the
 * player or click, and count the reports. Each occasion may be reported only once, however often
 * the view was shown before.
 */
using Quorvane.CheckableEvents;
using Quorvane.Game.Input;
using Quorvane.Views.Input;

namespace Quorvane.Tests.Player;

public sealed class TelescopeTests : PlayerTest
{
    private GameInputTelescopeView View => (GameInputTelescopeView)Manager.TelescopeView!;

    [Fact]
    public void At_the_telescope_its_frame_replaces_the_trap_and_diary_buttons_until_it_is_left()
    {
        var scheme = Manager.GameInputController;
        // The trap button is shown beforehand, so its return after the telescope is left can be
        // checked.
        World.Finish(scheme.TrapInputView.SetShown(true));

        World.Finish(View.Show());
        World.Run(0.5f);
        Assert.True(View.backgroundView.Visible);
        Assert.False(scheme.TrapInputView!.Visible || scheme.OpenDiaryInputView!.Visible);

        World.Finish(View.Hide());
        World.Run(0.5f);
        Assert.False(View.backgroundView.Visible);
        Assert.True(scheme.TrapInputView.Visible && scheme.OpenDiaryInputView!.Visible);
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("catch")]
    public void A_pause_or_a_catch_leaves_the_telescope_once_and_not_after_it_is_left_or_hidden(string interruption)
    {
        var leavings = 0;
        View.OnLeave += () => leavings++;
        World.Finish(View.Show());

        Interrupt();
        Assert.Equal(1, leavings);
        // The first interruption has already left the telescope, so the second finds nothing to
        // leave.
        Interrupt();
        Assert.Equal(1, leavings);

        World.Finish(View.Show());
        // Hiding the view must also stop it listening, without counting as a leaving.
        World.Finish(View.Hide());
        Interrupt();
        Assert.Equal(1, leavings);

        void Interrupt()
        {
            if (interruption == "pause")
                Manager.GameInputController.PauseGameInputView!.ForceAction();
            else
                Player.Catch(Pose(new(0, 1.5f, 2), new(0, 180, 0)), Vector3.Zero);
        }
    }

    [Theory]
    [InlineData("leave")]
    [InlineData("lever")]
    public void Shown_again_the_telescope_answers_a_press_of_either_button_once(string pressed)
    {
        // One counter serves both buttons, so a click that set off the other action too would make
        // it 2.
        var heard = 0;
        View.OnLeave += () => heard++;
        var stopHearing = World.Get<ICheckableEventsProvider>().Listen("Lever", () => heard++);

        // Showing twice in a row and again after hiding would give several answers to one click if
        // each showing added its handlers anew.
        World.Finish(View.Show());
        World.Finish(View.Show());
        World.Finish(View.Hide());
        World.Finish(View.Show());
        (pressed == "leave" ? View.buttonLeave : View.buttonUseLever).Click();

        Assert.Equal(1, heard);
        stopHearing();
    }

    [Fact]
    public void A_destroyed_telescope_is_not_left_by_a_later_catch()
    {
        var leavings = 0;
        View.OnLeave += () => leavings++;
        World.Finish(View.Show());

        // Destroyed while still shown, without Hide, so the destruction itself has to end the
        // listening.
        View.Owner.Destroy();
        Player.Catch(Pose(new(0, 1.5f, 2), new(0, 180, 0)), Vector3.Zero);

        Assert.Equal(0, leavings);
    }
}
