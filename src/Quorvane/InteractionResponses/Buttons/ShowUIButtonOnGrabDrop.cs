using Quorvane.Game.Input;
using Quorvane.Game.Localization;
using Quorvane.Views;
using Quorvane.Views.Input;

namespace Quorvane.Game.Interaction;

/// <summary>
/// Shows a context button while its item is in the hand, if all its conditions hold when it is taken, brought out of
/// hiding or asked to look again. A drop or a hiding place takes the button down.
/// </summary>
public abstract class ShowUIButtonOnGrabDrop : OnGrabDrop, IShowUIButton
{
    /// <summary>All must hold; left out, the button never shows.</summary>
    public List<ShowViewCondition>? conditions = [];

    /// <summary>The term of the button's label; empty or left out, the label stays as the listeners set it.</summary>
    [Term] public string? actionName = "";

    public Sprite? icon;

    [Inject] private IGameInputControllerManager gameInput = null!;
    [Inject] private ILocalizationService localizationService = null!;

    private ContextButton? button;

    public event Action? OnClickView;

    public event Action? OnShowView;

    public event Action? OnHideView;

    public bool MetAllConditions => conditions?.TrueForAll(static condition => condition.ConditionIsMet()) ?? false;

    public IReadOnlyList<ShowViewCondition> Conditions => conditions ?? [];

    /// <summary>What the button shows now: the current scheme's, if it has one.</summary>
    protected IGameInputView? Control => Button.Current;

    private ContextButton Button => button ??= new(this, gameInput, ControlOf, ClickView);

    public void OnShowButton() => OnShowView?.Invoke();

    public void OnHideButton() => OnHideView?.Invoke();

    public override void DoOnGrab() => TryShow();

    public override void DoOnShow() => TryShow();

    public override void DoOnDrop()
    {
        Log.Info($"UnSelect Hint Interactable {Owner.Name}");
        HideButton();
    }

    public override void DoOnHide() => HideButton();

    // Showing hears a button's presses once however often it is done, so a re-test never doubles them.
    public override void DoOnUpdate()
    {
        if (MetAllConditions)
            TryShow();
        else
            HideButton();
    }

    /// <summary>The scheme's control that serves as this button.</summary>
    protected abstract IGameInputView? ControlOf(IGameInputController scheme);

    /// <summary>Readies the control as it is shown.</summary>
    protected virtual void Dress(IGameInputView control) { }

    /// <summary>The label's translation, or none for an empty term, which leaves the label to the listeners.</summary>
    protected string? Label =>
        string.IsNullOrEmpty(actionName) ? null : localizationService.GetLocalizedText(actionName);

    protected virtual void ClickView() => OnClickView?.Invoke();

    private void TryShow()
    {
        if (!MetAllConditions || Button.Show() is not { } control)
            return;

        Dress(control);
        OnShowButton();
    }

    private void HideButton()
    {
        Button.HideAny();
        OnHideButton();
    }
}
