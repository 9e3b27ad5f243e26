/*
 * Checks what a jar's collision responses do by calling the entry method of its Collisionable
 * directly with a made-up contact, so no simulated fall is needed. Jar builds the jar with the
 * responses under test, Wall makes the thing struck, and Hit passes one contact between them. The
 * tests then read sounds, noises, children, layers and active flags. Two tests use no jar: one
 * achieves a named event through Events, the other calls the entry method of a trigger.
 */
using Quorvane.CheckableEvents;
using Quorvane.Game.Interaction;
using Quorvane.Game.Noise;
using Quorvane.Tests.Interaction;

namespace Quorvane.Tests.InteractionResponses.Collisions;

/// <summary>Impacts handed to a jar's responses by its own collision component, as the physics would.</summary>
public class CollisionResponseTests : InteractionTest
{
    /// <summary>
    /// Below lies 0.1 under JarAt, on the bottom face of the jar's 0.2 cube, so a noise reported at
    /// JarAt can be told from one reported at the contact point.
    /// </summary>
    private static readonly Vector3 JarAt = new(0, 2, 0);
    private static readonly Vector3 Below = new(0, 1.9f, 0);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_jar_breaks_and_changes_layers_at_its_first_impact_and_every_impact_still_reaches_the_rest(bool blast)
    {
        // The shard starts inactive and kinematic, 0.5 to the positive X side of the jar, so a
        // blast shows up as a positive X velocity.
        var shard = World.Spawn(new SceneObject("Shard", JarAt + new Vector3(0.5f, 0, 0), active: false)
        {
            new BoxCollider { Size = new Vector3(0.1f) },
            new RigidBody { IsKinematic = true, UsesGravity = false },
        });
        var label = World.Spawn(new SceneObject("Label"));
        List<(Vector3, NoiseIntensity)> noises = [];
        World.Get<INoiseManager>().OnNoise += (position, _, intensity) => noises.Add((position, intensity));
        var jar = Jar(
            new BreakOnCollision { breaking = { break_pieces = [shard] }, doExplosionForce = blast },
            new ChangeLayerOnCollision { layerName = nameof(Layers.Ragdoll), objectsToChangeLayer = [label] },
            new PlaySoundOnCollision { audioName = "Crack", noiseIntensity = NoiseIntensity.Strong });

        Hit(jar, Wall(Tags.TileSurface), Below);
        var body = shard.Require<RigidBody>();
        var broken = (shard.IsActive, body.IsKinematic, body.Velocity.X > 0);
        // The effects of the first impact are undone by hand, so the second shows which responses
        // act again: the shard stays inactive, while the label goes back to Ragdoll.
        shard.SetActive(false);
        label.Layer = Layers.Default;
        Hit(jar, Wall(Tags.TileSurface), Below);

        Assert.Equal((true, false, blast), broken);
        Assert.False(shard.IsActive);
        Assert.Equal(Layers.Ragdoll, label.Layer);
        Assert.Equal(["Crack", "Crack"], World.Sounds);
        Assert.Equal([(JarAt, NoiseIntensity.Strong), (JarAt, NoiseIntensity.Strong)], noises);
    }

    /// <summary>
    /// The tile tag is listed twice, as Clink and then Tick, and only Clink is heard. The metallic
    /// tag has no entry and gets Thud. With playOnce the second of the two impacts is silent.
    /// </summary>
    [Theory]
    [InlineData(Tags.TileSurface, false, "Clink Clink")]
    [InlineData(Tags.CarpetSurface, false, "Puff Puff")]
    [InlineData(Tags.MetallicSurface, false, "Thud Thud")]
    [InlineData(Tags.TileSurface, true, "Clink")]
    public void An_impact_sounds_like_the_first_entry_for_what_it_hit_or_the_default(
        string tag, bool once, string heard)
    {
        var jar = Jar(new PlaySoundByTagOnCollision
        {
            defaultSoundName = "Thud",
            playOnce = once,
            soundsByTags =
                [new(Tags.TileSurface, "Clink"), new(Tags.CarpetSurface, "Puff"), new(Tags.TileSurface, "Tick")],
        });

        Hit(jar, Wall(tag), JarAt);
        Hit(jar, Wall(tag), JarAt);

        Assert.Equal(heard, string.Join(' ', World.Sounds));
    }

