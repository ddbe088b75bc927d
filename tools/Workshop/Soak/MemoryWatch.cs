namespace Workshop.Soak;

/// <summary>Tells memory that keeps growing from caches that fill: the least of the last evenings against the most of the first.</summary>
internal sealed class MemoryWatch
{
    private const int Evenings = 10;
    private const long HeapAllowance = 32, ProcessAllowance = 256;

    private readonly List<long> heap = [], process = [];

    /// <summary>Takes a reading, in megabytes, and says what has grown beyond its allowance; null when nothing has.</summary>
    public string? FindGrowth()
    {
        heap.Add(GC.GetTotalMemory(forceFullCollection: true) >> 20);
        process.Add(Environment.WorkingSet >> 20);
        return HasGrown(heap, HeapAllowance) || HasGrown(process, ProcessAllowance) ? $"Memory keeps growing: {this}" : null;
    }

    public override string ToString() => $"heap {Describe(heap)}; process {Describe(process)}";

    private static bool HasGrown(List<long> readings, long allowance) =>
        readings.TakeLast(Evenings).Min() > readings.Take(Evenings).Max() + allowance;

    private static string Describe(List<long> readings) =>
        $"up to {readings.Take(Evenings).Max()} MB in the first {Evenings} evenings and {readings.TakeLast(Evenings).Max()} MB in the last";
}
