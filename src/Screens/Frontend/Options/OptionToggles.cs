/*
 * Offers the gyroscope, microphone and water switches and a button that leads to the languages.
 * Each switch starts from GameController's value and hands a change straight back to it, so there
 * is nothing to apply later. Writing the settings to disk is left to the screen that holds the
 * toggles, as OptionsMenuPanel does on OK.
 */
using Platform.Hosting;

namespace Screens.Frontend;

/// <summary>The three switches and the way to the languages, as the menu and the sea both offer them.</summary>
public sealed class OptionToggles : Stack
{
    private const float SignSize = 76, Margin = 16;

    private readonly EnamelButton languageButton;
    private readonly Picture languageImage;

    public OptionToggles(Action languageClicked) : base(vertical: true, gap: 12)
    {
        (Background, Padding) = (Surfaces.Plate, new Vector2(26));
        // The switches get their starting values here, before the Changed handlers below are
        // attached, so filling them in does not write back to GameController.
        GyroscopeToggle = AddSwitch("GyroscopeToggle", TranslateType.Gyroscope, "Gyroscope", GameController.Gyroscope);
        MicrophoneToggle = AddSwitch("MicrophoneToggle", TranslateType.Microphone, "Microphone", GameController.Microphone);
        WaterToggle = AddSwitch("WaterToggle", TranslateType.Water, "Waves", GameController.WaterHigh);
        // Without a gyroscope the switch stays in view but cannot be used.
        GyroscopeToggle.Interactable = Application.Device.HasGyroscope;
        GyroscopeToggle.Changed += value => GameController.Gyroscope = value;
        MicrophoneToggle.Changed += GameController.TurnOnOfMicrophone;
        WaterToggle.Changed += value => GameController.WaterHigh = value;

        // Made without a text key, since a language's own name is not translated; SetLanguage
        // fills in the name and the flag.
        languageButton = Add(new EnamelButton("LanguageButton", clicked: languageClicked));
        languageButton.Caption.Style = Styles.Caption with { Size = 30 };
        languageImage = languageButton.Add(new Picture(name: "LanguageImage"), Place.MiddleLeft(Margin + 2, 72, 48));
        languageButton.Add(new Picture(Icons.Named("Forward")) { Tint = Palette.Ivory }, Place.MiddleRight(20, 28, 28));
        SetLanguage();
    }

    public Switch GyroscopeToggle { get; }

    public Switch MicrophoneToggle { get; }

    public Switch WaterToggle { get; }

    protected override void OnActivityChanged()
    {
        // The language may have been changed on another screen while this one was hidden, so the
        // button is refreshed whenever activity changes.
        base.OnActivityChanged();
        SetLanguage();
    }

    private void SetLanguage() =>
        (languageButton.Text, languageImage.Art) = (GameController.Language.Name, Icons.Named(GameController.Language.Flag));

    private Switch AddSwitch(string name, TranslateType key, string icon, bool isOn)
    {
        var row = Add(new Widget($"{key}Row") { Background = Surfaces.Well });
        row.Add(new Roundel(icon), Place.MiddleLeft(Margin, SignSize, SignSize));
        // The switch starts at 76 + 2 * 16 = 108, clear of the roundel with a margin on both
        // sides.
        var toggle = row.Add(new Switch(name, key) { IsOn = isOn }, Place.Inset(SignSize + 2 * Margin, 6, 12, 6));
        toggle.Caption.Style = Styles.Body with { Size = 29, Leading = 1.1f };
        return toggle;
    }
}
