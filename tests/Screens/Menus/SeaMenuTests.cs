/*
 * Checks the pause and the menu at sea: saving, options, language, leaving and ending a patrol.
 * The usual path is Patrol.Start, OpenMenu and a chain of presses, after which a test reads the
 * panels or the boat. Tests of refused saves swap the host's file layer for a FailingDisk or its
 * data folder for a TinyDisk, then follow the SaveNotice. Where it matters what reached the disk,
 * the test leaves or restarts the game and sails from the save, or looks at the files.
 */
using GameData;
using Platform.Graphics;
using Platform.Scenes;
using Platform.Widgets;
using Screens.UI;
using Simulation;

namespace Tests.Screens;

public class SeaMenuTests
{
    [Fact]
    public void Pausing_saves_and_stops_the_clock_until_the_crew_resumes()
    {
        using var game = Patrol.Start();

        game.Click("PauseButton");
        // Read after the press, so that time passing until the pause takes hold does not count.
        var paused = game.Boat.DateTime;
        game.Seconds(2);
        Assert.Equal(paused, game.Boat.DateTime);
        Assert.NotNull(MissionSave.DateOf("M1"));

        game.Click("PausePanel/PlayButton");
        game.Seconds(2);
        Assert.True(game.Boat.DateTime > paused);
    }

    [Fact]
    public void A_save_that_the_disk_refuses_is_told_on_screen_once_for_its_cause_and_so_is_the_first_it_takes_again()
    {
        // The refusal is shaped like a full disk's, because the notice has to name the cause:
        // SaveNoSpace is expected below.
        var disk = new FailingDisk { Refusal = new IOException("No space left on device", 28) };
        using var game = Patrol.Start(adjust: host => host with { Files = disk });
        var notice = game.Find<SaveNotice>();

        // Refuses until Mend is called. The pause that follows saves the game and so meets the
        // first refusal.
        disk.FailAt(1, forGood: true);
        game.Click("PauseButton");
        Assert.True(notice.IsShown);
        Assert.Equal(Localization.Format(TranslateType.SaveNoSpace, game.Folder), notice.Text);
        game.Click("SaveNotice/Slip/OkButton", "PausePanel/PlayButton");
        // The autosave is refused twice more, for the same cause.
        game.Seconds(125);
        // The notice was dismissed before those saves, so its absence shows that a repeated cause
        // is not told again.
        Assert.False(notice.IsShown);

        disk.Mend();
        // A little over a minute is enough for the next autosave, the first that the mended disk
        // takes.
        game.Seconds(61);
        Assert.True(notice.IsShown);
        Assert.Equal(Localization.GetTranslate(TranslateType.SavedAgain), notice.Text);
        // Nothing is pressed here: the good news has to go away by itself.
        game.Seconds(9);
        Assert.False(notice.IsShown);
        // One showing for the refusal and one for the recovery. The silent refusals in between
        // must not have added a line, even for a moment that the checks above would miss.
        Assert.Equal(2, game.LogLines.Count(line => line == TranslatedScreen.Showing + nameof(SaveNotice)));
    }

    [Theory]
    [InlineData()]
    [InlineData("MainSection/SpeedButton")]
    [InlineData("MainSection/CourseButton")]
    [InlineData("MainSection/DepthButton")]
    [InlineData("MainSection/ArmamentButton")]
    [InlineData("MainSection/RepairButton")]
    [InlineData("MainSection/InstrumentsButton")]
    [InlineData("MainSection/InstrumentsButton", "SextantButton")]
    [InlineData("MainSection/InstrumentsButton", "EnigmaButton")]
    [InlineData("Observers/CountButton", "KeyboardPanel/Button (4)", "KeyboardPanel/OkButton")]
    [InlineData("PauseButton")]
    [InlineData("GamePanel/MainButton")]
    public void The_slip_of_a_refused_save_covers_nothing_that_the_players_can_press(params string[] way)
    {
        var disk = new FailingDisk { Refusal = new IOException("No space left on device", 28) };
        using var game = Patrol.Start(adjust: host => host with { Files = disk });
        var notice = game.Find<SaveNotice>();
        disk.FailAt(1, forGood: true);
        // Pausing saves and so raises the slip. Play then returns to sea with the slip still up,
        // and each row starts from there; the first presses nothing more.
        game.Click("PauseButton", "PausePanel/PlayButton");
        Assert.True(notice.IsShown);

        game.Click(way);
        game.Frames();

        // Without this the next check would pass for a slip that had already gone and so covered
        // nothing.
        Assert.True(notice.IsShown);
        Assert.Empty(game.CoveredBy(notice));
    }

