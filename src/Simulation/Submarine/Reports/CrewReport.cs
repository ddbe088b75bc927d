namespace Simulation;

/// <summary>One row of the event log. It holds keys, so that it reads in whatever language is current.</summary>
/// <param name="Date">The game date's text at the time.</param>
/// <param name="Translate1">The text, a format.</param>
/// <param name="Translate2">The key of the format's only argument, or None when it takes the two values.</param>
/// <param name="TranslateValue1">The key of the first value, or None when it is <paramref name="Value1"/>.</param>
/// <param name="TranslateValue2">The key of the second value, or None when it is <paramref name="Value2"/>.</param>
/// <param name="DontTranslate">Words that follow the text as they stand.</param>
public sealed record CrewReport(
    string Date,
    TranslateType Translate1,
    TranslateType Translate2,
    TranslateType TranslateValue1,
    TranslateType TranslateValue2,
    string Value1,
    string Value2,
    Color Color,
    string DontTranslate)
{
    public string GetText(bool withSuffix = true)
    {
        string format = RadioMessage.WithEnigmaBonus(Localization.GetTranslate(Translate1));
        string first = Translate2 == TranslateType.None ? TextOr(TranslateValue1, Value1) : Localization.GetTranslate(Translate2);
        string text = string.Format(format, first, TextOr(TranslateValue2, Value2));
        return withSuffix && DontTranslate != "" ? $"{text} {DontTranslate}" : text;
    }

    internal static CrewReport Load(DataStreamItem item)
    {
        TranslateType Key(int index) => Localization.GetTag(item.GetString(index));

        return new CrewReport(
            item.GetString(0), Key(1), Key(2), Key(3), Key(4), item.GetString(5), item.GetString(6),
            Helper.CreateColor(Helper.IntToColor(item.GetInt(7))), item.GetString(8));
    }

    internal void Save(DataStream stream) => stream.AddData(
        "ItemInfo", Date, Translate1, Translate2, TranslateValue1, TranslateValue2,
        Value1, Value2, Helper.ColorToInt(Color), DontTranslate);

    private static string TextOr(TranslateType key, string value) =>
        key == TranslateType.None ? value : Localization.GetTranslate(key);
}
