/*
 * Assembles the egg gun, its table and its refill crates as scene objects, and hands back the gun
 * and container components so that a room can watch their counts. Gun and crate each carry a row
 * of display eggs, hidden on the gun at first and showing in the crate. Using a crate loads the
 * gun through the crate's recharge component. The event name passed to the gun ties its ammunition
 * to the two buttons that it shows in the hand.
 */
using Maze.Content.Sounds;
using Maze.Content.Surfaces;
using Quorvane.Engine.Rendering.Modelling;
using Quorvane.Game.Interaction;
using Quorvane.Game.Interaction.Weapons;
using static Maze.Content.Surfaces.Stuff;
using static Quorvane.Engine.Rendering.Modelling.Shapes;

namespace Quorvane.Showcase.Stations.Weapons;

/// <summary>The egg gun, its eggs and the crates that load it, for the rooms that shoot with it.</summary>
public static class EggGun
{
    /// <summary>
    /// Sets the length of both egg rows and the crate's starting stock together, so that what shows
    /// agrees with what is counted.
    /// </summary>
    public const int EggsPerCrate = 5;

    public static readonly Template Egg = new(() => new SceneObject("Egg")
    {
        new MeshRenderer(EggShape(1).ToMesh(), PropAtlas.Material),
        new SphereCollider { Radius = 0.035f },
        new RigidBody { IsKinematic = true },
        new Projectil(),
    });

    /// <summary>An egg, scaled; its long axis along y.</summary>
    public static Shape EggShape(float scale) =>
        Sphere(0.035f * scale, 8).Scaled(1, 1.3f, 1).Of(China);

    /// <summary>The oak table that the gun lies on.</summary>
    public static SceneObject Table(Vector3 at) => CarriedGun.Stand("Table", at, OldOak, OldOak, 0.06f);

    public static SceneObject Gun(Vector3 at, string loadedEvent, out EggsGun gun)
    {
        var muzzle = new SceneObject("Muzzle", new(0, 0.06f, 0.3f));
        // Egg i lies at z = -0.12 + 0.05i, so the five run from -0.12 to 0.08 along the copper
        // strip.
        var eggs = Enumerable.Range(0, EggsPerCrate)
            .Select(i => new SceneObject($"Egg {i + 1}", new(0, 0.115f, -0.12f + i * 0.05f))
            {
                new MeshRenderer(EggShape(0.8f).ToMesh(), PropAtlas.Material),
            })
            .ToList();
        eggs.ForEach(egg => egg.SetActive(false));
        // The conditions made here and rechargedEventName below must share one event name, or the
        // fire button would wait on an event that the gun does not name.
        var (loaded, empty, action, video) = GunButtons.For(loadedEvent, "Egg gun");
        gun = new EggsGun
        {
            shootPoint = muzzle.Transform,
            bulletPrefab = Egg,
            actionEvent = action,
            rewardedVideoEvent = video,
            rechargedEventName = loadedEvent,
            shootAudioName = SoundNames.Slap,
            eggGraphics = eggs,
            layersToCheckCanShoot = LayerMask.Of(Layers.Default),
        };
        var body = Join(
            Box(0.07f, 0.09f, 0.34f, 0.01f).At(0, 0.06f, 0.02f).Of(BlackIron),
            Cylinder(0.025f, 0.2f, 8).Turned(pitch: 90).At(0, 0.06f, 0.18f).Of(Brass),
            Box(0.05f, 0.14f, 0.07f, 0.01f).Turned(pitch: -15).At(0, -0.03f, -0.1f).Of(Walnut),
            Box(0.05f, 0.025f, 0.28f).At(0, 0.112f, 0).Of(Copper));
        // The muzzle goes in as the very object whose transform is shootPoint, so the point of
        // fire moves with the gun.
        return CarriedGun.Build(
            "Egg gun", at, body, [loaded, empty, action, video, gun], muzzle, new SceneObject("Eggs") { eggs });
    }

    public static SceneObject Crate(Vector3 at, out BulletsContainer box)
    {
        // Five eggs spread evenly about the middle, from x = -0.16 to 0.16, just above the sacking
        // at 0.285.
        var eggs = Enumerable.Range(0, EggsPerCrate)
            .Select(i => new SceneObject($"Egg {i + 1}", new(-0.16f + i * 0.08f, 0.32f, 0))
            {
                new MeshRenderer(EggShape(1).ToMesh(), PropAtlas.Material),
            })
            .ToList();
        box = new BulletsContainer { startBulletsAmount = EggsPerCrate, bulletGraphics = eggs };
        return new SceneObject("Egg crate", at)
        {
            new MeshRenderer(
                Join(
                    Block(0.5f, 0.28f, 0.34f, 0.01f).Of(Pine, across: true),
                    Quad(0.44f, 0.28f).Turned(pitch: -90).At(0, 0.285f, 0).Of(Sacking)).ToMesh(),
                PropAtlas.Material),
            new BoxCollider { Center = new(0, 0.14f, 0), Size = new(0.5f, 0.28f, 0.34f) },
            new Selectable(),
            new Interactable(),
            box,
            new RechargeWeaponFromBulletsContainerOnInteract { bulletPrefab = Egg, bulletsContainer = box },
            new PlaySoundOnInteract { audioName = SoundNames.Click },
            new SceneObject("Eggs") { eggs },
        };
    }
}
