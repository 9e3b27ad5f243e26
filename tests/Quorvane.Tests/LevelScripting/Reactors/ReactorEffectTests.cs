/*
 * Drives many reactor types through one table-based test: a row names a reactor, a script of
 * achieves and fails, and the state expected after each step. Arrange builds the scene for that
 * name and returns a function that describes the state as text, which the test calls after each
 * event. The Reactor helper gives the reactor the shared event name "Go", so it must be used, or
 * the name set by hand, before the script runs. A separate case puts reactors on objects that lack
 * what they act on.
 */
using System.Globalization;
using Quorvane.CheckableEvents;
using Quorvane.Game.Environment;
using Quorvane.Game.Interaction;
using Quorvane.Rate;
using Quorvane.Tests.Interaction;
using Quorvane.Views;

namespace Quorvane.Tests.LevelScripting.Reactors;

/// <summary>Each reactor's effect, seen after each achieve (+) or fail (-) of its event; sights comma apart.</summary>
public sealed class ReactorEffectTests : InteractionTest
{
    /// <summary>
    /// One shared instance is both assigned by the reactor and compared in Arrange. Its four pixels
    /// fill the 2 by 2 texture.
    /// </summary>
    private static readonly Sprite Picture = new(new Texture("Picture", 2, 2, () => new Pixel[4]));
    private static readonly Color Red = new(1, 0, 0);

    /// <summary>
    /// The script is split at spaces and the expected text at a comma with a space, so a sight must
    /// not contain that pair, and there must be as many sights as steps. For example "- + -" with
    /// "off, on, on" means that a fail changes nothing, the achieve switches on, and a later fail
    /// doesn't undo it. Rows are keyed by nameof so that they match the cases in Arrange.
    /// </summary>
    public static TheoryData<string, string, string> Effects => new()
    {
        { nameof(ActiveObjectOnAchieveCheckableEvent), "- + -", "off, on, on" },
        { nameof(DeactivateObjectOnAchieveCheckableEvent), "- + -", "on, off, off" },
        { nameof(ActiveOrUnactiveOnAchieveOrFailCheckableEvent), "+ - +", "off, on, off" },
        { nameof(SwitchGameObjectOnAchieveOrFailCheckableEvent), "+ - - +", "on, off, off, on" },
        { nameof(SwitchBetweenObjectsOnAchieveCheckableEvent), "- + -", "off|on, on|off, on|off" },
        { nameof(EnableOrDisableInteractableOnAchieveOrFailCheckableEvent), "+ - +", "on, off, on" },
        { nameof(DisableColliderOnAchieveCheckableEvent), "- +", "solid|moving, off|kinematic" },
        { nameof(DisableInteractableOnAchieveCheckableEvent), "- +", "on, off" },
        { nameof(ChangeSoundNameOnAchieveCheckableEvent), "- +", "Thud, Clang" },
        { nameof(ChangeSpriteOnAchieveCheckableEvent), "- +", "none, Picture" },
        { nameof(ChangeUIColorOnAchieveCheckableEvent), "- +", "white|white, red|red" },
        { nameof(ChangeItemNameOnAchieveCheckableEvent), "- +", "Jar|, Urn|Urn - NT -" },
        { nameof(ShowTextOnAchieveCheckableEvent), "- +", "(none), Power is back - NT -" },
        { nameof(ShowInAppReviewOnAchieveCheckableEvent), "+ - +", "1, 1, 2" },
        { nameof(SetSpeedToCameraRigOnAchieveCheckableEvent), "- +", "0, 2" },
        { nameof(ConsumeOnAchieveCheckableEvent), "- +", "on|fresh, off|used" },
    };

    [Theory]
    [MemberData(nameof(Effects))]
    public void A_reactor_acts_on_its_event_and_not_otherwise(string reactor, string script, string expected)
    {
        var look = Arrange(reactor);
        List<string> seen = [];

        foreach (var step in script.Split(' '))
        {
            if (step == "+")
                Events.Achieve("Go");
            else
                Events.Fail("Go");

            // The state is read right after the event, without running the world, so a reactor in
            // the table has to finish its effect within the call.
            seen.Add(look());
        }

        Assert.Equal(expected.Split(", "), seen);
    }

