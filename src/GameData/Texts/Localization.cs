using System.Globalization;
using Platform.Files;

namespace GameData;

/// <summary>Every visible text, by key, in the current language.</summary>
public static class Localization
{
    private static readonly string[] nativeNames =
        ["English", "Deutsch", "Français", "Español", "Português", "Italiano", "Polski", "Русский", "Čeština"];

    private static readonly Dictionary<string, TranslateType> keys =
        Enum.GetNames<TranslateType>().Take((int)TranslateType.Count).Index()
            .ToDictionary(entry => entry.Item, entry => (TranslateType)entry.Index);

    private static readonly NumberFormatInfo decimalComma = new() { NumberDecimalSeparator = ",", NumberGroupSeparator = " " };
    private static readonly TranslateData?[] translations = new TranslateData?[nativeNames.Length];
    private static LanguageData[]? languages;

    /// <summary>The current language.</summary>
    public static LanguageType Type { get; set; }

    /// <summary>How the current language writes figures. The system's own way may need signs that the fonts lack.</summary>
    public static NumberFormatInfo Figures => Type == LanguageType.English ? NumberFormatInfo.InvariantInfo : decimalComma;

    /// <summary>The languages on offer: English first, then those whose translation is complete.</summary>
    public static IReadOnlyList<LanguageData> Languages => languages ??= Offer();

    /// <summary>Forgets every text read so far and returns to English.</summary>
    public static void Clear()
    {
        Array.Clear(translations);
        languages = null;
        Type = LanguageType.English;
    }

    /// <summary>Null when the language is not on offer.</summary>
    public static LanguageData? GetLanguage(LanguageType type) => Languages.FirstOrDefault(language => language.Type == type);

    public static string GetTranslate(TranslateType key) => TextsOf(Type)[key];

    /// <summary>The key's text as the English file has it, whatever the current language.</summary>
    public static string InEnglish(TranslateType key) => TextsOf(LanguageType.English)[key];

    /// <summary>The text of the key of that name. A name that is no key is a user's own words, and comes back as it is.</summary>
    public static string GetTranslate(string name) => TryGetKey(name, out var key) ? GetTranslate(key) : name;

    /// <summary>The key's text with its placeholders filled.</summary>
    public static string Format(TranslateType key, params ReadOnlySpan<object?> values) => string.Format(GetTranslate(key), values);

    /// <summary>The key of that name; <see cref="TranslateType.PlainText"/> for any other text of two characters or more.</summary>
    public static TranslateType GetTag(string name)
    {
        if (name == nameof(TranslateType.None))
            return TranslateType.None;
        if (TryGetKey(name, out var key))
            return key;
        Log.Write($"Tag not found: {name}");
        return name.Length < 2 ? TranslateType.None : TranslateType.PlainText;
    }

    public static bool TryGetKey(string name, out TranslateType key) => keys.TryGetValue(name, out key);

    private static TranslateData TextsOf(LanguageType type) => translations[(int)type] ??= TranslateData.Load(type);

    private static LanguageData[] Offer()
    {
        // English is read first, as the one that every other is held against.
        var files = Enum.GetValues<LanguageType>().Where(type => type == LanguageType.English || TranslateData.Exists(type));
        Assets.ReadSideBySide([.. files.Select(type => (Action)(() => TextsOf(type)))]);
        return [.. Enum.GetValues<LanguageType>().Where(IsOffered).Select(type => new LanguageData(nativeNames[(int)type], type))];
    }

    private static bool IsOffered(LanguageType type)
    {
        var english = TextsOf(LanguageType.English);
        return TranslateData.Exists(type) && TextsOf(type).Covers(english);
    }
}
