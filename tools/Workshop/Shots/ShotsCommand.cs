using Desktop;
using GameData;
using Harness;
using Simulation;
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
        return VirtualScreen.Run(() => TakeAll(args[0], Option(args, "--only") ?? "", languageName == null ? null : language));
    }

    private static string? Option(string[] args, string name) => args.SkipWhile(word => word != name).Skip(1).FirstOrDefault();

    private static int TakeAll(string folder, string prefix, LanguageType? language)
    {
        Directory.CreateDirectory(folder);
        using var window = new Window(hidden: true);
        using var renderer = new Renderer(window);
        int failures = 0;
        foreach (var shot in ShotCatalog.All.Where(shot => shot.Name.StartsWith(prefix, StringComparison.Ordinal)))
        {
            try
            {
                using var game = new GameDriver();
                if (language != null)
                    Speak(game, language.Value);
                shot.Arrange(game);
                game.MoveMouse(Vector2.Zero);
                using var picture = renderer.Capture(Window.UsualWidth, Window.UsualHeight);
                using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
                File.WriteAllBytes(Path.Combine(folder, $"{shot.Name}.png"), png.ToArray());
                Console.WriteLine(string.Join("  cut short: ", game.Overflowing().Select(label => label.FullPath).Prepend(shot.Name)));
            }
            catch (DriverException error)
            {
                Console.Error.WriteLine($"{shot.Name} failed: {error.Message}");
                failures++;
            }
        }
        return failures == 0 ? 0 : 1;
    }

    private static void Speak(GameDriver game, LanguageType language)
    {
        GameController.SetLanguage(Localization.Languages.FirstOrDefault(offered => offered.Type == language)
            ?? throw new DriverException($"{language} is not among the languages offered."));
        game.Restart();
    }
}
