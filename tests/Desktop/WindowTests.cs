/*
 * Runs the real executable on a virtual screen and checks how it starts, draws, saves, closes and
 * answers a second copy. Where a test must know the place of a button, a windowless GameDriver
 * often walks the same screens first, and its points are then clicked for real; tests that compare
 * pictures use a Twin instead. The game is a separate process, so it is followed by its log,
 * files, exit code and pixels. Clicks that may come too early are repeated through Until's
 * meanwhile action until their effect is seen. Folders and disks are declared before the game that
 * uses them, so they are disposed after it.
 */
using System.Security.Cryptography;
using Desktop;
using GameData;
using Platform.Files;
using Platform.Widgets;
using Screens.Frontend;
using Screens.UI;
using Simulation;
using SkiaSharp;

namespace Tests.Desktop;

public class WindowTests
{
    [Theory]
    [InlineData("dummy")]
    [InlineData("missing")]
    public void Quit_and_Yes_end_the_real_game_and_leave_its_settings_with_or_without_a_sound_device(string soundDriver)
    {
        // The same screens without a window tell where the buttons are.
        Vector2 quit, yes;
        using (var twin = new GameDriver())
        {
            quit = twin.Reach(twin.Find<Widget>("QuitButton"));
            // The question has to be opened in the twin before its Yes can be found.
            twin.ClickAt(quit);
            yes = twin.Reach(twin.Find<Widget>("YesButton"));
        }
        using var game = new RealGame(soundDriver: soundDriver);

        // Quit saves before it asks, so the file's arrival shows that a click was taken.
        game.Until(() => game.Has("Data.dat"), meanwhile: () => game.Click(quit));
        // The question takes no click in its first moment on the screen.
        game.Until(() => game.HasEnded, meanwhile: () => game.Click(yes));

        Assert.Equal(0, game.UntilEnd().ExitCode);
        Assert.Equal(soundDriver == "missing", game.Log.Contains("No Speaker"));
    }

    [Fact]
    public void A_damaged_settings_file_is_told_in_the_real_window_until_its_OK()
    {
        string folder = Directory.CreateTempSubdirectory("kelva-").FullName;
        File.WriteAllText(Path.Combine(folder, GameController.FileName), "damaged");
        // Disposal runs backwards, so this folder is deleted only after the twin and the real game
        // have ended. RealGame deletes its own folder, not one that it was given.
        using var cleanUp = new Cleanup(() => Directory.Delete(folder, recursive: true));
        using var real = new RealGame(dataFolder: folder);
        using var twin = new Twin(real);
        File.WriteAllText(Path.Combine(twin.Folder, GameController.FileName), "damaged");
        // The twin's first start, on a whole folder, is no screen that the real game shows.
        twin.LogLines.Clear();
        // The twin began on a whole folder and meets the damaged file only by starting again. The
        // real game found the file at its first start.
        twin.KillAndRestart();
        twin.Frames(2);

        real.UntilSeen();
        real.Until(() => PlayThroughTests.LooksAsInTwin("PopupPanel/MessageText", real, twin));
        twin.Click("PopupPanel/CloseButton", "PlayGameButton");
        real.Until(() => real.Log.Contains(TranslatedScreen.Showing + nameof(PlayGamePanel)));

        Assert.Equal("damaged", File.ReadAllText(Path.Combine(folder, GameController.FileName + ".damaged")));
    }

