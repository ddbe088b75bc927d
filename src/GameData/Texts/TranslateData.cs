using Platform.Files;

namespace GameData;

/// <summary>The texts of one language, read from its file: a flat object from key name to text.</summary>
public sealed class TranslateData
{
    private readonly string[] texts = new string[(int)TranslateType.Count];

    private TranslateData(string file)
    {
        Array.Fill(texts, "");
        foreach (var (name, text) in Json.ReadAsset<Dictionary<string, string>>(file))
        {
            if (!Localization.TryGetKey(name, out var key))
                throw new AssetException(file, $"is broken: there is no text called \"{name}\".");
            texts[(int)key] = text;
        }
    }

    /// <summary>The key's text; empty where the language has none.</summary>
    public string this[TranslateType key] => key is >= 0 and < TranslateType.Count ? texts[(int)key] : "";

    public static TranslateData Load(LanguageType language) => new(FileOf(language));

    public static bool Exists(LanguageType language) => Assets.Exists(FileOf(language));

    /// <summary>Whether this language has a text wherever the original has one.</summary>
    public bool Covers(TranslateData original) => texts.Zip(original.texts).All(pair => pair.First != "" || pair.Second == "");

    private static string FileOf(LanguageType language) => $"Data/Localization/{language}.json";
}