    [Theory]
    [InlineData("BriefingButton", "BriefingPanel/OkButton")]
    [InlineData("DifficultyButton", "DifficultyPanel/OkButton")]
    [InlineData("TutorialButton", "TutorialPanel/BackButton")]
    [InlineData("LanguageButton", "LanguagePanel/CancelButton")]
    [InlineData("ReturnHomeButton", "ReturnHomePanel/NoButton")]
    [InlineData("AllHandsLostButton", "AllHandsLostPanel/NoButton")]
    [InlineData("SaveExitButton", "QuestionPanel/NoButton")]
    [InlineData("QuitButton", "QuestionPanel/NoButton")]
    public void Every_door_of_the_menu_leads_back_to_it(string door, string back)
    {
        using var game = Patrol.Start();
        game.OpenMenu();

        game.Click(door);
        Assert.Empty(game.Overflowing());
        game.Click(back);
        // Still paused means that the way back led to the menu and not to sea. Only OK in the menu
        // lets the patrol go on.
        Assert.True(GameController.Pause);

        game.Click("OptionsPanel/OkButton");
        Assert.False(GameController.Pause);
    }

    [Fact]
    public void The_water_option_changes_the_sea_at_once_and_holds_from_the_first_frame_of_the_next_start()
    {
        using var game = Patrol.Start();
        // The material that the toggle should switch to, so the test works from either setting:
        // with high water on, WaterLow is expected.
        string chosen = GameController.WaterHigh ? Material.WaterLow : Material.Water;
        game.OpenMenu();

        game.Click("WaterToggle");
        Assert.Equal(chosen, game.World.Water.Material.Name);

        game.Click("OptionsPanel/OkButton");
        game.Restart();
        game.Sail(fromSave: true);
        // Read as soon as the boat sails again, with no frames run in between, so a setting
        // applied late would show.
        Assert.Equal(chosen, game.World.Water.Material.Name);
    }

