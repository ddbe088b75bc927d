/*
 * Lists the single missions that have a dated save and loads the chosen one. Each showing empties
 * the table, puts up the reading sign and has Fill read the saves anew. A click on a row already
 * hands the mission to GameController, so the Load button only has to hide the panel and start the
 * main scene.
 */
using Screens.Editor;

namespace Screens.Frontend;

/// <summary>The single missions that were left at sea. Load goes straight back to the boat.</summary>
public sealed class LoadSinglePanel : Panel
{
    private readonly SaveTable table;
    private readonly EnamelButton loadButton;
    private readonly ReadingSign reading = new();

    public LoadSinglePanel()
    {
        var page = Add(new Page(TranslateType.PanelSingleMission, SwitchTo<LoadGamePanel>));
        table = page.AddBesidePhotograph(new SaveTable(TranslateType.NoSavedMissions), "LoadingOcean");
        table.AddHead(TranslateType.LoadMission, LoadSingleGameItem.MissionColumn);
        table.AddHead(TranslateType.LoadDate, LoadSingleGameItem.DateColumn);
        loadButton = page.AddAction(new EnamelButton("LoadButton", TranslateType.Load, LoadButtonClicked) { Primary = true });
        table.Add(reading, Place.Center(ReadingSign.Width, ReadingSign.Height));
    }

    protected override void OnShow()
    {
        // Clears the old rows without showing the "nothing saved" message, which would be
        // premature before Fill has run.
        table.Await();
        loadButton.Interactable = false;
        reading.Await(Fill);
    }

    private void Fill()
    {
        var damaged = new List<MissionData>();
        // SavedMissions is lazy and adds to the damaged list only while table.Fill runs through
        // it, so the list must not be told before this line.
        table.Fill(SavedMissions(damaged), LoadMissionClicked);
        loadButton.Interactable = false;
        DamagedSaves.Tell(damaged);
    }

    private static IEnumerable<LoadSingleGameItem> SavedMissions(List<MissionData> damaged)
    {
        foreach (var mission in SingleMissions.Read())
        {
            // Three outcomes: a dated save gives a row, one set aside is reported as damaged, and
            // a mission with neither is passed over.
            var found = MissionSave.Find(mission.Code);
            if (found.Date is { } date)
                yield return new LoadSingleGameItem(mission, date);
            else if (found.SetAside)
                damaged.Add(mission);
        }
    }

    private void LoadMissionClicked(LoadSingleGameItem item)
    {
        // Load stays disabled until this has run, so LoadMain is not reached from here without a
        // chosen mission.
        GameController.PlaySingleMission(item.MissionData);
        loadButton.Interactable = true;
    }

    private void LoadButtonClicked()
    {
        Hide();
        GameController.LoadMain();
    }
}
