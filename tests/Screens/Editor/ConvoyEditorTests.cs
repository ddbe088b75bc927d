/*
 * Drives the convoy editor through its buttons and fields, then judges it by the mission that Save
 * reads back from the file. The tests start from Mission, which has one convoy of one ship, and
 * open it with Edit. Ship places count in hundreds of metres, and groups name convoys by numbers
 * that start at 1.
 */
using GameData;
using Platform.Widgets;
using Screens.Editor;

namespace Tests.Screens.Editor;

public sealed class ConvoyEditorTests : EditorTest
{
    [Fact]
    public void A_convoy_takes_thirty_ships_and_none_lies_on_another()
    {
        Edit(Mission("U_1"));
        Game.Click("AddConvoy");
        Assert.False(Game.Find<Widget>("EditConvoyPanel/SaveButton").Active);

        Game.Click([.. Enumerable.Repeat("AddButton", MissionLimits.ShipsInConvoy)]);
        Assert.False(Offers("AddButton"));
        Game.Click("Ship (3)/DeleteButton", "AddButton", "EditConvoyPanel/SaveButton");

        var berths = Save().Convoys[1].Ships.Select(ship => new Berth(ship.PosX, ship.PosZ)).ToList();
        Assert.Equal(MissionLimits.ShipsInConvoy, berths.Count);
        Assert.Contains(new Berth(12 * Berth.Clearance, 0), berths);
        // A berth overlaps itself, so exactly one match means that no other ship lies on it.
        Assert.All(berths, berth => Assert.Single(berths, berth.Overlaps));
    }

    [Fact]
    public void A_dropped_ship_settles_on_a_whole_hundred_metres_or_goes_back_from_another()
    {
        Edit(Mission("U_1"));
        Game.Click("Convoy (0)/EditButton");
        Game.AddShips("Sloop", "Tanker");

        // The Sloop goes from 4, 0 to -5.6, 6.7, which is cut to -5, 6. The Tanker goes from 8, 0
        // to 1, 1, on top of the Tramp at 0, 0, and so returns.
        Game.MoveShip(1, starboard: -9.6f, astern: 6.7f);
        Game.MoveShip(2, starboard: -7, astern: 1);
        Game.Click("Ship (1)/EasyToggle", "EditConvoyPanel/SaveButton");

        Assert.Equal(
            [("Tramp", 0, 0, true), ("Sloop", -5, 6, false), ("Tanker", 8, 0, true)],
            Save().Convoys[0].Ships.Select(ship => (ship.ShipName, ship.PosX, ship.PosZ, ship.Easy)));
    }

    [Fact]
    public void A_course_that_is_no_number_is_marked_and_leaving_keeps_the_convoy_as_it_was()
    {
        Edit(Mission("U_1"));
        Game.Click("Convoy (0)/EditButton", "AddButton");
        Game.Fill("CourseInput", "-");
        Game.Fill("SpeedInput", "");

        Game.Click("EditConvoyPanel/SaveButton");

        Assert.Equal((true, "0"), (Game.Find<PaperField>("CourseInput").Invalid, Typed("SpeedInput")));
        // Save was refused and left the panel open; Back now drops the ship that was added.
        Game.Click("EditConvoyPanel/BackButton");
        Assert.Single(Save().Convoys[0].Ships);
    }

    [Fact]
    public void Deleting_a_convoy_renumbers_every_group_that_names_a_later_one()
    {
        var mission = Mission("U_1");
        mission.Convoys = [.. Enumerable.Repeat(mission.Convoys[0], 11)];
        mission.SectorsConvoys = [new() { Code = "C1" }, new() { Code = "C2", Convoys = "2,3," }];
        mission.Days = [new() { SectorsConvoys = [new() { Code = "C1", Convoys = "11,1," }] }];
        Edit(mission);
        Game.AddGroup("ConvoysSection", ["N76"], 2, 0);

        Game.Click("Convoy (0)/DeleteButton", "ConvoysSection/Group (0)/DeleteButton");

        // Convoy 1 is gone, so 11 becomes 10 and the added group, which named 3 and 1, keeps only
        // 2. These groups outside the days are also recoded: C2 moves up to C1.
        Assert.Equal([("C1", "1,2,"), ("C2", "2,"), ("C1", "10,")], Save().AllGroups.Select(group => (group.Code, group.Convoys)));
    }

    [Fact]
    public void A_days_groups_keep_their_codes_when_one_is_deleted()
    {
        Edit(Mission("U_1"));
        Game.Click(["AddDays", .. Enumerable.Repeat("Day (0)/AddSectors", 3), "Day (0)/Group (1)/DeleteButton"]);

        Game.AddGroup("Day (0)", ["N76"], convoys: 0);

        // Here the codes stay put: C3 is still C3 after C2 goes, and the group added next gets C3
        // too.
        Assert.Equal([("C1", ""), ("C3", ""), ("C3", "1,")], Save().Days[0].SectorsConvoys.Select(group => (group.Code, group.Convoys)));
    }
}
