using Maze.Content.Sounds;
using Maze.Content.Surfaces;
using Quorvane.Game.Environment;
using Quorvane.Game.Interaction;
using Quorvane.Game.Interaction.Weapons;
using static Maze.Content.Surfaces.Stuff;
using static Quorvane.Engine.Rendering.Modelling.Shapes;

namespace Quorvane.Showcase.Stations.Weapons;

/// <summary>The electric gun, its charges and the bench it lies on, for the rooms that shock with it.</summary>
public static class ShockGun
{
    public static readonly Template Charge = new(() => new SceneObject("Charge")
    {
        new MeshRenderer(Sphere(0.04f, 8).ToMesh(), Glows.Steady) { castsShadows = false, Color = Color.Hex(0x9FD8FF) },
        new Light { color = Color.Hex(0x9FD8FF), intensity = 0.6f, range = 1.5f },
        new SphereCollider { Radius = 0.04f },
        new RigidBody { UsesGravity = false, Drag = 0.5f }, // a bolt flies straight, and slows once it has glanced off
        new ElectrifyEnemyProjectil(),
        new DestroyOnTime { timeToDestroy = 1.5f },
    });

    /// <summary>A gun that comes with one charge, and takes a second only a second after the first.</summary>
    public static SceneObject Gun(Vector3 at, string chargedEvent, out ElectricGun gun)
    {
        var muzzle = new SceneObject("Muzzle", new(0, 0.06f, 0.32f));
        var (charged, flat, action, video) = GunButtons.For(chargedEvent, "Electric gun");
        gun = new ElectricGun
        {
            shootPoint = muzzle.Transform,
            bulletPrefab = Charge,
            actionEvent = action,
            rewardedVideoEvent = video,
            rechargedEventName = chargedEvent,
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
        return CarriedGun.Build("Electric gun", at, body, [charged, flat, action, video, gun], muzzle);
    }

    /// <summary>The pine and steel bench that the gun lies on.</summary>
    public static SceneObject Bench(Vector3 at) => CarriedGun.Stand("Bench", at, Pine, Steel, 0.05f);
}
