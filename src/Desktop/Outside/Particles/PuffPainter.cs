/*
 * A frame runs Begin, then any number of Add and Flash, then Draw. Begin keeps the view that the
 * later steps cull, sort and turn the puffs by. Draw sorts them, spreads each into four corners
 * and sends them in one call, while the strongest flash is read by the renderer for the frame's
 * uniforms.
 */
using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>Collects a frame's particles and draws them from the farthest to the nearest.</summary>
internal sealed class PuffPainter
{
    private const int Capacity = 4096;
    private const int AtlasSide = 2;

    private readonly Shader shader;
    private readonly Texture atlas;
    private readonly Geometry geometry;
    private readonly Puff[] puffs = new Puff[Capacity];
    private readonly float[] nearness = new float[Capacity];
    private readonly Corner[] corners = new Corner[Capacity * 4];
    private Viewpoint view;
    private int count;
    private float brightestFlash;

    public PuffPainter(GL gl)
    {
        shader = new Shader(gl, "Puff", "Puff");
        atlas = Patterns.Load(gl, "Puffs", mipmaps: true);
        // The indices never change, so they are built once for the full capacity. The sizes 3, 2,
        // 4 and 1 must follow the fields of Corner.
        geometry = new Geometry(gl, [.. Enumerable.Range(0, Capacity).SelectMany(i => Geometry.GridIndices(1, 1, i * 4))], 3, 2, 4, 1);
    }

    public ref readonly Viewpoint View => ref view;

    public Vector3 FlashPlace { get; private set; }

    public Vector3 FlashColor { get; private set; }

    /// <summary>
    /// Without a flash the light is black and far overhead.
    /// </summary>
    public void Begin(in Viewpoint viewpoint) =>
        (view, count, brightestFlash, FlashPlace, FlashColor) = (viewpoint, 0, 0, Vector3.UnitY * Viewpoint.Far, Vector3.Zero);

    public void Add(in Puff puff)
    {
        // Once the array is full, further puffs are dropped, as are those too faint or out of
        // view.
        if (count == Capacity || puff.Opacity < 0.01f || !view.Sees(puff.Place, puff.Radius * Math.Max(1, puff.Stretch)))
            return;
        // Negated, so that an ascending sort puts the farthest first: depths 100 and 10 become
        // -100 and -10.
        nearness[count] = -Vector3.Dot(puff.Place - view.Eye, view.Forward);
        puffs[count++] = puff;
    }

    /// <summary>Offers a fire as a light. The one that is brightest from the eye is taken.</summary>
    public void Flash(Vector3 place, float power)
    {
        // The added 1 keeps this finite at the fire itself. A power of 3150 at 100 metres counts
        // 0.31 and loses to 396 at 20 metres, with 0.99.
        float seen = power / (Vector3.DistanceSquared(place, view.Eye) + 1);
        if (seen > brightestFlash)
            (brightestFlash, FlashPlace, FlashColor) = (seen, place, new Vector3(1, 0.4f, 0.1f) * power);
    }

    public void Draw()
    {
        if (count == 0)
            return;
        nearness.AsSpan(0, count).Sort(puffs.AsSpan(0, count));
        for (int i = 0; i < count; i++)
            Spread(puffs[i], corners.AsSpan(i * 4, 4));
        shader.Use().Set("puffs", atlas);
        geometry.Fill<Corner>(corners.AsSpan(0, count * 4), everyFrame: true).Draw(0, count * 6);
    }

    private void Spread(in Puff puff, Span<Corner> quad)
    {
        var (sin, cos) = MathF.SinCos((Noise.Hash(puff.Look, 7) - 0.5f) * (puff.IsSpray ? 0.3f : 1.4f));
        // Mirroring reverses the winding, so face culling must be off.
        float mirror = Noise.Hash(puff.Look, 8) < 0.5f ? -1 : 1;
        var upright = view.Up * puff.Stretch;
        var right = (view.Right * cos + upright * sin) * (puff.Radius * mirror);
        var up = (upright * cos - view.Right * sin) * puff.Radius;
        var matter = new Vector4(puff.Albedo, Math.Min(puff.Opacity, 1));
        // Picture 3 is for spray; the others share the first three.
        int picture = puff.IsSpray ? 3 : (int)(Noise.Hash(puff.Look, 9) * 3);
        for (int i = 0; i < 4; i++)
        {
            int x = i & 1, y = i >> 1;
            var inAtlas = new Vector2(picture % AtlasSide + x, picture / AtlasSide + y) / AtlasSide;
            // The corners run top left, top right, bottom left, bottom right, as bits 0 and 1 of
            // i.
            quad[i] = new Corner(puff.Place + right * (2 * x - 1) + up * (1 - 2 * y), inAtlas, matter, puff.Heat);
        }
    }

    private readonly record struct Corner(Vector3 Place, Vector2 InAtlas, Vector4 Matter, float Heat);
}
