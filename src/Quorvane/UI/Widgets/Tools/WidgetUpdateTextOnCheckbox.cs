namespace Quorvane.UI.Widgets.Tools;

/// <summary>Shows the state of a check box as one of two terms.</summary>
public sealed class WidgetUpdateTextOnCheckbox : OnUpdateWidget<CheckBoxWidget>
{
    [Required] public Label textLabel = null!;
    [Term] public string enabledKey = "";
    [Term] public string disabledKey = "";

    protected override void UpdateWidget() => textLabel.Term = widget.GetBool() ? enabledKey : disabledKey;
}
