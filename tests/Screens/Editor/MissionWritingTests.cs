/*
 * Follows a mission from the empty form to the file, and in one test on through play, a resumed
 * game and victory. The tests work the form through the driver, save, and compare the stored
 * mission or the raw file text with what was entered. Others cover the ways in which nothing may
 * be written: a mission that lacks something, leaving with Back, and a disk that fails. The last
 * two look at the form itself, its scroll position, focus and help line.
 */
using GameData;
using Platform.Inputs;
using Platform.Widgets;
using Screens.Editor;
using Simulation;

namespace Tests.Screens.Editor;

public sealed class MissionWritingTests : EditorTest
{
    [Theory]
    [InlineData(MissionType.Hunt, null, "", "")]
    [InlineData(MissionType.Breakthrough, null, "", "N67")]
    [InlineData(MissionType.ReportingLinePatrol, "ReportingLineSectors", "N76 N66", "N77 N67")]
    [InlineData(MissionType.MineLaying, "MinesLayingSectors", "N76 N66", "N77 N67")]
    public void A_mission_of_each_kind_is_written_with_the_controls_of_its_kind(
        MissionType type, string? button, string action, string targets)
    {
        // Letters outside ASCII, markup, a format placeholder, quotes, a line break and a
        // backslash must all come back unchanged from the file and, for the title, from the
        // screen.
        const string title = "Żółw <b>{0}</b> «Шторм»", briefing = "Sail at \"dawn\".\nReturn\\alive.";
        Game.OpenNewMission();
        Game.Fill("MissionTitle", title);
        Game.Fill("MissionInfo", briefing);
        Game.Choose("MissionType", (int)type);
        Game.PickSectors("StartSectorButton", "N75");
        Game.AddConvoy("North", "Tanker");
        if (type != MissionType.Hunt)
            Game.PickSectors("TargetSectorsButton", "N77", "N67");
        if (button != null)
        {
            Game.PickSectors(button, "N76", "N66");
            Game.Fill("ReownPerSector", "300");
        }
        // One tube of mines is too few: the first save is refused with that single complaint, and
        // a second tube of mines satisfies it.
        if (type == MissionType.MineLaying)
        {
            Game.Choose("Torpedo1Type", (int)TorpedoType.Mines);
            Game.Click("SaveButton");
            Assert.Equal($"- {Localization.GetTranslate(TranslateType.MissionNeedsMoreMines)}\n", TakePopup());
            Game.Choose("Torpedo5Type", (int)TorpedoType.Mines);
        }
        // A hunt has no targets, and only the kinds with action sectors offer points per sector;
        // the other kinds must not show these controls.
        Assert.Equal((type != MissionType.Hunt, button != null), (Offers("TargetSectorsButton"), Offers("ReownPerSector")));
        Assert.Empty(Game.Overflowing());

        var mission = Save();

        Assert.Equal((type, title, title, briefing, "N75"), (mission.Type, mission.Title, mission.Name, mission.Info, mission.StartSector));
        Assert.Equal((action, targets), (string.Join(' ', mission.ActionSectors), string.Join(' ', mission.TargetSectors)));
        Assert.Equal((button != null ? 300 : 0, "1940.07.01 06:40", 48), (mission.ReownPoints, mission.StartDateTime, mission.TimeHours));
        Assert.Matches(@"^U_\d{14}$", mission.Code);
        // The mission is read once straight from the file and once through SaveSystem. Comparing
        // them as JSON covers the whole contents, not the identity of two separate objects.
        Assert.Equal(Json.Write(mission), Json.Write(SaveSystem.Load().Find(mission.Code)!));
        Assert.Equal(title, Game.TextOf("MapsPanel/MissionTitle"));
    }

    [Fact]
    public void A_written_mission_is_listed_played_saved_resumed_and_won_and_its_convoy_sails_as_plotted()
    {
        // The braces, tags, bar and percent sign must reach the crew's reports as plain text, even
        // after the game is saved and resumed.
        const string message = "Good hunting, {0} <b>crew</b> | 100%";
        Game.OpenNewMission();
        Game.Fill("MissionTitle", "Run north");
        Game.Choose("MissionType", (int)MissionType.Breakthrough);
        Game.PickSectors("StartSectorButton", "N75");
        Game.PickSectors("TargetSectorsButton", "N77");
        Game.Fill("Points", "4000");
        Game.Click("AddConvoy");
        Game.Fill("CourseInput", "90");
        Game.AddShips("Tramp", "Tanker");
        // The second ship starts 4 to starboard of the first, so it ends 6 to starboard and 8
        // ahead. On course 90 that is 800 metres east and 600 south, the distance checked once the
        // convoy is at sea.
        Game.MoveShip(1, starboard: 2, astern: -8);
        Game.Click("EditConvoyPanel/SaveButton");
        Game.AddGroup("ConvoysSection", ["N76"], convoys: 0);
        Game.Click("AddDays", "AddMessage");
        Game.Fill("Message (0)/MessageText", message);
        Game.Choose("MessagesWindow/TimeMin", 6);
        Game.Choose("MessagesWindow/TimeMax", 7);
        string code = Save().Code;

        // The mission's code serves as the name of its entry in the list, both here and when the
        // saved game is loaded.
        Game.Click("BackButton", "PlayGameButton", "NewButton", "SingleButton", code, "NextButton", "NextButton", "PlayButton");
        Game.UntilScene(GameController.MainScene);
        Game.Boat.Damages.Active = false;
        Game.Boat.Control.SetSpeed(SpeedType.Full);
        Game.SailUntil(() => Game.World.Ships.Count == 2);

        // Up the plot is ahead and right is starboard: for a convoy that steers east, east and south.
        var apart = Game.World.Ships[1].Position - Game.World.Ships[0].Position;
        Assert.InRange(Vector3.Distance(apart, new Vector3(800, 0, -600)), 0, 5);
        Game.SailUntil(() => Game.Boat.Mission.MessagesCreated.Count == 1);
        // No step here saves the game by hand. The resumed clock must lie within a minute of this
        // moment, so the game has to save by itself at about the time the message arrives.
        var savedAt = Game.Boat.DateTime;

        Game.Restart();
        Game.Click("PlayGameButton", "LoadButton", "SingleButton", code, "LoadButton");
        Game.UntilScene(GameController.MainScene);

        Assert.InRange(Game.Boat.DateTime, savedAt.AddMinutes(-1), savedAt.AddMinutes(1));
        Assert.Equal(["Tramp", "Tanker"], Game.World.Ships.Select(ship => ship.Data!.Name));
        Assert.Contains(Game.Reports, report => report.Contains(message));
        // The switch set before the restart belonged to the earlier run, so it is set again for
        // the rest of the voyage.
        Game.Boat.Damages.Active = false;
        Game.SailUntil(() => Game.World.HasEnded);
        Assert.Equal((true, 4000), (Game.Boat.Mission.Completed, Game.Boat.Mission.SummaryPrimaryPoints));
    }

