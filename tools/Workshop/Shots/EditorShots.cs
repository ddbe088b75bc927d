/*
 * Lists named pictures of the mission editor and of the screens that offer user missions,
 * including lists with repeated codes, odd titles and refused missions. Most shots first replace
 * the stored mission file and then click their way in from the main menu. OpenHome and KeepTitled
 * write two fixed lists, InHome adds clicks to the first, and InForm goes one step further, into
 * the form of a mission. Sample supplies the full mission that these lists are built from. The
 * file must be stored before the clicks that open a screen showing it.
 */
using GameData;
using Harness;
using Platform.Files;
using Platform.Widgets;
using Screens.Editor;

namespace Workshop.Shots;

internal sealed class EditorShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("MapsPanel-empty", game => game.Click("MissionEditorButton")),
        new("MapsPanel", OpenHome),
        new("DeleteMissionPopupPanel", game => InHome(game, "DeleteButton")),
        new("MapsPanel-repeated", game => OpenHome(game, repeated: true)),
        new("MapsPanel-titles", game => KeepTitled(game, "MissionEditorButton")),
        new("NewMissionPanel-mending", game =>
        {
            KeepTitled(game, "MissionEditorButton");
            // Index 3 is the fourth item, which in KeepTitled's order is the title broken by a
            // line feed. Single throws unless the item has exactly one EditButton.
            game.Click(game.Shown<MapMissionItem>().ElementAt(3).Descendants<Widget>().Single(widget => widget.Name == "EditButton"));
        }),
        new("SingleMissionPanel-titles", game =>
        {
            KeepTitled(game, "PlayGameButton", "NewButton", "SingleButton", "PopupPanel/CloseButton");
            var view = game.Shown<ScrollView>().First();
            // Setting the position to the whole range scrolls the list to its end.
            view.Position = view.Range;
        }),
        new("MissionBrefingPanel-titles", game => KeepTitled(game, "PlayGameButton", "NewButton", "SingleButton",
            "PopupPanel/CloseButton", "U_20260401080000", "NextButton", "NextButton")),
        new("SingleMissionPanel-refused", game =>
        {
            // Two codes that differ only by case, and more refused missions than the message names.
            var (upper, lower) = (Sample(), Sample());
            (upper.Code, upper.Title, lower.Code, lower.Title) = ("U_CASE", "Upper case", "U_case", "Lower case");
            // Each refused mission needs a Sample of its own, because the objects are kept in the
            // list until Json.Write runs. Their titles hold a line break, like one of the refused
            // titles in KeepTitled.
            var refused = Enumerable.Range(1, 5).Select(number =>
            {
                var mission = Sample();
                (mission.Code, mission.Title, mission.StartSector) = ($"U_{number}", $"Patrol {number}\nsouth", "N75");
                return mission;
            });
            Storage.Replace(SaveSystem.FileName, Json.Write(new UserMissionList { missionList = [upper, lower, .. refused] }));
            game.Click("PlayGameButton", "NewButton", "SingleButton");
        }),
        new("SingleMissionPanel-reading", game =>
        {
            // Some 4 MB, which take a few tenths of a second.
            var mission = Sample();
            // One mission object is enough here: each pass renames it and turns it into text at
            // once, so the 400 texts differ although the object is the same.
            var texts = Enumerable.Range(1, 400).Select(number =>
            {
                (mission.Code, mission.Title) = ($"U_{number}", $"Patrol {number}");
                return Json.Write(mission);
            });
            // The list is joined by hand from texts already written, and nameof keeps its key
            // equal to the field that is read back.
            Storage.Replace(SaveSystem.FileName, $"{{\"{nameof(UserMissionList.missionList)}\":[{string.Join(',', texts)}]}}");
            game.Click("PlayGameButton", "NewButton", "SingleButton");
            // The shot stops part of the way through the reading, at the first check that finds
            // more than 0.4 done. The file has to be large, or the reading could be over before a
            // check sees it.
            game.UntilReply(() => SaveSystem.Progress > 0.4f);
        }),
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

    /// <summary>
    /// A method group does not convert to a delegate by way of an optional parameter, so this
    /// overload lets the MapsPanel shot pass OpenHome by name.
    /// </summary>
    private static void OpenHome(GameDriver game) => OpenHome(game, repeated: false);

    /// <param name="repeated">Whether an older copy of the first mission, with its code, stands before it.</param>
    private static void OpenHome(GameDriver game, bool repeated)
    {
        // The copy has the same code as the Sample in the list and differs by its title, which
        // tells the two apart in a picture. It is made either way but listed only when repeated,
        // giving five missions instead of four.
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

    /// <summary>Titles with joined emoji, with none that can be seen, and two refused: one breaks its line, one turns.</summary>
    private static void KeepTitled(GameDriver game, params string[] clicks)
    {
        (string Code, string Title)[] titled =
        [
            ("U_20260401080000", "\U0001F3F4\u200D\u2620\uFE0F Jolly Roger off Rockall"),
            ("U_20260402080000", "\U0001F468\u200D\u2708\uFE0F Der Kapit\u00E4n und die Unter\u00ADsee\u00ADboote"),
            ("U_20260403080000", " \u034F "),
            ("U_20260404080000", "Two patrols\nin one title"),
            ("U_20260405080000", "\u202Eturned around"),
        ];
        // The labels are applied to separate samples, so the missions differ only in code, title
        // and name, and a difference between them on the screen comes from the title.
        var missions = titled.Select(label =>
        {
            var mission = Sample();
            (mission.Code, mission.Title, mission.Name) = (label.Code, label.Title, label.Title);
            return mission;
        });
        Storage.Replace(SaveSystem.FileName, Json.Write(new UserMissionList { missionList = [.. missions] }));
        game.Click(clicks);
    }

    private static void InHome(GameDriver game, params string[] clicks) => InHome(game, repeated: false, clicks);

    /// <summary>
    /// The extra clicks follow those of OpenHome, so their names are looked up with the list of
    /// missions already open.
    /// </summary>
    private static void InHome(GameDriver game, bool repeated, params string[] clicks)
    {
        OpenHome(game, repeated);
        game.Click(clicks);
    }

    /// <summary>
    /// Opens a mission's form and clicks on from there: "NotDetected", "BackButton" becomes
    /// MissionEditorButton, MapsPanel/EditButton, NotDetected, BackButton. With no clicks it stops
    /// at the form.
    /// </summary>
    private static void InForm(GameDriver game, params string[] clicks) => InHome(game, ["MapsPanel/EditButton", .. clicks]);

    /// <summary>A built-in mine-laying mission as a user might have written it.</summary>
    private static UserMissionData Sample()
    {
        // Writing the built-in mission to JSON and reading it back gives a new object of the
        // user's type, so setting its code, title and info leaves M4 as it was. Title and messages
        // are stored translated, as a user would have typed them.
        var mission = Json.Read<UserMissionData>(Json.Write(Missions.Get("M4")!));
        (mission.Code, mission.Title) = ("U_20260228200000", Localization.GetTranslate(mission.Title));
        mission.Info = "Lay a mine in each of the marked sectors and slip away before dawn.\n"
            + "Aircraft patrol the approaches: stay down by day.";
        // The convoy with the most ships in M10 takes the first place, which the EditConvoyPanel
        // shot opens as Convoy (0).
        mission.Convoys[0] = Missions.Get("M10")!.Convoys.MaxBy(convoy => convoy.Ships.Length)!;
        mission.Convoys[0].Name = "Slow convoy";
        // Only the first two groups are chosen, so a mission with more shows both chosen and
        // unchosen ones.
        mission.SectorsConvoys = [.. mission.AllGroups.Take(2)];
        foreach (var message in mission.Days.SelectMany(day => day.Messages))
            message.Message = Localization.GetTranslate(message.Message);
        return mission;
    }
}
