using System.Net;
using GameData;
using Platform.Files;
using Platform.Widgets;
using Screens.Editor;
using Screens.Exchange;
using Screens.Frontend;
using Screens.UI;
using Simulation;

namespace Tests.Screens.Editor;

public sealed class UserMissionFileTests : EditorTest
{
    public static TheoryData<string, string> Refused => new()
    {
        { "null", "no mission record" },
        { "[1,2]", "no mission record" },
        { new string('[', 500) + new string(']', 500), "no mission record" },
        { With("'Code':''"), "no code" },
        { With("'Code':'M1'"), "built-in" },
        { With("'TimeHours':'long'"), "TimeHours" },
        { With("'Points':1e99"), "Points" },
        { With("'Days':{}"), "Days" },
        { With("'Days':[null]"), "Days" },
        { With(@"'Info':'\ud800'"), "Info" },
        { With("'Type':9"), "type 9" },
        { With("'Days':[{'SecondaryObjectives':[{'Type':-1}]}]"), "objective type -1" },
        { With("'StartSector':''"), "no starting sector" },
        { With("'StartSector':'Q39'"), "on land" },
        { With("'TargetSectors':['Atlantis']"), "Atlantis" },
        { With("'Convoys':[{'Ships':[{'ShipData':99,'ShipName':'Ark'}]}]"), "Ark" },
        { With($"'Convoys':[{{'Ships':{Many(31, "{}")}}}]"), "more than 30 ships" },
        { With($"'Days':{Many(5000, "{}")}"), "days" },
        { With($"'SectorsConvoys':{Many(200, "{'Convoys':'1,','Sectors':{'Names':['N75']}}")}"), "at once in sector N75" },
        {
            With($"'Days':[{{'SecondaryObjectives':{Many(200, "{'Type':3,'Convoy':1,'Sectors':{'Names':['N76']}}")}}}]"),
            "at once in sector N76"
        },
        { With($"'Title':'{new string('x', 500)}'"), "longer than" },
    };

    public static TheoryData<string> Mended =>
    [
        "'Days':null,'Convoys':null,'Torpedos':null,'TargetSectors':null,'Info':null,'Unheard':[{}]",
        "'Torpedos':[1,77],'TorpedosSteamCount':-5,'TorpedosElectricCount':2147483647,'Damages':2147483647",
        "'StartDateTime':'9999.12.31 23:59','TimeHours':2147483647,'RatingA':2147483647,'RatingF':-2147483648",
        "'StartDateTime':'soon','TimeHours':-1,'Code':'../../x|y','Title':'{0}<b>','Info':'{'",
        "'Type':1,'TargetSectors':[''],'MinesSectors':['Atlantis'],'PlanesSectors':['']",
        "'SectorsConvoys':[{'Convoys':'x,-1,99999999999,7,1','Sectors':{'Names':['N76']}}],"
            + "'Convoys':[{'Course':-2147483648,'Speed':2147483647,'Ships':[{'ShipData':-4,'ShipName':'Tanker','PosX':2147483647}]}]",
        "'Days':[{'MessagesShowCount':2147483647,'MessagesShowTimeMax':-9,'Messages':[{'Message':'{9} <i>'},{}],"
            + "'SecondaryObjectivesShowCount':99,"
            + "'SecondaryObjectives':[{'Type':4,'Convoy':-2147483648,'Time':2147483647},{'Type':3,'Convoy':50,'Message':'ContactShip'}]}]",
    ];

    [Theory]
    [MemberData(nameof(Refused), DisableDiscoveryEnumeration = true)]
    public void A_mission_beyond_mending_is_refused_with_its_reason_and_outlives_changes_to_the_others(string hostile, string reason)
    {
        WriteFile(Json.Write(Mission("U_1")), hostile, Json.Write(Mission("U_2")));

        Game.Click("PlayGameButton", "NewButton", "SingleButton");
        Assert.Contains(reason, TakePopup());
        Assert.True(Offers("U_1") && Offers("U_2") && !Offers("U_X"));

        SaveSystem.Delete(SaveSystem.Load().Entries[0]);
        SaveSystem.Save(Mission("U_3"));
        Assert.Contains(hostile, FileText);
        Assert.Equal(["U_2", "U_3"], SaveSystem.Load().Missions.Select(mission => mission.Code));
    }

