/*
 * Holds the change event and lets derived conditions raise it through ReportChange.
 */
namespace Quorvane.Views;

public abstract class ShowViewCondition : Component, IShowViewCondition
{
    public event Action? OnConditionsDirtyEvent;

    public abstract bool ConditionIsMet();

    protected void ReportChange() => OnConditionsDirtyEvent?.Invoke();
}
