namespace GameData;

/// <summary>The bounds of a user's mission: wide enough for any patrol, and narrow enough for the screens and the sea to bear.</summary>
public static class MissionLimits
{
    /// <summary>
    /// Characters of a mission as the game writes it, but for its author and upload date. The game sends a mission as it
    /// writes it, stamped with those two: were they counted, a mission of this length would be read but refused when shared,
    /// and a shared copy could not be shared again by an author of a longer login. One written by hand is counted with the
    /// fields that it leaves out, for the game writes them. The exchange, which has not the game's writer, takes what the
    /// game sends and measures it by <see cref="IsTooLong"/>, leaving out the stamp as it stands in the text; so the game
    /// shares every mission it reads, and reads every mission that it downloads.
    /// </summary>
    public const int JsonLength = 1_000_000;

    /// <summary>Bytes of a login in UTF-8.</summary>
    public const int LoginBytes = 128;

    /// <summary>
    /// Characters that the stamp of a shared copy may take: its login, and its date of "dd-MM-yyyy HH:mm:ss". The writer
    /// gives a letter beyond the first plane, of four bytes, as two escapes of six characters, and no byte of a login as more
    /// than three.
    /// </summary>
    public const int StampRoom = 3 * LoginBytes + 19;

    /// <summary>
    /// Whether a mission's text is too long, by its length and the characters that its author and upload date take in it.
    /// Never more than <see cref="StampRoom"/> of them are left out, so that no text is longer than the two together.
    /// </summary>
    public static bool IsTooLong(int length, int stamp) => length - Math.Clamp(stamp, 0, StampRoom) > JsonLength;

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
