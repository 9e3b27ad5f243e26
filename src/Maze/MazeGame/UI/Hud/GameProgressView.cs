using Maze.Game;
using Quorvane.Utils;
using Quorvane.Views;

namespace Maze.UI.Views;

/// <summary>The icon of a switch colour.</summary>
public sealed record GameProgressSwitchView(BuildableColor Color, Sprite Sprite);

/// <summary>A row of icons: the switches in the order in which they must be worked, and then the exit.</summary>
public sealed class GameProgressView : GameView, IGameProgressView
{
    private const int BeforeExitMs = 1000;

    /// <summary>One for each switch that a level can have, and a last one for the exit.</summary>
    public List<GameProgressViewItem> progress_items = [];

    public List<GameProgressSwitchView> progressSprites = [];

    /// <summary>The opacity of a worked switch's icon.</summary>
    public float disabledAlphaAmount = 0.25f;

    [Inject] private ITimeAdapter timeAdapter = null!;

    public void OnStartGame(int totalProgress, IReadOnlyList<BuildableColor> color)
    {
        foreach (var (i, item) in progress_items.Index())
        {
            var isSwitch = i < totalProgress && item != progress_items[^1];
            item.Owner.SetActive(isSwitch);
            item.OnDeselect();
            if (!isSwitch)
                continue;

            item.Group.alpha = 1;
            item.icon.sprite = progressSprites.Find(entry => entry.Color == color[i])?.Sprite;
        }

        progress_items[0].OnSelect();
    }

    public void OnProgress(int progress)
    {
        if (progress + 1 >= progress_items.Count)
            return;

        var worked = progress_items[progress];
        worked.Group.alpha = disabledAlphaAmount;
        worked.Sparkle();
        worked.OnDeselect();
        progress_items[progress + 1].OnSelect();
    }

    public void OnComplete() => ShowExit().Forget();

    private async Task ShowExit()
    {
        await timeAdapter.Delay(BeforeExitMs, Lifetime);
        progress_items[^1].Owner.SetActive(true);
        progress_items[^1].Sparkle();
    }
}