    [Fact]
    public void Why_a_mission_is_refused_is_told_in_the_chosen_language()
    {
        var refused = Refused.Select(row => row.Data.Item1)
            .Concat(Tests.ExchangeService.ShelfTests.Uploads.Where(row => !row.Data.Item2).Select(row => row.Data.Item1))
            .Concat([
                With($"'Code':'U_{new string('9', MissionLimits.CodeLength)}'"), With(@"'Code':'U_1\n2'"),
                With(@"'Title':'Two\nlines'"), With($"'Author':'{new string('x', MissionLimits.NameLength + 1)}'"),
            ])
            .Select(UserMissionEntry.Read).ToList();
        Game.Click("OptionsButton", "LanguageButton", "Czech", "LanguageMenuPanel/OkButton", "OkButton");

        Assert.All(refused, entry =>
        {
            Assert.Null(entry.Mission);
            Assert.StartsWith("Misi „", entry.Refusal);
            Assert.DoesNotContain(entry.Problem, entry.Refusal);
            Assert.Contains(MissionReasons.InLanguage(entry.Problem), entry.Refusal);
        });
    }

    [Theory]
    [MemberData(nameof(Mended))]
    public void A_mended_mission_opens_in_the_editor_and_sails(string fields)
    {
        WriteFile(With(fields));
        Game.Click("MissionEditorButton", "MapsPanel/EditButton", "BackButton");
        Assert.True(Game.IsShown<MapsPanel>());

        Game.Sail(Assert.Single(SaveSystem.Load().Missions));
        var started = Game.Boat.DateTime;
        Game.Boat.Control.SetSpeed(SpeedType.Full);
        Game.SailUntil(() => Game.Boat.DateTime > started.AddHours(2), ClockSpeedType.Transit);

        Assert.Equal(1940, started.Year);
        Assert.All(Game.World.Ships, ship => Assert.InRange(ship.DistanceToBoat, 0, 200_000));
    }

    [Theory]
    [InlineData("{\"missionList\":[{\"Code\":\"U_1\"")]
    [InlineData("\0\0\0\0")]
    [InlineData("[]")]
    [InlineData("{\"\\ud800missionList\":[]}")]
    [InlineData("{\"missionList\":7}")]
    [InlineData("{\"missions\":[{}]}")]
    public void A_file_that_cannot_be_read_is_kept_aside_and_never_overwritten(string text)
    {
        Storage.Replace(SaveSystem.FileName, text);
        Game.Click("MissionEditorButton");
        Assert.Contains("cannot be read", TakePopup());
        Assert.Equal(text, FileText);

        Assert.True(UserMissions.Save(Mission("U_1")));

        Assert.Contains("missions.txt.damaged", TakePopup());
        Assert.Equal((text, "U_1"), (Storage.Read($"{SaveSystem.FileName}.damaged"), Assert.Single(Stored).Code));
    }

    [Fact]
    public void A_file_that_the_disk_withholds_for_a_while_loses_no_mission()
    {
        WriteFile(Json.Write(Mission("U_1")));
        Game.Click("MissionEditorButton");
        // Another program writes it anew, and holds on to it.
        WriteFile(Json.Write(Mission("U_1")));
        Disk.Locked = true;
        Game.Click("MapsPanel/EditButton");
        Game.Fill("MissionTitle", "Another");
        Game.PickSectors("StartSectorButton", "N75");
        Game.AddConvoy("North", "Tanker");

        Game.Click("SaveButton");
        Assert.Contains("nothing was written", TakePopup());
        Disk.Locked = false;
        Save();

        Assert.Equal(["Patrol U_1", "Another"], Stored.Select(mission => mission.Title));
    }