    [Fact]
    public void Reactors_that_find_nothing_to_act_on_on_their_object_do_nothing()
    {
        Start(new SceneObject("Bare")
        {
            new ChangeItemNameOnAchieveCheckableEvent { eventToCheckName = "Go", newItemName = "Urn" },
            new ChangeSoundNameOnAchieveCheckableEvent { eventToCheckName = "Go", newAudioName = "Clang" },
            new ChangeSpriteOnAchieveCheckableEvent { eventToCheckName = "Go", sprite = Picture },
            new ChangeUIColorOnAchieveCheckableEvent { eventToCheckName = "Go", color = Red },
            new DisableInteractableOnAchieveCheckableEvent { eventToCheckName = "Go" },
            new EmitParticleSystemOnAchieveOrFailCheckableEvent { eventToCheckName = "Go" },
            new PlayParticleSystemOnAchieveCheckableEvent { eventToCheckName = "Go" },
            new ConsumeOnAchieveCheckableEvent { eventToCheckName = "Go" },
        });
        // A label without an image beside it must still be coloured. It also proves that the event
        // reached the reactors, so the quiet result of the bare object isn't just an event nobody
        // heard.
        var label = new Label();
        Start(new SceneObject("Label only")
        {
            label,
            new ChangeUIColorOnAchieveCheckableEvent { eventToCheckName = "Go", color = Red },
        });

        Events.Achieve("Go");
        // The fail is raised as well because the emitter reactor answers both outcomes and has no
        // emitter to act on in either.
        Events.Fail("Go");

        Assert.Equal(Red, label.color);
        // An exception in a reactor is collected as a world error and doesn't leave Achieve, so
        // the empty error list is what shows that the bare reactors coped.
        Assert.Empty(World.TakeErrors());
    }

