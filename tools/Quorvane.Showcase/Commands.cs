using System.CommandLine;
using Quorvane.Desktop;
using Quorvane.Showcase.Stations;

namespace Quorvane.Showcase;

/// <summary>The three ways of opening the wing: to walk it, to tour it without a window, and to picture it.</summary>
public static class Commands
{
    private static readonly Vector2 WindowSize = new(1280, 720);

    public static int Window()
    {
        var log = ConsoleLog();
        using var host = new DesktopHost(new HostOptions { Title = "Vantrel staff wing", Log = log });
        using var wing = new ShowcaseWorld(StationList.Create(), log, WindowSize);
        host.Run(wing.World);
        return 0;
    }

    public static Command Tour()
    {
        var command = new Command("tour", "Plays every station by keys and mouse, without a window, and checks each.");
        command.SetAction(_ =>
        {
            using var wing = new ShowcaseWorld(StationList.Create(), ConsoleLog(), WindowSize);
            return Report(new Tour(wing).Run());
        });
        return command;
    }

    public static Command Shots()
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "Where the PNG files go.", Required = true };
        var command = new Command("shots", "Saves a picture of each station before it is played and after.")
        {
            folder,
        };
        command.SetAction(given =>
        {
            var log = ConsoleLog();
            var output = given.GetValue(folder)!;
            output.Create();
            using var host = new DesktopHost(new HostOptions { Log = log });
            using var wing = new ShowcaseWorld(StationList.Create(), log, WindowSize);
            var pictures = 0;
            return Report(new Tour(wing) { Picture = Save }.Run());

            void Save(string name)
            {
                var path = Path.Combine(output.FullName, $"{++pictures:00}-{name}.png");
                host.SaveScreenshot(wing.World, path);
                Console.WriteLine(path);
            }
        });
        return command;
    }

    private static Log ConsoleLog()
    {
        var log = new Log();
        log.Written += entry =>
        {
            if (entry.Level != LogLevel.Info)
                Console.WriteLine($"{entry.Level}: {entry.Message}");
        };
        return log;
    }

    private static int Report(IReadOnlyList<string> failures)
    {
        failures.ToList().ForEach(failure => Console.WriteLine($"FAILED: {failure}"));
        Console.WriteLine(failures.Count == 0 ? "Every station did what it says." : $"{failures.Count} failed.");
        return failures.Count == 0 ? 0 : 1;
    }
}
