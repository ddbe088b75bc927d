/*
 * Corrects a mission in place, mostly by holding its numbers within MissionLimits and dropping
 * references that lead nowhere. UserMissionEntry runs Mend on each mission it has just read from
 * JSON, and MissionCheck then judges the mended values, so what is left unmended here can still be
 * refused there. Mend hands the days and convoys to its overloads, and no state is kept between
 * calls. Nothing reports what was changed, and the entry's JSON text stays as it came.
 */
using System.Globalization;

namespace GameData;

/// <summary>Puts right whatever in a user's mission has an obvious right value. A sound mission is left as it is.</summary>
public static class MissionMender
{
    private const string UsualStart = "1940.07.30 06:00";
    private const int FullCircle = 360;

    /// <summary>
    /// The mission's lists, and the names in the sector lists, must not be null, since they are
    /// read unchecked.
    /// </summary>
    public static void Mend(MissionData mission)
    {
        MendTimes(mission);
        MendPoints(mission);
        MendBoat(mission);

        // An unknown sector of the task is left for the check to refuse: without it the task would be another.
        mission.TargetSectors = [.. mission.TargetSectors.Where(name => name.Length > 0).Distinct()];
        mission.ActionSectors = [.. mission.ActionSectors.Where(name => name.Length > 0).Distinct()];
        // Unlike the sectors above, a name that the chart does not know is dropped here, so it
        // cannot get the mission refused.
        mission.MinesSectors = [.. mission.MinesSectors.Where(IsOnChart).Distinct()];
        mission.PlanesSectors = [.. mission.PlanesSectors.Where(IsOnChart).Distinct()];

        // With three convoys, a group that names 2 and 4 keeps only 2.
        foreach (var group in mission.AllGroups)
            group.Convoys = ConvoyNumbers.Join(ConvoyNumbers.Split(group.Convoys).Where(number => number <= mission.Convoys.Length));
        foreach (var day in mission.Days)
            Mend(day);
        foreach (var convoy in mission.Convoys)
            Mend(convoy);
    }

    private static bool IsOnChart(string sector) => Parameters.Map.GetSector(sector) != null;

    private static void MendTimes(MissionData mission)
    {
        if (!DateTime.TryParseExact(mission.StartDateTime, MissionData.DatePattern, CultureInfo.InvariantCulture, default, out var start)
            || start.Year is < MissionLimits.EarliestYear or > MissionLimits.LatestYear)
        {
            mission.StartDateTime = UsualStart;
        }
        // Zero or less becomes one day of 24 hours, not the nearest bound; 3000 becomes 2400.
        mission.TimeHours = mission.TimeHours > 0 ? Math.Min(mission.TimeHours, MissionLimits.Hours) : MissionLimits.HoursInDay;
    }

    private static void MendPoints(MissionData mission)
    {
        HoldPoints(ref mission.Points);
        HoldPoints(ref mission.ReownPoints);
        HoldPoints(ref mission.EnigmaPoints);
        HoldPoints(ref mission.RatingF);
        HoldPoints(ref mission.RatingE);
        HoldPoints(ref mission.RatingD);
        HoldPoints(ref mission.RatingC);
        HoldPoints(ref mission.RatingB);
        HoldPoints(ref mission.RatingA);
    }

    private static void MendBoat(MissionData mission)
    {
        var loads = mission.Torpedos;
        // The result has exactly TubeCount loads: surplus ones are cut, and missing ones take the
        // enum's default value, or None if that is undefined.
        mission.Torpedos = [.. Enumerable.Range(0, MissionData.TubeCount)
            .Select(loads.ElementAtOrDefault)
            .Select(load => Enum.IsDefined(load) ? load : TorpedoType.None)];
        Hold(ref mission.TorpedosSteamCount, MissionLimits.Torpedoes);
        Hold(ref mission.TorpedosElectricCount, MissionLimits.Torpedoes);
        Hold(ref mission.Damages, MissionLimits.Damages);
    }

    private static void Mend(MissionDayData day)
    {
        Hold(ref day.MessagesShowCount, MissionLimits.ShowCount);
        Hold(ref day.MessagesShowTimeMin, MissionLimits.HoursInDay);
        Hold(ref day.MessagesShowTimeMax, MissionLimits.HoursInDay);
        Hold(ref day.SecondaryObjectivesShowCount, MissionLimits.ShowCount);
        Hold(ref day.SecondaryObjectivesShowTimeMin, MissionLimits.HoursInDay);
        Hold(ref day.SecondaryObjectivesShowTimeMax, MissionLimits.HoursInDay);
        foreach (var objective in day.SecondaryObjectives)
        {
            Hold(ref objective.Time, MissionLimits.Hours);
            Hold(ref objective.Convoy, MissionLimits.Entries);
            HoldPoints(ref objective.Points);
        }
    }

    /// <summary>
    /// A course other than 0 ends between 1 and 360. Adding 359 keeps a negative remainder from
    /// staying negative: -90 gives 269, then 270, while 720 gives 359, then 360.
    /// </summary>
    private static void Mend(ConvoyData convoy)
    {
        // Due north is 360, since 0 leaves the course to chance.
        if (convoy.Course != 0)
            convoy.Course = (convoy.Course % FullCircle + FullCircle - 1) % FullCircle + 1;
        Hold(ref convoy.Speed, MissionLimits.ConvoySpeed);
        var classes = Parameters.Ships.Data;
        foreach (var ship in convoy.Ships)
        {
            // A valid index wins even if the name differs. The name is only searched when the
            // index finds no class, and no match leaves -1.
            if (classes.ElementAtOrDefault(ship.ShipData) == null)
                ship.ShipData = Array.FindIndex(classes, known => known.Name == ship.ShipName);
            ship.PosX = Math.Clamp(ship.PosX, -MissionLimits.FormationReach, MissionLimits.FormationReach);
            ship.PosZ = Math.Clamp(ship.PosZ, -MissionLimits.FormationReach, MissionLimits.FormationReach);
        }
    }

    /// <summary>
    /// The upper bound must not be negative, or Math.Clamp throws.
    /// </summary>
    private static void Hold(ref int value, int most) => value = Math.Clamp(value, 0, most);

    /// <summary>
    /// Points, unlike the counts, may be negative, down to -10,000,000.
    /// </summary>
    private static void HoldPoints(ref int value) => value = Math.Clamp(value, -MissionLimits.Points, MissionLimits.Points);
}
