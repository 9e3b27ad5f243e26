using System.Diagnostics;
using System.Globalization;
using Maze.Content;
using Quorvane.Desktop;
using Vantrel;

const string Name = "Vantrel";

var log = new Log();
log.Written += entry =>
    (entry.Level == LogLevel.Info ? Console.Out : Console.Error).WriteLine($"{entry.Level}: {entry.Message}");

// A second copy on the same data would save over the first's progress.
var preferencesPath = Preferences.PathInUserData(Name);
using var sole = PreferencesLock.TryTake(preferencesPath);
if (sole is null)
{
    var notice = $"{Name} is already running, and keeps its progress in {preferencesPath}. Close it first.";
    Console.Error.WriteLine(notice);
    NoticeWindow.Show(Name, notice);
    return 1;
}

var window = new HostOptions { Title = Name, Icon = WindowIcon.Texture, Log = log };

// Booting and opening the window take about as long as each other, and neither needs the other.
var booting = Task.Run(Boot);
using var host = new DesktopHost(window);
host.Prepare(WarmUp.Materials(), afterwards: () => WarmUp.Rehearse());

// Not awaited, since the window must stay with the thread that opened it.
using var game = booting.GetAwaiter().GetResult();
host.Run(game);
return 0;

World Boot()
{
    var world = new World(new WorldOptions
    {
        Seed = Random.Shared.Next(),
        Log = log,
        Preferences = new Preferences(preferencesPath, log),
        Version = typeof(Program).Assembly.GetName().Version!.ToString(3),
        SystemLanguage = new CultureInfo(CultureInfo.CurrentUICulture.TwoLetterISOLanguageName).EnglishName,
        OpenAddress = OpenInBrowser,
    });
    world.Display.Size = new(window.Width, window.Height);
    VantrelContent.Boot(world);

    // The first step brings every service, and starts the splash's sound before there is a host to prepare it.
    world.Mixer.PrepareSoon = sound => Task.Run(sound.Prepare);
    world.Step(0, new InputState());
    world.Mixer.PrepareSoon = null;
    return world;
}

void OpenInBrowser(Uri address)
{
    try
    {
        Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
    }
    catch (System.ComponentModel.Win32Exception failure)
    {
        log.Warning($"Cannot open {address}: {failure.Message}");
    }
}
