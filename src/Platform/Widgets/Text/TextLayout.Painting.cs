/*
 * Paints a laid-out text from the glyphs, faces, offsets and lines that the constructor measured.
 * The first Draw builds two blobs, one of plain and one of stressed glyphs, and keeps them for
 * later calls. Their points count from the top left of the text, so the same blobs serve any place
 * and colour. Dispose frees them, and a Draw after it would build them anew.
 */
using SkiaSharp;

namespace Platform.Widgets;

public sealed partial class TextLayout
{
    private const float ShadowDrop = 1.5f;

    private (SKTextBlob? Regular, SKTextBlob? Bold)? blobs;

    /// <summary>Paints the text with the top of its first line at a point.</summary>
    public void Draw(SKCanvas canvas, Vector2 at, Color color)
    {
        var (plain, stressed) = blobs ??= (BuildBlob(stressed: false), BuildBlob(stressed: true));
        DrawBlob(canvas, plain, at, color);
        DrawBlob(canvas, stressed, at, style.BoldColor ?? color);
    }

    /// <summary>Paints a band behind the characters from one position up to another.</summary>
    public void DrawHighlight(SKCanvas canvas, Vector2 at, int from, int to, Color color)
    {
        for (int row = 0; row < lines.Count; row++)
        {
            var line = lines[row];
            // Cuts the range to this row; a row it does not touch gives start >= end.
            int start = Math.Max(from, line.Start), end = Math.Min(to, line.End);
            if (start >= end)
                continue;
            // Offsets run on through the whole text, so the line's own start is taken off: 150
            // less 120 stands 30 into the line.
            float left = at.X + LeftOf(line) + offsets[start] - offsets[line.Start];
            canvas.DrawRect(left, at.Y + row * LineHeight, offsets[end] - offsets[start], LineHeight, Brush.Fill(color));
        }
    }

    public void Dispose()
    {
        blobs?.Regular?.Dispose();
        blobs?.Bold?.Dispose();
        blobs = null;
    }

    private void DrawBlob(SKCanvas canvas, SKTextBlob? blob, Vector2 at, Color color)
    {
        if (blob == null)
            return;
        // The shadow's alpha is scaled by the text's, so both fade together.
        if (style.Shadow.A > 0)
            canvas.DrawText(blob, at.X, at.Y + ShadowDrop, Brush.Fill(style.Shadow.WithAlpha(style.Shadow.A * color.A)));
        canvas.DrawText(blob, at.X, at.Y, Brush.Fill(color));
    }

    private SKTextBlob? BuildBlob(bool stressed)
    {
        using var builder = new SKTextBlobBuilder();
        List<ushort> shown = [];
        List<SKPoint> places = [];
        SKFont? runFont = null;
        bool any = false;
        void EndRun()
        {
            // A run holds glyphs of one font. Before the first glyph runFont is null, but shown is
            // empty then too.
            if (shown.Count > 0)
                builder.AddPositionedRun([.. shown], runFont!, [.. places]);
            any |= shown.Count > 0;
            shown.Clear();
            places.Clear();
        }

        // Capitals sit in the middle of their line, whatever room the font keeps above and below them.
        float baseline = (LineHeight + regular.Metrics.CapHeight) / 2;
        // With a line height of 24 and capitals of 14 the baseline is at 19, leaving 5 above and
        // below.
        foreach (var line in lines)
        {
            float left = LeftOf(line) - offsets[line.Start];
            for (int i = line.Start; i < line.End; i++)
            {
                if (text.IsBold(i) != stressed || IsSilent(i))
                    continue;
                if (faces[i] != runFont)
                {
                    EndRun();
                    runFont = faces[i];
                }
                shown.Add(glyphs[i]);
                places.Add(new SKPoint(left + offsets[i], baseline));
            }
            baseline += LineHeight;
        }
        // No change of font follows the last run, so it is closed here.
        EndRun();
        return any ? builder.Build() : null;
    }
}
