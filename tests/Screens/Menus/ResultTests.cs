/*
 * Checks what the crew sees when a patrol ends and what remains of it on disk. Some tests end it
 * from the simulation, by GameOver, GameCompleted or SetCompleted, others through the menu at sea
 * or by sailing off the chart. They then read the notice, the picture, the report or the saved
 * games. A save is looked up by mission code and, within a campaign, by its group too, so both
 * must be known when the check is made.
 */
using GameData;
using Platform.Scenes;
using Platform.Widgets;
using Screens.Theme;
using Screens.UI;
using Simulation;

namespace Tests.Screens;

public class ResultTests
{
    [Theory]
    [InlineData("M1", "SummaryPrimaryGRT")]
    [InlineData("M2", "SummaryPrimary SummaryGRT")]
    public void Only_a_hunt_reports_its_task_and_its_tonnage_in_one_line(string code, string lines)
    {
        using var game = Patrol.Start(mission: Missions.Get(code));
        game.ReturnToBase();

        string[] report = [.. game.Shown<ReportLine>().Select(line => line.Name)];
        // Takes the lines between the first and the secondary objectives. M1 has to give one line
        // there, SummaryPrimaryGRT, and M2 two, SummaryPrimary and SummaryGRT.
        Assert.Equal(lines.Split(' '), report.Skip(1).TakeWhile(name => name != "SummarySecondaryObjectivesCount"));
        Assert.Equal("SummaryRating", report[^1]);
    }

    [Theory]
    [InlineData(TranslateType.GameOverTerrain, nameof(Backdrops.Aground))]
    [InlineData(TranslateType.GameOverTerrainNear, nameof(Backdrops.Aground))]
    [InlineData(TranslateType.GameOverEndWorld, nameof(Backdrops.OffChart))]
    [InlineData(TranslateType.GameOverRammed, nameof(Backdrops.Collision))]
    [InlineData(TranslateType.GameOverRammedFriendlyUnit, nameof(Backdrops.CollisionFriendly))]
    [InlineData(TranslateType.GameOverHullBreach, nameof(Backdrops.GameOver))]
    public void A_lost_boat_is_pictured_as_she_was_lost(TranslateType reason, string still)
    {
        using var game = Patrol.Start();

        game.World.GameOver(reason);

        // An attribute takes only constants, so the row names the picture's field and reflection
        // fetches its value. Same asks for the very same object, not for an equal one.
        Assert.Same(typeof(Backdrops).GetField(still)!.GetValue(null), game.Find<Notice>("GameOverPanel/Notice").Background);
    }

