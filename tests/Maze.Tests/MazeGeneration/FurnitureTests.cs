using Maze.Content.Models;
using Maze.Content.Rooms;
using Maze.Game.Generation;
using Quorvane;
using Quorvane.Engine.Rendering.Modelling;

namespace Maze.Tests.MazeGeneration;

/// <summary>How a room's furniture is fitted, shown, shaded and dressed in its style.</summary>
public class FurnitureTests
{
    private static readonly Material Wood = new("Wood");

    // A designer who configures a room again after a preview sees every piece once more, and each piece only once.
    [Fact]
    public void Configuring_a_previewed_room_again_shows_every_piece_once_with_one_shadow_each()
    {
        using var world = new MazeWorld();
        var (room, tool) = Bench(world);
        tool.Configure();
        var configured = Pieces(room);

        room.Configurator.openedDoorProbability = 50;
        room.Configurator.SimulateRandomSetDressing();
        Assert.NotEqual(configured, Pieces(room));
        tool.Configure();

        Assert.Equal(string.Join("\n", configured), string.Join("\n", Pieces(room)));
        Assert.All(configured, style => Assert.Matches(@"^\w+: 1 furnishings, (\d+)/\1 groups, (\d+)/\2 pieces, [1-9]", style));
    }

    // Only what stands on the floor, is solid and is of some size gets a blot, half as wide again as it is.
    [Fact]
    public void Only_solid_furniture_of_some_size_on_the_floor_casts_a_shadow_and_one_at_a_time()
    {
        using var world = new MazeWorld();
        var variant = world.Spawn(new SceneObject("Variant")
        {
            new SetDressingVariant(),
            Piece("Chair", new(0.6f, 0.9f, 0.5f), y: -1, solid: true),
            Piece("Rug", new(1, 0.4f, 1), y: -1, solid: false),
            Piece("Shelf", new(0.8f, 0.5f, 0.4f), y: 0.5f, solid: true),
            Piece("Cup", new(0.2f, 0.3f, 0.2f), y: -1, solid: true),
            Piece("Stored", new(0.6f, 0.9f, 0.5f), y: -1, solid: true, active: false),
        }).Require<SetDressingVariant>();

        variant.Configure();
        Assert.True(variant.Owner.Children[0].IsStatic);
        variant.SetShadow(Traces.ContactShadow);
        variant.SetShadow(Traces.ContactShadow);

        var shadow = Assert.Single(
            variant.Owner.GetAllInChildren<MeshRenderer>(includeInactive: true), part => part.Owner.Name == "Shadow");
        Assert.Equal("Chair", shadow.Owner.Parent!.Name);
        Near.Equal(new Vector3(0.9f, 0, 0.75f), shadow.Bounds.Size);
    }

    // The chosen style puts its materials on floor, ceiling and walls; its floor tag decides the steps' sound, and a
    // style without one leaves the floor as it was.
    [Fact]
    public void A_chosen_style_paints_the_room_and_tags_its_floor_only_if_it_has_a_tag()
    {
        using var world = new MazeWorld();
        var (room, tool) = Bench(world);
        tool.Configure();
        var dressing = (SetDressingInfo)room.SetDressingInfo!;
        var floors = dressing.floors!.GetAllInChildren<MeshRenderer>();
        floors.ForEach(floor => floor.Owner.Tag = Tags.TileSurface);
        dressing.ground!.Tag = Tags.TileSurface;

        var plain = Paint(dressing, floorTag: "");
        Assert.All(floors, floor => Assert.Same(plain.floor, floor.Material));
        Assert.All(floors.Select(floor => floor.Owner).Append(dressing.ground), floor => Assert.Equal(Tags.TileSurface, floor.Tag));
        Assert.All(dressing.ceils!.GetAllInChildren<MeshRenderer>(), ceiling => Assert.Same(plain.ceil, ceiling.Material));
        Assert.All(room.Doors, door =>
        {
            Assert.All(door.wallRenderers, wall => Assert.Same(plain.wall, wall.Material));
            Assert.All(door.trimRenderers, trim => Assert.Same(plain.trim, trim.Material));
        });

        Paint(dressing, floorTag: Tags.CarpetSurface);
        Assert.All(floors, floor => Assert.Equal(Tags.CarpetSurface, floor.Owner.Tag));
        Assert.Equal(Tags.CarpetSurface, dressing.ground.Tag);

        // A room whose floor is all one with its ground still takes the rest of the style.
        dressing.floors = null;
        var bare = Paint(dressing, floorTag: "");
        Assert.All(dressing.ceils.GetAllInChildren<MeshRenderer>(), ceiling => Assert.Same(bare.ceil, ceiling.Material));
    }

