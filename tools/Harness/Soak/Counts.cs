/*
 * Keeps a running total for each name in a dictionary sorted by ordinal comparison, so that the
 * names and the printed text come out in the same order under any culture.
 */
namespace Harness.Soak;

/// <summary>How often each of several things happened.</summary>
public sealed class Counts
{
    private readonly SortedDictionary<string, long> counts = new(StringComparer.Ordinal);

    public ICollection<string> Names => counts.Keys;

    public void Count(string name, int times = 1) => counts[name] = counts.GetValueOrDefault(name) + times;

    public override string ToString() => string.Join(", ", counts.Select(entry => $"{entry.Key} {entry.Value}"));
}
