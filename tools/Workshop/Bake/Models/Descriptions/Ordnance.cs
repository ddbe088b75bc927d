/*
 * Builds a depth charge and a torpedo, each a single mesh lying along z about its middle and
 * returned as one part named Near.
 */
namespace Workshop.Bake.Models;

internal static class Ordnance
{
    /// <summary>A depth charge: a drum with rolled rims and the pistol in one end.</summary>
    public static Part[] Bomb()
    {
        Mesh mesh = new();
        mesh.Turn(Paints.Grey, Vector3.Zero, Vector3.UnitZ, 14,
            (-.35f, .225f), (-.24f, .225f), (0, .225f), (.24f, .225f), (.35f, .225f));
        foreach (float z in new[] { -.35f, -.12f, .12f, .35f })
            mesh.Hoop(Paints.Black, Vector3.UnitZ * z, Vector3.UnitZ, .222f, .014f, 14);
        mesh.Rod(Paints.Brass, new(0, 0, -.37f), new(0, 0, .39f), .06f, 8);
        return [new("Near", mesh)];
    }

    public static Part[] Torpedo()
    {
        const float Radius = .267f;
        Mesh mesh = new();
        // The grey body and the dark nose are separate turnings that meet at z 2.4 with the same
        // radius, so the joint shows no step.
        mesh.Turn(Paints.Grey, Vector3.Zero, Vector3.UnitZ, 14,
            (-3.4f, .05f), (-2.7f, .17f), (-1.8f, .25f), (-1.2f, Radius), (2.4f, Radius));
        mesh.Turn(Paints.DarkGrey, Vector3.Zero, Vector3.UnitZ, 14,
            (2.4f, Radius), (3, Radius), (3.25f, .22f), (3.42f, .13f), (3.48f, .04f));
        mesh.Rod(Paints.Brass, new(0, 0, -3.58f), new(0, 0, 3.58f), .03f);
        foreach (var tip in Outline.Circle(Vector3.Zero, Vector3.UnitZ, Radius, 4))
            mesh.Sheet(Paints.Grey, new(0, 0, -2.2f), tip - Vector3.UnitZ * 2.8f, tip - Vector3.UnitZ * 3.3f, new(0, 0, -3.3f));
        mesh.Screw(Paints.Brass, new(0, 0, -3.42f), .21f, 4, .25f);
        // The opposite sign on the last number gives this screw the opposite hand to the one ahead
        // of it.
        mesh.Screw(Paints.Brass, new(0, 0, -3.52f), .19f, 4, -.25f);
        return [new("Near", mesh)];
    }
}
