/*
 * Sets up the root command, which opens the wing in a window, and the tour and shots commands,
 * which play it through. Each action creates its own station list, log and ShowcaseWorld, and
 * disposes of the world at the end. Shots runs the same Tour class as the tour command, but hands
 * it Save, which pictures the wing through a host. Both pass the failures to Report, which turns
 * them into the exit code. The options are static and shared, so a change to one reaches each
 * command that lists it.
 */
using System.CommandLine;
using Maze.Content.Texts;
using Quorvane.Desktop;
using Quorvane.Showcase.Stations;

namespace Quorvane.Showcase;

/// <summary>The three ways of opening the wing: to walk it, to tour it without a window, and to picture it.</summary>
public static class Commands
{
    private static readonly Option<string> Language = LanguageOption();
    private static readonly Option<int> Width = Size("--width", "Of the window, in pixels.", 1280);
    private static readonly Option<int> Height = Size("--height", "Of the window, in pixels.", 720);
    /// <summary>
    /// Building this option creates a whole station list, so that happens as the class is
    /// initialised, whichever command is given.
    /// </summary>
    private static readonly Option<string?> StartAt = StationOption();

    /// <summary>Opens the wing in a window, to walk it.</summary>
    public static void Window(RootCommand root)
    {
        root.Add(Language);
        root.Add(Width);
        root.Add(Height);
        root.Add(StartAt);
        root.SetAction(given =>
        {
            var log = ConsoleLog();
            var (width, height) = (given.GetValue(Width), given.GetValue(Height));
            // Declared before the wing, so that the wing is disposed first, while its host still
            // lives.
            using var host = new DesktopHost(
                new HostOptions { Title = "Vantrel staff wing", Width = width, Height = height, Log = log });
            // Without --station the value is null, no name matches, and startAt stays null, for a
            // start at the entrance. Otherwise it is an entry of the very list that the wing gets.
            var stations = StationList.Create();
            var startAt = stations.FirstOrDefault(station => station.Name == given.GetValue(StartAt));
            // A seed of its own for each walk, so that what the stations draw, such as codes and orders, changes at
            // every start as their labels say; the tour and its pictures keep one seed, to play the same each time.
            using var wing = new ShowcaseWorld(
                stations, log, new(width, height), given.GetValue(Language)!, Random.Shared.Next(), startAt);
            host.Run(wing.World);
            return 0;
        });
    }

    public static Command Tour()
    {
        var command = new Command("tour", "Plays every station by keys and mouse, without a window, and checks each.")
        {
            Language,
        };
        command.SetAction(given =>
        {
            using var wing = new ShowcaseWorld(StationList.Create(), ConsoleLog(), new(1280, 720), given.GetValue(Language)!);
            return Report(new Tour(wing).Run());
        });
        return command;
    }

    public static Command Shots()
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "Where the PNG files go.", Required = true };
        var command = new Command("shots", "Saves a picture of each station before it is played and after.")
        {
            folder, Language, Width, Height,
        };
        command.SetAction(given =>
        {
            var log = ConsoleLog();
            var output = given.GetValue(folder)!;
            output.Create();
            var (width, height) = (given.GetValue(Width), given.GetValue(Height));
            using var host = new DesktopHost(new HostOptions { Width = width, Height = height, Log = log });
            using var wing = new ShowcaseWorld(StationList.Create(), log, new(width, height), given.GetValue(Language)!);
            var pictures = 0;
            return Report(new Tour(wing) { Picture = Save }.Run());

            void Save(string name)
            {
                // The count goes up before it is used, so the first picture is 01; two digits keep
                // the files in order by name up to 99.
                var path = Path.Combine(output.FullName, $"{++pictures:00}-{name}.png");
                host.SaveScreenshot(wing.World, path);
                Console.WriteLine(path);
            }
        });
        return command;
    }

    private static Option<string> LanguageOption()
    {
        var option = new Option<string>("--language")
        {
            Description = "What the wing's texts are shown in.",
            DefaultValueFactory = _ => TextSheet.Languages[0],
        };
        // Any other value is refused while parsing, and the default fills in a missing one, so the
        // actions read the language without a null check.
        option.AcceptOnlyFromAmong([.. TextSheet.Languages]);
        return option;
    }

    /// <summary>Its help lists the stations in the wing's order, each with what it shows.</summary>
    private static Option<string?> StationOption()
    {
        var stations = StationList.Create();
        // The longest name plus two spaces, so that the summaries line up: with a longest name of
        // 8 letters, each summary starts at column 11.
        var width = stations.Max(static station => station.Name.Length) + 2;
        var option = new Option<string?>("--station")
        {
            HelpName = "name",
            Description = "Start in the corridor before this station's doorway, not at the entrance. The stations, "
                + "from the entrance on:\n"
                + string.Join("\n", stations.Select(station => $"{station.Name.PadRight(width)}{station.Summary}")),
        };
        option.Validators.Add(result =>
        {
            // Checks only when there is exactly one token; any other count is left to the parser.
            // Names must match exactly, capitals included.
            if (result.Tokens is [var token] && stations.All(station => station.Name != token.Value))
                result.AddError($"There is no station called '{token.Value}'; --help lists them.");
        });
        return option;
    }

    private static Option<int> Size(string name, string description, int fallback)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => fallback };
        option.Validators.Add(result =>
        {
            // Text that is no whole number passes here and is left to the parser's own error; 0 is
            // refused, 1 is not.
            if (result.Tokens is [var token] && int.TryParse(token.Value, out var number) && number < 1)
                result.AddError($"{name} takes a number of 1 or more.");
        });
        return option;
    }

    private static Log ConsoleLog()
    {
        var log = new Log();
        log.Written += entry =>
        {
            // Info entries are dropped; those of any other level go to the console.
            if (entry.Level != LogLevel.Info)
                Console.WriteLine($"{entry.Level}: {entry.Message}");
        };
        return log;
    }

    /// <summary>
    /// The exit code is 1 when anything failed, so that a script can tell.
    /// </summary>
    private static int Report(IReadOnlyList<string> failures)
    {
        failures.ToList().ForEach(failure => Console.WriteLine($"FAILED: {failure}"));
        Console.WriteLine(failures.Count == 0 ? "Every station did what it says." : $"{failures.Count} failed.");
        return failures.Count == 0 ? 0 : 1;
    }
}
