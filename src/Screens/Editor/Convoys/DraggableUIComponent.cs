namespace Screens.Editor;

/// <summary>A ship on the convoy's plot, bow upwards, which is dragged to its place. An escort has a red stern.</summary>
public sealed class DraggableUIComponent : Control
{
    public const float Side = Berth.Clearance * FormationPlot.StepLength - 3;

    private static readonly Color Resting = new(0.23f, 0.32f, 0.5f);
    private static readonly Color Lifted = new(0.43f, 0.52f, 0.7f);

    private static readonly Art Hull = new((canvas, area) =>
    {
        using var outline = SKPath.ParseSvgPathData("M50 0Q86 22 86 54V88Q86 100 72 100H28Q14 100 14 88V54Q14 22 50 0Z");
        canvas.Scale(area.Width / 100);
        canvas.DrawPath(outline, Brush.Fill(Color.White));
    });

    private readonly FormationPlot plot;
    private readonly Label label;
    private bool isEscort;
    private bool dragging;

    /// <summary>Where it was taken hold of, from its middle.</summary>
    private Vector2 grip;

    public DraggableUIComponent(FormationPlot plot, Berth berth) : base("Marker")
    {
        (this.plot, Place, Berth) = (plot, Place.Center(Side, Side), berth);
        var style = new TextStyle(Fonts.BodyBold, 17, Color.White) { Align = Align.Center, Leading = 0.9f };
        label = Add(new Label(style, name: "Text"), Place.Inset(0, 6, 0, 4));
    }

    public Berth Berth
    {
        get;
        private set
        {
            field = value;
            Offset = new Vector2(value.Starboard, value.Astern) * FormationPlot.StepLength;
        }
    }

    protected override bool TakesDrags => true;

    public void Set(string text, bool isEscort)
    {
        label.Text = text;
        Repaint(ref this.isEscort, isEscort);
    }

    protected override void OnPointerDown(PointerEvent pointer)
    {
        Repaint(ref dragging, true);
        grip = pointer.Local - Size / 2;
    }

    protected override void OnDrag(PointerEvent pointer)
    {
        var reach = new Vector2(MissionLimits.FormationReach * FormationPlot.StepLength);
        Offset = Vector2.Clamp(plot.FromCentre(pointer.Position) - grip, -reach, reach);
    }

    /// <summary>Settles on a whole hundred metres, or goes back when another ship is in the way.</summary>
    protected override void OnPointerUp(PointerEvent pointer)
    {
        Repaint(ref dragging, false);
        // A hair more, so that a marker that lies on a step is not rounded down to the one before.
        var steps = Offset / FormationPlot.StepLength * 1.001f;
        var dropped = new Berth((int)steps.X, (int)steps.Y);
        Berth = !pointer.Cancelled && plot.IsFree(dropped, this) ? dropped : Berth;
    }

    protected override void Paint(SKCanvas canvas)
    {
        Hull.Draw(canvas, Bounds, dragging || IsHovered ? Lifted : Resting);
        if (isEscort)
            canvas.DrawRoundRect(SKRect.Create(Side * 0.14f, Side - 6, Side * 0.72f, 6), 3, 3, Brush.Fill(Palette.Danger));
    }
}
