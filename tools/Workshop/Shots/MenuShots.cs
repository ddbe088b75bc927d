/*
 * Stages the menus outside a mission: the main menu, new and saved games, options, help and the
 * loading scene. Most shots are plain click paths from the main menu, made by After out of the
 * shared beginnings New, Load and Difficulty. The others first put something in place, such as
 * campaigns, sailed missions, a cut file or a blocked settings file, and only then click. Where a
 * mission is sailed to leave a save behind, the game is restarted to come back to the menu.
 */
using GameData;
using Harness;
using Platform.Files;
using Screens.Frontend;
using Screens.UI;
using Simulation;

namespace Workshop.Shots;

internal sealed class MenuShots : IShotList
{
    private static readonly string[] New = ["PlayGameButton", "NewButton"];
    private static readonly string[] Load = ["PlayGameButton", "LoadButton"];
    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay below New; above
    /// it, New would still be null when it is spread here.
    /// </summary>
    private static readonly string[] Difficulty = [.. New, "SingleButton", "M1", "NextButton"];

    public IEnumerable<Shot> Shots =>
    [
        After("MainMenuPanel"),
        new("SettingsSetAside", game =>
        {
            // The language survives, and the second group of the same name is what does not read back whole.
            Data.Prepare();
            Data.AddGroup("Main");
            Data.AddData("Language", GameController.Language.Type.ToString());
            Data.AddGroup("Main");
            Data.Save(GameController.FileName);
            // The file has to be written by now, because the restart is what makes the game read
            // it.
            game.KillAndRestart();
            game.Frames(2);
        }),
        After("QuestionPanel", "QuitButton"),
        new("SaveNotice-menu", game =>
        {
            // The folder must be in the way before the click. Nothing here calls Save, so the
            // refused save has to come from what the click sets off.
            MissionEndShots.KeepSettingsFromTheDisk(game);
            game.Click("QuitButton");
        }),
        new("SaveNotice-page", game =>
        {
            MissionEndShots.KeepSettingsFromTheDisk(game);
            // NoButton puts the quit question away, so that the rest of the path can start from
            // the main menu again.
            game.Click(["QuitButton", "NoButton", .. New, "SingleButton", "M1"]);
        }),
        new("SaveNotice-editor", game =>
        {
            MissionEndShots.KeepSettingsFromTheDisk(game);
            game.Click("QuitButton", "NoButton", "MissionEditorButton");
        }),
        new("SaveNotice-language", game =>
        {
            MissionEndShots.KeepSettingsFromTheDisk(game);
            game.Click("QuitButton", "NoButton", "OptionsButton", "LanguageButton");
        }),
        new("SaveNotice-again", game =>
        {
            MissionEndShots.KeepSettingsFromTheDisk(game);
            GameController.Save();
            // Save has just been refused because of this folder. It is empty, so Delete works
            // without the recursive flag, and a later save finds the path free.
            Directory.Delete(Path.Combine(game.Folder, GameController.FileName));
            game.Click("QuitButton");
        }),
        After("PlayGamePanel", "PlayGameButton"),
        After("NewGamePanel", New),
        After("SingleMissionPanel", [.. New, "SingleButton"]),
        After("LinkedMissionPanel", [.. New, "LinkedButton"]),
        After("CampaignPanel", [.. New, "CampaignButton"]),
        After("RulesInfoPanel", [.. New, "SingleButton", "M1"]),
        After("MissionDifficultyPanel", [.. Difficulty, "DificultyPrevButton", "CharacterNextButton", "DificultyNextButton"]),
        new("MissionDifficultyPanel-kept", ShowKeptDifficulties),
        After("MissionBrefingPanel", [.. Difficulty, "NextButton"]),
        After("LoadGamePanel", Load),
        After("OptionsMenuPanel", "OptionsButton"),
        After("LanguageMenuPanel", "OptionsButton", "LanguageButton"),
        After("TutorialPanel", "TutorialButton"),
        After("TutorialPanel-sections", "TutorialButton", "Tutorial03Title"),
        After("TutorialPanel-codes", "TutorialButton", "Tutorial30Title"),
        After("FaqPanel", "FaqButton"),
        After("CreditsPanel", "CreditsButton"),
        After("LoadGroupPanel-empty", [.. Load, "CampaignButton"]),
        After("LoadGroupPanel-empty-series", [.. Load, "LinkedButton"]),
        After("LoadSinglePanel-empty", [.. Load, "SingleButton"]),
        new("LoadGroupPanel", ShowSavedCampaigns),
        new("LoadSinglePanel", ShowSavedMissions),
        new("LoadSinglePanel-damaged", ShowDamagedMission),
        new("LoadingMain", game => ShowLoading(game, "M1")),
        new("LoadingMain-ocean", game => ShowLoading(game, "M3")),
        new("CloseQuestionPanel", game =>
            CloseQuestionPanel.Ask(new DiskTrouble(DiskTroubleKind.NoSpace, game.Folder), () => { })),
        new("PopupPanel", game => CanvasUI.GetPanel<PopupPanel>().Show(Localization.GetTranslate(TranslateType.MissionNeedsTitle))),
    ];

