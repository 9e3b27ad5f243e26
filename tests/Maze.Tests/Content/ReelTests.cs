/*
 * Builds a four-second film from one part for each kind of motion, plays it in a test world and
 * compares the parts at three moments with values worked out from their keys.
 */
using Maze.Content.Films;

namespace Maze.Tests.Content;

public class ReelTests
{
    // Each part of a film moves as it says: faded, shown for a stretch, turned and zoomed.
    [Fact]
    public void A_film_plays_the_motion_of_each_of_its_parts()
    {
        using var world = new TestWorld();
        var reel = new Reel(4);
        var faded = reel.Fade(new SceneObject("Faded"), (0, 0), (2, 1));
        var cut = reel.Cut(new SceneObject("Cut"), 1, 3);
        var turned = reel.Turn(new SceneObject("Turned"), Curve.Linear((0, 0), (4, 80)));
        var zoomed = reel.Zoom(new SceneObject("Zoomed"), (0, 1), (4, 3));
        var times = new List<float>();
        reel.Each(times.Add);
        var film = world.Spawn(new SceneObject("Film") { faded, cut, turned, zoomed });
        var player = film.Add(reel.Player());
        player.Play();

        var seen = new List<(float Alpha, bool Shown, float Degrees, float Scale)>();
        foreach (var time in (float[])[0.5f, 2, 3.5f])
        {
            // Runs only what is left until the wanted time, so that overshooting by part of a
            // frame does not add up from one sample to the next.
            world.Run(time - player.Time);
            seen.Add((faded.Require<CanvasGroup>().alpha, cut.IsActive, turned.Transform.LocalEulerAngles.Z,
                zoomed.Transform.LocalScale.X));
        }

        Near.Equal(0.25f, seen[0].Alpha, 0.02f);
        Near.Equal(1, seen[1].Alpha, 0.02f);
        Assert.Equal([false, true, false], seen.Select(frame => frame.Shown));
        // The turn makes 20° a second, giving 10, 40 and 70 at 0.5, 2 and 3.5 seconds. Rounding to
        // tens forgives a sample up to a quarter second off.
        Assert.Equal([10, 40, 70], seen.Select(frame => MathF.Round(frame.Degrees / 10) * 10));
        Assert.Equal([1.25f, 2, 2.75f], seen.Select(frame => MathF.Round(frame.Scale * 4) / 4));
        Near.Equal(3.5f, times[^1], 0.05f);
    }
}
