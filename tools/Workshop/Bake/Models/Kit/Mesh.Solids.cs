namespace Workshop.Bake.Models;

internal sealed partial class Mesh
{
    /// <summary>A body turned about an axis, from a profile of distances along it and radii.</summary>
    public void Turn(Color paint, Vector3 origin, Vector3 axis, int sides, params (float Along, float Radius)[] profile) =>
        Loft(paint, [.. profile.Select(step =>
            Outline.Circle(origin + Vector3.Normalize(axis) * step.Along, axis, step.Radius, sides))]);

    public void Rod(Color paint, Vector3 from, Vector3 to, float radius, int sides = 6, float taper = 1) =>
        Turn(paint, from, to - from, sides, (0, radius), (Vector3.Distance(from, to), radius * taper));

    /// <summary>A mast or boom: tapered, and with no ends, which nobody sees.</summary>
    public void Spar(Color paint, Vector3 from, Vector3 to, float radius, float taper = .6f)
    {
        int sides = Near ? 6 : 3;
        Loft([Outline.Circle(from, to - from, radius, sides), Outline.Circle(to, to - from, radius * taper, sides)],
            (_, _) => paint, false);
    }

    /// <summary>A pipe bent along a path.</summary>
    public void Pipe(Color paint, float radius, int sides, params Vector3[] path)
    {
        var rings = new Vector3[path.Length][];
        var across = Outline.Across(path[1] - path[0]);
        for (int i = 0; i < path.Length; i++)
        {
            var along = Vector3.Normalize(path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]);
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            rings[i] = Outline.Circle(path[i], along, radius, sides, across);
        }
        Loft(paint, rings);
    }

    public void Hoop(Color paint, Vector3 centre, Vector3 axis, float radius, float thickness, int sides = 20)
    {
        var circle = Outline.Circle(centre, axis, radius, sides);
        Pipe(paint, thickness, 5, [.. circle, circle[0]]);
    }

    /// <summary>An upright block that stands on the middle of its foot.</summary>
    public void Block(Color paint, Vector3 foot, Vector3 size, float rounding = 0, float taper = 1) => Loft(
        paint,
        Outline.Rounded(foot, size.X, size.Z, rounding, rounding > 0 ? 3 : 1),
        Outline.Rounded(foot + Vector3.UnitY * size.Y, size.X * taper, size.Z * taper, rounding * taper, rounding > 0 ? 3 : 1));

    /// <summary>A floor within a low wall: an open bridge, a gun pit, a crow's nest.</summary>
    public void Tub(Color wall, Color floor, Vector3[] outline, float height)
    {
        Vector3[][] rings = Near
            ? [outline, outline.Raised(height), outline.Grown(-.1f).Raised(.2f)]
            : [outline, outline.Raised(height)];
        Loft(rings, (band, _) => band == 2 ? floor : wall);
    }

    /// <summary>Wires on stanchions along a path.</summary>
    public void Rail(Color paint, Vector3[] path, float height = 1.05f)
    {
        if (!Near)
            return;
        Line(paint, path.Raised(height));
        Line(paint, path.Raised(height / 2));
        foreach (var foot in path)
            Line(paint, foot, foot + Vector3.UnitY * height);
    }

    /// <summary>A wing, fin or blade through sections given by their leading edge and chord.</summary>
    public void Foil(Color paint, Vector3 thickness, params (Vector3 Edge, float Chord)[] sections)
    {
        (float Back, float Out)[] profile = [(0, 0), (.07f, .36f), (.3f, .5f), (.65f, .33f), (1, 0), (.65f, -.25f), (.3f, -.4f),
            (.07f, -.3f)];
        Loft(paint, [.. sections.Select(section =>
            Array.ConvertAll(profile,
                point => section.Edge + section.Chord * (thickness * point.Out - Vector3.UnitZ * point.Back)))]);
    }

    /// <summary>Blades about an axis along z.</summary>
    public void Screw(Color paint, Vector3 hub, float radius, int blades, float breadth)
    {
        foreach (var tip in Outline.Circle(Vector3.Zero, Vector3.UnitZ, radius, blades))
        {
            var edge = (Vector3.Cross(tip, Vector3.UnitZ) + Vector3.UnitZ * radius * .4f) * breadth;
            Sheet(paint, hub, hub + tip * .45f + edge, hub + tip * .85f + edge * .8f, hub + tip, hub + tip * .85f - edge * .8f,
                hub + tip * .45f - edge);
        }
    }
}
