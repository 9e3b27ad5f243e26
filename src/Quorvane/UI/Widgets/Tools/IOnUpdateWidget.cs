namespace Quorvane.UI.Widgets.Tools;

/// <summary>Redraws something each time a widget reports a value.</summary>
public interface IOnUpdateWidget
{
    IWidget Widget { get; }

    IWidgetUpdateCondition? Condition { get; }

    void OnUpdate();
}
