/*
 * Runs its checks in a fixed order, from the code and title through sizes and kinds to sectors and
 * crowding. Each check returns null when it finds nothing, and the ?? chain stops at the first
 * sentence, so later checks do not run. Known codes come from Missions.Instance and the chart from
 * Parameters.Map; the mission itself is only read.
 */
namespace GameData;

/// <summary>Finds what keeps a user's mission from being played, once <see cref="MissionMender"/> has done what it can.</summary>
public static class MissionCheck
{
    /// <summary>The first problem as the end of a sentence, or null when there is none; with the title passed over, if asked.</summary>
    public static string? FindProblem(UserMissionData mission, bool title = true) =>
        CheckCode(mission.Code) ?? (title ? MissionLabels.CheckTitle(mission.Title) : null) ?? CheckSize(mission)
        ?? CheckKinds(mission) ?? CheckSectors(mission) ?? CheckCrowding(mission);

    private static string? CheckCode(string code) => MissionLabels.CheckCode(code, Missions.Instance.Main.Select(known => known.Code));

    private static string? CheckSize(UserMissionData mission)
    {
        var objectives = mission.AllObjectives.ToList();
        var messages = mission.Days.SelectMany(day => day.Messages).ToList();
        if (mission.Days.Length > MissionLimits.Days)
            return $"it has more than {MissionLimits.Days} days.";
        // The limit is on the sum, not on each sort: many messages leave less room for convoys.
        if (mission.Convoys.Length + mission.AllGroups.Count() + objectives.Count + messages.Count > MissionLimits.Entries)
            return $"it has more than {MissionLimits.Entries} convoys, sector groups, objectives and messages.";
        if (mission.Convoys.Any(convoy => convoy.Ships.Length > MissionLimits.ShipsInConvoy))
            return $"a convoy has more than {MissionLimits.ShipsInConvoy} ships.";

        // The title's length is its own check.
        string[] names = [mission.Name, mission.Author, .. mission.Convoys.Select(convoy => convoy.Name)];
        if (names.Any(name => name.Length > MissionLimits.NameLength))
            return $"a title or a name is longer than {MissionLimits.NameLength} characters.";
        string[] texts =
        [
            mission.Info, mission.MissionCompleted, mission.TargetSectorsInfo, mission.ActionSectorsInfo,
            .. messages.Select(message => message.Message),
            .. objectives.SelectMany(objective => new[] { objective.Message, objective.MessageCompleted, objective.Info }),
        ];
        return texts.Any(text => text.Length > MissionLimits.TextLength)
            ? $"a text is longer than {MissionLimits.TextLength} characters."
            : null;
    }

    private static string? CheckKinds(MissionData mission)
    {
        if (!Enum.IsDefined(mission.Type))
            return $"its type {mission.Type} is unknown.";
        if (mission.AllObjectives.FirstOrDefault(objective => !Enum.IsDefined(objective.Type)) is { } order)
            return $"the objective type {order.Type} is unknown.";
        // A negative ShipData marks a class that was not found, so the message falls back on the
        // ship's name, cut short by Excerpt.
        return mission.Convoys.SelectMany(convoy => convoy.Ships).FirstOrDefault(ship => ship.ShipData < 0) is { } stranger
            ? $"the ship class '{Excerpt.Of(stranger.ShipName)}' is unknown."
            : null;
    }

    private static string? CheckSectors(MissionData mission)
    {
        if (mission.StartSector.Length == 0)
            return "it has no starting sector.";
        // The starting sector is in this list too, so once each name is found on the chart, the
        // lookup for its terrain below cannot give null.
        string[] named =
        [
            mission.StartSector, .. mission.TargetSectors, .. mission.ActionSectors,
            .. mission.AllGroups.SelectMany(group => group.Sectors.Names),
            .. mission.AllObjectives.SelectMany(objective => objective.Sectors.Names),
        ];
        if (named.FirstOrDefault(name => Parameters.Map.GetSector(name) == null) is { } unknown)
            return $"the sector '{Excerpt.Of(unknown)}' is not on the chart.";
        return Parameters.Map.GetSector(mission.StartSector)!.Terrain ? $"its starting sector {mission.StartSector} is on land." : null;
    }

    private static string? CheckCrowding(MissionData mission)
    {
        // A group counts as its largest convoy, not their sum: convoys of 4 and 6 ships count as
        // 6, and a group without convoys as 0.
        var always = ShipsBySector(mission.SectorsConvoys.Select(Arrival));
        // Each day is counted by itself on top of the groups that are there throughout: 3 standing
        // ships and 2 on one day make 5, and another day's ships are not added.
        var daily = mission.Days
            .SelectMany(day => ShipsBySector(day.SectorsConvoys.Select(Arrival).Concat(day.SecondaryObjectives.Select(Observed))))
            .Select(entry => KeyValuePair.Create(entry.Key, entry.Value + always.GetValueOrDefault(entry.Key)));
        // When no entry is over the limit, FirstOrDefault gives a default pair whose key is null,
        // so the pattern fails and the result is null.
        return always.Concat(daily).FirstOrDefault(entry => entry.Value > MissionLimits.ShipsInSector).Key is { } sector
            ? $"more than {MissionLimits.ShipsInSector} ships could appear at once in sector {sector}."
            : null;

        (SectorsData, int) Arrival(SectorsConvoysData group) =>
            (group.Sectors, ConvoyNumbers.Split(group.Convoys).Select(ShipsOf).DefaultIfEmpty().Max());

        (SectorsData, int) Observed(SecondaryObjectiveData order) =>
            (order.Sectors, order.Type == SecondaryObjectiveType.ObserveEnemyActivity ? ShipsOf(order.Convoy) : 0);

        // Convoy numbers count from 1 and GetConvoy from 0. A number with no convoy adds no ships.
        int ShipsOf(int convoyNumber) => mission.GetConvoy(convoyNumber - 1)?.Ships.Length ?? 0;
    }

    private static Dictionary<string, int> ShipsBySector(IEnumerable<(SectorsData Sectors, int Ships)> arrivals)
    {
        Dictionary<string, int> total = [];
        foreach (var (sectors, ships) in arrivals)
        {
            // Distinct counts a group once in a sector it names twice, while different groups in
            // one sector add up.
            foreach (string sector in sectors.Names.Distinct())
                total[sector] = total.GetValueOrDefault(sector) + ships;
        }
        return total;
    }
}
