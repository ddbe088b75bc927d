/*
 * Checks the missions that come with the game against the map, the coasts, the ship classes and
 * the English texts, without starting a game. Most tests run once for each mission code and fetch
 * the mission by it. The helpers at the end do part of the checking: they throw on an unknown
 * sector or text key, so merely looking up a name proves that it exists. The land test turns each
 * convoy's course and speed into a track and lets MeetsLand compare it with the shores.
 */
using System.Text.RegularExpressions;
using GameData;

namespace Tests.GameData;

public class BuiltInMissionTests
{
    // From the middle of a formation to its outermost ship, with room for zig-zags.
    private const float FormationReach = 5000;

    private static readonly TranslateData english = TranslateData.Load(LanguageType.English);

    public static TheoryData<string> Codes => [.. Missions.Instance.Main.Select(mission => mission.Code)];

    [Theory, MemberData(nameof(Codes))]
    public void Everything_a_mission_names_exists(string code)
    {
        var mission = Missions.Get(code)!;
        var objectives = mission.AllObjectives.ToList();
        var messages = mission.Days.SelectMany(day => day.Messages).ToList();

        // Everywhere that a ship or the boat has business; the planes' sectors are checked apart
        // below, as they may be land.
        string[] waters =
        [
            mission.StartSector, .. mission.TargetSectors, .. mission.ActionSectors, .. mission.MinesSectors,
            .. mission.AllGroups.SelectMany(group => group.Sectors.Names), .. objectives.SelectMany(order => order.Sectors.Names),
        ];
        Assert.All(waters, name => Assert.False(Sector(name).Terrain, $"{name} is land"));
        // Ships are sent when the boat enters a sector, which she never does with the one she starts in.
        Assert.DoesNotContain(mission.StartSector, mission.AllGroups.SelectMany(group => group.Sectors.Names));
        Assert.All(mission.PlanesSectors, name => Sector(name));
        Assert.All(Keys(mission), key => Assert.NotEmpty(Text(key)));
        // Sector names inside the prose count too: a capital and two digits standing alone, such
        // as N75, must be on the map.
        Assert.All(Keys(mission).SelectMany(key => Regex.Matches(Text(key), @"\b[A-Z]\d\d\b")), name => Sector(name.Value));

        // Convoys are numbered from 1, and an order whose number is not above 0 has none. With
        // three convoys the numbers in use must be exactly 1, 2 and 3: an idle convoy fails as
        // surely as a reference to a fourth.
        var convoysUsed = mission.AllGroups.SelectMany(Numbers)
            .Concat(objectives.Select(order => order.Convoy).Where(number => number > 0));
        Assert.Equal(Enumerable.Range(1, mission.Convoys.Length), convoysUsed.Distinct().Order());
        Assert.All(
            mission.Convoys.SelectMany(convoy => convoy.Ships),
            ship => Assert.Equal(ship.ShipName, Parameters.Ships.Data[ship.ShipData].Name));

        // A saved patrol finds these again by their codes.
        Assert.Distinct([.. mission.AllGroups.Select(g => g.Code), .. objectives.Select(o => o.Code), .. messages.Select(m => m.Code)]);
    }

    [Theory, MemberData(nameof(Codes))]
    public void A_briefing_names_the_start_the_task_the_mines_and_the_hours(string code)
    {
        var mission = Missions.Get(code)!;
        string[] facts =
        [
            mission.StartSector, .. mission.ActionSectors, .. mission.TargetSectors, .. mission.MinesSectors,
            $"{mission.TimeHours} hours",
        ];

        // The match is literal, so a mission of 48 hours needs the words "48 hours" in its English
        // briefing.
        Assert.All(facts, fact => Assert.Contains(fact, Text(mission.Info)));
    }

