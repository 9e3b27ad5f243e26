namespace Quorvane.Views;

/// <summary>Puts up one of the context buttons of the controls. Its listeners give the button its meaning.</summary>
public interface IShowUIButton
{
    event Action? OnClickView;

    event Action? OnShowView;

    /// <summary>The button was hidden, or a press used it up.</summary>
    event Action? OnHideView;

    /// <summary>Asked only at the moment of showing.</summary>
    bool MetAllConditions { get; }

    IReadOnlyList<ShowViewCondition> Conditions { get; }

    void OnShowButton();

    void OnHideButton();
}
