/*
 * Keeps measurements sorted, so that the median and the 95th percentile are plain index lookups,
 * and times competing actions in turns. Both lookups need at least one value.
 */
using System.Diagnostics;

namespace Workshop.Bench;

/// <summary>Repeated measurements of one thing.</summary>
internal sealed class Samples(IEnumerable<double> values)
{
    private const int Rounds = 8;
    private const int ToARound = 25;
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1);

    private readonly double[] sorted = [.. values.Order()];

    /// <summary>
    /// An even count takes the upper of the two middle values: of four, the third.
    /// </summary>
    public double Median => sorted[sorted.Length / 2];

    /// <summary>
    /// Of 200 values this is index 190; of five it is index 4, the largest.
    /// </summary>
    public double Percentile95 => sorted[(int)(sorted.Length * 0.95)];

    public Samples Scaled(double factor) => new(sorted.Select(value => value * factor));

    /// <summary>Milliseconds for each of some actions. They take turns, so that a busy machine slows them alike.</summary>
    public static Samples[] Time(params Action[] actions)
    {
        for (var warming = Stopwatch.StartNew(); warming.Elapsed < WarmUp;)
            Array.ForEach(actions, action => action());
        var times = Array.ConvertAll(actions, _ => new List<double>());
        for (int i = 0; i < Rounds * ToARound * actions.Length; i++)
        {
            // With two actions, passes 0 to 24 go to the first, 25 to 49 to the second, and 50
            // returns to the first; each ends with 200 times.
            int turn = i / ToARound % actions.Length;
            long start = Stopwatch.GetTimestamp();
            actions[turn]();
            times[turn].Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return Array.ConvertAll(times, list => new Samples(list));
    }
}
