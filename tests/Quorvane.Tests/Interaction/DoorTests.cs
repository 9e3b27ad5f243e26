/*
 * Tests single and double doors, the components that accompany them and their behaviour around
 * cutscenes. SpawnDoor makes a door with an obstacle on the same object and writes its four events
 * into the shared Journal. A door is moved either by an interaction or by SetOpen and SetClosed,
 * which can animate or snap. Motions are tasks that advance only while the test runs the world, so
 * a test can stop halfway, look at the state and start something else. The cutscene tests use a
 * world of their own in place of the inherited one.
 */
using Quorvane.CheckableEvents;
using Quorvane.Game.Interaction;
using Quorvane.Game.Noise;
using Quorvane.Tests.Core.Cutscenes;

namespace Quorvane.Tests.Interaction;

public class DoorTests : InteractionTest
{
    private static readonly Vector3 Open = new(0.9f, 0, 0);

    /// <summary>
    /// Follows one full cycle. IsOpen changes as soon as the motion starts, while the obstacle is
    /// down until it ends; an open door's obstacle carves and a closed one's does not. The noise is
    /// reported only for closing, between start and end.
    /// </summary>
    [Fact]
    public void A_door_in_an_inactive_room_opens_waits_out_a_pause_and_closes_loudly()
    {
        var (door, obstacle) = SpawnDoor(active: false);
        World.Get<INoiseManager>().OnNoise += (_, _, intensity) => Journal.Add($"{intensity}");

        var opening = door.Interact();
        Assert.Equal((true, false), (door.IsOpen, obstacle.IsEnabled));
        World.Clock.TimeScale = 0;
        World.Run(1);
        World.Clock.TimeScale = 1;
        // A use during the motion is accepted but changes nothing: it leaves no entry in the
        // Journal.
        Assert.True(Use(door));
        // The full half second is still to run, so the paused second has not moved the door.
        Near.Equal(0.5f, World.Finish(opening));
        Assert.Equal((Open, true, true), (door.Transform.LocalPosition, obstacle.IsEnabled, obstacle.Carves));
        Near.Equal(Vector3.Right, door.Transform.Forward);

        Assert.True(Use(door));
        Assert.Equal((Vector3.Zero, true, false), (door.Transform.LocalPosition, obstacle.IsEnabled, obstacle.Carves));
        Assert.Equal(["start", "end", "open", "start", "Strong", "end", "close"], Journal);
        Assert.Equal(["Creak", "Slam"], World.Sounds);
    }

    /// <summary>
    /// Starts one motion and overtakes it halfway. The end state must be that of the second action,
    /// where a use toggles: after a swing shut has begun it opens the door, and after a swing open
    /// it shuts it.
    /// </summary>
    [Theory]
    [InlineData("swing shut", "use", true)]
    [InlineData("swing open", "use", false)]
    [InlineData("swing open", "snap shut", false)]
    [InlineData("swing shut", "snap open", true)]
    [InlineData("use", "swing shut", false)]
    [InlineData("use", "snap shut", false)]
    [InlineData("snap shut", "swing open", true)]
    public void A_motion_that_is_overtaken_leaves_no_trace(string first, string second, bool endsOpen)
    {
        var (door, obstacle) = SpawnDoor();
        // A door starts out closed, so it must be opened first for the swing shut to have any way
        // to go.
        if (first == "swing shut")
            World.Finish(Do("snap open"));

        var overtaken = Do(first);
        World.Run(0.25f);
        var overtaking = Do(second);
        // Only an interaction takes the obstacle down. A swing or snap that overtakes a use has to
        // put it back up at once.
        Assert.Equal(second != "use", obstacle.IsEnabled);
        // The overtaken task has to complete too, not just the later one. The extra second
        // afterwards would expose an old motion that still moved the door.
        World.Finish(Task.WhenAll(overtaken, overtaking));
        World.Run(1);

        Assert.Equal((endsOpen, true, endsOpen), (door.IsOpen, obstacle.IsEnabled, obstacle.Carves));
        Near.Equal(endsOpen ? Open : Vector3.Zero, door.Transform.LocalPosition);
        Near.Equal(endsOpen ? Vector3.Right : Vector3.Forward, door.Transform.Forward);

        // The second argument chooses between an animated swing and an immediate snap.
        Task Do(string action) => action == "use" ? door.Interact()
            : action.EndsWith("open", StringComparison.Ordinal) ? door.SetOpen(true, action == "swing open")
            : door.SetClosed(true, action == "swing shut");
    }

