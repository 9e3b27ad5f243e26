using Maze.Content.Sounds;
using Maze.Playtest.Games;
using Maze.Playtest.Players;
using Quorvane.Data;

namespace Maze.Playtest.Sounds;

/// <summary>The real game at full volume, from the moment that Zorvik gives chase.</summary>
internal static class ChaseScene
{
    public static Heard Record(int seed, float seconds)
    {
        var setup = new GameSetup { Seed = seed, FrameTime = Heard.WindowSeconds }.Reached(3);
        setup.Store.SetFloat(SettingKeys.Sound, 1);
        setup.Store.SetFloat(SettingKeys.Music, 1);
        using var game = new HeadlessGame(setup);
        var player = new ScriptedPlayer(game, new Plan { Mode = Mode.Normal, Temper = Temper.Reckless });
        var mixer = game.World.Mixer;
        player.PlayUntil(() => mixer.Music.CurrentSong == MusicNames.Chase);
        return Heard.Record(mixer, () =>
        {
            player.Act();
            game.Step();
        }, seconds);
    }
}
