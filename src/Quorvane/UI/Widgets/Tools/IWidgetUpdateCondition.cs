namespace Quorvane.UI.Widgets.Tools;

/// <summary>Passes a widget's update on to effects.</summary>
public interface IWidgetUpdateCondition
{
    void OnUpdate(IWidget widget);
}
