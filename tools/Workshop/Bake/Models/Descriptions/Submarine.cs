/*
 * Assembles a submarine from curves that give heights and fractions of breadth along its length, z
 * from -33.5 to 33.5 with the bow positive and the waterline at y 0. Build makes a near and a far
 * mesh for a type of boat, and both types differ only in beam, deck breadth and the fit-out passed
 * in. Plate and Tower run for both meshes, the finer work for the near one, and Weather last. Side
 * and HalfDeck turn the curves into points that hull and fittings share.
 */
namespace Workshop.Bake.Models;

/// <summary>Our own boat, and the supply boat, which has the same profile on a far broader hull.</summary>
internal sealed partial class Submarine(Mesh mesh, float beam, float deckBreadth)
{
    private const float End = 33.5f;

    private static readonly Color topsides = Color.Hex(0x767f84);
    private static readonly Color bottom = Color.Hex(0x41474b);
    private static readonly Color slats = Color.Hex(0x5c5952);

    private static readonly Curve deck = new((-End, .55f), (-24, 1.15f), (-12, 1.5f), (12, 1.5f), (24, 1.9f), (End, 2.6f));
    private static readonly Curve keel =
        new((-End, -.3f), (-28, -1.7f), (-20, -3.9f), (-12, -4.6f), (18, -4.6f), (28, -3.9f), (End, -2.6f));
    /// <summary>
    /// Casing and belly are fractions of a full breadth, which lets one set of lines serve both
    /// beams; deck and keel are true heights.
    /// </summary>
    private static readonly Curve casing =
        new((-End, .04f), (-28, .45f), (-14, .85f), (-4, 1), (10, 1), (22, .62f), (31, .25f), (End, .04f));
    private static readonly Curve belly = new((-End, .02f), (-25, .55f), (-12, 1), (10, 1), (24, .56f), (End, .01f));
    /// <summary>
    /// Zero at both ends shrinks the side tanks' rings to a point there.
    /// </summary>
    private static readonly Curve saddle = new((-19, 0), (-14, .72f), (-6, 1), (5, 1), (13, .72f), (18, 0));

    public static Part[] Boat() => Build(6.2f, 3.3f, boat => boat.ForwardDeck());

    public static Part[] MilkCow() => Build(9.4f, 6.2f, boat => boat.SupplyGear());

    private static Part[] Build(float beam, float deckBreadth, Action<Submarine> fitOut)
    {
        return [new("Near", Launch(new(near: true))), new("Far", Launch(new(near: false)))];

        Mesh Launch(Mesh mesh)
        {
            Submarine boat = new(mesh, beam, deckBreadth);
            boat.Plate();
            boat.Tower();
            if (mesh.Near)
            {
                boat.Casing();
                boat.Underwater();
                boat.TowerPlating();
                boat.BridgeFittings();
                fitOut(boat);
            }
            mesh.Weather(.55f);
            return mesh;
        }
    }

    /// <summary>
    /// The division by two turns breadth into distance from the centre line: at full casing a deck
    /// breadth of 3.3 gives 1.65.
    /// </summary>
    private float HalfDeck(float z) => casing[z] * deckBreadth / 2;

    /// <summary>The starboard side of the casing, from the deck's edge (0) down to the waterline (1).</summary>
    private Vector3 Side(float z, float down) =>
        Raked(HalfDeck(z) + down * belly[z] * .4f - down * (z > 20 ? HalfDeck(z) * (z - 20) / 18 : 0), deck[z] * (1 - down), z);

    /// <summary>
    /// Slopes the stem by drawing points aft the further they lie below the deck. The eighth power
    /// confines this to the bow: at the waterline it is about 1.6 at z 33.5 but only .08 at z 24,
    /// and nothing aft of midships.
    /// </summary>
    private static Vector3 Raked(float x, float y, float z) =>
        new(x, y, z - MathF.Pow(MathF.Max(0, z) / End, 8) * (deck[z] - y) * .62f);

    private void Plate()
    {
        float[] frames = [.. Mesh.Spread(-End, End, mesh.Near ? 68 : 10)];
        Color[] strakes = mesh.Near
            ? [bottom, bottom, bottom, bottom, bottom, bottom, topsides, topsides, Paints.DarkGrey, Paints.Black]
            : [bottom, bottom, topsides, slats];
        // Strips run up one side and down the other, so the far half is folded back: of 20 near
        // strips, number 19 takes strake 0 and number 10 strake 9. The strakes must match the
        // strips in one half of Section, ten near and four far.
        mesh.Loft(Array.ConvertAll(frames, Section), (_, point) => strakes[Math.Min(point, 2 * strakes.Length - 1 - point)]);
        // At full size the tank's outer edge reaches exactly half the beam, which is why Section
        // holds the hull itself .75 further in.
        Mesh.BothSides(side => mesh.Loft(bottom * 1.2f, [.. Mesh.Spread(-19, 18, mesh.Near ? 24 : 5).Select(z => Outline.Circle(
            new(side * (beam / 2 - 1.5f - (1 - saddle[z]) * .2f), -.62f, z), Vector3.UnitZ, 1.5f * saddle[z],
                mesh.Near ? 16 : 5))]));

        // Points go from keel to crown, and both versions must keep that order for the strake
        // colours to fit. The crown takes the edge's height, so the deck is flat across.
        Vector3[] Section(float z)
        {
            float half = belly[z] * (beam / 2 - .75f), depth = keel[z];
            Vector3 low = Raked(0, depth, z), widest = Raked(half, depth * .42f, z), edge = Side(z, 0), crown = edge with { X = 0 };
            return mesh.Near
                ? Outline.Mirrored(low, Raked(half * .45f, depth * .93f, z), Raked(half * .85f, depth * .7f, z), widest,
                    Raked(half * .92f, depth * .17f, z), Side(z, 1), Side(z, .8f), Side(z, .4f), edge, edge with
                    { X = edge.X * .8f }, crown)
                : Outline.Mirrored(low, widest, Side(z, 1), edge, crown);
        }
    }

    private void Underwater() => Mesh.BothSides(side =>
    {
        foreach (var (y, z) in new[] { (-2.6f, 26.5f), (-2.5f, -28f) })
            mesh.Foil(bottom, Vector3.UnitY * .14f, (new(0, y, z), 1.7f), (new(side * 2.8f, y, z - .2f), 1.3f));
        mesh.Foil(bottom, Vector3.UnitX * .12f, (new(side * .9f, -3.4f, -30), 1.5f), (new(side * .5f, -.5f, -29.8f), 1.9f));
        mesh.Rod(bottom, new(side * 1.2f, -2.4f, -19), new(side * 1.3f, -2.5f, -27.3f), .16f);
        // The screw sits .2 ahead of the shaft's end and must move with it.
        mesh.Screw(Paints.Brass, new(side * 1.3f, -2.5f, -27.1f), .8f, 3, .35f);
    });
}
