using System.Text.RegularExpressions;

namespace GameData;

/// <summary>
/// Tells why a users' mission is refused in the players' language. The rules write each reason in English, as the
/// exchange, which shares some of them, answers it; the English texts of these keys are those reasons, and their blanks
/// are found again in the reason and filled into the translation.
/// </summary>
public static partial class MissionReasons
{
    private static readonly TranslateType[] Reasons =
    [
        TranslateType.ReasonTooLarge, TranslateType.ReasonNoRecord, TranslateType.ReasonWrongValue, TranslateType.ReasonNoCode,
        TranslateType.ReasonCodeTooLong, TranslateType.ReasonCodeUnseen, TranslateType.ReasonCodeBuiltIn,
        TranslateType.ReasonTitleTooLong, TranslateType.ReasonTitleBreaks, TranslateType.ReasonCodeRepeated,
        TranslateType.ReasonTooManyDays, TranslateType.ReasonTooManyEntries, TranslateType.ReasonConvoyTooLarge,
        TranslateType.ReasonNameTooLong, TranslateType.ReasonTextTooLong, TranslateType.ReasonUnknownType,
        TranslateType.ReasonUnknownObjective, TranslateType.ReasonUnknownShip, TranslateType.ReasonNoStart,
        TranslateType.ReasonUnknownSector, TranslateType.ReasonStartOnLand, TranslateType.ReasonCrowded,
    ];

    /// <summary>The reason in the current language; a reason that no key knows stays as it is.</summary>
    public static string InLanguage(string reason)
    {
        foreach (var key in Reasons)
        {
            string english = Localization.InEnglish(key);
            var found = Regex.Match(reason, "^" + Blank().Replace(Regex.Escape(english), "(.*)") + "$", RegexOptions.Singleline);
            if (found.Success)
                return Localization.Format(key, [.. found.Groups.Values.Skip(1).Select(group => (object?)group.Value)]);
        }
        return reason;
    }

    // An escaped "{0}" reads "\{0}".
    [GeneratedRegex(@"\\\{\d\}")]
    private static partial Regex Blank();
}
