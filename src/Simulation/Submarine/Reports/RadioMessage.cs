namespace Simulation;

/// <summary>A signal from headquarters to decode, or a report of the boat's to encode and send.</summary>
public sealed class RadioMessage
{
    private const string Signs = EnigmaCodes.Letters + "1234567890";

    private readonly Kelva kelva;

    internal RadioMessage(Kelva kelva, string message, MessageType type, SecondaryObjective? secondaryObjective)
    {
        (this.kelva, Type, SecondaryObjective) = (kelva, type, secondaryObjective);
        // A letter or none is no text; other words that name no text are the author's own.
        Translate = Localization.GetTag(message);
        PlainText = Translate == TranslateType.PlainText ? message : "";
        Delivered = type == MessageType.Decode ? kelva.DateTime : default;
    }

    public TranslateType Translate { get; }

    /// <summary>The mission author's own words; empty for a message that has a key.</summary>
    public string PlainText { get; }

    public MessageType Type { get; }

    public SecondaryObjective? SecondaryObjective { get; }

    public DateTime Delivered { get; private init; }

    public bool Done { get; private set; }

    /// <summary>The letters that solve it now: those of the day it came in, or of the day it goes out.</summary>
    public string Code => EnigmaCodes.Get(Type == MessageType.Decode ? Delivered : kelva.DateTime);

    /// <summary>A damaged radio keeps it from being sent.</summary>
    public bool Blocked =>
        Type == MessageType.EncodeAndSend && !Done && (kelva.Damages.RadioSentDamage || kelva.Damages.RadioSentReceivedDamage);

    /// <summary>The text as the operator sees it: garbled anew at every call for as long as it is in code.</summary>
    public string GetText() => Done == (Type == MessageType.Decode) ? GetMessage() : Garble(GetMessage());

    public string GetMessage()
    {
        string text = WithEnigmaBonus(Translate == TranslateType.PlainText ? PlainText : Localization.GetTranslate(Translate));
        if (SecondaryObjective?.Data is not { } order)
            return text;
        string sectors = string.Join(' ', order.Sectors.Names).Replace("_", "");
        return text.Replace("[sector]", sectors).Replace("[points]", order.Points.ToString());
    }

    /// <summary>The cipher machine was set right: the order is read, or the report goes out.</summary>
    public void Enigma()
    {
        if (Done)
            return;
        Done = true;
        if (Type == MessageType.Decode)
            SecondaryObjective?.EnigmaDecoded();
        else
            SecondaryObjective?.Sent = true;
    }

    internal static string WithEnigmaBonus(string text) =>
        text.Replace("[encode_points]", Parameters.Main.SummaryEnigmaSentPoints.ToString());

    internal static RadioMessage Load(Kelva kelva, DataStreamItem item)
    {
        string message = item.GetString(item.GetString(0) == nameof(TranslateType.PlainText) ? 5 : 0);
        return new RadioMessage(kelva, message, item.GetEnum<MessageType>(1), kelva.Mission.GetSecondaryObjective(item.GetString(4)))
        {
            Done = item.GetBool(2),
            Delivered = item.GetDateTime(3),
        };
    }

    internal void Save(DataStream stream)
    {
        stream.AddData("Data", Translate, (int)Type, Done, Delivered, SecondaryObjective?.Code ?? "");
        if (Translate == TranslateType.PlainText)
            stream.AddValue(PlainText);
    }

    private static string Garble(string text) =>
        string.Concat(text.Select(letter => letter == ' ' ? letter : Signs[Dice.Cosmetic.Range(0, Signs.Length)]));
}
