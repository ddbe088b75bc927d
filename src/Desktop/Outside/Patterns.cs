using Platform.Files;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Desktop;

/// <summary>The pictures under "Shaders/" whose four channels are data for the shaders; <c>bake patterns</c> makes them.</summary>
internal static class Patterns
{
    private static readonly Dictionary<string, Task<(SKSizeI Size, byte[] Pixels)>> readAhead = [];

    /// <summary>Decodes every pattern on other threads, for its next loading.</summary>
    public static void ReadAhead()
    {
        foreach (string name in Assets.NamesIn("Shaders", ".png"))
            readAhead[name] = Task.Run(() => Decode(name));
    }

    public static Texture Load(GL gl, string name, bool mipmaps)
    {
        var (size, pixels) = readAhead.Remove(name, out var decoding) ? decoding.GetAwaiter().GetResult() : Decode(name);
        return new Texture(gl, size.Width, size.Height, pixels, repeats: true, mipmaps);
    }

    // Into an array, because the collector gives memory back to the system, and the native heap hardly does.
    private static (SKSizeI, byte[]) Decode(string name)
    {
        string asset = $"Shaders/{name}.png";
        using var codec = SKCodec.Create(new MemoryStream(Assets.ReadBytes(asset))) ?? throw new AssetException(asset, "is not a picture.");
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        return codec.GetPixels(info, out byte[] pixels) == SKCodecResult.Success
            ? (info.Size, pixels)
            : throw new AssetException(asset, "is broken.");
    }
}
