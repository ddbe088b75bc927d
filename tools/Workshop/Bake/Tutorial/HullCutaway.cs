/*
 * Paints a side view of a boat from coordinates written out in page units, with y growing
 * downwards. The painter kept in Drawing runs its steps from back to front, so later shapes cover
 * earlier ones and the order of the calls is part of the picture. The positions in bulkheads are
 * shared by the rooms, which put walls there, and by the key, which numbers the spaces between
 * them. The furniture has fixed positions of its own and must be moved by hand when a bulkhead
 * moves.
 */
using Screens.Theme;
using Screens.UI;
using SkiaSharp;
using static Screens.UI.Metalwork;

namespace Workshop.Bake;

/// <summary>The boat cut open from the side, stern to the left, with the number of each section and the tasks done in it.</summary>
internal static class HullCutaway
{
    private const float Floor = 150, Ceiling = 104, IconSize = 26;

    // Fuller than the real hull, so that there is room to see what stands in it.
    private const string Casing = "M4 112L44 98L372 90L376 70H398L402 48H450Q458 48 458 56L462 88L712 80Q708 150 668 172"
        + "Q600 186 380 186Q170 186 96 168L40 136L4 124Z";
    private const string PressureHull =
        "M52 112Q70 103 150 100H590Q660 100 674 108Q682 134 666 160Q620 177 380 177Q170 177 100 158L52 132Z";

    /// <summary>
    /// Seven positions bound six sections. The first and last are the ends of the hull and get no
    /// wall.
    /// </summary>
    private static readonly float[] bulkheads = [52, 164, 270, 372, 474, 566, 680];
    /// <summary>
    /// Row i belongs to the space between bulkheads[i] and bulkheads[i + 1], so a seventh row would
    /// run past the end of that array.
    /// </summary>
    private static readonly string[][] tasks =
    [
        ["Speed", "TorpedoFlood"], ["Speed"], ["Meal"], ["Compass", "Depth", "Periscope"], ["Enigma", "Hydrophone"],
        ["TorpedoFlood", "TorpedoReload"],
    ];
    private static readonly SKColor steel = new(0xff66736f), machine = new(0xff3d4845), room = new(0xfff6eed6), bedding = new(0xff6f93a8);

    public static Drawing Drawing { get; } = new("Hull", 276, canvas =>
    {
        PaintOutside(canvas);
        PaintRooms(canvas);
        PaintEngines(canvas);
        PaintQuarters(canvas);
        PaintControlRoom(canvas);
        PaintTubes(canvas);
        PaintKey(canvas);
    });

    private static void PaintOutside(SKCanvas canvas)
    {
        canvas.Shape("M40 98L376 71M458 52L700 80", Pen(Ink, 0.6f));
        canvas.Shape("M440 48V20h5", Pen(Ink, 2.2f));
        Part(canvas, "M14 126V162H30L34 132Z", steel);
        canvas.Shape("M46 151L100 148", Pen(Ink, 3));
        Part(canvas, "M47 151q-8 -14 0 -14q6 2 0 14q8 14 0 14q-6 -2 0 -14Z", Brass);
        Part(canvas, "M506 87l3 -12h8l3 12ZM500 69h20v7h-20ZM520 71l30 -4v3l-30 4Z", machine);
        Part(canvas, "M385 70v-9h3v9ZM392 62l-22 -12l1 -2l22 11Z", machine);
        // Comes after the shapes above to hide the ends that reach into it, such as the right end
        // of the line from x 46 to 100.
        Part(canvas, Casing, steel);
        // The slots sink and rise with the deck: y is 99.5 at x 70 and 87.2 at x 655, the last
        // one.
        for (float x = 70; x < 660; x += 13)
            canvas.Slab(SKRect.Create(x, 101 - x * 0.021f, 7, 2), 1, Fill(Ink));
    }

