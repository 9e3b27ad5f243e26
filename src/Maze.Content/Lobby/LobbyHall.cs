/*
 * Assembles the lobby's static scenery in metres around the middle of the floor. Build stacks two
 * rings of wall pieces under one ceiling, adds the furniture and the lift, and marks the finished
 * tree as static. The lower ring leaves a gap for the lift, whose position also guides the menu's
 * cameras. The floor's marble is computed point by point in Marble.
 */
using Maze.Content.Models;
using Maze.Content.Painting;
using Maze.Content.Surfaces;

namespace Maze.Content.Lobby;

/// <summary>The lobby's scenery: a hall of two storeys, with the reception and the lift on its +z wall.</summary>
internal static class LobbyHall
{
    /// <summary>
    /// Counted in cells. As a cell is 2 m, the same number is also half the hall's size in metres,
    /// which is how BackWall, SideWall and LiftPosition use it.
    /// </summary>
    private const int Width = 5;
    private const int Depth = 5;
    private const float BackWall = Depth - Architecture.WallThickness;
    private const float SideWall = Width - Architecture.WallThickness;
    private const float Storey = LobbyFurniture.Storey;
    private const float DeskX = -1.4f;

    private static readonly Material MarbleFloor =
        Paint.Material("Lobby floor", 1024, 1024, RoomSurfaces.FloorSize, Marble);

    /// <summary>The middle of the cabin, which faces -z.</summary>
    public static Vector3 LiftPosition => new(2, 0, Depth + 1);

    public static SceneObject Build() => new SceneObject("Hall")
    {
        // Its floor and walls are seen nowhere else, or only on the first floor, and take 12 MB.
        new StaticGroup { seldomShown = true },
        Piece("Floor", Architecture.Floor(Width, Depth), MarbleFloor),
        Piece(
            "Ceiling", Architecture.Ceiling(Width, Depth), GuestSurfaces.Plasterwork,
            new(0, Storey + Architecture.Height, 0)),
        Walls(0),
        Walls(Storey),
        Furniture(),
        new SceneObject("Lift", LiftPosition, new(0, 180, 0)) { Lift.Front.Build(), Lift.Cabin.Build(), Lift.Shaft() },
    }.AsStatic();

