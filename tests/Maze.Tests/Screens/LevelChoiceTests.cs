using Maze.UI.Views;

namespace Maze.Tests.Screens;

public sealed class LevelChoiceTests
{
    [Fact]
    public void The_checkpoints_reached_can_be_chosen_and_closing_brings_the_menu_back()
    {
        using var world = new MenuWorld();
        var popup = Open(world, highscore: 12);
        var listed = popup.timelineLevelsView.Entries.Where(entry => entry.IsLive).ToList();

        Assert.Equal(Enumerable.Range(1, 12), listed.Select(entry => entry.Data.level));
        Assert.Equal([1, 5, 10], listed.Where(entry => entry.button.IsLive).Select(entry => entry.Data.level));

        world.ClickWhenReady(popup.closeButton);
        world.ClickWhenReady(world.Menu.playGameGhostButton, timeout: 1);
        Assert.Equal("Choose a floor (Training)", popup.titleText.Text);

        world.ClickWhenReady(listed[9].button, timeout: 1);
        Assert.Equal("10", FloorAnnounced(world));
    }

    [Fact]
    public void A_film_watched_to_its_end_starts_at_the_highscore()
    {
        using var world = new MenuWorld();
        var popup = Open(world, highscore: 12);

        world.Watch(popup.watchAdButton, toTheEnd: false);
        world.Run(1);
        Assert.True(popup.Visible);

        world.Watch(popup.watchAdButton);
        Assert.Equal("12", FloorAnnounced(world));
    }

    private static StartGamePopUpView Open(MenuWorld world, int highscore)
    {
        world.Reach(highscore);
        world.Click(world.Menu.playGameButton);
        world.Run(1);
        return world.GameCanvas.startGamePopUp;
    }

    private static string FloorAnnounced(MenuWorld world)
    {
        var banner = world.Find<StartingLevelView>();
        world.RunUntil(() => banner.Visible);
        return banner.levelText.Text;
    }
}
