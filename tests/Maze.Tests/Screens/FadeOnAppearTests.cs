/*
 * Drives a one-second-odd alpha fade in a bare TestWorld, switching its object off and on to
 * restart it and then off in mid-fade.
 */
using Maze.Content.Screens;

namespace Maze.Tests.Screens;

public sealed class FadeOnAppearTests
{
    [Fact]
    public void A_cover_fades_from_the_start_each_time_that_it_appears_and_stops_when_it_goes()
    {
        using var world = new TestWorld();
        var cover = world.Spawn(new SceneObject("Cover") { new CanvasGroup(), new FadesOnEnable(1, 0, seconds: 1.2f) });
        var group = cover.Require<CanvasGroup>();

        for (var appearance = 0; appearance < 2; appearance++)
        {
            Assert.Equal(1, group.alpha);
            world.Run(0.6f);
            // Half of the 1.2 seconds is gone; the next 0.7 makes 1.3, just past the end.
            Near.Equal(0.5f, group.alpha, 0.02f);
            world.Run(0.7f);
            Assert.Equal(0, group.alpha);

            cover.SetActive(false);
            cover.SetActive(true);
        }

        world.Run(0.3f);
        cover.SetActive(false);
        var left = group.alpha;
        // Caught in mid-fade, so a fade still running would lower it below.
        Assert.InRange(left, 0.6f, 0.99f);
        world.Run(1);
        Assert.Equal(left, group.alpha);
    }
}
