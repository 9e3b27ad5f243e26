/*
 * Covers interactions that last: holds that fill a gauge, code locks that wait for input, and
 * telescopes that take over the camera. Interact returns a pending result, the tests advance the
 * World clock by hand, and then they finish, cancel or interrupt it and check that screen, sound,
 * look and camera are back as they should be. HeldInPlace builds the item for the hold tests, and
 * Dials lets a test enter codes by raising the events of the code view. A view must be assigned to
 * Controls before the lock is used.
 */
using Quorvane.Data;
using Quorvane.Game.Input;
using Quorvane.Game.Interaction;
using Quorvane.Game.Player;
using Quorvane.Tests.UI;
using Quorvane.Views;
using Quorvane.Views.Input;

namespace Quorvane.Tests.Interaction;

public class HoldAndViewTests : PlayerInteractionTest
{
    /// <summary>
    /// Reads the gauge on screen, which the tests expect at 0 whenever no hold is running, whether
    /// it was completed or broken off.
    /// </summary>
    private float Fill => Screen.HoldingInteractionImage.fillAmount;

    /// <summary>
    /// Cast to the concrete class because the tests set enterCodeView and reach the telescope view
    /// through it.
    /// </summary>
    private GameInputControllerManager Controls => (GameInputControllerManager)World.Get<IGameInputControllerManager>();

    [Fact]
    public void A_hold_responds_when_the_gauge_is_full_and_not_again_until_the_player_has_looked_away()
    {
        var valve = HeldInPlace().Require<IInteractable>();

        var hold = valve.Interact();
        Near.Equal(5, World.Finish(hold));
        Assert.Equal((true, 0f), (World.ResultOf(hold), Fill));
        // Still looking at the valve, a further use succeeds at once without a new hold, and the
        // single journal entry shows that it did not respond again.
        Assert.True(valve.Interact() is { IsCompletedSuccessfully: true, Result: true });
        Assert.Single(Journal);

        // Looking away and back rearms the hold, which then needs the full 5 seconds again.
        Look(0, 90);
        Look(0);
        Near.Equal(5, World.Finish(valve.Interact()));
    }

