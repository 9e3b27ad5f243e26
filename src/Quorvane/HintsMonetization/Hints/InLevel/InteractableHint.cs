using Quorvane.CheckableEvents;

namespace Quorvane.Game.Hints;

/// <summary>
/// The hints of an object, in order: the first whose conditions hold, and that is new or may be repeated, is offered.
/// What has been shown lasts until the scene is loaded again. Without a hints manager, nothing is logged.
/// </summary>
public class InteractableHint : Component, IInteractableHint
{
    public List<HintInfo> hints = [];

    [Inject(Optional = true)] private IHintsManager? hintsManager = null;
    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    private bool hintAvailable;
    private HintInfo? lastHint;

    public event Action<string, string>? OnShowHint;

    public virtual bool HintAvailable => hintAvailable;

    public virtual IReadOnlyList<HintInfo> Hints => hints;

    public virtual HintInfo? LastHint => lastHint;

    public virtual bool UpdateHint()
    {
        lastHint = hints.Find(hint => (hint.canBeRepeated || !hint.hasBeenShown) && ConditionsHold(hint));
        hintAvailable = lastHint is not null;
        return hintAvailable;
    }

    public virtual void ShowHint(CancellationToken cancellationToken)
    {
        if (lastHint is not { hint.Length: > 0 } shown)
            return;

        shown.textSource.ShowText(shown.hint, cancellationToken, hintsManager?.HintMessageColor ?? default);
        if (shown.hasBeenShown)
            return;

        shown.hasBeenShown = true;
        UpdateHint();
        if (shown.textSource is ShowRecipeTextSource recipeSource)
        {
            var recipe = recipeSource.recipeMessage;
            hintsManager?.OnShowRecipe(recipe.passwordID, recipe.title, recipe.GetFinalTexts());
            return;
        }

        OnShowHint?.Invoke(shown.hint, shown.textSource.GetFinalText(shown.hint));
    }

    protected override void OnStart() => hintsManager?.AddInteractableHint(this);

    private bool ConditionsHold(HintInfo hint) => hint.conditions is null
        || hint.conditions.All(condition => checkableEventsProvider.IsAchieved(condition.conditionName) == condition.isMandatory);
}
