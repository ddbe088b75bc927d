/*
 * Turns each chosen description, a method that returns the parts of one model, into a .glb file
 * and a line on the console. Run checks the names, then builds the parts, shades their meshes and
 * writes them, in that order. The method's own name serves on the command line and as the file
 * name, so renaming it changes both.
 */
namespace Workshop.Bake.Models;

/// <summary><c>bake models [NAME...]</c>: builds the named models, or all of them, into <c>assets/Models</c>.</summary>
internal static class ModelRecipe
{
    /// <summary>Each description bears the name of its model.</summary>
    private static readonly Func<Part[]>[] descriptions =
    [
        Escorts.Trawler, Escorts.Corvette, Escorts.Sloop, Escorts.FourStacker, Escorts.Destroyer,
        Merchants.Drifter, Merchants.Coaster, Merchants.Collier, Merchants.Tramp, Merchants.Freighter, Merchants.Tanker,
        Merchants.CargoLiner, Merchants.Troopship,
        Submarine.Boat, Submarine.MilkCow, Guns.Gun88, Guns.Gun20, Aircraft.Airplane, Ordnance.Bomb, Ordnance.Torpedo, Port.Harbour,
    ];

    public static void Run(string[] names)
    {
        // One unknown name stops the run before any model is built; the match is case-sensitive.
        if (names.Except(descriptions.Select(describe => describe.Method.Name)).FirstOrDefault() is { } unknown)
            throw new ArgumentException($"There is no model named {unknown}.");
        string folder = Directory.CreateDirectory(Path.Combine(BakeCommand.Checkout, "assets", "Models")).FullName;
        // Descriptions run side by side, so they must not change anything they share, and the
        // console lines come in no fixed order.
        Parallel.ForEach(descriptions.Where(describe => names.Length == 0 || names.Contains(describe.Method.Name)), describe =>
        {
            var parts = describe();
            List<string> sizes = [];
            foreach (var part in parts)
                if (part.Mesh is { } mesh)
                {
                    mesh.Shade();
                    sizes.Add($"{part.Name} {mesh.Triangles.Count / 3} triangles, {mesh.Lines.Count / 2} lines");
                }
            GlbWriter.Write(Path.Combine(folder, describe.Method.Name + ".glb"), parts);
            Console.WriteLine($"{describe.Method.Name}: {string.Join("; ", sizes)}");
        });
    }
}
