/*
 * Turns the shot catalog into PNG files, one for each shot whose name matches. Run and Sketch
 * differ only in how they take the picture, and TakeAll does the rest: it checks the arguments,
 * stages each shot, saves it and reports. The exit code is 0 when all went well, 1 when a shot
 * failed and 2 for wrong arguments.
 */
using System.Globalization;
using Desktop;
using GameData;
using Harness;
using SkiaSharp;

namespace Workshop.Shots;

/// <summary>
/// <c>shots DIR [--language NAME] [--only PREFIX] [--size WxH]</c>: a PNG of every shot through the real renderer, and a
/// list of the texts that are cut short. <c>sketch</c> does the same without a window, and so without the 3D world.
/// </summary>
internal static class ShotsCommand
{
    public static int Run(string[] args) => VirtualScreen.Run(() =>
    {
        using var window = new Window(hidden: true);
        using var renderer = new Renderer(window);
        return TakeAll(args, (_, size) => renderer.Capture(size.Width, size.Height));
    });

    public static int Sketch(string[] args) => TakeAll(args, (game, _) => game.Picture());

    private static int TakeAll(string[] args, Func<GameDriver, SKSizeI, SKBitmap> take)
    {
        // DIR and whole pairs of options make an odd count, so an even one, zero included, means
        // that something is missing.
        if (args.Length % 2 == 0
            || !Enum.TryParse(args.Option("--language") ?? nameof(LanguageType.English), ignoreCase: true, out LanguageType language)
            || ParseSize(args.Option("--size") ?? $"{Window.UsualWidth}x{Window.UsualHeight}") is not { } size)
        {
            Console.Error.WriteLine($"DIR [--language {string.Join('|', Enum.GetNames<LanguageType>())}] [--only PREFIX] [--size WxH]");
            return 2;
        }
        int failures = 0;
        foreach (var shot in ShotCatalog.All.Where(shot => shot.Name.StartsWith(args.Option("--only") ?? "", StringComparison.Ordinal)))
        {
            try
            {
                using var game = shot.Stage(language, size);
                using var picture = take(game, size);
                picture.Save(Path.Combine(args[0], $"{shot.Name}.png"));
                Console.WriteLine(string.Join("  cut short: ", game.Overflowing().Select(label => label.FullPath).Prepend(shot.Name)));
            }
            catch (DriverException error)
            {
                // A failed shot is reported and counted, and the next one still runs; other kinds
                // of exception end the run.
                Console.Error.WriteLine(error.Message);
                failures++;
            }
        }
        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// Accepts exactly two positive whole numbers around a small x: "800x600" passes, while "800",
    /// "0x600" and "8x6x4" give null and so the usage text.
    /// </summary>
    private static SKSizeI? ParseSize(string text) =>
        text.Split('x') is [var across, var down]
        && int.TryParse(across, CultureInfo.InvariantCulture, out int width) && width > 0
        && int.TryParse(down, CultureInfo.InvariantCulture, out int height) && height > 0
            ? new SKSizeI(width, height)
            : null;
}
