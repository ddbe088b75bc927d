namespace Simulation;

/// <summary>
/// All that the simulation asks of the sea scene's screens. The state behind each call stays with the boat and the
/// world; the screens only show it.
/// </summary>
public interface ISeaScreens
{
    /// <summary>A report joined <see cref="Kelva.Infos"/>: add it to both logs.</summary>
    void AddInfo(CrewReport report);

    /// <summary>The same for a report that came back with a save.</summary>
    void AddLoadedInfo(CrewReport report);

    void ClearInfos();

    /// <summary>A message joined <see cref="Kelva.Messages"/>, live or from a save.</summary>
    void AddMessage(RadioMessage message);

    void ClearMessages();

    /// <summary>A damage was opened. Its row reads the item, and goes once it is <see cref="RepairItem.Repaired"/>.</summary>
    void AddRepair(RepairItem repair);

    void ClearRepairs();

    /// <summary>The consequences of the damages changed: the shown panels refresh, then the last shown station.</summary>
    void SetDamages();

    void ShowHit();

    /// <summary><see cref="Kelva.Breach"/> opened, was restored or was cut off: show it and lock the clock's buttons.</summary>
    void ShowHullBreach();

    void HideHullBreach();

    /// <summary>Withholds or offers the fastest clock.</summary>
    void SetAlarm(bool alarm);

    /// <summary>Limits the depth dial over shallow ground, or frees it.</summary>
    void SetDepthLimit(bool limited);

    void SetObserversCount(int count);

    void ClearObserversContact();

    /// <summary>Called in every frame in which a ship is heard, with its contact just brought up to date.</summary>
    void SetHydrophoneContact(Contact contact);

    void LostHydrophoneContact();

    /// <summary>The reserve of torpedoes was restocked.</summary>
    void SetTorpedosCount();

    /// <summary>The mission is prepared: show the HUD.</summary>
    void ShowGamePanel();

    /// <summary>Shows or hides the HUD and the stations.</summary>
    void SetInterior(bool shown);

    /// <summary>Shows or hides the overlay of the periscope and the binoculars, and the breach's box with it.</summary>
    void SetOutsideView(bool shown);

    /// <summary>The save of the mission was damaged and set aside, so it begins afresh; <paramref name="read"/> follows the players' OK.</summary>
    void ShowSaveSetAside(string title, Action read);

    /// <summary>The save was restored without its event log, its radio messages, or both, whose files were missing.</summary>
    void ShowSavePartsLost(string title, bool log, bool messages, Action read);

    void ShowGameOver(TranslateType reason);

    void ShowMissionComplete();

    void ShowMissionSummary();
}
