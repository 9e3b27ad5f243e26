using Maze.Content.Enemy;
using Maze.Content.Sounds;
using Maze.Content.Surfaces;
using Quorvane.Engine.Rendering.Modelling;
using Quorvane.Game.Environment;
using Quorvane.Game.IA.Enemy.HitEnemy;
using Quorvane.Game.Interaction;
using Quorvane.Game.Interaction.Weapons;
using static Maze.Content.Surfaces.Stuff;
using static Quorvane.Engine.Rendering.Modelling.Shapes;

namespace Quorvane.Showcase.Stations.Weapons;

/// <summary>An electric gun on a bench, and Zorvik standing at the back, whom a charge knocks down for a while.</summary>
public sealed class StunRoom : Station
{
    private const string Charged = "Showcase electric gun charged";
    private const float StunSeconds = 6;

    private static readonly Vector3 BenchAt = new(-1.6f, 0, 2.2f);
    private static readonly Vector3 ZorvikAt = new(1.7f, 0, 5.0f);

    private static readonly Template Charge = new(() => new SceneObject("Charge")
    {
        new MeshRenderer(Sphere(0.04f, 8).ToMesh(), Glows.Steady) { castsShadows = false, Color = Color.Hex(0x9FD8FF) },
        new Light { color = Color.Hex(0x9FD8FF), intensity = 0.6f, range = 1.5f },
        new SphereCollider { Radius = 0.04f },
        new RigidBody { UsesGravity = false, Drag = 0.5f }, // a bolt flies straight, and slows once it has glanced off
        new ElectrifyEnemyProjectil(),
        new DestroyOnTime { timeToDestroy = 1.5f },
    });

    private SceneObject room = null!;
    private ElectricGun gun = null!;
    private IElectrocutable shock = null!;

    public override string Name => "Stun";

    public override string Label =>
        "ELECTRIC GUN\nTake the electric gun (E) and shoot Zorvik (F):\nthe charge knocks him down for a while.";

    public override void Furnish(SceneObject room)
    {
        this.room = room;
        var electrocutable = new Electrocutable { animatorParameterToActive = ZorvikAnimations.Shocked, diedTime = StunSeconds };
        shock = electrocutable;
        var zorvik = Quarry.Zorvik(ZorvikAt, 200, electrocutable);
        room.Add(Bench());
        room.Add(Gun(BenchAt + new Vector3(0, 0.82f, 0)));
        room.Add(zorvik);
    }

    public override async Task Play(Visitor visitor)
    {
        var gunAt = At(BenchAt + new Vector3(0, 0.82f, 0));
        await visitor.WalkTo(gunAt + new Vector3(0.8f, 0, 0));
        await visitor.LookAt(gunAt);
        await visitor.Press(ShowcaseWorld.Use);
        await visitor.Expect(
            () => visitor.Player.ItemsGrabber.CurrentItem?.Owner == gun.Owner, "the electric gun to be in hand");
        await visitor.Expect(() => gun.Bullets == 1, "the gun to come charged");

        await visitor.WalkTo(At(new Vector3(0, 0, 2.6f)));
        await visitor.LookAt(At(ZorvikAt + new Vector3(0, 1.1f, 0)));
        await visitor.Press(ShowcaseWorld.Act);
        await visitor.Expect(() => shock.Electrocuted, "Zorvik to be knocked down by the charge", 3);
        await visitor.Wait(1);
        await visitor.Snap("down");
        await visitor.Expect(() => gun.Bullets == 0, "the charge spent");
        await visitor.Expect(() => !shock.Electrocuted, "Zorvik to get up again", StunSeconds + 8);
        await visitor.Wait(3);
        await visitor.Expect(
            () => visitor.Player.CanLook && visitor.Player.Alive, "Zorvik, up again, to leave the player be");
    }

    private Vector3 At(Vector3 local) => room.Transform.TransformPoint(local);

    private static SceneObject Bench() => new("Bench", BenchAt)
    {
        new MeshRenderer(
            Join(
                Block(1.1f, 0.05f, 0.6f, 0.01f).At(0, 0.75f, 0).Of(Pine, across: true),
                Many(4, Leg).Of(Steel)).ToMesh(),
            PropAtlas.Material),
        new BoxCollider { Center = new(0, 0.775f, 0), Size = new(1.1f, 0.05f, 0.6f) },
    };

    private static Shape Leg(int corner) =>
        Block(0.05f, 0.75f, 0.05f).At(corner % 2 == 0 ? -0.48f : 0.48f, 0, corner < 2 ? -0.24f : 0.24f);

    private SceneObject Gun(Vector3 at)
    {
        var muzzle = new SceneObject("Muzzle", new(0, 0.06f, 0.32f));
        var (charged, flat, action, video) = GunButtons.For(Charged, "Electric gun");
        gun = new ElectricGun
        {
            shootPoint = muzzle.Transform,
            bulletPrefab = Charge,
            actionEvent = action,
            rewardedVideoEvent = video,
            rechargedEventName = Charged,
            shootAudioName = SoundNames.SwitchOn,
            bulletStartAmount = 1,
            rechageBulletAmount = 1,
            timeBetweenBullets = 1,
            layersToCheckCanShoot = LayerMask.Of(Layers.Default, Layers.Enemy),
        };
        var body = Join(
            Box(0.08f, 0.1f, 0.3f, 0.01f).At(0, 0.06f, 0.02f).Of(GreenPaint),
            Cylinder(0.018f, 0.16f, 8).Turned(pitch: 90).At(0, 0.06f, 0.25f).Of(Copper),
            Many(3, coil => Cylinder(0.032f, 0.015f, 10).Turned(pitch: 90).At(0, 0.06f, 0.2f + coil * 0.04f)).Of(Brass),
            Box(0.05f, 0.14f, 0.07f, 0.01f).Turned(pitch: -15).At(0, -0.03f, -0.1f).Of(Ebony));
        return new SceneObject("Electric gun", at, new(0, 90, 0))
        {
            new MeshRenderer(body.ToMesh(), PropAtlas.Material),
            new BoxCollider { Center = new(0, 0.05f, 0.05f), Size = new(0.1f, 0.2f, 0.45f) },
            new RigidBody { IsKinematic = true },
            new Selectable(),
            new Interactable(),
            new Grabbable(),
            charged,
            flat,
            action,
            video,
            gun,
            muzzle,
            new SceneObject("GrabTransform", new(0.12f, -0.1f, 0.3f)),
        };
    }
}
