/*
 * Reads GetString when the widget reports, then saves it under its PropertyName.
 */
namespace Quorvane.UI.Widgets;

public sealed class WidgetSaveStringProperty : WidgetSaveProperty<IStringWidget>
{
    protected override void OnChangeProperty() => Store.SaveStringProperty(widget.PropertyName, widget.GetString());
}