    /// <summary>
    /// The clicks run when the shot is staged, not here. Without any, as for MainMenuPanel, the
    /// picture shows the game as it starts.
    /// </summary>
    private static Shot After(string name, params string[] clicks) => new(name, game => game.Click(clicks));

    private static void ShowSavedCampaigns(GameDriver game)
    {
        // One string for each campaign and one letter for each mission played. Zip stops at the
        // shorter side, so "CBAF" rates the first four missions and leaves later ones untouched.
        foreach (string ratings in new[] { "BACSBABCAA", "CBAF", "D" })
        {
            GameController.NewCampaign(Missions.Instance.MenuCampaign[0]);
            foreach (var (mission, rating) in GameController.Campaigns[^1].Missions.Zip(ratings))
                (mission.Rating, mission.Points, mission.GRT) =
                    ($"{rating}", Dice.Cosmetic.Range(40, 190) * 100, Dice.Cosmetic.Range(30, 160) * 100);
            // The date is stamped before the clock moves, so each campaign is dated 6.05 days, or
            // 6 days, 1 hour and 12 minutes, after the one before.
            GameController.Campaigns[^1].StampDate();
            game.Clock.Advance(TimeSpan.FromDays(6.05).TotalSeconds);
        }
        game.Click([.. Load, "CampaignButton"]);
        // Picks the second item shown; ElementAt throws if there are fewer than two, and the loop
        // above has made three campaigns.
        game.Click(game.Shown<LoadMissionItem>().ElementAt(1));
    }

    private static void ShowKeptDifficulties(GameDriver game)
    {
        game.Click([.. New, "CampaignButton", "NewButton", "DificultyNextButton", "CharacterNextButton", "DificultyPrevButton"]);
        game.Click("NextButton", "PlayButton");
        // PlayButton leads through the loading scene first, so the restart waits until the main
        // scene is reached. The choices seen afterwards come from the save.
        game.UntilScene(GameController.MainScene);
        game.Restart();
        game.Click([.. Load, "CampaignButton", "LoadMissionItem", "LoadButton"]);
    }

    private static void ShowSavedMissions(GameDriver game)
    {
        foreach (string code in new[] { "M1", "M5", "M4" })
        {
            game.Sail(Missions.Get(code));
            game.Restart();
            // Spaces the saves 2.98 days apart, just under three whole days, so that their times
            // of day differ as well.
            game.Clock.Advance(TimeSpan.FromDays(2.98).TotalSeconds);
        }
        game.Click([.. Load, "SingleButton", "M4"]);
    }

    private static void ShowDamagedMission(GameDriver game)
    {
        foreach (string code in new[] { "M1", "M5" })
        {
            game.Sail(Missions.Get(code));
            game.Restart();
        }
        string main = Path.Combine(game.Folder, new MissionSave("M5").GetSaveFilename(MissionSave.Main));
        // Cuts the last nine characters off the save of M5 so that it ends too early. M1 stays
        // whole, which puts a good and a damaged save in one list.
        File.WriteAllText(main, File.ReadAllText(main)[..^9]);
        game.Click([.. Load, "SingleButton"]);
    }

    private static void ShowLoading(GameDriver game, string code)
    {
        game.Click([.. New, "SingleButton", code, "NextButton", "NextButton", "PlayButton"]);
        // Stops at the loading scene and not at the main one, as the loading scene is the picture.
        game.UntilScene(GameController.LoadingScene);
    }
}
