namespace Screens.Editor;

/// <summary>The plotting sheet of a convoy, which sails up the sheet: its starboard side is the right, as at sea.</summary>
public sealed class FormationPlot : Widget, IStepped
{
    /// <summary>The length of a hundred metres on the sheet, before any zoom.</summary>
    public const float StepLength = 12;

    private const float Edge = 36;
    private const float HalfSide = MissionLimits.FormationReach * StepLength + DraggableUIComponent.Side / 2;

    private static readonly Color Sea = Color.Hex(0xc3d3cd);

    private readonly PinchZoom shipPositions = new("ShipPositions") { ZoomOutMin = 0.4f, ZoomOutMax = 1.5f };
    private readonly ScrollView viewport;
    private readonly List<DraggableUIComponent> markers = [];

    // The zoom, and the point of the sheet in the middle of the view, as they were a frame ago
    private float zoom = 1;
    private Vector2 middle;

    public FormationPlot()
    {
        Background = Surfaces.Paper;
        shipPositions.Place = Place.TopLeft(0, 0, 2 * HalfSide, 2 * HalfSide);
        shipPositions.Add(new Grid());
        var sea = Add(new Box(Sea, "Sea"), Place.Inset(14, Edge + 6, 14, Edge));
        viewport = sea.Add(new ScrollView(shipPositions, "ConvoyViewport") { BarColor = Palette.BrassDark });

        var heading = Styles.Letterhead.Centered with { Size = 20 };
        Add(new Caption(TranslateType.ConvoyHeading, heading, "Heading"), Place.TopCenter(6, 270, Edge));
        foreach (float shift in new[] { -150f, 150f })
            Add(new Picture(Icons.Up, "Arrow") { Tint = Palette.RedInk }, Place.TopCenter(13, 22, 22, shift));
        Add(new Caption(TranslateType.ConvoyPlotNote, Stationery.SmallPrint.Centered, "Note"),
            Place.Bottom(4, Edge - 6, 14));
    }

    public void Clear()
    {
        foreach (var marker in markers.ToArray())
            Remove(marker);
    }

    /// <summary>Puts a ship at a place, or at the next one that is free.</summary>
    public DraggableUIComponent AddMarker(Berth wanted)
    {
        markers.Add(shipPositions.Add(new DraggableUIComponent(this, wanted.AndOnwards().FirstOrDefault(berth => IsFree(berth), wanted))));
        return markers[^1];
    }

    public void Remove(DraggableUIComponent marker)
    {
        markers.Remove(marker);
        marker.Destroy();
    }

    public bool IsFree(Berth berth, DraggableUIComponent? except = null) =>
        !markers.Any(marker => marker != except && marker.Berth.Overlaps(berth));

    /// <summary>A point of the canvas, held within the view, as an offset from the convoy's centre on the sheet.</summary>
    public Vector2 FromCentre(Vector2 canvas) =>
        shipPositions.ToLocal(Vector2.Clamp(canvas, viewport.ToCanvas(Vector2.Zero), viewport.ToCanvas(viewport.Size)))
        - new Vector2(HalfSide);

    public void Reveal(DraggableUIComponent marker) => viewport.Reveal(marker);

    /// <summary>Centres the view on the convoy, zoomed out by tenths until every ship is in it.</summary>
    public void ShowAll()
    {
        var places = markers.Select(marker => marker.Offset).DefaultIfEmpty().ToList();
        var (least, most) = (places.Aggregate(Vector2.Min), places.Aggregate(Vector2.Max));
        var fit = viewport.Size / (most - least + new Vector2(DraggableUIComponent.Side));
        shipPositions.Scale = zoom = Math.Clamp(MathF.Floor(10 * MathF.Min(fit.X, fit.Y)) / 10, shipPositions.ZoomOutMin, 1);
        viewport.CenterOn(middle = new Vector2(HalfSide) + (least + most) / 2);
    }

    /// <summary>Makes a zoom turn about the middle of the view.</summary>
    public void Step()
    {
        if (zoom != shipPositions.Scale)
            viewport.CenterOn(middle);
        zoom = shipPositions.Scale;
        middle = (viewport.Position + viewport.Size / 2) / zoom;
    }

    private sealed class Grid : Widget
    {
        private const int StepsInSquare = 5;

        protected override void Paint(SKCanvas canvas)
        {
            for (int step = -MissionLimits.FormationReach; step <= MissionLimits.FormationReach; step += StepsInSquare)
            {
                float at = HalfSide + step * StepLength;
                var pen = step == 0 ? Brush.Stroke(Palette.RedInk.WithAlpha(0.6f), 1.5f) : Brush.Stroke(Palette.Ink.WithAlpha(0.2f), 1);
                canvas.DrawLine(at, 0, at, Size.Y, pen);
                canvas.DrawLine(0, at, Size.X, at, pen);
            }
        }
    }
}
