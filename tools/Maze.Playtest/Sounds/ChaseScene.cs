using Maze.Content.Sounds;
using Maze.Playtest.Games;
using Maze.Playtest.Players;
using Quorvane.Data;

namespace Maze.Playtest.Sounds;

/// <summary>
/// The real game at full volume, from the moment that Zorvik gives chase to a player who runs from him. One seed and
/// one input give one game, so the same chase is played again with only some buses heard, to measure them apart.
/// </summary>
/// <param name="Steps">His steps alone.</param>
/// <param name="StepsAndMusic">His steps and the music, the music giving way to them; nothing else.</param>
/// <param name="Music">The music alone, which then has nothing to give way to.</param>
/// <param name="Stepping">For each window, whether one of his steps sounds in it.</param>
/// <param name="Chasing">For each window, whether he is giving chase, and how far off he is, in metres.</param>
/// <param name="Ways">For each window in which he steps, how his latest step reaches the player's ears.</param>
internal sealed record ChaseScene(
    Heard Whole,
    Heard Steps,
    Heard StepsAndMusic,
    Heard Music,
    bool[] Stepping,
    (bool Is, float Metres)[] Chasing,
    SoundWay?[] Ways)
{
    public static ChaseScene Record(int seed, float seconds)
    {
        string[]?[] heard = [null, [Buses.HisSteps], [Buses.HisSteps, Buses.ChaseMusic], [Buses.ChaseMusic]];
        var takes = heard.AsParallel().AsOrdered().Select(buses => Play(seed, seconds, Temper.Wary, buses)).ToList();
        var whole = takes[0];
        return new(
            whole.Heard, takes[1].Heard, takes[2].Heard, takes[3].Heard, whole.Stepping, whole.Chasing, whole.Ways);
    }

    /// <summary>
    /// A player who walks up to him, and is caught the moment that he sees them: the loudest that the game gets, with
    /// the shriek, the scream, the seizing and the blow on top of the chase music.
    /// </summary>
    public static Heard Catch(int seed, float seconds) => Play(seed, seconds, Temper.Reckless, audible: null).Heard;

    /// <summary>The music as it was under him: the mix is linear while its limiter rests.</summary>
    public Heard MusicUnderHim => new(
        [.. StepsAndMusic.Samples.Zip(Steps.Samples, (both, steps) => both - steps)], StepsAndMusic.LimiterGains);

    /// <param name="audible">The buses that are heard; all of them if none are given.</param>
    private static (Heard Heard, bool[] Stepping, (bool, float)[] Chasing, SoundWay?[] Ways) Play(
        int seed, float seconds, Temper temper, string[]? audible)
    {
        var setup = new GameSetup { Seed = seed, FrameTime = Heard.WindowSeconds }.Reached(3);
        setup.Store.SetFloat(SettingKeys.Sound, 1);
        setup.Store.SetFloat(SettingKeys.Music, 1);
        using var game = new HeadlessGame(setup);

        // A wary player runs when he gives chase, and so has him at his heels; a reckless one is caught on the spot.
        var player = new ScriptedPlayer(game, new Plan { Mode = Mode.Normal, Temper = temper });
        var mixer = game.World.Mixer;
        player.PlayUntil(() => mixer.Music.CurrentSong == MusicNames.Chase);
        string[] buses = [Buses.Effects, Buses.HisSteps, Buses.Ambience, Buses.Interface, Buses.Music, Buses.ChaseMusic];
        foreach (var bus in buses)
            mixer.Bus(bus).IsMuted = audible is not null && !audible.Contains(bus);

        var (stepping, chasing, ways) = (new List<bool>(), new List<(bool, float)>(), new List<SoundWay?>());
        var take = Heard.Record(mixer, () =>
        {
            player.Act();
            game.Step();
            var step = mixer.Voices.LastOrDefault(voice => voice.IsPlaying && voice.Bus.Name == Buses.HisSteps);
            stepping.Add(step is not null);
            ways.Add(step?.Way);
            var metres = game.State.Enemy is { } enemy
                ? Vector3.Distance(enemy.Position.Flat, game.State.Position)
                : float.NaN;
            chasing.Add((game.State.IsChased, metres));
        }, seconds);
        return (take, [.. stepping], [.. chasing], [.. ways]);
    }
}
