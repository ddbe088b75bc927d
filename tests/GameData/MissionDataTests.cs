/*
 * Checks how mission data lists its target sectors as text and how a mission day is reset for a
 * new play, all in memory.
 */
using GameData;

namespace Tests.GameData;

public class MissionDataTests
{
    /// <summary>
    /// Bars and line breaks stand only between entries: 13 sectors fill two lines and leave one
    /// alone on the third, with nothing trailing.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(6, "1|2|3|4|5|6")]
    [InlineData(13, "1|2|3|4|5|6\n7|8|9|10|11|12\n13")]
    public void Sectors_are_listed_six_to_a_line(int count, string text)
    {
        var mission = new MissionData { TargetSectors = [.. Enumerable.Range(1, count).Select(number => $"{number}")] };

        mission.SetTargetSectorsInfo();

        Assert.Equal(text, mission.TargetSectorsInfo);
    }

    [Fact]
    public void A_day_forgets_the_convoys_of_an_earlier_play_and_stays_idle_unless_enabled()
    {
        // Both flags are set as an earlier play would leave them; Enabled is false, so Activate
        // must not switch the day on again.
        var day = new MissionDayData { Active = true, Enabled = false, SectorsConvoys = [new() { Reached = true }] };

        day.Init(2);
        day.Activate();

        Assert.Equal((2, false, false), (day.Index, day.Active, day.SectorsConvoys[0].Reached));
    }
}