    [Fact]
    public void The_home_explains_a_refused_mission_and_deletes_it_but_not_its_namesake()
    {
        WriteFile(With("'Type':9"), Json.Write(Mission("U_X")));
        Game.Click("MissionEditorButton", "MapsPanel/EditButton");
        Assert.Contains("type 9", TakePopup());

        Game.Click("MapsPanel/DeleteButton", "CancelButton");
        Assert.Equal(2, Stored.Count);
        Game.Click("MapsPanel/DeleteButton", "ConfirmButton");

        Assert.Equal(MissionType.Hunt, Assert.Single(Stored).Type);
        Assert.Single(Game.Shown<MapMissionItem>());
    }

    [Fact]
    public void Of_two_missions_with_one_code_the_later_is_played_and_the_earlier_is_refused_and_deleted_alone()
    {
        var (first, second) = (Mission("U_1"), Mission("U_1"));
        (first.Title, second.Title) = ("First", "Second");
        WriteFile(Json.Write(first), Json.Write(second), Json.Write(Mission("U_2")));

        Game.Click("PlayGameButton", "NewButton", "SingleButton");
        Assert.Contains("'First' is not played: its code U_1 is also that of 'Second'", TakePopup());
        Assert.Equal(["Second", "Patrol U_2"], Game.Shown<MissionItem>().Where(row => row.Name.StartsWith("U_")).Select(row => row.Text));
        Game.Click("U_1", "NextButton", "NextButton", "PlayButton");
        Game.UntilScene(GameController.MainScene);
        Game.Restart();
        Game.Click("PlayGameButton", "LoadButton", "LoadGamePanel/SingleButton");
        TakePopup();
        Assert.Equal("Second", Assert.Single(Game.Shown<LoadSingleGameItem>()).MissionData.Title);
        Game.Click("LoadSinglePanel/BackButton", "LoadGamePanel/BackButton", "PlayGamePanel/BackButton", "MissionEditorButton");

        Assert.Equal(
            [("First", "code used again below"), ("Second", "local mission"), ("Patrol U_2", "local mission")],
            Rows().Select(row => (TextIn(row, "MissionTitle"), TextIn(row, "MissionAuthor"))));
        Game.Click(ButtonIn(Rows()[0], "EditButton"));
        Assert.Contains("'First' is not played", TakePopup());
        Game.Click(ButtonIn(Rows()[1], "EditButton"));
        Assert.Equal("Second", Typed("MissionTitle"));
        Game.Click("NewMissionPanel/BackButton");
        Game.Click(ButtonIn(Rows()[0], "DeleteButton"));
        Game.Click("ConfirmButton");

        Assert.Equal(["Second", "Patrol U_2"], Stored.Select(mission => mission.Title));
        Assert.NotNull(MissionSave.DateOf("U_1"));
        Game.Click(ButtonIn(Rows()[0], "DeleteButton"));
        Game.Click("ConfirmButton");
        Assert.Equal(["Patrol U_2"], Stored.Select(mission => mission.Title));
        Assert.Null(MissionSave.DateOf("U_1"));
    }

