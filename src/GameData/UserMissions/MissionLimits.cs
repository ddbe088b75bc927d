namespace GameData;

/// <summary>The bounds of a user's mission: wide enough for any patrol, and narrow enough for the screens and the sea to bear.</summary>
public static class MissionLimits
{
    public const int JsonLength = 1_000_000;

    /// <summary>
    /// Bytes of the users' mission file. The missions that come with the game take 5 to 11 kB each, so this holds some
    /// three thousand of that size, or thirty-two of the largest that a mission may be; read, it takes about a second.
    /// </summary>
    public const long FileBytes = 32_000_000;
    public const int CodeLength = 64;

    /// <summary>Titles and names.</summary>
    public const int NameLength = 120;

    /// <summary>Briefings and messages.</summary>
    public const int TextLength = 5000;

    public const int EarliestYear = 1900;
    public const int LatestYear = 2100;
    public const int HoursInDay = 24;
    public const int Days = 100;
    public const int Hours = Days * HoursInDay;
    public const int Damages = 24;
    public const int Torpedoes = 14;
    public const int Points = 10_000_000;

    /// <summary>Convoys, sector groups, objectives and messages, all counted together.</summary>
    public const int Entries = 600;

    /// <summary>Orders, or messages, sent in one day.</summary>
    public const int ShowCount = 99;

    public const int ShipsInConvoy = 30;

    /// <summary>Ships that can appear at once when the boat enters a sector.</summary>
    public const int ShipsInSector = 150;

    /// <summary>Km/h.</summary>
    public const int ConvoySpeed = 60;

    /// <summary>Hundreds of metres from a convoy's centre.</summary>
    public const int FormationReach = 50;
}