    // A place for a sofa along a wall takes both of its cells: they share it with what stands on either, a switch
    // on either clears it, and a doorway at either finds it.
    [Fact]
    public void A_place_on_two_cells_takes_both_of_them()
    {
        using var world = new MazeWorld();
        var security = new BoxCollider { IsTrigger = true };
        var sofa = new SetDressingGroup { groupSize = 2, securityCollider = security };
        var (room, tool) = Bench(world, style => style.Add(new SceneObject("Sofa", new Vector3(-1, 0, 0))
        {
            sofa,
            new SceneObject("Security", layer: RoomDressing.SecurityLayer) { security },
            new SceneObject("Sofa") { new SetDressingVariant() },
        }));
        tool.Configure();

        Assert.Equal(["[0,0]", "[0,1]"], sofa.Cells.Select(cell => cell.ToString()).Order());
        foreach (var spot in sofa.GetCellPositions())
        {
            var found = world.World.Physics.OverlapBox(spot, Vector3.One * 0.1f, LayerMask.Of(RoomDressing.SecurityLayer));
            Assert.Contains(security, found);
        }

        var dressing = room.SetDressingInfo!;
        OnlyFirstStyle(dressing);
        Assert.All(sofa.Cells, cell => Assert.Contains(sofa, dressing.GetGroupsUsingCell(cell)));
    }

