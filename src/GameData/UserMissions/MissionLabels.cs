using System.Globalization;
using System.Text;

namespace GameData;

/// <summary>
/// What a mission's code and title must be to be listed and saved: the exchange checks them too, so this file needs
/// nothing but <see cref="MissionLimits"/>.
/// </summary>
public static class MissionLabels
{
    /// <summary>Shown in a label in place of a character that would break its line or turn the text after it.</summary>
    public const char StandIn = '\uFFFD';

    /// <summary>
    /// Codes that differ only by case are one: a code names a mission's saved game, and most disks would give the two
    /// one file.
    /// </summary>
    public static StringComparer Codes => StringComparer.OrdinalIgnoreCase;

    /// <summary>The problem as the end of a sentence, or null when there is none.</summary>
    /// <param name="builtIn">The codes of the missions that come with the game, whose saved games a user's may not share.</param>
    public static string? CheckCode(string code, IEnumerable<string> builtIn) =>
        code.Length == 0 ? "it has no code."
        : code.Length > MissionLimits.CodeLength ? "its code is too long."
        : code.Any(IsUnseen) ? "its code holds a line break or another character that cannot be shown."
        : builtIn.Contains(code, Codes) ? $"its code {code} belongs to a built-in mission."
        : null;

    /// <summary>
    /// A blank title is left to the caller, since the game can show the code instead. Joined emoji, soft hyphens and the
    /// other marks that only shape the letters beside them are welcome; what would break the line or turn the text is not.
    /// </summary>
    public static string? CheckTitle(string title) =>
        title.Length > MissionLimits.NameLength ? $"its title is longer than {MissionLimits.NameLength} characters."
        : Letters(title).Any(Disturbs) ? "its title holds a line break, a control character or a mark that turns the text around it."
        : null;

    /// <summary>Whether a title draws nothing: empty, or only spaces and marks that take no room of their own.</summary>
    public static bool IsBlank(string title) =>
        Letters(title).All(letter => letter.Whole && (Rune.IsWhiteSpace(letter.Rune) || IsIgnorable(letter.Rune)));

    /// <summary>A stranger's label as one line of text that runs as it is written, also where it would be refused.</summary>
    public static string Legible(string label) =>
        Letters(label).Any(Disturbs)
            ? string.Concat(Letters(label).Select(letter => Disturbs(letter) ? StandIn.ToString() : letter.Rune.ToString()))
            : label;

    // What a code may not hold, since it names saved games: controls, and every mark that turns or hides the text around it.
    private static bool IsUnseen(char letter) =>
        char.GetUnicodeCategory(letter) is UnicodeCategory.Control or UnicodeCategory.Format
            or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;

    /// <summary>
    /// Breaks a line or turns the text after it: a control (line feed, tab, next line), the line and paragraph separators,
    /// the bidirectional embeddings, overrides and isolates. Half of a pair of surrogates is no letter at all.
    /// </summary>
    private static bool Disturbs((Rune Rune, bool Whole) letter) =>
        !letter.Whole
        || Rune.GetUnicodeCategory(letter.Rune) is UnicodeCategory.Control or UnicodeCategory.LineSeparator
            or UnicodeCategory.ParagraphSeparator
        || letter.Rune.Value is >= 0x202A and <= 0x202E or >= 0x2066 and <= 0x2069;

    /// <summary>
    /// Unicode's default-ignorable code points, which show nothing unless the letters beside them are changed: among them
    /// the variation selectors and the combining grapheme joiner. The exchange leaves them out of a login's key too.
    /// </summary>
    public static bool IsIgnorable(Rune letter) => letter.Value is 0x00AD or 0x034F or 0x061C or 0x115F or 0x1160
        or 0x17B4 or 0x17B5 or >= 0x180B and <= 0x180F or >= 0x200B and <= 0x200F or >= 0x202A and <= 0x202E
        or >= 0x2060 and <= 0x206F or 0x3164 or >= 0xFE00 and <= 0xFE0F or 0xFEFF or 0xFFA0 or >= 0xFFF0 and <= 0xFFF8
        or >= 0x1BCA0 and <= 0x1BCA3 or >= 0x1D173 and <= 0x1D17A or >= 0xE0000 and <= 0xE0FFF;

    /// <summary>The code points of a text; a half of a pair of surrogates is not whole.</summary>
    private static IEnumerable<(Rune Rune, bool Whole)> Letters(string text)
    {
        for (int index = 0; index < text.Length;)
        {
            var status = Rune.DecodeFromUtf16(text.AsSpan(index), out var letter, out int used);
            yield return (letter, status == System.Buffers.OperationStatus.Done);
            index += used;
        }
    }
}