    [Fact]
    public void Titles_with_joined_emoji_or_none_to_be_seen_are_drawn_in_the_real_window_as_in_its_twin()
    {
        string[] titles = ["\U0001F3F4\u200D\u2620\uFE0F Jolly Roger", "\U0001F468\u200D\u2708\uFE0F Kapit\u00E4n", " \u034F "];
        string missions = Json.Write(new UserMissionList
        {
            missionList = [.. titles.Select((title, index) => new UserMissionData
            {
                Code = $"U_{index + 1}", Title = title, StartSector = "N75", Convoys = [new() { Ships = [new() { ShipData = 7 }] }],
            })],
        });
        string folder = Directory.CreateTempSubdirectory("kelva-").FullName;
        using var cleanUp = new Cleanup(() => Directory.Delete(folder, recursive: true));
        // The name of the missions file has a folder in it, which must exist before the file can
        // be written.
        Directory.CreateDirectory(Path.Combine(folder, Path.GetDirectoryName(SaveSystem.FileName)!));
        File.WriteAllText(Path.Combine(folder, SaveSystem.FileName), missions);
        using var real = new RealGame(dataFolder: folder);
        using var twin = new Twin(real);
        // The twin gets the same list through Storage, as the real game got it by the file laid
        // down before its start. With different rows, the pictures could not agree.
        Storage.Replace(SaveSystem.FileName, missions);
        real.UntilSeen();

        twin.Click("MissionEditorButton");
        var rows = twin.Shown<global::Screens.Editor.MapMissionItem>()
            .Select(row => row.Descendants<Label>().First(label => label.Name == "MissionTitle")).ToList();
        // The third title has nothing to be seen, so its row falls back on the mission's code:
        // index 2 gives U_3.
        Assert.Equal([titles[0], titles[1], "U_3"], rows.Select(label => label.Text));
        twin.LetCatchUp();
        // The emoji come from the fallback font, in the real window as on the twin's canvas.
        foreach (var label in rows)
            real.Until(() => PlayThroughTests.LooksAsInTwin(label, real, twin), what: label.Text);

        twin.Click("MapsPanel/BackButton", "PlayGameButton", "NewButton", "SingleButton");
        twin.LetCatchUp();
        // The real list is scrolled by its wheel, the twin's to the same end.
        var view = twin.Shown<ScrollView>().First();
        // Button 5 is a notch of the wheel downwards. Further notches at the end of the list
        // change nothing, so 20 need not be exact.
        for (int notch = 0; notch < 20; notch++)
            real.Mouse(twin.Reach(view), "click", "5");
        view.Position = view.Range;
        twin.Click("U_1", "NextButton", "NextButton");
        real.Until(() => PlayThroughTests.LooksAsInTwin("MissionBrefingPanel/MissionTitleText", real, twin));
    }

    /// <summary>
    /// Turns an action into something that a using declaration runs at the end of the test, also
    /// when an assertion fails.
    /// </summary>
    private sealed class Cleanup(Action action) : IDisposable
    {
        public void Dispose() => action();
    }

    [Fact]
    public void Asked_to_end_by_the_system_and_by_its_launcher_the_game_saves_first()
    {
        using var game = new RealGame();
        game.Until(() => game.Log.Contains("Drawing with"));
        // Shows that no settings were there before the signal, so the file found at the end comes
        // from the save made on leaving.
        Assert.False(game.Has("Data.dat"));

        // The second signal follows within milliseconds, and must not cut short the save that the
        // first one started.
        game.Signal("TERM", times: 2);

        Assert.Equal(0, game.UntilEnd().ExitCode);
        Assert.True(game.Has("Data.dat"));
    }

    [Fact]
    public void Under_a_window_manager_a_quick_click_counts_once_and_closing_the_window_saves()
    {
        // New lies where Play lay, so a second click would press it.
        Vector2 play;
        using (var twin = new GameDriver())
            play = twin.Reach(twin.Find<Widget>("PlayGameButton"));
        using var game = new RealGame(withWindowManager: true);
        game.Until(() => game.Log.Contains("Drawing with"));

        game.Xdotool("search", "--sync", "--onlyvisible", "--name", "^Kelva$", "windowactivate", "--sync");
        game.UntilSeen();
        // The point is given relative to the window that the search found, because the window
        // manager's frame moves it away from the screen's corner.
        game.Xdotool("search", "--onlyvisible", "--name", "^Kelva$",
            "mousemove", "--window", "%1", $"{play.X:F0}", $"{play.Y:F0}", "click", "1");
        game.Until(() => game.Log.Contains(nameof(PlayGamePanel)));
        game.Xdotool("key", "alt+F4");

        Assert.Equal(0, game.UntilEnd().ExitCode);
        // The log has the whole run by now, so a click counted twice would show here as the next
        // panel.
        Assert.DoesNotContain(nameof(NewGamePanel), game.Log);
        Assert.True(game.Has("Data.dat"));
    }

