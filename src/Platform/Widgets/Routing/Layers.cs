using Platform.Scenes;
using SkiaSharp;

namespace Platform.Widgets;

/// <summary>
/// Keeps presses from what the player has not yet seen. When a layer comes or goes, what lies under the pointer where it
/// stands is new; a press there that came before the change had been on the screen a moment reaches nothing. So the second
/// click of a double click cannot press what the first one opened or uncovered, while it still reaches a screen that stayed.
/// </summary>
internal static class Layers
{
    /// <summary>How long a change must have been on the screen before a press where it stands is taken.</summary>
    public const double SettleSeconds = 0.3;

    /// <summary>How long a change is kept, for presses that waited in the queue through a long frame.</summary>
    private const double Memory = 10;

    private static readonly List<Change> changes = [];
    private static int unshown;
    private static Node? scene;

    public static void Reset()
    {
        changes.Clear();
        (unshown, scene) = (0, null);
    }

    /// <summary>A layer was shown, hidden, added or destroyed.</summary>
    public static void Changed(Widget layer, bool going) =>
        changes.Add(new Change(layer, Time.Stamp, going ? layer.LastReach() : null));

    /// <summary>The frame that shows the changes so far is on the screen: they date from now.</summary>
    public static void Shown()
    {
        NoteScene();
        double now = Time.Stamp;
        for (int i = unshown; i < changes.Count; i++)
            changes[i] = changes[i] with { At = now };
        int old = 0;
        while (old < changes.Count && changes[old].At < now - Memory)
            old++;
        changes.RemoveRange(0, old);
        unshown = changes.Count;
    }

    /// <summary>The moment, by <see cref="Time.Stamp"/>, from which a press at a point of the canvas is taken.</summary>
    public static double SettledAt(Vector2 point)
    {
        NoteScene();
        double settled = double.NegativeInfinity;
        foreach (var change in changes)
        {
            if (change.At + SettleSeconds > settled && change.StandsAt(point))
                settled = change.At + SettleSeconds;
        }
        return settled;
    }

    /// <summary>A new scene changes everything.</summary>
    private static void NoteScene()
    {
        if (Stage.Scene == scene)
            return;
        scene = Stage.Scene;
        changes.Add(new Change(null, Time.Stamp, null));
    }

    /// <param name="Layer">None for the whole canvas.</param>
    /// <param name="Reach">Where a layer that went had taken the pointer; one that came is asked where it does now.</param>
    private readonly record struct Change(Widget? Layer, double At, SKRect? Reach)
    {
        // One that came and went since stands where it went, which a later change holds.
        public bool StandsAt(Vector2 point) => Layer == null
            || (Reach is { } reach ? reach.Contains(point.X, point.Y) : Layer.ActiveInHierarchy && Layer.Catches(point));
    }
}
