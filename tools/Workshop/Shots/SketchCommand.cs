using Harness;
using Simulation;

namespace Workshop.Shots;

/// <summary>
/// <c>sketch DIR [PREFIX] [WIDTHxHEIGHT] [LANGUAGE]</c>: the shots whose names begin so, painted without a window and
/// so without the 3D world. It lists every text that is cut short.
/// </summary>
internal static class SketchCommand
{
    public static int Run(string[] args)
    {
        if (args.Length == 0)
        {
            Console.Error.WriteLine("sketch DIR [PREFIX] [WIDTHxHEIGHT] [LANGUAGE]");
            return 2;
        }
        Directory.CreateDirectory(args[0]);
        int[] size = [.. (args.ElementAtOrDefault(2) ?? "1280x720").Split('x').Select(int.Parse)];
        foreach (var shot in ShotCatalog.All
            .Where(shot => shot.Name.StartsWith(args.ElementAtOrDefault(1) ?? "", StringComparison.Ordinal)))
        {
            using var game = new GameDriver();
            game.Resize(size[0], size[1]);
            if (args.Length > 3)
            {
                GameController.SetLanguage(args[3]);
                game.Restart();
            }
            shot.Arrange(game);
            game.MoveMouse(Vector2.Zero);
            game.SavePicture(Path.Combine(args[0], $"{shot.Name}.png"));
            foreach (var label in game.Overflowing())
                Console.WriteLine($"{shot.Name}: {label} is cut short: {label.Text}");
        }
        return 0;
    }
}
