namespace Workshop.Bake;

/// <summary><c>bake RECIPE [arguments]</c>: makes committed assets anew from their descriptions.</summary>
internal static class BakeCommand
{
    private static readonly Dictionary<string, Action<string[]>> recipes = new()
    {
        ["models"] = Models.ModelRecipe.Run,
        ["sounds"] = Sounds.SoundBaker.Run,
        ["chart"] = ChartRecipe.Bake,
        ["stills"] = StillRecipe.Run,
        ["tutorial"] = TutorialRecipe.Run,
        ["patterns"] = PatternRecipe.Run,
    };

    /// <summary>The root of the checkout, under which recipes find their sources and leave their results.</summary>
    public static string Checkout => Path.GetDirectoryName(Platform.Files.Assets.Folder)!;

    public static int Run(string[] args)
    {
        if (args.Length == 0 || !recipes.TryGetValue(args[0], out var recipe))
        {
            Console.Error.WriteLine($"Recipes: {string.Join(", ", recipes.Keys)}");
            return 2;
        }
        recipe(args[1..]);
        return 0;
    }
}