    [Fact]
    public void A_boat_that_sails_off_the_chart_is_seen_sailing_away_alone_at_dusk()
    {
        using var game = Patrol.Start();
        // Looks for a sector that ends the game without being land and has no chart cell in the
        // next row. A sector with terrain could end the patrol by grounding instead.
        var rim = Parameters.Map.Sectors.First(sector => sector is { Collision: true, Terrain: false }
            && ChartGrid.Cell(ChartGrid.Centre(sector)) is var (column, row) && !ChartGrid.Contains(column, row + 1));
        // Half a sector from the centre is its edge, so the boat starts 150 units short of it and
        // has only a short way to sail.
        var edge = ChartGrid.Centre(rim) + new Vector2(0, ChartGrid.SectorSize / 2 - 150);
        game.Boat.Position = Vector3.Zero;
        game.Boat.RestoreMapSector(rim.Name, edge.X, edge.Y);

        game.Boat.Control.SetSpeed(SpeedType.Full);
        // The end comes from sailing and not from a call to GameOver, so the detection of the
        // chart's edge is tested along with its notice.
        game.SailUntil(() => game.World.HasEnded, ClockSpeedType.Normal, hours: 1);

        Assert.Equal(Localization.GetTranslate(TranslateType.GameOverEndWorld), game.TextOf("GameOverPanel/InfoText"));
        Assert.Same(Backdrops.OffChart, game.Find<Notice>("GameOverPanel/Notice").Background);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_result_is_called_saved_and_the_patrol_given_up_only_if_the_disk_took_it(bool refused)
    {
        var disk = new FailingDisk();
        using var game = new GameDriver(adjust: host => host with { Files = disk });
        GameController.NewCampaign(Missions.Instance.MenuCampaign[0]);
        game.SailChosen(fromSave: false);
        game.World.ShipsSinked.Add(game.Meet("Troopship", bearing: 0, metres: 9000));
        game.OpenMenu();
        game.Click("ReturnHomeButton");
        // Makes sure that a save exists before the result is recorded. Without it the refused row
        // would have nothing to keep and the other nothing to clear away.
        GameController.Save();

        // Set only now, so that the save above still succeeds. With 1 the disk refuses once, and
        // with 0 it takes the result.
        disk.FailAt(refused ? 1 : 0, forGood: false);
        game.Click("ReturnHomePanel/YesButton", "ReturnHomePanel/OkButton");

        Assert.Equal(!refused, game.Find<Caption>("SaveText").Active);
        // The save has to outlive a refused result, or the patrol would be lost without any record
        // of it.
        Assert.Equal(refused, MissionSave.DateOf(GameController.MissionData.Code, GameController.MissionsGroup) != null);
        // Once the result is recorded, nothing of the patrol is left behind.
        string[] left = Directory.GetFiles(game.Folder, $"{GameController.MissionsGroup!.Index}_*");
        if (refused)
            Assert.NotEmpty(left);
        else
            Assert.Empty(left);
    }

    /// <summary>
    /// A window closed on the report of a mission's end saves it once more. Only a finished task, whose result is yet to be
    /// recorded, may be continued then, and it comes back to its report; no end puts the boat back at sea.
    /// </summary>
    [Theory]
    [InlineData("AllHandsLostButton AllHandsLostPanel/YesButton", false, false)]
    [InlineData("AllHandsLostButton AllHandsLostPanel/YesButton", true, false)]
    [InlineData("ReturnHomeButton ReturnHomePanel/YesButton", false, false)]
    [InlineData("ReturnHomeButton ReturnHomePanel/YesButton", true, false)]
    [InlineData("ReturnHomeButton ReturnHomePanel/YesButton ReturnHomePanel/OkButton", true, false)]
    [InlineData("sunk", false, false)]
    [InlineData("sunk", true, false)]
    [InlineData("time over", false, false)]
    [InlineData("time over", true, false)]
    [InlineData("task done", true, true)]
    public void A_mission_closed_on_its_report_never_comes_back_at_sea(string end, bool series, bool backToReport)
    {
        using var game = new GameDriver();
        if (series)
        {
            GameController.NewCampaign(Missions.Instance.MenuCampaign[0]);
            game.SailChosen();
        }
        else
        {
            game.Sail(Missions.Get("M2"));
        }
        // Noted while the mission runs, because the save is looked up after the restart, when the
        // current mission may be another.
        string code = GameController.MissionData.Code;
        game.Seconds(2);
        switch (end)
        {
            case "sunk":
                game.World.GameOver(TranslateType.GameOverRammed);
                break;
            case "time over":
                game.World.GameCompleted(showSummary: false);
                break;
            case "task done":
                game.Boat.Mission.SetCompleted(showSummary: false);
                break;
            // The other rows hold the presses themselves, parted by spaces: "ReturnHomeButton
            // ReturnHomePanel/YesButton" becomes two presses and stops on the report.
            default:
                game.OpenMenu();
                game.Click(end.Split(' '));
                break;
        }

        game.Restart();

        // Fetched after the restart, so the lookup uses the campaign as the new start has loaded
        // it. A single mission has no group.
        var group = series ? GameController.Campaigns[0] : null;
        Assert.Equal(backToReport, MissionSave.DateOf(code, group) != null);
        if (!backToReport)
            return;
        GameController.PlayGroupMissions(group!, 0);
        game.SailChosen(fromSave: true);
        game.Frames(1);
        // The clock is read once the save is loaded and must be the same two seconds later: the
        // mission comes back ended, with its panel shown and its time standing still.
        var clock = game.Boat.DateTime;
        game.Seconds(2);
        Assert.Equal((true, true, clock), (game.World.HasEnded, game.IsShown<MissionCompletePanel>(), game.Boat.DateTime));
    }

    [Theory]
    [InlineData(false, TranslateType.GameOverMissionTime)]
    [InlineData(true, TranslateType.GameOverMissionTimeBase)]
    public void A_mission_whose_time_is_over_says_so_before_the_report(bool fromBase, TranslateType notice)
    {
        // The mission is altered before the game starts, since the wording of the notice depends
        // on StartFromBase.
        using var sea = new OpenWater(write: mission => mission.StartFromBase = fromBase);
        sea.World.GameCompleted(showSummary: false);

        Assert.Equal(Localization.GetTranslate(notice), sea.TextOf("MissionCompletePanel/InfoText"));
        sea.Click("MissionCompletePanel/OkButton");
        Assert.True(sea.IsShown<MissionSummaryPanel>());

        // The mission stays paused, and its result is heard all the same.
        var sounds = Parameters.Sounds;
        Assert.True(GameController.Pause);
        // The test does not fix how the mission is rated, so any of the three result sounds will
        // do.
        Assert.Contains(sea.Boat.AudioSources, source => source is { IsPlaying: true, Output: null }
            && (source.Clip == sounds.missionFailed || source.Clip == sounds.missionCompleteS || source.Clip == sounds.missionCompleteAE));
    }

    [Theory]
    [InlineData("ReturnHomeButton ReturnHomePanel/YesButton", "ReturnHomePanel/OkButton")]
    [InlineData("AllHandsLostButton AllHandsLostPanel/YesButton", "AllHandsLostPanel/OkButton")]
    [InlineData("", "GameOverPanel/SummaryButton")]
    public void A_double_click_on_the_way_out_of_a_patrol_stops_on_its_report(string menu, string clicked)
    {
        using var game = Patrol.Start();
        if (menu == "")
            game.World.GameOver(TranslateType.GameOverTerrain);
        else
            game.OpenMenu();
        // An empty string has to give no presses. Without RemoveEmptyEntries it would split into
        // one empty name, and the driver would be told to press that.
        game.Click(menu.Split(' ', StringSplitOptions.RemoveEmptyEntries));

        // Clicks at a point and not on a widget, so the second click lands on whatever the first
        // has brought up there.
        game.DoubleClickAt(game.Reach(game.Find<Widget>(clicked)));
        game.Frames(3);

        // Looks for a load under way as well as for the scene, since a second click that left the
        // report might not have changed the scene yet.
        Assert.Equal((GameController.MainScene, false), (Stage.Scene.Name, Stage.IsLoading));
        Assert.True(game.IsShown<MissionSummaryPanel>());
    }
}
