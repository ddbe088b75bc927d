/*
 * Turns recipes for game sounds into compressed audio files. Run gathers the recipes, keeps those
 * whose names begin with the given prefix, and bakes them in parallel, so a bake must not share
 * changing state with another.
 */
using System.Runtime.InteropServices;
using Platform.Audio;
using Platform.Files;

namespace Workshop.Bake.Sounds;

/// <summary><c>bake sounds [PREFIX]</c>: makes the clips under assets/Sounds. Needs Debian's flite and sox.</summary>
internal static class SoundBaker
{
    public static void Run(string[] args)
    {
        Directory.CreateDirectory(Assets.PathOf("Sounds"));
        Recipe[] recipes = [.. CrewCalls.All, .. BoatSounds.All, .. WeaponSounds.All, .. SeaSounds.All, .. Score.All];
        var chosen = recipes.Where(recipe => recipe.Name.StartsWith(args.FirstOrDefault() ?? "", StringComparison.Ordinal))
            .Select(recipe => (recipe, Path: Assets.PathOf(AudioClip.Named(recipe.Name).FileName))).ToList();
        Parallel.ForEach(chosen, clip => Bake(clip.recipe, clip.Path));
        Console.WriteLine($"{chosen.Count} clips");
    }

    private static void Bake(Recipe recipe, string path)
    {
        // The seed comes from the name alone, since string hash codes differ between runs; "ab"
        // gives (17 * 31 + 97) * 31 + 98 = 19442.
        var foley = new Foley(recipe.Name.Aggregate(17, (seed, letter) => seed * 31 + letter));
        float[][] channels = [.. recipe.Channels(foley).Select(channel => channel.Level(recipe.Level).Limited().Samples)];
        // Two channels become L0 R0 L1 R1; the first sets the length, so a shorter second would
        // throw.
        float[] interleaved = [.. Enumerable.Range(0, channels[0].Length).SelectMany(i => channels.Select(channel => channel[i]))];
        Command.Run("sox", ["-R", "-t", "f32", "-r", $"{Signal.Rate}", "-c", $"{channels.Length}", "-", "-C", "4", "--comment", "", path],
            MemoryMarshal.AsBytes(interleaved.AsSpan()));
    }
}
