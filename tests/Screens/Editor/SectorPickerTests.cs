/*
 * Checks which sectors the chart picker lets a user choose, how it marks those already in use, and
 * how it moves. The constructor opens a mission in which five sectors each have a role, and xUnit
 * runs it anew for every test case. The tests then press sectors through the driver, or ask
 * SectorChoice for its marks directly.
 */
using GameData;
using Platform.Widgets;
using Screens.Editor;

namespace Tests.Screens.Editor;

public sealed class SectorPickerTests : EditorTest
{
    /// <summary>
    /// Open has no role in the mission, and Land is offered only to the aircraft picker.
    /// </summary>
    private const string Start = "N75", Target = "N77", Line = "N76", Aircraft = "N66", Mines = "N67", Open = "N65", Land = "Q39";

    public SectorPickerTests()
    {
        var mission = Mission("U_1");
        (mission.Type, mission.TargetSectors, mission.ActionSectors) = (MissionType.ReportingLinePatrol, [Target], [Line]);
        (mission.PlanesSectors, mission.MinesSectors) = ([Aircraft], [Mines]);
        // An empty group gives the form a Group (0) whose picker can be opened.
        mission.SectorsConvoys = [new()];
        Edit(mission);
    }

    [Theory]
    [InlineData("StartSectorButton", Target, Open)]
    [InlineData("TargetSectorsButton", Open)]
    [InlineData("ReportingLineSectors", Aircraft, Mines, Open)]
    [InlineData("AddMines", Line, Aircraft, Open)]
    [InlineData("AddPlanes", Line, Mines, Open, Land)]
    [InlineData("Group (0)/SectorsButton", Start, Target, Line, Aircraft, Mines, Open)]
    public void Each_picker_offers_the_sectors_that_suit_it(string button, params string[] offered)
    {
        Game.Click(button);

        // A sector that the picker's own field already holds is missing from its expected list,
        // since pressing it takes it away.
        string[] taken = [.. new[] { Start, Target, Line, Aircraft, Mines, Open, Land }.Where(Takes)];

        Assert.Equal(offered, taken);

        bool Takes(string sector)
        {
            // Going back and opening the picker again drops the previous press, so each sector is
            // tried against the stored choice alone.
            Game.Click("SelectSectorPanel/BackButton", button);
            Game.PressSectors(sector);
            return Game.TextOf("ChosenText").Contains(sector);
        }
    }

    [Fact]
    public void A_group_covers_a_target_and_an_objective_covers_both()
    {
        var mission = Mission("U_1");
        // The lists overlap on purpose: N76 is a target and in a group, N65 is both and in an
        // objective. The group's mark hides the target's, and the objective's hides both.
        mission.TargetSectors = [Target, Line, Open];
        mission.Days = [new() { SectorsConvoys = [new()], SecondaryObjectives = [new()] }];
        (mission.Days[0].SectorsConvoys[0].Sectors.Names, mission.Days[0].SecondaryObjectives[0].Sectors.Names) = ([Line, Open], [Open]);

        var marks = new SectorChoice(TranslateType.Sectors, SectorMark.Mines, mission.MinesSectors).OtherMarks(mission);

        Assert.Equal(
            [SectorMark.Start, SectorMark.Target, SectorMark.OtherGroup, SectorMark.Objective],
            [marks[Start], marks[Target], marks[Line], marks[Open]]);
    }

    [Fact]
    public void The_chart_opens_on_what_is_chosen_and_a_drag_or_the_wheel_moves_it_without_choosing()
    {
        // Aircraft was already chosen, so this press removes it and leaves Land alone.
        Game.PickSectors("AddPlanes", Aircraft, Land);
        Game.Click("AddPlanes");
        var chart = Game.Find<SectorChart>();
        var land = SectorChart.MiddleOf(Parameters.Map.GetSector(Land)!);
        var before = chart.ToCanvas(land);
        // The middle of Land must be in view with nothing over it, or the drag would not start on
        // the chart.
        Assert.Same(chart, Display.WidgetAt(before));

        Game.Drag(before, before + new Vector2(80, 80));
        var dragged = chart.ToCanvas(land);
        Assert.True(dragged.X > before.X);
        Game.Scroll(Game.Find<ScrollView>("SectorsPanel"), -2);
        Assert.True(chart.ToCanvas(land).Y < dragged.Y);
        Game.Click("OkButton");

        Assert.Equal([Land], Save().PlanesSectors);
    }
}
