using Maze.Content.Models;
using Maze.Content.Rooms;
using Maze.Game.Generation;

namespace Maze.Tests.Content;

public class RoomDressingTests
{
    private const float DimShare = 0.4f;

    // A room out of the maze's grid is one of the few whose first lamp fails.
    [Theory]
    [InlineData(3, 3, "0 0")]
    [InlineData(5, 2, "-1 0;1 0")]
    [InlineData(2, 5, "0 -1;0 1")]
    [InlineData(4, 2, "-1 0;1 0")]
    [InlineData(4, 4, "0 -1;0 1")]
    public void A_room_hangs_one_lamp_or_one_over_each_half_and_a_corridor_dims_its_own(int width, int height, string cells)
    {
        var spots = cells.Split(';').Select(cell => cell.Split(' ').Select(float.Parse).ToArray())
            .Select(cell => new Vector2(cell[0], cell[1]) * RoomPlan.CellSide).ToList();
        var rooms = CeilingLamps(RoomKind.Main, width, height);
        var corridors = CeilingLamps(RoomKind.Corridor, width, height);

        Assert.Equal(4, rooms.Count);
        foreach (var (style, lamps) in rooms)
        {
            Assert.Equal(spots, lamps.Select(lamp => lamp.Spot));
            Assert.Equal(spots, corridors[style].Select(lamp => lamp.Spot));
            Assert.Equal(
                [Flicker.Faulty, .. Enumerable.Repeat(Flicker.None, spots.Count - 1)],
                lamps.Select(lamp => lamp.Flicker));
            foreach (var (bright, dim) in lamps.Zip(corridors[style]).Skip(1))
                Near.Equal(bright.Intensity * DimShare, dim.Intensity);
        }
    }

    // Which rooms have a failing lamp follows from where they stand in the maze.
    [Fact]
    public void About_one_room_in_five_has_a_failing_lamp()
    {
        var (rooms, failing) = (0, 0);
        foreach (var seed in (int[])[7, 1, 2])
        {
            using var world = new MazeWorld(new() { Seed = seed });
            var level = world.Build(6);
            rooms += level.Rooms.Count;
            failing += level.Rooms.Count(room => room.Owner.GetAllInChildren<Light>()
                .Any(light => light.flicker == Flicker.Faulty && light.Owner.Parent?.Parent?.Name == "Furnishings"));
        }

        Assert.InRange(failing, rooms / 10, rooms * 2 / 5);
    }

    // What stands in a built room leaves a blot of shadow on the floor.
    [Fact]
    public void Furniture_in_a_built_maze_casts_a_contact_shadow()
    {
        using var world = new MazeWorld(new() { Seed = 7 });
        var level = world.Build(3);
        var variants = level.Owner.GetAllInChildren<SetDressingVariant>().Where(variant => variant.Owner.IsActiveInHierarchy).ToList();

        Assert.NotEmpty(variants);
        Assert.Contains(variants, variant => variant.Owner.GetAllInChildren<MeshRenderer>().Any(part => part.Owner.Name == "Shadow"));
    }

    // A wall that the furnishings put up wears the paper and trim of the floor that it is on, as the room around it
    // does, and not those of the first floor.
    [Fact]
    public void A_wall_that_a_style_puts_up_wears_the_look_of_its_floor()
    {
        using var world = new MazeWorld(new() { Seed = 7 });
        var level = world.Build(2);
        var styles = level.Owner.GetAllInChildren<SetDressingCategory>().Where(style => style.dataAsset is not null).ToList();
        var walls = styles.SelectMany(style => style.Owner.Children.Where(part => part.Name == "Furnishings")
            .SelectMany(furnishings => furnishings.Children.Where(part => part.Name == "Wall"))
            .Select(wall => (Look: style.dataAsset!, Wall: wall))).ToList();

        Assert.NotEmpty(walls);
        Assert.All(walls, wall =>
        {
            Assert.Same(wall.Look.wall, wall.Wall.Require<MeshRenderer>().Material);
            Assert.Same(wall.Look.trim, wall.Wall.Children.Single().Require<MeshRenderer>().Material);
        });
    }

