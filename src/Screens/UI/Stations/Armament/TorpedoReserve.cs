/*
 * Shows how many steam and electric torpedoes the mission has left, side by side on a plate. The
 * labels start without text and are filled by Refresh, which ArmamentSection calls on showing,
 * after a reload and on a change of language.
 */
namespace Screens.UI;

/// <summary>The torpedoes that are left for reloading.</summary>
internal sealed class TorpedoReserve : Stack
{
    private readonly Label steamCountText, electricCountText;

    public TorpedoReserve() : base(vertical: false, gap: 20)
    {
        (Background, Padding) = (Surfaces.Plate, new Vector2(24, 18));
        steamCountText = AddKind(TorpedoType.Steam);
        electricCountText = AddKind(TorpedoType.Electric);
    }

    public void Refresh()
    {
        // The number is formatted into a translated sentence, so a new language needs this call as
        // much as a new count does.
        steamCountText.Text = Localization.Format(TranslateType.TorpedoSteamCount, Sea.Boat.Mission.TorpedosSteamCount);
        electricCountText.Text = Localization.Format(TranslateType.TorpedoElectricCount, Sea.Boat.Mission.TorpedosElectricCount);
    }

    private Label AddKind(TorpedoType type)
    {
        var kind = Add(new Widget($"{type}"));
        kind.Add(new Picture(TubeArt.Load(type), "Image"), Place.Top(8, 32));
        return kind.Add(new Label(Styles.Caption with { Size = 30 }, name: "CountText"), Place.Bottom(2, 44));
    }
}
