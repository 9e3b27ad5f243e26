/*
 * Times a launch of the built game as a separate process: the clock starts just before the process
 * does, and stops at the first line of its standard output that ends with the host's first-frame
 * notice.
 */
using System.Diagnostics;
using Maze.Playtest.Games;
using Quorvane.Desktop;

namespace Maze.Playtest.Benches;

/// <summary>Starts the game's own executable, which is built beside this one, and waits for its first frame.</summary>
internal static class StartBench
{
    public static double MillisecondsToFirstFrame()
    {
        // A new, empty data folder for each run keeps one launch's saved files from affecting the
        // next.
        var userData = Directory.CreateTempSubdirectory();
        var command = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Vantrel"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["XDG_DATA_HOME"] = userData.FullName },
        };

        var meter = Meter.Start();
        using var game = Process.Start(command)!;
        try
        {
            // A null line means that the game closed its output without giving the notice.
            while (game.StandardOutput.ReadLine() is { } line)
            {
                if (line.EndsWith(DesktopHost.FirstFrameNotice, StringComparison.Ordinal))
                    return meter.Read().Milliseconds;
            }

            throw new StuckException($"The game ended without a frame: {game.StandardError.ReadToEnd()}");
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            userData.Delete(recursive: true);
        }
    }
}
