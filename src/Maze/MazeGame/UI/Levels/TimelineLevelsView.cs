using Maze.Data;
using Maze.Game;
using Quorvane.UI;
using Quorvane.Views;

namespace Maze.UI.Views;

/// <summary>
/// The levels in a column: with buttons at the checkpoints when a start is chosen, with their prizes when one is
/// completed. Levels have no end, so entries are made as they are needed.
/// </summary>
public sealed class TimelineLevelsView : View, ITimelinesView
{
    private const int CheckpointInterval = 5;
    private const int LevelsAhead = 6;

    /// <summary>One entry; its root carries a <see cref="TimelineLevel"/>.</summary>
    [Required] public Template entryPrefab = null!;

    [Required] public SceneObject timeLineLevelsContainer = null!;
    [Required] public ScrollView scrollRect = null!;
    [Required] public StackLayout layout = null!;
    public int spaceBetweenLevelOnComplete = 230;
    public int spaceBetweenLevelOnSelect = 50;

    /// <summary>The list is this long from the start.</summary>
    public int minEntries;

    /// <summary>With more levels than this, the lowest are no longer listed.</summary>
    public int maxEntries = 200;

    [Inject] private IMazeSettings mazeSettings = null!;
    [Inject] private IGameLevelingData levelingData = null!;

    private readonly List<TimelineLevel> timelineLevels = [];
    private int firstLevel = 1;

    public event Action<int>? OnClickLevel;

    public IReadOnlyList<TimelineLevel> Entries => timelineLevels;

    /// <summary>Makes sure that the level, and a few after it, are listed.</summary>
    public void Reach(int level)
    {
        var last = Math.Max(int.CreateSaturating(Math.Max(level, 1) + (long)LevelsAhead), minEntries);
        var first = Math.Max(last - maxEntries + 1, 1);
        var relabelFrom = first == firstLevel ? timelineLevels.Count : 0;
        ScrollBack(first - firstLevel);
        firstLevel = first;
        while (timelineLevels.Count <= last - first)
            timelineLevels.Add(NewEntry());

        for (var i = relabelFrom; i < timelineLevels.Count; i++)
        {
            var number = first + i;
            timelineLevels[i].Owner.Name = $"TimeLineLevel_{number}";
            timelineLevels[i].Initialize(number, 0, number == 1 || number % CheckpointInterval == 0);
            timelineLevels[i].OnShow();
        }
    }

    public override Task Show(float showSeconds, CancellationToken cancellationToken)
    {
        timelineLevels.ForEach(entry => entry.OnShow());
        return base.Show(showSeconds, cancellationToken);
    }

    /// <summary>Lists the levels reached so far, with or without buttons at the checkpoints.</summary>
    public void SetClickables(bool isClickable)
    {
        scrollRect.IsEnabled = true;
        layout.spacing = spaceBetweenLevelOnSelect;
        foreach (var entry in timelineLevels)
        {
            entry.Owner.SetActive(entry.Data.level <= mazeSettings.CurrentHighscore);
            entry.SetClickable(isClickable && entry.Data.isCheckpoint);
        }
    }

    public void ShowRewards(bool showReward)
    {
        scrollRect.IsEnabled = false;
        layout.spacing = spaceBetweenLevelOnComplete;
        foreach (var entry in timelineLevels)
        {
            entry.UpdatePrize(levelingData.GetPrizeForLevel(entry.Data.level, false));
            entry.ShowReward(showReward, entry.Data.level <= mazeSettings.CurrentHighscore);
        }

        World.Canvas.UpdateLayout();
    }

    public void UpdateCompletedLevels() =>
        timelineLevels.ForEach(entry => entry.SetCompleted(entry.Data.level < mazeSettings.CurrentHighscore));

    public void SetSelectedLevel(int level)
    {
        Reach(level);
        foreach (var entry in timelineLevels.Where(entry => entry.Data.level <= level))
            entry.SetSelectionState(entry.Data.level == level);
    }

    public Task CenterOn(int level, float duration)
    {
        Reach(level);
        World.Canvas.UpdateLayout();
        var entry = timelineLevels[Math.Max(level, 1) - firstLevel];
        return scrollRect.ScrollToCenter(entry.Owner.Require<CanvasRect>(), duration);
    }

    /// <summary>Keeps the same levels in view when the entries are renumbered.</summary>
    private void ScrollBack(int entries)
    {
        if (entries == 0 || timelineLevels.Count == 0 || scrollRect.ScrollableSize.Y == 0)
            return;

        var pitch = timelineLevels[0].Owner.Require<CanvasRect>().Size.Y + layout.spacing;
        var place = scrollRect.NormalizedPosition;
        scrollRect.NormalizedPosition = place with
        {
            Y = Scalar.Clamp01(place.Y - entries * pitch / scrollRect.ScrollableSize.Y),
        };
    }

    private TimelineLevel NewEntry()
    {
        var entry = World.Scene.Spawn(entryPrefab, timeLineLevelsContainer).Require<TimelineLevel>();
        Listen(() => entry.OnClickTimeLineLevel += OnClickLevelButton,
            () => entry.OnClickTimeLineLevel -= OnClickLevelButton);
        return entry;
    }

    private void OnClickLevelButton(int level) => OnClickLevel?.Invoke(level);
}
