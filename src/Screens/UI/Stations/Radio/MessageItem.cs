/*
 * Lays out a message as text beside a button that calls `clicked`, with the time of arrival above
 * it if the message came in. The text comes from `Message.GetText` and is read again when the
 * language or `Message.Done` changes. `Refresh` brings the row up to date with its message and has
 * to be called from outside.
 */
using System.Globalization;

namespace Screens.UI;

/// <summary>One radio message on its form, with the button that takes it to the cipher machine.</summary>
public sealed class MessageItem : Stack
{
    private readonly Label messageText;
    private readonly EnamelButton decodeEncodeButton;
    /// <summary>
    /// The value of `Message.Done` when the text was last read; a difference tells `Refresh` that
    /// the text is out of date.
    /// </summary>
    private bool shownDone;

    public MessageItem(RadioMessage message, Action clicked) : base(vertical: false, gap: 18)
    {
        Message = message;
        (Background, Padding) = (Surfaces.Paper, new Vector2(20, 14));
        bool incoming = message.Type == MessageType.Decode;
        var lines = Add(Column(4, "Lines"));
        if (incoming)
        {
            // The day of arrival decides which code opens the message.
            string arrival = message.Delivered.ToString("yyyy.MM.dd HH:mm", CultureInfo.InvariantCulture);
            lines.Add(new Label(Styles.Letterhead with { Size = 22 }, arrival, "DateText"), 28);
        }
        messageText = lines.Add(new Label(Styles.Typed with { Leading = 1.25f }, name: "MessageText"));
        var key = incoming ? TranslateType.EnigmaDecode : TranslateType.EnigmaEncode;
        decodeEncodeButton = Add(new EnamelButton("DecodeEncodeButton", key, Icons.Named("Enigma"), clicked),
            Place.TopLeft(0, 0, 150, 96));
        // Reads the text and sets `shownDone`, so the `Refresh` after it has only the button left
        // to set.
        SetLanguage();
        Refresh();
    }

    public RadioMessage Message { get; }

    public string Text => messageText.Text;

    public void SetLanguage() => (messageText.Text, shownDone) = (Message.GetText(), Message.Done);

    public void Refresh()
    {
        if (shownDone != Message.Done)
            SetLanguage();
        // A finished message needs no cipher machine, so its button goes; a blocked one keeps the
        // button, marked as damaged.
        decodeEncodeButton.Active = !Message.Done;
        decodeEncodeButton.Damaged = Message.Blocked;
    }
}
