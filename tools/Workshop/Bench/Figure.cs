using System.Globalization;

namespace Workshop.Bench;

/// <summary>One line of the benchmark: a measurement, what it is held against, and the most that their ratio may be.</summary>
internal sealed record Figure(string Name, Samples Samples, string Unit, double Reference, string ReferenceName, double Budget)
{
    public static string Heading => $"{"figure",-40}{"median",12}{"95th",12}{"ratio",9}{"budget",8}        against";

    public double Ratio => Samples.Median / Reference;

    public bool IsOver => Ratio > Budget;

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"{Name,-40}{Samples.Median,9:0.00} {Unit,-2}{Samples.Percentile95,9:0.00} {Unit,-2}"
        + $"{Ratio,9:0.00}{Budget,8:0.##}  {(IsOver ? "over" : "ok"),-4}  {ReferenceName} ({Reference:0.##} {Unit})");
}
