namespace Screens.UI;

/// <summary>Short ways from a screen to the running mission.</summary>
internal static class Sea
{
    public static World World => GameController.World ?? throw new InvalidOperationException("No mission is running.");

    public static Kelva Boat => World.Kelva;

    public static KelvaControl Helm => Boat.Control;

    /// <summary>The sky is too dark for black lines to be read against it.</summary>
    public static bool IsDark => World.Weather.Daylight < 0.7f;

    public static KelvaDamages Damages => Boat.Damages;
}
