using Screens.UI;

namespace Tests.Desktop;

/// <summary>
/// The game without a window, which knows where its controls are and repeats every move of its mouse in the real one.
/// Before each press it waits until the real game's log tells of every screen that it has shown itself.
/// </summary>
internal sealed class Twin(RealGame real) : GameDriver
{
    public override void Press(Vector2 point)
    {
        LetCatchUp();
        real.Mouse(point, "mousedown", "1");
        base.Press(point);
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
