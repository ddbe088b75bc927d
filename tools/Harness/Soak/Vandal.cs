/*
 * Damages game data at three depths. Spoil works on raw text and may leave a file that no longer
 * parses. Forge reads a save into its tree of items, changes one and writes it back, so the damage
 * sits in the values and not in the syntax. StrangersMission does the like to a JSON copy of a
 * mission and returns the text without touching the disk. The two tree walks, Forge and Change,
 * pick a child at random and go down until they find something to alter.
 */
using System.Text.Json.Nodes;
using GameData;
using Simulation;

namespace Harness.Soak;

/// <summary>Spoils saves, settings and missions as a failing disk does, or somebody with a text editor.</summary>
internal sealed class Vandal(Chance chance)
{
    /// <summary>Spoils one file of a data folder, if it has any, and says what it did.</summary>
    public string Spoil(string folder)
    {
        // The file system promises no order, so the paths are sorted to let the same draw pick the
        // same file.
        string[] files = [.. Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            .Where(file => Path.GetExtension(file) is ".dat" or ".txt").Order(StringComparer.Ordinal)];
        if (files.Length == 0)
            return "nothing to spoil";
        string file = chance.Pick(files);
        string text = File.ReadAllText(file);
        // The place may be the very end. For "abc" and 3, the overwriting way then appends a sign,
        // and its Math.Min keeps the last slice within the text.
        int at = chance.Next(text.Length + 1);
        (string How, Func<string?> Text)[] ways =
        [
            ("delete", () => null),
            ("empty", () => ""),
            ("cut short", () => text[..at]),
            ("scribble into", () => text.Insert(at, Scribbles.Any(chance))),
            ("overwrite a sign of", () => text[..at] + (char)chance.Next(' ', '~') + text[Math.Min(at + 1, text.Length)..]),
            ("put another file in place of", () => File.ReadAllText(chance.Pick(files))),
        ];
        var (how, spoil) = chance.Pick(ways);
        // Only null deletes; an empty string is written as an empty file. Encoding.UTF8 turns half
        // a surrogate pair, left by a cut, into a replacement character, where the default of
        // WriteAllText would throw.
        if (spoil() is { } spoiled)
            File.WriteAllBytes(file, System.Text.Encoding.UTF8.GetBytes(spoiled));
        else
            File.Delete(file);
        return $"{how} {Path.GetFileName(file)}";
    }

    /// <summary>Changes entries of a save and takes the marker's fingerprints away, so that the loaders get to see them.</summary>
    public string Forge(string folder, MissionSave save)
    {
        string marker = Path.Combine(folder, save.GetSaveFilename(MissionSave.Marker));
        string part = Path.Combine(folder, save.GetSaveFilename(chance.OneIn(5) ? MissionSave.Messages : MissionSave.Main));
        // Both files are looked for before either is edited, so a save that lacks one stays as it
        // was.
        if (!File.Exists(marker) || !File.Exists(part))
            return "nothing to forge";
        string done = "";
        Edit(marker, root => root.Items.RemoveAll(item => item.Name == "Check"));
        Edit(part, root => done = Forge(root));
        return $"forge {Path.GetFileName(part)}: {done}";
    }

    /// <summary>A built-in mission as a stranger would send it: under a code of its own, with some values gone astray.</summary>
    public string StrangersMission()
    {
        // Writing and parsing again gives a separate tree, so the changes do not reach the
        // built-in mission.
        var mission = JsonNode.Parse(Json.Write(chance.Pick(Missions.Instance.Main)))!;
        mission[nameof(MissionData.Code)] = $"U_{chance.Next(20)}";
        for (int changes = chance.Scaled(12); changes > 0; changes--)
            Change(mission);
        return mission.ToJsonString();
    }

    private static void Edit(string file, Action<DataStreamGroup> change)
    {
        var stream = new DataStream().Deserialize(File.ReadAllText(file));
        change(stream.Root);
        File.WriteAllText(file, stream.Serialize());
    }

    private string Forge(DataStreamGroup group)
    {
        // An empty group ends the descent with nothing changed.
        if (group.Items.Count == 0)
            return "left";
        var item = chance.Pick(group.Items);
        // Nine times in ten a group is entered, and the names on the way form a path such as
        // "A/B[0] = 7". Otherwise the group itself is altered like any other item.
        if (item is DataStreamGroup inner && !chance.OneIn(10))
            return $"{item.Name}/{Forge(inner)}";
        if (item.Values.Count > 0 && !chance.OneIn(4))
        {
            int index = chance.Next(item.Values.Count);
            // A flag is flipped and so stays readable: "True" becomes "False". Other values give
            // way to a scribble.
            item.Values[index] = bool.TryParse(item.Values[index], out bool flag) ? $"{!flag}" : Scribbles.Any(chance);
            return $"{item.Name}[{index}] = {item.Values[index]}";
        }
        // Reached by one in four of the items with values, and by all that have none.
        bool doubled = chance.OneIn(2);
        if (doubled)
            group.Items.Add(item);
        else
            group.Items.Remove(item);
        return $"{item.Name} {(doubled ? "doubled" : "removed")}";
    }

    private void Change(JsonNode parent)
    {
        JsonNode?[] children = parent is JsonObject record ? [.. record.Select(field => field.Value)] : [.. parent.AsArray()];
        if (children.Length == 0)
            return;
        // The weight is the square root of a child's length as JSON, so large branches are
        // favoured without crowding out the small: 400 characters weigh 20, and 4 weigh 2.
        var child = children[chance.IndexBy([.. children.Select(node => Math.Sqrt(node!.ToJsonString().Length))])]!;
        if (child is JsonValue value)
            value.ReplaceWith(Astray(value));
        else if (child is JsonArray { Count: > 0 } list && chance.OneIn(3))
            chance.Do((1, list.Clear), (1, () => list.RemoveAt(chance.Next(list.Count))), (2, () => list.Add(list[0]!.DeepClone())));
        else
            Change(child);
    }

    /// <summary>
    /// The order of the tests decides: flags flip, whole numbers become 0 to 5 or a number written
    /// as a JSON string, and the rest, fractions such as 2.5 included, becomes a sector's name or a
    /// scribble.
    /// </summary>
    private JsonNode Astray(JsonValue value) =>
        value.TryGetValue(out bool flag) ? !flag
        : value.TryGetValue(out int _) ? chance.OneIn(2) ? chance.Next(6) : Scribbles.Number(chance)
        : chance.OneIn(2) ? chance.Pick(Parameters.Map.Sectors).Name : Scribbles.Any(chance);
}
