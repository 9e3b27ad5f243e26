/*
 * Checks how an opening puzzle is picked and set up, and how a cart and a doorway react to events
 * and visitors. Managers choose among FirstPuzzle set-ups in order or at random; ShowPuzzle then
 * resets the room, its items and its events. The Puzzles helper gives each set-up a room of its
 * own, so the index of the active room tells which puzzle is showing. The cart test is one long
 * sequence in which each stage relies on the state left by the one before. RestorerTests needs
 * enemies and so runs in a world of its own.
 */
using Quorvane.CheckableEvents;
using Quorvane.Game.Interaction;
using Quorvane.Game.Player;
using Quorvane.Game.Puzzles;
using Quorvane.Game.Zones;
using Quorvane.Tests.Enemies;
using Quorvane.Tests.Interaction;

namespace Quorvane.Tests.LevelScripting;

public class FirstPuzzleTests : PlayerInteractionTest
{
    [Fact]
    public void The_managers_go_round_their_lists_and_each_character_starts_again_after_its_last()
    {
        var single = new FirstPuzzleManager();
        var shown = Puzzles(3, out var rooms);
        (shown[1].Require<FirstPuzzle>().beginStandingUp, shown[1].Require<FirstPuzzle>().beginVisible) = (false, true);
        // The manager is given no list; it finds the set-ups placed beneath it, in their order
        // there.
        Start(new SceneObject("Single") { single, shown });
        List<(int, bool, bool)> order = [];
        // Five calls in order show rooms 0, 1, 2, 0, 1, and the tutorial shows room 0. The last
        // call then shows room 1, not 2, so in this manager going to the tutorial also moves the
        // place in the round.
        foreach (var call in (Action[])[single.ShowNextPuzzle, single.ShowNextPuzzle, single.ShowNextPuzzle,
                     single.ShowNextPuzzle, single.ShowNextPuzzle, single.ShowTutorialPuzzle, single.ShowNextPuzzle])
        {
            call();
            order.Add((rooms.FindIndex(room => room.IsActive), single.PuzzlePlayerBeginStandingUp, single.PlayerIsVisible));
            Assert.Single(rooms, room => room.IsActive);
        }

        // A set-up left as authored begins the player standing and unseen.
        Assert.Equal([0, 1, 2, 0, 1, 0, 1], order.Select(shownAt => shownAt.Item1));
        // Only the set-up of room 1 was changed to begin lying down and visible, so both flags
        // must follow the room being shown.
        Assert.All(order, shownAt => Assert.Equal((shownAt.Item1 != 1, shownAt.Item1 == 1), (shownAt.Item2, shownAt.Item3)));

        var swapper = World.Spawn(new PlayerSwapper { currentPlayerID = 0 });
        var two = new FirstPuzzleManager2Players { playerSwapper = swapper };
        var mine = Puzzles(2, out var myRooms);
        var theirs = Puzzles(1, out var theirRooms);
        // The tutorial is the same set-up as the first in player 0's list, so it needs no room of
        // its own here.
        two.tutorialFirstPuzzle = mine[0].Require<FirstPuzzle>();
        two.playerPuzzles =
        [
            new() { PlayerID = 0, FirstPuzzles = [.. mine.Select(p => p.Require<FirstPuzzle>())] },
            new() { PlayerID = 1, FirstPuzzles = [.. theirs.Select(p => p.Require<FirstPuzzle>())] },
        ];
        Start(new SceneObject("Two") { two, mine, theirs });
        // Entries read as player, colon, active room.
        List<string> seen = [];
        for (var i = 0; i < 3; i++)
        {
            two.ShowNextPuzzle();
            seen.Add($"0:{myRooms.FindIndex(room => room.IsActive)}");
        }

        // After the swap the calls draw on the other player's list. It holds one puzzle, so the
        // second call has to come round to it again.
        swapper.Swap();
        two.ShowNextPuzzle();
        two.ShowNextPuzzle();
        seen.Add($"1:{theirRooms.FindIndex(room => room.IsActive)}");

        Assert.Equal(["0:0", "0:1", "0:0", "1:0"], seen);
        Assert.Same(theirs[0].Require<FirstPuzzle>().playerPuzzleTransform, two.PlayerPuzzleTransform);
    }

