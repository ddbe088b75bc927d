using GameData;

namespace Harness;

/// <summary>The built-in missions' briefings, as a navigator plots them.</summary>
internal static class Briefings
{
    // A hunt goes back and forth along its last leg until the time is up.
    private static readonly Dictionary<string, string> routes = new()
    {
        ["M1"] = "N76 N78 J71 J73 J75",
        ["M2"] = "C47 C36 C25 C14 B93 B82 B71",
        ["M3"] = "E56 E55 E54 E53 E52 E51 J59 J58",
        ["M4"] = "P35 P55 P75 P95 Q15 Q17 Q27 Q37 Q26 P95 P94",
        ["M5"] = "E63 E83 F13 F33",
        ["M6"] = "C94 C92 G99 G97 H17 H37",
        ["M7"] = "N73 N71 S78 S76",
        ["M8"] = "T28 T48 T68 T88 U18 U28 U29 Q21",
        ["M9"] = "E93 F23 F43 F53 F63 F62 F52 F34 F25",
        ["M10"] = "N57 N68 N79 J92",
    };

    public static IEnumerable<SectorData> Route(MissionData mission) =>
        (routes.GetValueOrDefault(mission.Code)?.Split(' ') ?? PlacesOfInterest(mission)).Select(Sector);

    public static SectorData Sector(string name) => Parameters.Map.GetSector(name) ?? throw new DriverException($"No sector {name}.");

    /// <summary>For a user's mission: straight from one to the next, whatever lies between.</summary>
    private static string[] PlacesOfInterest(MissionData mission) =>
    [
        .. mission.AllGroups.SelectMany(group => group.Sectors.Names.Take(1)), .. mission.ActionSectors, .. mission.TargetSectors,
        mission.StartSector,
    ];
}
