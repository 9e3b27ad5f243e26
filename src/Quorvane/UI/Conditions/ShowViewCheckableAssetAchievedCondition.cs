using Quorvane.CheckableEvents;
using Quorvane.Data;

namespace Quorvane.Views;

/// <summary>A condition on events about an item or a puzzle, whichever one they were achieved with.</summary>
public sealed class ShowViewCheckableAssetAchievedCondition : ShowViewEventsCondition<ICheckableTypedEvent<IAssetData>>
{
    [Inject] private ICheckableAssetEventsProvider checkableAssetEventsProvider = null!;

    protected override ICheckableTypedEvent<IAssetData> Find(string name) =>
        checkableAssetEventsProvider.GetCheckableEvent(name);

    protected override void WatchAchieving(ICheckableTypedEvent<IAssetData> watched)
    {
        Listen(() => watched.OnAchieve += Report, () => watched.OnAchieve -= Report);
    }

    private void Report(IAssetData asset) => ReportChange();
}
