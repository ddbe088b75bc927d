/*
 * Passes each request of the simulation to the panel or station that shows it. Panels are looked
 * up through CanvasUI and stations through Section at the moment of the call, so this class holds
 * no screen but the interior widget. SeaScene hands it to the World after the panels have been
 * added to the canvas, which lets these lookups find them.
 */
namespace Screens.UI;

/// <summary>Takes what the simulation asks of the screens to the panel or station concerned.</summary>
internal sealed class SeaScreens(Widget interior) : ISeaScreens
{
    /// <summary>
    /// Looked up again on each use, so creating this object needs no panel to exist yet.
    /// </summary>
    private static GamePanel Hud => CanvasUI.GetPanel<GamePanel>();

    private static WorldPanel Outside => CanvasUI.GetPanel<WorldPanel>();

    private static HullBreachPanel Breach => CanvasUI.GetPanel<HullBreachPanel>();

    private static Observers Lookouts => Section.Get<MainSection>().Observers;

    public void AddInfo(CrewReport report)
    {
        Log.Write($"AddInfo: {report.Translate1}, {report.Translate2}, {report.TranslateValue1}, {report.TranslateValue2}");
        Hud.Log.AddInfo(report);
        // Both logs get the report, but the outside one gets a copy with DontTranslate emptied;
        // the record passed in is left as it was.
        Outside.Log.AddInfo(report with { DontTranslate = "" });
    }

    /// <summary>
    /// Unlike AddInfo, this writes nothing to the program's log and gives both views the same
    /// report, DontTranslate included.
    /// </summary>
    public void AddLoadedInfo(CrewReport report)
    {
        Hud.Log.AddInfo(report);
        Outside.Log.AddInfo(report);
    }

    public void ClearInfos()
    {
        Hud.Log.ClearInfos();
        Outside.Log.ClearInfos();
    }

    public void AddMessage(RadioMessage message) => Section.Get<MessageSection>().Add(message);

    public void ClearMessages() => Section.Get<MessageSection>().Clear();

    public void AddRepair(RepairItem repair) => Section.Get<RepairSection>().Add(repair);

    public void ClearRepairs() => Section.Get<RepairSection>().Clear();

    public void SetDamages()
    {
        Panel.SetDamages();
        Section.SetDamages();
    }

    public void ShowHit() => CanvasUI.GetPanel<HitPanel>().Show();

    public void ShowHullBreach() => Breach.Show();

    public void HideHullBreach() => Breach.Hide();

    public void SetAlarm(bool alarm) => Hud.SetAlarm(alarm);

    public void SetDepthLimit(bool limited) => Section.Get<DepthSection>().Depth.SetDepthLimit(limited);

    public void SetObserversCount(int count) => Lookouts.SetCountInfo(count);

    /// <summary>
    /// A null contact clears the report whatever the update flag says, so false does no harm here.
    /// </summary>
    public void ClearObserversContact() => Lookouts.SetContact(null, update: false);

    public void SetHydrophoneContact(Contact contact) => Section.Get<HydrophoneSection>().SetContact(contact);

    public void LostHydrophoneContact() => Section.Get<HydrophoneSection>().LostContact();

    public void SetTorpedosCount() => Section.Get<ArmamentSection>().SetTorpedosCount();

    public void ShowGamePanel() => Hud.Show();

    /// <summary>
    /// Switches the container in which SeaScene places the GamePanel, whereas ShowGamePanel shows
    /// the panel itself.
    /// </summary>
    public void SetInterior(bool shown) => interior.Active = shown;

    public void SetOutsideView(bool shown)
    {
        if (shown)
            Outside.Show();
        else
            Outside.Hide();
        // Told in both directions, since the breach panel can be open while the view changes.
        Breach.ShowInfo(shown);
    }

    public void ShowSaveSetAside(string title, Action read) =>
        CanvasUI.GetPanel<PopupPanel>().Show(Localization.Format(TranslateType.SaveSetAside, title), read);

    public void ShowSavePartsLost(string title, bool log, bool messages, Action read)
    {
        // Both flags are tested first, then the log alone; whatever is left is reported as lost
        // messages, so the caller must set at least one flag.
        var text = log && messages ? TranslateType.SaveLostLogAndMessages : log ? TranslateType.SaveLostLog : TranslateType.SaveLostMessages;
        CanvasUI.GetPanel<PopupPanel>().Show(Localization.Format(text, title), read);
    }

    public void ShowGameOver(TranslateType reason) => CanvasUI.GetPanel<GameOverPanel>().Show(reason);

    public void ShowMissionComplete() => CanvasUI.GetPanel<MissionCompletePanel>().Show();

    public void ShowMissionSummary() => CanvasUI.GetPanel<MissionSummaryPanel>().Show();
}
