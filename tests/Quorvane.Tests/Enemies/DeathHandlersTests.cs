/*
 * Checks that an enemy's death takes back the event handlers it put on the game, the player, the
 * cutscenes and the enemy itself. The same scene is played once with a death and once without, and
 * the handler counts are compared as text, so handlers that belong to a living enemy cancel out.
 */
using System.Reflection;
using Quorvane.Game;
using Quorvane.Game.Cutscenes;
using Quorvane.Game.IA;

namespace Quorvane.Tests.Enemies;

public class DeathHandlersTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_death_leaves_no_handler_behind_on_the_game_however_it_ends(bool enemyDestroyed) =>
        Assert.Equal(HandlersAfter(enemyDestroyed, dies: false), HandlersAfter(enemyDestroyed, dies: true));

    /// <summary>What stays hooked once the enemy has lain dead, or not, and perhaps been destroyed meanwhile.</summary>
    private static string HandlersAfter(bool enemyDestroyed, bool dies)
    {
        using var world = new EnemyWorld();
        world.Add();
        world.Start();
        var life = world.Part<KillableEnemy>();
        object[] sources = [world.Get<IGameRestarter>(), world.Player, world.Get<ICutsceneManager>(), life];
        // The death takes 5 seconds and the enemy may be destroyed after 1, in the middle of it.
        // Six seconds in all pass its end, and the task must complete either way.
        var death = dies ? life.Die(activeRagdoll: false, diedTime: 5) : Task.CompletedTask;
        world.Run(1);
        if (enemyDestroyed)
            life.Owner.Destroy();

        world.Run(5);
        Assert.True(death.IsCompleted);
        return HandlerCounts(sources);
    }

    /// <summary>How many handlers each event of the sources holds, by the event's name.</summary>
    private static string HandlerCounts(object[] sources) => string.Join(", ",
        from source in sources
        from type in TypesOf(source.GetType())
        from e in type.GetEvents(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly)
        let field = type.GetField(e.Name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
        where field is not null
        select $"{type.Name}.{e.Name}={(field.GetValue(source) as Delegate)?.GetInvocationList().Length ?? 0}");

    /// <summary>
    /// Reflection does not return a base type's private fields through a derived type, so each
    /// level is searched separately.
    /// </summary>
    private static IEnumerable<Type> TypesOf(Type? type)
    {
        for (; type is not null; type = type.BaseType)
            yield return type;
    }
}