    private static IEnumerable<SceneObject> Walls(float height)
    {
        // All four sides take their length from Width and their distance from Depth, so the two
        // must be equal. Width must also be odd: 5 cells give x = -4 to 4, while 4 would give -4
        // to 2, off centre.
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            for (var cell = 0; cell < Width; cell++)
            {
                var place =
                    Quaternion.Euler(0, yaw, 0) * new Vector3((cell - Width / 2) * Architecture.Cell, height, Depth);
                // Drops only the lower piece at (2, 0, 5), 1 m from the lift. Its neighbours are
                // 2.24 m away and the piece above it 3.07 m.
                if (Vector3.Distance(place, LiftPosition) < 1.1f)
                    continue;

                // The lower storey is stretched by the thickness of the gallery's floor.
                var stretch = new Vector3(1, height == 0 ? Storey / Architecture.Height : 1, 1);
                // Two half cells per piece continue the wallpaper from one to the next. The trim
                // is a child, so it is turned and stretched along with the wall.
                yield return new SceneObject("Wall", place, new(0, yaw, 0), stretch)
                {
                    new MeshRenderer(Architecture.Wall(2 * cell), GuestSurfaces.FirstWall),
                    Piece("Trim", Architecture.WallTrim, GuestSurfaces.Panelling),
                };
            }
        }
    }

    /// <summary>
    /// Props face +z, so a yaw of 180 suits the back wall, 90 the wall at -x and 270 the one at +x.
    /// The stairs fill x = 3.6 to 4.9, the gap in the gallery's rail, and end at z = 3.6, where its
    /// floor begins. Moving either breaks that join.
    /// </summary>
    private static SceneObject[] Furniture() =>
    [
        LobbyFurniture.Gallery.Build(new(0, 0, BackWall), 180),
        LobbyFurniture.Stairs.Build(new(SideWall - 0.65f, 0, -0.3f), 180),
        LobbyFurniture.Chandelier.Build(new(-0.2f, Storey + Architecture.Height, 1.4f)),
        LobbyFurniture.Desk.Build(new(DeskX, 0, 3.2f), 180),
        LobbyFurniture.KeyRack.Build(new(DeskX, 0, BackWall), 180),
        Centrepieces.Rug.Build(new(1, 0, 0.8f)),
        new("Name", new(DeskX, 2.36f, BackWall - 0.29f))
        {
            new WorldText { Text = "H O T E L   V A N T R E L", size = 0.24f, Color = Color.Hex(0xE0B860) },
        },
        new("Floor number", LiftPosition + Lift.Plaque with { Z = -Lift.Plaque.Z })
        {
            // The lift is turned to face -z but this text is not its child, so the plaque's Z is
            // negated before the lift's position is added.
            new WorldText { Text = "0", size = 0.26f, glows = true, Color = Color.Hex(0xFFB347) },
        },
        Litter.Papers.Build(new(0.2f, 0, 2)),
        GuestFurniture.Clock.Build(new(3.3f, 0, BackWall - 0.25f), 180),
        GuestFurniture.LuggageCart.Build(new(-3.2f, 0, 0.9f), 140),
        GuestFurniture.Trunks.Build(new(-2.3f, 0, 2.2f), 170),
        GuestFurniture.DeadPalm.Build(new(-3.9f, 0, 3.6f), 160),
        GuestFurniture.SheetedFigure.Build(new(3.3f, 0, 1.2f), 230),
        GuestFurniture.Sofa.Build(new(0.3f - SideWall, 0, 1.4f), 90),
        GuestFixtures.Window.Build(new(-SideWall, 0, 1.4f), 90),
        GuestFixtures.Sconce.Build(new(SideWall, 1.2f, 0.6f), 270),
        GuestFixtures.Widow.Build(new(SideWall, 2.2f, 2.2f), 270),
        GuestFixtures.Window.Build(new(-2, Storey, BackWall), 180),
        GuestFixtures.Founder.Build(new(0, Storey, BackWall), 180),
        GuestFixtures.Window.Build(new(2, Storey, BackWall), 180),
        GuestFurniture.ConsoleTable.Build(new(3.1f, Storey, 3.95f), 180),
        GuestFixtures.SealedDoor.Build(new(4, Storey, BackWall), 180),
    ];

    private static SceneObject Piece(string name, Mesh mesh, Material material, Vector3 position = default) =>
        new(name, position) { new MeshRenderer(mesh, material) };

    private static Texel Marble(float u, float v)
    {
        // The sum and difference of u and v turn the slabs by 45 degrees. One unit of either spans
        // only FloorSize * 0.707 m, hence the root, which keeps the distance from a joint in
        // metres.
        var slab = Courses.At(u + v, u - v, new Vector2(RoomSurfaces.FloorSize * MathF.Sqrt(0.5f)), 4, 4);
        // Comparing with 0 also works for negative sums, where an odd one leaves -1.
        var isDark = (slab.Column + slab.Row) % 2 == 0;
        var swirl = Noise.Clouds(u + slab.Random(), v, 7, 5, slab.Row, 5);
        // The veins shift from slab to slab, while cracks and dirt use plain u and v and run on
        // across the joints.
        return new Texel(Color.Hex(isDark ? 0x232A28 : 0xA69E88) * (0.7f + 0.6f * swirl), 0, 0.9f)
            .Tinted(0x5E6258, Figures.Band(swirl, 0.5f, 0.002f, 0.014f) * 0.6f)
            .Scored(Figures.Below(slab.FromJoint, 0.004f) + Wear.Cracks(u, v, 4, 4, 3, 0.012f))
            .Soiled(0x8A7A60, Scalar.SmoothStep(0.45f, 0.7f, Noise.Clouds(u, v, 4, 4, 20)));
    }
}
