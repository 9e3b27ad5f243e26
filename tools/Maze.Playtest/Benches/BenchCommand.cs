/*
 * Defines the bench command, which plays the hunt with and without drawing and prints one report
 * of times, allocations and collections beside their limits. Create hands the options to Run,
 * which draws first if asked, then plays the mazes through two step benches and has Tabulate
 * combine the results. What Draw measured travels as a Drawn, or as null if nothing was drawn, and
 * then its figures stay null in the report. One log serves the plays: an error entry in it, or a
 * StuckException, makes the exit code 1.
 */
using System.CommandLine;
using System.Diagnostics;
using Maze.Content;
using Maze.Playtest.Arguments;
using Maze.Playtest.Games;
using Quorvane.Desktop;

namespace Maze.Playtest.Benches;

/// <summary>Measures the game against its speed targets. A miss is reported; only an error fails the command.</summary>
public static class BenchCommand
{
    private const int Level = 20;
    private const int Starts = 5;

    /// <summary>Of the yardstick, before the game's frames and again after them.</summary>
    private const int YardstickFrames = 300;

    public static Command Create()
    {
        var seed = Numbers.Seed();
        var mazes = Numbers.Positive("--mazes", "How many mazes to play without drawing.", fallback: 15);
        var draw = new Option<bool>("--draw") { Description = "Also plays in a window of 1280 by 720." };
        var frames = Numbers.Positive("--frames", "How many frames of the hunt to draw, at most.", fallback: 1800);
        var command = new Command("bench", $"Times level {Level} with the enemy hunting. Use a Release build.")
        {
            seed, mazes, draw, frames,
        };
        // Zero frames tells Run not to draw. It cannot clash with a user's own choice, since
        // --frames refuses values below 1.
        command.SetAction(given => Run(
            given.GetValue(seed), given.GetValue(mazes), given.GetValue(draw) ? given.GetValue(frames) : 0));
        return command;
    }

    private static int Run(int seed, int mazes, int framesToDraw)
    {
        // The handler below captures the count, so an error logged during any later play raises it
        // without stopping that play, and the report is still printed.
        var (log, errors) = (new Log(), 0);
        log.Written += entry =>
        {
            // Every line is put together, as it is for the game's console.
            errors += entry.Level == LogLevel.Error ? 1 : 0;
            (entry.Level == LogLevel.Info ? TextWriter.Null : Console.Out).WriteLine($"{entry.Level}: {entry.Message}");
        };

        // Listening has to begin before the first play, or a full collection found there would
        // have no recorded start to be matched with.
        using var watch = new CollectionWatch();
        try
        {
            // Drawing goes first, while this process is as cold and as small as a game that has just been started.
            var drawn = framesToDraw > 0 ? Draw(seed, framesToDraw, log) : null;
            // The level 1 bench gives the baseline for stepGrowth. Its full collections are
            // neither listed nor counted in the report.
            var (late, first) = (new StepBench(Level, log), new StepBench(1, log));
            // Each round has its own seed, shared by both benches: seed 1 with 15 mazes plays
            // seeds 1 to 15 at both levels.
            for (var maze = 0; maze < mazes; maze++)
            {
                late.Play(seed + maze);
                first.Play(seed + maze);
            }

            Console.WriteLine($"{late.Milliseconds.Count} steps of the hunt in {mazes} mazes, "
                + $"{late.ChaseMilliseconds.Count} of them in a chase"
                + (drawn is null ? "." : $", and {drawn.Governed.Milliseconds.Count} drawn frames."));
            if (drawn is not null)
            {
                SlowFrames.Write("at the default quality", drawn.Governed.Frames, Console.Out);
                SlowFrames.Write("at 720 rows", drawn.AtFullResolution.Frames, Console.Out);
                WriteLongest(drawn.Governed.LongestInView, Console.Out);
            }

            WriteFullCollections(
                [.. drawn?.Governed.FullCollectionsSeen ?? [], .. drawn?.AtFullResolution.FullCollectionsSeen ?? [],
                    .. late.FullCollectionsSeen],
                watch,
                Console.Out);
            Tabulate(late, first, drawn).Write(Console.Out);
        }
        catch (StuckException stuck)
        {
            // A stuck play ends the run before the table is written, so only the message and exit
            // code 1 tell of it.
            errors++;
            Console.WriteLine($"STUCK: {stuck.Message}");
        }

        return errors == 0 ? 0 : 1;
    }