    // Cobwebs gather in two opposite corners, litter towards the ends of the floor, and only a wide main room has a
    // piece in its middle.
    // The ends keep 1.35 m from the walls of a room, and a corridor's lie along its middle a half cell from its ends.
    [Theory]
    [InlineData(RoomKind.Main, 5, 3, 2, true, 3.65f, 1.65f)]
    [InlineData(RoomKind.Main, 2, 3, 2, false, 0.65f, 1.65f)]
    [InlineData(RoomKind.Main, 3, 1, 1, true, 1.65f, -0.35f)]
    [InlineData(RoomKind.Corridor, 1, 4, 2, false, 0, 3)]
    [InlineData(RoomKind.Corridor, 1, 1, 0, false, 0, 0.35f)]
    public void A_room_has_cobwebs_in_two_corners_litter_at_its_ends_and_maybe_a_centrepiece(
        RoomKind kind, int width, int height, int litter, bool centrepiece, float endX, float endZ)
    {
        var plan = new RoomPlan("Room", kind, width, height);
        var reach = new Vector3(endX, 0, endZ);
        Near.Equal(plan.FloorCenter - reach, plan.Ends[0]);
        Near.Equal(plan.FloorCenter + reach, plan.Ends[1]);
        var half = plan.FloorSize / 2 - new Vector3(RoomPlan.WallThickness, 0, RoomPlan.WallThickness);
        var corner = new Vector3(half.X, RoomPlan.WallHeight - 0.05f, half.Z);

        foreach (var furnishings in Furnished(plan).Values.Select(style => style.Children.ToList()))
        {
            var cobwebs = furnishings.Where(part => part.Name == "Cobweb").ToList();
            Assert.Equal(2, cobwebs.Count);
            Near.Equal(plan.FloorCenter + corner, cobwebs[0].Transform.Position);
            Near.Equal(plan.FloorCenter + corner * new Vector3(-1, 1, -1), cobwebs[1].Transform.Position);
            var turn = cobwebs[1].Transform.EulerAngles.Y - cobwebs[0].Transform.EulerAngles.Y;
            Near.Equal(180, MathF.Abs(Scalar.SignedDegrees(turn)));

            Assert.Equal(plan.Ends.Take(litter), furnishings.Select(part => part.Transform.Position).Where(At(plan.Ends)));
            Assert.Equal(centrepiece, furnishings.Select(part => part.Transform.Position).Any(At([plan.FloorCenter])));
        }

        static Func<Vector3, bool> At(Vector3[] spots) =>
            position => spots.Any(spot => Vector3.Distance(spot, position) < 0.001f);
    }

    // A hall wider and deeper than two cells has a pillar a cell in from each wall, across the other diagonal than its
    // litter, standing from floor to ceiling. What runs under the ceiling follows the first column, one length a row.
    [Theory]
    [InlineData(RoomKind.Main, 5, 5, "-3 3;3 -3")]
    [InlineData(RoomKind.Main, 3, 4, "-1 2;1 -2")]
    [InlineData(RoomKind.Main, 2, 5, "")]
    [InlineData(RoomKind.Main, 5, 2, "")]
    [InlineData(RoomKind.LiftLobby, 3, 3, "")]
    [InlineData(RoomKind.Corridor, 1, 4, "")]
    public void A_hall_stands_pillars_on_a_diagonal_and_runs_its_overheads_down_its_first_column(
        RoomKind kind, int width, int height, string pillars)
    {
        var plan = new RoomPlan("Room", kind, width, height);
        var spots = pillars.Split(';', StringSplitOptions.RemoveEmptyEntries)
            .Select(spot => spot.Split(' ').Select(float.Parse).ToArray())
            .Select(spot => plan.FloorCenter + new Vector3(spot[0], 0, spot[1])).ToList();
        var rows = kind == RoomKind.LiftLobby ? height - 1 : height;
        var runs = Enumerable.Range(0, rows).Select(row => plan.FloorCenter + new Vector3(
            (1 - width) * RoomPlan.CellSide / 2, RoomPlan.WallHeight, (2 * row + 1 - rows) * RoomPlan.CellSide / 2)).ToList();

        foreach (var decor in Styles)
        {
            var furnishings = Furnished(plan)[decor.Name].Children;
            var standing = furnishings.Where(part => part.Name == decor.Pillar.Name).ToList();
            Assert.Equal(spots, standing.Select(pillar => pillar.Transform.Position));
            foreach (var box in standing.Select(pillar => pillar.Require<BoxCollider>()))
            {
                Near.Equal(0, box.Center.Y - box.Size.Y / 2);
                Near.Equal(RoomPlan.WallHeight, box.Center.Y + box.Size.Y / 2);
                Assert.InRange(box.Size.X, 0.1f, 1);
            }

            var overheads = furnishings.Where(part => part.Name == decor.Overhead?.Name).Select(run => run.Transform.Position);
            Assert.Equal(decor.Overhead is null ? [] : runs, overheads);
        }
    }

