/*
 * A registry of events that are achieved with an item or a puzzle; this class only chooses the
 * event type.
 */
using Quorvane.Data;

namespace Quorvane.CheckableEvents;

public sealed class CheckableAssetEventsProvider
    : CheckableEventRegistry<ICheckableTypedEvent<IAssetData>>, ICheckableAssetEventsProvider
{
    protected override ICheckableTypedEvent<IAssetData> Create(string name) =>
        new CheckableTypedEvent<IAssetData>(name);
}
