/*
 * Plays whole patrols in the real window, led by a twin whose clicks are repeated there. The real
 * game is another process, so its state is read from its save files, its log and its exit code,
 * and its screens are compared with the twin's canvas. SavedByPausing makes a fresh save and reads
 * it back through SavedBoat. LooksAsInTwin rests on Pixels, which first lets the real game catch
 * up when it is given a path. The first two tests use the pair held in the fields, while the third
 * starts its own under a window manager.
 */
using GameData;
using Platform.Widgets;
using Screens.Frontend;
using Screens.UI;
using Simulation;
using SkiaSharp;

namespace Tests.Desktop;

public sealed class PlayThroughTests : IDisposable
{
    private const int Course = 40;

    private static readonly MissionSave Save = new("M1");

    private readonly RealGame real = new();
    private readonly Twin twin;

    /// <summary>
    /// A field initializer cannot use another instance field, so the twin is made here, after the
    /// real game has been started.
    /// </summary>
    public PlayThroughTests() => twin = new Twin(real);

    private static int PeriscopeDepth => Parameters.Kelva.DepthPeriscope;

    public void Dispose()
    {
        twin.Dispose();
        real.Dispose();
    }

    [Fact]
    public void A_patrol_is_played_saved_continued_and_ended_in_the_real_window()
    {
        twin.Click("PlayGameButton", "NewButton", "SingleButton", "M1", "NextButton", "NextButton", "PlayButton");
        twin.UntilScene(GameController.MainScene);

        twin.OrderSpeed(SpeedType.Half);
        twin.OrderCourse(Course);
        twin.OrderDepth(PeriscopeDepth);
        // The real boat's depth is known only from its saves, so each try pauses and reads a new
        // one. Between tries the clock is set to Normal again, so that the dive goes on.
        real.Until(() => SavedByPausing().Require("Depth").GetFloat(1) == PeriscopeDepth,
            meanwhile: () => twin.SetClock(ClockSpeedType.Normal));
        // The twin sails by frames of its own, and has to reach the depth separately before its
        // periscope is raised.
        twin.SailUntil(() => twin.Boat.Control.DepthReal == PeriscopeDepth, ClockSpeedType.Normal);
        twin.SetClock(ClockSpeedType.Real);

        twin.RaisePeriscope();
        real.Until(() => LooksAsInTwin("WorldPanel/BackButton") && ShowsTheSea());
        twin.GoBelow();

        twin.OpenMenu();
        twin.Click("SaveExitButton", "QuestionPanel/YesButton");
        twin.UntilScene(GameController.MenuScene);
        twin.Click("QuitButton", "YesButton");
        Assert.Equal(0, real.UntilEnd().ExitCode);
        // Read before the restart, as the pauses of the continued patrol write over this file.
        var left = SavedBoat();

        real.StartAgain();
        twin.Restart();
        twin.Click("PlayGameButton", "LoadButton", "SingleButton", "M1", "LoadButton");
        twin.UntilScene(GameController.MainScene);

        var continued = SavedByPausing();
        Assert.Equal((int)SpeedType.Half, continued.Require("Speed").GetInt());
        // A course of 39, 40 or 41 passes, while speed and depth must come back exactly.
        Assert.InRange(continued.Require("Course").GetInt(), Course - 1, Course + 1);
        Assert.Equal(PeriscopeDepth, continued.Require("Depth").GetFloat(1));
        Assert.True(continued.Require("DateTime").GetDateTime() >= left.Require("DateTime").GetDateTime());

        // A double click on the way out stops on the report.
        twin.OpenMenu();
        twin.Click("ReturnHomeButton", "ReturnHomePanel/YesButton");
        twin.DoubleClickAt(twin.Reach(twin.Find<Widget>("ReturnHomePanel/OkButton")));
        real.Until(() => LooksAsInTwin("MissionSummaryPanel/Report"));
        // With the marker gone, the ended patrol is no longer there to be continued.
        Assert.False(real.Has(Save.GetSaveFilename(MissionSave.Marker)));

        twin.Click("MainMenuButton");
        twin.UntilScene(GameController.MenuScene);
        // Waits for the real game's log to tell of the menu as well; otherwise the test could end
        // on the twin's word alone.
        twin.LetCatchUp();
    }

    [Fact]
    public void A_damaged_patrol_is_not_offered_and_the_players_are_told_so_in_the_real_window()
    {
        string marker = new DataStream().Parse("Mission|M1\nDate|01.01.1941 10:00\n").Serialize();
        // Cutting off the last character damages the main save, while the marker stays whole. The
        // patrol is thus found, but cannot be loaded.
        string main = new DataStream().Parse("Weather|1|2|19410101 100000\n").Serialize()[..^1];
        foreach (string folder in new[] { real.Folder, twin.Folder })
        {
            File.WriteAllText(Path.Combine(folder, Save.GetSaveFilename(MissionSave.Marker)), marker);
            File.WriteAllText(Path.Combine(folder, Save.GetSaveFilename(MissionSave.Main)), main);
        }

        twin.Click("PlayGameButton", "LoadButton", "SingleButton");

        real.Until(() => LooksAsInTwin("PopupPanel/MessageText"));
        Assert.Contains(Localization.GetTranslate(Missions.Get("M1")!.Title), twin.TextOf("PopupPanel/MessageText"));
        // The damaged text is kept unchanged under a new name.
        Assert.Equal(main, File.ReadAllText(Path.Combine(real.Folder, Save.GetSaveFilename(MissionSave.Main) + ".damaged")));
        twin.Click("PopupPanel/CloseButton");
        real.Until(() => LooksAsInTwin("LoadSinglePanel"));
        Assert.False(twin.IsShown<LoadSingleGameItem>());
    }

