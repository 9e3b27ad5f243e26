/*
 * Checks how enemies affect interaction, both as a condition that bars a use and as visitors that
 * shut a door, with an EnemyWorld that each test makes and disposes itself.
 */
using Quorvane.Game.IA;
using Quorvane.Game.Interaction;
using Quorvane.Tests.Enemies;

namespace Quorvane.Tests.Interaction;

public sealed class NearEnemiesTests
{
    [Fact]
    public void Only_a_living_enemy_on_the_chase_bars_a_use()
    {
        using var world = new EnemyWorld();
        var calm = world.Spawn(new ConditionToInteractEnemyIsNotFollowing { enemy = world.Add().Owner });
        world.Start();
        Assert.True(calm.IsMet);

        world.PutPlayerAt(0, 6);
        world.RunUntil(State.FollowPlayer);
        Assert.False(calm.IsMet);

        world.Part<KillableEnemy>().IsAlive = false;
        Assert.True(calm.IsMet);

        // An object without the enemy components counts as no threat, so the condition is met, but
        // an error is logged.
        calm.enemy = world.Mark(0, 0);
        Assert.True(calm.IsMet);
        Assert.Equal(["Enemy without following or killable in condition"], world.TakeErrors());
    }

    [Fact]
    public void A_door_shuts_for_an_enemy_but_not_for_the_player_and_is_never_opened()
    {
        using var world = new EnemyWorld();
        var door = world.Spawn(new InteractableOpenClose { isOpen = true, DoNoise = false });
        world.AddTrigger(new(8, 0.5f, 0), new CloseOnEnemyTriggerEnter { closable = door });
        world.PutPlayerAt(8, 0);
        world.Run(0.1f);
        Assert.True(door.IsOpen);

        world.PutPlayerAt(60, 60);
        world.Add();
        // Moving the enemy to -8 takes it out of the trigger, so the second visit is a new entry.
        // It finds the door already shut and must not toggle it open.
        for (var visit = 0; visit < 2; visit++)
        {
            world.Start(x: 8);
            world.Run(0.1f);
            Assert.False(door.IsOpen);
            world.Start(x: -8);
            world.Run(1);
        }
    }
}
