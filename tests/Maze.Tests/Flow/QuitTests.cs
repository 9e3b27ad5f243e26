using Maze.Game;
using Maze.Playtest.Games;
using Maze.Playtest.Players;

namespace Maze.Tests.Flow;

public sealed class QuitTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    private string FilePath => Path.Combine(folder.FullName, "preferences.json");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Quitting_as_the_lift_leaves_a_won_floor_saves_what_the_game_knew_and_nothing_its_teardown_did()
    {
        var setup = new GameSetup { Store = new Preferences(FilePath, new Log()) };
        int known;
        using (var run = new PlayedGame(new Plan { Level = 1 }, setup))
        {
            var hasPlayed = false;
            run.Player.PlayUntil(() =>
                (hasPlayed |= run.State.Situation == Situation.Playing)
                && run.State is { Situation: Situation.Interlude, Level: not null });

            // The lift has gone, and the curtain is falling.
            run.Player.Wait(4.5f);
            known = run.Game.Get<IMazeSettings>().TrainingHighscore;
        }

        Assert.Equal(known, new Preferences(FilePath, new Log()).GetInt(MazeSettings.TrainingHighscoreKey));
    }

    /// <summary>The menu's curtain, cut short by the teardown, must not let the menu go on in a scene half gone.</summary>
    [Fact]
    public void Quitting_as_the_menu_opens_goes_no_further()
    {
        using var run = new PlayedGame();
        run.Game.RunUntil(() => run.Events("Session_Start").Count > 0);
        run.Player.Wait(0.5f);
    }
}