    // A room has a place for furniture at every cell of its outline but the lift's gates; a corridor at every cell,
    // on alternate sides. Whatever hangs over a piece of furniture clears its top.
    [Theory]
    [InlineData(RoomKind.Main, 3, 3, 12)]
    [InlineData(RoomKind.Main, 4, 2, 12)]
    [InlineData(RoomKind.LiftLobby, 3, 3, 9)]
    [InlineData(RoomKind.Corridor, 1, 4, 4)]
    public void Furniture_has_a_place_at_each_cell_of_the_walls_and_clears_what_hangs_above_it(
        RoomKind kind, int width, int height, int places)
    {
        var plan = new RoomPlan("Room", kind, width, height);
        foreach (var decor in Styles)
        {
            var furnishings = Furnished(plan)[decor.Name].Children;
            var groups = furnishings.Where(part => part.Get<SetDressingGroup>() is not null).ToList();
            Assert.Equal(places, groups.Count);

            // The walls beside a lift's gates are built here, each with its trim.
            var walls = furnishings.Where(part => part.Name == "Wall").ToList();
            Assert.Equal(kind == RoomKind.LiftLobby ? 2 : 0, walls.Count);
            Assert.All(walls, wall => Assert.Equal(2, wall.GetAllInChildren<MeshRenderer>().Count));
            if (kind == RoomKind.Corridor)
            {
                for (var cell = 0; cell < groups.Count; cell++)
                {
                    var group = groups[cell];
                    Near.Equal(plan.FloorCenter with { Y = 0, Z = (1.5f - cell) * RoomPlan.CellSide }, group.Transform.Position);
                    var props = group.Children.Where(variant => hangingsOf(decor).ContainsKey(variant.Name)).ToList();
                    Assert.NotEmpty(props);
                    Assert.All(props, prop => Assert.Equal(cell % 2 == 0 ? 1 : -1, MathF.Sign(prop.Transform.Position.X)));
                }

                continue;
            }

            var hangings = hangingsOf(decor);
            // The first piece of a place may have a wall lamp over it, the other two anything that hangs.
            var furniture = groups.SelectMany(group => group.Children
                    .Where(variant => variant.Get<SetDressingVariant>() is not null)
                    .Take(3)
                    .Select((piece, i) => (piece, over: i == 0 ? decor.WallLamps : decor.WallProps)))
                .ToList();
            Assert.Equal(3 * places, furniture.Count);
            var hung = 0;
            foreach (var (piece, over) in furniture)
            {
                var top = decor.FloorProps.Single(prop => prop.Name == piece.Name).Mesh.Bounds;
                var fits = over.Any(above => above.Mesh.Bounds.Min.Y > top.Max.Y);
                var above = piece.Children.Where(child => hangings.ContainsKey(child.Name)).ToList();
                Assert.Equal(fits ? 1 : 0, above.Count);
                foreach (var hanging in above)
                {
                    Assert.True(hangings[hanging.Name].Mesh.Bounds.Min.Y > top.Max.Y, $"{hanging.Name} hangs into {piece.Name}");
                    Near.Equal(top.Min.Z, hanging.Transform.LocalPosition.Z);
                    hung++;
                }
            }

            Assert.True(hung > 0, $"nothing hangs over the furniture of {decor.Name}");
        }

        static Dictionary<string, Prop> hangingsOf(Decor decor) => decor.WallProps.ToDictionary(prop => prop.Name);
    }