    [Fact]
    public void A_contact_sound_can_play_once_only_and_its_name_can_be_replaced()
    {
        // Both responses sit on one jar, so the first impact gives two Cracks. The second gives
        // only Smash, because this response has spent its one play and the other uses its new
        // name.
        var once = new PlaySoundOnCollision { audioName = "Crack", playOnce = true };
        var renamed = new PlaySoundOnCollision { audioName = "Crack" };
        var jar = Jar(once, renamed);

        Hit(jar, Wall(), JarAt);
        ((Quorvane.Game.Data.IModificableString)renamed).StringValue = "Smash";
        Hit(jar, Wall(), JarAt);

        Assert.Equal(["Crack", "Crack", "Smash"], World.Sounds);
    }

    [Fact]
    public void One_mark_is_left_on_the_first_thing_hit_that_is_not_excluded_just_off_its_surface()
    {
        var jar = Jar(new DecalOnCollision
        {
            decalPrefab = new(() => new SceneObject("Stain") { Renderer() }),
            decalMeshes = [Mesh.Quad],
            excludedTags = [Tags.CarpetSurface],
        });
        var (carpet, tiles, floor) = (Wall(Tags.CarpetSurface), Wall(Tags.TileSurface), Wall());

        // The carpet comes first to show that an excluded hit does not use up the single mark; the
        // floor comes last to show that the tiles did.
        Hit(jar, carpet, new Vector3(1, 0, 0), Vector3.Up);
        Hit(jar, tiles, new Vector3(2, 0, 0), Vector3.Right);
        Hit(jar, floor, new Vector3(3, 0, 0), Vector3.Up);

        Assert.Empty(carpet.Owner.Children);
        Assert.Empty(floor.Owner.Children);
        var stain = Assert.Single(tiles.Owner.Children).Transform;
        // The mark sits 0.02 out along the contact normal, here X, so 2 becomes 2.02, and its up
        // axis follows that normal.
        Near.Equal(new Vector3(2.02f, 0, 0), stain.Position);
        Near.Equal(Vector3.Right, stain.Up);
    }

    [Fact]
    public void An_event_breaks_again_at_each_achieve_and_switches_what_it_names()
    {
        var shown = World.Spawn(new SceneObject("Rubble", active: false));
        var hidden = World.Spawn(new SceneObject("Wall"));
        var brick = World.Spawn(new SceneObject("Brick", active: false)
        {
            new BoxCollider { IsEnabled = false },
            new RigidBody { IsKinematic = true, UsesGravity = false },
        });
        Start(new SceneObject("Breach")
        {
            new BreakOnAchieveCheckableEvent
            {
                eventToCheckName = "Blast",
                objectToEnable = shown,
                objectToDisable = hidden,
                breaking = { break_pieces = [brick] },
            },
        });

        Events.Achieve("Blast");
        var first = (shown.IsActive, hidden.IsActive, brick.IsActive, brick.Require<Collider>().IsEnabled);
        // All three objects are put back before the second achieve, otherwise what the first one
        // left would satisfy the last assertion.
        shown.SetActive(false);
        hidden.SetActive(true);
        brick.SetActive(false);
        Events.Achieve("Blast");

        Assert.Equal((true, false, true, true), first);
        Assert.Equal((true, false, true), (shown.IsActive, hidden.IsActive, brick.IsActive));
    }

    [Theory]
    [InlineData(false, "Creak Creak")]
    [InlineData(true, "Creak")]
    public void A_trigger_sounds_for_what_has_its_tag_once_or_each_time(bool once, string heard)
    {
        var mat = World.Spawn(
            new PlaySoundByTagOnTriggerEnter { tagToDetect = Tags.Player, audioName = "Creak", playOnce = once });

        // Two of the four entries carry the Player tag, hence two Creaks, or one with playOnce;
        // the other tag and the empty one must stay silent.
        foreach (var tag in (string[])[Tags.Body, Tags.Player, "", Tags.Player])
            mat.OnTriggerEnter(Wall(tag));

        Assert.Equal(heard, string.Join(' ', World.Sounds));
    }

    private SceneObject Jar(params Component[] responses) => Start(new SceneObject("Jar", JarAt)
    {
        new BoxCollider { Size = new Vector3(0.2f) },
        new RigidBody { UsesGravity = false },
        new Interactable(),
        new Collisionable { fireEventsEnabled = true },
    }.With(responses));

    private Collider Wall(string tag = "") =>
        World.Spawn(new SceneObject("Wall", new Vector3(0, 0, 5), tag: tag) { new BoxCollider() }).Require<Collider>();

    /// <summary>
    /// The normal defaults to straight up; the decal test passes its own, because the place and
    /// tilt of the mark depend on it.
    /// </summary>
    private static void Hit(SceneObject jar, Collider other, Vector3 point, Vector3? normal = null) =>
        jar.Require<Collisionable>().OnCollisionEnter(
            new Collision(other, point, normal ?? Vector3.Up, Vector3.Down * 3, Vector3.Up * 3));
}
