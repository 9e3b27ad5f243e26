/*
 * Reads GetInt when the widget reports, and saves it under PropertyName.
 */
namespace Quorvane.UI.Widgets;

public sealed class WidgetSaveIntProperty : WidgetSaveProperty<IIntWidget>
{
    protected override void OnChangeProperty() => Store.SaveIntProperty(widget.PropertyName, widget.GetInt());
}
