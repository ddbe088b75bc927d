/*
 * Reports what the bridge watch sees, one contact at a time, with arrows to page through the
 * others. The boat's events and the arrows lead to the private Show, the one place that sets
 * Contact and writes the report; when another contact comes or goes, only the arrows are judged
 * again. The number of men is asked for on a keypad and given to the boat by Post, while the
 * figure on the button changes only through SetCountInfo.
 */
namespace Screens.UI;

/// <summary>The bridge watch on the hub: its report, the number of men on deck, and the binoculars.</summary>
public sealed class Observers : Widget
{
    private const float Margin = 20, ButtonWidth = 168;

    private readonly Picture horizon, watermark;
    private readonly Caption infoText;
    private readonly Label contactText, countObserversText;
    private readonly EnamelButton contactPrevButton, contactNextButton, deckButton;

    public Observers()
    {
        Background = Surfaces.Plate;
        var report = Add(new Widget("Report") { Background = Surfaces.Paper },
            Place.Inset(Margin, Margin - 4, ButtonWidth + Margin + 14, Margin - 4));
        horizon = report.Add(new Picture(SeaArt.Horizon, "Horizon"), Place.Bottom(12, 130, 24));
        watermark = report.Add(new Picture(Icons.Named("Binoculars"), "Watermark") { Tint = Palette.BrassDark.WithAlpha(0.2f) },
            Place.MiddleRight(84, 150, 150));
        infoText = report.Add(new Caption(TranslateType.ObserversNoContact, Styles.Letterhead, "InfoText"), Place.Top(10, 34, 76));
        contactText = report.Add(new Label(Styles.Typed with { Size = 25, Leading = 1.2f }, name: "ContactText"),
            Place.Inset(76, 48, 76, 8));
        contactPrevButton = report.Add(new EnamelButton("ContactPrevButton", Icons.Left, ContactPrevButtonClicked),
            Place.MiddleLeft(10, 52, 96));
        contactNextButton = report.Add(new EnamelButton("ContactNextButton", Icons.Right, ContactNextButtonClicked),
            Place.MiddleRight(10, 52, 96));

        var buttons = Add(Stack.Column(10, "Buttons"), Place.Right(Margin, ButtonWidth, Margin - 4));
        var countButton = buttons.Add(new EnamelButton("CountButton", clicked: AskForCount));
        countObserversText = countButton.Add(new Label(Styles.Caption with { Size = 58 }, name: "CountObserversText"),
            Place.Top(10, 66));
        countButton.Add(new Caption(TranslateType.IconObservers, Styles.Caption, "CountText"), Place.Bottom(6, 33, 12));
        // The lambda reads Sea.World when pressed. A plain method group would read it in this
        // constructor, where it throws if no mission is running.
        deckButton = buttons.Add(new StationButton("DeckButton", TranslateType.IconBinolucars, "Binoculars",
            () => Sea.World.ShowBinoculars()));
    }

    /// <summary>The contact of the report on screen.</summary>
    public Contact? Contact { get; private set; }

    private static string WeatherLine
    {
        get
        {
            var weather = Sea.World.Weather.Type switch
            {
                WeatherState.Normal => TranslateType.ObserversWeatherNormal,
                WeatherState.Cloudy => TranslateType.ObserversWeatherCloudy,
                WeatherState.Rain => TranslateType.ObserversWeatherRain,
                WeatherState.Storm => TranslateType.ObserversWeatherStorm,
                WeatherState.Fog => TranslateType.ObserversWeatherFog,
                _ => TranslateType.None,
            };
            // With no men on deck there is nobody to report, so the weather is left out; a state
            // without a text is left out too.
            bool reported = Sea.Boat.Observers.Count > 0 && weather != TranslateType.None;
            return reported ? Localization.Format(TranslateType.ObserversWeather, Localization.GetTranslate(weather)) : "";
        }
    }

    /// <summary>Takes a contact; a new sighting leaves the report on screen alone unless told to update it.</summary>
    public void SetContact(Contact? contact, bool update)
    {
        // The report is replaced when it is cleared, when an update is demanded, when none is on
        // screen, or when the same contact has news. If A is on screen and B is sighted without
        // update, A stays and only the arrows may appear.
        if (contact == null || update || Contact == null || Contact == contact)
            Show(contact);
        else
            OfferPaging();
    }

    public void SetCountInfo(int count)
    {
        countObserversText.Text = $"{count}";
        deckButton.Interactable = count > 0;
        // The weather line reads the boat's own count and not this parameter, so the boat's count
        // has to be set before this call.
        Refresh();
    }

    public void Refresh() => Show(Contact);

    protected override void OnFirstFrame()
    {
        // The boat and the weather exist only with a running world, so the events are taken up on
        // the first frame.
        Sea.Boat.SetContactUpdate += SetContact;
        Sea.Boat.SetContactRemove += RemoveContact;
        Sea.World.Weather.Change += Refresh;
    }

    private void ContactPrevButtonClicked() => Show(Sea.Boat.GetPrevActiveContact(Contact));

    private void ContactNextButtonClicked() => Show(Sea.Boat.GetNextActiveContact(Contact));

    private void RemoveContact(Contact contact)
    {
        // Losing the contact on screen moves the report to the previous active one; losing another
        // can only affect the arrows.
        if (contact == Contact)
            Show(Sea.Boat.GetPrevActiveContact(contact));
        else
            OfferPaging();
    }

    private void Show(Contact? contact)
    {
        (Contact, horizon.Active, watermark.Active) = (contact, contact == null, contact != null);
        infoText.Key = contact == null ? TranslateType.ObserversNoContact : TranslateType.ObserversReport;
        // Without a contact the lines are centred over the horizon; with one they start at the
        // left, over the faint binoculars.
        var align = contact == null ? Align.Center : Align.Start;
        (infoText.Style, contactText.Style) = (infoText.Style with { Align = align }, contactText.Style with { Align = align });
        // Either half can be empty, and Trim then removes the line break left at that end: weather
        // alone gives one line, and so does a contact described in one line without weather.
        contactText.Text = $"{WeatherLine}\n{contact?.GetDescription()}".Trim();
        OfferPaging();
    }

    /// <summary>
    /// The arrows need a report to start from and at least two active contacts; with one there is
    /// nowhere to page.
    /// </summary>
    private void OfferPaging() =>
        contactPrevButton.Active = contactNextButton.Active = Contact != null && Sea.Boat.GetActiveContacts() > 1;

    private static void AskForCount() => CanvasUI.GetPanel<KeyboardPanel>().Show(TranslateType.IconObservers, "Binoculars", Post);

    /// <summary>
    /// Called by the keypad with the number entered. The men are set before the binoculars open,
    /// and a count of 0 clears the deck without opening them.
    /// </summary>
    private static void Post(int count)
    {
        var boat = Sea.Boat;
        boat.PlaySound(boat.AlarmSilent ? Parameters.Sounds.observersSilent : Parameters.Sounds.observers);
        boat.Observers.SetCount(count);
        if (count > 0)
            Sea.World.ShowBinoculars();
    }
}
