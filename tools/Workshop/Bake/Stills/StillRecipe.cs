using Desktop;
using Harness;
using Platform.Files;
using SkiaSharp;

namespace Workshop.Bake;

/// <summary><c>bake stills [NAME]</c>: the pictures behind menus and results, taken with the game's own renderer.</summary>
internal static class StillRecipe
{
    private const int Width = 1920;
    private const int Height = 1080;
    private const int Quality = 88;

    public static void Run(string[] names)
    {
        using var window = new Window(hidden: true);
        foreach (var (name, arrange) in Stills.All.Where(still => names.Length == 0 || names.Contains(still.Key)))
        {
            // A renderer remembers where its waves had got to, and a still must not depend on those taken before it.
            using var renderer = new Renderer(window);
            using var game = new GameDriver();
            arrange();
            using var large = renderer.Capture(2 * Width, 2 * Height);
            using var picture = large.Resize(new SKSizeI(Width, Height), new SKSamplingOptions(SKFilterMode.Linear));
            picture.Save(Assets.PathOf($"Pictures/{name}.jpg"), Quality);
        }
    }
}
