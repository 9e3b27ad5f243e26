/*
 * Measures the time between the sounds of the player's feet while he crawls and while he walks. A
 * handler on the mixer notes the clock at each matching sound, and Pace clears those notes, walks
 * the player straight ahead for a while and returns the mean gap.
 */
using Maze.Playtest.Games;
using Maze.Playtest.Players;

namespace Maze.Tests.Flow;

public class FootstepTests
{
    // Out of the lift the player crawls a little and then walks on: a crawl is heard every 0.65 s, a step every 0.4 s.
    [Fact]
    public void The_player_is_heard_at_the_pace_of_a_crawl_and_of_a_walk()
    {
        using var run = new PlayedGame(new Plan { Mode = Mode.Normal });
        var player = run.Player;
        player.PlayUntil(Situation.Playing);
        var heard = new List<double>();
        run.World.Mixer.Requested += sound =>
        {
            if (sound.StartsWith("Player", StringComparison.Ordinal)
                && (sound.EndsWith("Step", StringComparison.Ordinal) || sound.EndsWith("Crawl", StringComparison.Ordinal)))
                heard.Add(run.World.Clock.Time);
        };

        player.Tap(Key.C);
        var crawl = Pace(3);
        // The same key stands the player up again, so the second stretch is walked.
        player.Tap(Key.C);
        var walk = Pace(2);

        Assert.InRange(crawl, 0.6, 0.7);
        Assert.InRange(walk, 0.35, 0.45);

        double Pace(float seconds)
        {
            heard.Clear();
            // The direction is taken once, so the player keeps to a straight line.
            var ahead = run.State.Player.PlayerCamera.Transform.Forward.Flat.Normalized;
            var until = run.World.Clock.Time + seconds;
            player.Do(() =>
            {
                player.Legs.Go(ahead);
                return run.World.Clock.Time >= until;
            });
            // Fewer than three sounds would make the mean below rest on a single gap, or on none
            // and divide by zero.
            Assert.True(heard.Count >= 3, $"{heard.Count} heard in {seconds} s");
            // There is one gap fewer than there are sounds: 0, 0.65, 1.3 and 1.95 s give 1.95 / 3
            // = 0.65.
            return (heard[^1] - heard[0]) / (heard.Count - 1);
        }
    }
}
