using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Workshop.Bake;

/// <summary>
/// <c>bake confusables confusables.json</c>: the exchange's table of letters drawn alike, from the Unicode consortium's
/// confusables as Debian's python3-confusable-homoglyphs carries them.
/// </summary>
/// <remarks>
/// That file names, for each character, those it is confused with, in both directions, right-to-left ones between
/// left-to-right marks: each source character beside its prototype, and each prototype beside all its sources. So every
/// group is a star around its prototype, which is the one of several characters, or the member that all the others name.
/// Where a group is a pair of single characters the direction is lost, and the lower is taken; either gives the same
/// groups, which is all that a comparison of skeletons asks.
/// </remarks>
internal static class ConfusablesRecipe
{
    private const string Table = "src/ExchangeService/Data/confusables.txt";

    private const string Heading = """
        # Characters that are drawn alike: each line gives a character and the prototype of its group, in hexadecimal code
        # points. A text's skeleton writes each character as its prototype; two texts with the same skeleton read alike.
        #
        # Derived from the Unicode consortium's confusables of Unicode Technical Standard 39, as carried by Debian's package
        # python3-confusable-homoglyphs 3.2.0, by "bake confusables" of the workshop.
        # Copyright © 1991-2022 Unicode, Inc. Distributed under the Terms of Use in https://www.unicode.org/copyright.html,
        # under the Unicode licence for data files, whose notice is in THIRD-PARTY.txt.

        """;

    public static void Run(string[] args)
    {
        if (args is not [string source])
            throw new ArgumentException("Give the path of confusables.json.");
        var named = JsonSerializer.Deserialize<Dictionary<string, Confused[]>>(File.ReadAllText(source))!;
        Dictionary<string, HashSet<string>> neighbours = [];
        foreach (var (key, others) in named)
        {
            neighbours.TryAdd(Bare(key), []);
            foreach (var other in others)
            {
                neighbours[Bare(key)].Add(Bare(other.c));
                neighbours.TryAdd(Bare(other.c), []);
            }
        }

        Dictionary<int, string> prototypes = [];
        HashSet<string> seen = [];
        foreach (string start in neighbours.Keys)
        {
            if (!seen.Add(start))
                continue;
            List<string> group = [start];
            for (int i = 0; i < group.Count; i++)
                group.AddRange(neighbours[group[i]].Where(seen.Add));
            string prototype = Prototype(group, neighbours);
            foreach (string member in group.Where(member => member != prototype))
                prototypes[char.ConvertToUtf32(member, 0)] = prototype;
        }

        // A prototype is written in prototypes too, whichever member of a pair was taken for it.
        for (bool changed = true; changed;)
        {
            changed = false;
            foreach (var (point, prototype) in prototypes.ToList())
            {
                string written = string.Concat(prototype.EnumerateRunes()
                    .Select(rune => prototypes.GetValueOrDefault(rune.Value, rune.ToString())));
                (prototypes[point], changed) = written == prototype ? (prototype, changed) : (written, true);
            }
        }

        var lines = prototypes.OrderBy(pair => pair.Key).Select(pair => string.Create(CultureInfo.InvariantCulture,
            $"{pair.Key:X4} ; {string.Join(' ', pair.Value.EnumerateRunes().Select(rune => rune.Value.ToString("X4", CultureInfo.InvariantCulture)))}"));
        File.WriteAllText(Path.Combine(BakeCommand.Checkout, Table), Heading + string.Join('\n', lines) + "\n", new UTF8Encoding(false));
        Console.WriteLine($"{prototypes.Count} characters in {prototypes.Values.Distinct().Count()} groups");
    }

    // Right-to-left characters come between left-to-right marks there, which belong to no character.
    private static string Bare(string characters) => characters.Replace("\u200E", "", StringComparison.Ordinal);

    private static string Prototype(List<string> group, Dictionary<string, HashSet<string>> neighbours)
    {
        var longer = group.Where(member => member.EnumerateRunes().Count() > 1).ToList();
        string prototype = longer.Count switch
        {
            1 => longer[0],
            0 when group.Count == 2 => group.MinBy(member => char.ConvertToUtf32(member, 0))!,
            0 => group.Single(member => neighbours[member].Count == group.Count - 1),
            _ => throw new InvalidDataException($"Two prototypes in one group: {string.Join(", ", longer)}"),
        };
        if (group.Any(member => member != prototype && !neighbours[member].SetEquals([prototype])))
            throw new InvalidDataException($"The group of {prototype} is no star.");
        return prototype;
    }

    private sealed record Confused(string c, string n);
}
