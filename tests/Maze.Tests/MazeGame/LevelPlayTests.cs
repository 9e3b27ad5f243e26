/*
 * Plays levels in a real maze and checks what the player, the porter's ears and the screens get
 * out of them. The tests use PlayedMaze: Begin builds a level and starts its play, StandAt puts
 * the player before a breaker or at a spot and lets time pass, and WalkIntoTheLift moves him
 * through the end gates. What happened is then read from the recorded screen calls, sounds and
 * messages, which Begin empties before play starts. Begin must therefore come first, and a handler
 * added after it does not hear the arrival.
 */
using Maze.Content.Rooms;
using Maze.Content.Sounds;
using Maze.Content.Switches;
using Maze.Game;
using Maze.Game.Generation;
using Quorvane.CheckableEvents;
using Quorvane.Game.Interaction;
using Quorvane.Game.Noise;
using Quorvane.Game.Player;

namespace Maze.Tests.MazeGame;

public class LevelPlayTests
{
    /// <summary>
    /// The tests add a margin to this to be sure a breaker is thrown, or take a fraction of it to
    /// stop short.
    /// </summary>
    private const float Hold = BreakerSwitch.HoldSeconds;

    [Fact]
    public void Switches_in_colour_order_open_the_lift_and_the_next_level_starts_clean()
    {
        using var world = new PlayedMaze();
        // The second round, built after a reset, must give the same counts as the first, so
        // nothing may carry over.
        for (var level = 1; level <= 2; level++)
        {
            var play = world.Begin();
            var heard = new List<Vector3>();
            world.Get<INoiseManager>().OnNoise += (at, _, _) => heard.Add(at);
            // This walk comes before a single switch is thrown, and must not be taken for the
            // player's arrival.
            world.WalkIntoTheLift();
            Assert.DoesNotContain("Player detected", world.Messages);

            // In the game the end room is usually culled when its gates open.
            var culled = world.Level.EndRoom.Owner;
            // Breakers are moved out from under their rooms, so that one placed in the end room
            // stays usable when that room is switched off on the next line.
            world.Level.Buildables.ForEach(breaker => breaker.Owner.SetParent(world.Level.Owner));
            // The room stays active in level 1 and is culled in level 2, so both ways of opening
            // the gates are covered.
            culled.SetActive(level == 1);
            // The colours by index are red, red, blue, green. Blue (2) comes too early and gives
            // the one wrong sound; the two reds (1, 0) may come in either order; then blue (2) and
            // green (3) finish. That makes four accepted switches, hence progress 0 to 3 below.
            foreach (var index in new[] { 2, 1, 0, 2, 3 })
                world.StandAt(index, Hold + 0.7f);

            Assert.Null(world.Level.NextColor);
            Assert.Single(world.Sounds, SoundNames.SwitchWrong);
            Assert.Single(world.Sounds, SoundNames.AllSwitches);
            Assert.Equal(
                ["OnProgress 0", "OnProgress 1", "OnProgress 2", "OnProgress 3", "OnComplete"],
                world.Screens.Where(call => call.StartsWith("On", StringComparison.Ordinal)));
            // Throwing the switches only opens the lift; the level ends when the player walks into
            // it.
            Assert.False(play.IsCompleted);

            // Gives the gates time to open. In level 2 this passes while their room is inactive,
            // yet they must stand open once it is shown.
            world.Run(2);
            culled.SetActive(true);

            // The gates slide open with one sound, which the porter does not come to.
            Assert.Single(world.Sounds, SoundNames.ExitDoorOpen);
            foreach (var gate in world.Level.EndRoom.endDoors)
                Near.Equal(gate.positionOpen, gate.Transform.LocalPosition, 0.01f);
            var lift = world.Level.EndRoom.endTrigger.Transform.Position;
            Assert.DoesNotContain(heard, at => Vector3.Distance(at, lift) < RoomPlan.CellSide);
            world.WalkIntoTheLift();
            Assert.True(world.ResultOf(play));
            Assert.Same(world.Level.EndRoom.cutsceneCamera, world.World.Stage.MainCamera);
            world.Builder.Reset();
        }
    }

