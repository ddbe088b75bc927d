namespace Screens.UI;

/// <summary>Short ways from a screen to the running mission.</summary>
internal static class Sea
{
    public static World World => GameController.World!;

    public static Kelva Boat => World.Kelva;

    public static KelvaControl Helm => Boat.Control;

    public static KelvaDamages Damages => Boat.Damages;
}