    private static void PaintRooms(SKCanvas canvas)
    {
        using var inside = SKPath.ParseSvgPathData(PressureHull);
        canvas.Shape(PressureHull, Fill(room));
        canvas.Save();
        // Planks, deck and walls are drawn larger than the hull, down to y 190 where it ends at
        // 177, and the clip trims them to its curve.
        canvas.ClipPath(inside, antialias: true);
        for (float x = bulkheads[0]; x < bulkheads[^1]; x += 8.5f)
            canvas.Line(new SKPoint(x, 98), new SKPoint(x, Floor), Pen(Brass.WithAlpha(50), 1));
        canvas.Slab(new SKRect(0, Floor, Drawing.PageWidth, 190), 0, Fill(new SKColor(0xffc9bd9a)));
        canvas.Line(new SKPoint(0, Floor), new SKPoint(Drawing.PageWidth, Floor), Pen(Ink, 1.4f));
        foreach (float x in bulkheads[1..^1])
        {
            canvas.Line(new SKPoint(x, 90), new SKPoint(x, 190), Pen(Palette.RedInk, 3.5f));
            canvas.Slab(Around(new SKPoint(x, 132), 6, 18), 3, Fill(Palette.RedInk));
        }
        // The clip must go before the outline is drawn, or the outer half of that stroke would be
        // lost, and the later painters would be clipped too.
        canvas.Restore();
        canvas.Shape(PressureHull, Pen(Ink, 2.4f));
        // Stands above the hull's top edge at y 100, where the clip would have cut it away.
        Part(canvas, "M406 100V66Q406 60 414 60H444Q452 60 452 66V100Z", room);
    }

    private static void PaintEngines(SKCanvas canvas)
    {
        Box(canvas, 104, 134, 48, 22, machine, corner: 7);
        for (float x = 112; x < 148; x += 6)
            canvas.Line(new SKPoint(x, 138), new SKPoint(x, 152), Pen(Ivory, 0.7f));
        Panel(canvas, 122, 108);

        // Starts at the right edge of the first box, 104 + 48 = 152, and ends 2 units inside the
        // next, which is painted later and covers the end.
        canvas.Shape("M152 148H180", Pen(Ink, 3));
        canvas.Shape("M250 112H176V100", Pen(steel, 4));
        Box(canvas, 178, 130, 76, 32, machine, corner: 3);
        for (float x = 181; x < 250; x += 12)
        {
            Box(canvas, x, 117, 10, 13, steel);
            canvas.Disc(new SKPoint(x + 5, 143), 3.4f, Pen(Brass, 1.2f));
        }
    }

    private static void PaintQuarters(SKCanvas canvas)
    {
        Box(canvas, 278, 132, 20, 18, machine);
        Box(canvas, 282, 124, 11, 8, Brass);
        canvas.Shape("M286 121q-3 -4 0 -7t0 -6M290 121q-3 -4 0 -7", Pen(steel, 0.8f));
        PaintMan(canvas, 308);
        foreach (float y in (float[])[116, 130, 144])
            PaintBunk(canvas, 322, y);

        Panel(canvas, 482, 118);
        Box(canvas, 482, 136, 30, 3, Brass);
        canvas.Shape("M485 139V150M509 139V150", Pen(Ink, 1.2f));
        PaintBunk(canvas, 518, 122);
        PaintBunk(canvas, 518, 142);

        // Eight cells at a pitch of 10 reach from 281 to 359 and from 481 to 559, inside the walls
        // at 270 and 372 and at 474 and 566. Nothing clips them here, so they must fit by their
        // numbers.
        foreach (float left in (float[])[281, 481])
        {
            for (int cell = 0; cell < 8; cell++)
            {
                Box(canvas, left + cell * 10, 157, 8, 14, machine);
                canvas.Disc(new SKPoint(left + cell * 10 + 4, 155.5f), 1.5f, Fill(Red));
            }
        }
    }

    private static void PaintControlRoom(SKCanvas canvas)
    {
        Panel(canvas, 380, Ceiling + 4);
        foreach (float x in (float[])[387, 403])
        {
            canvas.Disc(new SKPoint(x, 137), 6, Pen(Ink, 1.6f));
            canvas.Moved(new SKPoint(x, 137), () => canvas.Shape("M-6 0H6M0 -6V6", Pen(Ink, 0.8f)));
        }
        // Reaches from y 170, under the floor, to y 10, above the tower, so it has to follow the
        // rooms, which would cover it.
        Part(canvas, "M422 170V10h7v4h-3V170Z", steel);
        Box(canvas, 419, 118, 10, 9, Brass);
        PaintMan(canvas, 435);
        canvas.Shape("M443 62V150M450 66V150", Pen(Ink, 1));
        for (float y = 70; y < Floor; y += 7)
            canvas.Line(new SKPoint(443, y), new SKPoint(450, y), Pen(Ink, 1));
        Box(canvas, 455, 134, 13, 16, Brass);
    }