    [Theory, MemberData(nameof(Codes))]
    public void No_ship_comes_near_land_before_the_mission_is_over(string code)
    {
        var mission = Missions.Get(code)!;
        var sailings = mission.SectorsConvoys.SelectMany(group => Sailings(group, mission.TimeHours)).ToList();
        for (int day = 0; day < mission.Days.Length; day++)
        {
            // A later day begins at midnight; no mission starts after noon.
            int hours = mission.TimeHours - Math.Max(0, day * 24 - 12);
            // Days count from 0. Of 100 hours, the ships of day 0 can use all 100, those of day 1
            // have 88 and those of day 2 have 64, since at least 12 hours pass before the first
            // midnight.
            sailings.AddRange(mission.Days[day].SectorsConvoys.SelectMany(group => Sailings(group, hours)));
            // Weather reports are left out. An order to observe the enemy follows its convoy's
            // track; the others get a zero track, so only the surroundings of the sector itself
            // are checked.
            sailings.AddRange(
                from order in mission.Days[day].SecondaryObjectives
                where order.Type != SecondaryObjectiveType.WeatherReport
                from sector in order.Sectors.Names
                select (sector, order.Type == SecondaryObjectiveType.ObserveEnemyActivity ? Track(order.Convoy, hours) : default));
        }

        Assert.Empty(sailings.Where(sailing => MeetsLand(sailing.Sector, sailing.Track)).Select(sailing => sailing.Sector));

        IEnumerable<(string Sector, Vector2 Track)> Sailings(SectorsConvoysData group, int hours) =>
            from sector in @group.Sectors.Names from number in Numbers(@group) select (sector, Track(number, hours));

        // Gives the whole way sailed in the given hours as a vector: at speed 15, ten hours make
        // 150,000 units. A course or speed of 0 is refused, because no fixed track could be
        // checked for it.
        Vector2 Track(int number, int hours)
        {
            var convoy = mission.Convoys[number - 1];
            Assert.True(convoy is { Course: > 0, Speed: > 0 }, $"{convoy.Name} could sail anywhere");
            return Angle.Direction(convoy.Course) * convoy.Speed * 1000 * hours;
        }
    }

    [Fact]
    public void Every_order_and_signal_is_its_own_text_and_is_sent_by_some_mission()
    {
        // Each number yields two keys, padded to two digits: 7 gives SecondaryObjective07Info and
        // SecondaryObjective07InfoDone.
        var keys = Enumerable.Range(1, 100).SelectMany(n => new[] { $"SecondaryObjective{n:00}Info", $"SecondaryObjective{n:00}InfoDone" });
        // A number comes twice when neither of its texts is sent, hence the Distinct below. The
        // list there is exact, so it must also change when a mission begins to send one of these.
        var unsent = keys.Except(Missions.Instance.Main.SelectMany(Keys)).Select(key => int.Parse(Regex.Match(key, @"\d+").Value));

        Assert.Distinct(keys.Select(Text));
        // The notice of new orders, and the editor's presets.
        Assert.Equal([1, 36, 37, 38, 64, 65], unsent.Distinct());
    }

    /// <summary>Ships appear up to a convoy's distance from any point of the sector's edge, and sail on from there.</summary>
    private static bool MeetsLand(string sector, Vector2 track)
    {
        const float Stride = 5000;
        float reach = Parameters.Main.ConvoyDistanceMax + FormationReach;
        // The area where ships may appear is a square around this centre, and it is moved along
        // the track as a whole.
        var start = ChartGrid.Centre(Sector(sector));
        var half = new Vector2(ChartGrid.SectorSize / 2);
        // Rounding up keeps each step within Stride: a track of 12,000 gets 3 strides of 4,000. A
        // zero track still gets one, which avoids a division by zero.
        int strides = (int)(track.Length() / Stride) + 1;
        // The first filter is a cheap one: it drops shore points too far from the track's line for
        // even a corner of the square to come within reach. The second measures from the square at
        // each step: with a half side of 10, a point 13 across and 4 up is 3 away, and a point
        // inside is 0 away.
        return Coasts.Instance.Land.SelectMany(ring => ring)
            .Where(shore => Planar.Distance(shore, start, start + track) < reach + half.Length())
            .Any(shore => Enumerable.Range(0, strides + 1).Any(
                i => Vector2.Max(Vector2.Abs(shore - start - track * i / strides) - half, Vector2.Zero).Length() < reach));
    }

    private static SectorData Sector(string name) => Parameters.Map.GetSector(name) ?? throw new KeyNotFoundException(name);

    /// <summary>
    /// Enum.Parse throws on a key that is no TranslateType, so a misspelt key fails the test that
    /// asks for it.
    /// </summary>
    private static string Text(string key) => english[Enum.Parse<TranslateType>(key)];

    private static IEnumerable<int> Numbers(SectorsConvoysData group) => group.Convoys.Split(',').Select(int.Parse);

    private static IEnumerable<string> Keys(MissionData mission) =>
    [
        mission.Title, mission.Info, .. mission.Days.SelectMany(day => day.Messages).Select(message => message.Message),
        .. mission.AllObjectives.SelectMany(order => new[] { order.Message, order.MessageCompleted }),
    ];
}