    /// <summary>
    /// Sets the scene for the named reactor and returns a reader that captures the objects
    /// concerned. The reader looks at their live state on each call, so one reader serves the whole
    /// script. Starting states are chosen opposite to the effect, or the first sight could not tell
    /// a reaction from none.
    /// </summary>
    private Func<string> Arrange(string reactor)
    {
        var target = World.Spawn(new SceneObject("Target"));
        string OnOff(bool on) => on ? "on" : "off";
        switch (reactor)
        {
            case nameof(ActiveObjectOnAchieveCheckableEvent):
                target.SetActive(false);
                Reactor(new ActiveObjectOnAchieveCheckableEvent { objectToActive = target });
                return () => OnOff(target.IsActive);

            case nameof(DeactivateObjectOnAchieveCheckableEvent):
                Reactor(new DeactivateObjectOnAchieveCheckableEvent { objectToDeactivate = target });
                return () => OnOff(target.IsActive);

            case nameof(ActiveOrUnactiveOnAchieveOrFailCheckableEvent):
                // With activeOnAchieve off the roles are reversed: an achieve hides the target and
                // a fail shows it, hence "off, on, off".
                Reactor(new ActiveOrUnactiveOnAchieveOrFailCheckableEvent
                {
                    objectToActive = target,
                    activeOnAchieve = false,
                });
                return () => OnOff(target.IsActive);

            case nameof(SwitchGameObjectOnAchieveOrFailCheckableEvent):
                // Starting from off, the script "+ - - +" gives on, off, off, on. The second fail
                // leaves the target off, so without alwaysSwitchActiveState a fail sets the state
                // and doesn't flip it.
                target.SetActive(false);
                Reactor(new SwitchGameObjectOnAchieveOrFailCheckableEvent { objectToSwitchActiveState = target });
                return () => OnOff(target.IsActive);

            case nameof(SwitchBetweenObjectsOnAchieveCheckableEvent):
                var other = World.Spawn(new SceneObject("Other"));
                // The two objects start in opposite states so that one achieve has to change both,
                // from "off|on" to "on|off".
                target.SetActive(false);
                Reactor(new SwitchBetweenObjectsOnAchieveCheckableEvent
                {
                    objectToActive = target,
                    objectToUnactive = other,
                });
                return () => $"{OnOff(target.IsActive)}|{OnOff(other.IsActive)}";

            case nameof(EnableOrDisableInteractableOnAchieveOrFailCheckableEvent):
                var usable = new Interactable();
                Start(new SceneObject("Usable") { usable });
                // Disabled after its object has started, so the first achieve has something to
                // turn on.
                usable.Enabled = false;
                Reactor(new EnableOrDisableInteractableOnAchieveOrFailCheckableEvent { interactable = usable });
                return () => OnOff(usable.Enabled);

            case nameof(DisableColliderOnAchieveCheckableEvent):
                var (box, body) = (new BoxCollider(), new RigidBody());
                // The body sits beside the collider because the reactor, given just the collider,
                // must also make that body kinematic.
                Start(new SceneObject("Box") { box, body });
                Reactor(new DisableColliderOnAchieveCheckableEvent { colliderToDisable = box });
                return () => $"{(box.IsEnabled ? "solid" : "off")}|{(body.IsKinematic ? "kinematic" : "moving")}";

            case nameof(DisableInteractableOnAchieveCheckableEvent):
                var own = new Interactable();
                // The reactor has no field set for its target here and must find the interactable
                // on its own object, so it is passed as a neighbour.
                Reactor(new DisableInteractableOnAchieveCheckableEvent(), own);
                return () => OnOff(own.Enabled);

            case nameof(ChangeSoundNameOnAchieveCheckableEvent):
                var knock = new PlaySoundOnCollision { audioName = "Thud" };
                Reactor(new ChangeSoundNameOnAchieveCheckableEvent { newAudioName = "Clang" }, knock);
                return () => knock.audioName;

            case nameof(ChangeSpriteOnAchieveCheckableEvent):
                var image = new Image();
                Reactor(new ChangeSpriteOnAchieveCheckableEvent { sprite = Picture }, image);
                return () => image.sprite == Picture ? "Picture" : "none";

            case nameof(ChangeUIColorOnAchieveCheckableEvent):
                var (tinted, label) = (new Image(), new Label());
                Reactor(new ChangeUIColorOnAchieveCheckableEvent { color = Red }, tinted, label);
                return () => $"{Name(tinted.color)}|{Name(label.color)}";

            case nameof(ChangeItemNameOnAchieveCheckableEvent):
                var jar = new Selectable { itemName = "Jar" };
                Reactor(new ChangeItemNameOnAchieveCheckableEvent { newItemName = "Urn" }, jar);
                // The localized name is empty until the reactor sets it, giving "Jar|" first.
                // Afterwards it holds the new name with the " - NT -" mark, while the plain item
                // name has no mark.
                return () => $"{jar.ItemName}|{jar.LocalizedName}";

            case nameof(ShowTextOnAchieveCheckableEvent):
                Reactor(new ShowTextOnAchieveCheckableEvent { messageText = "Power is back" });
                var view = (GameMessageView)World.Get<ICanvasRoot>().GameMessageView;
                return () => view.text.Text is "" ? "(none)" : view.text.Text;

            case nameof(ShowInAppReviewOnAchieveCheckableEvent):
                // Counts requests instead of reading a state, so the sights add up: 1 after the
                // achieve, still 1 after the fail, 2 after the next achieve.
                var asks = 0;
                ((InAppReviewManager)World.Get<IInAppReviewManager>()).OnShowEvent += () => asks++;
                Reactor(new ShowInAppReviewOnAchieveCheckableEvent());
                return () => asks.ToString(CultureInfo.InvariantCulture);

            case nameof(SetSpeedToCameraRigOnAchieveCheckableEvent):
                var cart = new TrackCart { track = new RigTrack { points = [Vector3.Zero, Vector3.Forward * 100] } };
                Start(new SceneObject("Rig") { cart.track, new SceneObject("Cart") { cart } });
                Reactor(new SetSpeedToCameraRigOnAchieveCheckableEvent { cameraRig = cart, speed = 2 });
                return () => cart.Speed.ToString(CultureInfo.InvariantCulture);

            case nameof(ConsumeOnAchieveCheckableEvent):
                // The reactor has to sit on the item that it uses up, so it is built into the item
                // and named here without the Reactor helper.
                var jam = Start(Item("Jam", default, new ConsumeOnAchieveCheckableEvent { eventToCheckName = "Go" }));
                return () => $"{OnOff(jam.IsActive)}|{(jam.Require<Consumable>().Consumed ? "used" : "fresh")}";

            default:
                // A row in Effects that has no case here fails loudly and cannot pass by testing
                // nothing.
                throw new ArgumentOutOfRangeException(nameof(reactor), reactor, null);
        }
    }

    /// <summary>
    /// Names the event before the object starts, so the reactor is listening when the script
    /// begins. The neighbours go on the same object, where reactors without an explicit target look
    /// for them.
    /// </summary>
    private void Reactor(CheckableEventReactor reactor, params Component[] beside)
    {
        reactor.eventToCheckName = "Go";
        Start(new SceneObject(reactor.GetType().Name) { reactor }.With(beside));
    }

    /// <summary>
    /// A colour other than the two expected ones is spelled out, so that a failed comparison shows
    /// the real value.
    /// </summary>
    private static string Name(Color color) => color == Red ? "red" : color == Color.White ? "white" : color.ToString();
}
