using GameData;
using Harness;
using Platform.Files;

namespace Workshop.Shots;

internal sealed class EditorShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("MapsPanel-empty", game => game.Click("MissionEditorButton")),
        new("MapsPanel", OpenHome),
        new("DeleteMissionPopupPanel", game => InHome(game, "DeleteButton")),
        new("MapsPanel-repeated", game => OpenHome(game, repeated: true)),
        new("MapsPanel-repeated-refusal", game => InHome(game, repeated: true, "MapsPanel/EditButton")),
        new("DeleteMissionPopupPanel-repeated", game => InHome(game, repeated: true, "MapsPanel/DeleteButton")),
        new("NewMissionPanel", game => InForm(game)),
        new("NewMissionPanel-sectors", game => InForm(game, "SectorsRow")),
        new("NewMissionPanel-convoys", game => InForm(game, "ConvoysRow")),
        new("NewMissionPanel-days", game => InForm(game, "DaysRow")),
        new("NewMissionPanel-torpedoes", game => InForm(game, "TorpedoesRow")),
        new("NewMissionPanel-scoring", game => InForm(game, "ScoringThresholdsRow")),
        new("NewMissionPanel-incomplete", game => game.Click("MissionEditorButton", "NewMissionButton", "SaveButton")),
        new("ConfirmBackPopupPanel", game => InForm(game, "NotDetected", "BackButton")),
        new("SelectSectorPanel", game => InForm(game, "MinesLayingSectors")),
        new("SelectConvoysPanel", game => InForm(game, "ConvoysButton")),
        new("EditConvoyPanel", game => InForm(game, "Convoy (0)/EditButton")),
        new("EditConvoyPanel-new", game => InForm(game, "AddConvoy")),
        new("EditObjectivePanel", game => InForm(game, "Objective (0)/EditButton")),
    ];

    private static void OpenHome(GameDriver game) => OpenHome(game, repeated: false);

    /// <param name="repeated">Whether an older copy of the first mission, with its code, stands before it.</param>
    private static void OpenHome(GameDriver game, bool repeated)
    {
        var copy = Sample();
        copy.Title = "Mines off Kinnaird Head";
        UserMissionData[] missions =
        [
            .. repeated ? [copy] : Array.Empty<UserMissionData>(),
            Sample(),
            new() { Code = "U_20260301101500", Title = "Night at Rockall", Author = "marta", StartSector = "N75" },
            new() { Code = "U_20260302183000", Title = "Туман над Фарерами", Author = "ilya", StartSector = "N75" },
            new() { Code = "U_20260303090000", Title = "The lost patrol", StartSector = "Atlantis" },
        ];
        Storage.Replace(SaveSystem.FileName, Json.Write(new UserMissionList { missionList = [.. missions] }));
        game.Click("MissionEditorButton");
    }

    private static void InHome(GameDriver game, params string[] clicks) => InHome(game, repeated: false, clicks);

    private static void InHome(GameDriver game, bool repeated, params string[] clicks)
    {
        OpenHome(game, repeated);
        game.Click(clicks);
    }

    private static void InForm(GameDriver game, params string[] clicks) => InHome(game, ["MapsPanel/EditButton", .. clicks]);

    /// <summary>A built-in mine-laying mission as a user might have written it.</summary>
    private static UserMissionData Sample()
    {
        var mission = Json.Read<UserMissionData>(Json.Write(Missions.Get("M4")!));
        (mission.Code, mission.Title) = ("U_20260228200000", Localization.GetTranslate(mission.Title));
        mission.Info = "Lay a mine in each of the marked sectors and slip away before dawn.\n"
            + "Aircraft patrol the approaches: stay down by day.";
        mission.Convoys[0] = Missions.Get("M10")!.Convoys.MaxBy(convoy => convoy.Ships.Length)!;
        mission.Convoys[0].Name = "Slow convoy";
        mission.SectorsConvoys = [.. mission.AllGroups.Take(2)];
        foreach (var message in mission.Days.SelectMany(day => day.Messages))
            message.Message = Localization.GetTranslate(message.Message);
        return mission;
    }
}