    // A doorway where corridors run into one another clears any place that reaches its cell, a sofa's second cell too.
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(0, 1, false)]
    [InlineData(1, 1, true)]
    public void A_place_on_two_cells_is_cleared_from_either_of_them(int x, int y, bool shown)
    {
        using var world = new MazeWorld();
        var (room, sofa) = Sofa(world);
        var dressing = room.SetDressingInfo!;

        dressing.HideInCell(new Cell(x, y));
        dressing.Randomize();

        Assert.Equal(shown, sofa.Owner.IsActiveInHierarchy);
        Assert.Contains(dressing.SelectedCategory!.Groups, group => group.Owner.IsActiveInHierarchy);
    }

    // A place that a designer has not yet furnished is simply passed over when the room is dressed.
    [Fact]
    public void A_place_with_no_pieces_is_passed_over_when_the_room_is_dressed()
    {
        using var world = new MazeWorld();
        var nook = new SetDressingGroup { groupSize = 1, securityCollider = new BoxCollider { IsTrigger = true } };
        var (room, tool) = Bench(world, style => style.Add(new SceneObject("Nook", new Vector3(-1, 0, 0))
        {
            nook,
            new SceneObject("Security", layer: RoomDressing.SecurityLayer) { nook.securityCollider },
        }));
        tool.Configure();
        var dressing = room.SetDressingInfo!;
        OnlyFirstStyle(dressing);

        dressing.Randomize();

        Assert.Contains(dressing.SelectedCategory!.Groups, group => group != nook && group.Owner.IsActiveInHierarchy);
    }

    [Theory]
    [InlineData("0 0;0 1", "0 1", true)]
    [InlineData("0 0;0 1", "0 0", true)]
    [InlineData("0 0;0 1", "1 0;1 1", false)]
    [InlineData("0 0", "1 0", false)]
    public void Places_share_a_cell_when_any_of_their_cells_meet(string first, string second, bool sharing)
    {
        var (a, b) = (Place(first), Place(second));

        Assert.Equal((sharing, sharing), (a.AreSharingCell(b), b.AreSharingCell(a)));

        static SetDressingGroup Place(string cells)
        {
            var place = new SetDressingGroup();
            place.UpdateCells([.. cells.Split(';').Select(cell => cell.Split(' ').Select(int.Parse).ToArray())
                .Select(cell => new Cell(cell[0], cell[1]))]);
            return place;
        }
    }

    // A sofa that may share its cells, so that only a doorway takes it away.
    private static (RoomInfo Room, SetDressingGroup Sofa) Sofa(MazeWorld world)
    {
        var security = new BoxCollider { IsTrigger = true };
        var sofa = new SetDressingGroup { groupSize = 2, securityCollider = security, canBeShared = true };
        var (room, tool) = Bench(world, style => style.Add(new SceneObject("Sofa", new Vector3(-1, 0, 0))
        {
            sofa,
            new SceneObject("Security", layer: RoomDressing.SecurityLayer) { security },
            new SceneObject("Sofa") { new SetDressingVariant() },
        }));
        tool.Configure();
        OnlyFirstStyle(room.SetDressingInfo!);
        return (room, sofa);
    }

    private static void OnlyFirstStyle(ISetDressingInfo dressing)
    {
        dressing.Categories.Cast<SetDressingCategory>().Skip(1).ToList().ForEach(style => style.isAvailable = false);
        dressing.RandomizeCategory();
    }

    private static SetDressingCategoryDataAsset Paint(SetDressingInfo dressing, string floorTag)
    {
        var look = new SetDressingCategoryDataAsset
        {
            wall = new("Plain wall"),
            trim = new("Plain trim"),
            floor = new("Plain floor"),
            ceil = new("Plain ceiling"),
        };
        if (floorTag.Length > 0)
            look.floorTag = floorTag;

        foreach (var style in dressing.Categories.Cast<SetDressingCategory>())
            style.dataAsset = look;

        dressing.RandomizeCategory();
        return look;
    }

    // A two by two room on a bench away from the origin; the first of its styles may be given more before it is spawned.
    private static (RoomInfo Room, RoomsConfiguratorTool Tool) Bench(MazeWorld world, Action<SceneObject>? firstStyle = null)
    {
        var room = new RoomInfo { maxConnectionAmount = 3, canRepeat = true };
        RoomShell.Build(new RoomPlan("Room", RoomKind.Main, 2, 2), room);
        firstStyle?.Invoke(room.Owner.GetAllInChildren<SetDressingCategory>(includeInactive: true)[0].Owner);
        var bench = world.Spawn(new SceneObject("Bench", Vector3.Right * 30) { room.Owner });
        return (room, bench.Add(new RoomsConfiguratorTool()));
    }

    // What a designer would look over in each style: its furnishings, the groups and pieces on show, and the blots.
    private static List<string> Pieces(RoomInfo room) =>
    [
        .. room.Owner.GetAllInChildren<SetDressingCategory>(includeInactive: true).Select(style =>
        {
            var pieces = style.Owner.GetAllInChildren<SetDressingVariant>(includeInactive: true);
            var shadows = style.Owner.GetAllInChildren<MeshRenderer>(includeInactive: true)
                .Count(part => part.Owner.Name == "Shadow");
            return $"{style.Owner.Name}: {style.Owner.Children.Count(part => part.Name == "Furnishings")} furnishings, "
                + $"{style.Groups.Count(group => group.Owner.IsActiveInHierarchy)}/{style.Owner.GetAllInChildren<SetDressingGroup>(includeInactive: true).Count} groups, "
                + $"{pieces.Count(piece => piece.Owner.IsActiveInHierarchy)}/{pieces.Count} pieces, {shadows} shadows";
        }),
    ];

    private static SceneObject Piece(string name, Vector3 size, float y, bool solid, bool active = true)
    {
        var piece = new SceneObject(name, new Vector3(0, y, 0), active: active)
        {
            new MeshRenderer(Shapes.Box(size.X, size.Y, size.Z).ToMesh(), Wood),
        };
        if (solid)
            piece.Add(new BoxCollider { Size = size });

        return piece;
    }
}
