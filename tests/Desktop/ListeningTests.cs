/*
 * Prepares a patrol without a window, copies its save to the real game and to its twin, and loads
 * it in both through the twin's clicks. The twin then turns the hydrophone's wheel onto a merchant
 * and past it. Each stage is judged twice: by the dark pixels on the real screen, which show that
 * something was typed there, and by the twin's text, which shows what it says.
 */
using System.Text.RegularExpressions;
using GameData;
using Platform.Widgets;
using Screens.UI;
using Simulation;
using SkiaSharp;

namespace Tests.Desktop;

/// <summary>The listening station worked with real drags of its handwheel, after the periscope has been up and down.</summary>
public sealed class ListeningTests
{
    private const int MerchantBearing = 60;

    [Fact]
    public void A_merchant_is_on_the_slip_while_the_beam_holds_it_and_the_slip_says_where_it_was_once_the_beam_has_passed()
    {
        string saved = PatrolBesideAMerchant();
        using var real = new RealGame();
        CopySaves(saved, real.Folder);
        using var twin = new Twin(real);
        CopySaves(saved, twin.Folder);
        twin.Click("PlayGameButton", "LoadButton", "SingleButton", "M1", "LoadButton");
        twin.UntilScene(GameController.MainScene);
        twin.RaisePeriscope();
        twin.GoBelow();
        twin.Click("MainSection/HydrophoneButton");
        twin.ConfirmCrew();
        var (knob, slip) = (twin.Find<Knob>(), twin.Find<Widget>("HydrophoneSection/Report"));
        var whole = Area(slip);
        // Only the lowest 70 rows are counted after the second turn, so that ink higher up on the
        // slip cannot pass for the new words.
        var lowerSlip = whole with { Top = whole.Bottom - 70 };

        // Aims at 63, three degrees beside the merchant's 60, so contact must hold off the exact
        // bearing too. Dividing by Hydrophone.Slow turns degrees into travel of the wheel.
        twin.Turn(knob, (MerchantBearing + 3) / Hydrophone.Slow);
        twin.LetCatchUp();
        real.Until(() => Ink(real, whole) > 1500);
        Assert.StartsWith("Contact 1", twin.TextOf("HydrophoneSection/ContactText"));

        twin.Turn(knob, 40 / Hydrophone.Slow);
        twin.LetCatchUp();
        real.Until(() => Ink(real, lowerSlip) > 300);
        var said = Regex.Match(twin.TextOf("HydrophoneSection/SilenceText"), @"^Nothing on this bearing\.\nLast heard on\u00a0(\d+)°\.$");
        Assert.True(said.Success, twin.TextOf("HydrophoneSection/SilenceText"));
        // As near as the turns of the wheel came to it.
        Assert.InRange(int.Parse(said.Groups[1].Value), MerchantBearing - 3, MerchantBearing + 3);
    }

    /// <summary>A patrol saved at periscope depth, at half speed, with a merchant stopped 1.5 nautical miles off.</summary>
    private static string PatrolBesideAMerchant()
    {
        using var game = Patrol.Start();
        game.DiveTo(Parameters.Kelva.DepthPeriscope);
        game.OrderSpeed(SpeedType.Half);
        // One and a half nautical miles of 1852 metres make 2778.
        game.Meet("Freighter", MerchantBearing, metres: 2778, speed: 0);
        // Pausing writes the save, which must be copied out before the game is disposed.
        game.Click("GamePanel/PauseButton", "PausePanel/PlayButton");
        string copy = Directory.CreateTempSubdirectory("kelva-saved-").FullName;
        CopySaves(game.Folder, copy);
        return copy;
    }

    private static void CopySaves(string from, string to)
    {
        // The asterisk makes the save's file name a search pattern, so the files of M1 that match
        // it are taken together.
        foreach (string file in Directory.GetFiles(from, new MissionSave("M1").GetSaveFilename("*")))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
    }

    private static SKRect Area(Widget widget)
    {
        var (start, end) = (widget.ToCanvas(Vector2.Zero), widget.ToCanvas(widget.Size));
        return new SKRect(start.X, start.Y, end.X, end.Y);
    }

    /// <summary>The pixels of typed letters on the real screen within an area.</summary>
    private static int Ink(RealGame real, SKRect area)
    {
        using var picture = real.Picture();
        int dark = 0;
        for (int y = (int)area.Top; y < (int)area.Bottom; y++)
        {
            for (int x = (int)area.Left; x < (int)area.Right; x++)
            {
                var pixel = picture.GetPixel(x, y);
                // A pixel is dark when its mean is below 90: 80, 90 and 95 add up to 265 and
                // count, while three times 90 is 270 and does not.
                dark += pixel.Red + pixel.Green + pixel.Blue < 3 * 90 ? 1 : 0;
            }
        }
        return dark;
    }
}
