/*
 * Starts a game on floor 5 with a bought speed upgrade, in both modes, and checks the player's
 * speed, the aiming dot, the fog, the start event and the enemy's level. The upgrade is set in the
 * menu, since the game takes it over when play begins. The training case then plays on to the
 * sixth floor to see the enemy grow.
 */
using Maze.Game.IA;
using Maze.Game.PowerUps;
using Maze.Playtest.Games;
using Maze.Playtest.Players;
using Quorvane.Game.Player;

namespace Maze.Tests.Flow;

public class GameStartTests
{
    [Theory]
    [InlineData(Mode.Normal, true)]
    [InlineData(Mode.Training, false)]
    public void A_game_starts_with_what_was_bought_and_an_enemy_as_strong_as_its_first_floor(Mode mode, bool seen)
    {
        using var run = new PlayedGame(new Plan { Mode = mode, Level = 5 }, new GameSetup().Reached(5));
        var (player, state) = (run.Player, run.State);
        player.PlayUntil(Situation.MainMenu);
        var speed = run.Game.Get<IPowerUpProvider>().GetByKey("Speed")!;
        speed.SetLevel(4);

        player.PlayUntil(Situation.Playing);

        var movement = (PlayerMovementBase)state.Player.PlayerMovement;
        // The modifier must be what the upgrade's curve gives for level 4. The check for more than
        // zero rules out a curve and a modifier that agree only on nothing.
        Near.Equal(speed.Configuration.GetProgression(4), movement.SpeedModifier);
        Assert.True(movement.SpeedModifier > 0);
        Assert.Equal(seen, state.Player.TargetBehaviour.IsVisible);

        Assert.True(run.World.Stage.Atmosphere.FogEnabled);
        Assert.Matches(
            $"^Level=5 Mode={mode} Currency=0 NormalHighscore=5 TrainingHighscore=5 .*Speed=4",
            run.Events("Game_Start").Single());

        // Two levels up for the floors from 1 to 5, one each second floor, and the third as the sixth begins.
        var enemy = run.World.Scene.Require<EnemyLevelProvider>(includeInactive: true);
        // Half the floor's number, rounded down, gives the level in both checks: 5 gives 2 and 6
        // gives 3.
        Assert.Equal(2, enemy.numericalLevel);
        if (mode != Mode.Training)
            return;

        // Kept to tell the floors apart, as the state has no level for a while between them.
        var fifth = state.Level;
        player.PlayUntil(() => state.Level is not null && state.Level != fifth);
        player.PlayUntil(Situation.Playing);
        Assert.Equal(3, enemy.numericalLevel);
    }
}
