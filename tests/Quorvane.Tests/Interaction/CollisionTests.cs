/*
 * Drops or breaks objects in the physics world and checks what their collision responses do.
 * DropFromOneMetre spawns an item with the given components and runs the world until it has
 * landed, so a test sets up its floor first and asserts straight after. Shard supplies a dormant
 * piece whose activity, collider and body reveal what a break has switched on. The other tests
 * trigger the break through a named event instead of an impact.
 */
using Quorvane.CheckableEvents;
using Quorvane.Game.Interaction;

namespace Quorvane.Tests.Interaction;

public class CollisionTests : InteractionTest
{
    /// <summary>
    /// A fall of one metre ends at about 4.4 metres per second under normal gravity, which passes a
    /// minimum of 4 and fails one of 5. The unarmed body stays silent even with a minimum of 0. The
    /// tile tag selects Clink over the default Thud.
    /// </summary>
    [Theory]
    [InlineData(true, 4, "Clink")]
    [InlineData(true, 5, "")]
    [InlineData(false, 0, "")]
    public void Only_an_armed_body_that_is_fast_enough_reports_its_impact(bool armed, float minSpeed, string sound)
    {
        World.Spawn(Floor(tag: Tags.TileSurface));
        DropFromOneMetre(
            new Collisionable { kinematicOnStart = false, fireEventsEnabled = armed, minVelocityForEvent = minSpeed },
            new PlaySoundByTagOnCollision
            {
                defaultSoundName = "Thud",
                soundsByTags = [new(Tags.CarpetSurface, "Puff"), new(Tags.TileSurface, "Clink")],
            });

        Assert.Equal(sound, string.Concat(World.Sounds));
    }

    [Fact]
    public void A_jar_breaks_into_loose_pieces_and_stains_what_it_hit()
    {
        var floor = World.Spawn(Floor());
        var shard = Shard();

        var jar = DropFromOneMetre(
            new Collisionable { kinematicOnStart = false, fireEventsEnabled = true },
            new BreakOnCollision
            {
                breaking = { break_pieces = [shard], disableInteraction = true, disableOnBreak = true },
                doExplosionForce = true,
            },
            new DecalOnCollision
            {
                decalPrefab = new(() => new SceneObject("Stain") { Renderer() }),
                decalMeshes = [Mesh.Quad],
            },
            new PlaySoundOnCollision { audioName = "Crack", StringValue = "Smash", playOnce = true });

        Assert.Equal((false, false), (jar.IsActive, jar.Require<Interactable>().Enabled));
        Assert.True(shard is { IsActive: true, Parent: null });
        // The shard is a cube of 0.1, so lying on the floor its centre is at 0.05; this proves it
        // fell freely after the break.
        Near.Equal(0.05f, shard.Transform.Position.Y, 0.05f);
        // The stain becomes a child of the floor it marks, sits just above the surface and points
        // its up axis along the floor's.
        Near.Equal(0.02f, Assert.Single(floor.Children).Transform.Position.Y, 0.05f);
        Near.Equal(Vector3.Up, floor.Children[0].Transform.Up, 0.01f);
        Assert.Equal(["Smash"], World.Sounds);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_event_breaks_an_object_unless_that_is_gone(bool destroyed)
    {
        var shard = Shard();
        var wall = Start(new SceneObject("Wall")
        {
            new BreakOnAchieveCheckableEvent { eventToCheckName = "Boom", breaking = { break_pieces = [shard] } },
        });
        if (destroyed)
            wall.Destroy();

        Events.Achieve("Boom");

        Assert.Equal(!destroyed, shard.IsActive);
    }

    /// <summary>
    /// The board has a body and so is detached, activated and released into physics; the nail has
    /// none and stays with the crate.
    /// </summary>
    [Fact]
    public void A_crate_that_breaks_into_its_children_sets_loose_the_boards_and_keeps_what_has_no_body()
    {
        var (board, nail) = (Shard(), new SceneObject("Nail"));
        var crate = Start(new SceneObject("Crate")
        {
            new BreakOnAchieveCheckableEvent { eventToCheckName = "Boom", breaking = { searchPiecesInChild = true } },
            nail,
        });
        // The board joins after the crate has started, so the pieces have to be looked for later
        // than that.
        board.SetParent(crate);
        board.SetActive(true);

        Events.Achieve("Boom");

        Assert.True(board is { Parent: null, IsActive: true });
        Assert.True(board.Require<Collider>().IsEnabled && !board.Require<RigidBody>().IsKinematic);
        Assert.Same(crate, nail.Parent);
    }

    /// <summary>
    /// On tiles both events are told, the tagged one first; on carpet just Landed. The key waits
    /// five units away, so finding it near x = 0, active and no longer kinematic, proves that it
    /// was moved to the vase and let go.
    /// </summary>
    [Theory]
    [InlineData(Tags.TileSurface, "+OnTiles+Landed")]
    [InlineData(Tags.CarpetSurface, "+Landed")]
    public void A_vase_that_lands_tells_of_it_and_of_the_floor_and_lets_its_key_fall_out(string floor, string told)
    {
        World.Spawn(Floor(tag: floor));
        NoteEvents("Landed", "OnTiles");
        var key = World.Spawn(new SceneObject("Key", new Vector3(5, 1, 0), active: false)
        {
            new BoxCollider { Size = new Vector3(0.1f) },
            new RigidBody { IsKinematic = true },
        });

        var vase = DropFromOneMetre(
            new AchieveCheckableEventByTagOnCollision
            {
                requiredTag = Tags.TileSurface,
                eventToAchieveOnCollision = "OnTiles",
            },
            new Collisionable { kinematicOnStart = false, fireEventsEnabled = true },
            new AchieveCheckableEventOnCollision { eventToAchieveOnCollisionName = "Landed" },
            new AppearItemSceneSource { appearItem = key },
            new AppearItemOnCollision { disableOnCollision = true });

        Assert.Equal(told, string.Concat(Journal));
        Assert.Equal((false, true, false), (vase.IsActive, key.IsActive, key.Require<RigidBody>().IsKinematic));
        Near.Equal(0.05f, key.Transform.Position.Y, 0.05f);
        Near.Equal(0, key.Transform.Position.X, 0.05f);
    }

    /// <summary>
    /// Inactive, without collision and kinematic: a break has to reverse all three before the piece
    /// can fall and rest on something.
    /// </summary>
    private SceneObject Shard() => World.Spawn(new SceneObject("Shard", new Vector3(2, 1, 0), active: false)
    {
        new BoxCollider { Size = new Vector3(0.1f), IsEnabled = false },
        new RigidBody { IsKinematic = true },
    });

    private SceneObject DropFromOneMetre(params Component[] components)
    {
        var item = World.Spawn(Item("Jar", new Vector3(0, 1.1f, 0), components));
        // Two seconds are ample, since falling one metre takes about half a second and the rest
        // lets pieces settle.
        World.Run(2);
        return item;
    }
}
