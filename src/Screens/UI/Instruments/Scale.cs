namespace Screens.UI;

/// <summary>
/// A tape of bearings from the ordered course that slides with the outside view; its middle reads where the view looks.
/// Each bearing stands where the lens shows it, in the wide field and in the narrow one alike.
/// </summary>
public sealed class Scale : Widget, IStepped
{
    /// <summary>The least room between two figures, which chooses how many degrees lie between them.</summary>
    private const float LeastSpacing = 90;

    private const float TickHeight = 20, FigureWidth = 48;

    /// <summary>The degrees between two figures that may be chosen, coarsest first; each has ten ticks.</summary>
    private static readonly int[] Steps = [10, 5, 2, 1];

    private readonly ScaleItem[] items = new ScaleItem[(int)(Display.ReferenceSize.X / LeastSpacing) + 5];
    private float focal = 1;
    private int step = 10;
    private (int First, int Step) labelled = (int.MinValue, 0);
    private Color ink = Color.Black;

    public Scale()
    {
        Clips = true;
        for (int i = 0; i < items.Length; i++)
            items[i] = Add(new ScaleItem(), new Place(Extent.Middle(FigureWidth), Extent.Stretch(0, TickHeight)));
    }

    public StepTurn Turn => StepTurn.Late;

    public float Bearing { get; private set; }

    public void Step()
    {
        var camera = Sea.World.CameraKelva;
        Bearing = Angle.Wrap(camera.Yaw - Sea.Helm.Course);
        // Canvas units from the eye to the picture, so that a bearing lies at this times the tangent of its angle off the axis.
        focal = Display.Size.Y / 2 / MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));
        step = FigureStep();
        ink = Sea.IsDark ? Color.White : Color.Black;

        int first = (int)MathF.Floor(Bearing / step) * step - step * (items.Length / 2);
        bool relabel = labelled != (first, step);
        labelled = (first, step);
        float room = Size.X / 2 - FigureWidth / 2;
        for (int i = 0; i < items.Length; i++)
        {
            var item = items[i];
            if (relabel)
                item.SetAngle(first + step * i);
            float? x = Along(first + step * i - Bearing);
            // A figure that the tape's edge would cut is left out rather than misread.
            item.Active = x is { } at && MathF.Abs(at) <= room;
            item.SetPosition(x ?? 0);
            item.SetColor(ink);
        }
        Repaint();
    }

    protected override void Paint(SKCanvas canvas)
    {
        var bounds = Bounds;
        float tick = step / 10f, reach = float.RadiansToDegrees(MathF.Atan(bounds.Width / 2 / focal)) + tick;
        for (int n = (int)MathF.Floor((Bearing - reach) / tick), last = (int)MathF.Ceiling((Bearing + reach) / tick); n <= last; n++)
        {
            if (Along(n * tick - Bearing) is not { } x)
                continue;
            bool figure = n % 10 == 0, half = n % 5 == 0;
            float length = figure ? TickHeight : half ? 14 : 8;
            x += bounds.MidX;
            canvas.DrawLine(x, bounds.Bottom, x, bounds.Bottom - length, Brush.Stroke(ink, figure ? 3 : 1.5f));
        }
    }

    /// <summary>How far from the middle of the view a number of degrees off its axis lies, or null when out of it to the side.</summary>
    private float? Along(float offAxis) =>
        MathF.Abs(offAxis) < 80 ? focal * MathF.Tan(float.DegreesToRadians(offAxis)) : null;

    /// <summary>The finest step whose figures keep their least room apart in the present field; the coarsest in any case.</summary>
    private int FigureStep()
    {
        // A plain loop: a frame at sea allocates nothing.
        for (int i = Steps.Length - 1; i > 0; i--)
        {
            if (Spacing(Steps[i]) >= LeastSpacing)
                return Steps[i];
        }
        return Steps[0];
    }

    private float Spacing(int degrees) => focal * MathF.Tan(float.DegreesToRadians(degrees));
}
