/*
 * Furnishes a room with a sack, a gas bottle and a charge, with Zorvik as the charge's target, and
 * plays a visitor through setting them off. Furnish builds everything and keeps the components
 * whose state tells what happened; Play reads them, so it has to run after Furnish. The bottle and
 * the charge work alike: looking at one offers an action button, and a response on the same object
 * passes the press on. The sack needs no key, as a trigger hanging below it lets it go. Play sets
 * the charge off twice, first from a distance and then standing beside it.
 */
using Maze.Content.Enemy;
using Maze.Content.Models;
using Maze.Content.Sounds;
using Maze.Content.Surfaces;
using Quorvane.Game.IA;
using Quorvane.Game.IA.Enemy.Abilities;
using Quorvane.Game.IA.Enemy.HitEnemy;
using Quorvane.Game.Interaction;
using Quorvane.Views;
using static Maze.Content.Surfaces.Stuff;
using static Quorvane.Engine.Rendering.Modelling.Shapes;

namespace Quorvane.Showcase.Stations.Weapons;

/// <summary>
/// A charge on a crate beside Zorvik, which ticks and then blows him off his feet; a gas bottle lying on its side,
/// which stands up and hisses when opened; and a sack hung from the ceiling that drops on whoever walks under it.
/// </summary>
public sealed class BlastRoom : Station
{
    /// <summary>
    /// Sets both the charge's fuse and the time that Play allows for the blast. The label says "ten
    /// seconds" in words and has to be changed with it.
    /// </summary>
    private const float CountDownSeconds = 10;
    /// <summary>
    /// Item names serve as keys: Texts maps them to the words on screen, and Play compares against
    /// those words, not against the keys.
    /// </summary>
    private const string ChargeName = "Showcase charge", BottleName = "Showcase gas bottle";

    /// <summary>
    /// Zorvik stands about 1.04 away, one to the side and 0.3 further back.
    /// </summary>
    private static readonly Vector3 CrateAt = new(1.3f, 0, 4.6f);
    // Clear of the label, to its right.
    private static readonly Vector3 ZorvikAt = new(2.3f, 0, 4.9f);
    /// <summary>
    /// The height equals the bottle's radius, so it rests on the floor when lying down.
    /// </summary>
    private static readonly Vector3 BottleAt = new(-1.8f, 0.12f, 4.4f);
    /// <summary>
    /// The sack's top, where it meets the cord, not its middle.
    /// </summary>
    private static readonly Vector3 SackAt = new(-1.2f, 2.5f, 2.2f);

    private SceneObject room = null!;
    private Explodable charge = null!;
    private GasBottle bottle = null!;
    private RigidBody sack = null!;
    /// <summary>
    /// Zorvik's life, by which Play tells that the blast reached him.
    /// </summary>
    private IKillable life = null!;

    public override string Name => "Blast";

    public override string Summary => "A falling sack, a gas bottle and a charge that blows Zorvik off his feet.";

    public override string Label =>
        "EXPLOSIVES\n"
        + "Walk under the sack.\n"
        + "Open the gas bottle (F).\n"
        + "Set the charge off by Zorvik (F) and\n"
        + "get clear: it blows in ten seconds.";

    // Named under the dot, so that a visitor sees when the action button reaches them.
    public override IEnumerable<(string Term, string Text)> Texts => [(ChargeName, "Charge"), (BottleName, "Gas bottle")];

    public override void Furnish(SceneObject room)
    {
        this.room = room;
        var zorvik = Quarry.Zorvik(ZorvikAt, 230, new HittableByExplosion());
        life = zorvik.Require<IKillable>();
        // Chosen before he joins the room, so the clip is in place by the time a blast can reach
        // him.
        zorvik.Require<EnemyAnimatorAbility>().explodeClip = ZorvikAnimations.Sleep;
        room.Add(Crate());
        // The crate is 0.4 high, so the charge begins just above its lid. Play adds the same
        // offset to aim at it, and the two must stay equal.
        room.Add(Charge(CrateAt + new Vector3(0, 0.42f, 0)));
        room.Add(Bottle());
        room.Add(Hook());
        room.Add(Sack());
        room.Add(zorvik);
    }

