/*
 * Guards what the hotel's scenery promises but the game does not check as it runs: the size of
 * props, texture coordinates, the variety of floors, seamless patterns and the camera's move into
 * the lift. The first four tests work on meshes, looks and pattern functions directly and need no
 * world. Only the last plays something, the lobby's two sequences, and compares the main camera
 * before and after the change.
 */
using Maze.Content.Lobby;
using Maze.Content.Models;
using Maze.Content.Painting;
using Maze.Content.Surfaces;

namespace Maze.Tests.Content;

public sealed class HotelLookTests
{
    // Nothing checks the ways within a room when a maze is built, so the props must keep their promised size.
    [Fact]
    public void Furniture_leaves_the_ways_free()
    {
        Assert.All(Decor.All.SelectMany(decor => decor.FloorProps), prop =>
        {
            Assert.InRange(prop.Mesh.Bounds.Size.X, 0.3f, 1.6f);
            Assert.InRange(prop.Mesh.Bounds.Size.Z, 0.3f, 0.625f);
        });
        Assert.All(Decor.All.SelectMany(decor => decor.WallProps), prop =>
        {
            // The farther reach to either side of the prop's origin, so one set off centre cannot
            // pass on its width alone.
            Assert.InRange(MathF.Max(-prop.Mesh.Bounds.Min.X, prop.Mesh.Bounds.Max.X), 0, 0.8f);
            Assert.InRange(prop.Mesh.Bounds.Max.Z, 0, 0.2f);
        });
        // Only the part below 2 m can be in anyone's way. Half the diagonal of a square is 0.707
        // of its side, so 0.71 admits a square pillar's corners and little more.
        Assert.All(
            Decor.All.SelectMany(decor => decor.Pillar.Mesh.Vertices.ToArray()).Where(vertex => vertex.Position.Y < 2),
            vertex => Assert.InRange(Vector3.Abs(vertex.Position).XZ.Length(), 0, Pillars.Side * 0.71f));
    }

    // A part that was never given a stuff would wear the whole atlas.
    [Fact]
    public void Every_triangle_of_a_prop_lies_within_one_swatch()
    {
        var swatches = Array.ConvertAll(Enum.GetValues<Swatch>(), PropAtlas.Region);
        Prop[] props =
        [
            Lift.Cabin, Lift.Front, Lift.Gate, Breaker.Case, Breaker.Lever,
            .. Decor.All.SelectMany(decor => decor.Props),
        ];

        // Three indices make a triangle, and one swatch must hold all three corners; corners in
        // two swatches would smear the colours between them over the face.
        Assert.All(props, prop => Assert.All(prop.Mesh.Indices.ToArray().Chunk(3), triangle =>
            Assert.Contains(swatches, swatch => triangle.All(i => Holds(swatch, prop.Mesh.Vertices[i].Uv)))));

        // Clamping leaves a point inside the swatch where it is, so the distance is zero there.
        // The small tolerance allows for rounding on the edge.
        static bool Holds(Rect swatch, Vector2 uv) =>
            Vector2.Distance(uv, Vector2.Clamp(uv, swatch.Min, swatch.Max)) < 1e-4f;
    }

    // Floors a few apart differ in their colours; any two within a cycle, in their walls or their floors.
    [Fact]
    public void Floors_apart_look_different_and_the_rooms_of_one_floor_share_their_look()
    {
        Assert.All(Decor.All, decor =>
        {
            var looks = decor.Looks;
            Assert.True(looks.Cycle > 12);
            foreach (var first in (int[])[1, 3, 6, 11])
            {
                // Compares a floor with each later one short of a full cycle. One difference, in
                // wall or floor, is enough, but up to three floors apart both must differ.
                Assert.All(Enumerable.Range(1, looks.Cycle - 1), apart =>
                {
                    var (one, other) = (looks.On(first), looks.On(first + apart));
                    Assert.True(one.Wall != other.Wall || one.Floor != other.Floor, $"{first} and {first + apart}");
                    if (apart < 4)
                        Assert.True(one.Wall != other.Wall && one.Floor != other.Floor, $"{first} and {first + apart}");
                });
            }

            // The same object, not just an equal one, so a look is reused when the cycle comes
            // round.
            Assert.Same(looks.On(1), looks.On(1 + looks.Cycle));

            var seventh = looks.On(7);
            // Asks for another floor in between, so remembering only the latest look would fail
            // the next check.
            looks.On(8);
            Assert.Same(seventh, looks.On(7));
        });
    }

    [Fact]
    public void Noise_and_wear_join_up_across_the_edges_of_a_tile()
    {
        Func<float, float, float>[] patterns =
        [
            (u, v) => Noise.Clouds(u, v, 3, 5),
            (u, v) => Noise.Cells(u, v, 4, 3).FromEdge,
            (u, v) => Wear.Cracks(u, v, 4, 4, width: 0.5f),
        ];

        foreach (var pattern in patterns)
        {
            // Walks along both pairs of opposite edges. The far edge is taken just short of 1,
            // where a pattern that did not wrap would show its seam.
            for (var along = 0f; along < 1; along += 0.03f)
            {
                Near.Equal(pattern(0, along), pattern(0.99999f, along), 0.01f);
                Near.Equal(pattern(along, 0), pattern(along, 0.99999f), 0.01f);
            }
        }
    }

    [Fact]
    public void The_start_takes_over_from_the_lobbys_drift_without_a_jump_and_ends_in_the_lift()
    {
        using var world = new TestWorld();
        var lobby = HotelLobby.Build();
        world.Spawn(lobby.Root);
        // Starts the drift part of the way in, so the opening must take over from wherever the
        // camera has got to.
        lobby.Idle.StartTime = 7;
        lobby.Idle.Play();
        var drifting = world.World.Stage.MainCamera!;

        lobby.Start.Play();
        var starting = world.World.Stage.MainCamera!;
        // They must be two cameras, or the comparison of their places below would prove nothing.
        Assert.NotSame(drifting, starting);
        Near.Equal(drifting.Transform.Position, starting.Transform.Position);
        Near.Equal(drifting.Transform.Forward, starting.Transform.Forward);

        // One second beyond the end, so the camera has come to rest and must have stayed in the
        // cabin.
        world.Run(lobby.Start.Duration + 1);
        var cabin = lobby.Root.Tree().First(part => part.Name == Lift.Cabin.Name).Require<MeshRenderer>();
        Assert.True(cabin.Bounds.Contains(world.World.Stage.MainCamera!.Transform.Position));
    }
}
