namespace Simulation;

public sealed partial class GameController
{
    public const string MenuScene = "Menu";
    public const string LoadingScene = "LoadingMain";
    public const string MainScene = "Main";

    private static (int Mine, int Sector, int Report) packagedScoring;

    /// <summary>The chosen mission; a blank one until one is chosen.</summary>
    public static MissionData MissionData { get; private set; } = new();

    /// <summary>The series or campaign that the chosen mission belongs to; null for a single mission.</summary>
    public static GameMissionsGroup? MissionsGroup { get; private set; }

    public static int MissionIndex { get; private set; }

    /// <summary>The record of the series' mission before the chosen one, whose torpedoes carry over.</summary>
    public static GameMission? MissionPrev => MissionsGroup?.Missions.ElementAtOrDefault(MissionIndex - 1);

    public static List<GameMissionsGroup> LinkedMissions { get; } = [];

    public static List<GameMissionsGroup> Campaigns { get; } = [];

    public static bool IsMissionCampaign => MissionsGroup != null && Campaigns.Contains(MissionsGroup);

    /// <summary>The main menu is to go straight on to the series' next mission.</summary>
    public static bool MissionGroupNext { get; set; }

    /// <summary>The chosen mission continues from its save.</summary>
    public static bool LoadFromSave { get; set; }

    /// <summary>The number given to the newest series. None is given twice, since it names the series' save files.</summary>
    public static int SaveGroupIndex { get; private set; }

    private static (int Mine, int Sector, int Report) Scoring
    {
        get => (Parameters.Main.SummaryMineLayingPoints, Parameters.Main.SummaryLinePatrolPoints,
            Parameters.Main.SummaryEnigmaSentPoints);
        set => (Parameters.Main.SummaryMineLayingPoints, Parameters.Main.SummaryLinePatrolPoints,
            Parameters.Main.SummaryEnigmaSentPoints) = value;
    }

    public static void PlaySingleMission(MissionData data)
    {
        MissionData = data;
        MissionsGroup = null;
        Scoring = (data.ReownPoints, data.ReownPoints, data.EnigmaPoints);
    }

    public static void NewLinkedMission(MissionsGroupData groupData) => CreateMissionsGroup(LinkedMissions, groupData);

    public static void NewCampaign(MissionsGroupData groupData) => CreateMissionsGroup(Campaigns, groupData);

    /// <summary>Chooses a mission of a series. False, with the choice unchanged, when the game has no such mission.</summary>
    public static bool PlayGroupMissions(GameMissionsGroup missionGroup, int missionIndex)
    {
        if (missionGroup.GetDefinition(missionIndex) is not { } data)
        {
            Log.Write($"Mission {missionIndex + 1} of series {missionGroup.Code} not found");
            return false;
        }
        (MissionData, MissionsGroup, MissionIndex) = (data, missionGroup, missionIndex);
        Scoring = packagedScoring;
        return true;
    }

    /// <summary>Undoes the chosen series while it has never been to sea: its first mission has no result and no saved patrol.</summary>
    public static void RemoveMissionsGroup()
    {
        if (MissionsGroup is not { } group || group.Missions is [{ Rating: not "" }, ..]
            || group.Missions is [var first, ..] && MissionSave.MayContinue(first.Code, group))
            return;
        LinkedMissions.Remove(group);
        Campaigns.Remove(group);
        MissionsGroup = null;
        SaveSettings();
    }

    /// <summary>Records the result of a series' mission, and only then takes the mission out of the saved games.</summary>
    /// <returns>False when the disk refused the result; the mission then keeps its save.</returns>
    public static bool MissionEnd(int points, int grt, string rating, Kelva boat)
    {
        if (MissionsGroup != null)
        {
            MissionsGroup.StampDate();
            MissionsGroup.Missions[MissionIndex].Record(points, grt, rating, boat);
            if (!SaveSettings())
                return false;
        }
        boat.Mission.Saved = true;
        boat.Save();
        return true;
    }

    public static void LoadMain() => Instance?.StartRoutine(LoadNextFrame(LoadingScene));

    public static void LoadMenu() => Instance?.StartRoutine(LoadNextFrame(MenuScene));

    private static IEnumerable<Wait> LoadNextFrame(string scene)
    {
        var leaving = Stage.Scene;
        yield return Wait.Frame;

        // The second press of a double click must not replace the scene that the first has just brought.
        if (Stage.Scene == leaving)
            Stage.Load(scene);
    }

    private static void CreateMissionsGroup(List<GameMissionsGroup> list, MissionsGroupData groupData)
    {
        var group = new GameMissionsGroup(groupData.Code);
        // The counter starts again from nothing when the progress file is lost, while the saves it numbered are still there.
        do
            group.Index = ++SaveGroupIndex;
        while (LinkedMissions.Concat(Campaigns).Any(other => other.Index == group.Index) || MissionSave.HasFiles(group));
        group.Missions.AddRange(groupData.Missions.Select(position => new GameMission(Missions.Instance.Main[position].Code)));
        list.Add(group);
        PlayGroupMissions(group, 0);
        // Its missions' saves can only be reached through this record, so it is on the disk before any of them.
        SaveSettings();
    }
}