    [Fact]
    public void Titles_are_shown_on_one_line_as_written_or_by_the_code_and_one_refused_can_be_put_right()
    {
        string[] titles = ["\U0001F3F4\u200D\u2620\uFE0F Jolly Roger", " \u034F ", "Two\nlines", "\u202Eelbat", "Unter\u00ADsee"];
        WriteFile(titles.Select((title, index) =>
        {
            var mission = Mission($"U_{index + 1}");
            mission.Title = title;
            return Json.Write(mission);
        }));

        Game.Click("PlayGameButton", "NewButton", "SingleButton");
        string told = TakePopup();
        Assert.Contains("'Two\uFFFDlines' cannot be played: its title holds a line break", told);
        Assert.Contains("'\uFFFDelbat' cannot be played", told);
        Assert.Equal([titles[0], "U_2", titles[4]],
            Game.Shown<MissionItem>().Where(row => row.Name.StartsWith("U_")).Select(row => row.Text));
        Game.Click("U_2", "NextButton", "NextButton");
        Assert.Equal("U_2", Game.TextOf("MissionBrefingPanel/MissionTitleText"));
        while (!Game.IsShown<MainMenuPanel>())
            Game.Click("BackButton");
        Game.Click("MissionEditorButton");

        var labels = Rows().Select(row => row.Descendants<Label>().Single(label => label.Name == "MissionTitle")).ToList();
        Assert.Equal([titles[0], "U_2", "Two\uFFFDlines", "\uFFFDelbat", titles[4]], labels.Select(label => label.Text));
        Assert.All(labels, label => Assert.True(label.FitsOnOneLine(label.Size.X), label.Text));
        Game.Click(ButtonIn(Rows()[2], "EditButton"));
        Assert.Contains("its title holds a line break", TakePopup());
        Assert.Equal("Two\uFFFDlines", Typed("MissionTitle"));
        Game.Fill("MissionTitle", " \u034F\u3164");
        Game.Click("NewMissionPanel/SaveButton");
        Assert.Contains(Localization.GetTranslate(TranslateType.MissionNeedsTitle), TakePopup());
        Game.Fill("MissionTitle", "Two lines");
        Save();

        Assert.Equal([titles[0], titles[1], titles[3], titles[4], "Two lines"], Stored.Select(mission => mission.Title));
        Assert.Equal(["U_1", "U_2", "U_5", "U_3"], SaveSystem.Load().Missions.Select(mission => mission.Code));
        Game.Click(ButtonIn(Rows()[1], "EditButton"));
        Assert.False(Game.IsShown<PopupPanel>());
        Game.Click("NewMissionPanel/BackButton");
        // Refused for another reason as well, it stays shut.
        WriteFile(With("'Title':'\\u2028','Type':9"));
        Game.Click("MapsPanel/BackButton", "MissionEditorButton", "MapsPanel/EditButton");
        Assert.Contains("cannot be played", TakePopup());
        Assert.True(Game.IsShown<MapsPanel>());
    }

    [Fact]
    public void The_list_tells_of_refused_missions_once_for_each_change_of_the_file_and_how_many_it_leaves_unnamed()
    {
        var (upper, lower) = (Mission("U_CASE"), Mission("U_case"));
        (upper.Title, lower.Title) = ("Upper", "Lower");
        WriteFile(Json.Write(upper), Json.Write(lower), With("'Type':9"), With("'Type':8"), With("'Type':7"), With("'Type':6"));
        void Open() => Game.Click("PlayGameButton", "NewButton", "SingleButton");
        void Leave() => Game.Click("SingleMissionPanel/BackButton", "NewGamePanel/BackButton", "PlayGamePanel/BackButton");

        Open();
        string told = TakePopup();
        Assert.StartsWith("'Upper' is not played: its code U_CASE differs only in case from U_case, the code of 'Lower'", told);
        Assert.Contains("type 9", told);
        Assert.Contains("type 8", told);
        Assert.DoesNotContain("type 7", told);
        Assert.EndsWith("\n" + Localization.Format(TranslateType.MissionsRefusedMore, 2), told);
        Leave();
        Open();
        Assert.False(Game.IsShown<PopupPanel>());
        Leave();

        Assert.True(UserMissions.Save(Mission("U_2")));
        Open();
        Assert.StartsWith("'Upper' is not played", TakePopup());
    }

    [Fact]
    public void Deleting_a_mission_deletes_its_saved_game_and_no_other()
    {
        WriteFile(Json.Write(Mission("U_1")), Json.Write(Mission("U_12")));
        foreach (var mission in SaveSystem.Load().Missions)
        {
            Game.Sail(mission);
            Game.Restart();
        }
        string[] parts = [MissionSave.Marker, MissionSave.Main, MissionSave.Infos, MissionSave.Messages];
        string[] Files(string code) =>
            [.. parts.Select(new MissionSave(code).GetSaveFilename).SelectMany(name => new[] { name, name + ".new" }).Where(Storage.Exists)];
        Storage.Replace(new MissionSave("U_1").GetSaveFilename(MissionSave.Main) + ".new", "a change that never counted");
        Assert.Equal((5, 4), (Files("U_1").Length, Files("U_12").Length));

        Game.Click("MissionEditorButton", "MapsPanel/DeleteButton", "ConfirmButton");

        Assert.Equal("U_12", Assert.Single(Stored).Code);
        Assert.Equal((0, 4), (Files("U_1").Length, Files("U_12").Length));
        Assert.NotNull(MissionSave.DateOf("U_12"));
    }

