/*
 * Checks how the mission form corrects or refuses what is entered: numbers, rating thresholds,
 * torpedo tubes, dates, the kind of mission and the list of days. Each test opens a mission with
 * Edit, works the controls and compares the mission that Save reads back from the file. Some look
 * at the form before saving as well, because one entry can change its neighbours at once. Dropdown
 * choices are given as indexes from 0, not as the texts shown.
 */
using GameData;
using Platform.Widgets;
using Screens.Theme;

namespace Tests.Screens.Editor;

public sealed class FieldRuleTests : EditorTest
{
    /// <summary>
    /// Hours are held between 24 and MissionLimits.Hours, so 10 and an empty field both give 24.
    /// Damages are held between 0 and 24. Points may be negative, as -250 shows, but text that is
    /// no number, a number too large for an int and the lowest int all give 0.
    /// </summary>
    [Theory]
    [InlineData("MissionHours", "10", 24)]
    [InlineData("MissionHours", "", 24)]
    [InlineData("MissionHours", "9000", MissionLimits.Hours)]
    [InlineData("Damages", "30", 24)]
    [InlineData("Damages", "-3", 0)]
    [InlineData("Points", "-", 0)]
    [InlineData("Points", "1-2", 0)]
    [InlineData("Points", "99999999999", 0)]
    [InlineData("Points", "-2147483648", 0)]
    [InlineData("Points", "-250", -250)]
    public void A_number_input_never_fails(string input, string typed, int expected)
    {
        Edit(Mission("U_1"));
        Game.Fill(input, typed);

        var mission = Save();

        Assert.Equal(expected, input switch { "MissionHours" => mission.TimeHours, "Damages" => mission.Damages, _ => mission.Points });
    }

    [Fact]
    public void Thresholds_make_way_for_the_one_that_is_typed_and_are_stored_one_lower()
    {
        Edit(Mission("U_1"));
        Game.Fill("MissionRatingFValue", "1");
        Game.Fill("MissionRatingDValue", "2");

        // F is the lowest threshold and A the highest, and no two may be equal. A 2 for D leaves
        // only 1 and 0 below it, so E becomes 1 and F gives up the 1 typed just before; C, B and A
        // already stand above 2.
        Assert.Equal(["0", "1", "2", "4", "5", "6"], "FEDCBA".Select(letter => Typed($"MissionRating{letter}Value")));
        var saved = Save();
        Assert.Equal([-1, 0, 1, 3, 4, 5], [saved.RatingF, saved.RatingE, saved.RatingD, saved.RatingC, saved.RatingB, saved.RatingA]);
    }

    [Fact]
    public void No_more_tubes_hold_a_kind_of_torpedo_than_the_boat_carries()
    {
        var mission = Mission("U_1");
        mission.Torpedos = [TorpedoType.Steam, TorpedoType.Steam, TorpedoType.Steam, TorpedoType.Electric, TorpedoType.Mines];
        Edit(mission);

        Game.Slide("TorpedosElectric", 12);
        // Twelve electric torpedoes leave two steam ones, which the first two tubes hold, so tube
        // 3 is not offered steam and the driver throws. The list stays open after that, so the
        // next click can take an option from it directly.
        Assert.Throws<DriverException>(() => Game.Choose("Torpedo3Type", (int)TorpedoType.Steam));
        Game.Click($"Option ({(int)TorpedoType.Electric})");

        var saved = Save();
        Assert.Equal([TorpedoType.Steam, TorpedoType.Steam, TorpedoType.Electric, TorpedoType.Electric, TorpedoType.Mines], saved.Torpedos);
        Assert.Equal((2, 12), (saved.TorpedosSteamCount, saved.TorpedosElectricCount));
    }

