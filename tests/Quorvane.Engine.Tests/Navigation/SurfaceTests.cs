/*
 * Checks baking of a walkable mesh and the two questions asked of it, a path and a nearest point.
 * Some tests spawn colliders and bake them through a NavSurface, while others hand shapes straight
 * to NavMesh.Bake or to a NavWorld. The mesh is then read through the world's Navigation. The
 * expected numbers rest on default settings that keep the mesh 0.3 clear of edges and obstacles,
 * except where AgentRadius is set to 0.
 */
using static Quorvane.Engine.Tests.Navigation.NavWorld;

namespace Quorvane.Engine.Tests.Navigation;

public class SurfaceTests
{
    [Fact]
    public void Only_fixed_solid_scenery_is_baked_and_the_mesh_lasts_as_long_as_its_surface()
    {
        using var world = new TestWorld();
        // A Barrier is as wide as the floor, so baking in the trigger, the obstacle, the kinematic
        // body or the destroyed one would cut the way from z = -8 to 8, and the path could not be
        // a straight 16.
        var room = world.Spawn(new SceneObject("Room")
        {
            new SceneObject("Floor", new(0, -0.5f, 0)) { new BoxCollider { Size = new(10, 1, 20) } },
            new SceneObject("Roof", new(0, 3.2f, 0)) { new BoxCollider { Size = new(10, 0.2f, 20) } },
            new SceneObject("Pillar", new(3, 1, 0)) { new CapsuleCollider { Radius = 1, Height = 4 } },
            new SceneObject("Zone", new(0, 1, -4)) { Barrier(isTrigger: true) },
            new SceneObject("Door", new(0, 1, -2)) { Barrier(), new NavObstacle() },
            new SceneObject("Crate", new(0, 1, 2)) { Barrier(), new RigidBody { IsKinematic = true } },
        });
        world.Spawn(Barrier(), new(0, 1, 4)).Owner.Destroy();
        var surface = world.Spawn(new NavSurface());
        var (navigation, path) = (world.World.Navigation, new NavPath());

        surface.Bake(new Bounds(new(-20, -1, -20), new(20, 2, 20)));
        // The scenery goes but the surface stays, so the answers below can come only from what was
        // baked.
        room.SetActive(false);

        Assert.True(navigation.CalculatePath(new(0, 0, -8), new(0, 0, 8), path));
        Near.Equal(16, path.Length);
        // The pillar's radius of 1 plus the clearance of 0.3 puts the nearest mesh 1.3 away, just
        // beyond this reach.
        Assert.False(navigation.TryFindNearest(new(3, 0, 0), 1.25f, out _));
        Assert.All(navigation.Mesh!.Patches, patch => Near.Equal(0, patch.Max.Y));

        surface.Owner.Destroy();
        Assert.False(navigation.CalculatePath(new(0, 0, -8), new(0, 0, 8), path));

        static BoxCollider Barrier(bool isTrigger = false) => new() { Size = new(10, 2, 0.2f), IsTrigger = isTrigger };
    }

    [Fact]
    public void A_slab_just_above_the_baked_volume_still_takes_the_headroom_of_the_floor_under_it()
    {
        // The underside is at 1.6 and the volume ends at 1, yet the half of the floor with x above
        // 0 must be lost for want of headroom.
        var slab = NavShape.Box(new(2.5f, 1.65f, 0), new(5, 0.1f, 10));
        var mesh = NavMesh.Bake([Floor(0, 0, 10, 10), slab], new Bounds(new(-10, -1, -10), new(10, 1, 10)), new NavSettings());

        Assert.All(mesh.Patches, patch => Assert.True(patch.Max.X < 0));
    }

    [Theory]
    [InlineData(-8, 0)]
    [InlineData(8, 0)]
    [InlineData(0, -8)]
    [InlineData(0, 8)]
    [InlineData(-8, -8)]
    public void The_nearest_point_to_a_place_off_the_mesh_lies_just_inside_its_edge(float x, float z)
    {
        using var world = new NavWorld(Floor(0, 0, 10, 10));
        var navigation = world.World.Navigation;

        Assert.True(navigation.TryFindNearest(new(x, 0, z), 5, out var nearest));
        Assert.Contains(navigation.Mesh!.Patches, patch =>
            patch.Min.X < nearest.X && nearest.X < patch.Max.X && patch.Min.Z < nearest.Z && nearest.Z < patch.Max.Z);
        // Clearance takes 0.3 off a floor that ends at 5. From (-8, -8) the corner is 3.3 *
        // sqrt(2) = 4.67 away, still within the reach of 5.
        Near.Equal(Vector3.Clamp(new(x, 0, z), new(-4.7f, 0, -4.7f), new(4.7f, 0, 4.7f)), nearest, 0.01f);
    }

    [Fact]
    public void Without_a_radius_to_keep_clear_the_mesh_runs_to_the_edges_of_the_floor()
    {
        using var world = new TestWorld();
        var navigation = world.World.Navigation;
        var volume = Bounds.Around(Vector3.Zero, new(20, 2, 20));

        navigation.Mesh = NavMesh.Bake([Floor(0, 0, 10, 10)], volume, new NavSettings { AgentRadius = 0 });

        Assert.Equal(new Bounds(new(-5, 0, -5), new(5, 0, 5)), Assert.Single(navigation.Mesh!.Patches));
        Assert.True(navigation.TryFindNearest(new(8, 0, 8), 5, out var corner));
        Near.Equal(new Vector3(5, 0, 5), corner, 0.01f);
    }

    [Fact]
    public void A_volume_holds_the_floors_that_lie_on_its_ends()
    {
        var volume = new Bounds(new(-10, 0, -10), new(10, 3, 10));

        var mesh = NavMesh.Bake([Floor(0, 0, 10, 10), Floor(0, 0, 10, 10, y: 3)], volume, new NavSettings());

        // Both floors lie exactly on the volume's limits, 0 and 3, so its ends must count as
        // inside.
        Assert.Equal([0f, 3f], mesh.Patches.Select(patch => patch.Max.Y).Distinct().Order());
    }

    [Fact]
    public void A_ramps_patches_rise_with_it_and_the_nearest_point_above_it_lies_on_its_slope()
    {
        using var world = new NavWorld(Floor(0, 0, 20, 20), Floor(0, 5, 10, 4, y: 3), Ramp(26.57f, 3, topZ: 3));
        var navigation = world.World.Navigation;

        // One patch has to span the rise; a flight of small level patches would not pass.
        Assert.Contains(navigation.Mesh!.Patches, patch => patch.Min.Y < 1 && patch.Max.Y > 2);
        Assert.True(navigation.TryFindNearest(new(0, 2.5f, 0), 1.5f, out var nearest));
        // The ramp climbs 0.5 per metre from y = 0 at z = -3. It passes 1 m below the point asked
        // about, while the lower floor is 2.5 m away, out of reach.
        Near.Equal((nearest.Z + 3) / 2, nearest.Y, 0.05f);
    }
}
