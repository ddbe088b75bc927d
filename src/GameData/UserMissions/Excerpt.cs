namespace GameData;

/// <summary>Cuts a stranger's words to a length that fits into a message.</summary>
public static class Excerpt
{
    private const int LongestLabel = 40;

    public static string Of(string text, int longest = LongestLabel) =>
        text.Length <= longest ? text : text[..(char.IsLowSurrogate(text[longest]) ? longest - 1 : longest)] + "…";
}