    [Fact]
    public void A_failing_response_leaves_a_door_or_a_double_door_usable_and_the_obstacle_up()
    {
        var (door, obstacle) = SpawnDoor();
        var doors = World.Spawn(new InteractableDoubleDoorBasic { doors = [SpawnDoor().Door] });
        Interactable[] usables = [door, doors];
        // ToList makes the faulty responses attach now; left lazy, the query would add them only
        // when they are to be removed.
        var faulty = usables.Select(usable => usable.Owner.Add(new Response(() => throw new IOException()))).ToList();

        // The exception reaches the caller, but the doors must not stay locked in a running
        // interaction: once the responses are gone, the next use closes both.
        Assert.All(usables, usable => Assert.Throws<IOException>(() => Use(usable)));
        Assert.True(obstacle is { IsEnabled: true, Carves: true });
        Assert.True(doors.IsOpen);
        faulty.ForEach(response => response.DestroyComponent());
        Use(door);
        Use(doors);

        Assert.Equal((false, false), (door.IsOpen, doors.IsOpen));
    }

    /// <summary>
    /// The interaction itself completes with the doors open, and the two-second wait goes on behind
    /// it. A use during that wait is ignored. Cancelling the token leaves the doors open, shutting
    /// them ends the wait early, and in both cases the next use must work again.
    /// </summary>
    [Theory]
    [InlineData("waits")]
    [InlineData("is cancelled")]
    [InlineData("is shut meanwhile")]
    public void A_double_door_made_automatic_closes_after_two_seconds_and_stays_usable_if_that_is_cut_short(
        string ending)
    {
        using var cancel = new CancellationTokenSource();
        var doors = World.Spawn(new InteractableDoubleDoorBasic { doors = [SpawnDoor().Door, SpawnDoor().Door] });
        Start(new SceneObject("Alarm")
        {
            new SetCloseAutomaticOnAchieveCheckableEvent
            {
                doubleDoorBasic = doors,
                setTo = true,
                checkableEventName = "Alarm",
            },
        });
        Events.Achieve("Alarm");

        Assert.True(World.ResultOf(doors.Interact(cancel.Token)));
        Use(doors);
        Assert.True(doors.IsOpen);
        if (ending == "waits")
        {
            Near.Equal(2, World.RunUntil(() => !doors.IsOpen));
        }
        else
        {
            if (ending == "is cancelled")
                cancel.Cancel();
            else
                World.Finish(doors.SetClosed());

            // Three seconds exceed the two-second wait, so a timer that survived would have
            // changed the doors by now.
            World.Run(3);
            Assert.Equal(ending == "is cancelled", doors.IsOpen);
            Use(doors);
            Assert.Equal(ending == "is shut meanwhile", doors.IsOpen);
        }

        // Whichever way it ended, the leaves must agree with the state the double door reports.
        Assert.All(doors.doors, leaf => Assert.Equal(doors.IsOpen, leaf.IsOpen));
    }

