/*
 * Forces the buttons of the current scheme and reads their Visible flags, to check which events
 * the manager raises and what it shows. A handler is called only if its event had one when the
 * controls were shown, so a test that expects a call subscribes before ShowControlsView. The tests
 * of the movement controls hide them first, so that what is visible afterwards comes from the call
 * under test.
 */
using Quorvane.Game.Input;

namespace Quorvane.Tests.Player;

/// <summary>How the manager shows the current scheme's parts, switches schemes, and passes on their presses.</summary>
public sealed class ControlManagerTests : PlayerTest
{
    /// <summary>
    /// Asks the manager each time, so after a switch it gives the new scheme; a test that compares
    /// the two keeps the old one in a local.
    /// </summary>
    private IGameInputController Scheme => Manager.GameInputController;

    /// <summary>
    /// These names must match both the strings added by the handlers and the arms of the switch in
    /// the test. Diary has no arm of its own and takes the default, as would a misspelt name, which
    /// then fails the comparison.
    /// </summary>
    public static TheoryData<string> Buttons =>
    [
        "Interact", "Drop", "Shoot", "Recharge", "Hint", "StandUp", "BendDown", "Hide", "ExitHide", "Pause", "Diary",
    ];

    [Theory]
    [MemberData(nameof(Buttons))]
    public void Each_button_raises_its_own_event_and_no_other(string pressed)
    {
        var heard = new List<string>();
        Manager.OnInteractActionBegin += () => heard.Add("Interact");
        Manager.OnDropItemActionBegin += () => heard.Add("Drop");
        Manager.OnShootWeaponActionBegin += () => heard.Add("Shoot");
        ((GameInputControllerManager)Manager).OnRechargeWeaponActionBegin += () => heard.Add("Recharge");
        Manager.OnShowHintActionBegin += () => heard.Add("Hint");
        Manager.OnStandUpActionBegin += () => heard.Add("StandUp");
        Manager.OnBendDownActionBegin += () => heard.Add("BendDown");
        Manager.OnHidingPlaceActionBegin += () => heard.Add("Hide");
        Manager.OnExitHidingPlaceActionBegin += () => heard.Add("ExitHide");
        Manager.OnPauseGameActionBegin += () => heard.Add("Pause");
        Manager.OnOpenHintsGameActionBegin += () => heard.Add("Diary");
        World.Finish(Manager.ShowControlsView(true));

        // Recharging is the odd one: its event comes from the button called RewardedVideoAdView.
        var button = pressed switch
        {
            "Interact" => Scheme.InteractInputView,
            "Drop" => Scheme.DropItemInputView,
            "Shoot" => Scheme.ShootWeaponInputView,
            "Recharge" => Scheme.RewardedVideoAdView,
            "Hint" => Scheme.HintInputView,
            "StandUp" => Scheme.StandUpInputView,
            "BendDown" => Scheme.BendDownInputView,
            "Hide" => Scheme.HidingPlaceInputView,
            "ExitHide" => Scheme.ExitHidingPlaceInputView,
            "Pause" => Scheme.PauseGameInputView,
            _ => Scheme.OpenDiaryInputView,
        };
        button!.ForceAction();

        // Compares the whole list, so a second event or a repeated call fails as surely as a
        // missing one.
        Assert.Equal([pressed], heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_event_whose_handlers_change_from_none_or_to_none_while_shown_calls_nobody(bool heldAtShowing)
    {
        var heard = 0;
        // Kept in a variable because -= removes only an equal delegate, and the same lambda
        // written out again would not be one.
        Action hear = () => heard++;
        if (heldAtShowing)
            Manager.OnShootWeaponActionBegin += hear;

        World.Finish(Manager.ShowControlsView(true));
        // True takes away the only handler after the showing and false adds the first one after
        // it; in both cases the press finds nobody to call.
        if (heldAtShowing)
            Manager.OnShootWeaponActionBegin -= hear;
        else
            Manager.OnShootWeaponActionBegin += hear;

        Scheme.ShootWeaponInputView!.ForceAction();
        Assert.Equal(0, heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Of_the_stance_buttons_the_movement_controls_show_the_one_for_the_other_stance(bool standing)
    {
        World.Finish(Manager.HideMovementControlsView());

        World.Finish(Manager.ShowMovementControlsView(standing));

        Assert.Equal((!standing, standing), (Scheme.StandUpInputView!.Visible, Scheme.BendDownInputView!.Visible));
        Assert.True(Scheme.MovementInput.Visible && Scheme.LookInput.Visible);
    }

    [Fact]
    public void A_stance_button_without_its_partner_is_never_shown()
    {
        var scheme = (ControlScheme)Scheme;
        World.Finish(Manager.HideMovementControlsView());
        // A standing player would be offered the bend-down button, which is still there but stays
        // hidden because its partner is gone.
        scheme.standUpInputView = null;

        World.Finish(Manager.ShowMovementControlsView(standingUp: true));

        Assert.False(scheme.bendDownInputView!.Visible);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_next_scheme_takes_over_the_shown_weapon_drop_and_trap_buttons_and_walks(bool shown)
    {
        var old = Scheme;
        foreach (var button in new[] { old.ShootWeaponInputView, old.DropItemInputView, old.TrapInputView })
            World.Finish(button.SetShown(shown));

        Press(Key.F1);

        // Without this check, a switch that did nothing would pass, since the old scheme's buttons
        // already have the expected visibility.
        Assert.NotSame(old, Scheme);
        Assert.Equal(
            (shown, shown, shown),
            (Scheme.ShootWeaponInputView!.Visible, Scheme.DropItemInputView!.Visible, Scheme.TrapInputView!.Visible));
        World.Hold(0.5f, Key.W);
        // Half a second of walking at 4 units a second.
        Near.Equal(2, Position.Z, 0.1f);
    }

    /// <summary>
    /// The values just outside 0 and 1, the indices of the two schemes.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(2)]
    public void A_change_to_a_scheme_that_is_not_there_is_refused(int scheme)
    {
        var first = Scheme;

        var change = Manager.ChangeControls(scheme);

        // The refusal is carried by the task, hence the inner exception, and the task must already
        // have failed when the call returns, as nothing waits for it here.
        Assert.IsType<ArgumentOutOfRangeException>(change.Exception?.InnerException);
        Assert.Same(first, Scheme);
    }
}
