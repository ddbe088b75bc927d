using System.Text.Json;
using Platform.Files;
using Platform.Hosting;

namespace Tests.Fixtures;

/// <summary>Gives a host assets of its own, inside its data folder, which a test may change.</summary>
internal static class AssetCopy
{
    /// <summary>The data files alone, which is enough without screens.</summary>
    public static Host OfData(Host host) => Copy(host, "Data");

    /// <summary>All assets, with every Polish text the English one after "PL ".</summary>
    public static Host WithMarkedPolish(Host host)
    {
        host = Copy(host, "");
        string FileOf(string language) => Path.Combine(host.AssetFolder, "Data", "Localization", $"{language}.json");
        var english = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(FileOf("English")))!;
        File.WriteAllText(FileOf("Polish"), JsonSerializer.Serialize(english.ToDictionary(text => text.Key, text => $"PL {text.Value}")));
        return host;
    }

    private static Host Copy(Host host, string folder)
    {
        string packaged = Assets.Locate(), copy = Path.Combine(host.DataFolder, "assets");
        foreach (string file in Directory.EnumerateFiles(Path.Combine(packaged, folder), "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(copy, Path.GetRelativePath(packaged, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        return host with { AssetFolder = copy };
    }
}
