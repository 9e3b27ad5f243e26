/*
 * Opens a desktop host and walks three visits through the game, one after another, saving a
 * numbered PNG whenever a visit asks for one. Create turns the options into the GameSetup that the
 * visits share, and Run counts logged errors and a stuck player as failures, either of which makes
 * the exit code 1.
 */
using System.CommandLine;
using Maze.Content.Texts;
using Maze.Playtest.Arguments;
using Maze.Playtest.Games;
using Quorvane.Desktop;

namespace Maze.Playtest.Shots;

/// <summary>Takes the scripted player on a tour of the game with the real renderer. It needs a display.</summary>
public static class ShotsCommand
{
    public static Command Create()
    {
        var seed = Numbers.Seed();
        var folder = new Option<DirectoryInfo>("--out") { Description = "Where the PNG files go.", Required = true };
        var width = Numbers.Positive("--width", "Of the window, in pixels.", fallback: 1280);
        var height = Numbers.Positive("--height", "Of the window, in pixels.", fallback: 720);
        var language = new Option<string>("--language") { DefaultValueFactory = _ => "English" };
        language.AcceptOnlyFromAmong([.. TextSheet.Languages]);
        var command = new Command("shots", "Saves a picture of every screen, and of telling moments in play.")
        {
            seed, folder, width, height, language,
        };
        command.SetAction(given => Run(
            new GameSetup
            {
                Seed = given.GetValue(seed),
                WindowSize = new(given.GetValue(width), given.GetValue(height)),
                SystemLanguage = given.GetValue(language)!,
            },
            given.GetValue(folder)!));
        return command;
    }

    private static int Run(GameSetup setup, DirectoryInfo folder)
    {
        var failures = 0;
        // Subscribed before the host is built, so that errors logged during its start count too.
        // Warnings are printed but do not fail the run.
        setup.Log.Written += entry =>
        {
            failures += entry.Level == LogLevel.Error ? 1 : 0;
            if (entry.Level != LogLevel.Info)
                Console.WriteLine($"{entry.Level}: {entry.Message}");
        };

        folder.Create();
        var (width, height) = ((int)setup.WindowSize.X, (int)setup.WindowSize.Y);
        using var host = new DesktopHost(new HostOptions { Width = width, Height = height, Log = setup.Log });
        var pictures = 0;
        try
        {
            // The newcomer goes first, because constructing LaterVisit writes progress and coins
            // through the same setup.
            new FirstVisit(setup, Save).Walk();
            new LaterVisit(setup, Save).Walk();
            new FloorsVisit(setup, Save).Walk();
        }
        catch (StuckException stuck)
        {
            // A stuck player ends the whole tour: later visits are skipped, but pictures already
            // saved remain.
            failures++;
            Console.WriteLine($"STUCK: {stuck.Message}");
        }

        return failures == 0 ? 0 : 1;

        void Save(World world, string name)
        {
            // One counter runs through all visits, so files sort in the order taken, beginning
            // with 01-splash.png.
            var path = Path.Combine(folder.FullName, $"{++pictures:00}-{name}.png");
            host.SaveScreenshot(world, path);
            Console.WriteLine(path);
        }
    }
}
