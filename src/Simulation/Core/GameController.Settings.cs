using Platform.Files;

namespace Simulation;

public sealed partial class GameController
{
    public const string FileName = "Data.dat";

    private const string MainGroup = "Main";
    private const string LinkedGroup = "Linked";
    private const string CampaignGroup = "Campaign";

    /// <summary>Writes the settings and the progress of every series, and then the running mission.</summary>
    public static void Save()
    {
        // In this order, a result is on the disk before the save of its mission is closed.
        SaveSettings();
        if (World is { IsAlive: true })
            World.Kelva.Save();
    }

    /// <summary>Rewrites Data.dat with the options and the progress of every series; false when the disk refused it.</summary>
    public static bool SaveSettings()
    {
        WriteSettings(Language.Type.ToString());
        return Data.Save(FileName);
    }

    private static void LoadGame()
    {
        try
        {
            if (!Data.Load(FileName))
                return;
        }
        catch (Exception error) when (Storage.IsDiskError(error))
        {
            KeepSettingsAside(error.Message);
            return;
        }

        string stored = Data.GetRawData();
        string language = ReadSettings();
        SetLanguage(language);

        // A sound file is one that would be written again just as it is. Of any other, the next save would lose something.
        WriteSettings(language);
        bool sound = Data.GetRawData() == stored;
        NumberSeries();
        LinkedMissions.ForEach(series => series.Complete(Missions.Instance.MenuLinked));
        Campaigns.ForEach(series => series.Complete(Missions.Instance.MenuCampaign));
        if (!sound && KeepSettingsAside("It does not read back whole."))
            SaveSettings();
    }

    /// <summary>The settings file was found damaged at this start, and the players are yet to hear of it.</summary>
    public static bool SettingsDamaged { get; private set; }

    /// <summary>The name under which the damaged settings file is kept; null when it could not be renamed.</summary>
    public static string? SettingsAside { get; private set; }

    public static void SettingsDamageTold() => SettingsDamaged = false;

    private static bool KeepSettingsAside(string reason)
    {
        string? aside = Storage.KeepAside(FileName);
        Log.Write($"{FileName} is damaged and kept as {aside ?? "it is"}. {reason}");
        (SettingsDamaged, SettingsAside) = (true, aside);
        return aside != null;
    }

    private static void WriteSettings(string language)
    {
        Data.Prepare();
        Data.AddGroup(MainGroup);
        Data.AddData(nameof(Gyroscope), Gyroscope);
        Data.AddData(nameof(Microphone), Microphone);
        Data.AddData(nameof(WaterHigh), WaterHigh);
        Data.AddData(nameof(ShowNotAgain), ShowNotAgain);
        Data.AddData(nameof(SaveGroupIndex), SaveGroupIndex);
        Data.AddData(nameof(Language), language);
        WriteSeries(LinkedGroup, LinkedMissions);
        WriteSeries(CampaignGroup, Campaigns);
    }

    /// <summary>The language chosen in the text of a settings file, taking nothing else from it; null where it names none.</summary>
    public static LanguageType? LanguageOf(string stored)
    {
        Data.LoadFromText(stored);
        Data.SetGroup(MainGroup);
        return Enum.TryParse(Data.GetString(nameof(Language)), out LanguageType type) && Enum.IsDefined(type) ? type : null;
    }

    /// <summary>Takes over what was loaded, and yields the name of the stored language.</summary>
    private static string ReadSettings()
    {
        Data.SetGroup(MainGroup);
        Gyroscope = Data.GetBool(nameof(Gyroscope));
        Microphone = Data.GetBool(nameof(Microphone));
        WaterHigh = Data.GetBool(nameof(WaterHigh));
        ShowNotAgain = Data.GetBool(nameof(ShowNotAgain), defaultValue: true);
        SaveGroupIndex = Data.GetInt(nameof(SaveGroupIndex));
        string language = Data.GetString(nameof(Language));
        ReadSeries(LinkedGroup, LinkedMissions);
        ReadSeries(CampaignGroup, Campaigns);
        return language;
    }

    private static void WriteSeries(string kind, List<GameMissionsGroup> list)
    {
        foreach (var (position, group) in list.Index())
        {
            Data.AddGroup($"{kind}{position + 1}");
            group.Write();
        }
    }

    private static void ReadSeries(string kind, List<GameMissionsGroup> list)
    {
        for (int number = 1; Data.SetGroup($"{kind}{number}"); number++)
        {
            if (GameMissionsGroup.Read() is { Missions.Count: > 0 } group)
                list.Add(group);
        }
    }

    private static void NumberSeries()
    {
        if (SaveGroupIndex != 0)
            return;
        foreach (var group in LinkedMissions.Concat(Campaigns))
            group.Index = ++SaveGroupIndex;
    }
}
