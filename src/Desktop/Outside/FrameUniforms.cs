/*
 * The struct is copied byte for byte into uniform buffer 0 once a frame, so its order and sizes
 * must match the block in the shaders. Each Vector3 is followed by a float, and the pair fills
 * sixteen bytes; a field added alone would shift all that come after it.
 */
using System.Runtime.CompilerServices;

namespace Desktop;

/// <summary>What every shader knows of the frame: the block "Frame" of Common.glsl, field for field.</summary>
internal struct FrameUniforms
{
    public Matrix4x4 ViewProjection;
    public Vector3 ViewRight;
    public float HalfWidth;
    public Vector3 ViewUp;
    public float HalfHeight;
    public Vector3 ViewForward;
    public float PixelAngle;
    public Vector3 Eye;
    public float Time;
    public Vector3 LightWay;
    public float Glitter;
    public Vector3 LightColor;
    public float DiscSize;
    public Vector3 Ambient;
    public float Stars;
    public Vector3 Zenith;
    public float MoonShown;
    public Vector3 Horizon;
    public float Haze;
    public Vector3 GlowWay;
    public float FogStart;
    public Vector3 GlowColor;
    public float FogRate;
    public Vector3 CloudLit;
    public float Cumulus;
    public Vector3 CloudShade;
    public float Deck;
    public Vector3 DeckColor;
    public float Murk;
    public Vector3 WaterColor;
    public float Translucence;
    public Vector3 FlashPlace;
    public float Roughness;
    public Vector3 FlashColor;
    public float Whitecaps;
    /// <summary>
    /// Follows a matrix of 64 bytes and seventeen pairs of 16, so it begins at byte 336 and takes
    /// 128.
    /// </summary>
    public InlineArray8<Vector4> Swells;
    public Vector4 SwellAtEye;
}
