using Quorvane.Data;

namespace Quorvane.CheckableEvents;

/// <summary>
/// As <see cref="ICheckableEventsProvider"/>, with names of its own, for events about an item or a puzzle.
/// </summary>
public interface ICheckableAssetEventsProvider
{
    ICheckableTypedEvent<IAssetData> GetCheckableEvent(string name);

    void Reset();
}
