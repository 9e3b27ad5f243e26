namespace Quorvane.UI.Widgets.Tools;

/// <summary>Shows the state of a check box as one of two terms.</summary>
public sealed class WidgetUpdateTextOnCheckbox : OnUpdateWidget<CheckBoxWidget>
{
    public Label textLabel = null!;
    public string enabledKey = "";
    public string disabledKey = "";

    protected override void UpdateWidget() => textLabel.Term = widget.GetBool() ? enabledKey : disabledKey;
}
