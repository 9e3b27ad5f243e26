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

    // Cobwebs gather in two opposite corners, litter towards the ends of the floor, and only a wide main room has a
    // piece in its middle.
    [Theory]
    [InlineData(RoomKind.Main, 5, 3, 2, true)]
    [InlineData(RoomKind.Main, 2, 3, 2, false)]
    [InlineData(RoomKind.Main, 3, 1, 1, true)]
    [InlineData(RoomKind.Corridor, 1, 4, 2, false)]
    [InlineData(RoomKind.Corridor, 1, 1, 0, false)]
    public void A_room_has_cobwebs_in_two_corners_litter_at_its_ends_and_maybe_a_centrepiece(
        RoomKind kind, int width, int height, int litter, bool centrepiece)
    {
        var plan = new RoomPlan("Room", kind, width, height);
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
