/*
 * Writes the boat's square on a note beside a picture of the sextant and enters it in the boat's
 * information as well. Both happen in `OnShow`, so the square is read once per showing and does
 * not follow the boat afterwards. Bad weather that comes up meanwhile sends the players back to
 * the hub.
 */
namespace Screens.UI;

/// <summary>Takes a sight, and tells in which square of the chart the boat is.</summary>
public sealed class SextantSection : Section
{
    private const float NoteWidth = 290;

    private readonly Label infoText;

    public SextantSection()
    {
        Add(new Widget("Case") { Background = SextantArt.Case }, Place.Inset(0, 0, NoteWidth + Gap, 0))
            .Add(new Picture(SextantArt.Sextant, "Sextant"), Place.Center(SextantArt.Size.X, SextantArt.Size.Y));
        var note = Add(new Widget("Note") { Background = Surfaces.Paper }, Place.TopRight(0, 0, NoteWidth, 340));
        note.Add(new Caption(TranslateType.IconSextant, Styles.Letterhead.Centered), Place.Top(18, 36, 20));
        note.Add(new Box(Palette.Ink, "Rule"), Place.Top(60, 2, 20));
        infoText = note.Add(new Label(Styles.Typed.Centered with { Size = 38, VerticalAlign = Align.Center }, name: "InfoText"),
            Place.Inset(20, 70, 20, 20));
        Add(EnamelButton.Confirm("OkButton", SwitchTo<MainSection>), Place.BottomRight(0, 0, NoteWidth, 104));
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Subscribed once and kept while the station is hidden, so the handler has to check for
        // itself whether it is on screen.
        Sea.World.Weather.Change += WeatherChange;
    }

    protected override void OnShow()
    {
        infoText.Text = Localization.Format(TranslateType.Quadrant, Sea.Boat.AreaInfo);
        // Runs on each showing, so opening the station again enters the square again.
        Sea.Boat.AddInfo(TranslateType.Quadrant, Sea.Boat.AreaInfo, Parameters.Main.ColorInfoEvent, null);
    }

    private void WeatherChange()
    {
        // Without the check for visibility, a storm would open the hub while the players were at
        // some other station.
        if (IsVisible && Sea.World.Weather.IsBad)
            SwitchTo<MainSection>();
    }
}
