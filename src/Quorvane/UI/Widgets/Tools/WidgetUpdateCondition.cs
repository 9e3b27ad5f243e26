namespace Quorvane.UI.Widgets.Tools;

/// <summary>Runs every effect on its own object.</summary>
public sealed class WidgetUpdateCondition : Component, IWidgetUpdateCondition
{
    public void OnUpdate(IWidget widget) =>
        Owner.GetAll<IWidgetUpdateConditionEffect>().ForEach(effect => effect.OnUpdateEffect(widget));
}
