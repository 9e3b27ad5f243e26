/*
 * Plays keys, clicks and forced presses against the scheme in use, and checks who hears them,
 * whether the pointer is locked and whether the player walks or the game pauses. Much of it turns
 * on timing, as showing, hiding and switching are tasks that take game time. World.Finish waits
 * for such a task, while Forget leaves it running beneath the next call, and several tests overlap
 * them in this way to see which call prevails.
 */
using Quorvane.CheckableEvents;
using Quorvane.Game;
using Quorvane.Game.Input;
using Quorvane.Game.Player;
using Quorvane.Tests.UI;
using Quorvane.Views;
using Quorvane.Views.Input;

namespace Quorvane.Tests.Player;

public class ControlTests : PlayerTest
{
    private IGameInputController Scheme => Manager.GameInputController;

    [Fact]
    public void A_press_calls_each_handler_once_however_the_controls_were_shown_and_switched()
    {
        var presses = 0;
        Manager.OnInteractActionBegin += () => presses++;
        World.Finish(Manager.ShowControlsView(true));
        // Showing controls that are already shown must not attach the handler a second time.
        World.Finish(Manager.ShowControlsView(true));
        Assert.Equal(1, CountPress());

        Manager.HideControlsView().Forget();
        // The hiding has only begun, yet the button must already be dead.
        Assert.Equal(0, CountPress());
        World.Finish(Manager.ChangeControls());
        World.Step();
        // A change of scheme made while the controls are hidden must not bring them back: the
        // pointer stays free and the new button silent.
        Assert.False(PointerLocked);
        Assert.Equal(0, CountPress());

        var show = Manager.ShowControlsView(true);
        // The showing was started first and the hiding is called on top of it, so the later call
        // has to win.
        World.Finish(Task.WhenAll(Manager.HideControlsView(), show));
        Assert.Equal(0, CountPress());

        World.Finish(Manager.ShowControlsView(true));
        // A change made while the controls are shown must neither lose the handler nor attach it
        // twice.
        World.Finish(Manager.ChangeControls(0));
        Assert.Equal(1, CountPress());

        int CountPress()
        {
            // Starts from zero, so each count belongs to a single press.
            presses = 0;
            Scheme.InteractInputView!.ForceAction();
            return presses;
        }
    }

    [Fact]
    public void F1_carries_the_stance_and_drop_buttons_to_the_next_scheme()
    {
        World.Finish(Player.ItemsGrabber.GrabItem(Item("Key")));
        // The key in hand brings up the drop button, and crouching swaps bend-down for stand-up,
        // so both differ from a scheme's starting state and have to be carried over.
        Press(Key.C);
        var first = Scheme;

        Press(Key.F1);
        World.Run(0.5f);

        Assert.NotSame(first, Scheme);
        Assert.True(Scheme is { DropItemInputView.Visible: true, StandUpInputView.Visible: true });
        Assert.False(Scheme.BendDownInputView!.Visible);
        Assert.True(PointerLocked);
    }

    [Fact]
    public void Of_overlapping_changes_of_scheme_the_last_one_holds()
    {
        var first = Scheme;

        // Each change starts before the one before it has ended. The last asks for index 1, the
        // scheme in use at the start, so first must be current again.
        World.Finish(Task.WhenAll(Manager.ChangeControls(0), Manager.ChangeControls(0), Manager.ChangeControls(1)));
        World.Run(1);

        Assert.Same(first, Scheme);
        // Looks through the whole scene, so a scheme left visible by one of the overtaken changes
        // is caught too.
        Assert.Equal([first], World.World.Scene.FindAll<ControlScheme>().Where(one => one.controllerView.Visible));
    }

    [Fact]
    public void Pausing_frees_the_pointer_deadens_the_keys_and_reports_leaving()
    {
        var menu = (PauseUIView)World.Get<ICanvasRoot>().PauseView;
        var leavings = 0;
        World.PlayerInput.OnBackToMainMenu += () => leavings++;

        World.Tap(Key.Escape);
        World.Tap(Key.Escape);
        World.Tap(Key.C);
        // The second tap does not undo the pause that the first began, so the pointer is still
        // free.
        Assert.True(World.World.Display is { CursorLocked: false, CursorVisible: true });
        World.ClickWhenReady(menu.continueButton);
        World.Run(1);
        // Standing here proves that the tap on C during the pause was ignored and not saved up for
        // later.
        Assert.True(PointerLocked && Player.IsStanding && World.Clock.TimeScale == 1);

        Press(Key.Escape);
        Press(Key.Escape);
        // Unlike the two quick taps above, these two presses pause the game and then resume it.
        Assert.True(PointerLocked && World.Clock.TimeScale == 1);

        // A press while the menu fades must not begin a pause that the end of the fade undoes.
        Press(Key.Escape);
        World.Tap(Key.Escape);
        for (var press = 0; press < 5; press++)
            World.Tap(Key.Escape);
        World.Run(1);
        Assert.True(!menu.Visible && World.Clock.TimeScale == 1);

        Press(Key.Escape);
        World.ClickWhenReady(menu.backToMenuButton);
        World.Run(1);
        // Counts the whole test: the earlier pauses, all ended by continuing, must not have
        // reported a leaving.
        Assert.Equal(1, leavings);
    }