    [Fact]
    public void A_mission_that_passes_to_another_author_leaves_no_saved_game_to_a_namesake()
    {
        var older = Mission("U_1");
        older.Title = "Older";
        WriteFile(Json.Write(older), Json.Write(Mission("U_1")));
        Game.Sail(SaveSystem.Load().Find("U_1"));
        Game.Restart();
        Game.Network.Replies["Login.php"] = (HttpStatusCode.OK, """{"userId":1}""");
        Game.Click("MissionEditorButton");
        Game.TryToLogIn("Anna");
        Game.UntilReply(() => Web.isLogged);

        Game.Click(ButtonIn(Rows()[1], "EditButton"));
        Save();

        Assert.Equal([("Older", ""), ("Patrol U_1", "Anna")], Stored.Select(mission => (mission.Title, mission.Author)));
        Assert.NotEqual("U_1", Stored[1].Code);
        Assert.Null(MissionSave.DateOf("U_1"));
    }

    [Fact]
    public void The_file_is_read_once_for_each_change_by_the_game_or_by_hand()
    {
        WriteFile(Json.Write(Mission("U_1")));
        string path = Path.Combine(Game.Folder, SaveSystem.FileName);
        void Look() => Game.Click("PlayGameButton", "NewButton", "SingleButton", "SingleMissionPanel/BackButton", "NewGamePanel/BackButton",
            "PlayGamePanel/BackButton", "MissionEditorButton", "MapsPanel/BackButton");
        string[] Listed() => [.. SaveSystem.Load().Missions.Select(mission => mission.Title)];

        Look();
        Look();
        Assert.Equal(1, Disk.ReadsOf(SaveSystem.FileName));

        // By hand, in the same length and a second later, then in another length at the same moment.
        var written = File.GetLastWriteTimeUtc(path);
        File.WriteAllText(path, File.ReadAllText(path).Replace("Patrol U_1", "Patrol U_9"));
        File.SetLastWriteTimeUtc(path, written.AddSeconds(1));
        Look();
        Assert.Equal(["Patrol U_9"], Listed());
        File.WriteAllText(path, File.ReadAllText(path).Replace("Patrol U_9", "Patrol U_10"));
        File.SetLastWriteTimeUtc(path, written.AddSeconds(1));
        Look();
        Assert.Equal(["Patrol U_10"], Listed());

        // What the game writes, it knows without reading.
        Assert.True(UserMissions.Save(Mission("U_2")));
        Look();
        Assert.Equal(["Patrol U_10", "Patrol U_2"], Listed());
        Assert.Equal(3, Disk.ReadsOf(SaveSystem.FileName));
    }

    [Fact]
    public void A_large_file_is_read_beside_the_window_which_shows_how_far_it_has_come_and_can_be_left()
    {
        // Some 3 MB, which take a tenth of a second or more.
        var mission = Json.Read<UserMissionData>(Json.Write(Missions.Get("M4")!));
        void Keep(string title) => WriteFile(Enumerable.Range(1, 400).Select(number =>
        {
            (mission.Code, mission.Title) = ($"U_{number}", $"{title} {number}");
            return Json.Write(mission);
        }));
        Keep("Patrol");
        int Listed() => Game.Shown<MissionItem>().Count(row => row.Name.StartsWith("U_"));

        Game.Click("PlayGameButton", "NewButton", "SingleButton");
        Assert.True(Game.IsShown<ReadingSign>());
        Assert.Equal(0, Listed());
        Game.UntilReply(() => Game.Find<LevelBar>("ReadingBar").FillAmount > 0);
        Game.Click("SingleMissionPanel/BackButton");
        Game.UntilReply(SaveSystem.IsReady);
        Game.Click("SingleButton");

        Assert.False(Game.IsShown<ReadingSign>());
        Assert.Equal(400, Listed());
        Game.Click("SingleMissionPanel/BackButton", "NewGamePanel/BackButton", "PlayGamePanel/BackButton", "MissionEditorButton");
        Assert.False(Game.IsShown<ReadingSign>());
        Assert.Equal(["Patrol 1", "Patrol 2"], Rows().Take(2).Select(row => TextIn(row, "MissionTitle")));
        Assert.Equal(1, Disk.ReadsOf(SaveSystem.FileName));

        // Changed, it is read again; a new mission, which would wait for it without a sign, waits for the list.
        Keep("Raid");
        Game.Click("MapsPanel/BackButton", "MissionEditorButton");
        Assert.True(Game.IsShown<ReadingSign>());
        Assert.False(Game.CanPress("NewMissionButton"));
        Game.UntilReply(() => Game.CanPress("NewMissionButton"));
        Assert.Equal(["Raid 1", "Raid 2"], Rows().Take(2).Select(row => TextIn(row, "MissionTitle")));
    }