    [Fact]
    public void A_random_puzzle_never_repeats_before_every_one_has_been_shown()
    {
        // The first is current from the start, so it comes only at the refill; tried on several managers, as the
        // draw is random.
        for (var round = 0; round < 8; round++)
        {
            var manager = new FirstPuzzleManager();
            Start(new SceneObject("Random") { manager, Puzzles(3, out var rooms) });
            List<int> order = [];
            for (var i = 0; i < 3; i++)
            {
                manager.ShowRandomPuzzle();
                order.Add(rooms.FindIndex(room => room.IsActive));
                Assert.Single(rooms, room => room.IsActive);
            }

            // Sorted because the two may come in either order. A draw that forgot what it had
            // shown would pass a round with a chance of 2 in 9, and all eight rounds about 6 times
            // in a million.
            Assert.Equal([1, 2], order[..2].Order());
            manager.Owner.Destroy();
        }

        // With no set-ups beneath it the manager reports one error, and its properties still
        // answer with defaults: no transform, standing, unseen.
        var none = new FirstPuzzleManager();
        Start(new SceneObject("None") { none });
        Assert.Contains("has no puzzles", Assert.Single(World.TakeErrors()), StringComparison.Ordinal);
        Assert.Equal((null, true, false), (none.PlayerPuzzleTransform, none.PuzzlePlayerBeginStandingUp, none.PlayerIsVisible));

        // The one puzzle is current from the start, so the first draw finds nothing unshown and
        // must still show it rather than fail.
        var alone = new FirstPuzzleManager();
        Start(new SceneObject("Alone") { alone, Puzzles(1, out var only) });
        alone.ShowRandomPuzzle();
        Assert.True(only[0].IsActive);
    }

