/*
 * Stages what can cover the screen during a mission and what closes it: pause, options, notices of
 * failed saves, questions, defeat and the summaries. Shots built on Shot.AtSea start on the hub of
 * the first mission, and InMenu adds the click that opens the options menu. The three campaign
 * shots start from the main menu instead and go through FinishMissionOfCampaign, which sails a
 * chosen mission and ends it with ScoreWell. KeepSettingsFromTheDisk makes saving the settings
 * fail, and MenuShots uses it too.
 */
using GameData;
using Harness;
using Platform.Files;
using Screens.UI;
using Simulation;

namespace Workshop.Shots;

/// <summary>The menus at sea and the screens in which a mission ends.</summary>
internal sealed class MissionEndShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.AtSea("PausePanel", game => game.Click("PauseButton")),
        Shot.AtSea("PopupPanel-sea", game =>
            game.World.Screens.ShowSaveSetAside(Localization.GetTranslate(GameController.MissionData.Title), () => { })),
        Shot.AtSea("SaveNotice", game =>
        {
            // The folder has to be there before Save, because the refused save is what brings up
            // the notice. The notice shots below repeat these two steps and differ in the screen
            // they open next.
            KeepSettingsFromTheDisk(game);
            GameController.Save();
            game.Click("PauseButton");
        }),
        Shot.AtSea("SaveNotice-hub", game =>
        {
            KeepSettingsFromTheDisk(game);
            GameController.Save();
            // Pauses and plays on, so that the notice is shown over the hub and not over the pause
            // panel.
            game.Click("PauseButton", "PausePanel/PlayButton");
        }),
        Shot.AtSea("SaveNotice-options", game =>
        {
            KeepSettingsFromTheDisk(game);
            GameController.Save();
            game.OpenMenu();
        }),
        Shot.AtSea("SaveNotice-sea-language", game =>
        {
            KeepSettingsFromTheDisk(game);
            GameController.Save();
            game.Click("GamePanel/MainButton", "LanguageButton");
        }),
        Shot.AtSea("SaveNotice-briefing", game =>
        {
            KeepSettingsFromTheDisk(game);
            GameController.Save();
            game.Click("GamePanel/MainButton", "BriefingButton");
        }),
        Shot.AtSea("SaveNotice-radio", game =>
        {
            KeepSettingsFromTheDisk(game);
            GameController.Save();
            game.Click("MainSection/InstrumentsButton", "EnigmaButton");
        }),
        Shot.AtSea("SaveNotice-lookouts", game =>
        {
            KeepSettingsFromTheDisk(game);
            GameController.Save();
            game.Click("Observers/CountButton", "KeyboardPanel/Button (4)", "KeyboardPanel/OkButton");
        }),
        Shot.AtSea("CloseQuestionPanel-sea", game =>
            CloseQuestionPanel.Ask(new DiskTrouble(DiskTroubleKind.ReadOnly, game.Folder), () => { })),
        InMenu("OptionsPanel"),
        InMenu("BriefingPanel", "BriefingButton"),
        InMenu("DifficultyPanel", "DifficultyButton", "CharacterNextButton"),
        InMenu("LanguagePanel", "LanguageButton"),
        InMenu("QuestionPanel-save", "SaveExitButton"),
        Shot.AtSea("QuestionPanel-refused", game =>
        {
            // A folder where the new state of the boat would wait keeps the whole patrol from being saved.
            string main = new MissionSave(GameController.MissionData.Code).GetSaveFilename(MissionSave.Main);
            // The name must be that of the save file with .new after it. It is built from the
            // mission under way, so this step needs a boat at sea.
            Directory.CreateDirectory(Path.Combine(game.Folder, main + ".new"));
            game.Click("GamePanel/MainButton", "SaveExitButton", "QuestionPanel/YesButton");
        }),
        InMenu("ReturnHomePanel", "ReturnHomeButton"),
        InMenu("ReturnHomePanel-home", "ReturnHomeButton", "YesButton"),
        InMenu("AllHandsLostPanel", "AllHandsLostButton"),
        InMenu("AllHandsLostPanel-lost", "AllHandsLostButton", "YesButton"),
        Shot.AtSea("ReturnHomePanel-alarm", game =>
        {
            // The alarm is on before the panel opens, so that the panel meets it from the start.
            game.Boat.AlarmAttackOn();
            game.Click("MainButton", "ReturnHomeButton");
        }),
        Shot.AtSea("GameOverPanel", game => game.World.GameOver(TranslateType.GameOverHullBreach)),
        Shot.AtSea("GameOverPanel-aground", game => game.World.GameOver(TranslateType.GameOverTerrain)),
        Shot.AtSea("GameOverPanel-rammed", game => game.World.GameOver(TranslateType.GameOverRammed)),
        Shot.AtSea("GameOverPanel-friend", game => game.World.GameOver(TranslateType.GameOverRammedFriendlyUnit)),
        Shot.AtSea("GameOverPanel-chart", game => game.World.GameOver(TranslateType.GameOverEndWorld)),
        Shot.AtSea("MissionCompletePanel", game => game.Boat.Mission.SetCompleted(showSummary: false)),
        Shot.AtSea("MissionSummaryPanel", ScoreWell),
        new("MissionSummaryPanel-series", game => FinishMissionOfCampaign(game, 1)),
        new("MissionCompleteInfoPanel", game =>
        {
            FinishMissionOfCampaign(game, 0);
            game.Click("NextButton");
        }),
        new("MissionsSummaryPanel", game =>
        {
            // Length - 1 is the last mission, so all earlier ones have results, and NextButton
            // leads to the summary of the whole campaign instead of the panel between two
            // missions.
            FinishMissionOfCampaign(game, Missions.Instance.MenuCampaign[0].Missions.Length - 1);
            game.Click("NextButton");
        }),
    ];

    /// <summary>
    /// The options menu is opened first, and the buttons are then clicked in order. Without any,
    /// the picture is the options menu itself.
    /// </summary>
    private static Shot InMenu(string name, params string[] buttons) =>
        Shot.AtSea(name, game => game.Click(["GamePanel/MainButton", .. buttons]));

    /// <summary>
    /// Needs a mission under way. It enters sunk ships and an aircraft straight into the world's
    /// tally, without a fight, and completes the mission last, so that the summary finds the
    /// figures in place.
    /// </summary>
    private static void ScoreWell(GameDriver game)
    {
        // Meet supplies a real ship of each class, 9000 metres off, and AddShipSinked counts it as
        // sunk without any attack.
        foreach (string shipClass in (string[])["Tanker", "Freighter", "Troopship"])
            game.World.AddShipSinked(game.Meet(shipClass, bearing: 0, metres: 9000));
        game.World.AirplanesShotDown = 1;
        game.Boat.Mission.SetCompleted(showSummary: true);
    }

    /// <summary>
    /// Ends with the summary of the mission at the zero-based index on screen; callers click on
    /// from there. The index must lie within the campaign's missions.
    /// </summary>
    private static void FinishMissionOfCampaign(GameDriver game, int index)
    {
        GameController.NewCampaign(Missions.Instance.MenuCampaign[0]);
        var campaign = GameController.Campaigns[^1];
        // Gives the missions before the index made-up results: number 0 gets 21350 points, 18400
        // GRT and a C, number 1 gets 23500, 20300 and a B. The ratings start over after four, and
        // index 0 fills in nothing.
        foreach (var (number, earlier) in campaign.Missions.Take(index).Index())
            (earlier.Points, earlier.GRT, earlier.Rating) = (21350 + 2150 * number, 18400 + 1900 * number, $"{"CBDA"[number % 4]}");
        // Chooses the campaign's mission, which SailChosen then sails; plain Sail would start the
        // first mission.
        GameController.PlayGroupMissions(campaign, index);
        game.SailChosen();
        ScoreWell(game);
    }

    /// <summary>Puts a folder where the settings belong, so that the next save of them is refused.</summary>
    public static void KeepSettingsFromTheDisk(GameDriver game)
    {
        string settings = Path.Combine(game.Folder, GameController.FileName);
        // A folder cannot be created where a file of that name stands, so the file goes first.
        // Delete accepts a missing file but throws on a folder, so call this once for each game.
        File.Delete(settings);
        Directory.CreateDirectory(settings);
    }
}
