using Quorvane.Game.Interaction;

namespace Quorvane.Views;

/// <summary>Listens to a context button's clicks, but only while the button is shown.</summary>
public abstract class ActionButtonResponse : Component, IActionButtonResponse
{
    public ShowUIButtonOnSelect button = null!;

    public abstract void OnClickButton();

    protected override void OnCreate()
    {
        button.OnShowView += Arm;
        button.OnHideView += Disarm;
        WhenDestroyed(() =>
        {
            Disarm();
            button.OnShowView -= Arm;
            button.OnHideView -= Disarm;
        });
    }

    private void Arm()
    {
        Disarm();
        button.OnClickView += OnClickButton;
    }

    private void Disarm() => button.OnClickView -= OnClickButton;
}