    [Fact]
    public void A_pause_without_the_menu_frees_the_pointer_too()
    {
        World.Get<IPauseController>().PauseGame(showMenu: false, default).Forget();
        World.Step();

        Assert.False(PointerLocked);
    }

    [Fact]
    public void A_scheme_may_lack_the_stance_buttons()
    {
        // With both gone, spawning, starting the input and preparing an animation each have to get
        // by without them; an exception from any of them fails the test before its assertion.
        var (scheme, input) = ((ControlScheme)Scheme, World.PlayerInput);
        (scheme.standUpInputView, scheme.bendDownInputView) = (null, null);

        World.Finish(input.SpawnPlayer(Pose(Position), standUp: false, playerVisible: true, default));
        World.Finish(input.InitPlayerInput(default));
        World.Finish(World.Spawn(new DummyAnimation { startStandup = true }).PreparePlayerForAnimation());

        Assert.False(Player.IsStanding);
    }

    [Fact]
    public void Hidden_keys_do_nothing_and_hiding_the_movement_stops_a_walk()
    {
        var hidings = 0;
        // Listens to the button itself instead of the manager's event, so nothing but the hidden
        // button can keep the count at zero.
        Scheme.HidingPlaceInputView!.OnActionBegin += () => hidings++;
        Press(Key.H);
        Assert.Equal(0, hidings);

        World.Input.Press(Key.W);
        World.Run(0.25f);
        Manager.HideMovementControlsView().Forget();
        World.Run(1);
        // 0.25 s at 4 units a second makes 1 unit. W is never released, so without the hiding
        // another second would have taken the player to about 5.
        Near.Equal(1, Position.Z, 0.01f);
    }

    [Fact]
    public void The_skip_button_frees_the_pointer_and_works_only_once_it_has_faded_in()
    {
        var view = (GameInputCutsceneView)Manager.CutsceneView;
        var skips = 0;
        view.OnSkip += () => skips++;

        view.Show().Forget();
        // Comes while the button is still fading in and must be lost, which is why two clicks make
        // only one skip.
        World.Click(view.buttonSkip);
        World.ClickWhenReady(view.buttonSkip);

        Assert.Equal(1, skips);
    }

    [Fact]
    public void The_telescope_swaps_walking_for_a_lever_that_needs_bulbs()
    {
        var (view, events) = ((GameInputTelescopeView)Manager.TelescopeView!, World.Get<ICheckableEventsProvider>());
        // The view reports the wish to leave, and the test answers by hiding it, which must bring
        // the walking controls back.
        view.OnLeave += () => view.Hide().Forget();
        // While NoBulbs is achieved the lever button stays inactive; failing the event further
        // down makes it available.
        events.GetCheckableEvent("NoBulbs").Achieve();

        World.Finish(view.Show());
        Assert.False(
            view.buttonUseLever.Owner.IsActive || Scheme.MovementInput.Visible || Scheme.BendDownInputView!.Visible);
        events.GetCheckableEvent("NoBulbs").Fail();
        World.Step();
        World.ClickWhenReady(view.buttonUseLever);
        World.ClickWhenReady(view.buttonLeave);
        World.Run(0.5f);

        Assert.True(events.GetCheckableEvent("Lever").Achieved);
        Assert.True(Scheme.MovementInput.Visible && Scheme.BendDownInputView.Visible && PointerLocked);
    }

    [Fact]
    public void Screen_ray_controls_act_on_what_is_behind_their_point_unless_a_wall_is_in_the_way()
    {
        var tap = new GameInputScreenView { interactDistance = 3 };
        var key = new GameInputKeyboardScreenView { key = Key.Q, interactDistace = 3 };
        var page = new SceneObject("Tap") { tap, new Image() };
        key.centerPoint = World.Spawn(TestScreens.Screen(page, new SceneObject("Key") { key })).Transform;
        var picked = new List<string?>();
        foreach (var control in new ActionControl[] { tap, key })
        {
            // Notes the selection at the moment of the action, because the control lets go of it
            // again and nothing is selected afterwards.
            control.OnActionBegin += () => picked.Add(Player.ItemsSelector.ItemSelected?.ItemName);
            World.Finish(control.Show());
        }

        World.Finish(Manager.Hide());
        // With the selector stopped and the ordinary controls hidden, a selection can only come
        // from the control's own ray.
        Player.ItemsSelector.Stop();
        Item("Cup");
        World.Click(tap);
        World.Hold(0.2f, Key.Q);
        Assert.Null(Player.ItemsSelector.ItemSelected);
        // Stands at z = 0.5, between the player and the cup. The click that follows must not raise
        // the action at all, or picked would gain a third entry.
        Box(new(0, 1, 0.5f), new(1, 1, 0.1f));
        World.Click(tap);

        Assert.Equal(["Cup", "Cup"], picked);
        Assert.Null(Player.ItemsSelector.ItemSelected);
    }

    [Fact]
    public void Controls_that_are_started_while_they_still_fade_out_work()
    {
        var input = World.PlayerInput;

        // Not waited for, so the controls are started again while the stop is still under way; its
        // end must not switch them off. The distance, 0.5 s at 4 units a second, shows that they
        // work.
        input.StopPlayerInput(default).Forget();
        World.Finish(input.InitPlayerInput(default));
        World.Hold(0.5f, Key.W);

        Near.Equal(2, Position.Z, 0.1f);
    }
}
