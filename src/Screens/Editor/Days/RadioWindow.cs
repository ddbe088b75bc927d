namespace Screens.Editor;

/// <summary>The line that says how many of a day's orders or messages are sent, and between which hours.</summary>
public sealed class RadioWindow : FormLine
{
    private const float HourWidth = 112;

    private readonly NumberField count = new("TimeCount", signed: false);
    private readonly Dropdown from = Hours("TimeMin");
    private readonly Dropdown until = Hours("TimeMax");

    private readonly Caption[] words = new Caption[3];

    public RadioWindow(string name) : base(name, Help.Window)
    {
        words[0] = AddWord(TranslateType.RadioSend);
        Add(count, 60);
        words[1] = AddWord(TranslateType.RadioOfThemBetween);
        Add(from, HourWidth);
        words[2] = AddWord(TranslateType.RadioAnd);
        Add(until, HourWidth);
    }

    /// <summary>With nothing listed the line is hidden, and stands for one item at any hour.</summary>
    public void Set(int listed, int sent, int fromHour, int untilHour)
    {
        Active = listed > 0;
        if (Active)
            (count.Number, from.Value, until.Value) = (sent, fromHour, untilHour);
        // The words run around the boxes as a sentence does, so each is as wide as it is in the language of the moment.
        foreach (var word in words)
            word.Place = word.Place with { X = Extent.Start(0, word.WidthOf(Localization.GetTranslate(word.Key)) + 6) };
    }

    public (int Count, int From, int Until) Read() => (count.Settle(whenEmpty: 1, most: MissionLimits.ShowCount), from.Value, until.Value);

    private static Dropdown Hours(string name) =>
        Stationery.Dropdown(name, Stationery.Numbers(0, MissionLimits.HoursInDay).Select(hour => $"{hour}:00"));

    private Caption AddWord(TranslateType key) =>
        Add(new Caption(key, Stationery.Printed.Centered with { Size = 22, Wraps = false }, "Label"), 40);
}
