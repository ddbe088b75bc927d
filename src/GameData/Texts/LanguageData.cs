namespace GameData;

/// <summary>A language on offer.</summary>
/// <param name="Name">What the language calls itself.</param>
/// <param name="Type">Which language it is.</param>
public sealed record LanguageData(string Name, LanguageType Type)
{
    /// <summary>The name of the flag shown beside it.</summary>
    public string Flag => $"Flag{Type}";
}