    [Fact]
    public void Save_and_exit_keeps_the_patrol_for_Load()
    {
        using var game = Patrol.Start();
        // An order given after the start, so finding 45 after loading shows that the state at the
        // exit was saved.
        game.OrderCourse(45);
        game.OpenMenu();

        game.Click("SaveExitButton", "QuestionPanel/YesButton");
        game.UntilScene(GameController.MenuScene);
        game.Sail(fromSave: true);

        Assert.Equal(45, game.Boat.Control.Course);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Save_and_exit_refused_by_a_full_disk_stays_at_sea_until_the_crew_saves_or_leaves_without(bool freeRoom)
    {
        // Declared before the game and so disposed after it, which keeps the folder there for as
        // long as the game may use it.
        using var disk = new TinyDisk();
        using var game = Patrol.Start(adjust: host => host with { DataFolder = disk.Folder });
        game.OrderCourse(20);
        // Pausing writes the course of 20 to disk. The 45 ordered next exists only in memory, so
        // the course found at the end tells which save was loaded.
        game.Click("PauseButton", "PausePanel/PlayButton");
        game.OrderCourse(45);
        game.OpenMenu();
        disk.Fill(entriesOnly: true);

        // A double click on Yes answers the first question only.
        game.Click("SaveExitButton");
        game.DoubleClickAt(game.Reach(game.Find<Widget>("QuestionPanel/YesButton")));
        game.Frames(3);

        // The failed save must neither leave the scene nor have begun to load another.
        Assert.Equal((GameController.MainScene, false), (Stage.Scene.Name, Stage.IsLoading));
        Assert.True(game.Find<SaveNotice>().IsShown);
        Assert.Equal(Localization.Format(TranslateType.SaveNoSpace, disk.Folder), game.Find<SaveNotice>().Text);
        // The same panel now asks a second question, and its Yes means leaving without the save.
        // The double click must therefore not have answered it.
        Assert.Equal(Localization.GetTranslate(TranslateType.SaveExitRefused), game.TextOf("QuestionPanel/InfoText"));
        if (freeRoom)
        {
            game.Click("QuestionPanel/NoButton");
            disk.Mend();
            game.Click("SaveExitButton", "QuestionPanel/YesButton");
        }
        else
        {
            game.Click("QuestionPanel/YesButton");
        }
        game.UntilScene(GameController.MenuScene);
        game.Sail(fromSave: true);

        // With room made, the second try saves the 45. Leaving without saving falls back to the 20
        // of the pause.
        Assert.Equal(freeRoom ? 45 : 20, game.Boat.Control.Course);
    }

    [Fact]
    public void A_boat_under_attack_cannot_return_to_base()
    {
        using var game = Patrol.Start();
        game.OpenMenu();
        game.Boat.AlarmAttackOn();

        game.Click("ReturnHomeButton");
        // Yes is withheld while the attack lasts, so OK is the way out of the panel.
        Assert.False(game.Find<Button>("ReturnHomePanel/YesButton").ActiveInHierarchy);
        game.Click("ReturnHomePanel/OkButton");

        // Fails if either holds, so OK must have led back to sea with the patrol neither paused
        // nor ended.
        Assert.False(GameController.Pause || game.World.HasEnded);
    }

    [Theory]
    [InlineData("M1", "AllHandsLost", TranslateType.AllHandsLostQuestion, true)]
    [InlineData("M2", "ReturnHome", TranslateType.ReturnHomeFailedQuestion, true)]
    [InlineData("M1", "ReturnHome", TranslateType.ReturnHomeQuestion, false)]
    public void Ending_a_patrol_rates_it_and_takes_it_from_the_saved_games(string code, string end, TranslateType question, bool failed)
    {
        using var game = Patrol.Start(mission: Missions.Get(code));
        game.World.AddShipSinked(game.Meet("CargoLiner", bearing: 0, metres: 9000));
        // Goes by way of the pause because that saves the patrol. Otherwise the check that no save
        // remains could pass without anything having been removed.
        game.Click("PauseButton", "PlayButton", "MainButton", $"{end}Button");
        Assert.Equal(Localization.GetTranslate(question), game.TextOf($"{end}Panel/InfoText"));

        game.Click($"{end}Panel/YesButton", $"{end}Panel/OkButton");

        // Compares both ways: a failed end must show F, and the M1 boat that returns home must
        // show anything else.
        Assert.Equal(failed, game.TextOf("SummaryRating/Figure") == "F");
        // After a restart the lookup rests on what is on disk and not on what the ended game still
        // remembered.
        game.Restart();
        Assert.Null(MissionSave.DateOf(code));
        // Nothing of the patrol is left behind, which a later look at the saves would take for damage.
        Assert.Empty(Directory.GetFiles(game.Folder, $"{code}_Data*"));
    }

    [Fact]
    public void A_lost_boat_is_told_of_over_any_view_and_leads_to_the_report()
    {
        using var game = Patrol.Start();
        game.DiveTo(10);
        // Leaves the boat in the periscope view, so the notice has to appear over something other
        // than a station.
        game.RaisePeriscope();

        game.World.GameOver(TranslateType.GameOverTerrain);
        Assert.Equal(Localization.GetTranslate(TranslateType.GameOverTerrain), game.TextOf("GameOverPanel/InfoText"));
        game.Click("SummaryButton");

        Assert.Equal("F", game.TextOf("SummaryRating/Figure"));
        Assert.Contains(game.Boat.AudioSources,
            source => source is { IsPlaying: true, Output: null } && source.Clip == Parameters.Sounds.missionFailed);
    }

    [Fact]
    public void A_change_of_language_reaches_the_log_and_the_station_behind_the_menu()
    {
        using var game = Patrol.Start(adjust: AssetCopy.WithMarkedPolish);
        // Puts a report in the log while the language is still English, so the log has something
        // to translate afterwards.
        game.OrderCourse(45);
        game.Click("ArmamentButton");
        game.OpenMenu();
        game.Click("LanguageButton", "Polish", "LanguagePanel/OkButton", "OptionsPanel/OkButton");

        // Gathers the log and texts of the station opened before the menu. None of them is opened
        // anew after the change, so they must have been rewritten where they stood.
        string[] texts = [.. game.Reports, game.TextOf("PauseButton"), game.TextOf("MissionTime"), game.TextOf("TorpedoReserve/Steam")];
        Assert.All(texts, text => Assert.StartsWith("PL ", text));
    }
}
