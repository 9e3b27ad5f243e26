/*
 * Counts how often ambient music swells on a floor, first in play and then after the lift has
 * left. The enemy is held back and the music's timings are shortened, so a few seconds are enough
 * to tell. A handler on the game's steps keeps the count, and the test sets it back to zero at the
 * start of each stretch it measures.
 */
using Maze.Content.Sounds;
using Maze.Game;
using Maze.Game.PowerUps;
using Maze.Playtest.Games;
using Quorvane.CheckableEvents;
using Quorvane.Game;

namespace Maze.Tests.Flow;

public class FloorMusicTests
{
    [Fact]
    public void A_floor_brings_in_its_tracks_while_it_is_played_and_none_once_the_lift_leaves()
    {
        using var run = new PlayedGame();
        var (player, state) = (run.Player, run.State);
        player.PlayUntil(Situation.MainMenu);

        // Kept away, so that no chase takes the music over.
        var headStart = run.Game.Get<IPowerUpProvider>().GetByKey(EnemyAppearDelayPowerUp.Key)!;
        // Has to be set before the level is loaded. Sixty seconds outlast the part of the floor
        // that is played here.
        headStart.Configuration.SetProgressCurve(Curve.Constant(60));
        player.PlayUntil(() => state.Level is not null);

        // A track every two seconds: a second of silence, then a second of music.
        var music = run.World.Scene.Require<MazeMusicBehaviour>();
        (music.musicRateMin, music.musicRateMax, music.minMusicDuration, music.maxMusicDuration) = (1, 2, 1, 2);
        var mixer = run.World.Mixer.Music;
        var (tracks, last, rising) = (0, mixer.Volume, false);
        run.Game.Stepped += () =>
        {
            // Only a rise in volume under an ambient song counts, so other music leaves the count
            // alone.
            var rises = mixer.Volume > last && MusicNames.Ambient.Contains(mixer.CurrentSong);
            // A swell lasts many steps but counts once, at its first: volumes 0, 0.1, 0.2, 0.2
            // make one track.
            tracks += rises && !rising ? 1 : 0;
            (last, rising) = (mixer.Volume, rises);
        };

        player.PlayUntil(Situation.Playing);
        tracks = 0;
        player.Wait(4.5f);
        // At two seconds a track, 4.5 s hold two full rounds and part of a third, so the count
        // depends on where in a round the wait began.
        Assert.InRange(tracks, 2, 3);

        var level = (MazeLevel)state.Level!;
        var ended = false;
        run.Game.Get<IGameRestarter>().OnEndLevel += () => ended = true;
        level.CompleteLevel();
        run.Game.Get<ICheckableEventsProvider>().GetCheckableEvent(level.completeMazeEventName).Achieve();
        player.PlayUntil(() => ended);
        // Tracks that came in before the lift left don't count.
        tracks = 0;

        player.PlayUntil(Situation.LevelComplete);
        player.Wait(3);
        Assert.Equal(0, tracks);
    }
}
