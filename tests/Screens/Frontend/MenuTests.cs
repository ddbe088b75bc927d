/*
 * Plays through the menus by pressing widgets by name, then checks what is shown, what
 * GameController holds and what lies in the save folder. Most tests share the driver in the game
 * field, which xUnit creates anew for each test case along with the class and disposes afterwards;
 * some start their own because they need a failing disk or a patrol already under way.
 * GameController is static, so its state is read directly beside the screens. Restarting separates
 * what was stored from what was merely in memory, and tests that harm a file do so before the step
 * that reads it again.
 */
using GameData;
using Platform.Files;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Widgets;
using Screens;
using Screens.Frontend;
using Screens.Theme;
using Screens.UI;
using Simulation;

namespace Tests.Screens;

public sealed class MenuTests : IDisposable
{
    /// <summary>
    /// These presses lead from the main menu to the page for a new game. Tests spread them in front
    /// of their own steps, so the main menu must be showing at that moment.
    /// </summary>
    private static readonly string[] New = ["PlayGameButton", "NewButton"];

    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A road is a list of button names parted by blanks. The panel seen before each press goes on
    /// a stack, so Back has to return the very same panel objects in reverse order, not fresh ones
    /// of the same type.
    /// </summary>
    [Theory]
    [InlineData("PlayGameButton NewButton SingleButton M3")]
    [InlineData("PlayGameButton NewButton LinkedButton L2 NextButton")]
    [InlineData("PlayGameButton NewButton CampaignButton NewButton")]
    [InlineData("PlayGameButton LoadButton SingleButton")]
    [InlineData("PlayGameButton LoadButton CampaignButton")]
    [InlineData("TutorialButton")]
    [InlineData("FaqButton")]
    [InlineData("CreditsButton")]
    public void Back_retraces_every_road_and_leaves_no_series_behind(string road)
    {
        var passed = new Stack<Panel>();
        foreach (string button in road.Split(' '))
        {
            // Taking the single shown panel also proves that panels replace one another: two at
            // once, or none, would fail here.
            passed.Push(Assert.Single(game.Shown<Panel>()));
            game.Click(button);
            Assert.Empty(game.Overflowing());
        }

        while (passed.TryPop(out var panel))
        {
            game.Click("BackButton");
            Assert.Same(panel, Assert.Single(game.Shown<Panel>()));
        }
        // Picking a linked series or a new campaign puts it in one of these lists before it is
        // sailed, so the way back must have taken it out again.
        Assert.Empty(GameController.LinkedMissions.Concat(GameController.Campaigns));
    }

