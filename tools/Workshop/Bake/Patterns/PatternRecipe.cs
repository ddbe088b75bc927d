/*
 * Bakes the chosen textures to PNG files. Run names each picture with its size and a function from
 * texel to four channels; the local Bake filters by name, and Write evaluates the function in
 * parallel and saves the bytes.
 */
using Platform.Files;
using SkiaSharp;

namespace Workshop.Bake;

/// <summary><c>bake patterns [NAME]</c>: the pictures that the shaders read as data.</summary>
internal static class PatternRecipe
{
    public static void Run(string[] names)
    {
        Bake("Noise", 256, 256, at => new Vector4(
            TilingNoise.Layered(at, 4, 6, 1, 0.68f), TilingNoise.Layered(at, 8, 5, 2, 0.65f),
            TilingNoise.Layered(at, 8, 5, 3, 0.8f), TilingNoise.Layered(at, 16, 4, 4, 0.7f)));
        Bake("Puffs", 384, 384, PuffAtlas.At);
        // Lazy, so the costly cloud field is built only if Clouds is baked, and once for the
        // threads that share it.
        var clouds = new Lazy<Cloudscape>();
        Bake("Clouds", 4096, 768, at => clouds.Value.At(at));

        void Bake(string name, int width, int height, Func<Vector2, Vector4> texel)
        {
            // No names means every picture; a name must match exactly, including case.
            if (names.Length == 0 || names.Contains(name))
                Write(name, width, height, texel);
        }
    }

    private static void Write(string name, int width, int height, Func<Vector2, Vector4> texel)
    {
        byte[] bytes = new byte[width * height * 4];
        // Texels are computed in no fixed order on several threads, so the function must not
        // change shared state.
        Parallel.For(0, width * height, i =>
        {
            var value = texel(new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height));
            for (int channel = 0; channel < 4; channel++)
                bytes[i * 4 + channel] = (byte)MathF.Round(Math.Clamp(value[channel], 0, 1) * 255);
        });
        // The fourth channel is data, not opacity, so the others are declared as not multiplied by
        // it.
        using var image = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul), bytes);
        using var png = image.Encode();
        File.WriteAllBytes(Assets.PathOf($"Shaders/{name}.png"), png.ToArray());
    }
}
