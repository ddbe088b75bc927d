/*
 * Keeps a ship of the convoy in two halves: the line holds its class and difficulties, the marker
 * its place on the plot. SetIndex numbers the pair and has to be called after construction and
 * again when the ship's position in the list changes. Relabel carries number, class initial and
 * escort flag over to the marker, and ToData joins the halves again.
 */
namespace Screens.Editor;

/// <summary>A ship in the convoy editor's list: its class, and the captain's difficulties at which it sails.</summary>
public sealed class ConvoyItem : FormLine
{
    private const float NumberWidth = 30;
    private const float ClassWidth = 186;
    private const float ToggleWidth = 86;

    private readonly Label numberText;
    /// <summary>
    /// The options follow the order of the ship data, so the chosen option is also the index into
    /// it, and that index goes into the saved data.
    /// </summary>
    private readonly Dropdown shipDropdown = Stationery.Dropdown("ShipDropdown", Parameters.Ships.Data.Select(ClassName));
    private readonly CheckBox easyToggle;
    private readonly CheckBox mediumToggle;
    private readonly CheckBox realisticToggle;

    public ConvoyItem(ConvoyShipData ship, DraggableUIComponent marker, Action<ConvoyItem> remove) : base("Ship")
    {
        Marker = marker;
        numberText = Add(new Label(Stationery.Typed, name: "Number"), NumberWidth);
        Add(shipDropdown, ClassWidth).Value = ship.ShipData;
        easyToggle = Add(new CheckBox("EasyToggle") { IsOn = ship.Easy }, ToggleWidth);
        mediumToggle = Add(new CheckBox("MediumToggle") { IsOn = ship.Medium }, ToggleWidth);
        realisticToggle = Add(new CheckBox("RealisticToggle") { IsOn = ship.Realistics }, ToggleWidth);
        AddDelete(() => remove(this));
        // Subscribed after the value is set, so that building the line does not label the marker
        // before it has a number.
        shipDropdown.Changed += _ => Relabel();
    }

    public DraggableUIComponent Marker { get; }

    private ShipData Class => Parameters.Ships.Data[shipDropdown.Value];

    /// <summary>The captions of the columns.</summary>
    public static FormLine CreateHead()
    {
        var head = new FormLine("Head");
        var style = Stationery.Subheading with { Size = 17, VerticalAlign = Align.End };
        head.Add(new Caption(TranslateType.ConvoyShip, style, "Label"), NumberWidth + Stationery.Gap + ClassWidth);
        foreach (var difficulty in new[] { TranslateType.Easy, TranslateType.Medium, TranslateType.Hard })
            head.Add(new Caption(difficulty, style), ToggleWidth);
        return head;
    }

    public void SetIndex(int index)
    {
        (Name, Marker.Name, numberText.Text) = ($"Ship ({index})", $"Marker ({index})", $"{index + 1}");
        Relabel();
    }

    /// <summary>
    /// The place comes from the marker's berth, which changes only on release, so a drag under way
    /// does not count.
    /// </summary>
    public ConvoyShipData ToData() => new()
    {
        ShipData = shipDropdown.Value,
        ShipName = Class.Name,
        PosX = Marker.Berth.Starboard,
        PosZ = Marker.Berth.Astern,
        Easy = easyToggle.IsOn,
        Medium = mediumToggle.IsOn,
        Realistics = realisticToggle.IsOn,
    };

    /// <summary>A ship class as the players' language calls it. A class without a text of its own goes by the name in the data.</summary>
    private static string ClassName(ShipData ship) =>
        Localization.TryGetKey($"ShipClass{ship.Name}", out var key) ? Localization.GetTranslate(key) : ship.Name;

    /// <summary>
    /// The third ship, of a class called Tanker, shows 3 over T. An empty class name gives a space
    /// instead of failing, and any type but Merchant counts as an escort.
    /// </summary>
    private void Relabel() =>
        Marker.Set($"{numberText.Text}\n{ClassName(Class).FirstOrDefault(' ')}", isEscort: Class.Type != ShipType.Merchant);
}
