using Screens.Frontend;

namespace Screens.UI;

/// <summary>The menu at sea. The game stands still while it, or any screen behind it, is open.</summary>
public sealed class OptionsPanel : Panel
{
    private const float SettingsWidth = 500, Gap = 16;

    public OptionsPanel()
    {
        var page = Add(new Page(TranslateType.Menu));
        var toggles = page.Body.Add(new OptionToggles(SwitchTo<LanguagePanel>), Place.Left(0, SettingsWidth));
        toggles.MicrophoneToggle.Changed += value => Sea.World.NoiseMeter.TurnOnOfMicrophone(value);
        toggles.WaterToggle.Changed += _ => Sea.World.Weather.SetWater();

        var doors = page.Body.Add(new Widget("Doors"), Place.Inset(SettingsWidth + 2 * Gap, 0, 0, 0));
        EnamelButton[] buttons =
        [
            new("BriefingButton", TranslateType.Briefing, Icons.Named("Logbook"), SwitchTo<BriefingPanel>),
            new("DifficultyButton", TranslateType.Difficulty, Icons.Named("Captain"), SwitchTo<DifficultyPanel>),
            new("TutorialButton", TranslateType.Tutorial, Icons.Named("Book"), SwitchTo<TutorialPanel>),
            new("ReturnHomeButton", TranslateType.ReturnHome, Icons.Named("Lighthouse"), SwitchTo<ReturnHomePanel>),
            new("AllHandsLostButton", TranslateType.AllHandsLost, Icons.Named("Sinking"), SwitchTo<AllHandsLostPanel>)
                { IconColor = Palette.Alarm },
            new("SaveExitButton", TranslateType.SaveExit, Icons.Named("Anchor"), SaveExitButtonClicked),
        ];
        foreach (var (index, button) in buttons.Index())
            doors.Add(button, Place.Cell(index % 3, index / 3, 3, 2, Gap));

        page.Add(new EnamelButton("QuitButton", TranslateType.Quit, SaveExitButtonClicked), page.BackButton.Place);
        page.AddAction(new EnamelButton("OkButton", TranslateType.Resume, OkButtonClicked) { Primary = true });
    }

    /// <summary>
    /// Leaves for the main menu once the patrol is saved. When the disk refuses it, the crew stays at sea with the slip
    /// that says why, and may free room and try again, or leave on a question that says what is lost.
    /// </summary>
    public static void SaveAndExit()
    {
        if (Sea.Boat.Save())
            GameController.LoadMenu();
        else
            CanvasUI.GetPanel<QuestionPanel>().Show(TranslateType.SaveExitRefused, GameController.LoadMenu);
    }

    private void SaveExitButtonClicked() => Leave<QuestionPanel>().Show(TranslateType.SaveExitQuestion);

    private void OkButtonClicked()
    {
        Hide();
        // The options are written now, as in the main menu; the patrol was saved as the menu opened.
        GameController.SaveSettings();
        Sea.World.Pause(false, save: false);
        GameController.SetMicrophoneAuthorization();
    }
}
