/*
 * Defines the mazes command and runs its checks. Run goes through each pair of seed and level, and
 * Check gives each pair a new world, builds the maze there, times it and has MazeInspection look
 * for faults. Failures are printed as they come, a progress line follows each seed, and the JSON
 * summary closes the output. The exit code is 1 if any maze failed, otherwise 0.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Maze.Content;
using Maze.Playtest.Arguments;

namespace Maze.Playtest.Mazes;

/// <summary>
/// Builds a maze for every seed and level from the game's own templates, and checks that it can be won.
/// </summary>
public static class MazesCommand
{
    public static Command Create()
    {
        var seeds = NumberRange.Option("--seeds", "World seeds", fallback: 1);
        var levels = NumberRange.Option("--levels", "Level numbers", fallback: 1);
        var map = new Option<FileInfo>("--map") { Description = "Draws the last maze from above into this PNG file." };
        var command = new Command("mazes", "Builds mazes and checks that each can be won.") { seeds, levels, map };
        // Without the map option its value is null, and no picture is drawn.
        command.SetAction(
            given => Run(given.GetValue(seeds)!, given.GetValue(levels)!, given.GetValue(map), Console.Out));
        return command;
    }

    /// <summary>Returns the exit code. The last line written is a summary in JSON.</summary>
    public static int Run(IReadOnlyList<int> seeds, IReadOnlyList<int> levels, FileInfo? map, TextWriter output)
    {
        // The game models its props at boot, so that is no part of its first build either.
        _ = WarmUp.Materials().Count();

        List<double> buildTimes = [];
        var failed = 0;
        foreach (var seed in seeds)
        {
            foreach (var level in levels)
            {
                // Holds the times of the builds already done: with 3 seeds and 4 levels, the last
                // maze is the one that finds 11 in the list.
                var isLast = buildTimes.Count == seeds.Count * levels.Count - 1;
                var (faults, milliseconds) = Check(seed, level, isLast ? map : null);
                buildTimes.Add(milliseconds);
                if (faults.Count == 0)
                    continue;

                failed++;
                output.WriteLine($"FAILED seed {seed} level {level}: {faults[0]} (1 of {faults.Count} faults)");
            }

            output.WriteLine($"seed {seed}: {buildTimes.Count} of {seeds.Count * levels.Count} mazes, {failed} failed");
        }

        // Sorted so that the median and the worst can be read by position. With an even count the
        // median is the upper of the middle two: of 4 times, the third. At least one build is
        // needed.
        buildTimes.Sort();
        output.WriteLine(JsonSerializer.Serialize(new
        {
            mazes = buildTimes.Count,
            failed,
            medianBuildMs = Math.Round(buildTimes[buildTimes.Count / 2], 1),
            worstBuildMs = Math.Round(buildTimes[^1], 1),
        }));
        return failed == 0 ? 0 : 1;
    }

    /// <summary>
    /// Faults must be gathered in full before this returns, because the world is disposed on the
    /// way out.
    /// </summary>
    private static (List<string> Faults, double BuildMilliseconds) Check(int seed, int level, FileInfo? map)
    {
        List<string> faults = [];
        using var world = new World(new WorldOptions { Seed = seed });
        using var scope = world.Enter();
        // Errors logged at any time from here on count as faults, even if the maze itself gets
        // built.
        world.Log.Written += entry => faults.AddRange(entry.Level == LogLevel.Error ? [entry.Message] : []);
        MazeWorkshop.Bind(world.Container);
        var builder = MazeWorkshop.Open(world.Container);
        builder.CurrentMazeLevel = level;

        // Times the build alone, with the steps it takes; setting up the world and inspecting the
        // maze stay outside.
        var start = Stopwatch.GetTimestamp();
        // The build spreads over frames and goes on only while the world is stepped, so it cannot
        // simply be awaited here.
        var build = builder.BuildLevel();
        while (!build.IsCompleted)
            world.Step(World.MaxDeltaTime, world.Input);

        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        // Success is asked for along with the result, since reading the result of a failed task
        // throws. A cancelled build has no exception, and a build may return null; both end as "no
        // maze was built".
        if (build is not { IsCompletedSuccessfully: true, Result: { } maze })
            return ([.. faults, build.Exception?.InnerException?.ToString() ?? "no maze was built"], milliseconds);

        faults.AddRange(new MazeInspection(maze).Faults());
        if (map is not null)
            MazeMap.Save(maze, map);

        return (faults, milliseconds);
    }
}
