/*
 * Keeps the event log and the radio messages, and passes each entry to the screens as it is
 * stored. The shorter AddInfo overloads fill in None, empty text or EventColor and end in the
 * longest one, which also returns the clock to real speed and plays the sound. AddMessageInfo
 * stores a message through AddMessage and then logs its arrival. Loading goes through the two
 * AddLoaded methods, which only store and show.
 */
namespace Simulation;

public sealed partial class Kelva
{
    private const TranslateType None = TranslateType.None;

    private readonly List<CrewReport> infos = [];
    private readonly List<RadioMessage> messages = [];

    public static Color CommandColor => GetInfoColor(InfoType.Command);

    public static Color EventColor => GetInfoColor(InfoType.Event);

    /// <summary>The event log, oldest first.</summary>
    public IReadOnlyList<CrewReport> Infos => infos;

    /// <summary>The radio traffic, oldest first.</summary>
    public IReadOnlyList<RadioMessage> Messages => messages;

    public static Color GetInfoColor(InfoType type) => type switch
    {
        InfoType.Repaired => Parameters.Main.ColorInfoRepaired,
        InfoType.Command => Parameters.Main.ColorInfoCommand,
        InfoType.Event => Parameters.Main.ColorInfoEvent,
        _ => Color.White,
    };

    public void AddInfo(TranslateType t, AudioClip? sound) => AddInfo(t, EventColor, sound);

    public void AddInfo(TranslateType t, Color color, AudioClip? sound) => AddInfo(t, None, color, sound);

    /// <summary>
    /// The text of t2 becomes the first argument of t1's format.
    /// </summary>
    public void AddInfo(TranslateType t1, TranslateType t2, Color color, AudioClip? sound) =>
        AddInfo(t1, t2, None, None, "", "", color, sound);

    public void AddInfo(TranslateType t, string v1, AudioClip? sound) => AddInfo(t, v1, EventColor, sound);

    public void AddInfo(TranslateType t, string v1, Color color, AudioClip? sound) => AddInfo(t, v1, "", color, sound);

    /// <summary>
    /// Mixes both kinds of value: v1 is shown as it stands, while tv2 is a key, looked up whenever
    /// the row is read.
    /// </summary>
    public void AddInfo(TranslateType t, string v1, TranslateType tv2, Color color, AudioClip? sound) =>
        AddInfo(t, None, None, tv2, v1, "", color, sound);

    public void AddInfo(TranslateType t, string v1, string v2, Color color, AudioClip? sound) =>
        AddInfo(t, None, None, None, v1, v2, color, sound);

    /// <summary>The crew reports. That ends any time compression, so that nothing reported is missed.</summary>
    public void AddInfo(
        TranslateType t1, TranslateType t2, TranslateType tv1, TranslateType tv2, string v1, string v2, Color color, AudioClip? sound)
    {
        SetClockSpeed(ClockSpeedType.Real);
        // A headquarters message without keys carries the author's words in v2. They are kept
        // apart as a suffix, which CrewReport.GetText can leave out.
        string dontTranslate = (t1, t2, tv1, tv2) is (TranslateType.MessageHQ, None, None, None) ? v2 : "";
        infos.Add(new CrewReport(ClockDateTimeInfo, t1, t2, tv1, tv2, v1, v2, Helper.CreateColor(color), dontTranslate));
        Screens.AddInfo(infos[^1]);
        PlaySound(sound);
    }

    /// <summary>A radio message arrives and is announced. It is given as a key's name or as a mission author's own words.</summary>
    public void AddMessageInfo(string message, MessageType type, SecondaryObjective? secondaryObjective)
    {
        var added = AddMessage(message, type, secondaryObjective);
        Log.Write($"AddMessageInfo: {message}, {type}, {secondaryObjective?.Code}");
        // An author's own text with an objective is logged under the objective's key, with the
        // words as format values. Other messages use MessageHQ, where the words become the suffix,
        // or nothing when the message has a key, since PlainText is then empty.
        bool order = added.Translate == TranslateType.PlainText && secondaryObjective != null;
        var key = order ? TranslateType.SecondaryObjective01Info : TranslateType.MessageHQ;
        AddInfo(key, added.PlainText, added.PlainText, CommandColor, CrewSound(Sounds.infoEnigma, Sounds.infoEnigmaSilent));
    }

    /// <summary>Lays a message on the radio operator's desk without a word.</summary>
    public RadioMessage AddMessage(string message, MessageType type, SecondaryObjective? secondaryObjective)
    {
        var added = new RadioMessage(this, message, type, secondaryObjective);
        AddLoadedMessageInfo(added);
        return added;
    }

    /// <summary>
    /// Restores a saved row with its own date, without touching the clock speed or playing a sound.
    /// </summary>
    private void AddLoadedInfo(CrewReport report)
    {
        infos.Add(report);
        Screens.AddLoadedInfo(report);
    }

    private void AddLoadedMessageInfo(RadioMessage message)
    {
        messages.Add(message);
        Screens.AddMessage(message);
    }
}
