/*
 * Keeps the selection of one contact and shows its number and figures. Boat events, the two step
 * buttons and Step all change the selection through Choose, which lights the ship's marker if
 * asked to and raises SetUpdate. Step also lays out the panel and rewrites the texts, but only
 * when a shown figure has changed.
 */
namespace Screens.UI;

/// <summary>Shows one of the boat's contacts with its figures, and steps through the others.</summary>
public sealed class ContactsPopup : Widget, IStepped
{
    private readonly Widget well;
    private readonly Label contactNumberText, contactInfoText;
    private readonly Caption noContactText;
    private readonly EnamelButton contactPrevButton, contactNextButton;
    /// <summary>
    /// What the texts were last written from; Step compares against it.
    /// </summary>
    private (Contact?, int Bearing, int Distance, int Course, int Speed, LanguageType) shown;

    public ContactsPopup() : base("Contacts")
    {
        (Background, CatchesPointer) = (Surfaces.Plate, true);
        contactNumberText = Add(new Label(Styles.Title.Centered with { Size = 30 }, name: "ContactNumberText"),
            Place.Top(14, 46, 22));
        well = Add(new Widget("Well") { Background = Surfaces.Well });
        contactInfoText = well.Add(new Label(Styles.Body with { Size = 29, Wraps = false }, name: "ContactInfoText"), Place.Inset(14, 8));
        var muted = Styles.Body.Centered with { Color = Palette.Muted };
        noContactText = well.Add(new Caption(TranslateType.ObserversNoContact, muted), Place.Inset(10));
        var steps = Add(Stack.Row(8, "Steps"), Place.Bottom(20, 52, 18));
        contactPrevButton = steps.Add(new EnamelButton("ContactPrevButton", Icons.Left, ContactPrevButtonClicked));
        contactNextButton = steps.Add(new EnamelButton("ContactNextButton", Icons.Right, ContactNextButtonClicked));
    }

    /// <summary>Another contact was selected, or the selected one was seen again.</summary>
    public event Action<Contact?>? SetUpdate;

    /// <summary>
    /// Raised for any contact that is removed, selected or not.
    /// </summary>
    public event Action<Contact>? SetRemove;

    public Contact? Contact { get; private set; }

    /// <summary>Whether the selected ship's marker is lit.</summary>
    public bool SetMarker { get; init; }

    /// <summary>
    /// Despite the name, only the contact's number takes the colour.
    /// </summary>
    public void SetPanelColor(Color color) => contactNumberText.Color = color;

    public void Step()
    {
        // Contacts that came back with a saved game are not announced.
        int active = Sea.Boat.GetActiveContacts();
        if (Contact == null && active > 0)
            Choose(Sea.Boat.GetFirstActiveContact());
        contactPrevButton.Active = contactNextButton.Active = active > 1;
        // Makes room only for what is there: the number ends at 14 + 46 = 60, and the row of steps
        // takes 20 + 52 = 72 from the bottom.
        well.Place = Place.Inset(14, Contact != null ? 64 : 22, 14, active > 1 ? 80 : 22);
        noContactText.Active = Contact == null;

        // The bearing is cut to a whole number, so a drift from 41.2 to 41.9 rewrites nothing. The
        // language is included so that switching it renews the texts.
        var figures = Contact is { } seen
            ? (seen, (int)seen.Bearing, seen.DistanceMeters, seen.Course, seen.Speed, Localization.Type)
            : default;
        if (figures == shown)
            return;
        shown = figures;
        contactNumberText.Text = Contact == null ? "" : Localization.Format(TranslateType.Contact, Contact.Index);
        contactInfoText.Text = Contact?.GetDescriptionAttack() ?? "";
    }

    protected override void OnFirstFrame()
    {
        Sea.Boat.SetContactUpdate += SetContactUpdate;
        Sea.Boat.SetContactRemove += SetContactRemove;
    }

    /// <summary>A ship that the lookouts report does not take the selection from the one that the players chose.</summary>
    private void SetContactUpdate(Contact? contact, bool set)
    {
        // With contact 2 selected, a report of contact 3 is ignored unless set is true; a new
        // report of 2 passes, so that listeners can check it again.
        if (set || contact == null || Contact == null || contact == Contact)
            Choose(contact);
    }

    private void SetContactRemove(Contact contact)
    {
        // Announced before the selection moves on, so that listeners let go of the old contact
        // before they hear of the next.
        SetRemove?.Invoke(contact);
        if (contact == Contact)
            Choose(Sea.Boat.GetFirstActiveContact());
    }

    private void ContactPrevButtonClicked() => Choose(Sea.Boat.GetPrevActiveContact(Contact));

    private void ContactNextButtonClicked() => Choose(Sea.Boat.GetNextActiveContact(Contact));

    private void Choose(Contact? contact)
    {
        // Stored before the event, so that a listener reading Contact finds the new one. The event
        // is raised even if the contact is the same.
        Contact = contact;
        if (SetMarker)
            ShipMarker.Select(contact);
        SetUpdate?.Invoke(contact);
    }
}
