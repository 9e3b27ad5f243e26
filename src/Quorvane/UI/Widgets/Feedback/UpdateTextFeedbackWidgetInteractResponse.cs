namespace Quorvane.UI.Widgets;

/// <summary>Gives a label, usually shared by all the options, the term of the selected one.</summary>
public sealed class UpdateTextFeedbackWidgetInteractResponse : BasicWidgetInteractResponse
{
    [Required] public Label text = null!;
    [Term] public string key = "";

    protected override void Display(bool isSelected)
    {
        if (isSelected)
            text.Term = key;
    }
}
