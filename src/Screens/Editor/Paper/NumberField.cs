using System.Globalization;

namespace Screens.Editor;

/// <summary>A box for a whole number. What is no such number, or too large a one, counts as empty.</summary>
public sealed class NumberField : PaperField
{
    public const float Width = 140;

    private const int LongestText = 12;

    /// <param name="name">The name of the node.</param>
    /// <param name="signed">Whether a minus can be typed.</param>
    public NumberField(string name, bool signed = true) : base(name) =>
        (MaxLength, Accepts) = (LongestText, letter => char.IsAsciiDigit(letter) || (signed && letter == '-'));

    public int? Number
    {
        get => int.TryParse(Text, CultureInfo.InvariantCulture, out int number) && Math.Abs((long)number) <= MissionLimits.Points
            ? number
            : null;
        set => Text = value?.ToString(CultureInfo.InvariantCulture) ?? "";
    }

    /// <summary>Yields the number, held between two limits, and has the box show it.</summary>
    public int Settle(int whenEmpty = 0, int least = int.MinValue, int most = int.MaxValue)
    {
        int number = Math.Clamp(Number ?? whenEmpty, least, most);
        Number = number;
        return number;
    }
}
