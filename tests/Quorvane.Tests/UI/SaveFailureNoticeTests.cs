/*
 * Makes a preferences write fail on a real disk and follows the notice that reports it. The test
 * owns a temporary directory, in which the preferences folder is first created and later replaced
 * by a file, and samples the notice's alpha while game time stands still.
 */
using Quorvane.Views;

namespace Quorvane.Tests.UI;

public sealed class SaveFailureNoticeTests : IDisposable
{
    private readonly DirectoryInfo parent = Directory.CreateTempSubdirectory();

    /// <summary>
    /// Kept one level below the temporary directory, so that it can be deleted and replaced while
    /// Dispose still has a parent to remove.
    /// </summary>
    private string Folder => Path.Combine(parent.FullName, "Vantrel");

    public void Dispose() => parent.Delete(recursive: true);

    [Fact]
    public void The_notice_waits_for_a_failed_write_then_fades_in_stays_and_fades_out_once_on_real_time()
    {
        Directory.CreateDirectory(Folder);
        var log = new Log();
        using var world = new ScreenWorld(new WorldOptions
        {
            Log = log,
            Preferences = new Preferences(Path.Combine(Folder, "preferences.json"), log),
        });
        var notice = new SaveFailureNotice { showSeconds = 1, fadeSeconds = 0.5f };
        var group = world.Spawn(new SceneObject("Notice") { new CanvasGroup(), notice }).Require<CanvasGroup>();
        world.World.Preferences.SetInt("Coins", 1);
        world.Run(1);
        Assert.Equal((0f, false, false, false), (group.alpha, notice.IsShowing, group.interactable, group.blocksPointer));

        // The disk goes: a file stands where the folder was.
        Directory.Delete(Folder, recursive: true);
        File.WriteAllText(Folder, "");
        // With game time stopped, the notice can fade only if it counts real time.
        world.Clock.TimeScale = 0;
        world.World.Preferences.SetInt("Coins", 2);
        world.Step();
        Assert.True(world.World.Preferences.LastWriteFailed);

        // The samples fall at 0.25, 0.75, 1.25, 1.75 and 2.25 seconds. The fade in ends at 0.5,
        // the stay at 1.5 and the fade out at 2, so the first and fourth fall halfway through a
        // fade.
        float[] alphas = [AlphaAfter(0.25f), .. Enumerable.Range(0, 4).Select(_ => AlphaAfter(0.5f))];
        Assert.Equal([0.5f, 1, 1, 0.5f, 0], alphas, (a, b) => Math.Abs(a - b) < 0.05f);

        // This write fails too, but the notice has already been shown once and stays away.
        world.World.Preferences.SetInt("Coins", 3);
        world.Run(1);
        Assert.Equal((true, false), (world.World.Preferences.LastWriteFailed, notice.IsShowing));

        float AlphaAfter(float seconds)
        {
            world.Run(seconds);
            return group.alpha;
        }
    }
}
