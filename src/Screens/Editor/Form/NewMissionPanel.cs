using Screens.Exchange;

namespace Screens.Editor;

/// <summary>The form in which a mission is written. Nothing reaches the users' file before Save.</summary>
public sealed partial class NewMissionPanel : Panel, IMissionForm
{
    private const string NewMissionStart = "1940.07.01 06:40";

    private UserMissionData newMissionData = new();

    /// <summary>The mission as JSON when it was opened, by which Back knows of changes.</summary>
    private string previousMissionData = "";

    /// <summary>The code under which the file has the mission; null for a new one.</summary>
    private string? editMissionCode;

    /// <summary>The refused mission whose title is being put right, which the one saved replaces.</summary>
    private UserMissionEntry? mending;

    public MissionData Mission => newMissionData;

    /// <summary>
    /// Opens a mission of the file, also one refused for its title alone; <see cref="Panel.Show()"/> opens a new one.
    /// </summary>
    public void Show(UserMissionEntry entry)
    {
        (editMissionCode, mending) = entry.IsPlayable ? (entry.Code, null) : ((string?)null, entry);
        Show();
    }

    public void Change(Action change)
    {
        SetMissionData();
        change();
        PopulateDataToGUI();
    }

    protected override void OnShow()
    {
        var file = editMissionCode != null || mending != null ? SaveSystem.Load() : null;
        var refused = mending == null ? null : file!.Locate(mending);
        var stored = editMissionCode != null ? file!.Find(editMissionCode) : refused?.Draft;
        // The blank form that opens when the mission cannot be read must not be saved over it.
        (editMissionCode, mending) = stored == null ? (null, null) : (mending == null ? stored.Code : null, refused);
        DisplayMission(stored ?? new UserMissionData { Code = SaveSystem.NewCode(), Name = "", StartDateTime = NewMissionStart });
        // Taken from the form, which may hold a stranger's mission a little differently, so that only the user's changes count.
        SetMissionData();
        previousMissionData = Json.Write(newMissionData);
        sheet.Scroll.ScrollToTop();
        infoPanel.Show();
        // What is to be put right.
        UserMissions.Tell(mending?.Refusal ?? "");
    }

    protected override void OnHide()
    {
        (editMissionCode, mending) = (null, null);
        infoPanel.Hide();
    }

    private void DisplayMission(UserMissionData missionData)
    {
        newMissionData = missionData;
        PopulateDataToGUI();
    }

    private void PopulateDataToGUI()
    {
        foreach (var section in sections)
            section.Fill(newMissionData);
    }

    private void SetMissionData()
    {
        foreach (var section in sections)
            section.Read(newMissionData);
    }

    private void SaveButtonClicked()
    {
        SetMissionData();
        if (Objections() is { Length: > 0 } objections)
        {
            UserMissions.Tell(objections);
            return;
        }
        // Under a new author it gets a new code too, since the old one may be another's on the exchange.
        if (Web.isLogged && newMissionData.Author != Web.userLogin)
            (newMissionData.Author, newMissionData.Code) = (Web.userLogin, SaveSystem.NewCode());
        newMissionData.ModifyDate = SaveSystem.Stamp();
        if (newMissionData.CreationDate.Length == 0)
            newMissionData.CreationDate = newMissionData.ModifyDate;
        if (UserMissions.Save(newMissionData, replacing: editMissionCode, mended: mending))
            SwitchTo<MapsPanel>();
    }

    /// <summary>A line for each thing that the mission lacks; failing that, why it would be refused when read back.</summary>
    private string Objections()
    {
        var mission = newMissionData;
        int mines = mission.Torpedos.Count(load => load == TorpedoType.Mines);
        (bool Fails, TranslateType Key)[] checks =
        [
            (MissionLabels.IsBlank(mission.Title), TranslateType.MissionNeedsTitle),
            (mission.StartSector.Length == 0, TranslateType.MissionNeedsStartingSector),
            (mission.Convoys.Length == 0, TranslateType.MissionNeedsConvoy),
            (mission.Type == MissionType.MineLaying && mines < mission.ActionSectors.Length, TranslateType.MissionNeedsMoreMines),
        ];
        string lacking = string.Concat(checks.Where(check => check.Fails).Select(check => $"- {Localization.GetTranslate(check.Key)}\n"));
        return lacking.Length == 0 && UserMissionEntry.Read(Json.Write(mission)) is { Mission: null } refused ? refused.Refusal : lacking;
    }

    private void BackButtonClicked()
    {
        SetMissionData();
        if (Json.Write(newMissionData) == previousMissionData)
            SwitchTo<MapsPanel>();
        else
            CanvasUI.GetPanel<ConfirmBackPopupPanel>().Show(newMissionData);
    }
}
