using Quorvane.Game.Input;
using Quorvane.Game.Localization;
using Quorvane.Views;
using Quorvane.Views.Input;

namespace Quorvane.Game.Interaction;

/// <summary>Shows a context button while its object is selected, if all its conditions hold.</summary>
public abstract class ShowUIButtonOnSelect : OnSelect, IShowUIButton
{
    /// <summary>All must hold; left out, the button never shows.</summary>
    public List<ShowViewCondition>? conditions = [];

    /// <summary>The term of the button's label.</summary>
    [Term] public string actionName = "";

    public Sprite? icon;
    public bool forceUnSelectAfterClickButton;

    [Inject] private IGameInputControllerManager gameInput = null!;
    [Inject] private ILocalizationService localizationService = null!;

    private ContextButton? button;

    public event Action? OnClickView;

    public event Action? OnShowView;

    public event Action? OnHideView;

    public bool MetAllConditions => conditions?.TrueForAll(static condition => condition.ConditionIsMet()) ?? false;

    public IReadOnlyList<ShowViewCondition> Conditions => conditions ?? [];

    protected ContextButton Button => button ??= new(this, gameInput, ControlOf, ClickView);

    public void OnShowButton() => OnShowView?.Invoke();

    public void OnHideButton() => OnHideView?.Invoke();

    public override Task DoOnSelect(CancellationToken cancellationToken)
    {
        if (!MetAllConditions || Button.Show() is not { } control)
            return Task.CompletedTask;

        control.ChangeText(localizationService.GetLocalizedText(actionName));
        Dress(control);
        OnShowButton();
        return Task.CompletedTask;
    }

    public override Task DoOnUnselect(CancellationToken cancellationToken)
    {
        // The scheme may have changed since the button was shown, and an unselect takes down whatever is up.
        if (Button.Shown is null)
            Button.Current?.Hide(cancellationToken).Forget();

        Button.Hide();
        OnHideButton();
        return Task.CompletedTask;
    }

    /// <summary>The scheme's control that serves as this button.</summary>
    protected abstract IGameInputView? ControlOf(IGameInputController scheme);

    /// <summary>Readies the control, beyond its label, as it is shown.</summary>
    protected abstract void Dress(IGameInputView control);

    protected virtual void ClickView()
    {
        OnClickView?.Invoke();
        if (forceUnSelectAfterClickButton)
            Owner.Get<ISelectable>()?.Unselect();
    }
}
