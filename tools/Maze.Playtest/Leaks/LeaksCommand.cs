using System.CommandLine;
using System.Text.Json;
using Maze.Content;
using Maze.Playtest.Arguments;
using Maze.Playtest.Games;
using Maze.Playtest.Players;
using Quorvane.Desktop;

namespace Maze.Playtest.Leaks;

/// <summary>
/// Plays many levels in one run, and compares what the world holds after the last with what it held after the second.
/// Both are counted on the reward screen, once it has come to rest: no maze stands then.
/// </summary>
public static class LeaksCommand
{
    private const int FirstCounted = 2;
    private const double MemoryAllowance = 1.1;
    private const int StepsBetweenPictures = 60;
    private const int CulpritsNamed = 20;

    /// <summary>More than the renderer keeps a mesh that it no longer draws.</summary>
    private const int FramesToRest = 650;

    public static Command Create()
    {
        var seed = Numbers.Seed();
        var levels = Numbers.Positive("--levels", "How many levels to play.", fallback: 50);
        var draw = new Option<bool>("--draw") { Description = "Also counts graphics resources. Needs a display." };
        var command = new Command("leaks", "Checks that level after level leaves nothing behind.")
        {
            seed, levels, draw,
        };
        command.SetAction(given =>
        {
            var setup = new GameSetup { Seed = given.GetValue(seed), FrameTime = 1 / 30f };
            using var host = given.GetValue(draw)
                ? new DesktopHost(new HostOptions { Width = 640, Height = 360, Log = setup.Log })
                : null;
            host?.Prepare(WarmUp.Materials());
            return Run(setup, given.GetValue(levels), host, Console.Out);
        });
        return command;
    }

    private static int Run(GameSetup setup, int levels, DesktopHost? host, TextWriter output)
    {
        using var game = new HeadlessGame(setup);
        game.Stepped += () =>
        {
            if (game.World.Clock.Frame % StepsBetweenPictures == 0)
                host?.Draw(game.World);
        };

        var (early, late) = (CountAfter(FirstCounted), CountAfter(levels));
        var leaks = Compare(early, late, output);
        foreach (var error in game.Errors)
            output.WriteLine($"Error: {error}");

        output.WriteLine(JsonSerializer.Serialize(
            new { levels = game.State.LevelsCompleted, leaks, errorsLogged = game.Errors.Count }));
        return leaks + game.Errors.Count == 0 ? 0 : 1;

        Census CountAfter(int level)
        {
            PlayTo(level, game);
            for (var frame = 0; frame < FramesToRest; frame++)
            {
                game.Step();
                host?.Draw(game.World, wait: true);
            }

            return new Census(game.World, host?.Stats);
        }
    }

    // The player remembers his last maze, so he must be gone before anything is counted.
    private static void PlayTo(int level, HeadlessGame game)
    {
        var player = new ScriptedPlayer(game, new Plan());
        player.PlayUntil(() => game.State.LevelsCompleted >= level, timeout: float.MaxValue);
        player.Wait(1);
    }

    /// <summary>Prints the two counts, and what has grown by name. Returns how many kinds have grown.</summary>
    private static int Compare(Census early, Census late, TextWriter output)
    {
        var leaks = 0;
        output.WriteLine($"{"after the",-14}{"second",10}{"last",10}");
        CompareMemory("heap, MB", early.HeapMb, late.HeapMb);
        CompareMemory("process, MB", early.ProcessMb, late.ProcessMb);
        foreach (var (before, after) in early.Tallies.Zip(late.Tallies))
        {
            output.WriteLine($"{before.Kind,-14}{before.Total,10}{after.Total,10}");
            if (!after.HasOutgrown(before))
                continue;

            leaks++;
            foreach (var (name, count) in after.Surplus(before).Take(CulpritsNamed))
                output.WriteLine($"    {count} too many of {name}");
        }

        return leaks;

        void CompareMemory(string kind, double before, double after)
        {
            output.WriteLine($"{kind,-14}{before,10:F1}{after,10:F1}{after / before - 1,8:+0%;-0%}");
            leaks += after > before * MemoryAllowance ? 1 : 0;
        }
    }
}