    [Theory]
    [InlineData("")]
    [InlineData("PlayGameButton NewButton SingleButton")]
    [InlineData("PlayGameButton NewButton SingleButton M1")]
    [InlineData("PlayGameButton NewButton SingleButton M1 NextButton")]
    [InlineData("PlayGameButton NewButton SingleButton M1 NextButton NextButton")]
    [InlineData("PlayGameButton NewButton CampaignButton")]
    [InlineData("PlayGameButton LoadButton SingleButton")]
    [InlineData("OptionsButton")]
    [InlineData("OptionsButton LanguageButton")]
    [InlineData("TutorialButton")]
    [InlineData("FaqButton")]
    [InlineData("CreditsButton")]
    [InlineData("MissionEditorButton")]
    [InlineData("MissionEditorButton NewMissionButton")]
    public void The_slip_of_a_refused_save_covers_nothing_that_the_players_can_press_in_the_menus(string road)
    {
        var disk = new FailingDisk { Refusal = new IOException("No space left on device", 28) };
        using var refused = new GameDriver(adjust: host => host with { Files = disk });
        var notice = refused.Find<SaveNotice>();
        // The disk starts to refuse only now, so the driver starts up normally. Pressing Quit then
        // causes a write, which brings up the notice, and answering No keeps the game running so
        // that the road can be walked with the notice showing.
        disk.FailAt(1, forGood: true);
        refused.Click("QuitButton", "QuestionPanel/NoButton");
        Assert.True(notice.IsShown);

        // An empty road stands for the main menu itself. Without RemoveEmptyEntries, splitting it
        // would give one empty name, and the driver would be asked to press a button called
        // nothing.
        refused.Click(road.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        refused.Frames();

        // This second look is needed because a notice that had vanished on the way would cover
        // nothing either, and the last check would pass for the wrong reason.
        Assert.True(notice.IsShown);
        Assert.Empty(refused.CoveredBy(notice));
    }

    [Fact]
    public void A_mission_starts_with_the_level_that_each_role_chose()
    {
        game.Click([.. New, "SingleButton", "M2", "NextButton"]);
        // Both selectors wrap round. The captain goes from Medium to Easy and on to Hard; one step
        // back from the captain is the mechanic, who goes from Medium to Hard and on to Easy.
        game.Click("DificultyPrevButton", "DificultyPrevButton", "CharacterPrevButton", "DificultyNextButton", "DificultyNextButton");
        // Going on to the briefing and back must keep both the levels and the role that was on
        // show.
        game.Click("NextButton", "BackButton");
        Assert.Equal(("Mechanic", "Easy"), (game.TextOf("CharacterText"), game.TextOf("DifficultyText")));

        game.Click("NextButton");
        Assert.Equal("The Northern Gate", game.TextOf("MissionTitleText"));
        game.Click("PlayButton");
        game.UntilScene(GameController.MainScene);

        Assert.Equal("M2", GameController.MissionData.Code);
        // The officer and the navigator were never selected, so they keep the Medium they began
        // with.
        Assert.Equal(
            [DifficultyType.Hard, DifficultyType.Medium, DifficultyType.Medium, DifficultyType.Easy],
            [Kelva.CapitainDifficulty, Kelva.OfficerDifficulty, Kelva.NavigatorDifficulty, Kelva.MechanicDifficulty]);
    }

    [Fact]
    public void Options_and_the_dismissed_rules_are_saved_as_soon_as_quit_is_pressed()
    {
        game.Click("OptionsButton", "WaterToggle", "MicrophoneToggle");
        // The driver throws when a widget cannot be pressed, which here shows that the gyroscope
        // option is not on offer.
        Assert.Throws<DriverException>(() => game.Click("GyroscopeToggle"));
        // Unticking ShowAgainToggle dismisses the rules page. The four Backs undo the four presses
        // from PlayGameButton to M1, so that QuitButton is in reach again.
        game.Click(["OkButton", .. New, "SingleButton", "M1", "ShowAgainToggle", "BackButton", "BackButton", "BackButton",
            "BackButton"]);
        game.Click("QuitButton", "NoButton");
        Assert.False(Application.QuitRequested);

        // A kill gives the game no orderly end in which to save, so whatever comes back was
        // written by the time Quit had been pressed and declined.
        game.KillAndRestart();

        game.Click("OptionsButton");
        Assert.Equal((false, true), (game.Find<Toggle>("WaterToggle").IsOn, game.Find<Toggle>("MicrophoneToggle").IsOn));
        game.Click(["OkButton", .. New, "SingleButton", "M1"]);
        // Normally the rules page stands between the mission list and this panel and takes one
        // NextButton. Arriving here straight from M1 shows that the dismissal was kept.
        Assert.True(game.IsShown<MissionDifficultyPanel>());
    }

    /// <summary>
    /// Each road ends with the OK press under test and is walked twice: once on a disk that refuses
    /// the write, and once on a working disk, followed by a kill. The last two values are the
    /// settings expected after the second walk.
    /// </summary>
    [Theory]
    [InlineData(false, "OptionsButton WaterToggle OkButton", true, LanguageType.English)]
    [InlineData(false, "OptionsButton LanguageButton German LanguageMenuPanel/OkButton", false, LanguageType.German)]
    [InlineData(true, "GamePanel/MainButton WaterToggle OptionsPanel/OkButton", true, LanguageType.English)]
    [InlineData(true, "GamePanel/MainButton LanguageButton Russian LanguagePanel/OkButton", false, LanguageType.Russian)]
    public void A_changed_option_is_written_as_OK_is_pressed_so_that_a_refusal_is_told_at_once_and_a_crash_keeps_it(
        bool atSea, string road, bool waterLow, LanguageType language)
    {
        string[] steps = road.Split(' ');
        // Both walks must begin in the same place, either the main menu or a running patrol, whose
        // options lie behind GamePanel. The optional argument lets the first walk swap the disk.
        GameDriver Start(Func<Host, Host>? adjust = null) => atSea ? Patrol.Start(adjust: adjust) : new GameDriver(adjust: adjust);
        var disk = new FailingDisk { Refusal = new IOException("No space left on device", 28) };
        using (var refused = Start(host => host with { Files = disk }))
        {
            // Everything but the final press is done while the disk still works, so that the
            // refusal armed next falls on the write that OK causes.
            refused.Click(steps[..^1]);
            disk.FailAt(1, forGood: false);
            refused.Click(steps[^1]);
            Assert.True(disk.HasFailed);
            Assert.True(refused.Find<SaveNotice>().IsShown);
        }

        using var played = Start();
        played.Click(steps);
        played.KillAndRestart();
        // WaterHigh is the opposite of the parameter: a road that presses WaterToggle once has
        // waterLow true and expects WaterHigh to be false.
        Assert.Equal((!waterLow, language), (GameController.WaterHigh, GameController.Language.Type));
    }

    /// <summary>
    /// The last two cases open one kind of series, go back and open the other, which would catch a
    /// text left over from the first visit.
    /// </summary>
    [Theory]
    [InlineData("SingleButton", TranslateType.NoSavedMissions)]
    [InlineData("LinkedButton", TranslateType.NoSavedSeries)]
    [InlineData("CampaignButton", TranslateType.NoSavedCampaigns)]
    [InlineData("CampaignButton BackButton LinkedButton", TranslateType.NoSavedSeries)]
    [InlineData("LinkedButton BackButton CampaignButton", TranslateType.NoSavedCampaigns)]
    public void An_empty_list_of_saved_games_says_in_the_chosen_language_what_would_be_there(string road, TranslateType told)
    {
        game.Click("OptionsButton", "LanguageButton", "Czech", "LanguageMenuPanel/OkButton", "OkButton", "PlayGameButton", "LoadButton");

        game.Click(road.Split(' '));

        var words = Assert.Single(game.Shown<Label>(), label => label.Name == "NothingText");
        Assert.Equal(Localization.GetTranslate(told), words.Text);
        // The comparison above would also hold if both sides fell back to another language. The
        // Czech opening proves that the chosen one is really in use.
        Assert.StartsWith("Žádn", words.Text);
        Assert.Empty(game.Overflowing());
    }

    [Fact]
    public void A_saved_single_mission_is_listed_and_goes_on_where_it_was_left()
    {
        game.Sail(Missions.Get("M2"));
        game.Seconds(5);
        var left = game.Boat.DateTime;
        game.Restart();

        game.Click("PlayGameButton", "LoadButton", "SingleButton");
        Assert.Equal("The Northern Gate", game.TextOf("LoadSinglePanel/M2"));
        Assert.Single(game.Shown<LoadSingleGameItem>());
        Assert.False(game.Find<Widget>("LoadSinglePanel/NothingText").ActiveInHierarchy);
        // Nothing is chosen when the list opens, so LoadButton must refuse the press until M2 has
        // been picked.
        Assert.Throws<DriverException>(() => game.Click("LoadButton"));
        game.Click("M2", "LoadButton");
        game.UntilScene(GameController.MainScene);

        // The boat's clock runs on during the frames between loading and this reading, hence the
        // tolerance of one second.
        Assert.Equal(left, game.Boat.DateTime, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void A_users_mission_is_offered_and_found_again_under_its_plain_title()
    {
        // The title holds markup and a format placeholder, so it would come out changed if a
        // screen treated it as rich text or passed it through formatting.
        const string Title = "<b>Ours</b> {0}";
        // The trip through JSON yields a separate object with the content of M1, so the new code
        // and title do not alter the built-in mission.
        var mission = Json.Read<UserMissionData>(Json.Write(Missions.Get("M1")!));
        (mission.Code, mission.Title) = ("U_1", Title);
        SaveSystem.Save(mission, null);

        game.Click([.. New, "SingleButton", "U_1", "NextButton", "NextButton"]);
        Assert.False(game.Find<Label>("MissionTitleText").Rich);
        game.Click("PlayButton");
        game.UntilScene(GameController.MainScene);
        game.Restart();

        game.Click("PlayGameButton", "LoadButton", "SingleButton");
        Assert.Equal(Title, game.TextOf("LoadSinglePanel/U_1"));
    }

    /// <summary>
    /// Each letter rates one mission, worth 100 points. "BF" gives 200 points and resumes at
    /// mission 2, since F does not count as passed. "BCAS" has no F, so the series reads Complete,
    /// its summary has a third line and there is no mission left to load.
    /// </summary>
    [Theory]
    [InlineData("", "1", "0", 2, "M1")]
    [InlineData("BF", "2", "200", 2, "M2")]
    [InlineData("BCAF", "4", "400", 2, "M4")]
    [InlineData("BCAS", "Complete", "400", 3, null)]
    public void A_saved_series_goes_on_with_its_first_mission_not_passed(string ratings, string next, string points, int lines,
        string? code)
    {
        GameController.NewLinkedMission(Missions.Instance.MenuLinked[0]);
        // Zip stops at the shorter side, so missions beyond the last letter stay unrated, and an
        // empty string changes none.
        foreach (var (mission, rating) in GameController.LinkedMissions[0].Missions.Zip(ratings))
            (mission.Rating, mission.Points) = ($"{rating}", 100);
        game.Restart();

        game.Click("PlayGameButton", "LoadButton", "LinkedButton", "LoadMissionItem");

        Assert.Equal((next, points), (game.TextOf("Misison"), game.TextOf("LoadMissionItem/Points")));
        Assert.Equal(lines, game.TextOf("SummaryText").Split('\n').Length);
        Assert.Equal(code != null, game.Find<Button>("LoadButton").Interactable);
        if (code == null)
            return;
        game.Click("LoadButton", "BackButton");
        // With no ratings the series has never been to sea, and Back has just removed it, so there
        // is nothing to load a second time.
        if (ratings == "")
            return;
        game.Click("LoadButton");
        Assert.Equal(code, GameController.MissionData.Code);
        // Loading the series twice must reuse the stored one instead of adding a copy.
        Assert.Single(GameController.LinkedMissions);
    }

    /// <summary>
    /// The parameter is also the expected answer: a series that was sailed survives Back both in
    /// the list and after the kill, while one that was merely picked is gone from both.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Going_back_from_a_saved_series_that_never_sailed_removes_it_for_good(bool sailed)
    {
        game.Click([.. New, "LinkedButton", "L1"]);
        if (sailed)
        {
            game.Click("NextButton", "PlayButton");
            game.UntilScene(GameController.MainScene);
        }
        game.Restart();

        game.Click("PlayGameButton", "LoadButton", "LinkedButton", "LoadMissionItem", "LoadButton", "BackButton");
        Assert.True(game.IsShown<LoadGroupPanel>());
        Assert.Equal(sailed, game.Shown<LoadMissionItem>().Any());
        game.KillAndRestart();

        Assert.Equal(sailed, GameController.LinkedMissions.Count == 1);
    }

    [Theory]
    [InlineData("whole")]
    [InlineData("cut")]
    [InlineData("foreign")]
    public void A_damaged_settings_file_is_told_on_the_first_screen_once(string harm)
    {
        game.Click([.. New, "LinkedButton", "L1"]);
        string settings = Path.Combine(game.Folder, GameController.FileName);
        string whole = File.ReadAllText(settings);
        // "cut" keeps the first half of the text and "foreign" replaces it altogether. "whole"
        // writes the same text back as a control, to show that the message comes from the damage
        // and not from the rewriting or the kill.
        File.WriteAllText(settings, harm switch { "cut" => whole[..(whole.Length / 2)], "foreign" => "PK\u0003\u0004", _ => whole });

        game.KillAndRestart();
        game.Frames(2);

        Assert.Equal(harm != "whole", game.IsShown<PopupPanel>());
        if (harm == "whole")
            return;
        Assert.True(game.IsShown<MainMenuPanel>());
        string told = game.TextOf("PopupPanel/MessageText");
        // The message has two parts: first that the settings were set aside, then the name under
        // which the harmed file is kept, which is the old name with ".damaged" added.
        Assert.StartsWith(Localization.GetTranslate(TranslateType.SettingsSetAside), told);
        Assert.EndsWith(Localization.Format(TranslateType.SettingsKeptAs, GameController.FileName + ".damaged"), told);
        Assert.Empty(game.Overflowing());
        game.Click("PopupPanel/CloseButton");
        // Coming back to the main menu must not repeat the message, and neither must the restart
        // that follows.
        game.Click("FaqButton", "BackButton");
        Assert.False(game.IsShown<PopupPanel>());
        game.Restart();
        game.Frames(2);
        Assert.False(game.IsShown<PopupPanel>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_series_after_the_progress_file_is_lost_takes_no_number_of_a_patrol_still_saved(bool damaged)
    {
        game.Click([.. New, "LinkedButton", "L1", "NextButton", "PlayButton"]);
        game.UntilScene(GameController.MainScene);
        game.Restart();
        // The files of a series begin with its number, so these belong to series 1. They stay on
        // disk while the settings file that lists the series is lost.
        string[] saved = Directory.GetFiles(game.Folder, "1_*");
        string settings = Path.Combine(game.Folder, GameController.FileName);
        if (damaged)
            File.WriteAllText(settings, "not a file of settings");
        else
            File.Delete(settings);
        game.KillAndRestart();
        game.Frames(2);
        if (damaged)
            game.Click("PopupPanel/CloseButton");

        game.Click([.. New, "LinkedButton", "L1"]);
        // A new series numbered 1 would share its file names with the old patrol and could write
        // over it, even though the list of series is now empty.
        Assert.NotEqual(1, GameController.MissionsGroup?.Index);
        game.Click("BackButton");

        // Back undoes the new series, which has never been to sea, and the patrol of the old one is left as it was.
        Assert.Empty(GameController.LinkedMissions);
        Assert.Equal(saved, Directory.GetFiles(game.Folder, "1_*"));
    }

    [Theory]
    [InlineData("SingleButton")]
    [InlineData("LinkedButton")]
    public void A_damaged_patrol_is_set_aside_and_the_players_are_told_before_they_could_play_over_it(string kind)
    {
        game.Click([.. New, kind, kind == "SingleButton" ? "M2" : "L2", "NextButton"]);
        // The road to a single mission has one page more before PlayButton than the road to a
        // linked series.
        if (kind == "SingleButton")
            game.Click("NextButton");
        game.Click("PlayButton");
        game.UntilScene(GameController.MainScene);
        // The title and the file name are worked out before the restart, while GameController
        // still holds the mission and the group being played.
        string title = Localization.GetTranslate(GameController.MissionData.Title);
        string main = Path.Combine(game.Folder,
            new MissionSave(GameController.MissionData.Code, GameController.MissionsGroup).GetSaveFilename(MissionSave.Main));
        game.Restart();
        // Losing its last nine characters leaves the save incomplete. The shortened text is kept
        // so that the copy set aside can be compared with it exactly.
        string damaged = File.ReadAllText(main)[..^9];
        File.WriteAllText(main, damaged);

        game.Click("PlayGameButton", "LoadButton", kind);

        Assert.True(game.IsShown<PopupPanel>());
        Assert.Contains(title, game.TextOf("PopupPanel/MessageText"));
        Assert.Equal(damaged, File.ReadAllText(main + ".damaged"));
        // A linked series is recorded apart from its patrol, so it stays in the list without it. A
        // single mission whose save was set aside drops out.
        Assert.Equal(kind == "LinkedButton", game.IsShown<LoadMissionItem>());
        Assert.False(game.IsShown<LoadSingleGameItem>());
        game.Click("PopupPanel/CloseButton");
        game.Click("BackButton");
        // By now the harmed file has been moved out of the way, so opening the list again finds
        // nothing to report.
        game.Click(kind);
        Assert.False(game.IsShown<PopupPanel>());
    }

    [Fact]
    public void Messages_that_come_together_are_each_read_in_turn_and_a_double_click_puts_away_only_one()
    {
        game.Click([.. New, "SingleButton", "M2", "NextButton", "NextButton", "PlayButton"]);
        game.UntilScene(GameController.MainScene);
        string main = Path.Combine(game.Folder, new MissionSave("M2", GameController.MissionsGroup).GetSaveFilename(MissionSave.Main));
        game.Restart();
        File.WriteAllText(main, File.ReadAllText(main)[..^9]);
        // Unfinished JSON harms a second file, so that opening one list has two messages to give
        // at the same time.
        Storage.Replace(SaveSystem.FileName, "{\"missionList\":[");

        game.Click("PlayGameButton", "LoadButton", "SingleButton");

        string title = Localization.GetTranslate(Missions.Get("M2")!.Title);
        string[] told = [SaveSystem.Load().FileWarning, Localization.Format(TranslateType.SaveSetAside, title)];
        // This guards the expectation itself: the first message must be a real warning, not an
        // empty text.
        Assert.NotEqual("", told[0]);
        var read = new List<string>();
        while (game.IsShown<PopupPanel>())
        {
            read.Add(game.TextOf("PopupPanel/MessageText"));
            // If the second click of the pair reached the next message, that one would close
            // unread and the collected list would come out shorter than the expected two.
            game.DoubleClickAt(game.Reach(game.Find<Widget>("PopupPanel/CloseButton")));
        }
        Assert.Equal(told, read);
        // The last double click must not go through to the buttons of the list behind it either.
        Assert.True(game.IsShown<LoadSinglePanel>());
    }

    [Fact]
    public void A_campaign_loaded_from_the_page_for_a_new_one_resumes_its_patrol()
    {
        game.Click([.. New, "CampaignButton", "NewButton", "NextButton", "PlayButton"]);
        game.UntilScene(GameController.MainScene);
        // Half speed serves as the mark by which the resumed patrol is recognised at the end.
        game.OrderSpeed(SpeedType.Half);
        game.Restart();

        game.Click([.. New, "CampaignButton", "LoadButton", "BackButton"]);
        // Back has to clear this flag; if it stayed set, a new campaign begun from this page would
        // be taken for a saved one.
        Assert.False(GameController.LoadFromSave);
        game.Click("LoadButton", "LoadMissionItem", "LoadButton", "NextButton", "PlayButton");
        game.UntilScene(GameController.MainScene);

        Assert.Equal(SpeedType.Half, game.Boat.Control.SpeedType);
    }

    [Fact]
    public void A_continued_patrol_shows_the_levels_it_was_begun_with_and_keeps_the_players_choice_for_a_new_one()
    {
        game.Click([.. New, "CampaignButton", "NewButton", "DificultyNextButton", "NextButton", "PlayButton"]);
        game.UntilScene(GameController.MainScene);
        Assert.Equal(DifficultyType.Hard, Kelva.CapitainDifficulty);
        game.Restart();

        game.Click("PlayGameButton", "LoadButton", "CampaignButton", "LoadMissionItem", "LoadButton");
        Assert.Equal(("Captain", "Hard"), (game.TextOf("CharacterText"), game.TextOf("DifficultyText")));
        Assert.Equal(("Hard", "Medium"), (game.TextOf("Captain/Level"), game.TextOf("Officer/Level")));
        // The levels of a patrol under way are fixed, so a text takes the place of the buttons
        // that would change them.
        Assert.True(game.Find<Widget>("KeptText").ActiveInHierarchy);
        Assert.False(game.Find<Widget>("DificultyNextButton").ActiveInHierarchy);
        game.Click("BackButton", "BackButton", "BackButton", "NewButton", "SingleButton", "M1", "NextButton");
        Assert.Equal((true, false), (game.CanPress("DificultyNextButton"), game.Find<Widget>("KeptText").ActiveInHierarchy));
        // After the restart the choice for new games is Medium, and having looked at a patrol
        // begun on Hard must not change it.
        Assert.Equal("Medium", game.TextOf("DifficultyText"));
        game.Click("BackButton", "BackButton", "BackButton", "LoadButton", "CampaignButton", "LoadMissionItem", "LoadButton");
        game.Click("NextButton", "PlayButton");
        game.UntilScene(GameController.MainScene);

        // The visit to the page for a new mission, which showed Medium, must not have leaked into
        // the saved patrol.
        Assert.Equal(DifficultyType.Hard, Kelva.CapitainDifficulty);
    }

    [Fact]
    public void A_series_whose_next_mission_is_gone_is_shown_but_cannot_be_loaded()
    {
        // No mission has the code "Withdrawn", so its line shows the number followed by an empty
        // title, and the series has nothing that could be loaded.
        GameController.Campaigns.Add(new GameMissionsGroup("C1") { Missions = { new GameMission("Withdrawn") } });

        game.Click([.. New, "CampaignButton", "LoadButton", "LoadMissionItem"]);

        Assert.Equal("1. ", game.TextOf("InfoMissionItem"));
        Assert.False(game.Find<Button>("LoadButton").Interactable);
    }

    [Fact]
    public void A_stored_series_without_missions_can_be_chosen_but_not_loaded()
    {
        // A group with an empty list has no next mission to look up, and choosing it must still
        // work without an exception.
        GameController.Campaigns.Add(new GameMissionsGroup("C1"));

        game.Click([.. New, "CampaignButton", "LoadButton", "LoadMissionItem"]);

        Assert.False(game.CanPress("LoadButton"));
    }

    [Fact]
    public void A_series_that_goes_on_opens_the_menu_on_the_difficulty_screen()
    {
        // These steps set by hand what a passed mission leaves behind: the first one rated C, the
        // second (index 1) up next, and MissionGroupNext set before LoadMenu reads it.
        GameController.NewCampaign(Missions.Instance.MenuCampaign[0]);
        GameController.Campaigns[0].Missions[0].Rating = "C";
        GameController.PlayGroupMissions(GameController.Campaigns[0], 1);
        GameController.MissionGroupNext = true;

        GameController.LoadMenu();
        game.Frames(5);

        Assert.IsType<MissionDifficultyPanel>(Assert.Single(Panel.Panels));
        // The menu opened directly on this panel, so no earlier panel is there to return to. Back
        // must still find the main menu, and the series stays because it has already been played.
        game.Click("BackButton");
        Assert.IsType<MainMenuPanel>(Assert.Single(game.Shown<Panel>()));
        Assert.Single(GameController.Campaigns);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(640, 360)]
    public void The_still_read_ahead_for_a_window_leaves_the_menu_as_it_is_painted_without(int width, int height)
    {
        using var plain = game.Picture();

        // The first case prepares the size the window will return to, the second a size it never
        // has. Neither may alter a single byte of the picture.
        Backdrops.ReadAhead("Menu", (width, height));
        // Leaving the size by one pixel and returning makes the menu fit its backdrop anew, after
        // the reading ahead.
        game.Resize(1279, 720);
        game.Resize(1280, 720);
        using var ahead = game.Picture();

        Assert.True(plain.Bytes.AsSpan().SequenceEqual(ahead.Bytes));
    }

    [Fact]
    public void A_tutorial_page_is_split_into_paragraphs_and_pictures()
    {
        game.Click("TutorialButton");

        // The line breaks next to the image tag are dropped with it, while the blanks around
        // "Blow." are kept. The tag becomes a picture of its own between the two paragraphs, below
        // the title.
        CanvasUI.GetPanel<TutorialPanel>().Set(new TutorialInfoData { Title = "Diving", Info = "Flood.\n{image=Missing}\r\n Blow. " });

        var pieces = game.Find<Widget>("Sheet/Content").Children;
        // A piece that is not a Label yields null here, which marks the place of the picture.
        Assert.Equal(["Diving", "Flood.", null, " Blow. "], pieces.Select(piece => (piece as Label)?.Text));
        // An image that cannot be found still keeps its place, with no art in it.
        Assert.Null(Assert.IsType<TutorialPicture>(pieces[2]).Art);
    }

    [Fact]
    public void A_loading_screen_that_is_told_to_wait_does_so_with_a_full_bar()
    {
        game.Click([.. New, "SingleButton", "M1", "NextButton", "NextButton", "PlayButton"]);
        game.UntilScene(GameController.LoadingScene);
        // The flag can be set only while the loading scene is up, because LoadingMain is looked up
        // there.
        game.Find<LoadingMain>().ClickToContinue = true;

        game.Seconds(2);
        Assert.Equal(("Click to continue", 1), (game.TextOf("LoadingText"), game.Find<Picture>("Fill").FillAmount));

        // The press goes to a bare point and names no widget, since the screen asks for a click
        // and not for a button.
        game.ClickAt(new Vector2(100));
        game.Frames();
        Assert.Equal(GameController.MainScene, Stage.Scene.Name);
    }
}
