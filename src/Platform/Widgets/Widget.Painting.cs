using SkiaSharp;

namespace Platform.Widgets;

public partial class Widget
{
    /// <summary>How far beyond its bounds a widget may paint (a shadow, a glow) and still count as out of sight.</summary>
    private const float Overhang = 24;

    private static readonly SKPaint fading = new();

    /// <summary>Cached art that is painted under the widget at its size.</summary>
    public Art? Background { get; set => Repaint(ref field, value); }

    /// <summary>Fades the widget with all below it. Between 0 and 1 it costs a layer: a colour's alpha is cheaper.</summary>
    public float Opacity { get; set => Repaint(ref field, value); } = 1;

    /// <summary>Whether children are cut off, to the eye and to the pointer, at the widget's edges.</summary>
    public bool Clips { get; set => Repaint(ref field, value); }

    internal void PaintTree(SKCanvas canvas)
    {
        if (Opacity <= 0)
            return;
        int depth = canvas.Save();
        var m = ToParent;
        canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        var reach = SKRect.Inflate(Bounds, Overhang, Overhang);
        bool holdsItsChildren = Children.Count == 0 || Clips || Parent is Stack;
        if (!holdsItsChildren || !canvas.QuickReject(reach))
        {
            if (Opacity < 1)
            {
                fading.Color = Color.White.WithAlpha(Opacity);
                canvas.SaveLayer(reach, fading);
            }
            PaintWithChildren(canvas);
        }
        canvas.RestoreToCount(depth);
    }

    /// <summary>Paints the widget under its children, from (0, 0) to its size. It runs every frame: allocate nothing.</summary>
    protected virtual void Paint(SKCanvas canvas)
    {
    }

    protected virtual void PaintOverChildren(SKCanvas canvas)
    {
    }

    /// <summary>Sets a field that changes the look, and asks for a frame if it is new.</summary>
    protected bool Repaint<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return false;
        field = value;
        Repaint();
        return true;
    }

    protected void Repaint()
    {
        if (ActiveInHierarchy)
            Redraw.Request();
    }

    private void PaintWithChildren(SKCanvas canvas)
    {
        Background?.Draw(canvas, Bounds);
        if (Clips)
            canvas.ClipRect(Bounds);
        Paint(canvas);
        for (int i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { Active: true } child)
                child.PaintTree(canvas);
        }
        PaintOverChildren(canvas);
    }
}
