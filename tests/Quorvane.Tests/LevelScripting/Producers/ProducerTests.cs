/*
 * Checks the components that turn what happens in a level into checkable events, or events into
 * other effects: counts, time played, items in a container, liquid in a vessel, and groups where
 * one event rules out the rest. A test starts a scene object carrying the component, names the
 * events to be noted, then acts and compares the Journal. In the Journal "+" marks an achievement
 * and "-" a fail, in the order they were told, so the expected lists also prove that nothing was
 * told twice.
 */
using Quorvane.CheckableEvents;
using Quorvane.Data;
using Quorvane.Game;
using Quorvane.Game.Environment;
using Quorvane.Game.Interaction;
using Quorvane.Tests.Interaction;
using Quorvane.Views;

namespace Quorvane.Tests.LevelScripting.Producers;

public class ProducerTests : InteractionTest
{
    /// <summary>
    /// Reads the text on the message view itself, which keeps its last message, so an unchanged
    /// text means that no new one was shown.
    /// </summary>
    private string Message => ((GameMessageView)World.Get<ICanvasRoot>().GameMessageView).text.Text;

    [Fact]
    public void Counters_count_notifications_from_their_start_and_a_destroyed_one_hears_nothing_at_the_next_level()
    {
        Events.Achieve("A");
        var (achieved, failed) = (Usable(new Response(Note("achieved"))), Usable(new Response(Note("failed"))));
        var gate = Start(new SceneObject("Gate")
        {
            new Interactable(),
            new InteractIfMultipleCheckableEventsAchievedOrFailed
            {
                eventsToCheckName = ["A", "B"],
                achievedInteractable = achieved,
                failedInteractable = failed,
            },
            new ShowCountOnAchieveSeveralCheckableEvents { messageText = "{0} of {1}", eventsToCheckName = ["A", "B"] },
        }).Require<Interactable>();

        // A was achieved before the gate started, so it takes A twice more, or A and B, to open it.
        Events.Achieve("A");
        Assert.Equal("1 of 2 - NT -", Message);
        Use(gate);
        // A second notification of A makes two since the gate started, enough to open it although
        // B was never achieved. The text stays at "1 of 2" all the while.
        Events.Achieve("A");
        Assert.Equal("1 of 2 - NT -", Message);
        Use(gate);
        Events.Fail("B");
        Use(gate);
        World.Step();
        Assert.Equal(["failed", "achieved", "failed"], Journal);

        // Held from before the reset, so that the two achievements below reach both this event and
        // whatever the name A gives afterwards. Neither may change the text once the gate is gone.
        var earlier = Events.GetCheckableEvent("A");
        gate.Owner.Destroy();
        Events.Reset();
        earlier.Achieve();
        Events.Achieve("A");
        Assert.Equal("1 of 2 - NT -", Message);
    }

