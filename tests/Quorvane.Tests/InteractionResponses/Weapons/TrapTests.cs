/*
 * Springs traps by a walking enemy, an electric charge, another trap's body and a direct call, and
 * checks how often they catch and what they leave behind. LayTrap builds the armed trap with its
 * responses for the tests that need an EnemyWorld; the last test builds a barer one to try the
 * break and hide options. Events, the Broken flag and the recorded sounds serve as evidence, and
 * extra running time after a catch exposes repeats or delayed effects.
 */
using Quorvane.Game.IA.Enemy.HitEnemy;
using Quorvane.Game.Interaction.Weapons;
using Quorvane.Tests.Enemies;

namespace Quorvane.Tests.InteractionResponses.Weapons;

public sealed class TrapTests
{
    /// <summary>
    /// Gives back the trap with the object its catch should show, which starts hidden. The optional
    /// component and child are attached after the spawn, and one step runs before the return, so
    /// callers must count that step in their timings.
    /// </summary>
    private static (Trap Trap, SceneObject Shown) LayTrap(
        EnemyWorld world, Vector3 at, Component? more = null, SceneObject? part = null)
    {
        var shown = new SceneObject("Jaws", active: false);
        var trap = world.Spawn(new SceneObject("Trap", at)
        {
            new BoxCollider { Size = new(1.5f, 1, 1.5f), IsTrigger = true },
            new Trap(),
            new TrapOnTrappableEnter { explosionPoint = new SceneObject("Point").Transform },
            new PlaySoundOnTrappableEnter { soundName = "Snap" },
            new ActiveObjectOnTrappableEnter { objectToActive = shown },
            shown,
        }).Require<Trap>();
        if (more is not null)
            trap.Owner.Add(more);

        if (part is not null)
            trap.Owner.Add(part);

        // The point was created inside the initializer, so it is read back from the component to
        // become a child of the trap.
        trap.Owner.Add(trap.Owner.Require<TrapOnTrappableEnter>().explosionPoint.Owner);
        world.Step();
        return (trap, shown);
    }

    [Fact]
    public void An_enemy_that_walks_in_is_caught_once_and_a_spent_trap_no_longer_tells_of_the_player()
    {
        using var world = new EnemyWorld();
        // The trigger is 1.5 deep around z 4, so it spans z 3.25 to 4.75, across the way to z 8.
        var (trap, jaws) = LayTrap(world, new(0, 0.5f, 4));
        var (armed, _) = LayTrap(world, new(6, 0.5f, 0));
        List<string> journal = [];
        foreach (var (name, laid) in new[] { ("spent", trap), ("armed", armed) })
        {
            laid.OnPlayerEnter += () => journal.Add($"{name} in");
            laid.OnPlayerExit += () => journal.Add($"{name} out");
        }

        var held = new Trappable
        {
            fallIntoTrapAnimatorStateName = "Fall",
            recoverFromTrapClips = [EnemyWorld.Recover],
        };
        world.Add(held);
        var caught = 0;
        held.OnBeTrapped += _ => caught++;
        world.Start();
        world.Send(0, 8);
        world.RunUntil(() => caught > 0);

        Assert.True(trap.Broken && jaws.IsActive);
        Assert.Single(world.Sounds, "Snap");
        // Another second inside or near the spent trap would reveal a second catch.
        world.Run(1);
        Assert.Equal(1, caught);

        // At x 0 the player steps to z 4, into the spent trap; at x 6 to z 0, into the armed one.
        // Both visits end at z 12, outside either trigger, so that an exit can be told.
        foreach (var x in new[] { 0f, 6f })
        {
            world.PutPlayerAt(x, x == 0 ? 4 : 0);
            world.Run(0.2f);
            world.PutPlayerAt(x, 12);
            world.Run(0.2f);
        }

        // The player is no trappable: the armed trap tells of them, and stays armed.
        Assert.Equal(["armed in", "armed out"], journal);
        Assert.False(armed.Broken);
    }

