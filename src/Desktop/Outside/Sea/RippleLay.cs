namespace Desktop;

/// <summary>
/// How a tile of ripples lies on the sea at one range. Near the eye it lies flat, by east and north. Farther out a wave shows
/// its height and hides the water behind it, so there the tile is laid by bearing and range and drawn out along the range:
/// waves keep their shape out to the horizon where a flat tile would blur or shimmer.
/// </summary>
internal sealed class RippleLay(float range, float tileSize, int tilePixels)
{
    private const float FlatWithin = 16;
    private const float WidthOverHeight = 6.5f;

    private Vector2 offset = new(Noise.Hash((int)range, 1), Noise.Hash((int)range, 2));

    public bool IsPolar => range > FlatWithin;

    /// <summary>The scale and the offset that lead to a place in the tile.</summary>
    public Vector4 Mapping { get; private set; }

    public float MipLevel { get; private set; }

    /// <param name="turn">Radians that the view has turned since the last frame.</param>
    public void Follow(in Viewpoint view, float heading, float turn, Vector2 travel)
    {
        float height = Math.Max(view.Eye.Y, 1.5f);
        // A long lens is given smaller ripples, or it would only magnify their texels.
        float lens = Math.Clamp(MathF.Sqrt(view.HalfExtent.Y * 2.4f), 0.55f, 1);
        float across = 1 / (tileSize * lens * MathF.Sqrt(Math.Max(0.2f, range / 48)));
        float along = IsPolar ? across * Math.Min(1, WidthOverHeight * height / range) : across;
        if (IsPolar)
        {
            var (sin, cos) = MathF.SinCos(heading);
            offset += new Vector2((turn * range + travel.X * cos - travel.Y * sin) * across, (travel.X * sin + travel.Y * cos) * along);
        }
        else
        {
            offset += travel * across;
        }
        offset -= Vector2.Truncate(offset);
        Mapping = IsPolar
            ? new Vector4(range * across, along, offset.X, offset.Y - range * along)
            : new Vector4(across, along, offset.X, offset.Y);

        float texels = tilePixels * view.PixelAngle * range * Math.Max(across, along * range / height * 0.55f);
        MipLevel = Math.Max(0, MathF.Round(MathF.Log2(texels)));
    }
}