    /// <summary>
    /// The order carries meaning: the bottle is opened before the charge is set, so its gas runs
    /// out while the fuse burns, and the visitor walks clear before the blast.
    /// </summary>
    public override async Task Play(Visitor visitor)
    {
        var (sackLooks, sackSolid) = (sack.Owner.Require<MeshRenderer>(), sack.Owner.Require<BoxCollider>());
        // Compares the centre of what is drawn with the centre of what is solid. The limit of zero
        // asks for this at once, while the sack still hangs.
        await visitor.Expect(
            () => Vector3.Distance(sackLooks.Bounds.Center, sackSolid.Shape.Center) < 0.02f, "the sack to be drawn where it is solid", 0);
        // Walking to the floor below the sack takes the visitor through the cord's trigger.
        await visitor.WalkTo(At(SackAt with { Y = 0 }));
        await visitor.Expect(() => !sack.IsKinematic, "the sack to drop on the player passing under it", 2);
        // Being released is not yet falling: the origin starts at 2.5, so this asks for a drop of
        // more than 0.9.
        await visitor.Expect(() => sack.Transform.Position.Y < 1.6f, "the sack to fall", 3);

        var bottleAt = At(BottleAt);
        await visitor.WalkTo(bottleAt + new Vector3(0.9f, 0, -1.0f) with { Y = 0 });
        await visitor.LookAt(bottleAt);
        await visitor.Expect(() => Named(visitor, "Gas bottle"), "the bottle's name under the dot", 1);
        await visitor.Press(ShowcaseWorld.Act);
        await visitor.Expect(() => bottle.gasEffect!.IsActive, "the bottle to stand up and let its gas out", 3);
        // The first pattern also fails when there is no emitter at all, so it checks presence and
        // playing together. The second makes sure that no mesh is drawn on the gas object.
        await visitor.Expect(
            () => bottle.gasEffect!.Get<ParticleEmitter>() is { IsPlaying: true } && bottle.gasEffect.Get<MeshRenderer>() is null,
            "a haze of gas, not a solid, to rise from the neck");
        await visitor.Expect(() => visitor.Heard(SoundNames.BoilerNoises), "the gas to hiss");

        var chargeAt = At(CrateAt + new Vector3(0, 0.42f, 0));
        await visitor.WalkTo(chargeAt + new Vector3(-0.6f, 0, -1.0f) with { Y = 0 });
        await visitor.LookAt(chargeAt);
        await visitor.Expect(() => Named(visitor, "Charge"), "the charge's name under the dot", 1);
        await visitor.Press(ShowcaseWorld.Act);
        await visitor.Expect(() => charge.CountingDown, "the charge to start ticking", 2);
        await visitor.Expect(() => visitor.Heard(SoundNames.Click), "the charge to tick");

        // About 4.5 from the charge across the floor, where the visitor is expected to survive.
        await visitor.WalkTo(At(new Vector3(-1.6f, 0, 1.2f)));
        await visitor.Expect(() => !bottle.gasEffect!.IsActive, "the gas to run out after ten seconds", 10);
        // The count ending is the sign of the blast; three seconds are allowed beyond the fuse.
        await visitor.Expect(() => !charge.CountingDown, "the charge to blow", CountDownSeconds + 3);
        await visitor.Expect(() => visitor.Heard(SoundNames.TenseHit), "the blast to be heard");
        await visitor.Expect(() => !life.IsAlive, "Zorvik to be blown off his feet");
        await visitor.LookAt(At(ZorvikAt + new Vector3(0, 0.5f, 0)));
        await visitor.Snap("blown");
        // Glowing covers the fireball, gone after 0.18 seconds, and the light, dark after 0.9. It
        // leaves out the dust, whose puffs live for up to 3.2 seconds.
        await visitor.Expect(
            () => !charge.explosionEffect!.Get<BlastFlash>()!.Glowing, "the flash to be gone, leaving its dust to settle", 2);
        await visitor.Expect(() => visitor.Player.Alive, "the player, clear of it, to live");

        // Caught by it, a visitor stands again in the corridor before the doorway.
        await visitor.WalkTo(chargeAt + new Vector3(-0.6f, 0, -1.0f) with { Y = 0 });
        await visitor.LookAt(chargeAt);
        // Sets off the same charge again, so it has to remain usable after its first blast.
        await visitor.Press(ShowcaseWorld.Act);
        await visitor.Expect(() => !visitor.Player.Alive, "the blast to catch a visitor who stays", CountDownSeconds + 3);
        // Being able to move is asked for as well as being alive, so that control has returned
        // too. The expected spot has the room's own X, but its Z is replaced by a world value,
        // half the corridor's width.
        await visitor.Expect(
            () => visitor.Player.Alive && visitor.Player.CanMove && Vector3.Distance(visitor.Feet, At(Vector3.Zero) with { Z = Wing.CorridorWidth / 2 }) < 0.5f,
            "the visitor to stand again before the doorway", 8);
    }

