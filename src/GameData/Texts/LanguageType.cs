namespace GameData;

/// <summary>The languages that the game can speak.</summary>
public enum LanguageType
{
    English,
    German,
    French,
    Spanish,
    Portuguese,
    Italian,
    Polish,
    Russian,
    Czech,
}