    [Fact]
    public void A_double_door_works_its_leaves_together_and_snaps_them_whatever_it_is_asked()
    {
        var (left, right) = (SpawnDoor().Door, SpawnDoor().Door);
        var doors = World.Spawn(new InteractableDoubleDoorBasic { doors = [left, right] });
        doors.Owner.Add(new Response(Note("response")));
        doors.OnStartInteraction += Note("double start");
        doors.OnEndInteraction += Note("double end");
        doors.OnOpen += Note("double open");
        doors.OnClose += Note("double close");

        var opening = doors.Interact();
        // A second interaction during the motion returns true at once and adds nothing to the
        // Journal.
        Assert.True(doors.Interact() is { IsCompletedSuccessfully: true, Result: true });
        Near.Equal(0.5f, World.Finish(opening));
        Assert.Equal((true, true), (left.IsOpen, right.IsOpen));
        // The response runs once the leaves have started and before they finish. A leaf reports
        // end before open, whereas the double door reports open before its own end.
        Assert.Equal(
            ["double start", "start", "start", "response", "end", "open", "end", "open", "double open", "double end"],
            Journal);
        Use(doors);
        Assert.Equal(["close", "double close", "double end"], Journal[^3..]);
        Journal.Clear();

        // The tasks are complete on return even where animation is asked for, and the leaves are
        // already in place. These calls raise only the open and close events, without start or
        // end.
        foreach (var (open, animated) in new[] { (false, true), (true, true), (false, false) })
        {
            var snap = open ? doors.SetOpen(false, animated) : doors.SetClosed(false, animated);
            Assert.True(snap.IsCompletedSuccessfully);
            Assert.Equal(open, doors.IsOpen);
            Assert.All([left, right], leaf => Assert.Equal(open ? Open : Vector3.Zero, leaf.Transform.LocalPosition));
        }

        Assert.Equal(
            ["close", "close", "double close", "open", "open", "double open", "close", "close", "double close"],
            Journal);
    }

    [Fact]
    public void Companions_follow_a_drawer_that_shuts_by_itself()
    {
        var (door, _) = SpawnDoor();
        var loot = World.Spawn(new Interactable { enabledItem = false });
        var isClosed = World.Spawn(new ConditionToInteractDoorIsClosed { door = door });
        door.Owner.Add(new EnableInteractableOnOpen { interactable = loot });
        door.Owner.Add(new DisableInteractableOnClose { interactable = loot });
        door.Owner.Add(new CloseAfterSecondsOnOpen());

        Use(door);
        Assert.Equal((true, false), (loot.Enabled, isClosed.IsMet));
        // The condition counts the drawer as closed when the closing begins, three seconds after
        // it opened. That is why the position checked below is not yet zero.
        Near.Equal(3, World.RunUntil(() => isClosed.IsMet));
        World.Step();
        Assert.NotEqual(Vector3.Zero, door.Transform.LocalPosition);
        World.Run(1);
        // The loot is still enabled after the drawer has shut by itself; the explicit SetClosed
        // below is what disables it.
        Assert.True(loot.Enabled);

        World.Finish(door.SetClosed(updateMotion: true, doAnimation: false));
        Assert.False(loot.Enabled);
    }

    /// <summary>
    /// The door is already in its closed position when it first reports being closed, so it snaps
    /// instead of swinging. The component with another cutscene's name must not react, or the door
    /// would end up closed.
    /// </summary>
    [Fact]
    public void A_door_is_shut_for_a_cutscene_and_open_after_it()
    {
        using var world = new CutsceneWorld();
        var door = new InteractableOpenClose { isOpen = true, positionOpen = Open };
        world.Stage("Arrival", seconds: 1);
        world.Spawn(new SceneObject("Door", Open)
        {
            door,
            new CloseOnBeginCutscene { cutsceneName = "Arrival" },
            new OpenOnEndCutscene { cutsceneName = "Arrival" },
            new CloseOnEndCutscene { cutsceneName = "Unknown" },
        });
        world.Step();

        var play = world.Play("Arrival");
        world.RunUntil(() => !door.IsOpen, timeout: 1);
        Assert.Equal(Vector3.Zero, door.Transform.LocalPosition);
        world.Finish(play);

        Assert.Equal((true, Open), (door.IsOpen, door.Transform.LocalPosition));
    }

    /// <summary>
    /// The room is deactivated before the world has run a frame. The two doors tied to the end of
    /// the cutscene still change state, while the one tied to its beginning stays open.
    /// </summary>
    [Fact]
    public void Doors_in_a_room_put_away_before_its_first_frame_still_answer_the_end_of_a_cutscene_but_not_its_beginning()
    {
        using var world = new CutsceneWorld();
        world.Stage("Arrival", seconds: 1);
        var shut = new InteractableOpenClose { positionOpen = Open };
        var open = new InteractableOpenClose { isOpen = true };
        var ajar = new InteractableOpenClose { isOpen = true };
        var room = world.Spawn(new SceneObject("Room")
        {
            new SceneObject("Shut") { shut, new OpenOnEndCutscene { cutsceneName = "Arrival" } },
            new SceneObject("Open", Open) { open, new CloseOnEndCutscene { cutsceneName = "Arrival" } },
            new SceneObject("Ajar", Open) { ajar, new CloseOnBeginCutscene { cutsceneName = "Arrival" } },
        });
        room.SetActive(false);

        world.Finish(world.Play("Arrival"));

        Assert.Equal((true, false, true), (shut.IsOpen, open.IsOpen, ajar.IsOpen));
    }

