using Maze.Game;
using Maze.UI.Views;
using Quorvane.Game.IA;
using Quorvane.Game.Player;

namespace Maze.Content;

/// <summary>
/// The game played by hand in a world that nobody sees, in steps of game time as long as a world takes, from the splash
/// into the enemy's first chase on the first floor.
/// </summary>
internal sealed class Rehearsal : IDisposable
{
    /// <summary>The splash, and the menu's fading in.</summary>
    private const float MenuSeconds = 8;

    /// <summary>Of the enemy's first rounds, once he is loose, before he is shown the player.</summary>
    private const float PatrolSeconds = 5;

    /// <summary>Of his first chase, once he has seen the player.</summary>
    private const float ChaseSeconds = 5;

    /// <summary>Far more than the whole takes, should the game change.</summary>
    private const float MostSeconds = 120;

    /// <summary>How far ahead of the enemy the player waits for him: beyond his reach, and within his sight.</summary>
    private const float NearestMetres = 2, FarthestMetres = 10;

    private readonly World world;
    private readonly InputState input = new();
    private readonly IPlayer player;
    private float played;

    public Rehearsal(Log log)
    {
        world = new World(new WorldOptions { Log = log });
        VantrelContent.Boot(world);
        Play(0);
        player = world.Container.Resolve<IPlayer>();
    }

    /// <summary>Tells whether it got as far as the chase.</summary>
    public bool Play()
    {
        PlayFor(MenuSeconds);
        if (!StartOnTheFirstFloor() || !PlayUntil(() => world.Scene.Find<BasicAI>() is not null))
            return false;

        PlayFor(PatrolSeconds);
        if (world.Scene.Find<BasicAI>() is not { } enemy || !ShowThePlayerTo(enemy))
            return false;

        PlayFor(ChaseSeconds);
        return played < MostSeconds;
    }

    public void Dispose() => world.Dispose();

    /// <summary>Chosen as a returning player chooses, from the floors that the highscore has opened.</summary>
    private bool StartOnTheFirstFloor()
    {
        world.Container.Resolve<IMazeSettings>().NormalHighscore = 1;
        var menu = world.Scene.Require<MazeMainMenu>(includeInactive: true);
        var floors = world.Scene.Require<StartGamePopUpView>(includeInactive: true).timelineLevelsView;
        // Pressed until taken: a press comes to nothing while its button is not live, or while nothing waits for it.
        return PlayUntil(() =>
        {
            menu.playGameButton.Click();
            if (floors.Entries.Count > 0)
                floors.Entries[0].button.Click();

            return player.CanMove;
        });
    }

    /// <summary>The player waits at the next corner of the enemy's way, which is on the floor and in his sight.</summary>
    private bool ShowThePlayerTo(BasicAI enemy)
    {
        var legs = enemy.Owner.Require<NavAgent>();
        var ahead = new SceneObject("Ahead of the enemy");
        return PlayUntil(() =>
        {
            if (Vector3.Distance(legs.SteeringTarget, enemy.Transform.Position) is > NearestMetres and < FarthestMetres)
            {
                ahead.Transform.Position = legs.SteeringTarget;
                player.Teleport(ahead.Transform);
            }

            return enemy.EnemyBehaviour?.MyState == State.FollowPlayer;
        });
    }

    private void PlayFor(float seconds)
    {
        var until = played + seconds;
        PlayUntil(() => played >= until);
    }

    private bool PlayUntil(Func<bool> isDone)
    {
        while (!isDone())
        {
            if (played >= MostSeconds)
                return false;

            Play(World.MaxDeltaTime);
        }

        return true;
    }

    private void Play(float seconds)
    {
        world.Step(seconds, input);
        played += seconds;
    }
}