    [Fact]
    public void A_character_without_a_list_is_shown_nothing_and_the_tutorial_leaves_the_counts_alone()
    {
        var swapper = World.Spawn(new PlayerSwapper { currentPlayerID = 0 });
        var listed = Puzzles(2, out var rooms);
        var tutorialRoom = new SceneObject("Tutorial room");
        var tutorial = new FirstPuzzle
        {
            playerPuzzleTransform = tutorialRoom.Transform,
            objectsInPuzzle = [tutorialRoom],
            beginStandingUp = false,
            beginVisible = true,
        };
        // PlayerID is left at its default of 0, which matches the swapper's current player, so the
        // list belongs to the first character alone.
        var manager = new FirstPuzzleManager2Players
        {
            playerSwapper = swapper,
            tutorialFirstPuzzle = tutorial,
            playerPuzzles = [new() { FirstPuzzles = [.. listed.Select(p => p.Require<FirstPuzzle>())] }],
        };
        Start(new SceneObject("Two") { manager, listed, new SceneObject("Tutorial") { tutorial, tutorialRoom } });
        // Having puzzles is not enough: until one is shown, the properties give the same defaults
        // as for an empty manager.
        Assert.Equal((null, true, false), (manager.PlayerPuzzleTransform, manager.PuzzlePlayerBeginStandingUp, manager.PlayerIsVisible));

        manager.ShowNextPuzzle();
        manager.ShowTutorialPuzzle();
        // The tutorial has a room outside the list, and showing it hides the listed room that was
        // active.
        Assert.Equal((false, true), (rooms[0].IsActive, tutorialRoom.IsActive));
        Assert.Equal((tutorialRoom.Transform, false, true), (manager.PlayerPuzzleTransform, manager.PuzzlePlayerBeginStandingUp, manager.PlayerIsVisible));

        manager.ShowRandomPuzzle();
        manager.ShowNextPuzzle();
        // The last ordered call showed room 0, so room 1 is due; the tutorial and the random draw
        // in between must not have moved that count.
        Assert.True(rooms[1].IsActive);

        swapper.Swap();
        manager.ShowNextPuzzle();
        // For a character without a list the rooms are hidden, yet CurrentPuzzle keeps the last
        // puzzle shown.
        Assert.DoesNotContain(rooms, room => room.IsActive);
        Assert.Same(listed[1].Require<FirstPuzzle>(), manager.CurrentPuzzle);

        // No list at all, or an empty one, shows nothing either.
        swapper.Swap();
        // The swap back makes player 0 current again, so what is missing now is the list itself
        // and not the character's entry.
        manager.playerPuzzles = [];
        manager.ShowNextPuzzle();
        manager.playerPuzzles = [new()];
        manager.ShowNextPuzzle();
        Assert.Same(listed[1].Require<FirstPuzzle>(), manager.CurrentPuzzle);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_puzzle_sets_its_room_back_and_hides_others_only_when_it_has_objects(bool hasObjects)
    {
        // The jar starts inactive and on the Items layer, and its consumable is marked consumed
        // below, so each part of the reset shows as a change.
        var (item, other) = (new SceneObject("Jar", active: false, layer: Layers.Items), new SceneObject("Other"));
        var prop = new SceneObject("Prop", layer: Layers.NotCutscenes);
        item.Add(new SceneObject("Icon", layer: Layers.HUD));
        var consumable = item.Add(new Consumable());
        var (ball, spot) = (new SceneObject("Ball", new Vector3(1, 0, 0)), new SceneObject("Spot"));
        var restorer = new ItemPositionRestorer { itemsToRestore = [ball] };
        // Spawning wakes the restorer, which notes where the ball is. The ball may only be moved
        // after this, or the wrong place would be remembered.
        World.Spawn(new SceneObject("Room") { item, other, prop, ball, spot, restorer });
        ball.SetParent(spot);
        ball.Transform.Position = new(5, 0, 5);
        // Listed after it woke, so it has no place to go back to.
        var late = World.Spawn(new SceneObject("Late", new Vector3(2, 0, 2)));
        restorer.itemsToRestore.Add(late);
        var (on, off) = (Usable(), Usable());
        (on.Enabled, consumable.Consumed) = (false, true);
        var puzzle = new FirstPuzzle
        {
            playerPuzzleTransform = other.Transform,
            objectsInPuzzle = hasObjects ? [item, prop] : [],
            itemPositionRestorer = restorer,
            objectsToDisable = [other],
            interactablesToEnable = [on],
            interactablesToDisable = [off],
            checkableEventsToFail = ["Open"],
            checkableEventsToAchieveOnShowPuzzle = ["Ready"],
        };
        Start(new SceneObject("Puzzle") { puzzle });
        NoteEvents("Ready", "Open", "");

        puzzle.ShowPuzzle();

        // The order matters here: Ready is achieved before Open is failed.
        Assert.Equal(["+Ready", "-", "-Open"], Journal);
        // Interactables, events and the restorer are handled whether or not the puzzle has
        // objects; the lines below that use hasObjects cover the part that depends on it.
        Assert.Equal((true, false), (on.Enabled, off.Enabled));
        Assert.Equal(hasObjects, item.IsActive);
        Assert.Equal(!hasObjects, other.IsActive);
        Assert.Equal(hasObjects ? (Layers.Default, false) : (Layers.Items, true), (item.Layer, consumable.Consumed));
        // The move to the Default layer stops at the jar itself: its HUD child keeps its layer,
        // and so does a prop on NotCutscenes.
        Assert.Equal((Layers.HUD, Layers.NotCutscenes), (item.Children[0].Layer, prop.Layer));
        Near.Equal(new Vector3(1, 0, 0), ball.Transform.Position);
        // An item with no remembered place stays where it is and is not sent to the origin.
        Near.Equal(new Vector3(2, 0, 2), late.Transform.Position);
        Assert.NotSame(spot, ball.Parent);
    }

    [Fact]
    public void A_cart_speeds_up_on_either_event_and_each_stopper_halts_it_and_wakes_the_next()
    {
        var track = new RigTrack { points = [Vector3.Zero, new(0, 0, 40)] };
        var cart = new TrackCart { track = track };
        World.Spawn(new SceneObject("Track") { track });
        var carriage = World.Spawn(new SceneObject("Cart") { cart, new BoxCollider { Size = new(0.5f) } });
        // The far stopper is built first because the near one has to refer to it. It is then
        // switched off, so that it can only halt the cart once the near one has woken it.
        var second = Stopper(30, null);
        var first = Stopper(3, second.Require<StopCameraRigOnTriggerEnter>());
        second.SetActive(false);
        World.World.Mixer.Add(new SoundGroup("Rumble", "SFX", new Sound("Rumble", 1, () => [])) { Loops = true });
        var start = Start(new SceneObject("Start")
        {
            new InitCameraRigOnAchieveCheckableEvent
            {
                eventToComeName = "Come",
                eventToGoAwayName = "Go",
                cameraRig = cart,
                cameraRigSoundName = "Rumble",
                cameraRigTransform = carriage.Transform,
            },
        });
        NoteEvents("Stopped at 3", "Stopped at 30");
        // Asks the mixer for a playing voice, so it reports what is heard and not what the cart
        // believes.
        bool Rumbles() => World.World.Mixer.Voices.Any(voice => voice.IsPlaying && voice.Group.Name == "Rumble");

        // Go before Come does nothing: the cart neither moves nor sounds.
        Events.Achieve("Go");
        World.Run(0.5f);
        Assert.Equal((0f, false), (cart.Speed, Rumbles()));
        Events.Achieve("Come");
        World.Run(0.3f);
        Assert.InRange(cart.Speed, 1, 4.9f);
        Assert.True(Rumbles());
        World.RunUntil(() => Journal.Count > 0, timeout: 5);
        // One more step after the event lets the halt settle before speed and sound are checked.
        World.Step();

        Assert.Equal((0f, false, true, false), (cart.Speed, first.IsActive, second.IsActive, Rumbles()));
        // The stopper stands at 3, and the range allows for the cart running on a little past it.
        Assert.InRange(cart.Distance, 3, 8);
        // Come has had its turn, so repeating it leaves the cart standing; Go is what sends it on
        // to the second stopper.
        Events.Achieve("Come");
        World.Run(1);
        Assert.Equal(0, cart.Speed);
        Events.Achieve("Go");
        World.RunUntil(() => Journal.Count > 1, timeout: 15);
        Assert.Equal(["+Stopped at 3", "+Stopped at 30"], Journal);

        // Switched off, the start silences the cart.
        Events.Achieve("Come");
        World.Run(0.3f);
        Assert.True(Rumbles());
        start.SetActive(false);
        World.Step();
        Assert.False(Rumbles());

        // Gone, the start no longer listens.
        start.Destroy();
        // Compares speeds instead of expecting zero, since the cart may still be rolling; all that
        // is ruled out is that Go makes it faster.
        World.Run(2);
        var speed = cart.Speed;
        Events.Achieve("Go");
        World.Run(0.5f);
        Assert.True(cart.Speed <= speed);

        // The float z prints as 3 or 30, which gives the event names listed in NoteEvents. The
        // function uses carriage, so it can be called only once that is assigned.
        SceneObject Stopper(float z, StopCameraRigOnTriggerEnter? next) => Start(new SceneObject($"Stop {z}", new(0, 0, z))
        {
            new BoxCollider { Size = new(2, 2, 0.5f), IsTrigger = true },
            new StopCameraRigOnTriggerEnter
            {
                eventToAchieveOnStop = $"Stopped at {z}",
                nextStopper = next,
                cameraRigTransform = carriage.Transform,
            },
        });
    }

    /// <summary>Set-ups, each of which shows a room of its own.</summary>
    private static List<SceneObject> Puzzles(int count, out List<SceneObject> rooms)
    {
        // Rooms begin active, so a check that a single one is active also proves that the others
        // were hidden. Room and set-up share an index.
        rooms = [.. Enumerable.Range(0, count).Select(i => new SceneObject($"Room {i}"))];
        return [.. rooms.Select(room => new SceneObject($"Puzzle {room.Name}")
        {
            room,
            new FirstPuzzle { playerPuzzleTransform = room.Transform, objectsInPuzzle = [room] },
        })];
    }
}

public sealed class RestorerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so this world is not shared and
    /// Dispose ends it.
    /// </summary>
    private readonly EnemyWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void An_enemy_walking_in_puts_the_items_back_at_rest_under_their_old_parents()
    {
        var shelf = world.Spawn(new SceneObject("Shelf", new Vector3(-3, 1, 0)));
        // Spawned under the shelf, so its position is relative: 0.2 above the shelf at (-3, 1, 0),
        // which is the (-3, 1.2, 0) expected at the end.
        var jar = world.World.Scene.Spawn(new SceneObject("Jar", new Vector3(0, 0.2f, 0), new Vector3(0, 30, 0))
        {
            new RigidBody(),
            new BoxCollider { Size = new(0.2f) },
        }, shelf);
        var restorer = new ItemPositionRestorer { itemsToRestore = [jar] };
        world.Spawn(new SceneObject("Doorway", new Vector3(4, 1, 0))
        {
            new BoxCollider { Size = new(1, 2, 4), IsTrigger = true },
            restorer,
            new CallToRestorerOnEnemyTriggerEnter { restorer = restorer },
            new TeleportEnemyOnTriggerEnter { transformToTeleport = shelf.Transform },
        });
        world.Step();
        // Taken off the shelf only after the doorway's restorer is in the world and has noted the
        // jar's place and parent.
        jar.SetParent(null);
        jar.Transform.Position = new(5, 0.1f, 5);

        // The player stands in the doorway first: the jar must stay without a parent, as only an
        // enemy may trigger the restorer.
        world.Player.Body.Position = new(4, 0.9f, 0);
        world.Run(0.2f);
        Assert.Null(jar.Parent);
        var enemy = world.Spawn(world.BuildEnemy());
        enemy.Transform.Position = new(4, 0, 0);
        world.Run(0.2f);

        Assert.Same(shelf, jar.Parent);
        // Kinematic, so the jar rests where it was put and does not fall or drift from its earlier
        // motion.
        Assert.True(jar.Require<RigidBody>().IsKinematic);
        Near.Equal(new Vector3(-3, 1.2f, 0), jar.Transform.Position);
        Near.Equal(30, jar.Transform.EulerAngles.Y);
        // Height is left out because the enemy need not stand at the shelf's own height, and the
        // tolerance of 0.3 allows for a little movement after the teleport.
        Near.Equal(shelf.Transform.Position with { Y = 0 }, enemy.Transform.Position with { Y = 0 }, 0.3f);
    }
}