    [Fact]
    public void Time_played_stands_still_in_a_pause_and_once_achieved_waits_for_a_fail()
    {
        var clock = Start(new SceneObject("Clock")
        {
            new AchieveCheckableEventOnTimePlaying { secondsToWait = 2, eventToAchieveName = "Waited" },
        });
        NoteEvents("Waited");
        World.Run(1);
        // With the time scale at 0 the three seconds run here add nothing. The count stands at 1,
        // and the 1.1 seconds after the pause bring it to 2.1, past the 2 to wait.
        World.Clock.TimeScale = 0;
        World.Run(3);
        Assert.Empty(Journal);

        World.Clock.TimeScale = 1;
        World.Run(1.1f);
        Assert.Equal(["+Waited"], Journal);

        World.Run(1);
        // Asking for the count again while the event stands achieved must not achieve it a second
        // time.
        clock.Require<AchieveCheckableEventOnTimePlaying>().BeginCountTime();
        World.Run(1);
        Assert.Equal(["+Waited"], Journal);

        // One step after the fail is enough to achieve again, so the two seconds are not waited
        // for anew.
        Events.Fail("Waited");
        World.Step();
        Assert.Equal(["+Waited", "-Waited", "+Waited"], Journal);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Time_played_of_none_achieves_in_a_first_frame_of_no_time_once_and_nothing_counts_after_the_game_ended(
        bool justOnce)
    {
        // Without justOnce the event is achieved before the clock exists, and the clock must still
        // achieve it again. This comes before NoteEvents, so the early achievement stays out of
        // the Journal.
        if (!justOnce)
            Events.Achieve("Waited");

        NoteEvents("Waited", "Late");
        World.Spawn(new SceneObject("Clock")
        {
            new AchieveCheckableEventOnTimePlaying { eventToAchieveName = "Waited", achieveEventJustOnce = justOnce },
            new AchieveCheckableEventOnTimePlaying { eventToAchieveName = "Late", secondsToWait = 1 },
        });

        // A frame of zero length is enough for the clock that has no seconds to wait. The other
        // one needs a whole second and has only half of it when the game ends, so the second run
        // after that must not complete it.
        World.Step(0);
        Assert.Equal(["+Waited"], Journal);
        World.Run(0.5f);
        World.Get<IGameRestarter>().EndGame();
        World.Run(1);

        Assert.Equal(["+Waited"], Journal);
    }

    [Fact]
    public void A_vessel_check_without_a_vessel_does_nothing()
    {
        var check = new AchieveOrFailCheckableEventOnCompleteCheckableEventsAmount
        {
            eventToAchieveOrFailName = "Mixed",
        };
        // The shelf has no Fillable beside the check, so there is nothing to compare with the
        // code, and the call below must pass without an exception.
        Start(new SceneObject("Shelf") { check });

        check.CheckPasswordAndAchieveOrFail("Red");

        Assert.False(Events.IsAchieved("Mixed"));
    }

    [Fact]
    public void Items_in_a_container_spell_a_code_kind_by_kind_and_breaking_it_fails_the_event()
    {
        World.Get<IPasswordsProvider>().RegisterPassword("Shelf", "12");
        var container = new GrabbablesContainer { detector = new GrabbablesDetector() };
        Start(new SceneObject("Shelf")
        {
            container,
            container.detector,
            new AchieveOrFailCheckableEventOnFulfillGrabbables
            {
                eventToAchieveOrFailName = "Shelved",
                passwordID = "Shelf",
                grabbableItemIdentifiers = ["Cup", "Plate"],
                container = container,
            },
        });
        NoteEvents("Shelved");
        var (cup, plate, otherPlate) = (Of("Cup"), Of("Plate"), Of("Plate"));

        // The code has one digit for each kind, in the order of the identifiers: cups, then
        // plates. Adding gives 01, 11 and 12, which achieves the event; taking a plate gives 11,
        // which fails it; taking the cup gives 01, which tells nothing more. The wrong codes on
        // the way up are not noted as fails.
        container.Add(plate);
        container.Add(cup);
        container.Add(otherPlate);
        container.Remove(plate);
        container.Remove(cup);

        Assert.Equal(["+Shelved", "-Shelved"], Journal);
        Assert.Contains("Result = 12", World.Messages);

        Grabbable Of(string kind)
        {
            // The kind goes into the item's asset as well as its object name, as the identifiers
            // of the shelf are matched with items by kind.
            var item = World.Spawn(Item(kind)).Require<Grabbable>();
            item.itemAsset = new ItemDataAsset { itemName = kind };
            return item;
        }
    }

    [Fact]
    public void A_vessel_filled_to_the_code_achieves_once_and_never_fails()
    {
        World.Get<IPasswordsProvider>().RegisterPassword("Flask", "201");
        List<FillItem> liquids =
            [new() { fillEventName = "Red" }, new() { fillEventName = "Blue" }, new() { fillEventName = "Green" }];
        var flask = Start(new SceneObject("Flask")
        {
            new Fillable { fillEvents = liquids, liquidRenderer = Renderer() },
            new AchieveOrFailCheckableEventOnCompleteCheckableEventsAmount
            {
                eventToAchieveOrFailName = "Mixed",
                passwordID = "Flask",
            },
        }).Require<Fillable>();
        NoteEvents("Mixed");

        // The digits count Red, Blue and Green in the order of the list, so the four fills give
        // 100, 101, 201 and 202. The name is noted after its fill, which puts "+Mixed" ahead of
        // the second Red that caused it. The last fill spoils the code, yet no fail follows.
        foreach (var liquid in (string[])["Red", "Green", "Red", "Green"])
        {
            flask.Fill(liquid);
            Journal.Add(liquid);
        }

        Assert.Equal(["Red", "Green", "+Mixed", "Red", "Green"], Journal);
        Assert.Equal(["Result = 100", "Result = 101", "Result = 201", "Result = 202"],
            World.Messages.Where(line => line.StartsWith("Result", StringComparison.Ordinal)));
    }

    [Fact]
    public void Achieving_one_event_of_a_group_fails_the_others_and_failing_one_changes_nothing()
    {
        NoteEvents("Low", "High", "Off");
        Start(new SceneObject("Dial")
        {
            new FillOrUnFillOnAchieveOrFailMultipleCheckableEvents
            {
                fillableItems = [new() { fillUnfillEventName = "Low" }, new() { fillUnfillEventName = "High" },
                    new() { fillUnfillEventName = "Low" }, new() { fillUnfillEventName = "Off" }],
            },
        });

        Events.Achieve("Low");
        // Accounts for the last "-Off" alone: a fail passes nothing on to the other events of the
        // group.
        Events.Fail("Off");

        // Low is listed twice, so the others are failed twice over.
        Assert.Equal(["+Low", "-High", "-Off", "-High", "-Off", "-Off"], Journal);
    }
}
