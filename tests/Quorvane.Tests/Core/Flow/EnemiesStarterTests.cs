/*
 * Drives EnemiesStarter through starting, stopping, hiding and showing enemies, and counts how
 * often it raises OnPlayerIsDead. The player dies either by an enemy's kill, after being put near
 * it and given time to be caught, or by ForceDeath, which involves no enemy. Whether an enemy is
 * still active is judged by IsRunning or by comparing its position at two moments. The local Start
 * and the Enemy helper give enemies a known starting place, which the position checks rely on.
 */
using Quorvane.Game;
using Quorvane.Game.Cutscenes;
using Quorvane.Game.IA;
using Quorvane.Tests.Enemies;

namespace Quorvane.Tests.Core.Flow;

public sealed class EnemiesStarterTests
{
    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 1)]
    [InlineData(true, true, 0)]
    public void A_death_after_several_starts_is_reported_once_and_stops_the_enemy_but_not_once_they_are_stopped(
        bool byAccident, bool stopped, int reported)
    {
        using var world = new EnemyWorld();
        var enemy = world.Add(new EnemyPlayerKiller()).Owner;
        var (starter, deaths) = (world.Spawn(new EnemiesStarter { enemiesAIsObjects = [enemy] }), 0);
        starter.OnPlayerIsDead += () => deaths++;
        // Three starts with a stop in between: a subscription left over from an earlier start
        // would report the death more than once, and the early stop must not silence the later
        // starts.
        Start();
        starter.StopEnemies();
        Start();
        Start();
        if (stopped)
            starter.StopEnemies();

        if (byAccident)
            world.Player.ForceDeath();
        else
            world.PutPlayerAt(0, 3);

        world.Run(8);
        // The position is taken after the death and again a second later; equal values mean the
        // enemy no longer moves.
        var restingPlace = world.Enemy.Position;
        world.Run(1);

        Assert.Equal((reported, restingPlace), (deaths, world.Enemy.Position));

        void Start() => world.Finish(
            starter.StartEnemie(enemy, new EnemyStatePosition(State.Patrol, world.Mark(0, 0).Transform), default));
    }

    [Fact]
    public void Starting_them_all_starts_each_active_one_at_its_own_start_and_counts_accidents_from_then_on()
    {
        using var world = new EnemyWorld();
        using var level = new CancellationTokenSource();
        var asleep = Enemy(world, -8);
        // An inactive enemy in the list must be passed over, so it is put to sleep before the
        // start.
        asleep.Owner.SetActive(false);
        var (guard, late) = (Enemy(world, -8), Enemy(world, 8));
        var starter = world.Spawn(new EnemiesStarter { enemiesAIsObjects = [asleep.Owner, guard.Owner] });
        var deaths = 0;
        starter.OnPlayerIsDead += () => deaths++;

        world.Finish(starter.StartEnemies(level.Token));
        // This enemy is not in the list. It is started alone through newEnemy, and must later be
        // stopped with the others when the player dies.
        starter.newEnemy = late.Owner;
        starter.StartEnemyManually();
        world.Step();
        Assert.Equal((false, true, true), (asleep.IsRunning, guard.IsRunning, late.IsRunning));
        Near.Equal(new Vector3(-8, 0, 0), guard.Position, 0.5f);
        Near.Equal(new Vector3(8, 0, 0), late.Position, 0.5f);

        // With attacks disabled, 8 seconds beside the late enemy cause no death, but the forced
        // one below is still counted.
        starter.DisableAttack();
        world.PutPlayerAt(8, 2);
        world.Run(8);
        Assert.Equal(0, deaths);

        world.Player.ForceDeath();
        world.Run(1);
        Assert.Equal((1, false, false), (deaths, guard.IsRunning, late.IsRunning));
    }

    [Fact]
    public void A_kill_by_one_of_the_enemies_started_together_stops_the_others_and_is_reported()
    {
        using var world = new EnemyWorld();
        var (killer, other) = (Enemy(world, 0), Enemy(world, -8));
        var starter = world.Spawn(new EnemiesStarter { enemiesAIsObjects = [killer.Owner, other.Owner] });
        var deaths = 0;
        starter.OnPlayerIsDead += () => deaths++;
        world.Finish(starter.StartEnemies(default));

        // This is near the killer at x = 0 and away from the other at x = -8, which must stop
        // although it did not make the kill.
        world.PutPlayerAt(0, 3);
        world.Run(8);
        Assert.Equal((1, false), (deaths, other.IsRunning));
    }

    /// <summary>
    /// A resumed enemy goes on searching around x = 8, where it was started; a restarted one
    /// patrols at its home, x = -8. A null state means that it is shown again but stays still, as
    /// after its death or a cancelled level.
    /// </summary>
    [Theory]
    [InlineData("resumed", State.LookForPlayer, 8)]
    [InlineData("restarted", State.Patrol, -8)]
    [InlineData("dead", null, 8)]
    [InlineData("cancelled", null, 8)]
    public void An_enemy_hidden_for_a_cutscene_comes_back(string fate, State? state, float x)
    {
        using var world = new EnemyWorld();
        using var level = new CancellationTokenSource();
        var lair = world.Mark(-8, 0).Transform;
        var home = new EnemyInitialStatePosition { state = State.Patrol, beginInTransform = lair };
        // Without DisableOnCutscenes this enemy stays visible while the other is hidden.
        var unmarked = world.Add().Owner;
        var enemy = world.Add(new DisableOnCutscenes(), home);
        enemy.beginWithState = home;
        var starter = world.Spawn(new EnemiesStarter { enemiesAIsObjects = [unmarked, enemy.Owner] });
        var search = new EnemyStatePosition(State.LookForPlayer, world.Mark(8, 0).Transform);
        world.Finish(starter.StartEnemie(enemy.Owner, search, level.Token));

        starter.HideEnemiesOnCutscene();
        world.Run(1);
        Assert.Equal((true, false), (unmarked.IsActive, enemy.Owner.IsActive));
        // Death and cancellation both happen while the enemy is hidden, so showing it must check
        // whether it may still run.
        world.Part<KillableEnemy>().IsAlive = fate != "dead";
        if (fate == "cancelled")
            level.Cancel();

        starter.ShowEnemiesAfterCutscene(restartEnemies: fate == "restarted");
        world.Run(0.5f);
        var place = enemy.Position;
        world.Run(0.5f);

        Assert.True(enemy.Owner.IsActive);
        Near.Equal(x, place.X, 1);
        // An unchanged position over half a second counts as no state; otherwise the world's state
        // is compared.
        Assert.Equal(state, enemy.Position == place ? null : world.State);
    }

    /// <summary>A killer that patrols from its own start, which is <paramref name="x"/> along the row.</summary>
    private static BasicAI Enemy(EnemyWorld world, float x)
    {
        var home = new EnemyInitialStatePosition { state = State.Patrol, beginInTransform = world.Mark(x, 0).Transform };
        var enemy = world.Add(new EnemyPlayerKiller(), home);
        enemy.beginWithState = home;
        return enemy;
    }
}