    [Fact]
    public void The_start_is_a_real_day_from_July_1940_on()
    {
        Edit(Mission("U_1"));
        Game.Choose("StartDateDay", 30);
        // Index 2 is March, which in 1940 comes before July, so the month stands at index 6, July,
        // again.
        Game.Choose("StartDateMonth", 2);
        Assert.Equal(6, Chosen("StartDateMonth"));

        Game.Choose("StartDateYear", 2);
        Game.Choose("StartDateMonth", 1);
        // The first year would put February before the limit, so the date ends up in 1941. The
        // 31st chosen at the start has been cut to the 28th by then.
        Game.Choose("StartDateYear", 0);
        Game.Choose("StartDateMinutes", 5);

        Assert.Equal(28, Game.Find<Dropdown>("StartDateDay").Options.Count);
        Assert.Equal("1941.02.28 06:05", Save().StartDateTime);
    }

    [Fact]
    public void Another_kind_of_mission_clears_the_task_and_keeps_the_dangers()
    {
        var mission = Mission("U_1");
        (mission.Type, mission.ActionSectors, mission.TargetSectors, mission.MinesSectors) =
            (MissionType.MineLaying, ["N76"], ["N77"], ["N66"]);
        Edit(mission);

        Game.Choose("MissionType", (int)MissionType.Breakthrough);
        // The start sector is cleared along with the task, so the mission cannot be saved until a
        // new start is picked.
        Game.Click("SaveButton");
        Assert.Contains(Localization.GetTranslate(TranslateType.MissionNeedsStartingSector), TakePopup());
        Game.PickSectors("StartSectorButton", "N76");
        Game.PickSectors("TargetSectorsButton");

        var saved = Save();
        Assert.Empty(saved.ActionSectors.Concat(saved.TargetSectors));
        Assert.Equal(["N66"], saved.MinesSectors);
    }

    [Fact]
    public void Days_fit_the_duration_and_keep_their_lists_when_one_is_deleted()
    {
        Edit(Mission("U_1"));
        Game.Click("AddDays", "AddDays");
        Assert.False(Game.Find<Control>("AddDays").Interactable);
        // Two days filled the duration and disabled the button; the 49th hour begins a third day
        // and enables it again.
        Game.Fill("MissionHours", "49");
        Game.Click("AddDays", "Day (1)/AddMessage", "Day (1)/AddMessage", "Day (1)/AddObjective", "Day (2)/DayEnableToggle");
        Game.Fill("Day (1)/Message (1)/MessageText", "Second");
        Game.Fill("Day (1)/ObjectivesWindow/TimeCount", "");
        Game.Choose("Day (1)/ObjectivesWindow/TimeMax", 18);
        Game.PickSectors("Objective (0)/SectorsButton", "N76");
        Game.Click("Objective (0)/EditButton");
        Game.Choose("ObjectiveType", (int)SecondaryObjectiveType.SearchRescue);
        Assert.Equal(Localization.GetTranslate(TranslateType.SecondaryObjective37Info), Typed("ObjectiveMessageInput"));
        Game.Fill("ObjectiveCompletedMessageInput", "Found her");
        Game.Click("OkButton", "Message (0)/DeleteButton", "Day (0)/Head/DeleteButton");

        var days = Save().Days;

        // Day indexes start at 1 and close up after a deletion, so the second and third days are
        // now 1 and 2, each with its own lists and switch. The remaining message is recoded to M1,
        // and the emptied count is stored as 1.
        Assert.Equal([(1, true), (2, false)], days.Select(day => (day.Index, day.Enabled)));
        Assert.Equal([("M1", "Second")], days[0].Messages.Select(message => (message.Code, message.Message)));
        Assert.Equal((1, 18), (days[0].SecondaryObjectivesShowCount, days[0].SecondaryObjectivesShowTimeMax));
        var order = Assert.Single(days[0].SecondaryObjectives);
        Assert.Equal("Found her", order.MessageCompleted);
        // The suggested message was left untouched and is stored as its translation key, while the
        // typed completion text is stored as written.
        Assert.Equal(("SecondaryObjective37Info", 2, 400, 1, "N76"),
            (order.Message, order.Time, order.Points, order.Convoy, order.Sectors.Names[0]));
    }
}
