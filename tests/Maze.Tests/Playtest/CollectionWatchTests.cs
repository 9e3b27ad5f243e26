/*
 * Forces one blocking garbage collection while a CollectionWatch is open and checks the reason and
 * kind it reports; the watch has to be open before GC.Collect runs, because it is only asked
 * afterwards.
 */
using Maze.Playtest.Benches;

namespace Maze.Tests.Playtest;

public class CollectionWatchTests
{
    [Fact]
    public void It_hears_a_full_collection_with_its_reason_and_kind()
    {
        using var watch = new CollectionWatch();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true);

        // The runtime's events come on a thread of its own, a little later.
        Assert.True(SpinWait.SpinUntil(() => watch.Before(DateTime.MaxValue) is not null, TimeSpan.FromSeconds(10)));
        var heard = watch.Before(DateTime.MaxValue)!.Value;
        Assert.Equal((CollectionReason.Induced, CollectionKind.Blocking), (heard.Reason, heard.Kind));
        Assert.Null(watch.Before(DateTime.MinValue));
    }
}
