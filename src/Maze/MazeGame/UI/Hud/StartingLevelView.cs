/*
 * Fades in a level's number, adds the badge a moment later if the level is at or above the stored
 * highscore, and starts the fade-out without awaiting it, so the caller resumes while the banner
 * is still fading.
 */
using Maze.Game;
using Quorvane.Utils;
using Quorvane.Views;

namespace Maze.UI.Views;

/// <summary>The banner that names a level as it begins.</summary>
public sealed class StartingLevelView : View, IStartingLevelView
{
    private const int FadeInMs = 200;
    private const int BeforeBadgeMs = 100;

    [Required] public Label levelText = null!;

    /// <summary>The badge of the highest level reached so far.</summary>
    [Required] public SceneObject newLevel = null!;

    [Inject] private IMazeSettings mazeSettings = null!;
    [Inject] private ITimeAdapter timeAdapter = null!;

    public async Task Show(int level, int duration, CancellationToken cancellationToken)
    {
        var isNew = level >= mazeSettings.CurrentHighscore;
        newLevel.SetActive(false);
        levelText.Text = $"{level}";
        await Show(FadeInMs / 1000f, cancellationToken);
        await timeAdapter.Delay(BeforeBadgeMs, cancellationToken);
        newLevel.SetActive(isNew);
        // The fade-in counts towards the duration: 2000 leaves 1800 ms to wait here.
        await timeAdapter.Delay(duration - FadeInMs, cancellationToken);
        Hide(cancellationToken).Forget();
    }
}
