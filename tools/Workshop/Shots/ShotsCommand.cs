using Desktop;
using GameData;
using Harness;
using SkiaSharp;

namespace Workshop.Shots;

/// <summary><c>shots DIR [--language NAME] [--only PREFIX]</c>: a PNG of every shot, through the real renderer.</summary>
internal static class ShotsCommand
{
    public static int Run(string[] args)
    {
        string? languageName = Option(args, "--language");
        var language = default(LanguageType);
        if (args.Length % 2 == 0 || (languageName != null && !Enum.TryParse(languageName, ignoreCase: true, out language)))
        {
            Console.Error.WriteLine($"shots DIR [--language {string.Join('|', Enum.GetNames<LanguageType>())}] [--only PREFIX]");
            return 2;
        }
        return VirtualScreen.Run(() => TakeAll(args[0], Option(args, "--only") ?? "", language));
    }

    private static string? Option(string[] args, string name) => args.SkipWhile(word => word != name).Skip(1).FirstOrDefault();

    private static int TakeAll(string folder, string prefix, LanguageType language)
    {
        Directory.CreateDirectory(folder);
        using var window = new Window(hidden: true);
        using var renderer = new Renderer(window);
        int failures = 0;
        foreach (var shot in ShotCatalog.All.Where(shot => shot.Name.StartsWith(prefix, StringComparison.Ordinal)))
        {
            try
            {
                using var game = shot.Stage(language);
                using var picture = renderer.Capture(Window.UsualWidth, Window.UsualHeight);
                using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
                File.WriteAllBytes(Path.Combine(folder, $"{shot.Name}.png"), png.ToArray());
                Console.WriteLine(string.Join("  cut short: ", game.Overflowing().Select(label => label.FullPath).Prepend(shot.Name)));
            }
            catch (DriverException error)
            {
                Console.Error.WriteLine(error.Message);
                failures++;
            }
        }
        return failures == 0 ? 0 : 1;
    }
}
