/*
 * Checks that the pictures and models the game asks for are there, once by painting the
 * catalogue's screens and once by looking up the file names that the data give.
 */
using GameData;
using Platform.Files;
using Platform.Widgets;
using SkiaSharp;
using Workshop.Shots;

namespace Tests.Content;

public class PictureContentTests
{
    [Fact]
    public void Every_screen_finds_its_icons_and_stills()
    {
        // Art reads its file when it is first painted. A small canvas does that as well as a large one, and sooner.
        const int Width = 160, Height = 90;
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));

        // Nothing is asserted about the picture itself: a shot fails when staging or painting it
        // throws.
        Assert.All(ShotCatalog.All, shot =>
        {
            using var game = shot.Stage(LanguageType.English);
            game.Resize(Width, Height);
            Display.Paint(surface.Canvas);
        });
    }

    [Fact]
    public void Every_icon_and_model_that_the_data_name_exists()
    {
        using var game = new GameDriver();
        var prefabs = Parameters.Prefabs;
        // The flags are named by LanguageData and not by the crew's icons, so they are gathered
        // per language.
        string[] icons =
            [.. Parameters.CrewInPosition.Icons, .. Enum.GetValues<LanguageType>().Select(type => new LanguageData("", type).Flag)];
        string[] models = [prefabs.Airplane, prefabs.Bomb, prefabs.Kelva.Model, prefabs.MilkCow.Model, Parameters.Kelva.Torpedo];

        // The path is also the assertion's message, so a failure names the missing file.
        Assert.All(
            icons.Select(icon => $"Icons/{icon}.svg").Concat(models.Select(model => $"Models/{model}.glb")),
            file => Assert.True(Assets.Exists(file), file));
    }
}
