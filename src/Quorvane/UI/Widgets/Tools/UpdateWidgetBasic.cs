namespace Quorvane.UI.Widgets.Tools;

/// <summary>Draws nothing itself, and only runs its condition.</summary>
public sealed class UpdateWidgetBasic : OnUpdateWidget<Widget>
{
    protected override void UpdateWidget() { }
}
