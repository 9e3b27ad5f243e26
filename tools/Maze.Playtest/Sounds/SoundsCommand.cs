/*
 * Builds the sounds command, whose Run renders one part after another and hands each to Save,
 * which writes the WAV, measures it, prints a row and keeps both take and figures. The summaries
 * come last because they need what was rendered before: Summarise looks takes up by keys such as
 * placed/tile-wall, so renaming a part or a spot breaks the lookup. SummariseChase works from the
 * chase's separate tracks instead. GivesWay and WindowPowers compare sounds in 10 ms windows, and
 * Lag compares the two ears.
 */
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

    // Long enough for the music to go through its loud bars and its quiet ones under him.
    private const float WalkUnderMusicSeconds = 24;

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
        var underMusic = Placements.Surfaces.AsParallel().AsOrdered()
            .Select(each => (each.Surface, Heard: Placements.UnderMusic(each.Step, each.Room, WalkUnderMusicSeconds)))
            .ToDictionary(each => each.Surface, each => each.Heard);
        // Goes into the same folder and under the same prefix as the spots; the ending -chase
        // keeps its keys apart from theirs.
        Save("placed", underMusic.Select(each => ($"{each.Key}-chase", each.Value.Both)));
        // ToList records each ambience once; left lazy, Save and the summary would each record it
        // anew.
        var ambiences = AmbienceScene.Names.Select(name => (name, AmbienceScene.Record(name, seed))).ToList();
        Save("ambience", ambiences.Select(each => (each.name, each.Item2.Heard)));
        (ChaseScene Chase, Heard Catch) scenes;
        // Either scene may get stuck. The parts saved above are then on disk already, but neither
        // summary is printed.
        try
        {
            scenes = (ChaseScene.Record(seed, ChaseSeconds), ChaseScene.Catch(seed, ChaseSeconds));
        }
        catch (StuckException stuck)
        {
            Console.WriteLine($"STUCK: {stuck.Message}");
            return 1;
        }

        var chase = scenes.Chase;
        Save("scenes", [
            ("chase", chase.Whole), ("chase-steps", chase.Steps), ("chase-music", chase.Music),
            ("chase-music-under-him", chase.MusicUnderHim), ("catch", scenes.Catch),
        ]);
        Console.WriteLine();
        Summarise(all, heard, underMusic, ambiences.Select(each => (each.name, each.Item2.Events, each.Item2.Heard)));
        SummariseChase(chase);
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
        Dictionary<string, (Heard Both, Heard Steps, Heard Music)> underMusic,
        IEnumerable<(string Name, List<(float At, string Name)> Events, Heard Heard)> ambiences)
    {
        // Averages the power of the two ears, not their decibels: -20 dB and -40 dB are 0.01 and
        // 0.0001, whose mean of 0.00505 gives -23.0 dB.
        static double Both(Heard take, params Func<Filter>[] filters) =>
            10 * Math.Log10((Power(take, 0, filters) + Power(take, 1, filters)) / 2);

        static double Power(Heard take, int ear, Func<Filter>[] filters) =>
            Math.Pow(10, Measures.BandRms(take, ear, filters) / 10);

        // These are factories because a filter carries its past from one sample to the next, so
        // each ear of each take needs fresh ones. Passing the same factory twice chains two
        // filters, for a steeper cut.
        Func<Filter> aboveKilohertz = () => Filter.HighPass(1000);
        Func<Filter> belowTwoKilohertz = () => Filter.LowPass(2000);
        var chaseMusic = Both(heard["playlists/" + MusicNames.Chase], belowTwoKilohertz, belowTwoKilohertz);
        Console.WriteLine($"Zorvik at {Placements.Distance} m, eight steps, in dB:");
        Console.WriteLine(
            $"{"surface",-8}{"wall",8}{"corner",8}{"doorway",9}{"back",8}{"side",8}{"side ms",9}{"2-20 m",8}{"chase",8}"
            + $"{"gives",8}{"heard",8}");
        foreach (var (surface, _, _) in Placements.Surfaces)
        {
            Heard At(string spot) => heard[$"placed/{surface}-{spot}"];
            // The front less the other spot, here and in the next lines, so a positive figure is
            // what that spot takes away.
            var wall = Both(At("front")) - Both(At("wall"));
            var (corner, doorway) = (Both(At("front")) - Both(At("corner")), Both(At("front")) - Both(At("doorway")));
            var back = Both(At("front"), aboveKilohertz, aboveKilohertz)
                - Both(At("back"), aboveKilohertz, aboveKilohertz);
            // Channel 1 is the right ear, so this is positive when a step on the right is louder
            // there.
            var side = Measures.BandRms(At("right"), 1) - Measures.BandRms(At("right"), 0);
            var reach = Both(At("near")) - Both(At("far"));
            // The steps against the music on its own; adding what the music gives way yields the
            // last column. Steps at -6.0 dB, with the music giving way 4.0 dB, are heard at -2.0
            // dB.
            var overMusic = Both(At("front"), belowTwoKilohertz, belowTwoKilohertz) - chaseMusic;
            var givesWay = GivesWay(underMusic[surface], belowTwoKilohertz);
            Console.WriteLine($"{surface,-8}{wall,8:0.0}{corner,8:0.0}{doorway,9:0.0}{back,8:0.0}{side,8:0.0}"
                + $"{Lag(At("right")),9:0.00}"
                + $"{reach,8:0.0}{overMusic,8:0.0}{givesWay,8:0.0}{overMusic + givesWay,8:0.0}");
        }

        var spots = Placements.Spots.Where(spot => spot.Layout is Placements.Layout.Corner or Placements.Layout.Doorway)
            .Select(spot => $"{spot.Name} at ({spot.Point.X:0.00}, {spot.Point.Z:0.00})");
        Console.WriteLine($"the ears at (0, 0), looking along +z; he walks {string.Join(" and ", spots)}, "
            + $"each {Placements.Distance} m off along the floor, as in front");
        Console.WriteLine();
        foreach (var name in (ReadOnlySpan<string>)["chase", "catch"])
        {
            var scene = all.Single(each => each.Name == $"scenes/{name}");
            Console.WriteLine($"{name} at full volume: the limiter cut more than 3 dB in "
                + $"{scene.LimitedShare * 100:0.00}% of 10 ms windows, {scene.DeepestCut:0.0} dB at most");
        }

        var worst = all.MaxBy(each => each.Images)!;
        Console.WriteLine($"images above 16 kHz: {worst.Images:0} dB at worst, in {worst.Name}");
        foreach (var (name, events, take) in ambiences)
        {
            var (likeness, lag) = AmbienceScene.Recurrence(take);
            var times = string.Join(' ', events.Where(each => each.At < 60).Select(each => $"{each.At:0.0}"));
            Console.WriteLine($"{name}: alike to itself {likeness:0.00} at {lag:0.0} s; events in the first minute: "
                + (times.Length > 0 ? times : "none"));
        }
    }

    /// <summary>
    /// How the chase from the game sounds below 2 kHz, over the windows in which he runs at the player and his steps
    /// sound, in the terms of the table of him at 5 m: his steps against the music alone, how much the music gives
    /// way where they are, and the two together.
    /// </summary>
    private static void SummariseChase(ChaseScene chase)
    {
        Func<Filter> band = () => Filter.LowPass(2000);
        var length = chase.Whole.Samples.Length;
        // The whole scene's length sets the windows for all three tracks, so none may be shorter:
        // WindowPowers reads up to that length.
        var (steps, music, under) = (WindowPowers(chase.Steps.Samples, length, band),
            WindowPowers(chase.Music.Samples, length, band), WindowPowers(chase.MusicUnderHim.Samples, length, band));
        // These are indices of windows, not samples. Stepping, Chasing and Ways are read by the
        // same index as the powers, so they must share the 10 ms grid.
        var heard = Enumerable.Range(0, steps.Length).Where(i => chase.Stepping[i] && chase.Chasing[i].Is).ToList();
        var metres = heard.Select(i => chase.Chasing[i].Metres).Order().ToList();
        // Sums the power over the windows before dividing, so loud windows count for more. The
        // floor keeps the division finite; with no window at all the upper sum is 0 and the result
        // is minus infinity.
        double Ratio(Func<int, double> what, Func<int, double> over) =>
            10 * Math.Log10(heard.Sum(what) / Math.Max(heard.Sum(over), 1e-20));

        var alone = Ratio(i => steps[i], i => music[i]);
        // Weights each window by the steps' power, so the music counts most where he is loud.
        // Music of 4 falling to 1 under steps of 9, and 1 staying 1 under steps of 1, give 37 /
        // 10, or 5.7 dB.
        var gives = Ratio(i => music[i] * steps[i], i => under[i] * steps[i]);
        var down = heard.Count(i => under[i] * 2 < music[i]) * 100.0 / Math.Max(heard.Count, 1);
        Console.WriteLine($"chase from the game: he gives chase in {chase.Chasing.Count(each => each.Is)} of "
            + $"{chase.Chasing.Length} windows, his steps sound in {chase.Stepping.Count(each => each)}, and both in "
            + $"{heard.Count}, at {Median(metres):0.0} m at the median ({metres.FirstOrDefault(float.NaN):0.0} to "
            + $"{metres.LastOrDefault(float.NaN):0.0} m)");
        Console.WriteLine($"  below 2 kHz in those, in dB: his steps against the music alone {alone:0.0}, the music "
            + $"gives way {gives:0.0}, heard {alone + gives:0.0}; the music more than 3 dB down in {down:0}% of them");
        // A window without a way still counts in the total, so the shares may add up to less than
        // 100.
        double Share(Func<SoundWay, bool> what) =>
            heard.Count(i => chase.Ways[i] is { } way && what(way)) * 100.0 / Math.Max(heard.Count, 1);

        var round = heard.Where(i => chase.Ways[i] is { GoesRound: true }).Select(i => chase.Ways[i]!.Value.Muffle);
        Console.WriteLine($"  his latest step reaches the ears straight in {Share(way => way.Muffle == 0):0}% of them, "
            + $"round a corner or through a doorway in {Share(way => way.GoesRound):0}% (muffled "
            + $"{round.DefaultIfEmpty(float.NaN).Average() * 12:0.0} dB on average), and walled off in "
            + $"{Share(way => way.IsWalledOff):0}%");

        // Needs a sorted list, and takes the upper of the two middle values when the count is
        // even: of 2, 3, 5 and 8 it gives 5.
        static float Median(List<float> sorted) => sorted.Count > 0 ? sorted[sorted.Count / 2] : float.NaN;
    }

    /// <summary>
    /// How much quieter the music is in the band while he walks than without him, weighted window by window by his
    /// steps' own power in it: what the music gives up where his steps are to be heard.
    /// </summary>
    private static double GivesWay((Heard Both, Heard Steps, Heard Music) walk, Func<Filter> band)
    {
        var (both, steps, music) = (walk.Both.Samples, walk.Steps.Samples, walk.Music.Samples);
        // Each take is rounded to whole windows part by part, so the lengths could differ; only
        // the stretch that all three share is compared.
        var length = Math.Min(both.Length, Math.Min(steps.Length, music.Length));
        var underHim = new float[length];
        for (var i = 0; i < length; i++)
            underHim[i] = both[i] - steps[i];

        var weights = WindowPowers(steps, length, band);
        double Weighted(double[] powers) => powers.Zip(weights, (power, weight) => power * weight).Sum();
        // Positive when the music is quieter under him: half the weighted power gives 3.0 dB.
        return 10 * Math.Log10(Weighted(WindowPowers(music, length, band)) / Weighted(WindowPowers(underHim, length, band)));
    }

    /// <summary>The power in each 10 ms window of both ears, after the band's filter taken twice.</summary>
    private static double[] WindowPowers(float[] interleaved, int length, Func<Filter> band)
    {
        var powers = new double[length / 2 / Heard.WindowFrames];
        for (var ear = 0; ear < 2; ear++)
        {
            // One pair for each ear, kept running across the window edges so that no window starts
            // with a filter settling afresh.
            var (first, second) = (band(), band());
            for (var frame = 0; frame < powers.Length * Heard.WindowFrames; frame++)
            {
                var sample = second.Next(first.Next(interleaved[2 * frame + ear]));
                // A sum over frames and ears, not a mean; that is enough because the callers only
                // compare windows of the same size with each other.
                powers[frame / Heard.WindowFrames] += sample * sample;
            }
        }

        return powers;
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
            // The bounds keep both i and i - lag inside their arrays. At a lag of 3, left[10]
            // meets right[7], so a positive result means that the left ear hears later.
            for (var i = Math.Max(0, lag); i < Math.Min(left.Length, right.Length + lag); i++)
                sum += left[i] * right[i - lag];

            if (sum > best)
                (best, bestLag) = (sum, lag);
        }

        return bestLag * 1000.0 / Mixer.SampleRate;
    }
}