    [Fact]
    public void A_hold_that_is_used_up_sounds_only_while_it_fills_responds_once_and_yields_to_a_solver()
    {
        // The group loops, so the sound ends because the hold stops it and not because it runs
        // out.
        World.World.Mixer.Add(new SoundGroup("Ratchet", "SFX", new Sound("Ratchet", 60, () => [])) { Loops = true });
        var valve = HeldInPlace().Require<InteractableHoldTime>();
        (valve.disableOnInteract, valve.audioName) = (true, "Ratchet");

        var given = valve.Interact();
        World.Run(1);
        Assert.True(World.World.Mixer.IsPlaying("Ratchet"));
        Look(0, 90);
        // Looking away after 1 of the 5 seconds gives the result false and clears both sound and
        // gauge.
        Assert.Equal((false, false, 0f), (World.ResultOf(given), World.World.Mixer.IsPlaying("Ratchet"), Fill));
        Look(0);
        Assert.True(Use(valve));
        Assert.Equal((false, false), (valve.Enabled, World.World.Mixer.IsPlaying("Ratchet")));
        Assert.False(Use(valve));
        Assert.Single(Journal);

        // InteractWithoutCondition skips the hold and also works on a valve that has disabled
        // itself, so the response runs a second time.
        Assert.True(valve.InteractWithoutCondition() is { IsCompletedSuccessfully: true, Result: true });
        Assert.Equal(2, Journal.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_interact_key_takes_a_stuck_item_only_if_the_hold_is_kept_up(bool keptUp)
    {
        HeldInPlace();

        // One tap starts the hold, and from there the look decides. After 2 of 5 seconds the gauge
        // must be partly full; the 4 seconds that follow bring the total to 6, enough to complete
        // a hold that was kept up.
        World.Tap(Key.E);
        World.Run(2);
        Assert.InRange(Fill, 0.1f, 0.9f);
        Look(0, keptUp ? 0 : 90);
        World.Run(4);

        Assert.Equal((keptUp, keptUp, 0f), (Player.ItemsGrabber.CarryingItem, Journal.Count == 1, Fill));
    }

    [Fact]
    public void A_slider_returns_to_its_origin_however_often_the_hold_is_pressed_and_cancelled_and_then_lets_it_be()
    {
        var bolt = World.Spawn(new SceneObject("Bolt")).Transform;
        var end = new SceneObject("End", Vector3.Right).Transform;
        var slide = new MoveObjectOnHoldingInteractionBegin { objectTransform = bolt, finalTransform = end };
        var valve = HeldInPlace(slide).Require<IInteractable>();
        using var cancel = new CancellationTokenSource();

        var first = valve.Interact(cancel.Token);
        World.Run(2);
        // A press while the first hold is running must not start a second movement, so the bolt
        // stays about halfway between x 0 and x 1.
        Use(valve);
        Assert.InRange(bolt.Position.X, 0.4f, 0.7f);
        cancel.Cancel();
        Assert.False(World.ResultOf(first));
        World.Run(0.25f);
        // Starts while the bolt is still on its way back. If the slider took that place as its
        // origin, the bolt would not end at zero below.
        var second = valve.Interact();
        World.Run(2);
        Assert.InRange(bolt.Position.X, 0.2f, 0.7f);
        World.Finish(second);
        World.Run(1);

        Near.Equal(Vector3.Zero, bolt.Position);
        // Once back, the bolt is moved elsewhere. A return movement left running would drag it
        // away from there within the next second.
        bolt.Position = Vector3.Up;
        World.Run(1);
        Assert.Equal(Vector3.Up, bolt.Position);
    }

    [Theory]
    [InlineData("right code", true)]
    [InlineData("cancel", false)]
    [InlineData("killed", false)]
    [InlineData("destroyed", false)]
    public void A_code_lock_responds_to_the_right_code_alone(string ending, bool unlocks)
    {
        var dials = new Dials();
        Start(TestScreens.Screen(TestScreens.Page(dials)));
        Controls.enterCodeView = dials;
        World.Get<IPasswordsProvider>().RegisterPassword("Safe", "407");
        var padlock = new InteractableEnterCode { passwordID = "Safe", disableOnInteract = true };
        Start(new SceneObject("Lock") { padlock, new Response(Note("open")) });

        var entry = padlock.Interact();
        World.Run(0.5f);
        // Both halves must be false: a second use is refused while a code is being entered, and
        // the player cannot look around.
        Assert.False(Use(padlock) || Player.CanLook);
        // A wrong code leaves the entry pending, so the player can go on trying.
        dials.Show("400");
        Assert.False(entry.IsCompleted);
        if (ending == "right code")
            dials.Show("407");
        else if (ending == "cancel")
            dials.Cancel();
        else if (ending == "destroyed")
            padlock.Owner.Destroy();
        else
            World.Finish(Player.JumpScare(Ahead));

        Assert.Equal(unlocks, World.ResultOf(entry));
        // A right code that arrives after the end must change nothing: the count stays 1 if the
        // lock was opened and 0 otherwise.
        dials.Show("407");
        World.Run(1);
        Assert.Equal((unlocks ? 1 : 0, !unlocks, false), (Journal.Count, padlock.Enabled, dials.Visible));
        // The look comes back after each ending but death, for which this check is skipped.
        Assert.True(ending == "killed" || Player.CanLook);
    }

    [Fact]
    public void A_code_lock_given_up_opens_nothing_leaves_the_look_as_it_was_and_can_be_tried_again()
    {
        var dials = new Dials();
        Start(TestScreens.Screen(TestScreens.Page(dials)));
        Controls.enterCodeView = dials;
        World.Get<IPasswordsProvider>().RegisterPassword("Safe", "407");
        var padlock = new InteractableEnterCode { passwordID = "Safe" };
        Start(new SceneObject("Lock") { padlock, new Response(Note("open")) });
        // Set before the entry begins, to show that the lock restores the earlier value instead of
        // simply turning the look on.
        Player.CanLook = false;
        using var giveUp = new CancellationTokenSource();

        var entry = padlock.Interact(giveUp.Token);
        World.Run(0.5f);
        giveUp.Cancel();
        World.Run(1);
        Assert.Equal((false, false, 0), (World.ResultOf(entry), Player.CanLook, Journal.Count));

        // A given-up entry must not leave the lock busy, or this second attempt could not succeed.
        var again = padlock.Interact();
        World.Run(0.5f);
        dials.Show("407");
        World.Run(1);
        Assert.Equal((true, 1), (World.ResultOf(again), Journal.Count));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_telescope_gives_the_view_back_even_if_using_it_fails(bool fails)
    {
        var (camera, atmosphere) = (Player.PlayerCamera.Camera, World.World.Stage.Atmosphere);
        (World.Get<ISettings>().Darker, atmosphere.FogEnabled) = (true, true);
        var eyepiece = World.Spawn(new SceneObject("Eyepiece", new Vector3(3, 2, 0))).Transform;
        var telescope = World.Spawn(new InteractableChangeCamera
        {
            camLimits = World.Spawn(new CameraParameters()),
            changeCameraPosition = true,
            cameraPosition = eyepiece,
            removeFog = true,
        });
        var item = Take(Start(Item("Key", Ahead)));
        // Using the telescope drops the carried item, so this handler makes the use fail partway,
        // after which the view has to be given back without anyone leaving it.
        if (fails)
            item.Require<Grabbable>().OnDrop += () => throw new IOException();

        var view = telescope.Interact();
        World.Run(1);
        if (!fails)
        {
            Assert.Equal((20, false), (camera.fieldOfView, atmosphere.FogEnabled));
            Assert.False(Player.ItemsGrabber.CarryingItem);
            Near.Equal(eyepiece.Position, camera.Transform.Position, 0.01f);
            Controls.TelescopeView!.Leave();
        }

        World.Run(1);
        // The failure must reach the caller as a faulted result, not be swallowed by the clean-up.
        Assert.Equal((true, fails), (view.IsCompleted, view.IsFaulted));
        Assert.Equal((60, true), (camera.fieldOfView, atmosphere.FogEnabled));
        Near.Equal(0, camera.Transform.Position.X, 0.01f);
    }

    [Fact]
    public void A_telescope_limits_the_look_only_while_it_is_up_and_leaves_alone_what_it_is_not_told_to_change()
    {
        var (camera, atmosphere) = (Player.PlayerCamera, World.World.Stage.Atmosphere);
        (World.Get<ISettings>().Darker, atmosphere.FogEnabled) = (true, true);
        camera.RestoreFarClipPlane();
        var limits = World.Spawn(new CameraParameters { limitX = true, minX = 30, maxX = 30 });
        // An eyepiece is given but changeCameraPosition is not set, so the camera must stay where
        // it stands. Likewise removeFog is left unset and the fog stays.
        var telescope = World.Spawn(new InteractableChangeCamera
        {
            camLimits = limits,
            cameraPosition = World.Spawn(new SceneObject("Eyepiece", new Vector3(3, 2, 0))).Transform,
            dropItem = false,
        });
        Take(Start(Item("Key", Ahead)));
        var movement = (PlayerCameraMovement)camera.CameraMovement;
        var standing = camera.Transform.Position;

        var view = telescope.Interact();
        World.Run(1);
        Assert.Equal(
            (true, true, true, limits, camera.DefaultFarClipPlane),
            (Controls.telescopeView!.Visible, Player.ItemsGrabber.CarryingItem, atmosphere.FogEnabled,
                movement.currentLimits, camera.CameraFarClipPlane));
        Near.Equal(standing, camera.Transform.Position, 0.01f);
        Controls.telescopeView.Leave();
        World.Run(1);

        Assert.True(World.ResultOf(view));
        Assert.NotSame(limits, movement.currentLimits);
        // With Darker on, the far clip plane is shorter than the default in normal play; the
        // telescope raises it to the default just while it is up.
        Assert.True(camera.CameraFarClipPlane < camera.DefaultFarClipPlane);
    }

    [Fact]
    public void Clues_and_refusals_speak_on_the_screen()
    {
        World.World.Translations.Add("English", [new("dial", "Dial: {0}"), new("shut", "It is shut.")]);
        World.Get<IPasswordsProvider>().RegisterPassword("Safe", "4071");
        var refusal = World.Spawn(new ConditionToInteractTextEffect { responseText = "shut", doOnce = true });

        World.Finish(refusal.ShowConditionFeedback(default));
        Assert.Equal("It is shut.", Message);
        Use(Usable(
            new ShowPasswordOnInteract { passwordID = "Safe" },
            new ShowTextPasswordOnInteract { passwordID = "Safe", texts = ["dial", "dial"] }));
        // Because of doOnce this second call shows nothing, which is why the message below is
        // still the password and not the refusal.
        World.Finish(refusal.ShowConditionFeedback(default));

        Assert.Equal("4071", Message);
        var lines = ((MultipleLinesGameMessageView)Screen.MultipleLinesMessageView).lines;
        // Each text takes the next digit of 4071, so two texts show 4 and 0 and leave the rest
        // untold.
        Assert.Equal(["Dial: 4", "Dial: 0"], lines.Take(2).Select(line => line.Text));
    }

    /// <summary>
    /// The times put the catch at different stages of the view, from just after the use to one
    /// second in.
    /// </summary>
    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.25f)]
    [InlineData(1)]
    public void A_catch_ends_the_telescope_view_even_before_it_is_up(float seconds)
    {
        var grip = World.Spawn(new SceneObject("Grip", new Vector3(-2, 1, 0))).Transform;
        var telescope = World.Spawn(new InteractableChangeCamera { camLimits = World.Spawn(new CameraParameters()) });
        (telescope.changeCameraPosition, telescope.cameraPosition) = (true, telescope.Transform);

        var view = telescope.Interact();
        World.Run(seconds);
        Player.Catch(grip, Vector3.Zero);
        World.Run(1);

        var camera = Player.PlayerCamera.Camera;
        Assert.Equal((true, 60, false), (view.IsCompleted, camera.fieldOfView, Controls.telescopeView!.Visible));
        // The catch owns the camera now: ending the view must not pull it back to where it was
        // before the telescope.
        Near.Equal(grip.Position, camera.Transform.Position, 0.01f);
    }

    private SceneObject HeldInPlace(params Component[] more)
    {
        var item = Item("Valve", Ahead, [new InteractableHoldTime(), new Response(Note("turned")), .. more]);
        // Item brings its own Interactable. It is removed before spawning so that the hold is the
        // component which answers a use.
        item.Require<Interactable>().DestroyComponent();
        World.Spawn(item);
        World.Run(0.5f);
        return item;
    }

    /// <summary>
    /// Code view driven by the test. Show hands over a whole code at once, and with no subscriber
    /// either method does nothing, so a late code is harmless once the lock has stopped listening.
    /// </summary>
    private sealed class Dials : View, IEnterCodeView
    {
        public event Action<string>? CodeEntered;

        public event Action? CancelEnterCode;

        public void Show(string digits) => CodeEntered?.Invoke(digits);

        public void Cancel() => CancelEnterCode?.Invoke();
    }
}
