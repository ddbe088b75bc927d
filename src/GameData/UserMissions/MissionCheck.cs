namespace GameData;

/// <summary>Finds what keeps a user's mission from being played, once <see cref="MissionMender"/> has done what it can.</summary>
public static class MissionCheck
{
    /// <summary>The first problem as the end of a sentence, or null when there is none.</summary>
    public static string? FindProblem(UserMissionData mission) =>
        CheckCode(mission.Code) ?? CheckSize(mission) ?? CheckKinds(mission) ?? CheckSectors(mission) ?? CheckCrowding(mission);

    // The code names the mission's saved game.
    private static string? CheckCode(string code) =>
        code.Length == 0 ? "it has no code."
        : code.Length > MissionLimits.CodeLength ? "its code is too long."
        : Missions.Instance.Main.Any(known => known.Code.Equals(code, StringComparison.OrdinalIgnoreCase))
            ? $"its code {code} belongs to a built-in mission."
        : null;

    private static string? CheckSize(UserMissionData mission)
    {
        var objectives = mission.AllObjectives.ToList();
        var messages = mission.Days.SelectMany(day => day.Messages).ToList();
        if (mission.Days.Length > MissionLimits.Days)
            return $"it has more than {MissionLimits.Days} days.";
        if (mission.Convoys.Length + mission.AllGroups.Count() + objectives.Count + messages.Count > MissionLimits.Entries)
            return $"it has more than {MissionLimits.Entries} convoys, sector groups, objectives and messages.";
        if (mission.Convoys.Any(convoy => convoy.Ships.Length > MissionLimits.ShipsInConvoy))
            return $"a convoy has more than {MissionLimits.ShipsInConvoy} ships.";

        string[] names = [mission.Name, mission.Title, mission.Author, .. mission.Convoys.Select(convoy => convoy.Name)];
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
        return mission.Convoys.SelectMany(convoy => convoy.Ships).FirstOrDefault(ship => ship.ShipData < 0) is { } stranger
            ? $"the ship class '{UserMissionEntry.Shorten(stranger.ShipName)}' is unknown."
            : null;
    }

    private static string? CheckSectors(MissionData mission)
    {
        if (mission.StartSector.Length == 0)
            return "it has no starting sector.";
        string[] named =
        [
            mission.StartSector, .. mission.TargetSectors, .. mission.ActionSectors,
            .. mission.AllGroups.SelectMany(group => group.Sectors.Names),
            .. mission.AllObjectives.SelectMany(objective => objective.Sectors.Names),
        ];
        if (named.FirstOrDefault(name => Parameters.Map.GetSector(name) == null) is { } unknown)
            return $"the sector '{UserMissionEntry.Shorten(unknown)}' is not on the chart.";
        return Parameters.Map.GetSector(mission.StartSector)!.Terrain ? $"its starting sector {mission.StartSector} is on land." : null;
    }

    private static string? CheckCrowding(MissionData mission)
    {
        var always = ShipsBySector(mission, mission.SectorsConvoys);
        var daily = mission.Days.SelectMany(day => ShipsBySector(mission, day.SectorsConvoys))
            .Select(entry => KeyValuePair.Create(entry.Key, entry.Value + always.GetValueOrDefault(entry.Key)));
        return always.Concat(daily).FirstOrDefault(entry => entry.Value > MissionLimits.ShipsInSector).Key is { } sector
            ? $"more than {MissionLimits.ShipsInSector} ships could appear at once in sector {sector}."
            : null;
    }

    /// <summary>The most ships that the groups can send into each of their sectors.</summary>
    private static Dictionary<string, int> ShipsBySector(MissionData mission, SectorsConvoysData[] groups)
    {
        Dictionary<string, int> ships = [];
        foreach (var group in groups)
        {
            int most = ConvoyNumbers.Split(group.Convoys).Max(number => mission.GetConvoy(number - 1)?.Ships.Length) ?? 0;
            foreach (string sector in group.Sectors.Names.Distinct())
                ships[sector] = ships.GetValueOrDefault(sector) + most;
        }
        return ships;
    }
}
