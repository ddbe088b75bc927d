namespace Workshop.Bake;

/// <summary><c>bake RECIPE [arguments]</c>: makes committed assets anew from their descriptions.</summary>
internal static class BakeCommand
{
    private static readonly Dictionary<string, (Action<string[]> Run, bool NeedsWindow)> recipes = new()
    {
        ["models"] = (Models.ModelRecipe.Run, false),
        ["sounds"] = (Sounds.SoundBaker.Run, false),
        ["chart"] = (ChartRecipe.Bake, false),
        ["stills"] = (StillRecipe.Run, true),
        ["tutorial"] = (TutorialRecipe.Run, true),
        ["patterns"] = (PatternRecipe.Run, false),
        ["confusables"] = (ConfusablesRecipe.Run, false),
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
        return recipe.NeedsWindow ? VirtualScreen.Run(Bake) : Bake();

        int Bake()
        {
            recipe.Run(args[1..]);
            return 0;
        }
    }
}
