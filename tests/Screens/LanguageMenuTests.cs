/*
 * Walks through the language panel to check that Cancel drops a choice and that OK applies it to
 * the open screen and to the menu behind it. The game runs on a copy of the assets whose Polish
 * texts begin with "PL ", so a text that was not refreshed shows at once.
 */
using System.Text.Json;
using Platform.Files;
using Screens.Frontend;

namespace Tests.Screens;

public sealed class LanguageMenuTests
{
    [Fact]
    public void A_language_holds_from_OK_on_and_reaches_the_screens_seen_before()
    {
        using var game = new GameDriver(adjust: host => host with { AssetFolder = AssetsWithMarkedPolish(host.DataFolder) });

        game.Click("OptionsButton", "LanguageButton", "Polish", "CancelButton", "LanguageButton");
        Assert.Equal("English", game.Shown<LanguageItem>().Single(item => item.Selected).Name);

        game.Click("Polish", "OkButton");
        // The button names the language itself, "Polski", which carries no mark; the mark shows on
        // OK.
        Assert.Equal(("Polski", "PL OK"), (game.TextOf("LanguageButton"), game.TextOf("OkButton")));

        game.Click("OkButton");
        Assert.Equal("PL Quit", game.TextOf("QuitButton"));
    }

    private static string AssetsWithMarkedPolish(string folder)
    {
        string source = Assets.Locate(), copy = Path.Combine(folder, "assets");
        foreach (string file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(copy, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            // Copy creates no folders and refuses an existing target, so the folder comes first
            // and the helper runs once per data folder.
            File.Copy(file, target);
        }
        var english =
            JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText($"{copy}/Data/Localization/English.json"))!;
        File.WriteAllText($"{copy}/Data/Localization/Polish.json",
            JsonSerializer.Serialize(english.ToDictionary(text => text.Key, text => $"PL {text.Value}")));
        return copy;
    }
}