    /// <summary>
    /// Turns a room-local point into a world one, which the visitor's methods take.
    /// </summary>
    private Vector3 At(Vector3 local) => room.Transform.TransformPoint(local);

    /// <summary>
    /// False when nothing is selected or when the thing's Interactable is off. The name compared is
    /// the localized one, so this also checks the Texts entries.
    /// </summary>
    private static bool Named(Visitor visitor, string name) =>
        visitor.Player.ItemsSelector.ItemSelected is { Interactable.Enabled: true } aimed && aimed.LocalizedName == name;

    /// <summary>
    /// The origin is on the floor, so the collider is raised by half its height.
    /// </summary>
    private static SceneObject Crate() => new("Crate", CrateAt)
    {
        new MeshRenderer(Block(0.5f, 0.4f, 0.4f, 0.01f).Of(Pine, across: true).ToMesh(), PropAtlas.Material),
        new BoxCollider { Center = new(0, 0.2f, 0), Size = new(0.5f, 0.4f, 0.4f) },
    };

    /// <summary>Three red sticks bound with wire, and a clock on them.</summary>
    private SceneObject Charge(Vector3 at)
    {
        // The same button instance goes onto the object and into the response; with two, the
        // response would be tied to a button that is never shown.
        var button = new ShowActionButtonOnSelect();
        charge = new Explodable
        {
            countDownToExplosion = CountDownSeconds,
            countDownSoundName = SoundNames.Click,
            countDownEndSoundName = SoundNames.SwitchWrong,
            explosionSoundName = SoundNames.TenseHit,
            explosionEffect = Blast(),
        };
        // The sticks come out at heights 0.03, 0.08 and 0.03 and at depths -0.035, 0 and 0.035, so
        // the middle one rests on the other two.
        var body = Join(
            Many(3, stick => Cylinder(0.03f, 0.24f, 10).Turned(roll: 90).At(0, 0.03f + (stick % 2) * 0.05f, -0.035f + stick * 0.035f)).Of(RedPaint),
            Box(0.08f, 0.06f, 0.03f, 0.005f).At(0, 0.09f, 0.07f).Of(Brass),
            Box(0.25f, 0.01f, 0.13f).At(0, 0.06f, 0).Of(BlackIron));
        // The effect is referenced by the charge and also added as a child, which places the blast
        // wherever the charge is. The kinematic body keeps the charge from falling or being pushed
        // while it lies on the crate.
        return new SceneObject("Charge", at)
        {
            new MeshRenderer(body.ToMesh(), PropAtlas.Material),
            new BoxCollider { Center = new(0, 0.06f, 0), Size = new(0.26f, 0.14f, 0.16f) },
            new RigidBody { IsKinematic = true },
            new Selectable { itemName = ChargeName },
            new Interactable(),
            new Grabbable(),
            button,
            new ActionButtonExplodeResponse { button = button },
            charge,
            charge.explosionEffect,
            new SceneObject("GrabTransform", new(0.12f, -0.1f, 0.3f)),
        };
    }

    /// <summary>A flash, a flare of light and a cloud of dust, all gone within a few seconds.</summary>
    private static SceneObject Blast()
    {
        // Inactive until BlastFlash shows it, sets its scale to 0.3 and swells it to 1.2.
        var fireball = new SceneObject("Fireball", active: false)
        {
            new MeshRenderer(Sphere(0.5f, 12).Shining(0xFFB060).ToMesh(), Glows.Flame) { castsShadows = false, Color = Color.Hex(0xFFC070) },
        };
        // Dark to begin with; BlastFlash raises it to its peak and fades it back to zero.
        var light = new Light { color = Color.Hex(0xFFA040), intensity = 0, range = 7 };
        // With a rate of zero, the dust comes from the burst alone. It does not play on enable
        // because BlastFlash starts it.
        var dust = new ParticleEmitter
        {
            playOnEnable = false,
            loops = false,
            duration = 0.2f,
            rate = 0,
            burst = 90,
            spread = 80,
            volume = new Vector3(0.3f, 0.1f, 0.3f),
            lifetime = (1.6f, 3.2f),
            speed = (1.2f, 3.5f),
            size = (0.12f, 0.4f),
            drag = 2.2f,
            acceleration = new Vector3(0, -0.3f, 0),
            color = Color.Hex(0x8A7E6E, 0.55f),
        };
        // BlastFlash sits on the root, so enabling this object starts the whole effect. It resets
        // the scale and the light each time, which lets one instance serve repeated blasts.
        return new SceneObject("Blast")
        {
            fireball,
            new SceneObject("Flare", Vector3.Up * 0.3f) { light },
            new SceneObject("Dust") { dust },
            new BlastFlash { fireball = fireball, flare = light, dust = dust },
        };
    }

