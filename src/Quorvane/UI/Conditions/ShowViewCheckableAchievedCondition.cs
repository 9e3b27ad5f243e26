/*
 * Supplies the base class with plain events looked up by name, and reports a change when one is
 * achieved; the base itself handles failures and the comparison.
 */
using Quorvane.CheckableEvents;

namespace Quorvane.Views;

/// <summary>A condition on plain checkable events.</summary>
public sealed class ShowViewCheckableAchievedCondition : ShowViewEventsCondition<ICheckableSimpleEvent>
{
    [Inject] private ICheckableEventsProvider checkableEventsProvider = null!;

    protected override ICheckableSimpleEvent Find(string name) => checkableEventsProvider.GetCheckableEvent(name);

    protected override void WatchAchieving(ICheckableSimpleEvent watched)
    {
        Listen(() => watched.OnAchieve += ReportChange, () => watched.OnAchieve -= ReportChange);
    }
}
