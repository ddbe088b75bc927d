namespace Screens.Editor;

/// <summary>A convoy's name, course and speed, the list of its ships, and their formation.</summary>
public sealed partial class EditConvoyPanel : Panel
{
    private const int NewConvoySpeed = 8;
    private const int FullCircle = 360;

    private readonly List<ConvoyItem> convoyItems = [];
    private Action<ConvoyData>? store;

    /// <summary>Opens a convoy, or a new one. It is left as it is: saving hands over another record.</summary>
    public void Show(ConvoyData? convoy, Action<ConvoyData> saved)
    {
        store = saved;
        convoy ??= new ConvoyData { Speed = NewConvoySpeed };
        (nameInput.Text, courseInput.Number, speedInput.Number) = (convoy.Name, convoy.Course, convoy.Speed);
        courseInput.Invalid = speedInput.Invalid = false;
        convoyItems.Clear();
        convoyContent.DestroyChildren();
        formation.Clear();
        foreach (var ship in convoy.Ships)
            AddShip(ship);
        Refresh();
        Show();
        shipsView.ScrollToTop();
        formation.ShowAll();
    }

    /// <summary>An empty input reads as 0. One that holds no number within its limits is marked.</summary>
    private static int? Read(NumberField input, int most)
    {
        int? number = input.Text.Length == 0 ? input.Settle() : input.Number;
        input.Invalid = !(number >= 0 && number <= most);
        return input.Invalid ? null : number;
    }

    private ConvoyItem AddShip(ConvoyShipData ship)
    {
        var item = convoyContent.Add(new ConvoyItem(ship, formation.AddMarker(new Berth(ship.PosX, ship.PosZ)), RemoveShip));
        convoyItems.Add(item);
        return item;
    }

    private void AddEmptyShip()
    {
        var item = AddShip(new ConvoyShipData());
        Refresh();
        shipsView.Reveal(item);
        formation.Reveal(item.Marker);
    }

    private void RemoveShip(ConvoyItem item)
    {
        convoyItems.Remove(item);
        formation.Remove(item.Marker);
        item.Destroy();
        Refresh();
    }

    private void Refresh()
    {
        foreach (var (index, item) in convoyItems.Index())
            item.SetIndex(index);
        saveButton.Active = convoyItems.Count > 0;
        emptyText.Active = convoyItems.Count == 0;
        addButton.Active = convoyItems.Count < MissionLimits.ShipsInConvoy;
    }

    private void Save()
    {
        if ((Read(courseInput, FullCircle), Read(speedInput, MissionLimits.ConvoySpeed)) is not (int course, int speed))
            return;
        Hide();
        ConvoyShipData[] ships = [.. convoyItems.Select(item => item.ToData())];
        store?.Invoke(new ConvoyData { Name = nameInput.Text, Course = course, Speed = speed, Ships = ships });
    }
}
