using Screens.UI;

namespace Tests.Desktop;

/// <summary>
/// The game without a window, which knows where its controls are and repeats every move of its mouse in the real one.
/// Before each press it waits until the real game's log tells of every screen that it has shown itself, and where one of
/// them is new, until the real game takes presses on it too.
/// </summary>
internal sealed class Twin(RealGame real) : GameDriver
{
    /// <summary>Longer than a new screen takes no press, with room for a slow frame.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(0.8);

    public override void Press(Vector2 point)
    {
        LetCatchUp();
        if (LookAt(point))
            Thread.Sleep(Settling);
        real.Mouse(point, "mousedown", "1");
        base.Press(point);
    }

    public override void DoubleClickAt(Vector2 point, float apart = 0.03f)
    {
        LetCatchUp();
        if (LookAt(point))
            Thread.Sleep(Settling);
        real.Mouse(point, "click", "--repeat", "2", "--delay", $"{apart * 1000:F0}", "1");
        base.DoubleClickAt(point, apart);
    }

    public override void MoveMouse(Vector2 point)
    {
        real.Mouse(point);
        base.MoveMouse(point);
    }

    public override void Release(Vector2 point)
    {
        real.Mouse(point, "mouseup", "1");
        base.Release(point);
    }

    public override void ClickAt(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    public void LetCatchUp()
    {
        foreach (var (line, times) in LogLines.Where(line => line.StartsWith(TranslatedScreen.Showing)).CountBy(line => line))
            real.Until(() => real.Log.Split('\n').Count(logged => logged.EndsWith(line)) >= times, what: $"\"{line}\" {times} times");
    }
}
