/*
 * Pins down the JSON that Json writes and what it accepts, using mission data held in memory.
 * Written text is compared literally, so the order of fields and the form of values are part of
 * the contract. Reading is lenient about absent, null and unknown keys, but anything that does not
 * fit must end in a JsonException.
 */
using System.Text.Json;
using GameData;

namespace Tests.GameData;

public class JsonTests
{
    [Fact]
    public void A_user_mission_is_written_in_the_order_of_its_fields_and_reads_back()
    {
        var mission = new UserMissionData
        {
            Title = "Łódź \"7\"",
            Type = MissionType.MineLaying,
            SectorsConvoys = [new() { Sectors = { Names = ["AM1"] }, Convoys = "1,2", Reached = true }],
            Author = "kim",
        };

        string json = Json.Write(new UserMissionList { missionList = [mission] });

        Assert.StartsWith("""{"missionList":[{"Name":"Mission","Code":"","Title":"Łódź \"7\"","Info":"","Type":3,""", json);
        // Reached was set to true above, yet is missing here: the progress of a play is not
        // written.
        Assert.Contains("""[{"Sectors":{"Names":["AM1"]},"Convoys":"1,2","Big":false,"Code":""}]""", json);
        Assert.EndsWith("""Convoys":[],"CreationDate":"","ModifyDate":"","UploadDate":"","Author":"kim"}]}""", json);
        Assert.Equal(json, Json.Write(Json.Read<UserMissionList>(json)));
        // The same text also reads as a plain MissionList, which passes over the fields that only
        // a user mission has.
        Assert.Equal(mission.Title, Json.Read<MissionList>(json).missionList[0].Title);
    }

    [Fact]
    public void Absent_null_and_unknown_keys_leave_the_defaults()
    {
        // A number in quotes is accepted, so "40" gives 40 points.
        var mission = Json.Read<MissionData>("""{"Days":null,"Title":null,"Colour":3,"Points":"40"}""");

        Assert.Equal(Json.Write(new MissionData { Points = 40 }), Json.Write(mission));
    }

    /// <summary>
    /// Null, harmless as the value of a field, is an error as the whole document or as an item of a
    /// list. Both large numbers overflow an int, and the last case holds half of a surrogate pair.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"Points":1e99}""")]
    [InlineData("""{"Points":99999999999}""")]
    [InlineData("""{"Type":"Cruise"}""")]
    [InlineData("""{"Days":[null]}""")]
    [InlineData("""{"Days":7}""")]
    [InlineData("""{"Title":"\ud800"}""")]
    public void What_does_not_fit_is_always_the_same_kind_of_error(string json) =>
        Assert.ThrowsAny<JsonException>(() => Json.Read<MissionData>(json));
}
