using System.Diagnostics.Tracing;

namespace Maze.Playtest.Benches;

/// <summary>
/// Hears the runtime tell of each full collection as it begins, with its reason and kind, so that one seen within a
/// level can be traced to its cause.
/// </summary>
public sealed class CollectionWatch : EventListener
{
    private const string RuntimeSource = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords GarbageCollection = (EventKeywords)0x1;

    private readonly List<FullCollection> heard = [];

    /// <summary>
    /// Of those that the runtime has told of so far, the latest to begin at or before <paramref name="seen"/>, which is
    /// when a collection was found to have happened.
    /// </summary>
    public FullCollection? Before(DateTime seen)
    {
        lock (heard)
            return heard.Where(collection => collection.Began <= seen).Select(found => (FullCollection?)found).LastOrDefault();
    }

    protected override void OnEventSourceCreated(EventSource eventSource)
    {
        if (eventSource.Name == RuntimeSource)
            EnableEvents(eventSource, EventLevel.Informational, GarbageCollection);
    }

    protected override void OnEventWritten(EventWrittenEventArgs eventData)
    {
        if (eventData.EventName?.StartsWith("GCStart", StringComparison.Ordinal) != true
            || eventData.Payload is not { } payload || eventData.PayloadNames is not { } names
            || Convert.ToInt32(payload[names.IndexOf("Depth")], null) != 2)
        {
            return;
        }

        var reason = (CollectionReason)Convert.ToInt32(payload[names.IndexOf("Reason")], null);
        var kind = (CollectionKind)Convert.ToInt32(payload[names.IndexOf("Type")], null);
        lock (heard)
            heard.Add(new(eventData.TimeStamp.ToUniversalTime(), reason, kind));
    }
}

/// <param name="Began">In universal time, as the runtime stamped it.</param>
public readonly record struct FullCollection(DateTime Began, CollectionReason Reason, CollectionKind Kind);

/// <summary>Why the runtime collected, in its own numbering.</summary>
public enum CollectionReason
{
    SmallAllocation,
    Induced,
    LowMemory,
    Empty,
    LargeAllocation,
    OutOfSmallObjectSpace,
    OutOfLargeObjectSpace,
    InducedNotForced,
    Internal,
    InducedLowMemory,
    InducedCompacting,
    LowMemoryHost,
    ProvisionalFullCollection,
    LowMemoryHostBlocking,
    BgcTuning,
}

public enum CollectionKind
{
    Blocking,
    Background,
    BlockingDuringBackground,
}