    [Fact]
    public void A_charge_springs_a_trap_on_nobody_and_a_trap_caught_by_a_trap_is_gone_a_moment_later()
    {
        using var world = new EnemyWorld();
        var prey = world.Spawn(new SceneObject("Other trap", new(5, 0.2f, 5))
        {
            new BoxCollider { Size = new(0.4f) },
            new RigidBody { IsKinematic = true },
            new TrappableTrap(),
        });
        // The trap's own collider is a trigger and stops nothing, so the charge needs something
        // solid to land on. The plate's centre is at 0.5 - 0.45 = 0.05, which puts its top at
        // height 0.1.
        var plate = new SceneObject("Plate", Vector3.Down * 0.45f) { new BoxCollider { Size = new(1.5f, 0.1f, 1.5f) } };
        var (trap, jaws) = LayTrap(world, new(0, 0.5f, -4), new ElectrocutableTrap(), plate);
        var spark = world.Spawn(new SceneObject("Spark", new(0, 2, -4))
        {
            new SphereCollider { Radius = 0.1f },
            new RigidBody(),
            new ElectrifyEnemyProjectil(),
        });
        world.RunUntil(() => trap.Broken);

        Assert.True(jaws.IsActive && trap.Owner.Require<ElectrocutableTrap>().Electrocuted);
        Assert.False(spark.IsDestroyed);

        // Forced, a spent trap springs again; caught, a trap vanishes only after a moment.
        var (net, _) = LayTrap(world, new(5, 0.5f, 5));
        world.Run(0.1f);
        // Caught but still present here and gone 0.15 later, the prey vanishes within a window of
        // roughly 0.1 to 0.25 after the catch.
        Assert.True(net.Broken && prey.IsActive);
        world.Run(0.15f);
        Assert.False(prey.IsActive);
        trap.ForceTrap();
        // One snap from the charge, one from the net and one from the forced catch.
        Assert.Equal(3, world.Sounds.Count(sound => sound == "Snap"));
    }

    [Fact]
    public void An_electric_charge_that_lands_on_the_floor_first_still_shocks_the_enemy_it_then_rolls_into()
    {
        using var world = new EnemyWorld();
        var shocked = new Electrocutable { diedTime = 2 };
        world.Add(shocked);

        // Resting on the floor before it is pushed, so the floor is its first contact whatever the order of a step.
        var spark = world.Spawn(new SceneObject("Spark", new(1.5f, 0.1f, 0))
        {
            new SphereCollider { Radius = 0.1f },
            new RigidBody(),
            new ElectrifyEnemyProjectil(),
        });
        world.Run(0.5f);
        // Half a second of floor contact must neither shock the enemy nor use up the charge.
        Assert.False(shocked.Electrocuted);

        spark.Require<RigidBody>().AddForce(Vector3.Left * 3, ForceMode.Impulse);
        world.RunUntil(() => shocked.Electrocuted, timeout: 3);
        Assert.False(spark.IsDestroyed);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_catch_spends_the_trap_only_when_it_breaks_and_hides_it_only_when_asked(bool breaks, bool hides)
    {
        using var world = new FrameworkWorld();
        // With playOnEnable off, the emitter can only be started by the catch, which the check
        // before ForceTrap confirms.
        var (jaws, sparks) = (new SceneObject("Jaws"), new ParticleEmitter { playOnEnable = false, loops = false });
        var trap = world.Spawn(new SceneObject("Trap")
        {
            new BoxCollider { Size = new(1.5f, 1, 1.5f), IsTrigger = true },
            new Trap { brokeTrapWhenTrap = breaks, hideObjectWhenTrap = hides, graphics = [jaws] },
            new PlayParticleSystemOnTrappableEnter { ps = sparks },
            new SceneObject("Sparks") { sparks },
            jaws,
        }).Require<Trap>();
        world.Step();
        Assert.False(sparks.IsPlaying);

        trap.ForceTrap();

        Assert.True(sparks.IsPlaying);
        // Breaking alone leaves jaws and collider on: (true, false) expects (true, true, true).
        // Adding hides turns both off and expects (true, false, false).
        Assert.Equal((breaks, !hides, !hides), (trap.Broken, jaws.IsActive, trap.Owner.Require<Collider>().IsEnabled));
    }
}
