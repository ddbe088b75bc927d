using System.Globalization;

namespace GameData;

/// <summary>The text in which a sector group lists its convoys: each number, counted from 1, followed by a comma.</summary>
public static class ConvoyNumbers
{
    /// <summary>Whatever is no positive number is skipped.</summary>
    public static IEnumerable<int> Split(string list) => list.Split(',')
        .Select(piece => int.TryParse(piece, CultureInfo.InvariantCulture, out int number) ? number : 0)
        .Where(number => number > 0);

    public static string Join(IEnumerable<int> numbers) => string.Concat(numbers.Select(number => $"{number},"));

    /// <summary>The list once a convoy is deleted: without its number, and with every later number lowered by one.</summary>
    public static string RenumberString(string list, int deleted) =>
        Join(Split(list).Where(number => number != deleted).Select(number => number > deleted ? number - 1 : number));
}