    /// <summary>
    /// Takes the start times before it opens its own window, then runs yardstick, play, yardstick,
    /// play, yardstick on one host. That order matters: Yardsticks pairs each play with the
    /// measurements on both sides of it.
    /// </summary>
    private static Drawn Draw(int seed, int frames, Log log)
    {
        var starts = new Samples();
        while (starts.Count < Starts)
            starts.Add(StartBench.MillisecondsToFirstFrame());

        using var host = new DesktopHost(new HostOptions { Log = log });
        using var yardstick = new Yardstick();
        using var memory = new PeakMemory();

        // First while the game's own work in the background has not begun, then between the two plays and after them,
        // so that each play is judged by the yardstick on either side of it.
        var before = yardstick.Measure(host, YardstickFrames);
        // Preparation comes after the first yardstick, whose frames would otherwise share the
        // machine with it, and before the first play, which is to find it requested.
        host.Prepare(WarmUp.Materials(), afterwards: () => WarmUp.Rehearse());
        var governed = Play(keepsResolution: false);
        var between = yardstick.Measure(host, YardstickFrames);
        var full = Play(keepsResolution: true);
        var after = yardstick.Measure(host, YardstickFrames);
        // The peak covers the whole life of this process up to here, both plays and the yardsticks
        // included. The mazes played without drawing come later and cannot raise it.
        using var process = Process.GetCurrentProcess();
        memory.Write(process.PeakWorkingSet64 / 1e6, Console.Out);
        return new Drawn(starts, new(before, between, after), governed, full, process.PeakWorkingSet64 / 1e6);

        DrawBench Play(bool keepsResolution)
        {
            // The host is shared and keeps this setting, so each play sets it anew before its hunt
            // begins. Both hunts use the same seed and level, which makes their frames comparable.
            host.KeepsResolution = keepsResolution;
            using var hunt = new Hunt(seed, Level, log);
            var bench = new DrawBench(host, memory);
            bench.Play(hunt, frames, keepsResolution ? "the play at 720 rows" : "the play at the default quality");
            // Tabulate takes medians and percentiles of a drawn play without checking for samples,
            // so an empty bench must not get that far. The exception ends the command through the
            // catch in Run.
            return bench.Milliseconds.Count > 0 ? bench : throw new StuckException("No frame of the hunt was drawn.");
        }
    }

    private static void WriteLongest(Stall longest, TextWriter output)
    {
        var did = SlowFrames.Causes(busy: int.MaxValue)
            .Where(cause => cause.Happened(longest.Frame))
            .Select(cause => cause.Name)
            .DefaultIfEmpty("nothing else");
        output.WriteLine($"The longest frame in view at the default quality, {longest.Milliseconds:F1} ms before "
            + $"{longest.Before}: {longest.StepMilliseconds:F1} ms of step, {longest.Frame.Milliseconds:F1} ms of "
            + $"drawing, {longest.Frame.Triangles} triangles; {string.Join(", ", did)}.");
    }

    /// <summary>Each full collection within a level, with what the runtime said of it as it began.</summary>
    private static void WriteFullCollections(List<SeenCollection> seen, CollectionWatch watch, TextWriter output)
    {
        foreach (var (at, step, situation, where) in seen)
        {
            // The watch gives the latest full collection that began at or before the moment of
            // discovery. If it began 12 ms earlier, the line ends with "12 ms before".
            var heard = watch.Before(at) is { } heardOf
                ? $"{heardOf.Kind}, for {heardOf.Reason}, {(at - heardOf.Began).TotalMilliseconds:F0} ms before"
                : "not heard of";
            output.WriteLine(
                $"A full collection within a level, in {where}, found at step {step} ({situation}): {heard}.");
        }
    }

    private static double? MedianOf(Samples samples) => samples.Count > 0 ? samples.Median : null;

