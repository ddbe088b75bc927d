/*
 * Draws the sea's surface in two stages. Prepare renders moving ripples into repeating tiles, and
 * Draw then spreads those tiles over the rings of a mesh that is turned to the view's heading.
 * DrawFromBelow reads the same main tile for the view from under water. The high flag picks the
 * tile, mesh and shader, so one frame's calls need the same value, with Prepare first. The heading
 * kept from the last Draw gives the turn that the lays follow.
 */
using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>The surface of the sea, from above and from below.</summary>
internal sealed class SeaPainter(GL gl, Geometry screen, Texture noise)
{
    private const int HighTilePixels = 256;
    private const int LowTilePixels = 128;

    private readonly Shader rippleShader = new(gl, "Screen", "Ripples");
    private readonly Shader highShader = new(gl, "Sea", "Sea", "FINE");
    private readonly Shader lowShader = new(gl, "Sea", "Sea");
    private readonly Shader underwaterShader = new(gl, "Screen", "Underwater");
    private readonly SeaMesh highMesh = new(gl, columns: 56, rowsToARing: 10);
    private readonly SeaMesh lowMesh = new(gl, columns: 14, rowsToARing: 4);
    private readonly RenderTarget coarse = new(gl, HighTilePixels, HighTilePixels, tile: true);
    private readonly RenderTarget fine = new(gl, HighTilePixels, HighTilePixels, tile: true);
    private readonly RenderTarget sole = new(gl, LowTilePixels, LowTilePixels, tile: true);
    private readonly RippleLay[] coarseLays = Lays(38, HighTilePixels);
    private readonly RippleLay[] fineLays = Lays(8.3f, HighTilePixels);
    private readonly RippleLay[] soleLays = Lays(14, LowTilePixels);
    private float heading;

    /// <summary>Draws this moment's ripples into their tiles; comes before the picture's own target is bound.</summary>
    public void Prepare(Swell swell, bool high)
    {
        // The main tile is coarse or sole, each with its own beat; the fine tile is redrawn only
        // in high detail.
        DrawRipples(high ? coarse : sole, swell.BigTime * (high ? 0.053 : 0.08));
        if (high)
            DrawRipples(fine, swell.SmallTime * 0.1);
    }

    public void Draw(in Viewpoint view, Swell swell, bool high)
    {
        float last = heading;
        heading = MathF.Atan2(view.Forward.X, view.Forward.Z);
        // The remainder takes the short way round: from 3.1 to -3.1 is a turn of about 0.08, not
        // -6.2.
        float turn = MathF.IEEERemainder(heading - last, MathF.Tau);
        var mainLays = high ? coarseLays : soleLays;
        // Lays stand on ring edges, not on rings, so 12 rings need 13 of them and the loop runs up
        // to and including Rings.
        for (int i = 0; i <= SeaMesh.Rings; i++)
        {
            mainLays[i].Follow(view, heading, turn, swell.Travel);
            fineLays[i].Follow(view, heading, turn, swell.Travel);
        }

        var shader = (high ? highShader : lowShader).Use();
        shader.Set("coarse", (high ? coarse : sole).Texture);
        shader.Set("fine", fine.Texture, 1);
        shader.Set("sector", new Vector2(heading, HalfAngle(view)));
        for (int ring = 0; ring < SeaMesh.Rings; ring++)
        {
            // Neighbouring rings share the lay on their common edge, which lets the shader pass
            // from one to the next without a seam.
            var (inner, outer, fineInner, fineOuter) = (mainLays[ring], mainLays[ring + 1], fineLays[ring], fineLays[ring + 1]);
            shader.Set("layScale", [inner.Mapping, outer.Mapping, fineInner.Mapping, fineOuter.Mapping]);
            shader.Set("polar", new Vector2(inner.IsPolar ? 1 : 0, outer.IsPolar ? 1 : 0));
            shader.Set("blur", new Vector4(inner.MipLevel, outer.MipLevel, fineInner.MipLevel, fineOuter.MipLevel));
            (high ? highMesh : lowMesh).DrawRing(ring);
        }
    }

    public void DrawFromBelow(bool high)
    {
        underwaterShader.Use().Set("coarse", (high ? coarse : sole).Texture);
        screen.Draw();
    }

    private static RippleLay[] Lays(float tileSize, int pixels) =>
        [.. Enumerable.Range(0, SeaMesh.Rings + 1).Select(ring => new RippleLay(SeaMesh.RangeOf(ring), tileSize, pixels))];

    /// <summary>Radians to either side of the heading that the corners of the picture reach.</summary>
    private static float HalfAngle(in Viewpoint view)
    {
        // Looking level, ahead is 1. With a pitch of 0.9 and a half extent of 0.5 it is 0.44 -
        // 0.45, below 0: the picture then takes in the point straight below, so the fan must go
        // all the way round. Max keeps a rounding error from giving the root of a negative number.
        float pitch = MathF.Abs(view.Forward.Y);
        float ahead = MathF.Sqrt(Math.Max(0, 1 - pitch * pitch)) - pitch * view.HalfExtent.Y;
        return ahead > 0 ? MathF.Atan2(view.OpenExtent.X * 1.08f, ahead) : MathF.PI;
    }

    private void DrawRipples(RenderTarget tile, double beat)
    {
        tile.Bind();
        // The remainder is taken in double, before the cast, so the beat stays smooth however long
        // the clock has run.
        rippleShader.Use().Set("beat", (float)(beat % Math.Tau));
        rippleShader.Set("noise", noise);
        screen.Draw();
        // The smaller levels must be rebuilt from the new ripples, since Draw asks for blurred
        // ones.
        tile.Texture.RefreshMipmaps();
    }
}