    [Fact]
    public void A_file_larger_than_any_collection_is_refused_and_left_as_it_is()
    {
        string text = $"{{\"missionList\":[{Json.Write(Mission("U_1"))}]}}".PadRight(40_000_000);
        Storage.Replace(SaveSystem.FileName, text);
        var stamp = Storage.StampOf(SaveSystem.FileName);

        Game.Click("MissionEditorButton");
        Assert.Contains("holds 40 MB, more than the 32 MB that the game reads", TakePopup());
        Assert.Empty(Rows());
        Game.Click("NewMissionButton");
        Game.Fill("MissionTitle", "Another");
        Game.PickSectors("StartSectorButton", "N75");
        Game.AddConvoy("North", "Tanker");
        Game.Click("SaveButton");
        Assert.Contains("no mission can be saved until it is smaller", TakePopup());
        Game.Click("NewMissionPanel/BackButton", "ConfirmButton");
        TakePopup();
        Game.Click("MapsPanel/BackButton", "PlayGameButton", "NewButton", "SingleButton");
        TakePopup();

        Assert.DoesNotContain(Game.Shown<MissionItem>(), row => row.Name == "U_1");
        Assert.Equal((stamp, 0), (Storage.StampOf(SaveSystem.FileName), Disk.ReadsOf(SaveSystem.FileName)));
        Assert.Equal(text, FileText);
    }

    [Theory]
    [InlineData(1939)]
    [InlineData(1944)]
    public void A_year_that_the_form_does_not_list_is_played_as_it_is_and_edited_as_the_first(int year)
    {
        WriteFile(With($"'StartDateTime':'{year}.09.03 11:00','Days':[{{'Messages':[{{'Message':'Sail'}}]}}]"));
        Game.Click("MissionEditorButton", "MapsPanel/EditButton");
        Assert.Equal(0, Chosen("StartDateYear"));

        Game.Sail(Assert.Single(SaveSystem.Load().Missions));
        Game.SailUntil(() => Game.Boat.Mission.MessagesCreated.Count == 1, ClockSpeedType.Transit);

        Assert.Equal(year, Game.Boat.DateTime.Year);
    }

    [Fact]
    public void Missions_saved_in_one_second_get_different_codes()
    {
        for (int i = 0; i < 3; i++)
            SaveSystem.Save(Mission(SaveSystem.NewCode()));

        Assert.Equal(3, Stored.DistinctBy(mission => mission.Code).Count());
    }

    [Fact]
    public void Every_built_in_mission_would_pass_as_a_users()
    {
        foreach (var original in Missions.Instance.Main)
        {
            var copy = Json.Read<UserMissionData>(Json.Write(original));
            copy.Code = "U_1";

            Assert.Equal("", UserMissionEntry.Read(Json.Write(copy)).Problem);
        }
    }

    private List<MapMissionItem> Rows() => [.. Game.Shown<MapMissionItem>()];

    private static string TextIn(Widget row, string name) => row.Descendants<Label>().Single(label => label.Name == name).Text;

    private static Widget ButtonIn(Widget row, string name) => row.Descendants<Widget>().Single(widget => widget.Name == name);

    /// <summary>A sound mission with some of its fields written over; they are given with apostrophes for quotes.</summary>
    private static string With(string fields) =>
        $"{{'Code':'U_X','Title':'Hostile','StartSector':'N75','Convoys':[{{'Ships':[{{}}]}}],{fields}}}".Replace('\'', '"');

    private static string Many(int count, string item) => $"[{string.Join(',', Enumerable.Repeat(item, count))}]";
}
