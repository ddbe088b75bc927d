namespace Simulation;

public sealed partial class Kelva
{
    private readonly List<Contact> contacts = [];
    private readonly SoundThrottle contactCalls = new();

    /// <summary>A contact is new or was detected again; null when all are lost. The flag is always false.</summary>
    public event Action<Contact?, bool>? SetContactUpdate;

    /// <summary>A contact went out of sight, or its ship left the world.</summary>
    public event Action<Contact>? SetContactRemove;

    public IReadOnlyList<Contact> Contacts => contacts;

    /// <summary>The number given to the latest contact.</summary>
    public int ContactsIndex { get; private set; }

    public bool ShipMarkersVisible { get; private set; }

    /// <summary>A ship was seen or heard. One heard from afar only tells of its convoy.</summary>
    public void SetContact(Ship ship, bool hydrophone)
    {
        bool group = hydrophone && DistanceTo(ship) > Parameters.Kelva.HydrophoneDistanceNear;
        if (GetContact(ship, group) is { } contact)
            UpdateContact(contact);
        else
            AddContact(contact = new Contact(this, ship, group ? 0 : ++ContactsIndex, group));
        // Every sighting, since a ship that was heard first would otherwise never count as seen.
        if (!hydrophone)
            Mission.Contact(contact);
    }

    public void SetContactTooFar(Ship ship)
    {
        if (contacts.Find(contact => contact.Active && contact.Ship == ship) is not { } lost)
            return;
        lost.Active = false;
        ship.SetMarkerVisible(false);
        SetContactRemove?.Invoke(lost);
        var sound = CrewSound(Sounds.infoContactLost, Sounds.infoContactLostSilent);
        AddInfo(TranslateType.ContactLost, lost.Index.ToString(), CommandColor, sound);
    }

    public void SetContactsLost()
    {
        if (GetActiveContacts() == 0)
            return;
        foreach (var contact in contacts)
            contact.Active = false;
        SetContactUpdate?.Invoke(null, false);
        AddInfo(TranslateType.ContactLostAll, CommandColor, CrewSound(Sounds.infoContactLostAll, Sounds.infoContactLostAllSilent));
    }

    /// <summary>The ship has left the world: nothing may go on hearing it or aiming at it.</summary>
    public void RemoveContact(Ship ship)
    {
        Hydrophone.LostContact(ship);
        foreach (var gone in contacts.FindAll(contact => contact.Ship == ship))
        {
            contacts.Remove(gone);
            gone.Active = false;
            SetContactRemove?.Invoke(gone);
            foreach (var tube in Torpedos.Where(tube => tube.Target == gone))
                tube.ResetTarget();
        }
    }

    public int GetActiveContacts()
    {
        int count = 0;
        foreach (var contact in contacts)
            count += contact.Active ? 1 : 0;
        return count;
    }

    public Contact? GetFirstActiveContact() => contacts.Find(IsActive);

    public Contact? GetLastActiveContact() => contacts.FindLast(IsActive);

    public Contact? GetNextActiveContact(Contact? contact) =>
        contacts.Skip(contact == null ? 0 : contacts.IndexOf(contact) + 1).FirstOrDefault(IsActive) ?? GetFirstActiveContact();

    public Contact? GetPrevActiveContact(Contact? contact) => contact == null
        ? GetFirstActiveContact()
        : contacts.Take(contacts.IndexOf(contact)).LastOrDefault(IsActive) ?? GetLastActiveContact();

    public Contact? GetContact(int index) => contacts.Find(contact => contact.Index == index);

    /// <summary>The ship's numbered contact, or the group contact of its convoy.</summary>
    public Contact? GetContact(Ship ship, bool group = false)
    {
        foreach (var contact in contacts)
        {
            if (contact.Group == group && (group ? contact.Ship.ConvoyIndex == ship.ConvoyIndex : contact.Ship == ship))
                return contact;
        }
        return null;
    }

    public void SetShipMarkers(bool value)
    {
        ShipMarkersVisible = value;
        foreach (var contact in contacts)
        {
            if (contact.Active || !value)
                contact.Ship.SetMarkerVisible(value);
        }
    }

    private static bool IsActive(Contact contact) => contact.Active;

    private void AddContact(Contact contact)
    {
        contact.Update();
        // A convoy's bearing from afar must not wipe the number of a ship that has one.
        contact.Ship.SetMarker(GetContact(contact.Ship)?.Index ?? contact.Index);
        contacts.Add(contact);
        ReportContact(contact);
        SetContactUpdate?.Invoke(contact, false);
        if (!contact.Group)
            World.AddShipContacted(contact.Ship);
    }

    private void UpdateContact(Contact contact)
    {
        contact.Update();
        if (!contact.Active)
        {
            contact.Active = true;
            ReportContact(contact);
            if (!contact.Group && ShipMarkersVisible)
                contact.Ship.SetMarkerVisible(true);
        }
        SetContactUpdate?.Invoke(contact, false);
    }

    private void ReportContact(Contact contact)
    {
        bool aloud = contactCalls.Allows(Parameters.Kelva.ContactSoundSilent);
        var sound = aloud ? CrewSound(Sounds.contacts, Sounds.contactsSilent) : null;
        if (contact.Group)
            AddInfo(TranslateType.ContactShipsGroup, CommandColor, sound);
        else if (OfficerDifficulty == DifficultyType.Easy)
            AddInfo(TranslateType.ContactShipName, contact.Index.ToString(), contact.ShipName, CommandColor, sound);
        else
            AddInfo(TranslateType.ContactShip, contact.Index.ToString(), CommandColor, sound);
    }
}
