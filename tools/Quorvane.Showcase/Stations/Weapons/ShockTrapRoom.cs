/*
 * Stages a chase that ends on an electric plate, then has a second plate set off by gunfire.
 * Furnish wires Zorvik, his zone, both plates and the gun, and puts the Hunt on a trigger volume
 * in the doorway, so that stepping in starts everything. Hunt counts the catch and, once he is up
 * again, walks him out. Play follows that order through Hunt's Caught, Leaving and Gone, and turns
 * to the gun and the spare plate only after he has left.
 */
using Maze.Content.Enemy;
using Quorvane.Game.IA;
using Quorvane.Game.IA.Enemy.HitEnemy;
using Quorvane.Game.Interaction;
using Quorvane.Game.Interaction.Weapons;

namespace Quorvane.Showcase.Stations.Weapons;

/// <summary>
/// Zorvik at the back of the room, who comes for the player as soon as they step in, and a live plate between them
/// that electrocutes him as he steps on it. A spare plate against the left wall, with nobody on it, is sprung from afar
/// by a charge of the electric gun on the bench.
/// </summary>
public sealed class ShockTrapRoom : Station
{
    /// <summary>
    /// Used for the time he lies shocked and for both ends of the trap time, which fixes that at 5,
    /// and as the base of Play's wait for him to get up.
    /// </summary>
    private const float ShockSeconds = 5;

    /// <summary>He stands clear of the label, and the plate lies on his way to the player.</summary>
    private static readonly Vector3 ZorvikAt = new(2.4f, 0, 5.3f);

    /// <summary>
    /// A straight line from ZorvikAt to the player at (0, 0, 1.4) crosses z = 3.2 at x of about
    /// 1.1, inside the plate's volume, which spans 0.85 to 1.85.
    /// </summary>
    private static readonly Vector3 PlateAt = new(1.35f, 0, 3.2f);
    private static readonly Vector3 SpareAt = new(-1.9f, 0, 4.6f);
    private static readonly Vector3 BenchAt = new(-1.9f, 0, 1.9f);

    /// <summary>Beside the doorway, out of his way as he walks out.</summary>
    private static readonly Vector3 AsideAt = new(-1, 0, 0.9f);

    private const string Charged = "Showcase shock trap gun charged";

    private SceneObject room = null!;
    private Trap plate = null!;
    private ParticleEmitter sparks = null!;
    private IElectrocutable shock = null!;
    private Hunt hunt = null!;
    private Trap spare = null!;
    private ParticleEmitter spareSparks = null!;
    private ElectricGun gun = null!;

    public override string Name => "Shock trap";

    public override string Summary => "Live plates that knock Zorvik down, one set off by a shot.";

    public override string Label =>
        "ELECTRIC TRAPS\n"
        + "Step in: Zorvik comes for you, and\n"
        + "the live plate knocks him down. Then\n"
        + "shoot the spare plate (E, F):\n"
        + "a charge sets it off.";

    public override void Furnish(SceneObject room)
    {
        this.room = room;
        // The component is kept as shock as well as going on Zorvik, so that Play can ask whether
        // he is electrocuted.
        var electrocutable = new Electrocutable { animatorParameterToActive = ZorvikAnimations.Shocked, diedTime = ShockSeconds };
        shock = electrocutable;
        var zorvik = Quarry.Zorvik(
            ZorvikAt,
            205,
            electrocutable,
            new TrappableElectrocute { minTrapTime = ShockSeconds, maxTrapTime = ShockSeconds });
        // Takes the same position and yaw as Zorvik, so that the start of his chase is where he
        // stands.
        var zone = Hunt.Zone(ZorvikAt, 205, out var start);
        zorvik.Require<EnemyZoneDetector>().defaultZone = zone;
        var live = Snares.Plate("Live plate", PlateAt, out sparks);
        plate = live.Require<Trap>();
        hunt = new Hunt { enemy = zorvik, start = start, room = room.Transform };
        var spareSet = Snares.Plate("Spare plate", SpareAt, out spareSparks);
        // Only the spare plate gets these two: a component that lets a charge spring it, and a
        // solid skin for the charge to strike, since the plate's own volume is a trigger.
        spareSet.Add(new ElectrocutableTrap());
        spareSet.Add(Snares.Struck());
        spare = spareSet.Require<Trap>();
        room.Add(
        [
            zone.Owner,
            live,
            spareSet,
            ShockGun.Bench(BenchAt),
            ShockGun.Gun(BenchAt + CarriedGun.OnStand, Charged, out gun),
            new SceneObject("Doorway", new(0, 0, 1.2f), layer: Layers.IgnoreRays)
            {
                new BoxCollider { Center = new(0, 1, 0), Size = new(Wing.RoomWidth - 0.4f, 2, 0.8f), IsTrigger = true },
                hunt,
            },
            zorvik,
        ]);
    }

    public override async Task Play(Visitor visitor)
    {
        // The doorway volume runs from z = 0.8 to 1.6, so stopping at 1.4 leaves the player inside
        // it and the hunt begun.
        await visitor.WalkTo(At(new Vector3(0, 0, 1.4f)));
        await visitor.LookAt(At(PlateAt + new Vector3(0, 0.8f, 0)));
        await visitor.Expect(
            () => plate.Broken && hunt.Caught == 1 && shock.Electrocuted,
            "Zorvik to step on the plate, and be electrocuted",
            15);
        // Checked straight after the catch, because the emitter does not loop: it runs for 0.4 and
        // its sparks last 0.8 at most.
        await visitor.Expect(() => sparks.IsPlaying, "the plate to throw sparks", 1);
        await visitor.WalkTo(At(AsideAt));
        await visitor.LookAt(At(PlateAt + new Vector3(0, 1.4f, 0)));
        // Allows 15 in all: the 5 of the shock, and 10 more for getting up.
        await visitor.Expect(() => hunt.Leaving, "Zorvik to get up, and set off out", ShockSeconds + 10);
        await visitor.Wait(1.5f);
        await visitor.LookAt(At(new Vector3(0, 1.4f, 0)));
        await visitor.Snap("leaving");
        await visitor.Expect(() => hunt.Gone, "Zorvik to walk out", Departure.MostSeconds);
        await visitor.Expect(() => visitor.Player.Alive && visitor.Player.CanLook, "the player to be unharmed");

        await CarriedGun.Take(visitor, At(BenchAt + CarriedGun.OnStand), gun, "the electric gun");
        // Stands 2 away from the plate, at (-0.7, 0, 3), clear of its volume, so that the shot
        // springs it and not the player's step.
        await visitor.WalkTo(At(SpareAt + new Vector3(1.2f, 0, -1.6f)));
        await visitor.LookAt(At(SpareAt));
        // The gun comes with one charge, so it can be fired without loading.
        await visitor.Press(ShowcaseWorld.Act);
        await visitor.Expect(() => spare.Broken && spareSparks.IsPlaying, "a charge to set off the spare plate", 3);
        await visitor.Snap("spare");
        await visitor.PutDown();
    }

    private Vector3 At(Vector3 local) => room.Transform.TransformPoint(local);
}
