/*
 * Defines the play command and runs one game with a ScriptedPlayer. Create turns the options into
 * a GameSetup and a Plan and hands them to Run, which reports changes after the game's steps and
 * ends with a summary and an exit code. Without a window, PlayUntil drives the steps; with one,
 * the host's frame callback does so in PlayInWindow.
 */
using System.CommandLine;
using System.Text.Json;
using Maze.Playtest.Arguments;
using Maze.Playtest.Games;
using Maze.Playtest.Players;
using Quorvane.Desktop;

namespace Maze.Playtest.Plays;

/// <summary>Has the scripted player play one game on a fresh store, from the splash on.</summary>
public static class PlayCommand
{
    public static Command Create()
    {
        var seed = Numbers.Seed();
        var level = Numbers.Positive("--level", "The level to start at.", fallback: 1);
        var levels = Numbers.Positive("--levels", "How many levels to play, unless the game is lost first.", 1);
        var mode = new Option<Mode>("--mode") { DefaultValueFactory = _ => Mode.Training };
        var temper = new Option<Temper>("--temper") { Description = "How the player meets the enemy in normal mode." };
        var fps = Numbers.Positive("--fps", "Steps a second.", fallback: 60);
        var verbose = new Option<bool>("--verbose") { Description = "Also prints the game's own log." };
        var window = new Option<bool>("--window")
        {
            Description = "Shows the game in a window, whose focus the game is given: turn away and it pauses.",
        };
        var command = new Command("play", "Plays the game without a window, by keys and mouse alone.")
        {
            seed, level, levels, mode, temper, fps, verbose, window,
        };
        command.SetAction(given =>
        {
            // At 60 steps a second, each step is 1/60 s, about 0.0167.
            var setup = new GameSetup { Seed = given.GetValue(seed), FrameTime = 1f / given.GetValue(fps) };
            var plan = new Plan
            {
                Mode = given.GetValue(mode),
                Level = given.GetValue(level),
                Temper = given.GetValue(temper),
            };
            var leastLevel = given.GetValue(verbose) ? LogLevel.Info : LogLevel.Warning;
            setup.Log.Written += entry =>
            {
                if (entry.Level >= leastLevel)
                    Console.WriteLine($"{entry.Level}: {entry.Message}");
            };
            return Run(setup, plan, given.GetValue(levels), Console.Out, given.GetValue(window));
        });
        return command;
    }

    /// <summary>Returns the exit code. The last line written is a summary in JSON.</summary>
    public static int Run(GameSetup setup, Plan plan, int levels, TextWriter output, bool inWindow = false)
    {
        using var game = new HeadlessGame(plan.Level > 1 ? setup.Reached(plan.Level) : setup);
        var (state, told, wasChased, isStuck) = (game.State, Situation.Interlude, false, false);
        game.Stepped += () =>
        {
            // The assignment also records an Interlude, though it is not printed, so a screen that
            // returns after one is told again.
            if (state.Situation != told && (told = state.Situation) != Situation.Interlude)
                output.WriteLine($"{game.Seconds,7:F1} s  {state}");

            // The end of a chase is recorded silently, which lets the next one be told.
            if (state.IsChased != wasChased && (wasChased = state.IsChased))
                output.WriteLine($"{game.Seconds,7:F1} s  the enemy gives chase");
        };

        try
        {
            var player = new ScriptedPlayer(game, plan);
            // Reaching the number of levels is not enough: the game must also be in an Interlude.
            // A lost game ends the run at any count.
            Func<bool> isDone = () => state.Situation == Situation.GameOver
                || (state.LevelsCompleted >= levels && state.Situation == Situation.Interlude);
            // No time limit is needed here, since the player itself throws a StuckException when
            // it makes no progress.
            if (inWindow)
                PlayInWindow(game, player, isDone, setup.Log);
            else
                player.PlayUntil(isDone, timeout: float.MaxValue);
        }
        catch (StuckException stuck)
        {
            isStuck = true;
            output.WriteLine($"STUCK: {stuck.Message}");
        }

        output.WriteLine(JsonSerializer.Serialize(new
        {
            levelsCompleted = state.LevelsCompleted,
            deaths = state.Deaths,
            coins = state.Coins,
            errorsLogged = game.Errors.Count,
        }));
        // Losing the game still gives 0; only being stuck or logged errors give 1.
        return isStuck || game.Errors.Count > 0 ? 1 : 0;
    }

    /// <summary>
    /// The window's focus goes to the game, as the executable gives it. Once the window is back, the player keeps its
    /// hands off for a while, so that whoever looks can see where the game stands.
    /// </summary>
    private static void PlayInWindow(HeadlessGame game, ScriptedPlayer player, Func<bool> isDone, Log log)
    {
        const double SecondsToLook = 8;
        using var host = new DesktopHost(new HostOptions { Title = "Vantrel", Log = log });
        var (wasAway, handsOffUntil) = (false, 0.0);
        host.Run(game.World, (seconds, window) =>
        {
            // Real frame times replace the step length that came from the setup.
            game.FrameTime = seconds;
            // Here wasAway still holds the previous frame's value, so this must come before it is
            // overwritten. A return at 100 s keeps the hands off until 108 s.
            if (wasAway && window.HasFocus)
                handsOffUntil = game.Seconds + SecondsToLook;

            // Nobody can press a key into a window that is away.
            wasAway = !window.HasFocus;
            // LookAway lasts for one frame only, so it is repeated for as long as the window is
            // away.
            if (wasAway)
                player.Hands.LookAway();

            // Act finishes with EndFrame itself. The other branch calls it with no keys wanted,
            // which releases whatever was held.
            if (!wasAway && game.Seconds >= handsOffUntil)
                player.Act();
            else
                player.Hands.EndFrame();

            // The step comes after the hands are set, so it sees this frame's input, and isDone
            // then judges the state it leaves.
            game.Step();
            game.World.Display.QuitRequested = isDone();
        });
    }
}
