/*
 * Prints the chart's lettering in sheet units: sector names, the names of seas, lands and ports,
 * and the compass rose. Sector names are limited to those whose centre lies in the square being
 * painted. Places and the rose are drawn whole whatever the square, so that a name crossing from
 * one block into the next continues there, and the clip cuts off the rest.
 */
namespace Screens;

public static partial class ChartPainter
{
    private const float SectorNameSize = 15;
    private const float RoseRadius = 150;

    private static void PaintSectorNames(SKCanvas canvas, Square square, float size)
    {
        var font = Fonts.Body.At(size);
        using SKPaint atSea = Brush(gridInk.WithAlpha(225)), ashore = Brush(gridInk.WithAlpha(105));
        foreach (var sector in Parameters.Map.Sectors.Where(sector => square.Contains(ChartGrid.Centre(sector))))
        {
            var rect = ChartSheet.Rect(sector);
            canvas.DrawText(sector.Name, rect.Left + 3, rect.Top + size * 0.93f, SKTextAlign.Left, font, sector.Terrain ? ashore : atSea);
        }
    }

    private static void PaintPlaces(SKCanvas canvas)
    {
        foreach (var region in ChartPlaces.Seas)
            PaintRegion(canvas, region, seaInk, sea, skew: -0.22f);
        // The transparent ground has alpha 0, and 0.6 of that is still 0, so land names get no
        // visible halo.
        foreach (var region in ChartPlaces.Lands)
            PaintRegion(canvas, region, Ink.WithAlpha(190), SKColors.Transparent, skew: 0);

        var font = Fonts.BodyBold.At(15);
        using SKPaint ink = Brush(Ink), halo = Pen(Paper.WithAlpha(200), 2.6f);
        foreach (var port in ChartPlaces.Ports)
        {
            var at = ChartSheet.Point(port.Latitude, port.Longitude);
            foreach (var paint in (ReadOnlySpan<SKPaint>)[halo, ink])
            {
                canvas.DrawCircle(at, 2.8f, paint);
                canvas.DrawText(port.Name, at.X + port.Side * 6, at.Y + 5,
                    port.Side > 0 ? SKTextAlign.Left : SKTextAlign.Right, font, paint);
            }
        }
    }

    private static void PaintRegion(SKCanvas canvas, ChartPlaces.Region region, SKColor color, SKColor ground, float skew)
    {
        var font = Fonts.Caption.At(region.Size);
        using SKPaint ink = Brush(color), halo = Pen(ground.WithAlpha((byte)(ground.Alpha * 0.6f)), 2.5f);
        float spacing = region.Size * 0.3f;
        // Half the lettered width to the left, so that the name centres on its point. WALES at
        // size 13 has four gaps of 3.9, which add 15.6 to the measured text.
        float x = -(font.MeasureText(region.Name) + spacing * (region.Name.Length - 1)) / 2;
        var at = ChartSheet.Point(region.Latitude, region.Longitude);
        // Level names keep to the lower part of a row of sectors, clear of the sectors' own.
        if (region.Slant == 0)
            at.Y = MathF.Floor(at.Y / ChartSheet.SectorSize + 1) * ChartSheet.SectorSize - 16;

        canvas.Save();
        canvas.Translate(at);
        canvas.RotateDegrees(region.Slant);
        // Skia applies the last call first: letters lean, then turn, then move to their place. As
        // y runs downwards, a skew of -0.22 shifts a point 10 units up by 2.2 to the right.
        canvas.Skew(skew, 0);
        foreach (string letter in region.Name.Select(char.ToString))
        {
            canvas.DrawText(letter, x, region.Size * 0.4f, SKTextAlign.Left, font, halo);
            canvas.DrawText(letter, x, region.Size * 0.4f, SKTextAlign.Left, font, ink);
            x += font.MeasureText(letter) + spacing;
        }
        canvas.Restore();
    }

    /// <summary>A compass rose set to the grid, from which a course can be read off.</summary>
    private static void PaintRose(SKCanvas canvas, SKPoint centre)
    {
        var font = Fonts.BodyBold.At(15);
        using SKPaint pen = Pen(seaInk, 0.8f), ink = Brush(seaInk), star = Brush(seaInk.WithAlpha(90));
        canvas.Save();
        canvas.Translate(centre);
        canvas.DrawCircle(0, 0, RoseRadius, pen);
        // The canvas turns 5 degrees clockwise at the end of a pass, so the marks are drawn
        // straight up and 72 passes close the circle.
        for (int degrees = 0; degrees < 360; degrees += 5)
        {
            canvas.DrawLine(0, -RoseRadius, 0, -RoseRadius + (degrees % 10 == 0 ? 11 : 6), pen);
            if (degrees % 30 == 0)
                canvas.DrawText($"{degrees:000}", 0, -RoseRadius - 5, SKTextAlign.Center, font, ink);
            if (degrees % 45 == 0)
            {
                float length = RoseRadius * (degrees % 90 == 0 ? 0.86f : 0.5f);
                using var point = new SKPathBuilder();
                // Only the right half of a point is filled; the line drawn after it gives the left
                // edge. A main point is 150 * 0.86 = 129 long, one in between 75.
                point.AddPoly([default, new(0, -length), new(length / 9, -length / 9)]);
                using var path = point.Detach();
                canvas.DrawPath(path, star);
                canvas.DrawLine(0, -length, -length / 9, -length / 9, pen);
            }
            canvas.RotateDegrees(5);
        }
        canvas.Restore();
    }
}
