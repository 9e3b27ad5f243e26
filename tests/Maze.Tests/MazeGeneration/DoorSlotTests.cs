/*
 * Checks door slots in two settings: whole mazes built from a fixed seed, where each slot's state
 * is read back and compared with its pieces, and single rooms or bare templates, where the test
 * itself drives the slot through its calls. Two slots that face each other form a pair, and at
 * most one of them is hidden; that one carries the arch for both. So a slot's expected look often
 * depends on its partner as well as on itself.
 */
using Maze.Content.Rooms;
using Maze.Game.Generation;

using static Maze.Tests.MazeGeneration.RoomBench;

namespace Maze.Tests.MazeGeneration;

/// <summary>What a door slot shows and keeps standing, as a wall, a doorway or an arch.</summary>
public class DoorSlotTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(6, 8)]
    public void A_built_slot_shows_only_what_it_became_in_its_room_s_paper(int seed, int level)
    {
        using var world = new MazeWorld(new() { Seed = seed });

        var maze = world.Build(level);

        foreach (var door in maze.Rooms.SelectMany(room => room.Doors))
        {
            // Either side being hidden merges the pair, so both lose their doorway, but the arch
            // is expected on the hidden side alone.
            var merged = door.IsHidden || door.ConnectedDoor is { IsHidden: true };
            var shows = (Shown(door.wallRenderers), Shown(door.doorRenderers), door.arcObject.IsActive);
            // The order is wall, doorway, arch. An opened slot whose partner is hidden expects
            // (false, false, false): it shows nothing of its own, as the partner's arch serves
            // both.
            Assert.Equal(door.IsOpened ? (false, !merged, door.IsHidden) : (true, false, false), shows);
            Assert.Equal(door.IsOpened && door.ConnectDoorsActive, door.doorGap.IsActive);

            // One wall piece stands for the slot's paper: it must have been changed from the bare
            // material, and the doorway pieces must share that very instance, not a lookalike.
            var paper = door.wallRenderers[0].Material;
            Assert.NotSame(RoomShell.Bare, paper);
            Assert.All(door.doorRenderers, piece => Assert.Same(paper, piece.Material));
        }

        static bool Shown(List<MeshRenderer> pieces) => pieces.TrueForAll(piece => piece.Owner.IsActive);
    }

    // Culling switches whole rooms off; what a player walks into must stay in the world all the same.
    [Fact]
    public void A_culled_room_s_walls_doorway_posts_and_arches_still_stand()
    {
        using var world = new MazeWorld(new() { Seed = 6 });
        var maze = world.Build(8);
        var doors = maze.Rooms.SelectMany(room => room.Doors).ToList();
        // Without a hidden door in this maze the arch case below would pass untested, so a change
        // of seed or level must still give one.
        Assert.Contains(doors, door => door.IsHidden);

        maze.Rooms.ForEach(room => room.Owner.SetActive(false));

        foreach (var door in doors)
        {
            // The order of cases matters: a hidden slot is asked for its arch before its partner
            // is looked at. The partner of a hidden slot has nothing to keep standing, so its list
            // is empty and passes.
            SceneObject[] standing = !door.IsOpened ? [door.wallCollider]
                : door.IsHidden ? [door.arcCollider]
                : door.ConnectedDoor is { IsHidden: true } ? []
                : [door.doorCollider];
            Assert.All(standing, collider => Assert.True(collider.IsActiveInHierarchy, $"{door.Owner.Path} {collider.Name}"));
        }
    }

    // A configured template shows every piece at once, so what a slot becomes must also put the others away.
    [Fact]
    public void A_slot_shown_whole_for_a_preview_becomes_a_plain_wall_or_a_plain_doorway()
    {
        using var world = new MazeWorld();
        var room = Spawn(world, 2, 2);
        room.Configurator.Configure();
        // Neither slot is connected to another, which is why no threshold is expected even on the
        // opened one.
        var (closed, opened) = (room.Doors[0], room.Doors[1]);

        closed.SetClosed();
        opened.SetOpened();

        // Read as wall, wall collider, doorway, doorway collider, any part of the arch, threshold.
        Assert.Equal((true, true, false, false, false, false), Pieces(closed));
        Assert.Equal((false, false, true, true, false, false), Pieces(opened));

        static (bool, bool, bool, bool, bool, bool) Pieces(RoomDoor door) => (
            door.wallRenderers.TrueForAll(piece => piece.Owner.IsActive), door.wallCollider.IsActive,
            door.doorRenderers.TrueForAll(piece => piece.Owner.IsActive), door.doorCollider.IsActive,
            door.arcObject.IsActive || door.arcCollider.IsActive, door.doorGap.IsActive);
    }

    // Asked more than once, each slot of a pair in turn, the pair still shows one arch, or two doorways and one threshold.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_joined_pair_asked_again_keeps_one_arch_or_one_threshold(bool canHide)
    {
        var (first, second) = (Template(1, 2).Doors[0], Template(1, 2).Doors[0]);
        (first.canHide, second.canHide) = (canHide, canHide);
        // The link is set from both sides, since each slot looks to its own partner when it hides
        // or opens.
        first.SetConnected(true, null, second);
        second.SetConnected(true, null, first);

        if (canHide)
        {
            // The first to hide keeps the arch: the second call finds its partner hidden already
            // and changes nothing, and neither does the third.
            first.Hide();
            second.Hide();
            first.Hide();
        }

        foreach (var door in (RoomDoor[])[first, first, second, second])
            door.SetOpened();

        Assert.Equal((canHide, false), (first.IsHidden, second.IsHidden));
        Assert.Equal((canHide, false), (first.arcObject.IsActive, second.arcObject.IsActive));
        Assert.All([first, second], door => Assert.Equal(!canHide, door.doorCollider.IsActive));
        // Merged, the pair has no threshold; otherwise exactly one of the two has it, whichever
        // that is.
        Assert.Equal(canHide ? 0 : 1, new[] { first, second }.Count(door => door.doorGap.IsActive));

        // Not in the world yet, the slots keep their colliders, or whatever is spawned from them would have none.
        Assert.All([first, second], door => Assert.All(
            [door.wallCollider, door.doorCollider, door.arcCollider], collider => Assert.Same(door.Owner, collider.Parent)));
    }

    [Fact]
    public void A_slot_gives_its_cells_for_a_given_origin_until_placed_and_then_where_it_was_placed()
    {
        using var world = new MazeWorld();
        var room = Spawn(world, 2, 2);
        var door = room.Doors[0];
        var entry = door.GetDoorCellByRotation(0)!;
        var elsewhere = new Cell(9, 9);

        Assert.Equal((null, null), (door.GetWorldCell(null), door.GetWorldConnectedCell(null)));
        // Cells are compared by their text, such as "[9,9]".
        Assert.Equal(
            (entry.WorldCell(elsewhere).ToString(), entry.WorldConnectedCell(elsewhere).ToString()),
            (door.GetWorldCell(elsewhere)!.ToString(), door.GetWorldConnectedCell(elsewhere)!.ToString()));

        var origin = new Cell(3, 4);
        room.Initialize(new GridSpace(origin, 2, 2, 0, default));

        var placed = (entry.WorldCell(origin).ToString(), entry.WorldConnectedCell(origin).ToString());
        // Once placed at (3, 4), the slot ignores the origin it is given: null no longer yields
        // null, and (9, 9) no longer moves the answer.
        Assert.All((ICell?[])[null, elsewhere], asked =>
            Assert.Equal(placed, (door.GetWorldCell(asked)!.ToString(), door.GetWorldConnectedCell(asked)!.ToString())));
    }
}
