/*
 * Lays out the menu with the advertisement's screen switched on in windows of several shapes, and
 * checks that no rectangle on a canvas reaches past the edges by a pixel or more.
 */
using Quorvane.Monetization.Ads;

namespace Maze.Tests.Screens;

public class WindowEdgeTests
{
    // A wide window, the usual one and an almost square one.
    [Theory]
    [InlineData(2560, 1080)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void Nothing_of_the_menu_or_the_film_in_front_of_it_lies_past_the_edges_of_the_window(int width, int height)
    {
        using var world = new MenuWorld();
        var window = new Vector2(width, height);
        world.World.Display.Size = window;
        world.Find<LocalAdProvider>().screen.SetActive(true);
        world.Run(0.2f);

        var parts = world.World.Scene.FindAll<CanvasRect>();
        // The check of all parts would pass just as well if the film's screen were missing from
        // the list.
        Assert.Contains(parts, part => part.Owner.IsUnder(world.Find<LocalAdProvider>().screen));
        Assert.All(parts, part =>
        {
            var area = part.WindowArea;
            Assert.True(
                area.Min.X > -1 && area.Min.Y > -1 && area.Max.X < width + 1 && area.Max.Y < height + 1,
                $"{part.Owner.Path} lies at {area}");
        });
    }
}
