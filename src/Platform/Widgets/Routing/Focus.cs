/*
 * Records which widget has the keyboard; a move tells the loser, unless it is destroyed, then the
 * winner, while a reset tells neither.
 */
namespace Platform.Widgets;

/// <summary>Which widget has the keyboard.</summary>
public static class Focus
{
    public static Widget? Current { get; private set; }

    public static void MoveTo(Widget? widget)
    {
        if (widget == Current)
            return;
        var former = Current;
        Current = widget;
        if (former is { IsDestroyed: false })
            former.OnFocusChanged(false);
        // The loser's handler may have moved the focus again.
        if (widget != null && widget == Current)
            widget.OnFocusChanged(true);
    }

    internal static void Reset() => Current = null;
}
