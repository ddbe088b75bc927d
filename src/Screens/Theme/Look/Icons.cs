/*
 * Turns SVG files into tintable art. Named hands out one cached Art per name, whose painter calls
 * Paint in white; Paint can also be called directly with another colour and reads and parses the
 * file on each call.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using Platform.Files;

namespace Screens.Theme;

/// <summary>
/// Each icon is a file in assets/Icons: an SVG of filled or stroked paths. What is black there is white here, to be tinted;
/// other colours stay.
/// </summary>
public static class Icons
{
    private static readonly Dictionary<string, Art> icons = [];

    public static Art Up => Named("Up");

    public static Art Down => Named("Down");

    public static Art Left => Named("Left");

    public static Art Right => Named("Right");

    public static Art Check => Named("Check");

    public static Art Cross => Named("Cross");

    public static Art Named(string name)
    {
        if (!icons.TryGetValue(name, out var icon))
            icons[name] = icon = new Art((canvas, area) => Paint(canvas, area, name, Color.White));
        return icon;
    }

    /// <summary>Paints an icon as large as fits into an area, from its file: for use inside other art.</summary>
    public static void Paint(SKCanvas canvas, SKRect area, string name, Color color)
    {
        var svg = Read($"Icons/{name}.svg");
        // The viewBox must hold four numbers parted by single spaces: left, top, width and height.
        float[] box =
            [.. svg.Attribute("viewBox")!.Value.Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture))];
        canvas.Save();
        canvas.Translate(area.MidX, area.MidY);
        // The smaller ratio keeps the proportions: a 24 by 12 box in a 48 by 48 area is scaled by
        // 2, not 4, and fills 48 by 24 in the middle.
        canvas.Scale(MathF.Min(area.Width / box[2], area.Height / box[3]));
        // Canvas transforms act on the drawing last to first, so this one first brings the centre
        // of the viewBox to the origin.
        canvas.Translate(-box[0] - box[2] / 2, -box[1] - box[3] / 2);
        canvas.ClipRect(SKRect.Create(box[0], box[1], box[2], box[3]), antialias: true);
        foreach (var element in svg.Descendants(svg.Name.Namespace + "path"))
        {
            using var path = SKPath.ParseSvgPathData(element.Attribute("d")!.Value);
            path.FillType = (string?)element.Attribute("fill-rule") == "evenodd" ? SKPathFillType.EvenOdd : SKPathFillType.Winding;
            // A path with a stroke-width is only stroked and its fill is ignored; one without is
            // only filled.
            canvas.DrawPath(path, (float?)element.Attribute("stroke-width") is { } width
                ? Brush.Stroke(OwnColor(element.Attribute("stroke")) ?? color, width)
                : Brush.Fill(OwnColor(element.Attribute("fill")) ?? color));
        }
        canvas.Restore();
    }

    private static XElement Read(string asset)
    {
        try
        {
            return XElement.Parse(Assets.ReadText(asset));
        }
        catch (XmlException error)
        {
            throw new AssetException(asset, "is not an icon.", error);
        }
    }

    /// <summary>
    /// Null means the caller's colour is used. That covers a missing attribute, black, and words
    /// such as "none" that do not parse as hex; #ff0000 stays red.
    /// </summary>
    private static Color? OwnColor(XAttribute? paint) =>
        SKColor.TryParse(paint?.Value, out var color) && color != SKColors.Black ? Color.Hex((uint)color) : null;
}
