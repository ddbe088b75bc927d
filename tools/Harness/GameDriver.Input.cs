using Platform.Inputs;
using Platform.Widgets;

namespace Harness;

public partial class GameDriver
{
    private const int DragSteps = 8;

    /// <summary>Clicks each control in turn, with a frame after each.</summary>
    public void Click(params string[] paths)
    {
        foreach (string path in paths)
            Click(Find<Widget>(path));
    }

    /// <summary>Clicks the middle of a control, and fails if it is hidden, disabled or covered.</summary>
    public void Click(Widget widget) => ClickAt(Reach(widget));

    /// <summary>Clicks a point of the canvas, whatever lies there.</summary>
    public virtual void ClickAt(Vector2 point)
    {
        LookAt(point);
        InputQueue.PointerDown(point * Display.Scale);
        Release(point);
    }

    public virtual void MoveMouse(Vector2 point)
    {
        InputQueue.PointerMove(point * Display.Scale);
        Frames();
    }

    public virtual void Press(Vector2 point)
    {
        LookAt(point);
        InputQueue.PointerDown(point * Display.Scale);
        Frames();
    }

    /// <summary>Clicks twice, the second click so many seconds after the first, whatever the first brings.</summary>
    public virtual void DoubleClickAt(Vector2 point, float apart = 0.03f)
    {
        LookAt(point);
        ClickUnseenAt(point);
        if (apart > FrameTime)
            Seconds(apart - FrameTime);
        ClickUnseenAt(point);
    }

    /// <summary>Clicks at once, without a look at what lies there now: as the second click of a double click does.</summary>
    public void ClickUnseenAt(Vector2 point)
    {
        InputQueue.PointerDown(point * Display.Scale);
        InputQueue.PointerUp(point * Display.Scale);
        Frames();
    }

    /// <summary>
    /// Waits as a player does who sees what lies at a point before pressing there: as long as a new screen takes no press.
    /// Only the wall clock goes on meanwhile, so that the game plays the same however quickly its screens were clicked.
    /// </summary>
    /// <returns>Whether it had to wait.</returns>
    protected bool LookAt(Vector2 point)
    {
        double wait = Display.SettledAt(point) - Time.Stamp;
        if (wait > 0)
            Clock.Advance(wait + TimeSpan.FromMilliseconds(1).TotalSeconds);
        return wait > 0;
    }

    public virtual void Release(Vector2 point)
    {
        InputQueue.PointerUp(point * Display.Scale);
        Frames();
    }

    /// <summary>Drags between two points that are given from the middle of a widget, in canvas units with y down.</summary>
    public void Drag(Widget widget, Vector2 from, Vector2 to)
    {
        var start = Reach(widget, from);
        Drag(start, start + to - from);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        for (int step = 1; step <= DragSteps; step++)
            MoveMouse(Vector2.Lerp(from, to, (float)step / DragSteps));
        Release(to);
    }

    /// <summary>Turns the wheel over a widget; towards the user, which scrolls down, is negative.</summary>
    public void Scroll(Widget widget, float notches)
    {
        InputQueue.PointerMove(Reach(widget) * Display.Scale);
        InputQueue.Wheel(notches);
        Frames();
    }

    public void PressKey(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        InputQueue.KeyDown(key, modifiers);
        InputQueue.KeyUp(key);
        Frames();
    }

    /// <summary>Types into whatever has the keyboard.</summary>
    public void Type(string text)
    {
        InputQueue.Text(text);
        Frames();
    }

    /// <summary>Clicks into a text input, replaces what it holds, and leaves it.</summary>
    public void Fill(string path, string text)
    {
        Click(path);
        PressKey(Key.A, KeyModifiers.Control);
        PressKey(Key.Delete);
        Type(text);
        PressKey(Key.Escape);
    }

    /// <summary>Opens a dropdown and clicks one of its options.</summary>
    public void Choose(string path, int option) => Click(path, $"DropdownList/Option ({option})");

    /// <summary>Clicks a slider where its handle stands for a value.</summary>
    public void Slide(string path, int value)
    {
        var slider = Find<Slider>(path);
        ClickAt(Reach(slider, new Vector2(slider.PlaceOf(value) - slider.Size.X / 2, 0)));
    }

    /// <summary>Scrolls a widget into view and yields its middle on the canvas, having made sure that a pointer can reach it.</summary>
    public Vector2 Reach(Widget widget, Vector2 fromMiddle = default)
    {
        if (!widget.ActiveInHierarchy)
            throw new DriverException($"{widget} is hidden.");
        if (widget is Control { Interactable: false })
            throw new DriverException($"{widget} is disabled.");
        BringIntoView(widget);

        var point = widget.ToCanvas(widget.Size / 2) + fromMiddle;
        if (Vector2.Clamp(point, Vector2.Zero, Display.Size) != point)
            throw new DriverException($"{widget} is off the screen.");
        var hit = Display.WidgetAt(point);
        if (hit != widget && !widget.Descendants<Widget>().Contains(hit))
            throw new DriverException(hit == null ? $"{widget} does not take the pointer." : $"{widget} is covered by {hit}.");
        return point;
    }

    internal static void BringIntoView(Widget widget)
    {
        for (var view = widget.Ancestor<ScrollView>(); view != null; view = view.Ancestor<ScrollView>())
            view.Reveal(widget);
    }
}
