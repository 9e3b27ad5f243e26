/*
 * Checks that death and stun switch an enemy's senses and movement off, and that coming back
 * switches them on again. An enemy returns in three ways here: its death runs out, the level start
 * raises it, or a stun wears off. Each test then gives it something to see or hear, and the deaths
 * are repeated to show that a revived enemy can be silenced once more.
 */
using Quorvane.Game.IA;
using Quorvane.Game.IA.Enemy.Behaviour;
using Quorvane.Game.IA.Enemy.HitEnemy;

namespace Quorvane.Tests.Enemies;

public class RiseTests
{
    [Fact]
    public void A_dead_enemy_senses_nothing_and_rises_where_it_was_told_to_patrol_and_to_die_again()
    {
        using var world = new EnemyWorld();
        world.Add();
        world.Enemy.ragdolResurrectTransform = world.Mark(-8, 2).Transform;
        var sightings = 0;
        world.Enemy.OnPlayerSeen += (_, _) => sightings++;
        world.PutPlayerAt(0, 12);
        world.Start();
        world.RunUntil(State.FollowPlayer);
        var life = world.Part<IKillable>();

        // The state stays FollowPlayer through the death, so being dead shows in IsRunning and
        // Speed instead. The sighting count of 1 dates from before it.
        var death = life.Die(activeRagdoll: false, diedTime: 3);
        world.PutPlayerAt(0, 0.8f);
        world.MakeNoise(2, 0);
        world.Run(1);
        Assert.Equal(
            (State.FollowPlayer, 0, false, true, 1),
            (world.State, world.Speed, world.Enemy.IsRunning, world.Player.CanMove, sightings));

        // Hidden before the enemy rises, since a sighting on the spot would replace the Patrol
        // state asserted below.
        world.Player.TargetBehaviour.IsVisible = false;
        world.Finish(death);
        Near.Equal(new Vector3(-8, 0, 2), world.Enemy.Position, 0.01f);
        Assert.True(world.Part<Animator>().IsEnabled);
        Near.Equal(0.5f, world.RunUntil(() => world.Speed > 0), 0.02f);
        Assert.Equal((State.Patrol, true), (world.State, world.Enemy.IsRunning));
        world.Player.TargetBehaviour.IsVisible = true;
        world.PutPlayerAt(world.Enemy.Position.X, world.Enemy.Position.Z + 6);
        world.RunUntil(State.FollowPlayer);

        life.Die(activeRagdoll: false);
        world.Player.TargetBehaviour.IsVisible = false;
        world.MakeNoise(-6, 2);
        world.Run(1);
        Assert.Equal((State.FollowPlayer, 0, false), (world.State, world.Speed, world.Enemy.IsRunning));
    }

    [Fact]
    public void A_start_raises_a_dead_enemy_that_is_then_blind_and_deaf_in_its_next_death()
    {
        using var world = new EnemyWorld();
        world.Add();
        world.Start();
        var (life, heard, sightings) = (world.Part<IKillable>(), 0, 0);
        world.Part<EnemyPatrolBehaviour>().OnPatrolHearNoise += _ => heard++;
        world.Enemy.OnPlayerSeen += (_, _) => sightings++;
        life.Die(activeRagdoll: false);
        world.Run(1);

        // Raises the enemy without waiting for its death to end. The handlers stay attached, so
        // the zeros at the end cover both deaths and the walk between them.
        world.Start(x: 8);
        world.Run(1);
        Assert.True(world.Speed > 0);

        life.Die(activeRagdoll: false);
        world.MakeNoise(6, 3);
        world.PutPlayerAt(world.Enemy.Position.X, world.Enemy.Position.Z + 1);
        world.Run(1);
        Assert.Equal((State.Patrol, 0, 0, 0), (world.State, world.Speed, heard, sightings));
    }

    /// <summary>
    /// The stun interrupts a running state, so sight has to be resumed within GoToCheckLocation
    /// rather than by entering a new state.
    /// </summary>
    [Fact]
    public void An_enemy_back_from_a_stun_in_the_middle_of_a_check_sees_again()
    {
        using var world = new EnemyWorld();
        world.Add(new HittableByItem { stunTime = 1 }.As(out var hittable));
        world.Start(State.GoToCheckLocation);
        world.Run(0.1f);

        hittable.GetHitByItem().Forget();
        world.RunUntil(() => world.Speed > 0);
        world.PutPlayerAt(world.Enemy.Position.X, world.Enemy.Position.Z + 1);
        world.Run(0.3f);

        Assert.Equal(State.FollowPlayer, world.State);
    }
}
