namespace Simulation;

/// <summary>Units, chances, bearings and other small sums that the whole game shares.</summary>
public static class Helper
{
    /// <summary>Metres in a nautical mile.</summary>
    public const float KNOT = 1852;

    /// <summary>Metres a second in one km/h.</summary>
    public const float KMHMS = 0.2777778f;

    /// <summary>km/h in a knot.</summary>
    public const float KMHKNOT = 1.852f;

    /// <summary>Never true for 0 or less, which draws no number, and always for 100 or more.</summary>
    public static bool PercentChance(int percent) =>
        percent > 0 && Dice.Game.Range(0, int.MaxValue) / (float)int.MaxValue <= percent * 0.01f;

    /// <summary>A minute in the last three quarters of a period.</summary>
    public static int RandomMinutesFromHours(int hours) => RandomMinutesFromMinutes(hours * 60);

    /// <inheritdoc cref="RandomMinutesFromHours"/>
    public static int RandomMinutesFromMinutes(int minutes) => RandomMinutesFromMinutes(minutes / 4, minutes);

    public static int RandomMinutesFromMinutes(int minutesMin, int minutesMax) => Dice.Game.Range(minutesMin, minutesMax);

    /// <summary>Minutes and seconds, as "2:05".</summary>
    public static string ToTimeFromSeconds(int seconds) => $"{seconds / 60}:{seconds % 60:00}";

    /// <summary>Brings an angle that is at most one turn below 0 into 0 to 360, both included.</summary>
    public static float Angle360(float angle) => angle < 0 ? angle + 360 : angle > 360 ? angle % 360 : angle;

    /// <summary>The bearing of a target from an object's bow: 90 is to starboard.</summary>
    public static float AngleBetween(SceneObject from, SceneObject target) => AngleBetween(from, target.Position);

    /// <inheritdoc cref="AngleBetween(SceneObject, SceneObject)"/>
    public static float AngleBetween(SceneObject from, Vector3 target) =>
        Bearing(from.Forward, target - from.Position);

    /// <summary>The compass bearing from one point to another: 90 is east.</summary>
    public static float AngleBetweenWorld(Vector3 from, Vector3 to) => Bearing(Vector3.UnitZ, to - from);

    public static Color CreateColor(Color color) => color.WithAlpha(1);

    /// <summary>Packs a colour as 0xRRGGBB.</summary>
    public static int ColorToInt(Color color) => Channel(color.R) << 16 | Channel(color.G) << 8 | Channel(color.B);

    /// <summary>Unpacks a colour, which has no opacity until <see cref="CreateColor"/> gives it one.</summary>
    public static Color IntToColor(int value) => Color.Hex((uint)value).WithAlpha(0);

    private static int Channel(float share) => (int)(share * 255) & 0xff;

    // Taken in the sea's plane, so that neither a rolling hull nor a difference in depth bends a bearing. Rounded as a heading
    // is, so that a ship at the very edge of a tube's arc reads 210 and not 210.00002, and a bearing of 90 is not cut to 89.
    private static float Bearing(Vector3 ahead, Vector3 towards) => towards is { X: 0, Z: 0 } ? 0 : Angle.Wrap((float)Math.Round(
        double.RadiansToDegrees(Math.Atan2(towards.X * ahead.Z - towards.Z * ahead.X, towards.X * ahead.X + towards.Z * ahead.Z)), 4));
}
