using Platform.Scenes;
using Platform.Widgets;
using Screens.Theme;
using Screens.UI;

namespace Harness.Soak;

/// <summary>What is on the screen, as one who does not know the game finds it.</summary>
internal static class Screenful
{
    private const int Probes = 6;

    public static List<T> Active<T>() where T : Node
    {
        List<T> found = [];
        Collect(Stage.Scene, found);
        return found;
    }

    /// <summary>Everything that would answer to the pointer, covered or not.</summary>
    public static List<Widget> Targets() =>
        Active<Widget>().FindAll(widget => widget is Control { Interactable: true } or ScrollView);

    public static string ScreenOf(Widget widget) => widget.Ancestor<TranslatedScreen>()?.GetType().Name ?? Stage.Scene.Name;

    /// <summary>The same for all the rows of a list and all the keys of a keypad.</summary>
    public static string KindOf(Widget widget) =>
        $"{ScreenOf(widget)}/{(widget is ListRow ? widget.GetType().Name : string.Concat(widget.Name.Where(char.IsLetter)))}";

    /// <summary>Scrolls a widget into view and yields a point at which the pointer meets it; null when it is covered.</summary>
    public static Vector2? PointOn(Widget widget, Chance chance)
    {
        for (int probe = 0; probe < 2 * Probes; probe++)
        {
            if (probe == Probes)
                GameDriver.BringIntoView(widget);
            var point = widget.ToCanvas(probe == Probes ? widget.Size / 2 : chance.Within(widget.Size));
            if (Vector2.Clamp(point, Vector2.Zero, Display.Size) == point && Display.WidgetAt(point) == widget)
                return point;
        }
        return null;
    }

    private static void Collect<T>(Node node, List<T> found)
    {
        if (node is T match)
            found.Add(match);
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
                Collect(node.Children[i], found);
        }
    }
}
