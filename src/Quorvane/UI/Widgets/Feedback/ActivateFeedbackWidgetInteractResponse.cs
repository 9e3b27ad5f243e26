namespace Quorvane.UI.Widgets;

/// <summary>Keeps an object active while the option is selected.</summary>
public sealed class ActivateFeedbackWidgetInteractResponse : BasicWidgetInteractResponse
{
    [Required] public SceneObject changeActiveStateObject = null!;

    protected override void Display(bool isSelected) => changeActiveStateObject.SetActive(isSelected);
}
