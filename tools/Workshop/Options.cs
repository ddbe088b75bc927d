using System.Globalization;

namespace Workshop;

/// <summary>Reads the <c>--name value</c> pairs of a command line.</summary>
internal static class Options
{
    public static string? Option(this string[] args, string name) => args.SkipWhile(word => word != name).ElementAtOrDefault(1);

    public static int? Number(this string[] args, string name) =>
        args.Option(name) is { } text ? int.Parse(text, CultureInfo.InvariantCulture) : null;
}
