namespace Quorvane.UI.Widgets.Tools;

/// <summary>Runs at each update that the condition on its object passes on.</summary>
public interface IWidgetUpdateConditionEffect
{
    void OnUpdateEffect(IWidget widget);
}
