using System.Globalization;

namespace GameData;

/// <summary>
/// What a mission's code and title must be to be listed and saved: the exchange checks them too, so this file needs
/// nothing but <see cref="MissionLimits"/>.
/// </summary>
public static class MissionLabels
{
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

    /// <summary>An empty title is left to the caller, since the game can show the code instead.</summary>
    public static string? CheckTitle(string title) =>
        title.Length > MissionLimits.NameLength ? $"its title is longer than {MissionLimits.NameLength} characters."
        : title.Any(IsUnseen) ? "its title holds a line break or another character that cannot be shown."
        : null;

    // Controls, and the marks that turn or hide the text around them.
    private static bool IsUnseen(char letter) =>
        char.GetUnicodeCategory(letter) is UnicodeCategory.Control or UnicodeCategory.Format
            or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;
}
