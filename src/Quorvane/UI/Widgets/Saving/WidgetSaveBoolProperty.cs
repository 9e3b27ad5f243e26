/*
 * Saves the widget's current GetBool under its PropertyName at each OnUpdateValue.
 */
namespace Quorvane.UI.Widgets;

public sealed class WidgetSaveBoolProperty : WidgetSaveProperty<IBoolWidget>
{
    protected override void OnChangeProperty() => Store.SaveBoolProperty(widget.PropertyName, widget.GetBool());
}
