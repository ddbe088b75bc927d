namespace Screens.Editor;

/// <summary>The line that says how many of a day's orders or messages are sent, and between which hours.</summary>
public sealed class RadioWindow : FormLine
{
    private const float HourWidth = 112;

    private readonly NumberField count = new("TimeCount", signed: false);
    private readonly Dropdown from = Hours("TimeMin");
    private readonly Dropdown until = Hours("TimeMax");

    public RadioWindow(string name) : base(name, Help.Window)
    {
        AddWord("Send", 44);
        Add(count, 60);
        AddWord("of them, between", 140);
        Add(from, HourWidth);
        AddWord("and", 36);
        Add(until, HourWidth);
    }

    /// <summary>With nothing listed the line is hidden, and stands for one item at any hour.</summary>
    public void Set(int listed, int sent, int fromHour, int untilHour)
    {
        Active = listed > 0;
        if (Active)
            (count.Number, from.Value, until.Value) = (sent, fromHour, untilHour);
    }

    public (int Count, int From, int Until) Read() => (count.Settle(whenEmpty: 1, most: MissionLimits.ShowCount), from.Value, until.Value);

    private static Dropdown Hours(string name) =>
        Stationery.Dropdown(name, Stationery.Numbers(0, MissionLimits.HoursInDay).Select(hour => $"{hour}:00"));

    private void AddWord(string text, float width) =>
        Add(new Label(Stationery.Printed.Centered with { Size = 22, Wraps = false }, text), width);
}
