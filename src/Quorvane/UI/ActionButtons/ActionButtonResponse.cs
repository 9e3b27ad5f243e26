using Quorvane.Game.Interaction;

namespace Quorvane.Views;

/// <summary>Listens to a context button's clicks, but only while the button is shown.</summary>
public abstract class ActionButtonResponse : Component, IActionButtonResponse
{
    [Required] public ShowUIButtonOnSelect button = null!;

    public abstract void OnClickButton();

    protected override void OnCreate()
    {
        Listen(() => button.OnShowView += Arm, () => button.OnShowView -= Arm);
        Listen(() => button.OnHideView += Disarm, () => button.OnHideView -= Disarm);
        WhenDestroyed(Disarm);
    }

    // The clicks are heard only while the button is shown, so these come and go by hand.
    private void Arm()
    {
        Disarm();
        button.OnClickView += OnClickButton;
    }

    private void Disarm() => button.OnClickView -= OnClickButton;
}
