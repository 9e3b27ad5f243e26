using Quorvane.Game;
using Quorvane.Game.Localization;
using Quorvane.UI.Widgets;

namespace Quorvane.Views;

/// <summary>
/// A window of two tabs: the hints shown in this game, and the last recipe found, whose tab opens once there is one
/// and is marked the first time. A game's end forgets the recipe.
/// </summary>
public class DiaryUIView : View, IDiaryUIView
{
    private const int HintsTab = 0;
    private const int RecipeTab = 1;

    [Required] public Button closeButton = null!;
    public List<DiaryOption> diaryOptions = [];

    /// <summary>Its value is the chosen tab's id; its second option is the recipe tab's button.</summary>
    [Required] public OptionSelectionWidget optionsWidget = null!;

    [Inject] private ILocalizationService localizationService = null!;
    [Inject] private IGameRestarter gameRestarter = null!;

    private bool recipeUnlocked;

    public event Action? OnCloseHintsViewActionBegin;

    /// <summary>Lines beyond a tab's last slot are left out.</summary>
    public virtual void UpdateContent(IReadOnlyList<string> hints, IReadOnlyList<string> recipeData)
    {
        if (Option(HintsTab) is { } hintsOption)
            Fill(hintsOption, hints, line => hints[line]);

        if (recipeData.Count == 0)
        {
            RecipeButtonInteractable(false);
            return;
        }

        RecipeButtonInteractable(true);
        if (Option(RecipeTab) is not { } recipeOption)
            return;

        if (!recipeUnlocked)
        {
            recipeOption.notification?.SetActive(true);
            recipeUnlocked = true;
        }

        Fill(recipeOption, recipeData, line => line == 0 ? localizationService.GetLocalizedText(recipeData[0]) : recipeData[line]);
    }

    protected override void OnStart()
    {
        // The texts are gathered before the view hides itself, which would leave none of them active.
        foreach (var option in diaryOptions)
        {
            option.texts = option.textsParent.Owner.GetAllInChildren<Label>()
                .Where(label => label.Owner != option.textsParent.Owner)
                .ToList();
            option.texts.ForEach(label => label.Owner.Parent?.SetActive(false));
            option.notification?.SetActive(false);
        }

        base.OnStart();
        Listen(() => closeButton.Clicked += Close, () => closeButton.Clicked -= Close);
        Listen(() => optionsWidget.OnUpdateValue += OnTabChanged, () => optionsWidget.OnUpdateValue -= OnTabChanged);
        Listen(() => gameRestarter.OnEndGame += EndGame, () => gameRestarter.OnEndGame -= EndGame);
    }

    private static void Fill(DiaryOption option, IReadOnlyList<string> lines, Func<int, string> text)
    {
        for (var i = 0; i < option.texts.Count; i++)
        {
            var shown = i < lines.Count;
            option.texts[i].Owner.Parent?.SetActive(shown);
            if (shown)
                option.texts[i].Text = text(i);
        }
    }

    private DiaryOption? Option(int id) => diaryOptions.Find(option => option.optionID == id);

    private void RecipeButtonInteractable(bool interactable)
    {
        if (optionsWidget.GetOption(1) is SelectOptionsButtonSource recipeButton)
            recipeButton.button.interactable = interactable;
    }

    private void OnTabChanged()
    {
        diaryOptions.ForEach(option => option.content.SetActive(false));
        if (Option(optionsWidget.selected) is not { } chosen)
            return;

        chosen.content.SetActive(true);
        chosen.notification?.SetActive(false);
    }

    private void Close()
    {
        OnCloseHintsViewActionBegin?.Invoke();
        Hide().Forget();
    }

    private void EndGame()
    {
        RecipeButtonInteractable(false);
        optionsWidget.OnOptionSelected(HintsTab);
        Option(RecipeTab)?.notification?.SetActive(false);
        recipeUnlocked = false;
    }
}

/// <summary>One tab of the diary.</summary>
public sealed class DiaryOption
{
    public int optionID;

    /// <summary>Shown while the tab is chosen.</summary>
    [Required] public SceneObject content = null!;

    /// <summary>Each text line below it is a slot, shown and hidden with its parent.</summary>
    [Required] public Transform textsParent = null!;

    /// <summary>Filled when the view starts.</summary>
    public List<Label> texts = [];

    public SceneObject? notification;
}
