/*
 * Checks the popup in which a floor is chosen: which floors can be clicked, how a film opens the
 * highscore floor, and how the list scrolls. Each test opens it through Open, which sets the
 * record before clicking the play button, as the list is built from that record. A choice is
 * confirmed by the floor that the starting banner announces, read through FloorAnnounced.
 */
using Maze.Content.Screens;
using Maze.UI.Views;

namespace Maze.Tests.Screens;

public sealed class LevelChoiceTests
{
    [Fact]
    public void The_checkpoints_reached_can_be_chosen_and_closing_brings_the_menu_back()
    {
        using var world = new MenuWorld();
        var popup = Open(world, highscore: 12);
        // Entries runs on past the highscore, and the live ones are the floors 1 to 12. They are
        // kept in a list because the same entry objects are looked at again after closing and
        // reopening.
        var listed = popup.timelineLevelsView.Entries.Where(entry => entry.IsLive).ToList();

        Assert.Equal(Enumerable.Range(1, 12), listed.Select(entry => entry.Data.level));
        // Of the twelve floors only the checkpoints take a click; floor 12 itself is offered by
        // the film button instead.
        Assert.Equal([1, 5, 10], listed.Where(entry => entry.button.IsLive).Select(entry => entry.Data.level));
        Assert.Equal("Floor  12", popup.watchAdButton.Owner.GetInChildren<Label>()!.Text);

        // A floor shows its number and its kind of stop, and none of the marks of a cleared floor's reckoning.
        Assert.All(listed, entry =>
        {
            Assert.Equal($"{entry.Data.level}", entry.levelNumberMain.Text);
            Assert.Equal((entry.Data.isCheckpoint, !entry.Data.isCheckpoint),
                (entry.level_checkpoint_icon.IsActive, entry.level_normal_icon.IsActive));
            Assert.Equal((false, false, false),
                (entry.completed.IsActive, entry.rewardContent.IsActive, entry.selectedIcon.IsActive));
        });

        world.ClickWhenReady(popup.closeButton);
        world.Step();
        // The buttons go dead one step after the click, while the view may take up to a second to
        // disappear.
        Assert.DoesNotContain(listed, entry => entry.button.IsLive);
        world.Run(1);
        Assert.False(popup.timelineLevelsView.Visible);

        world.ClickWhenReady(world.Menu.playGameGhostButton, timeout: 1);
        Assert.Equal("Choose a floor (Training)", popup.titleText.Text);

        // Counted from zero, so index 9 is floor 10, a checkpoint.
        world.ClickWhenReady(listed[9].button, timeout: 1);
        Assert.Equal("10", FloorAnnounced(world));
    }

    [Fact]
    public void A_film_watched_to_its_end_starts_at_the_highscore()
    {
        using var world = new MenuWorld();
        var popup = Open(world, highscore: 12);

        // A film closed early must leave the popup open, with its button ready for the second
        // film.
        world.Watch(popup.watchAdButton, toTheEnd: false);
        world.Run(1);
        Assert.True(popup.Visible);

        world.Watch(popup.watchAdButton);
        Assert.False(popup.watchAdButton.interactable);
        Assert.Contains(world.Messages,
            line => line.StartsWith("Analytics ShowRewarded_PlayHighscoreLevel", StringComparison.Ordinal));
        // Floor 12 is no checkpoint, so only the film can lead there.
        Assert.Equal("12", FloorAnnounced(world));
    }

    /// <summary>
    /// The thumb covers as much of its track as the list shows of itself, though never less than a tenth, and stands
    /// where the list has been scrolled to; with nothing to scroll, or the list locked, there is no thumb.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(12, true)]
    [InlineData(150, true)]
    public void The_scroll_thumb_is_sized_by_the_list_and_follows_it(int highscore, bool scrolls)
    {
        using var world = new MenuWorld();
        var list = Open(world, highscore).timelineLevelsView.scrollRect;
        var thumb = list.Owner.Parent!.GetInChildren<ScrollThumb>()!.Owner;
        Assert.Equal(scrolls, thumb.Require<Image>().IsEnabled);
        // A list too short to scroll has no thumb to measure.
        if (!scrolls)
            return;

        var share = MathF.Max(list.Viewport.Size.Y / list.content.Size.Y, 0.1f);
        var rect = thumb.Require<CanvasRect>();
        foreach (var place in new[] { 0, 0.5f, 1 })
        {
            list.NormalizedPosition = new Vector2(0, place);
            world.Step();
            // The foot travels over what the thumb leaves free. With a share of 0.1, the middle
            // place puts the foot at 0.45 and the top at 0.55.
            var foot = place * (1 - share);
            Near.Equal(new Vector2(0, foot), rect.AnchorMin);
            Near.Equal(new Vector2(1, foot + share), rect.AnchorMax);
        }

        list.IsEnabled = false;
        world.Step();
        Assert.False(thumb.Require<Image>().IsEnabled);
    }

    /// <summary>
    /// The floors above the highscore are not listed, so the list opens at its top; beyond the longest list, the
    /// lowest floors are left out.
    /// </summary>
    [Theory]
    [InlineData(12, 1)]
    [InlineData(250, 57)]
    public void The_list_opens_with_the_highscore_at_its_top(int highscore, int lowest)
    {
        using var world = new MenuWorld();
        var list = Open(world, highscore).timelineLevelsView;

        // The list reaches six floors above the highscore: 12 gives 1 to 18, and 250 gives 57 to
        // 256, which is 200 entries.
        Assert.Equal(
            Enumerable.Range(lowest, highscore + 6 - lowest + 1), list.Entries.Select(entry => entry.Data.level));
        var top = list.Entries.Single(entry => entry.Data.level == highscore);
        var gap = Pointing.PixelOf(list.scrollRect, Anchor.Top).Y - Pointing.PixelOf(top, Anchor.Top).Y;
        // The two top edges may lie up to 30 pixels apart, but in one direction only.
        Assert.InRange(gap, 0, 30);
        Assert.Equal(1, list.scrollRect.NormalizedPosition.Y, 0.001f);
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
        // The label is read only once the banner is up, when it holds the floor being started.
        world.RunUntil(() => banner.Visible);
        return banner.levelText.Text;
    }
}