    private static Report Tabulate(StepBench late, StepBench first, Drawn? drawn)
    {
        var report = new Report();
        var (steps, shown, full) = (late.Milliseconds, drawn?.Governed, drawn?.AtFullResolution);
        // Null in place of an empty set lets the percentile below be skipped with a null check
        // when no enemy gave chase.
        var chase = late.ChaseMilliseconds.Count > 0 ? late.ChaseMilliseconds : null;
        // The addition binds tighter than the ??, so both drawn counts are summed first. Without
        // drawing that sum is null and becomes 0; with 2 undrawn and 1 in each play the total is
        // 4.
        var collections = late.FullCollections + (shown?.FullCollections + full?.FullCollections ?? 0);
        // A seed may give no step worth counting, at level 1 above all: its figures are left out, not the report.
        var (median, firstMedian) = (MedianOf(steps), MedianOf(first.Milliseconds));
        report.Add("stepMedianMs", "a step of the world, without drawing", median, 0.5);
        report.Add("stepP99Ms", "  99 in 100", steps.Count > 0 ? steps.Percentile(99) : null, 2);
        report.Add("chaseStepP99Ms", "  99 in 100 while the enemy gives chase", chase?.Percentile(99), 2);
        // If either median is missing the quotient is null too. A step of 0.4 ms against 0.25 ms
        // at level 1 gives 1.6, within the limit of 2.
        report.Add("stepGrowth", "  against a step at level 1", median / firstMedian, 2);
        report.Add("bytesPerFrame", "allocation in a step, on average", late.Bytes.Mean, 1000);
        report.Add("drawnBytesPerFrame", "  with drawing", shown?.Bytes.Mean, 1000);
        report.Add("fullCollections", "  full collections within levels", collections, 0);
        report.Add("buildMedianMs", "building a level with its navigation mesh", late.BuildMilliseconds.Median, 250);

        var yardstick = drawn?.Yardstick;
        report.Add("yardstickMs", "the yardstick: a fixed corridor at 720 rows", yardstick?.All.Median);
        report.Add("yardstickP99Ms", "  99 in 100", yardstick?.All.Percentile(99));
        report.Add("yardstickBeforeMs", "  before the game's frames", yardstick?.Before.Median);
        report.Add("yardstickBetweenMs", "  between the two plays", yardstick?.Between.Median);
        report.Add("yardstickAfterMs", "  after them", yardstick?.After.Median);
        report.Add("drawMedianMs", "a drawn frame at the default quality", shown?.Milliseconds.Median, 16.7);
        AddRatio("drawMedianRatio", shown?.Milliseconds.Median, yardstick?.AroundGoverned);
        report.Add("drawP99Ms", "  99 in 100", shown?.Milliseconds.Percentile(99));
        // The slow frames are set against the yardstick's median, not its own 99th percentile: 20
        // ms beside a median of 8 ms gives 2.5.
        AddRatio("drawP99Ratio", shown?.Milliseconds.Percentile(99), yardstick?.AroundGoverned, 3);
        report.Add("sceneRowsMedian", "  the rows that its scene had, of 720", shown?.SceneRows.Median);
        report.Add("sceneRowsP1", "    the fewest but for 1 in 100", shown?.SceneRows.Percentile(1));
        // Intervals are in milliseconds from frame to frame, so a mean of 20 gives 50 frames a
        // second. Drawing time alone would leave out the step and the pacing.
        report.Add("framesPerSecond", "  frames a second, with step and pacing", 1000 / shown?.Intervals.Mean);
        // Two sixtieths of a second are 33.3 ms, just under this bound, so a frame that takes
        // exactly two of them is not counted.
        var tardy = shown?.Intervals.CountOver(33.4);
        report.Add("framesOver33Ms", "  frames that came more than 33 ms after the last", tardy);
        report.Add("fullDrawMedianMs", "the same frames with the scene held at 720 rows", full?.Milliseconds.Median);
        AddRatio("fullDrawMedianRatio", full?.Milliseconds.Median, yardstick?.AroundFull);
        report.Add("fullDrawP99Ms", "  99 in 100", full?.Milliseconds.Percentile(99));
        AddRatio("fullDrawP99Ratio", full?.Milliseconds.Percentile(99), yardstick?.AroundFull, 3.7);
        report.Add("fullFramesPerSecond", "  frames a second", 1000 / full?.Intervals.Mean);
        report.Add("drawCallsMax", "draw calls in the busiest view", shown?.DrawCalls.Max, 200);
        report.Add("drawCallsMedian", "  in the usual one", shown?.DrawCalls.Median);

        // These two come from all frames of the play at the default quality, not just the hunt, so
        // loading and the splash can supply them.
        var (inView, hidden) = (shown?.LongestInView, shown?.LongestBehindCurtain);
        report.Add("firstFrameMs", "process start to the splash's first frame", drawn?.Starts.Median, 1500);
        report.Add("firstFrameMaxMs", $"  the slowest of {Starts} starts", drawn?.Starts.Max);
        report.Add("longestFrameMs", $"  the longest frame after it ({inView?.Before})", inView?.Milliseconds);
        AddRatio("longestFrameRatio", inView?.Milliseconds, yardstick?.AroundGoverned);
        report.Add("longestHiddenFrameMs", "  the longest behind the closed curtain", hidden?.Milliseconds);
        report.Add("peakMb", "peak resident memory while drawing", drawn?.PeakMegabytes, 380);
        return report;

        // Dividing by the yardstick measured close to the play takes out much of the machine's own
        // speed. A null on either side gives a null ratio.
        void AddRatio(string key, double? milliseconds, Samples? around, double? atMost = null) =>
            report.Add(key, "    as a multiple of the yardstick around it", milliseconds / around?.Median, atMost);
    }

    /// <summary>The yardstick's frames at three times.</summary>
    private sealed record Yardsticks(Samples Before, Samples Between, Samples After)
    {
        /// <summary>
        /// Pools the single samples, so that a median is taken over all the frames and not over
        /// three medians.
        /// </summary>
        public Samples All => new([.. Before.All, .. Between.All, .. After.All]);

        /// <summary>
        /// The measurement between the plays belongs to this set and to AroundFull, as it borders
        /// on both plays.
        /// </summary>
        public Samples AroundGoverned => new([.. Before.All, .. Between.All]);

        public Samples AroundFull => new([.. Between.All, .. After.All]);
    }

    private sealed record Drawn(
        Samples Starts,
        Yardsticks Yardstick,
        DrawBench Governed,
        DrawBench AtFullResolution,
        double PeakMegabytes);
}
