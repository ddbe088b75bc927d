/*
 * Puts the listening dial and its knob beside a paper slip that carries either a contact's
 * description or the reason for the silence. `SetContact` and `LostContact` switch the slip
 * between these two states, and `heard` with `describedAt` remembers what was last written on it.
 * Showing and hiding the station turns the boat's hydrophone on and off. The buttons below lead to
 * speed, course and depth, or give up the contacts and return to the hub.
 */
namespace Screens.UI;

/// <summary>The sound room. The boat listens exactly as long as this station is shown.</summary>
public sealed class HydrophoneSection : Section
{
    private const float ButtonHeight = 124, ReportWidth = 346, ReportHeight = 186, SignSize = 80;

    private readonly Label contactText;
    private readonly EmptySign silence;
    private readonly Label silenceText;
    private Contact? heard;
    /// <summary>
    /// The boat's time when the contact was last described; together with `heard` it tells whether
    /// the text is still current.
    /// </summary>
    private DateTime describedAt;

    public HydrophoneSection()
    {
        var knob = new Knob("HydrophoneKnobImage");
        Hydrophone = new Hydrophone(knob);
        Add(Hydrophone, Place.TopLeft(0, 2, Hydrophone.Diameter, Hydrophone.Diameter));
        // Centres the knob under the slip, 32 below its lower edge.
        Add(knob, Place.TopRight((ReportWidth - knob.Diameter) / 2, ReportHeight + 32, knob.Diameter, knob.Diameter));

        var report = Add(new Widget("Report") { Background = Surfaces.Paper }, Place.TopRight(0, 0, ReportWidth, ReportHeight));
        var typed = Styles.Typed with { Size = 27, Leading = 1.2f, VerticalAlign = Align.Center };
        contactText = report.Add(new Label(typed, name: "ContactText"), Place.Inset(18, 10));
        // Why the slip is empty: the beam hears a ship only while it points at it. A longer language takes another line
        // below the sign, never a smaller type.
        var quiet = report.Add(new Stack(vertical: true, gap: 4, "Silence") { Justify = Align.Center }, Place.Inset(14, 8));
        silence = quiet.Add(new EmptySign("Hydrophone") { Tint = Palette.Ink.WithAlpha(0.14f) }, Place.TopCenter(0, SignSize, SignSize));
        silenceText = quiet.Add(new Label(typed with { Size = 21, MinSize = 21, Align = Align.Center }, name: "SilenceText"));
        (contactText.Active, silence.Active) = (false, true);

        var buttons = Add(Stack.Row(Gap, "Buttons"), Place.Bottom(0, ButtonHeight));
        // `Leave` hides this station, and so stops the listening, before the next one opens. That
        // one is handed this station as its argument.
        buttons.Add(new StationButton("SpeedButton", TranslateType.SectionSpeed, "Speed", () => Leave<SpeedSection>().Show(this)));
        buttons.Add(new StationButton("CourseButton", TranslateType.SectionCourse, "Compass",
            () => Leave<CourseSection>().Show(this)));
        buttons.Add(new DepthButton(() => Leave<DepthSection>().Show(this)));
        buttons.Add(EnamelButton.Confirm("OkButton", OkButtonClicked));
    }

    public Hydrophone Hydrophone { get; }

    /// <summary>Shows what is heard. It is told in every frame, but its figures change only with the clock.</summary>
    public void SetContact(Contact contact)
    {
        // Both must match to skip the work: another ship at the same moment needs a new text, and
        // so does the same ship once the clock has moved.
        if (contact == heard && describedAt == Sea.Boat.DateTime)
            return;
        (heard, describedAt) = (contact, Sea.Boat.DateTime);
        contactText.Text = contact.GetDescription().Trim();
        (contactText.Active, silence.Active, silenceText.Active) = (true, false, false);
    }

    /// <summary>
    /// Forgetting `heard` makes the next `SetContact` write the slip anew, even for the same ship
    /// at the same time.
    /// </summary>
    public void LostContact()
    {
        (heard, contactText.Active, silence.Active, silenceText.Active) = (null, false, true, true);
        DescribeSilence();
    }

    protected override void SetLanguage()
    {
        // The silence text is put together in code from two translations, so it has to be built
        // again when the language changes.
        base.SetLanguage();
        DescribeSilence();
    }

    protected override void OnShow() => Sea.Boat.Hydrophone.SetActive(true);

    protected override void OnHide() => Sea.Boat.Hydrophone.SetActive(false);

    private void DescribeSilence()
    {
        string nothing = Localization.GetTranslate(TranslateType.HydrophoneSilence);
        // Without a world, or before anything has been heard, only the plain sentence stands.
        // Otherwise a second line gives the last bearing in whole degrees with the fraction
        // dropped, so 47.9 reads 47.
        silenceText.Text = GameController.World?.Kelva.Hydrophone.LastHeard is { } bearing
            ? nothing + "\n" + string.Format(Localization.GetTranslate(TranslateType.HydrophoneLastHeard), (int)bearing)
            : nothing;
    }

    private void OkButtonClicked()
    {
        // Only this way out declares the contacts lost; the buttons for speed, course and depth
        // leave without doing so.
        Sea.Boat.SetContactsLost();
        SwitchTo<MainSection>();
    }
}
