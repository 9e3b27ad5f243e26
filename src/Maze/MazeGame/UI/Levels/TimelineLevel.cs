using Quorvane.UI;

namespace Maze.UI.Views;

/// <summary>A game can start at a checkpoint: level 1, and every fifth.</summary>
public readonly record struct TimeLineLevelData(int level, int prize, bool isCheckpoint);

/// <summary>One level's entry in a <see cref="TimelineLevelsView"/>.</summary>
public sealed class TimelineLevel : Component
{
    /// <summary>The prize's part of the entry; it has a canvas group.</summary>
    [Required] public SceneObject rewardContent = null!;

    [Required] public Label rewardText = null!;
    [Required] public SceneObject completed = null!;

    /// <summary>Strikes out a prize that has been earned.</summary>
    [Required] public SceneObject strike = null!;

    [Required] public SceneObject level_normal_icon = null!;
    [Required] public SceneObject level_checkpoint_icon = null!;
    [Required] public SceneObject selectedIcon = null!;

    /// <summary>On an object of its own, which is active only while the level can be chosen.</summary>
    [Required] public Button button = null!;

    [Required] public Label levelNumberMain = null!;
    public int rewardCheckPointLevelFontSize = 48;
    public int rewardNormalLevelFontSize = 36;

    /// <summary>The opacity of the prize of a level that lies behind the current one.</summary>
    public float disabledAlpha = 0.4f;

    public event Action<int>? OnClickTimeLineLevel;

    public TimeLineLevelData Data { get; private set; }

    public void Initialize(int lvl, int prize, bool isCheckpoint)
    {
        Data = new TimeLineLevelData(lvl, prize, isCheckpoint);
        UpdatePrize(prize);
        levelNumberMain.Text = $"{lvl}";
        rewardText.fontSize = isCheckpoint ? rewardCheckPointLevelFontSize : rewardNormalLevelFontSize;
    }

    public void UpdatePrize(int newPrize) => (Data, rewardText.Text) = (Data with { prize = newPrize }, $"{newPrize}");

    /// <summary>Takes every mark off.</summary>
    public void OnShow()
    {
        Owner.SetActive(true);
        SetClickable(false);
        SetCompleted(false);
        selectedIcon.SetActive(false);
        level_normal_icon.SetActive(!Data.isCheckpoint);
        level_checkpoint_icon.SetActive(Data.isCheckpoint);
        ShowReward(false, false);
    }

    public void SetClickable(bool canClick) => button.Owner.SetActive(canClick);

    public void ShowReward(bool showReward, bool previouslyCompleted)
    {
        rewardContent.SetActive(showReward);
        strike.SetActive(showReward && previouslyCompleted);
    }

    public void SetCompleted(bool isCompleted) => completed.SetActive(isCompleted);

    public void SetSelectionState(bool selected)
    {
        selectedIcon.SetActive(selected);
        rewardContent.Require<CanvasGroup>().alpha = selected ? 1 : disabledAlpha;
    }

    protected override void OnCreate() => this.Listen(button, () => OnClickTimeLineLevel?.Invoke(Data.level));
}
