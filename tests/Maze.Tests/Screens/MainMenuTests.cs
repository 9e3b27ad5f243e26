/*
 * Checks the records and version on the main menu; the preferences are filled before MenuWorld is
 * built, because its constructor already boots the game and waits for the menu.
 */
using Maze.Game;

namespace Maze.Tests.Screens;

public sealed class MainMenuTests
{
    [Fact]
    public void The_menu_shows_the_record_of_each_way_to_play_and_the_version()
    {
        var store = new Preferences();
        store.SetInt(MazeSettings.NormalHighscoreKey, 14);
        store.SetInt(MazeSettings.TrainingHighscoreKey, 9);
        using var world = new MenuWorld(new() { Preferences = store, Version = "2.3.4" });

        var menu = world.Menu;
        Assert.Equal(("14", "9", "v2.3.4"),
            (menu.normalHighscoreText.Text, menu.trainingHighscoreText.Text, menu.versionText.Text));
    }
}
