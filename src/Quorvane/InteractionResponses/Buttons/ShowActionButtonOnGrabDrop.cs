using Quorvane.Game.Input;
using Quorvane.Views.Input;

namespace Quorvane.Game.Interaction;

/// <summary>Offers the action button while its item is carried, for as many presses as the listeners want.</summary>
public sealed class ShowActionButtonOnGrabDrop : ShowUIButtonOnGrabDrop
{
    /// <summary>On every press; a gun shoots.</summary>
    public event Action? OnActionButtonClicked;

    /// <summary>Puts this text on the button as it stands, untranslated: a gun's count of bullets.</summary>
    public void UpdateText(string text) => Control?.ChangeText(text);

    public void SetButtonIsInteractable(bool interactable) => Control?.CanInteract(interactable);

    protected override IGameInputView? ControlOf(IGameInputController scheme) => scheme.ActionButtonInputView;

    protected override void Dress(IGameInputView control)
    {
        if (Label is { } label)
            control.ChangeText(label);

        control.ChangeIcon(icon);
    }

    // The button stays up and keeps hearing presses, so that a carried gun fires again and again.
    protected override void ClickView()
    {
        base.ClickView();
        OnHideButton();
        OnActionButtonClicked?.Invoke();
    }
}
