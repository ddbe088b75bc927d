using Platform.Files;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Desktop;

/// <summary>The pictures under "Shaders/" whose four channels are data for the shaders; <c>bake patterns</c> makes them.</summary>
internal static class Patterns
{
    public static Texture Load(GL gl, string name, bool mipmaps)
    {
        string asset = $"Shaders/{name}.png";
        using var codec = SKCodec.Create(new MemoryStream(Assets.ReadBytes(asset))) ?? throw new AssetException(asset, "is not a picture.");
        using var picture = SKBitmap.Decode(codec, new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        return new Texture(gl, picture.Width, picture.Height, picture.GetPixelSpan(), repeats: true, mipmaps);
    }
}
