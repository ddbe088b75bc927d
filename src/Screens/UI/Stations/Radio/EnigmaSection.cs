/*
 * Lets the players turn three drums until their letters spell the code of the message given to
 * `Show(RadioMessage)`. A drum that settles reports its letter to `SetNumber`, which keeps it in
 * `decode` and compares all three with the message's code. On a match the message is told and the
 * radio room opens. Meanwhile `Step` keeps the date on the slip current.
 */
using System.Globalization;

namespace Screens.UI;

/// <summary>The cipher machine. A message is solved when the three drums rest on the code of its day.</summary>
public sealed class EnigmaSection : Section, IStepped
{
    private readonly EnigmaNumber[] drums = new EnigmaNumber[3];
    private readonly char[] decode = new char[3];
    private readonly Caption taskText;
    private readonly Label dateText;
    private RadioMessage? message;
    private DateTime shownDate;

    public EnigmaSection()
    {
        var machine = Add(new Widget("Machine") { Background = CipherArt.Case },
            Place.MiddleLeft(0, CipherArt.Size.X, CipherArt.Size.Y));
        // With `foreach` the handler below captures a `row` of its own. The counter of a `for`
        // loop would be shared, and would stand at 3 by the time a drum settled.
        foreach (int row in Enumerable.Range(0, drums.Length))
        {
            // Rows 0, 1 and 2 lie at -1, 0 and 1 pitches, so the middle drum is centred.
            var place = Place.Center(CipherArt.DrumWidth, CipherArt.DrumHeight, (row - 1) * CipherArt.DrumPitch,
                CipherArt.DrumLevel);
            drums[row] = machine.Add(new EnigmaNumber($"Enigma{row + 1}"), place);
            drums[row].Settled += sign => SetNumber(row, sign);
            machine.Add(new CipherLamp(drums[row]));
        }

        var slip = Add(new Widget("Slip") { Background = Surfaces.Paper }, Place.TopRight(0, 8, SideWidth, 200));
        taskText = slip.Add(new Caption(TranslateType.None, Styles.Letterhead.Centered, "TaskText"), Place.Top(12, 44, 12));
        slip.Add(new Picture(Icons.Named("Radio"), "Icon") { Tint = Palette.BrassDark }, Place.Center(72, 72));
        dateText = slip.Add(new Label(Styles.Typed.Centered with { Size = 27, Wraps = false }, name: "DateText"),
            Place.Bottom(14, 36, 8));
        AddBackButton(SwitchTo<InstrumentsSection>);
    }

    public IReadOnlyList<EnigmaNumber> Drums => drums;

    public void Show(RadioMessage task)
    {
        message = task;
        taskText.Key = task.Type == MessageType.Decode ? TranslateType.EnigmaDecode : TranslateType.EnigmaEncode;
        Show();
    }

    /// <summary>Keeps the slip on the day whose code is wanted, which for a report changes at midnight.</summary>
    public void Step()
    {
        // A message to decode keeps the day it arrived. A report, or no message at all, follows
        // the boat's clock.
        var date = (message?.Type == MessageType.Decode ? message.Delivered : Sea.Boat.DateTime).Date;
        if (date != shownDate)
            (shownDate, dateText.Text) = (date, date.ToString("yyyy.MM.dd", CultureInfo.InvariantCulture));
    }

    protected override void OnShow()
    {
        // Starts all three places over at the first letter, so letters left from an earlier
        // message cannot complete this one's code.
        Array.Fill(decode, EnigmaNumber.Chars[0]);
        foreach (var drum in drums)
            drum.Reset();
    }

    private void SetNumber(int row, char sign)
    {
        decode[row] = sign;
        if (message == null || !decode.AsSpan().SequenceEqual(message.Code))
            return;
        // The message comes first, because the radio room rereads its rows' messages while it is
        // being shown.
        message.Enigma();
        SwitchTo<MessageSection>();
    }
}
