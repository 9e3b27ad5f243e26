using Quorvane.Analytics;
using Quorvane.Game.Localization;
using Quorvane.Views;

namespace Quorvane.Game.Hints;

/// <summary>
/// Knows the level's hints, and keeps for one game the log of those shown and the last recipe, which the diary
/// shows. Each first showing is reported to analytics.
/// </summary>
public class HintsManager : Component, IHintsManager
{
    public Color hintMessageColor = Color.White;
    public Sprite? videoIcon;
    public Sprite? hintIcon;

    /// <summary>A term: a standing tip that heads the log. May be empty.</summary>
    [Term] public string tips_info = "";

    /// <summary>Where the log is shown; without one, the log is kept but never shown.</summary>
    public DiaryUIView? diaryView;

    [Inject] private IAnalyticsService analyticsService = null!;
    [Inject] private ILocalizationService localizationService = null!;
    [Inject] private IGameRestarter gameRestarter = null!;

    private List<IInteractableHint> hints = [];
    private List<string> currentHints = [];
    private List<string> currentRecipeData = [];

    public event Action? OnAddHint;

    public virtual IReadOnlyList<IInteractableHint> Hints => hints;

    public virtual Sprite? VideoIcon => videoIcon;

    public virtual Sprite? HintIcon => hintIcon;

    public virtual Color HintMessageColor => hintMessageColor;

    /// <summary>The final texts of this game's hints, the standing tip first.</summary>
    public IReadOnlyList<string> CurrentHints => currentHints;

    public IReadOnlyList<string> CurrentRecipeData => currentRecipeData;

    // Each game's hints are heard until that game ends, not for the manager's life.
    public virtual void AddInteractableHint(IInteractableHint hint)
    {
        hints.Add(hint);
        hint.OnShowHint += OnShowHint;
    }

    public virtual void OnShowHint(string hintKey, string hintMessage)
    {
        if (hintKey is null)
            return;

        analyticsService.CustomEvent("HintUnlocked", new() { ["HintName"] = hintKey });
        currentHints.Add(hintMessage);
        OnAddHint?.Invoke();
    }

    public virtual void OnShowRecipe(string recipePwd, string recipeTitle, IReadOnlyList<string> recipeItems)
    {
        analyticsService.CustomEvent("RecipeHintUnlocked", new() { ["Recipe"] = recipePwd });
        currentRecipeData = [recipeTitle, .. recipeItems];
        OnAddHint?.Invoke();
    }

    public virtual Task OpenHintsMenu(CancellationToken cancellationToken)
    {
        if (diaryView is not null)
            OpenDiary(diaryView, cancellationToken).Forget();

        return Task.CompletedTask;
    }

    protected override void OnStart()
    {
        Listen(() => gameRestarter.OnStartGame += StartGame, () => gameRestarter.OnStartGame -= StartGame);
        Listen(() => gameRestarter.OnEndGame += StopListening, () => gameRestarter.OnEndGame -= StopListening);
        WhenDestroyed(StopListening);
    }

    private async Task OpenDiary(DiaryUIView diary, CancellationToken cancellationToken)
    {
        await diary.Show(cancellationToken);
        diary.UpdateContent(currentHints, currentRecipeData);
    }

    private void StartGame()
    {
        hints = [];
        currentHints = string.IsNullOrEmpty(tips_info) ? [] : [localizationService.GetLocalizedText(tips_info)];
        currentRecipeData = [];
    }

    /// <summary>The list stays; later first showings of its hints no longer reach the log.</summary>
    private void StopListening()
    {
        foreach (var hint in hints)
            hint.OnShowHint -= OnShowHint;
    }
}