    [Fact]
    public void Companions_switch_objects_and_an_obstacle_at_the_right_end_of_the_motion()
    {
        var (door, _) = SpawnDoor();
        var draught = World.Spawn(new SceneObject("Draught", active: false));
        var seal = World.Spawn(new SceneObject("Seal"));
        var bar = World.Spawn(new NavObstacle());
        door.Owner.With(
            new ActiveObjectOnOpen { objectToActive = draught },
            new InactiveObjectOnOpen { objectToInactive = seal },
            new ActiveObjectOnClose { objectToActive = seal },
            new DisableObstacleOnOpen { obstacle = bar },
            new EnableObstacleOnClose { obstacle = bar });
        // Lets the companions added after the door was spawned start before the first use.
        World.Step();

        Use(door);
        Assert.Equal((true, false, false), (draught.IsActive, seal.IsActive, bar.IsEnabled));

        Use(door);
        Assert.Equal((true, true, true), (seal.IsActive, bar.IsEnabled, bar.Carves));
    }

    /// <summary>
    /// Moving only doorTransform must leave the frame where it is. The condition object refers to
    /// another door, so while that one is open the use returns false and the leaf does not move.
    /// </summary>
    [Fact]
    public void A_door_swings_only_its_leaf_along_its_curve_and_only_once_its_conditions_are_met()
    {
        var (other, _) = SpawnDoor();
        var leaf = new SceneObject("Leaf");
        var door = new InteractableOpenClose
        {
            doorTransform = leaf.Transform,
            positionOpen = Open,
            openingTime = 1,
            conditionsToInteractObjects = [new SceneObject("Lock") { new ConditionToInteractDoorIsClosed { door = other } }],
        };
        var frame = World.Spawn(new SceneObject("Frame") { door, leaf });
        World.Step();
        World.Finish(other.SetOpen(updateMotion: true, doAnimation: false));

        Assert.False(Use(door));
        Assert.Equal(Vector3.Zero, leaf.Transform.LocalPosition);

        World.Finish(other.SetClosed(updateMotion: true, doAnimation: false));
        var opening = door.Interact();
        World.Run(0.25f);
        // The door's in-out sine over the leaf's own out-quad: a quarter of the time covers about a quarter of the way,
        // where the leaf's ease alone would cover nearly half.
        var sine = (1 - MathF.Cos(MathF.PI / 4)) / 2;
        // At a quarter of the time sine is about 0.146, the squared remainder 0.729, and the way
        // covered 0.271. Times 0.9 that puts the leaf at x = 0.244; the quad alone would give
        // 0.4375 of the way.
        Near.Equal(Open.X * (1 - ((1 - sine) * (1 - sine))), leaf.Transform.LocalPosition.X, 0.01f);
        World.Finish(opening);

        Assert.Equal((Vector3.Zero, Open), (frame.Transform.LocalPosition, leaf.Transform.LocalPosition));
    }

    /// <summary>
    /// Doors made here all write the same words into one Journal, so a pair shows up as repeated
    /// entries. The room can start inactive, which tests that a door works without frames of its
    /// own.
    /// </summary>
    private (InteractableOpenClose Door, NavObstacle Obstacle) SpawnDoor(bool active = true)
    {
        var obstacle = new NavObstacle();
        var door = new InteractableOpenClose
        {
            positionOpen = Open,
            rotationOpen = new Vector3(0, 90, 0),
            openAudioName = "Creak",
            closeAudioName = "Slam",
        };
        World.Spawn(new SceneObject("Room", active: active) { new SceneObject("Door") { door, obstacle } });
        door.OnStartInteraction += Note("start");
        door.OnEndInteraction += Note("end");
        door.OnOpen += Note("open");
        door.OnClose += Note("close");
        return (door, obstacle);
    }
}
