/*
 * Reads GetFloat when the widget reports, and saves it under PropertyName.
 */
namespace Quorvane.UI.Widgets;

public sealed class WidgetSaveFloatProperty : WidgetSaveProperty<IFloatWidget>
{
    protected override void OnChangeProperty() => Store.SaveFloatProperty(widget.PropertyName, widget.GetFloat());
}