    [Fact]
    public void A_patrol_given_up_and_closed_on_its_still_is_not_continued_in_the_real_window()
    {
        // Closing asks the window manager. Full screen, the window lies where the twin's canvas does.
        using var managed = new RealGame(withWindowManager: true);
        using var other = new Twin(managed);
        // The first call finds the window, activates it and sends it F11. The geometry is then
        // polled, since the window manager resizes in its own time, and no click of the twin would
        // land rightly before the window covers the whole screen.
        void FillScreen()
        {
            managed.Xdotool("search", "--sync", "--onlyvisible", "--name", "^Kelva$", "windowactivate", "--sync", "key", "F11");
            managed.Until(() => managed.Xdotool("search", "--onlyvisible", "--name", "^Kelva$", "getwindowgeometry", "%1")
                .Contains("Position: 0,0 (screen: 0)\n  Geometry: 1280x720"));
            managed.UntilSeen();
        }
        FillScreen();
        other.Click("PlayGameButton", "NewButton", "SingleButton", "M1", "NextButton", "NextButton", "PlayButton");
        other.UntilScene(GameController.MainScene);
        other.OpenMenu();
        other.Click("AllHandsLostButton", "AllHandsLostPanel/YesButton");
        managed.Until(() => LooksAsInTwin("AllHandsLostPanel/Notice", managed, other));

        managed.Xdotool("key", "alt+F4");
        Assert.Equal(0, managed.UntilEnd().ExitCode);
        Assert.False(managed.Has(Save.GetSaveFilename(MissionSave.Marker)));

        managed.StartAgain();
        other.Restart();
        FillScreen();
        other.Click("PlayGameButton", "LoadButton", "SingleButton");
        managed.Until(() => LooksAsInTwin("LoadSinglePanel", managed, other));
        Assert.False(other.IsShown<LoadSingleGameItem>());
        // The log runs on over both starts, so a count of one means that the patrol was shown in
        // the first run and not in the second.
        Assert.Equal(1, managed.Log.AsSpan().Count(TranslatedScreen.Showing + nameof(GamePanel)));
    }

    private static int Brightness(SKColor pixel) => (pixel.Red + pixel.Green + pixel.Blue) / 3;

    /// <summary>
    /// Reads what the real game last wrote, so the caller must know that the save is finished.
    /// </summary>
    private DataStreamGroup SavedBoat()
    {
        string text = File.ReadAllText(Path.Combine(real.Folder, Save.GetSaveFilename(MissionSave.Main)));
        return (DataStreamGroup)new DataStream().Deserialize(text).Root.Require("Kelva");
    }

    private DataStreamGroup SavedByPausing()
    {
        // Splitting gives one piece more than there are saves: 1 for none, 2 for one. Only the
        // growth matters here.
        int Saves() => real.Log.Split("Mission saved").Length;
        int before = Saves();
        twin.Click("GamePanel/PauseButton");
        // The log line is awaited before the file is read, or an older save could be taken for the
        // new one.
        real.Until(() => Saves() > before);
        twin.Click("PausePanel/PlayButton");
        return SavedBoat();
    }

    /// <summary>The brightness of each pixel of a widget, on the real screen and in the twin.</summary>
    private List<(int Seen, int Expected)> Pixels(string path) => Pixels(path, real, twin);

    private static List<(int Seen, int Expected)> Pixels(string path, RealGame real, Twin twin)
    {
        twin.LetCatchUp();
        return Pixels(twin.Find<Widget>(path), real, twin);
    }

    private static List<(int Seen, int Expected)> Pixels(Widget widget, RealGame real, Twin twin)
    {
        // The end is held to the canvas, as a widget may reach beyond it and the pictures have no
        // pixels there.
        var (start, end) = (widget.ToCanvas(Vector2.Zero), Vector2.Min(widget.ToCanvas(widget.Size), Display.Size));
        using SKBitmap seen = real.Picture(), expected = twin.Picture();
        return
        [
            .. from y in Enumerable.Range((int)start.Y, (int)(end.Y - start.Y))
               from x in Enumerable.Range((int)start.X, (int)(end.X - start.X))
               select (Brightness(seen.GetPixel(x, y)), Brightness(expected.GetPixel(x, y))),
        ];
    }

    /// <summary>The light and the dark of a widget lie where the twin has them, but for a few figures.</summary>
    private bool LooksAsInTwin(string path) => LooksAsInTwin(path, real, twin);

    internal static bool LooksAsInTwin(string path, RealGame real, Twin twin)
    {
        twin.LetCatchUp();
        return LooksAsInTwin(twin.Find<Widget>(path), real, twin);
    }

    /// <summary>
    /// Each pixel is reduced to light or dark, so that small differences of shade between the two
    /// renderers do not count. The rarer of the two kinds is taken for the lettering, and fewer
    /// than a third of that number may differ: with 900 dark pixels among 10000, up to 299. A plain
    /// area of one kind gives zero and never matches, so the widget must have something drawn on
    /// it.
    /// </summary>
    internal static bool LooksAsInTwin(Widget widget, RealGame real, Twin twin)
    {
        const int Middling = 110;
        var pixels = Pixels(widget, real, twin).ConvertAll(pixel => (Seen: pixel.Seen > Middling, Expected: pixel.Expected > Middling));
        int lettering = Math.Min(pixels.Count(light => light.Expected), pixels.Count(light => !light.Expected));
        return pixels.Count(light => light.Seen != light.Expected) < lettering / 3;
    }

    // The twin has no renderer, so its eyepiece is black.
    private bool ShowsTheSea() => Pixels("WorldPanel/View").Average(pixel => pixel.Seen - pixel.Expected) > 10;
}
