/*
 * Spoils files in a sandbox's copy of the game data and checks what the launch makes of them. The
 * sandbox is a field, and xUnit builds a new instance of the class for each case, so every case
 * begins with whole data. Each test changes its files first and calls GameController.Launch after
 * that, because the launch is what reads them.
 */
using System.Text.Json;
using GameData;
using Platform.Files;
using Simulation;

namespace Tests.GameData;

/// <summary>Starts the game on a copy of its data, so that a file can be spoiled.</summary>
public sealed class AssetTests : IDisposable
{
    private readonly Sandbox sandbox = new(adjust: AssetCopy.OfData);

    public void Dispose() => sandbox.Dispose();

    [Theory]
    [InlineData("Data/Ships.json", null)]
    [InlineData("Data/Localization/English.json", null)]
    [InlineData("Data/Localization/German.json", """{"Okay":"Gut"}""")]
    [InlineData("Data/Damages.json", """{"Main":[{"Mian":{}}]}""")]
    [InlineData("Data/Parameters.json", "{}")]
    [InlineData("Data/Missions/Menus.json", """{"MenuSingle":[0]}""")]
    [InlineData("Data/Tutorial.json", """{"Main":[""")]
    public void A_missing_or_broken_file_stops_the_start_and_is_named(string name, string? content)
    {
        // The file goes in both cases: null content leaves it missing, other content puts a broken
        // or incomplete one in its place.
        File.Delete(Assets.PathOf(name));
        if (content != null)
            File.WriteAllText(Assets.PathOf(name), content);

        Assert.Contains(name, Assert.Throws<AssetException>(GameController.Launch).Message);
    }

    [Theory]
    [InlineData("Data/Map.json", "Data/Localization/Czech.json")]
    [InlineData("Data/Map.json", "Data/Tutorial.json")]
    [InlineData("Data/Missions/Mission10.json", "Data/Localization/English.json")]
    public void Of_two_broken_files_the_one_read_first_is_named_though_the_other_fails_sooner(string first, string second)
    {
        // The first is long and breaks at its end; the second is missing.
        File.AppendAllText(Assets.PathOf(first), ",");
        // The stray comma shows only after the whole first file is parsed, while a missing file
        // fails at once. A launch that reported whichever failure came first would name the
        // second.
        File.Delete(Assets.PathOf(second));

        string message = Assert.Throws<AssetException>(GameController.Launch).Message;

        Assert.Contains(first, message);
        Assert.DoesNotContain(second, message);
    }

    [Fact]
    public void A_language_is_offered_only_when_it_is_complete()
    {
        // The slice keeps the names declared before Count, which are the keys that need a text;
        // Ok, for example, gets "č Ok".
        var texts = Enum.GetNames<TranslateType>()[..(int)TranslateType.Count].ToDictionary(key => key, key => $"č {key}");
        File.WriteAllText(Assets.PathOf("Data/Localization/Czech.json"), JsonSerializer.Serialize(texts));
        // Polish differs from Czech in this one empty text, which is enough to make it incomplete.
        texts[nameof(TranslateType.DamageRepairNew)] = "";
        File.WriteAllText(Assets.PathOf("Data/Localization/Polish.json"), JsonSerializer.Serialize(texts));
        GameController.Launch();

        GameController.SetLanguage("Czech");
        // Asked for last, so if it were on offer it would replace Czech.
        GameController.SetLanguage("Polish");

        Assert.Equal(LanguageType.Czech, GameController.Language.Type);
        Assert.Equal("č Ok", Localization.GetTranslate("Ok"));
        Assert.Equal("Count", Localization.GetTranslate("Count"));
        Assert.Equal(
            [TranslateType.Ok, TranslateType.PlainText, TranslateType.None, TranslateType.None],
            new[] { "Ok", "12", "x", "None" }.Select(Localization.GetTag));
    }
}
