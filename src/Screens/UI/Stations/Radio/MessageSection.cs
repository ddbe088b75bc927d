/*
 * Fills the list with a `MessageItem` for each message added, and passes language changes and
 * damages on to them. A row's button first calls the crew through `Ask`; only when they are in
 * position does the cipher machine open with that message.
 */
namespace Screens.UI;

/// <summary>The radio room: messages from headquarters to decode, and the boat's reports to encode and send.</summary>
public sealed class MessageSection : ListSection<MessageItem>
{
    public MessageSection() : base(TranslateType.IconEnigma, "Radio") => AddBackButton(SwitchTo<InstrumentsSection>);

    public void Add(RadioMessage message)
    {
        if (message.Translate == TranslateType.PlainText)
            Log.Write($"MessageSection.Add(), secObj: {message.SecondaryObjective?.Code}");
        AddRow(new MessageItem(message, () => Ask(CrewInPositionType.Enigma, () => Get<EnigmaSection>().Show(message))));
    }

    protected override void SetLanguage()
    {
        foreach (var row in Items)
            row.SetLanguage();
    }

    /// <summary>
    /// Also runs whenever the station is shown, so a message solved at the cipher machine is up to
    /// date on the return.
    /// </summary>
    protected override void OnSetDamages()
    {
        foreach (var row in Items)
            row.Refresh();
    }
}
