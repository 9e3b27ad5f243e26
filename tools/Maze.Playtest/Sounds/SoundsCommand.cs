using System.CommandLine;
using Maze.Content.Sounds;
using Maze.Playtest.Arguments;
using Maze.Playtest.Games;

namespace Maze.Playtest.Sounds;

/// <summary>
/// Renders the game's sound through its own mixer to WAV files, and measures them, so that anybody with a
/// spectrogram can check what the mix does.
/// </summary>
public static class SoundsCommand
{
    private const float ChaseSeconds = 20;

    public static Command Create()
    {
        var seed = Numbers.Seed();
        var folder = new Option<DirectoryInfo>("--out") { Description = "Where the WAV files go.", Required = true };
        var command = new Command(
            "sounds",
            "Renders every recording, the playlists, Zorvik around the listener and a chase, and measures them.")
        {
            seed, folder,
        };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(folder)!));
        return command;
    }

    private static int Run(int seed, DirectoryInfo folder)
    {
        var all = new List<Measures>();
        var heard = new Dictionary<string, Heard>();
        Console.WriteLine($"{"file",-40}{"s",6}{"peak",8}{"rms",8}{"loud",8}{"lim%",7}{"cut",6}{"images",8}");
        Save("recordings", Recordings.Every());
        Save("playlists", Recordings.Playlists());
        Save("placed", Placements.Every());
        var ambiences = AmbienceScene.Names.Select(name => (name, AmbienceScene.Record(name, seed))).ToList();
        Save("ambience", ambiences.Select(each => (each.name, each.Item2.Heard)));
        try
        {
            Save("scenes", [("chase", ChaseScene.Record(seed, ChaseSeconds))]);
        }
        catch (StuckException stuck)
        {
            Console.WriteLine($"STUCK: {stuck.Message}");
            return 1;
        }

        Console.WriteLine();
        Summarise(all, heard, ambiences.Select(each => (each.name, each.Item2.Events, each.Item2.Heard)));
        return 0;

        void Save(string part, IEnumerable<(string Name, Heard Heard)> files)
        {
            var place = Directory.CreateDirectory(Path.Combine(folder.FullName, part));
            foreach (var (name, take) in files)
            {
                var key = $"{part}/{name}";
                Wav.Write(Path.Combine(place.FullName, $"{name}.wav"), take);
                var figures = Measures.Of(key, take);
                heard[key] = take;
                all.Add(figures);
                Console.WriteLine($"{key,-40}{figures.Seconds,6:0.0}{figures.Peak,8:0.0}{figures.Rms,8:0.0}"
                    + $"{figures.Loudness,8:0.0}{figures.LimitedShare * 100,7:0.0}{figures.DeepestCut,6:0.0}"
                    + $"{figures.Images,8:0}");
            }
        }
    }

    private static void Summarise(
        List<Measures> all,
        Dictionary<string, Heard> heard,
        IEnumerable<(string Name, List<(float At, string Name)> Events, Heard Heard)> ambiences)
    {
        static double Both(Heard take, params Func<Filter>[] filters) =>
            10 * Math.Log10((Power(take, 0, filters) + Power(take, 1, filters)) / 2);

        static double Power(Heard take, int ear, Func<Filter>[] filters) =>
            Math.Pow(10, Measures.BandRms(take, ear, filters) / 10);

        Func<Filter> aboveKilohertz = () => Filter.HighPass(1000);
        Func<Filter> belowTwoKilohertz = () => Filter.LowPass(2000);
        var chaseMusic = Both(heard["playlists/" + MusicNames.Chase], belowTwoKilohertz, belowTwoKilohertz);
        Console.WriteLine($"Zorvik at {Placements.Distance} m, eight steps, in dB:");
        Console.WriteLine($"{"surface",-8}{"wall",8}{"back",8}{"side",8}{"side ms",9}{"2-20 m",8}{"chase",8}");
        foreach (var (surface, _, _) in Placements.Surfaces)
        {
            Heard At(string spot) => heard[$"placed/{surface}-{spot}"];
            var wall = Both(At("front")) - Both(At("wall"));
            var back = Both(At("front"), aboveKilohertz, aboveKilohertz)
                - Both(At("back"), aboveKilohertz, aboveKilohertz);
            var side = Measures.BandRms(At("right"), 1) - Measures.BandRms(At("right"), 0);
            var reach = Both(At("near")) - Both(At("far"));
            var overMusic = Both(At("front"), belowTwoKilohertz, belowTwoKilohertz) - chaseMusic;
            Console.WriteLine($"{surface,-8}{wall,8:0.0}{back,8:0.0}{side,8:0.0}{Lag(At("right")),9:0.00}"
                + $"{reach,8:0.0}{overMusic,8:0.0}");
        }

        Console.WriteLine();
        var chase = all.Single(each => each.Name == "scenes/chase");
        var worst = all.MaxBy(each => each.Images)!;
        Console.WriteLine($"chase at full volume: the limiter cut more than 3 dB in {chase.LimitedShare * 100:0.00}% "
            + $"of 10 ms windows, {chase.DeepestCut:0.0} dB at most");
        Console.WriteLine($"images above 16 kHz: {worst.Images:0} dB at worst, in {worst.Name}");
        foreach (var (name, events, take) in ambiences)
        {
            var (likeness, lag) = AmbienceScene.Recurrence(take);
            var times = string.Join(' ', events.Where(each => each.At < 60).Select(each => $"{each.At:0.0}"));
            Console.WriteLine($"{name}: alike to itself {likeness:0.00} at {lag:0.0} s; events in the first minute: "
                + (times.Length > 0 ? times : "none"));
        }
    }

    /// <summary>How much later the left ear hears than the right, in milliseconds, by cross-correlation.</summary>
    private static double Lag(Heard take)
    {
        var (left, right) = (take.Channel(0).ToArray(), take.Channel(1).ToArray());
        const int most = Mixer.SampleRate / 1000;
        var (best, bestLag) = (double.MinValue, 0);
        for (var lag = -most; lag <= most; lag++)
        {
            var sum = 0.0;
            for (var i = Math.Max(0, lag); i < Math.Min(left.Length, right.Length + lag); i++)
                sum += left[i] * right[i - lag];

            if (sum > best)
                (best, bestLag) = (sum, lag);
        }

        return bestLag * 1000.0 / Mixer.SampleRate;
    }
}
