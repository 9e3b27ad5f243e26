namespace Quorvane.Testing;

public static class Garbage
{
    private const int Runs = 4;

    /// <summary>
    /// The bytes that a run allocates, at least. The first runs fill pools and caches, and the runtime's own work can
    /// add a few kilobytes to any one count; steady garbage shows in all of them.
    /// </summary>
    public static long Of(Action run)
    {
        var least = long.MaxValue;
        for (var i = 0; i < Runs; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            run();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return least;
    }
}
