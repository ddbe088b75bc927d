/*
 * Lets the user tick which of the mission's convoys belong to a group. Show makes a box for each
 * convoy and ticks those whose numbers the group holds, Save joins the ticked numbers into the
 * group's text, and OnHide empties the list for the next showing.
 */
namespace Screens.Editor;

/// <summary>The checklist of the convoys that may be met in a group of sectors.</summary>
public sealed class SelectConvoysPanel : Panel
{
    private const float BoxWidth = 44;

    private readonly Sheet sheet = new();
    private readonly Stack convoysContent;
    private readonly List<CheckBox> convoyItems = [];
    private Action<string>? store;

    public SelectConvoysPanel()
    {
        var dialog = Add(new Dialog(760, 560, TranslateType.Convoys));
        convoysContent = dialog.Body.Add(sheet).AddLines();
        dialog.AddButton(new EnamelButton("CancelButton", TranslateType.Cancel, Hide));
        dialog.AddButton(new EnamelButton("OkButton", TranslateType.Ok, Icons.Check, Save) { Primary = true });
    }

    public void Show(IMissionForm form, int sectorId, int dayId)
    {
        Log.Write($"opening sectors: {sectorId}day: {dayId}");
        // The group object itself is kept by the closure below, so saving does not look it up by
        // index again.
        var group = SectorGroupList.GroupsOf(form.Mission, dayId)[sectorId];
        store = list =>
        {
            Log.Write($"saving sector: {sectorId}day: {dayId}");
            form.Change(() => group.Convoys = list);
        };
        var convoys = form.Mission.Convoys;
        string note = Localization.GetTranslate(convoys.Length > 0 ? TranslateType.ConvoysPickNote : TranslateType.ConvoysNoneNote);
        convoysContent.Add(new Label(Stationery.SmallPrint with { Size = 22 }, note, "Note"));
        foreach (var (index, convoy) in convoys.Index())
        {
            // Groups count convoys from 1 and the list from 0, so the numbers 1 and 3 tick the
            // boxes at 0 and 2.
            var item = new CheckBox($"Convoy ({index})") { IsOn = ConvoyNumbers.Split(group.Convoys).Contains(index + 1) };
            string name = convoy.Name.Length > 0 ? $"'{convoy.Name}'" : "";
            string text = $"Convoy: {index + 1} {name} | Ships: {convoy.Ships.Length}";
            item.Add(new Label(Stationery.Typed, text, "Name"), Place.Inset(BoxWidth, 0, 0, 0));
            convoyItems.Add(convoysContent.Add(item, Stationery.LineHeight));
        }
        sheet.Scroll.ScrollToTop();
        Show();
    }

    protected override void OnHide()
    {
        convoyItems.Clear();
        convoysContent.DestroyChildren();
    }

    private void Save()
    {
        // This must come before Hide, which empties convoyItems. Rows are indexed before they are
        // filtered, so each ticked box keeps its convoy's own number.
        store?.Invoke(ConvoyNumbers.Join(convoyItems.Index().Where(row => row.Item.IsOn).Select(row => row.Index + 1)));
        Hide();
    }
}
