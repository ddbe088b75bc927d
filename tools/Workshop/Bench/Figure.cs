using System.Globalization;

namespace Workshop.Bench;

/// <summary>
/// One line of the benchmark: a measurement, what it is held against, and the most that their ratio may be; or, for a
/// <paramref name="Floor"/>, the least.
/// </summary>
internal sealed record Figure(
    string Name, Samples Samples, string Unit, double Reference, string ReferenceName, double Budget, bool Floor = false)
{
    public static string Heading => $"{"figure",-40}{"median",12}{"95th",12}{"ratio",9}{"budget",8}        against";

    public double Ratio => Samples.Median / Reference;

    public bool IsOver => Floor ? Ratio < Budget : Ratio > Budget;

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"{Name,-40}{Samples.Median,9:0.00} {Unit,-2}{Samples.Percentile95,9:0.00} {Unit,-2}"
        + $"{Ratio,9:0.00}{(Floor ? "≥" : "") + Budget.ToString("0.##", CultureInfo.InvariantCulture),8}  {(IsOver ? Floor ? "under" : "over" : "ok"),-4}  {ReferenceName} ({Reference:0.##} {Unit})");
}