    [Fact]
    public void An_incomplete_mission_is_not_written_and_the_popup_lists_all_that_it_lacks()
    {
        Game.OpenNewMission();
        Game.Click("SaveButton");

        TranslateType[] lacks =
            [TranslateType.MissionNeedsTitle, TranslateType.MissionNeedsStartingSector, TranslateType.MissionNeedsConvoy];
        Assert.Equal(string.Concat(lacks.Select(key => $"- {Localization.GetTranslate(key)}\n")), TakePopup());
        // The disk started without a mission file, and a refused save must not create one.
        Assert.Null(FileText);
    }

    [Fact]
    public void Back_asks_only_after_a_change_and_never_writes()
    {
        Edit(Mission("U_1"));
        string? before = FileText;
        // Nothing was changed, so Back leaves at once; had it asked, the edit button could not be
        // clicked next.
        Game.Click("BackButton", "MapsPanel/EditButton");

        Game.Fill("MissionTitle", "Changed");
        Game.Click("BackButton", "CancelButton");
        Assert.Equal("Changed", Typed("MissionTitle"));
        // Cancel kept the form and its text. Confirm throws the change away, and the new form
        // opens with an empty title.
        Game.Click("BackButton", "ConfirmButton", "NewMissionButton");

        Assert.Equal(("", before), (Typed("MissionTitle"), FileText));
    }

    [Fact]
    public void An_edited_mission_moves_to_the_end_and_keeps_its_code_and_date_of_creation()
    {
        var first = Mission("U_1");
        first.CreationDate = "01-01-2020 10:00:00";
        WriteFile(Json.Write(first), Json.Write(Mission("U_2")));
        Game.Click("MissionEditorButton", "MapsPanel/EditButton");

        var saved = Save();

        // The saved mission goes to the end of the list, which is also why Save can return the
        // last one stored.
        Assert.Equal(["U_2", "U_1"], Stored.Select(mission => mission.Code));
        Assert.Equal((first.CreationDate, SaveSystem.Stamp()), (saved.CreationDate, saved.ModifyDate));
    }

    [Fact]
    public void A_failed_write_is_told_and_loses_neither_the_file_nor_the_edits()
    {
        Edit(Mission("U_1"));
        string? before = FileText;
        Game.Fill("MissionTitle", "Second draft");

        // Only the first write fails, so the later Save in this test goes through with the title
        // still in the form.
        Disk.FailAt(1, forGood: false);
        Game.Click("SaveButton");

        Assert.Contains("could not be written", TakePopup());
        Assert.Equal(before, FileText);
        Assert.Equal("Second draft", Save().Title);
        // The second attempt replaces the mission and does not add another.
        Assert.Single(Stored);
    }

    [Fact]
    public void The_form_keeps_its_place_and_its_text_when_a_list_changes_and_Tab_moves_on()
    {
        Game.OpenNewMission();
        Game.Click("MissionTitle");
        Game.Type("Title");
        Game.PressKey(Key.Tab);
        Game.Type("Briefing");
        Game.Click("DaysRow");
        var view = Game.Find<DaysSection>().Ancestor<ScrollView>()!;
        var position = view.Position;

        Game.Click("AddDays", "AddMessage");

        // At the top of the form an unmoved position would prove nothing, so the view must have
        // been scrolled down first. The briefing arrives in its own field only if Tab moved the
        // focus there.
        Assert.True(position.Y > 0);
        Assert.Equal((position, "Title", "Briefing"), (view.Position, Typed("MissionTitle"), Typed("MissionInfo")));
    }

    [Fact]
    public void The_line_that_is_typed_into_is_explained()
    {
        Game.OpenNewMission();

        Game.Click("MissionHours");

        Assert.Contains("Game hours", Game.TextOf("InfoPanel/HelpText"));
    }
}
