using System.Collections.Frozen;
using System.Globalization;
using System.Text;

namespace ExchangeService;

/// <summary>
/// Which letters a reader takes for one another. Each listed character stands for the prototype of the characters drawn
/// like it, after the Unicode consortium's table of confusables, which is shipped beside the service and credited with it.
/// </summary>
internal static class Confusables
{
    /// <summary>Where the table lies, beside the service.</summary>
    public const string Table = "Data/confusables.txt";

    private static readonly FrozenDictionary<int, string> prototypes = Read(Path.Combine(AppContext.BaseDirectory, Table));

    /// <summary>
    /// What is left of a text once each character is written as its prototype: two texts that a reader cannot tell apart
    /// have the same skeleton. The text is decomposed before and after, for the table lists bare letters and marks.
    /// </summary>
    public static string Skeleton(string text)
    {
        var skeleton = new StringBuilder(text.Length);
        Span<char> letter = stackalloc char[2];
        foreach (var rune in text.Normalize(NormalizationForm.FormD).EnumerateRunes())
        {
            if (prototypes.TryGetValue(rune.Value, out string? prototype))
                skeleton.Append(prototype);
            else
                skeleton.Append(letter[..rune.EncodeToUtf16(letter)]);
        }
        return skeleton.ToString().Normalize(NormalizationForm.FormD);
    }

    /// <summary>Lines of the character and its prototype in hexadecimal code points, "0251 ; 0061"; "#" begins a remark.</summary>
    private static FrozenDictionary<int, string> Read(string path) => File.ReadLines(path)
        .Select(line => line.Split('#')[0])
        .Where(line => line.Trim().Length > 0)
        .Select(line => line.Split(';'))
        .ToFrozenDictionary(fields => Point(fields[0]), fields => string.Concat(
            fields[1].Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(point => char.ConvertFromUtf32(Point(point)))));

    private static int Point(string hex) => int.Parse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
}