    private static void PaintTubes(SKCanvas canvas)
    {
        Box(canvas, 22, 116, 76, 10, Brass, corner: 2);
        Box(canvas, 96, 114, 4, 14, machine);
        foreach (float y in (float[])[113, 133])
        {
            Box(canvas, 636, y, 60, 10, Brass, corner: 2);
            Box(canvas, 633, y - 2, 4, 14, machine);
        }
        // The first two lie on the centre lines of the tubes above, 113 + 5 and 133 + 5; the third
        // is stowed under the floor at 150.
        foreach (float y in (float[])[118, 138, 160])
        {
            canvas.Moved(new SKPoint(574, y), () =>
            {
                Part(canvas, "M0 -4L5 -1L14 -4H44V4H14L5 1L0 4Z", steel);
                Part(canvas, "M44 -4H50a4 4 0 0 1 0 8H44Z", Red);
            });
        }
    }

    private static void PaintKey(SKCanvas canvas)
    {
        foreach (var (index, icons) in tasks.Index())
        {
            float left = bulkheads[index] + 4, right = bulkheads[index + 1] - 4, middle = (left + right) / 2;
            // Path data needs a decimal point, and a comma would separate two numbers, so the text
            // must not follow the machine's culture.
            canvas.Shape(FormattableString.Invariant($"M{left} 194v16H{right}v-16"), Pen(Palette.RedInk, 1.4f));
            canvas.Disc(new SKPoint(middle, 212), 19, Fill(Palette.RedInk));
            canvas.Engrave($"{index + 1}", new SKPoint(middle, 212), 27, room);
            foreach (var (place, icon) in icons.Index())
            {
                // Centres the row under the number at a pitch of 32: three icons stand at -32, 0
                // and 32, two at -16 and 16. The division has to be by 2f, as whole numbers would
                // push a pair off centre.
                var centre = new SKPoint(middle + (place - (icons.Length - 1) / 2f) * (IconSize + 6), 254);
                Icons.Paint(canvas, Around(centre, IconSize, IconSize), icon, Palette.Ink);
            }
        }
    }

    private static void PaintBunk(SKCanvas canvas, float x, float y)
    {
        Box(canvas, x, y, 40, 4, bedding);
        Box(canvas, x + 1, y - 3, 9, 3, Ivory);
    }

    /// <summary>
    /// The origin is moved to the floor, and the figure's outline ends at y 0, so the feet stand on
    /// it at any x.
    /// </summary>
    private static void PaintMan(SKCanvas canvas, float x) => canvas.Moved(new SKPoint(x, Floor), () =>
    {
        canvas.Disc(new SKPoint(0, -30), 3.2f, Fill(Ink));
        canvas.Shape("M-3 -26h6l2 2v12h-2v12h-2.4v-12h-1.2v12h-2.4v-12h-2v-12Z", Fill(Ink));
    });

    private static void Panel(SKCanvas canvas, float x, float y)
    {
        Box(canvas, x, y, 30, 16, machine);
        for (int dial = 0; dial < 3; dial++)
            canvas.Disc(new SKPoint(x + 5 + dial * 10, y + 7), 3.3f, Fill(Ivory));
    }

    /// <summary>
    /// The outline goes on after the fill, which would otherwise cover its inner half.
    /// </summary>
    private static void Box(SKCanvas canvas, float x, float y, float width, float height, SKColor colour, float corner = 1)
    {
        canvas.Slab(SKRect.Create(x, y, width, height), corner, Fill(colour));
        canvas.Slab(SKRect.Create(x, y, width, height), corner, Pen(Ink, 0.9f));
    }

    private static void Part(SKCanvas canvas, string outline, SKColor colour)
    {
        canvas.Shape(outline, Fill(colour));
        canvas.Shape(outline, Pen(Ink, 1.1f));
    }
}
