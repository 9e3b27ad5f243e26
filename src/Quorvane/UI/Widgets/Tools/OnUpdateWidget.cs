namespace Quorvane.UI.Widgets.Tools;

/// <summary>
/// The base of the update tools. It also draws once when created, to match the widget from the start.
/// </summary>
public abstract class OnUpdateWidget<TWidget> : Component, IOnUpdateWidget where TWidget : Widget
{
    [Required] public TWidget widget = null!;
    public WidgetUpdateCondition? condition;

    public IWidget Widget => widget;

    public IWidgetUpdateCondition? Condition => condition;

    public void OnUpdate()
    {
        UpdateWidget();
        condition?.OnUpdate(widget);
    }

    protected override void OnCreate()
    {
        this.Follow(widget, OnUpdate);
        OnUpdate();
    }

    protected abstract void UpdateWidget();
}