    [Theory]
    [InlineData("OK")]
    [InlineData("Return")]
    public void A_second_copy_on_the_same_data_folder_says_so_in_a_window_of_the_games_look_and_ends_leaving_all_of_the_first_alone(
        string way)
    {
        using var game = new RealGame();
        game.Until(() => game.Log.Contains("Drawing with"));
        // Noted before the second copy starts, since both windows bear the same name and only the
        // id tells them apart.
        string window = game.WindowsNamed("Kelva")[0];
        var files = Snapshot(game.Folder);

        using var second = game.StartAnother();
        try
        {
            // The note's window, once it stands at its size on the screen.
            var size = new SKSizeI((int)TakenNote.Canvas.X, (int)TakenNote.Canvas.Y);
            (string? Id, SKRectI Area) note = default;
            // FirstOrDefault gives a null Id as long as no other window has the right size, and
            // that keeps the wait going.
            game.Until(() => (note = game.WindowAreas("Kelva").FirstOrDefault(other => other.Id != window && other.Area.Size == size))
                .Id != null);
            // The steel plate, the paper of the words on it, and the dark letters typed on the paper.
            game.Until(() =>
            {
                // A new picture is taken at each try. Places are counted from the note's corner,
                // and the mean over a patch evens out single pixels. The strip of letters must be
                // more than 10 darker than the bare paper above it: with paper at 200, 185 passes
                // and 195 does not.
                using var picture = game.Picture();
                double Brightness(int x, int y, int width, int height) => (
                    from row in Enumerable.Range(note.Area.Top + y, height)
                    from column in Enumerable.Range(note.Area.Left + x, width)
                    let pixel = picture.GetPixel(column, row)
                    select (pixel.Red + pixel.Green + pixel.Blue) / 3.0).Average();
                double paper = Brightness(200, 36, 560, 6);
                return Brightness(4, 4, 20, 300) is > 20 and < 110 && paper > 170 && Brightness(200, 50, 560, 30) < paper - 10;
            });
            // Compared while the note is still up, so the second copy is shown to have left the
            // files alone before it is answered.
            Assert.Equal(files, Snapshot(game.Folder));

            // The click is repeated, as an early one may come to nothing. The key is sent once,
            // after the note has been given the focus.
            if (way == "OK")
                game.Until(() => second.HasExited, meanwhile: () => game.Click(new Vector2(note.Area.Left + 692, note.Area.Top + 344)));
            else
                game.Xdotool("windowfocus", "--sync", note.Id!, "key", "Return");
            game.Until(() => second.HasExited);

            Assert.NotEqual(0, second.ExitCode);
            Assert.Contains("already running with the data folder", second.StandardError.ReadToEnd());
            Assert.False(game.HasEnded);
            // Only the first copy may have logged its start of drawing; a second line would mean
            // that the other had written into the same log.
            Assert.Equal(1, game.Log.AsSpan().Count("Drawing with"));
            Assert.Equal([window], game.WindowsNamed("Kelva"));
        }
        finally
        {
            // Disposing a Process only lets go of its handle. Without this, a failed assertion
            // would leave the second copy running.
            if (!second.HasExited)
                second.Kill();
        }

        // Maps each file name to a hash of its contents, so that an added, missing or altered file
        // makes two snapshots unequal. The screen's file changes with whatever is drawn, and the
        // lock file is left out too.
        static Dictionary<string, string> Snapshot(string folder) => Directory.GetFiles(folder)
            // The first copy saves its settings as it loses the focus to the note, as it would to any window.
            .Where(file => !file.EndsWith("Xvfb_screen0") && !file.EndsWith(DataFolder.LockName)
                && !file.EndsWith(GameController.FileName))
            .ToDictionary(file => Path.GetFileName(file), file => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file))));
    }

    [Fact]
    public void The_note_of_a_second_copy_speaks_the_language_chosen_in_the_settings_of_the_first_or_else_the_systems()
    {
        using var game = new GameDriver();
        string settings = Path.Combine(game.Folder, GameController.FileName), elsewhere = Path.Combine(game.Folder, "none");
        game.Click("OptionsButton", "LanguageButton", "German", "LanguageMenuPanel/OkButton");
        Assert.True(GameController.SaveSettings());

        Assert.Equal(LanguageType.German, NoteWindow.LanguageFor(game.Folder));
        // A folder without settings gives the system's language, which is then the measure for the
        // damaged file.
        var system = NoteWindow.LanguageFor(elsewhere);
        File.WriteAllText(settings, "damaged");
        Assert.Equal(system, NoteWindow.LanguageFor(game.Folder));
    }

    [Fact]
    public void A_save_refused_by_a_full_disk_is_told_in_the_real_window_and_so_is_the_next_that_it_takes()
    {
        var (quit, no) = QuitAndNo();
        using var disk = new TinyDisk();
        using var game = new RealGame(dataFolder: disk.Folder);
        // Counts how often the notice has been shown, so the second telling can be told from the
        // first.
        int Told() => game.Log.Split('\n').Count(line => line.EndsWith(TranslatedScreen.Showing + nameof(SaveNotice)));
        // Where the slip lies, over the foot of the menu, but for its button.
        double Brightness()
        {
            using var picture = game.Picture();
            return (from y in Enumerable.Range(590, 90)
                    from x in Enumerable.Range(520, 560)
                    let pixel = picture.GetPixel(x, y)
                    select (pixel.Red + pixel.Green + pixel.Blue) / 3.0).Average();
        }
        game.Until(() => game.Log.Contains("Drawing with"));
        double bare = Brightness();
        // The disk is filled only now, after the bare menu has been measured, as the slip is known
        // by how much it brightens that place.
        disk.Fill(entriesOnly: true);

        // Leaving saves first, and then asks. A click comes to nothing until the menu has been on view a moment.
        game.Until(() => Told() == 1, meanwhile: () => game.Click(quit));
        game.Until(() => Brightness() > bare + 60);
        Assert.Contains("Could not write Data.dat: No space left on device", game.Log);
        // A refused save must leave neither a half-written temporary file nor a settings file.
        Assert.DoesNotContain(Directory.GetFiles(disk.Folder), file => file.EndsWith(".tmp"));
        Assert.False(game.Has(GameController.FileName));

        int Menus() => game.Log.Split('\n').Count(line => line.EndsWith(TranslatedScreen.Showing + nameof(MainMenuPanel)));
        // The menu is logged a second time when No leads back to it. The next Quit then tries to
        // save again.
        game.Until(() => Menus() == 2, meanwhile: () => game.Click(no));
        disk.Mend();
        // With room on the disk once more, the save succeeds, and that is told by a second notice.
        game.Until(() => Told() == 2, meanwhile: () => game.Click(quit));
        game.Until(() => game.Has(GameController.FileName));
        Assert.False(game.HasEnded);
    }

    [Fact]
    public void A_language_chosen_in_the_real_window_is_in_Data_dat_as_its_OK_is_pressed()
    {
        Vector2 options, language, german, ok;
        using (var twin = new GameDriver())
        {
            // Each place is asked for while its page is open, and before the click that leaves it.
            options = twin.Reach(twin.Find<Widget>("OptionsButton"));
            twin.Click("OptionsButton");
            language = twin.Reach(twin.Find<Widget>("LanguageButton"));
            twin.Click("LanguageButton");
            (german, ok) = (twin.Reach(twin.Find<Widget>("German")), twin.Reach(twin.Find<Widget>("LanguageMenuPanel/OkButton")));
        }
        using var game = new RealGame();
        // Counting showings tells the first visit to the options from the return to them: 1 on the
        // way in, 2 after OK.
        int Showing(string screen) => game.Log.Split('\n').Count(line => line.EndsWith(TranslatedScreen.Showing + screen));
        game.Until(() => game.Log.Contains("Drawing with"));

        game.Until(() => Showing(nameof(OptionsMenuPanel)) == 1, meanwhile: () => game.Click(options));
        game.Until(() => Showing(nameof(LanguageMenuPanel)) == 1, meanwhile: () => game.Click(language));
        // A page takes no click in its first moment on the screen, and OK would take the language that is chosen.
        Thread.Sleep(1000);
        game.Click(german);
        // The options come back at once, and their OK, where this one was, takes no click in their first moment.
        game.Until(() => Showing(nameof(OptionsMenuPanel)) == 2, meanwhile: () => game.Click(ok));
        // The game is still running, so the file is the work of OK and not of a save on leaving.
        game.Until(() => game.Has(GameController.FileName));

        Assert.False(game.HasEnded);
        Data.LoadFromText(File.ReadAllText(Path.Combine(game.DataFolder, GameController.FileName)));
        Assert.True(Data.SetGroup("Main"));
        Assert.Equal(nameof(LanguageType.German), Data.GetString(Data.GetData("Language"), 0));
    }

    /// <summary>
    /// The three ways are closing without saving, staying until there is room again, and closing
    /// after the ordinary save notice has already been seen. The question must come in each of
    /// them, and only once.
    /// </summary>
    [Theory]
    [InlineData("close")]
    [InlineData("stay")]
    [InlineData("told before")]
    public void Closing_the_window_on_a_full_disk_asks_in_the_game_and_its_language_whether_to_close_without_saving(string way)
    {
        // The same screens without a window tell where the buttons are, in German.
        var (quit, no) = QuitAndNo();
        Vector2 options, language, german, ok, stay, close;
        using (var twin = new GameDriver())
        {
            Vector2 Reach(string path) => twin.Reach(twin.Find<Widget>(path));
            twin.ClickAt(options = Reach("OptionsButton"));
            twin.ClickAt(language = Reach("LanguageButton"));
            (german, ok) = (Reach("German"), Reach("LanguageMenuPanel/OkButton"));
            twin.Click("German", "LanguageMenuPanel/OkButton");
            // The question is opened directly, with a made-up trouble and an action that does
            // nothing, only to learn where its buttons lie once German is chosen.
            CloseQuestionPanel.Ask(new DiskTrouble(DiskTroubleKind.NoSpace, "here"), () => { });
            twin.Frames();
            (stay, close) = (Reach("StayButton"), Reach("CloseButton"));
        }
        using var disk = new TinyDisk();
        using var game = new RealGame(withWindowManager: true, dataFolder: disk.Folder);
        game.Xdotool("search", "--sync", "--onlyvisible", "--name", "^Kelva$", "windowactivate", "--sync");
        game.UntilSeen();
        // Counts from the window's corner rather than the screen's, which RealGame's own Click
        // would use.
        void Click(Vector2 point) => game.Xdotool("search", "--onlyvisible", "--name", "^Kelva$",
            "mousemove", "--window", "%1", $"{point.X:F0}", $"{point.Y:F0}", "click", "1");
        int Count(string screen) => game.Log.Split('\n').Count(line => line.EndsWith(TranslatedScreen.Showing + screen));
        // Above the question's plate, which dims all around it.
        double Brightness()
        {
            using var picture = game.Picture();
            return (from y in Enumerable.Range(100, 50)
                    from x in Enumerable.Range(40, 1200)
                    let pixel = picture.GetPixel(x, y)
                    select (pixel.Red + pixel.Green + pixel.Blue) / 3.0).Average();
        }
        disk.Fill(entriesOnly: true);
        // Here one save has been refused and told before the window is closed. The question must
        // still be asked.
        if (way == "told before")
        {
            game.Until(() => Count(nameof(SaveNotice)) == 1, meanwhile: () => Click(quit));
            game.Until(() => Count(nameof(MainMenuPanel)) == 2, meanwhile: () => Click(no));
        }
        game.Until(() => Count(nameof(OptionsMenuPanel)) == 1, meanwhile: () => Click(options));
        game.Until(() => Count(nameof(LanguageMenuPanel)) == 1, meanwhile: () => Click(language));
        // A new screen takes no press in its first moment.
        Thread.Sleep(500);
        Click(german);
        game.Until(() => Count(nameof(OptionsMenuPanel)) == 2, meanwhile: () => Click(ok));
        Thread.Sleep(500);
        // Measured on the very page that the question will cover. With 60 here, the question is
        // seen below 45, and counts as gone above 55.
        double bare = Brightness();

        game.Xdotool("key", "alt+F4");
        game.Until(() => Count(nameof(CloseQuestionPanel)) == 1);
        game.Until(() => Brightness() < bare - 15);
        // The game's own plate lies in its window, and no box of the system's beside it.
        Assert.Single(game.WindowsNamed("Kelva"));
        if (way == "stay")
        {
            game.Until(() => Brightness() > bare - 5, meanwhile: () => Click(stay));
            Thread.Sleep(500);
            Assert.False(game.HasEnded);
            // Now that there is room, closing again saves and ends the game without a second
            // question.
            disk.Mend();
            game.Xdotool("key", "alt+F4");
        }
        else
        {
            game.Until(() => game.HasEnded, meanwhile: () => Click(close));
        }

        var (exitCode, errors) = game.UntilEnd();
        Assert.Equal(0, exitCode);
        Assert.Equal(1, Count(nameof(CloseQuestionPanel)));
        // The German words show that the message outside the window follows the language chosen in
        // the game.
        const string NotSaved = "Nicht gespeichert: ";
        if (way == "stay")
            Assert.DoesNotContain(NotSaved, errors);
        else
            Assert.Contains($"{NotSaved}Auf dem Datenträger mit {disk.Folder} ist kein Platz mehr frei.", errors);
        // The settings reach the disk only where the player stayed until it had room.
        Assert.Equal(way == "stay", game.Has(GameController.FileName));
    }

    [Fact]
    public void F11_fills_the_screen_and_gives_the_window_back()
    {
        using var game = new RealGame(withWindowManager: true);
        string Geometry() => game.Xdotool("search", "--onlyvisible", "--name", "^Kelva$", "getwindowgeometry", "%1");
        game.Xdotool("search", "--sync", "--onlyvisible", "--name", "^Kelva$", "windowactivate", "--sync");
        // The framed window's place and size are kept as text, and must come back to the letter
        // after the second F11.
        string framed = Geometry();
        Assert.DoesNotContain("Geometry: 1280x720", framed);

        game.Xdotool("key", "F11");
        game.Until(() => Geometry().Contains("Position: 0,0 (screen: 0)\n  Geometry: 1280x720"));
        game.Xdotool("key", "F11");
        game.Until(() => Geometry() == framed);
    }

    [Fact]
    public void A_message_in_a_box_comes_in_lines_that_fit_and_keeps_every_word()
    {
        // Sixty words of four letters make some 300 characters, which cannot fit in one line of
        // 72.
        string message = new AssetException("Data/Ships.json", "is broken: " + string.Join(' ', Enumerable.Repeat("word", 60))).Message;

        string[] lines = Window.BreakIntoLines(message + "\n\nsecond  paragraph").Split('\n');

        Assert.StartsWith("The game file assets/Data/Ships.json", lines[0]);
        Assert.All(lines, line => Assert.InRange(line.Length, 0, 72));
        // Both sides are cut at spaces, so the words and their order are compared, wherever the
        // lines were broken.
        Assert.Equal(
            [.. message.Split(' '), "second", "paragraph"],
            lines.SelectMany(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries)));
        // The empty line between paragraphs is kept, while the doubled space within one shrinks to
        // a single space.
        Assert.Equal(["", "second paragraph"], lines[^2..]);
    }

    [Fact]
    public void Without_a_display_the_game_says_so_in_one_line()
    {
        using var game = new RealGame(withDisplay: false);

        var (exitCode, errors) = game.UntilEnd();

        Assert.Equal(1, exitCode);
        // Single fails on a second line and otherwise returns the only one, so a stack trace after
        // the message would be noticed.
        Assert.Contains("needs a display", Assert.Single(errors.Trim().Split('\n')));
    }

    /// <summary>Where the main menu's Quit lies, and the No of the question that it asks.</summary>
    private static (Vector2 Quit, Vector2 No) QuitAndNo()
    {
        // This driver is disposed before the points are used; they hold for the real window
        // because it shows the same screens.
        using var twin = new GameDriver();
        var quit = twin.Reach(twin.Find<Widget>("QuitButton"));
        twin.ClickAt(quit);
        return (quit, twin.Reach(twin.Find<Widget>("NoButton")));
    }
}
