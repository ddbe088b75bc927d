/*
 * Copies the asset tree into the host's data folder and then overwrites the Polish table there,
 * leaving the source assets as they are. The keys come from the English table, so no text lacks
 * its Polish counterpart. Install returns a changed host that points to the copy, and only a game
 * started with that host sees the marked texts.
 */
using System.Text.Json;
using Platform.Files;
using Platform.Hosting;

namespace Tests.Screens;

/// <summary>A copy of the assets in which every Polish text is the English one after "PL ".</summary>
internal static class MarkedPolish
{
    public static Host Install(Host host)
    {
        string source = Assets.Locate(), copy = Path.Combine(host.DataFolder, "assets");
        foreach (string file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(copy, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            // Throws if the target exists, so a data folder can take the copy only once.
            File.Copy(file, target);
        }
        var english =
            JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText($"{copy}/Data/Localization/English.json"))!;
        File.WriteAllText($"{copy}/Data/Localization/Polish.json",
            JsonSerializer.Serialize(english.ToDictionary(text => text.Key, text => $"PL {text.Value}")));
        return host with { AssetFolder = copy };
    }
}
