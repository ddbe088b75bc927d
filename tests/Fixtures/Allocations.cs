namespace Tests.Fixtures;

internal static class Allocations
{
    /// <summary>
    /// The bytes that an action allocates every time: the least of a few runs, since the runtime and the caches
    /// allocate once at moments of their own choosing.
    /// </summary>
    public static long Recurring(Action action)
    {
        long least = long.MaxValue;
        for (int run = 0; run < 4; run++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            action();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }
}