    /// <summary>A green bottle on its side; opened, it rights itself and a haze of gas rises from its neck.</summary>
    private SceneObject Bottle()
    {
        var button = new ShowActionButtonOnSelect();
        // Sits at 0.52, the top of the neck: 0.42 of body and 0.1 of neck.
        var cap = new SceneObject("Cap", new(0, 0.52f, 0))
        {
            new MeshRenderer(Cylinder(0.03f, 0.05f, 8).Of(Brass).ToMesh(), PropAtlas.Material),
        };
        // The cap and the gas are handed over here and also become the bottle's children below, so
        // they follow it as it rights itself.
        bottle = new GasBottle
        {
            tapa = cap,
            gasSoundName = SoundNames.BoilerNoises,
            gasEffect = new SceneObject("Gas", new(0, 0.55f, 0))
            {
                // A pale green haze that rises from the neck and thins out, not a solid that glows.
                new ParticleEmitter
                {
                    // Puffs start small and swell: a size of 0.12 to 0.22 grows from 0.6 times to
                    // 2.4 times, ending at about 0.29 to 0.53.
                    rate = 28,
                    spread = 20,
                    volume = new Vector3(0.04f, 0, 0.04f),
                    lifetime = (1.6f, 2.6f),
                    speed = (0.35f, 0.8f),
                    size = (0.12f, 0.22f),
                    sizeOverLife = Curve.Linear((0, 0.6f), (1, 2.4f)),
                    drag = 0.8f,
                    acceleration = new Vector3(0, 0.12f, 0),
                    color = Color.Hex(0x9CC27A, 0.4f),
                },
                new Light { color = Color.Hex(0x9CC27A), intensity = 0.6f, range = 2.5f },
            },
        };
        var body = Join(
            Cylinder(0.12f, 0.42f, 14).Of(GreenPaint),
            Cylinder(0.04f, 0.1f, 8).At(0, 0.42f, 0).Of(Steel));
        // Mesh, collider, cap and gas are all laid out for an upright bottle; the roll of 85
        // degrees on this one object lays them down together.
        return new SceneObject("Gas bottle", BottleAt, new(0, 30, 85))
        {
            new MeshRenderer(body.ToMesh(), PropAtlas.Material),
            new BoxCollider { Center = new(0, 0.26f, 0), Size = new(0.24f, 0.52f, 0.24f) },
            new RigidBody { IsKinematic = true },
            new Selectable { itemName = BottleName },
            new Interactable(),
            new Grabbable(),
            button,
            new ActionButtonExplodeResponse { button = button },
            bottle,
            cap,
            bottle.gasEffect,
            new SceneObject("GrabTransform", new(0.12f, -0.1f, 0.3f)),
        };
    }

    /// <summary>The hook in the ceiling and the end of cord that holds the sack up, which stay when it drops.</summary>
    private static SceneObject Hook() => new("Hook", SackAt)
    {
        new MeshRenderer(
            Join(
                Cylinder(0.012f, Architecture.Height - SackAt.Y, 6).Of(Sacking),
                Box(0.08f, 0.02f, 0.08f).At(0, Architecture.Height - SackAt.Y - 0.01f, 0).Of(BlackIron)).ToMesh(),
            PropAtlas.Material),
    };

    /// <summary>A sack of flour on a hook; its cord reaches down to head height, and a touch lets it go.</summary>
    private SceneObject Sack()
    {
        // Kinematic, so it hangs without a joint. FallObjectTrigger is what releases it, when
        // something with the player's tag enters the cord's box.
        sack = new RigidBody { IsKinematic = true };
        // The sack fills heights 2.0 to 2.5. The trigger's centre is 0.9 below the top, at 1.6, so
        // it spans 1.2 to 2.0, within reach of someone walking, and it is wider than the sack. The
        // hook is a separate object and so stays behind when this one falls.
        return new SceneObject("Sack", SackAt)
        {
            // Hung from its top, as its collider is.
            new MeshRenderer(Box(0.4f, 0.5f, 0.3f, 0.06f).At(0, -0.25f, 0).Of(Sacking).ToMesh(), PropAtlas.Material),
            new BoxCollider { Center = new(0, -0.25f, 0), Size = new(0.4f, 0.5f, 0.3f) },
            sack,
            new Collisionable(),
            new SceneObject("Cord", new(0, -0.9f, 0))
            {
                new BoxCollider { Size = new(0.5f, 0.8f, 0.5f), IsTrigger = true },
                new FallObjectTrigger { tags = [Tags.Player] },
            },
        };
    }
}
