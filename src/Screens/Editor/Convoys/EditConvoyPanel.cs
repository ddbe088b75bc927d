/*
 * Loads a convoy into inputs, ship rows and formation markers, and on saving builds a new
 * ConvoyData from them. Show empties what the last convoy left behind, fills in the mission's
 * convoy or a default one, and notes its position for Save. Each ship has a row in convoyItems and
 * a marker in the formation, which must be added and removed together, with RedrawShips called
 * afterwards. The mission changes only in Store, run through the form's Change.
 */
namespace Screens.Editor;

/// <summary>A convoy's name, course and speed, the list of its ships, and their formation.</summary>
public sealed partial class EditConvoyPanel : Panel
{
    /// <summary>Stands for the position of a convoy that the mission does not have yet.</summary>
    public const int NewConvoy = -1;

    private const int NewConvoySpeed = 8;

    private readonly List<ConvoyItem> convoyItems = [];
    private IMissionForm? newMissionPanel;
    private int convoyId;

    /// <summary>Opens a convoy of the form's mission, which is left as it is until it is saved.</summary>
    public void Show(IMissionForm form, int id)
    {
        (newMissionPanel, convoyId) = (form, id);
        // Old markers have to go along with the rows, since a marker left behind would hold its
        // berth and push a ship of the next convoy to another place.
        convoyItems.Clear();
        convoyContent.DestroyChildren();
        formation.Clear();
        if (id == NewConvoy)
        {
            Log.Write($"New convoy: {id}");
            PopulateDataToGUI(new ConvoyData { Speed = NewConvoySpeed });
        }
        else
        {
            Log.Write($"Editing convoy: {id}");
            Log.Write($"convoyID: {id}");
            PopulateDataToGUI(form.Mission.Convoys[id]);
        }
        Show();
        shipsView.ScrollToTop();
        formation.ShowAll();
    }

    /// <summary>An empty input reads as 0. One that holds no number within its limits is marked.</summary>
    private static int? Read(NumberField input, int least = int.MinValue, int most = int.MaxValue)
    {
        // A null number fails both comparisons, so text that is no number is marked just as one
        // out of range is: with a least of 0, -1 gives null and a marked input.
        int? number = input.Text.Length == 0 ? input.Settle() : input.Number;
        input.Invalid = !(number >= least && number <= most);
        return input.Invalid ? null : number;
    }

    private void PopulateDataToGUI(ConvoyData convoy)
    {
        (nameInput.Text, courseInput.Number, speedInput.Number) = (convoy.Name, convoy.Course, convoy.Speed);
        courseInput.Invalid = speedInput.Invalid = false;
        foreach (var ship in convoy.Ships)
            AddShip(ship);
        RedrawShips();
    }

    private ConvoyItem AddShip(ConvoyShipData ship)
    {
        // The marker is made first because the row needs it. It may stand at a later berth than
        // the ship's own if that one is taken.
        var item = convoyContent.Add(new ConvoyItem(ship, formation.AddMarker(new Berth(ship.PosX, ship.PosZ)), RemoveShip));
        convoyItems.Add(item);
        return item;
    }

    private void AddEmptyShip()
    {
        var item = AddShip(new ConvoyShipData());
        RedrawShips();
        shipsView.Reveal(item);
        formation.Reveal(item.Marker);
    }

    private void RemoveShip(ConvoyItem item)
    {
        convoyItems.Remove(item);
        formation.Remove(item.Marker);
        item.Destroy();
        RedrawShips();
    }

    private void RedrawShips()
    {
        foreach (var (index, item) in convoyItems.Index())
            item.SetIndex(index);
        saveButton.Active = convoyItems.Count > 0;
        emptyText.Active = convoyItems.Count == 0;
        addButton.Active = convoyItems.Count < MissionLimits.ShipsInConvoy;
    }

    private void Save()
    {
        Log.Write($"saving convoy: {convoyId}");
        // Both inputs are read before the pattern is tested, so two bad ones are marked at once. A
        // null matches no int, and the panel then stays open with nothing stored.
        if ((Read(courseInput), Read(speedInput, least: 0, most: MissionLimits.ConvoySpeed)) is not (int course, int speed))
            return;
        ConvoyShipData[] ships = [.. convoyItems.Select(item => item.ToData())];
        var convoy = new ConvoyData { Name = nameInput.Text, Course = course, Speed = speed, Ships = ships };
        newMissionPanel?.Change(() => Store(newMissionPanel.Mission, convoy));
        Hide();
    }

    private void Store(MissionData mission, ConvoyData convoy)
    {
        if (convoyId != NewConvoy)
        {
            // The convoy keeps its position, which sector groups refer to as index + 1.
            mission.Convoys[convoyId] = convoy;
            return;
        }
        ArrayUtility.Add(ref mission.Convoys, convoy);
        if (mission.Convoys.Length > 1)
            return;
        Log.Write("new convoy data:");
        Log.Write(Json.Write(convoy));
        Log.Write("ustawione");
    }
}
