namespace Screens.Theme;

/// <summary>One of the <see cref="Backdrops"/> as a brown print with a white border, fixed a little askew.</summary>
public sealed class Photograph : Widget
{
    private const float Border = 12;
    private const float Tilt = 1.6f;

    private static readonly Dictionary<string, Art> prints = [];

    public Photograph(string still) => Show(still);

    /// <param name="still">The name of a picture in assets/Pictures, without its extension.</param>
    public void Show(string still)
    {
        if (!prints.TryGetValue(still, out var print))
            prints[still] = print = new Art((canvas, area) => Paint(canvas, area, still), margin: 26);
        Background = print;
    }

    private static void Paint(SKCanvas canvas, SKRect area, string still)
    {
        canvas.RotateDegrees(Tilt, area.MidX, area.MidY);
        Surfaces.Paper.Paint(canvas, area);
        var print = area.Inset(Border);
        canvas.ClipRect(print, antialias: true);
        using var sepia = SKColorFilter.CreateColorMatrix(
            [0.36f, 0.58f, 0.12f, 0, 0.05f, 0.32f, 0.52f, 0.11f, 0, 0.04f, 0.25f, 0.41f, 0.09f, 0, 0.02f, 0, 0, 0, 1, 0]);
        using var toned = new SKPaint { ColorFilter = sepia };
        canvas.SaveLayer(toned);
        Backdrops.Paint(canvas, print, still);
        canvas.Restore();
        canvas.Grain(print.Rounded(0), 0.2f);
        canvas.InnerShadow(print.Rounded(0), Palette.Ink.WithAlpha(0.5f), 12);
    }
}
