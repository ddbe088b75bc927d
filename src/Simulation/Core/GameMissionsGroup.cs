using System.Globalization;

namespace Simulation;

/// <summary>The progress of one linked series or campaign.</summary>
public sealed class GameMissionsGroup(string code)
{
    private const string DateKey = "DateTime";
    private const string MissionKey = "Mission";

    /// <summary>Stands in for the date's colon, which separates values in the settings file.</summary>
    private const char StoredColon = 'X';

    public int Index { get; set; }

    public string Code { get; } = code;

    /// <summary>When it was last played, in local time.</summary>
    public string Date { get; set; } = "";

    public List<GameMission> Missions { get; } = [];

    private IEnumerable<GameMission> Passed => Missions.Where(mission => mission.IsPassed);

    public int GetPoints() => Passed.Sum(mission => mission.Points);

    public int GetGRT() => Passed.Sum(mission => mission.GRT);

    /// <summary>The mean rating, rounded down. Missions failed or still to come pull it down, but never below E.</summary>
    public string GetRating()
    {
        int mean = Missions.Sum(mission => mission.GetRating()) / Math.Max(Missions.Count, 1);
        return GameMission.PassingRatings[Math.Max(mean, 1) - 1];
    }

    /// <summary>The definition of one of its missions; null when the game no longer has it.</summary>
    public MissionData? GetDefinition(int missionIndex) =>
        Missions.ElementAtOrDefault(missionIndex) is { } mission ? GameData.Missions.Get(mission.Code) : null;

    /// <summary>Gives back, unplayed, the missions of its definition that its record lacks, as one cut short does.</summary>
    internal void Complete(IEnumerable<MissionsGroupData> definitions)
    {
        if (definitions.FirstOrDefault(definition => definition.Code == Code) is not { } found)
            return;
        var main = GameData.Missions.Instance.Main;
        Missions.AddRange(found.Missions.Skip(Missions.Count).Select(position => new GameMission(main[position].Code)));
    }

    public void StampDate() => Date = Time.Now.ToString(MissionData.DatePattern, CultureInfo.InvariantCulture);

    /// <summary>Reads the current group of the settings store.</summary>
    internal static GameMissionsGroup Read()
    {
        var group = new GameMissionsGroup(Data.GetString(nameof(Code)))
        {
            Index = Data.GetInt(nameof(Index)),
            Date = Data.GetString(DateKey).Replace(StoredColon, ':'),
        };
        while (Data.GetData($"{MissionKey}{group.Missions.Count + 1}") is { } values)
            group.Missions.Add(GameMission.Read(values));
        return group;
    }

    internal void Write()
    {
        Data.AddData(nameof(Code), Code);
        Data.AddData(nameof(Index), Index);
        Data.AddData(DateKey, Date.Replace(':', StoredColon));
        foreach (var (position, mission) in Missions.Index())
            mission.Write($"{MissionKey}{position + 1}");
    }
}