    // In the first maze the way out lies straight ahead of the lift, in the others to a side. Of several, the one
    // faced is the one seen most squarely, not one glimpsed at a slant.
    [Theory]
    [InlineData(7)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_player_arrives_facing_a_doorway(int seed)
    {
        using var world = new PlayedMaze(seed);
        world.Begin();
        var spawn = world.Level.PlayerSpawnTransform;
        var open = world.Level.Rooms[0].Doors.Where(door => door.IsOpened).Select(door => door.Transform).ToList();

        // The spawn's forward must point within one degree at exactly one open door of the first
        // room, with height left out of the direction.
        var ahead = Assert.Single(open, door => Vector3.Angle(spawn.Forward, Way(door)) < 1);
        Assert.All(open, door => Assert.True(Squareness(door) <= Squareness(ahead) + 0.001f, "a squarer doorway is aside"));

        Vector3 Way(Transform door) => (door.Position - spawn.Position).Flat;
        // The cosine of the angle between the way to the door and the door's own forward: 1 when
        // seen straight through, 0.5 when seen at 60 degrees.
        float Squareness(Transform door) => Vector3.Dot(Way(door).Normalized, door.Forward);
    }

    [Fact]
    public void A_hold_counts_only_while_looking_and_is_kept_while_away()
    {
        using var world = new PlayedMaze();
        world.Begin();
        // Turned 90 degrees from the breaker, the player gains nothing, however long he stands
        // there.
        world.StandAt(0, 5, turn: 90);
        world.StandAt(0, Hold * 0.8f);
        Assert.Equal(4, world.Sounds.Count(sound => sound == SoundNames.BulbOn));
        // Goes back to the start for a second: the breaker is not yet thrown, and its 0.8 of a
        // hold must survive the absence.
        world.StandAt(world.Level.PlayerSpawnTransform.Position.Flat, 0, 1);
        Assert.DoesNotContain("OnProgress 0", world.Screens);

        // 0.8 + 0.3 makes 1.1 holds, enough only if the earlier part was kept; 0.3 alone would
        // fall short.
        world.StandAt(0, Hold * 0.3f);

        Assert.Contains("OnProgress 0", world.Screens);
        var bulbs = world.Level.Buildables[0].Owner.Require<ActivateBulbsOnHoldTimeInteraction>().bulbs;
        Assert.All(bulbs, bulb => Assert.False(bulb.isOn));
    }

    [Fact]
    public void A_thrown_breaker_clanks_loudly_enough_for_the_porter_to_hear()
    {
        using var world = new PlayedMaze();
        world.Begin();
        var heard = new List<(Vector3 At, NoiseIntensity Intensity)>();
        world.Get<INoiseManager>().OnNoise += (at, _, intensity) => heard.Add((at, intensity));

        world.StandAt(0, Hold + 0.2f);

        Assert.Single(world.Sounds, SoundNames.SwitchOn);
        var breaker = world.Level.Buildables[0].Transform.Position;
        // Asks for one matching noise among those heard, so other noises do not disturb the test.
        // It must be strong and come from within half a metre of the breaker.
        Assert.Contains(
            heard, noise => noise.Intensity == NoiseIntensity.Strong && Vector3.Distance(noise.At, breaker) < 0.5f);
    }

    [Fact]
    public void A_coin_is_counted_where_the_player_stands()
    {
        using var world = new PlayedMaze();
        world.Begin();
        var coin = world.Level.Rooms[^1].Owner.GetInChildren<Collectable>()!;

        world.StandAt(coin.Transform.Position.Flat, 0, 0.5f);

        // The coin lies in the last room, so this shows that the current room follows the player
        // there.
        Assert.Same(world.Level.Rooms[^1], world.Level.GetCurrentRoom());
        Assert.Equal(coin.amount, world.Level.CollectedCoins);
        Assert.Contains($"ShowNotification +{coin.amount}", world.Screens);
    }

    [Fact]
    public void A_coin_in_a_room_hidden_as_the_level_begins_still_counts_once_it_is_shown()
    {
        using var world = new PlayedMaze();
        SceneObject room = null!;
        // The room is hidden after the level is built but before its play begins, so the level
        // starts without this coin in view. It must still be counted when picked up later.
        world.Begin(level =>
        {
            room = level.Rooms[^1].Owner;
            room.SetActive(false);
        });
        room.SetActive(true);
        var coin = room.GetInChildren<Collectable>()!;

        world.StandAt(coin.Transform.Position.Flat, 0, 0.5f);

        Assert.Equal(coin.amount, world.Level.CollectedCoins);
    }

    [Fact]
    public void A_finished_level_says_so_once_and_leaves_its_events_unachieved_for_the_next()
    {
        using var world = new PlayedMaze();
        var play = world.Begin();
        var ends = 0;
        world.Level.OnEndLevel += () => ends++;
        var events = world.Get<ICheckableEventsProvider>();

        // The level is told twice that it is over, directly and through its event, and must still
        // raise its end once.
        world.Level.CompleteLevel();
        events.GetCheckableEvent(MazeTemplates.CompletedEvent).Achieve();

        Assert.True(world.ResultOf(play));
        Assert.Equal(1, ends);
        // Events are fetched by name, so one left achieved could pass for an event of the next
        // level. Both the completion event and those of the breakers are checked.
        Assert.DoesNotContain(
            [MazeTemplates.CompletedEvent, .. world.Level.Buildables.Select(breaker => breaker.AchieveEventName)],
            events.IsAchieved);
    }

    /// <summary>
    /// A highscore of 2 in either mode silences both hints, while a 1 does not: the player still
    /// counts as a newcomer.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(1, 0, 2)]
    [InlineData(0, 2, 0)]
    [InlineData(2, 0, 0)]
    public void Only_a_newcomer_is_told_what_to_do(int normalHighscore, int trainingHighscore, int hints)
    {
        using var world = new PlayedMaze();
        var scores = world.Get<IMazeSettings>();
        (scores.NormalHighscore, scores.TrainingHighscore) = (normalHighscore, trainingHighscore);

        world.Begin();
        world.Level.CompleteLevel();

        Assert.Equal(hints, world.Screens.Count(call => call.StartsWith("ShowMessage", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_lost_level_no_longer_listens_to_the_switches_of_the_next()
    {
        using var world = new PlayedMaze();
        world.Begin();
        // The level is dropped without being completed. If it still listened, the switch thrown in
        // the next level would be reported twice.
        world.Builder.Reset();

        world.Begin();
        world.StandAt(0, Hold + 0.2f);

        Assert.Single(world.Screens, "OnProgress 0");
    }

    // The first maze's way out lies ahead of the lift, so that the arrival ends looking straight out; the second's
    // to a side, so that it turns.
    [Theory]
    [InlineData(7)]
    [InlineData(1)]
    public void The_arrival_ends_on_the_view_of_the_player(int seed)
    {
        using var world = new PlayedMaze(seed);
        world.Begin();
        var start = world.Level.Rooms[0].Owner.Require<StartRoomInfo>();
        // Kept before the cutscene starts, because the main camera is then the cutscene's own.
        var eyes = world.World.Stage.MainCamera!;

        start.EnterCutscene();
        Assert.Same(start.CutsceneCamera, world.World.Stage.MainCamera);
        world.Run(StartRoom.ArrivalSeconds + 0.05f);

        // The view has gone back to the player, and the cutscene camera stopped where his eyes
        // are, so the change of camera does not jump.
        Assert.Same(eyes, world.World.Stage.MainCamera);
        Near.Equal(eyes.Transform.Position, start.CutsceneCamera.Transform.Position, 0.03f);
        Near.Equal(eyes.Transform.Forward, start.CutsceneCamera.Transform.Forward, 0.01f);
    }

    // The cabin's middle is the origin of the lift, whose gates stand a metre out from it.
    [Fact]
    public void The_lift_leaves_only_once_the_player_has_stepped_in()
    {
        using var world = new PlayedMaze();
        world.Begin();
        foreach (var index in new[] { 0, 1, 2, 3 })
            world.StandAt(index, Hold + 0.7f);
        world.Run(2);
        var lift = world.Level.EndRoom.completeMazeCutscene.Owner.Parent!.Transform;
        var body = world.Get<IPlayer>().PlayerMovement.CharacterController.Transform;
        float? depth = null;
        // Measures in the lift's own space how far in the player is at the moment of completion;
        // the ??= keeps the first reading.
        world.Get<ICheckableEventsProvider>().GetCheckableEvent(MazeTemplates.CompletedEvent).OnAchieve +=
            () => depth ??= lift.InverseTransformPoint(body.Position).Z;

        world.WalkIntoTheLift();

        Assert.NotNull(depth);
        // With the gates one metre out, 0.9 means he is already inside them, and -0.5 that he is
        // at most half a metre past the middle.
        Assert.InRange(depth.Value, -0.5f, 0.9f);
    }

    [Fact]
    public void The_lift_takes_the_player_even_while_its_room_is_culled()
    {
        using var world = new PlayedMaze();
        var play = world.Begin();
        foreach (var index in new[] { 0, 1, 2, 3 })
            world.StandAt(index, Hold + 0.7f);
        world.Run(2);

        world.Level.EndRoom.Owner.SetActive(false);
        world.WalkIntoTheLift();

        // IsCompleted is asked first, so the level must have ended during the walk itself.
        Assert.True(play.IsCompleted && world.ResultOf(play));
    }

    [Fact]
    public void The_departure_begins_on_the_view_of_the_player()
    {
        using var world = new PlayedMaze();
        world.Begin();
        var end = world.Level.EndRoom;
        world.WalkIntoTheLift();
        var eyes = world.World.Stage.MainCamera!.Transform;
        // The pose is noted before the doors close, since the main camera changes with them.
        var (position, forward) = (eyes.Position, eyes.Forward);

        end.CloseDoors();
        world.Step();

        // One step in, the lift's camera has taken over and must still be almost where the
        // player's eyes were.
        Assert.Same(end.cutsceneCamera, world.World.Stage.MainCamera);
        Near.Equal(position, end.cutsceneCamera.Transform.Position, 0.03f);
        Near.Equal(forward, end.cutsceneCamera.Transform.Forward, 0.02f);
    }
}
