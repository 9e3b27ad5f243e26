using System.Diagnostics;
using System.Globalization;
using Maze.Content;
using Quorvane.Desktop;
using Vantrel;

const string Name = "Vantrel";

var log = new Log();
log.Written += entry =>
    (entry.Level == LogLevel.Info ? Console.Out : Console.Error).WriteLine($"{entry.Level}: {entry.Message}");

using var host = new DesktopHost(new HostOptions { Title = Name, Icon = WindowIcon.Texture, Log = log });
host.Prepare(WarmUp.Materials());
using var world = new World(new WorldOptions
{
    Seed = Random.Shared.Next(),
    Log = log,
    Preferences = new Preferences(Preferences.PathInUserData(Name), log),
    Version = typeof(Program).Assembly.GetName().Version!.ToString(3),
    SystemLanguage = new CultureInfo(CultureInfo.CurrentUICulture.TwoLetterISOLanguageName).EnglishName,
    OpenAddress = OpenInBrowser,
});

VantrelContent.Boot(world);
host.Run(world);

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