    // Rooms differ by where they stand in the maze, so that a picture that one room hangs on a wall the next may not.
    [Fact]
    public void Rooms_in_different_places_hang_different_pictures_on_the_same_wall()
    {
        using var world = new MazeWorld(new() { Seed = 7 });
        // Corridors, one cell wide, take their pictures otherwise.
        var rooms = world.Build(3).Rooms.Where(room => room.IsOnGrid && room.defaultWidth > 1).ToList();
        var pictures = Decor.Guest.WallProps.Select(prop => prop.Name).ToHashSet();

        var hung = rooms.Select(room =>
        {
            var guest = room.Owner.GetAllInChildren<SetDressingCategory>(includeInactive: true)
                .Single(style => style.Owner.Name == Decor.Guest.Name);
            var first = guest.furnishings!.Build().Children.First(part => part.Get<SetDressingGroup>() is not null);
            // A place's last variant is a picture alone on the wall.
            return first.Children.Where(variant => variant.Get<SetDressingVariant>() is not null).Last().Name;
        }).ToList();

        Assert.True(rooms.Count > 3, $"only {rooms.Count} rooms");
        Assert.All(hung, picture => Assert.Contains(picture, pictures));
        Assert.True(hung.Distinct().Count() > 1, $"every room hangs {hung[0]} first");
    }

    // Each wall of a room begins its paper at another point of the pattern, so that no two walls look alike.
    [Theory]
    [InlineData(RoomKind.Corridor, 1, 1)]
    [InlineData(RoomKind.Main, 2, 2)]
    [InlineData(RoomKind.Main, 3, 2)]
    public void Each_wall_of_a_room_begins_its_paper_at_another_point(RoomKind kind, int width, int height)
    {
        var plan = new RoomPlan("Room", kind, width, height);
        var doors = RoomShell.Build(plan, new RoomInfo()).GetAllInChildren<RoomDoor>(includeInactive: true);

        var starts = plan.Slots.Where(edge => edge.Index == 0).Select(edge =>
        {
            var door = doors.Single(door => Vector3.Distance(door.Transform.LocalPosition, edge.Position) < 0.01f);
            var paper = door.wallRenderers.Single().Mesh.Vertices.ToArray().Min(vertex => vertex.Uv.X);
            return MathF.Round(paper - MathF.Floor(paper), 3) % 1;
        }).ToList();

        Assert.Equal(4, starts.Count);
        Assert.Equal(4, starts.Distinct().Count());
    }

    private static readonly Decor[] Styles = [Decor.Guest, Decor.Cellar, Decor.Kitchen, Decor.Boiler];

    private static Dictionary<string, SceneObject> Furnished(RoomPlan plan) =>
        RoomDressing.Build(plan, new RoomInfo()).GetAllInChildren<SetDressingCategory>(includeInactive: true)
            .ToDictionary(style => style.Owner.Name, style => style.furnishings!.Build());

    private static Dictionary<string, List<(Vector2 Spot, Flicker Flicker, float Intensity)>> CeilingLamps(
        RoomKind kind, int width, int height)
    {
        var plan = new RoomPlan("Room", kind, width, height);
        var middle = plan.FloorCenter;
        return Furnished(plan).ToDictionary(style => style.Key, style =>
            {
                var furnishings = style.Value;
                return furnishings.GetAllInChildren<Light>(includeInactive: true)
                    .Where(light => light.Owner.Parent!.Parent == furnishings
                        && light.Transform.Position.Y > middle.Y + RoomPlan.WallHeight / 2)
                    .GroupBy(light => light.Owner.Parent!)
                    .Select(prop => prop.MaxBy(light => light.intensity)!)
                    .Select(light => (
                        new Vector2(light.Owner.Parent!.Transform.Position.X - middle.X, light.Owner.Parent!.Transform.Position.Z - middle.Z),
                        light.flicker,
                        light.intensity))
                    .OrderBy(lamp => lamp.Item1.X + lamp.Item1.Y)
                    .ToList();
            });
    }
}
