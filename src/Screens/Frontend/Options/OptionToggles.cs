using Platform.Hosting;

namespace Screens.Frontend;

/// <summary>The three switches and the way to the languages, as the menu and the sea both offer them.</summary>
public sealed class OptionToggles : Stack
{
    private const float RowHeight = 72;

    private readonly EnamelButton languageButton;
    private readonly Picture languageImage;

    public OptionToggles(Action languageClicked) : base(vertical: true, gap: 12)
    {
        GyroscopeToggle = AddSwitch("GyroscopeToggle", TranslateType.Gyroscope, "Gyroscope", GameController.Gyroscope);
        MicrophoneToggle = AddSwitch("MicrophoneToggle", TranslateType.Microphone, "Microphone", GameController.Microphone);
        WaterToggle = AddSwitch("WaterToggle", TranslateType.Water, "Waves", GameController.WaterHigh);
        GyroscopeToggle.Interactable = Application.Device.HasGyroscope;
        GyroscopeToggle.Changed += value => GameController.Gyroscope = value;
        MicrophoneToggle.Changed += GameController.TurnOnOfMicrophone;
        WaterToggle.Changed += value => GameController.WaterHigh = value;

        languageButton = Add(new EnamelButton("LanguageButton", clicked: languageClicked), RowHeight);
        languageImage = languageButton.Add(new Picture(name: "LanguageImage"), Place.MiddleLeft(20, 54, 36));
        languageButton.Add(new Picture(Icons.Named("Forward")) { Tint = Palette.Ivory }, Place.MiddleRight(20, 28, 28));
        Justify = Align.Center;
        SetLanguage();
    }

    public Switch GyroscopeToggle { get; }

    public Switch MicrophoneToggle { get; }

    public Switch WaterToggle { get; }

    protected override void OnActivityChanged()
    {
        base.OnActivityChanged();
        SetLanguage();
    }

    private void SetLanguage() =>
        (languageButton.Text, languageImage.Art) = (GameController.Language.Name, Icons.Named(GameController.Language.Flag));

    private Switch AddSwitch(string name, TranslateType key, string icon, bool isOn)
    {
        var row = Add(new Widget($"{key}Row") { Background = Surfaces.Well }, RowHeight);
        row.Add(new Picture(Icons.Named(icon)) { Tint = Palette.Brass }, Place.MiddleLeft(24, 46, 46));
        return row.Add(new Switch(name, key) { IsOn = isOn }, Place.Inset(94, 0, 12, 0));
    }
}
