/*
 * Turns the command line's options into one MonkeyRun, and its outcome into text and an exit code.
 * The action set in Create hands the parsed values to Run, which plays to the end before it writes
 * the report, and whose return value becomes the exit code.
 */
using System.CommandLine;
using System.Text.Json;
using Maze.Playtest.Arguments;

namespace Maze.Playtest.Monkeys;

/// <summary>Lets a monkey loose on the game, and reports the first rule that the game breaks.</summary>
public static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = Numbers.Seed();
        var minutes = Numbers.Positive("--minutes", "Of game time.", fallback: 10);
        var verbose = new Option<bool>("--verbose") { Description = "Also tells each change of screen and of hands." };
        var command = new Command("monkey", "Gives the game random input, and checks that nothing breaks.")
        {
            seed, minutes, verbose,
        };
        command.SetAction(given =>
            Run(given.GetValue(seed), given.GetValue(minutes), Console.Out, given.GetValue(verbose)));
        return command;
    }

    /// <summary>Returns the exit code. The last line written is a summary in JSON.</summary>
    public static int Run(int seed, int minutes, TextWriter output, bool verbose = false)
    {
        // The diary shares the report's writer and comes before it; without the flag a null writer
        // swallows it.
        using var run = new MonkeyRun(seed, verbose ? output : TextWriter.Null);
        var violation = run.Play(minutes * 60.0);
        // Read only after Play, since a restart puts a new game in run.Game: the frames, deaths
        // and coins are the last game's, while run.Seconds spans all games.
        var (game, state) = (run.Game, run.Game.State);
        if (violation is not null)
            output.WriteLine($"VIOLATION at {run.Seconds:F2} s, frame {game.World.Clock.Frame}: {violation}");

        output.WriteLine(
            $"Seed {seed}: {run.Restarts} restarts; since the last, {game.World.Clock.Frame} frames, "
            + $"{state.LevelsCompleted} levels completed, {state.Deaths} deaths, {state.Coins} coins.");
        output.WriteLine(JsonSerializer.Serialize(new
        {
            minutes = Math.Round(run.Seconds / 60, 1),
            restarts = run.Restarts,
            screensSeen = run.ScreensSeen,
            violations = violation is null ? 0 : 1,
        }));
        return violation is null ? 0 : 1;
    }
}
