namespace Simulation;

public sealed partial class Kelva
{
    /// <summary>A save was restored, and the senses are yet to find what lies around the boat.</summary>
    internal bool JustLoaded { get; private set; }

    /// <summary>The save that the players chose to continue was found damaged and set aside, and they are yet to hear of it.</summary>
    private static bool saveSetAside;

    private void Load(MissionSave source)
    {
        if (source.Read() is not { } parts)
        {
            saveSetAside = source.SetAside;
            return;
        }
        var chosen = Difficulties;
        try
        {
            if (parts.TryGetValue(MissionSave.Infos, out var log))
                LoadInfos(log);
            if (parts.TryGetValue(MissionSave.Main, out var state))
                LoadMain(state);
            if (parts.TryGetValue(MissionSave.Messages, out var traffic))
                LoadMessages(traffic);
            Resume();
            // Every save writes both, so a missing one was lost, and the players would miss what it held.
            bool logLost = !parts.ContainsKey(MissionSave.Infos), messagesLost = !parts.ContainsKey(MissionSave.Messages);
            if (logLost || messagesLost)
                StartRoutine(TellPartsLost(logLost, messagesLost));
        }
        catch (Exception error)
        {
            // Sound files can still be unfit, as when their mission was edited since. Whatever they tripped,
            // there is no undoing half a restore, so the mission is prepared again in a new scene.
            source.KeepAside(error);
            (save, Difficulties, saveSetAside) = (null, chosen, true);
            World.Pause(true, false);
            GameController.LoadMain();
        }
    }

    private void LoadInfos(DataStreamGroup root)
    {
        infos.Clear();
        Screens.ClearInfos();
        root.Items.ForEach(item => AddLoadedInfo(CrewReport.Load(item)));
    }

    private void LoadMessages(DataStreamGroup root)
    {
        messages.Clear();
        Screens.ClearMessages();
        root.Items.ForEach(item => AddLoadedMessageInfo(RadioMessage.Load(this, item)));
    }

    private void LoadMain(DataStreamGroup root)
    {
        foreach (var entry in root.Items)
        {
            if (entry is DataStreamGroup group)
                LoaderOf(group.Name)?.Invoke(group);
            else if (entry.Name == "Weather")
                World.Weather.Load(entry);
        }
        World.LinkObjectives();
    }

    private Action<DataStreamGroup>? LoaderOf(string name) => name switch
    {
        "Damages" => Damages.LoadDamages,
        "Ships" => World.LoadShips,
        "ShipsSinked" => World.LoadShipsSinked,
        "ShipsContacted" => World.LoadShipsContacted,
        "Contacts" => LoadContacts,
        "Torpedos" => LoadTorpedos,
        "Bombs" => World.LoadBombs,
        "Kelva" => LoadKelva,
        "Airplanes" => World.LoadAirplanes,
        "Mission" => Mission.Load,
        _ => null,
    };

    private void LoadContacts(DataStreamGroup group)
    {
        contacts.Clear();
        contacts.AddRange(group.Items.Select(item => Contact.Load(this, item)).OfType<Contact>());
    }

    private void LoadKelva(DataStreamGroup group)
    {
        group.Items.ForEach(LoadKelvaItem);
        PrepareDateTime();
    }

    private void LoadKelvaItem(DataStreamItem item)
    {
        switch (item.Name)
        {
            case "Difficulty":
                Difficulties = (item.GetEnum<DifficultyType>(0), item.GetEnum<DifficultyType>(1),
                    item.GetEnum<DifficultyType>(2), item.GetEnum<DifficultyType>(3));
                break;
            case "Position":
                Position = item.GetVector3();
                break;
            case "Rotation":
                LocalEulerAngles = item.GetVector3();
                break;
            case "Sector":
                RestoreMapSector(item.GetString(0), item.GetFloat(1), item.GetFloat(2));
                break;
            case "DateTime":
                SetDateTime(item.GetDateTime());
                break;
            case "WhiteCard":
                eventCard.Restore(item.GetBool(0), item.GetDateTime(1), item.GetDateTime(2));
                break;
            case "Planes":
                airRaid.Restore(item.GetBool(0), item.GetDateTime(2), item.GetDateTime(3));
                inSectorPlanes = item.GetBool(1);
                break;
            case "Damages":
                Damages.DateTimeGeneratePeriod = item.GetDateTime(3);
                break;
            case "ObserversCount":
                Observers.SetCount(item.GetInt());
                break;
            case "Contacts":
                ContactsIndex = item.GetInt();
                break;
            case "Battery":
                Battery = item.GetFloat();
                break;
            case "SectorMined":
                (inSectorMined, inSectorMinedTime) = (item.GetBool(0), item.GetFloat(1));
                break;
            case "Alarm":
                (Alarm, AlarmAttack, AlarmCanOffDateTime) = (item.GetBool(0), item.GetBool(1), item.GetDateTime(2));
                break;
            case "AlarmNoiseMeter":
                (AlarmNoiseMeter, AlarmNoiseMeterInfo) = (item.GetBool(0), item.GetBool(1));
                break;
            case "HullBreach":
                (HullBreach, HullBreachCount, HullBreachNotSealedCount) = (item.GetBool(0), item.GetInt(1), item.GetInt(2));
                break;
            case "HullBreachInfo":
                HullBreachInfo.Clear();
                HullBreachInfo.AddRange(Enumerable.Range(0, item.Values.Count).Select(item.GetInt));
                break;
            case "HullBreachPanel":
                Breach.Load(item);
                break;
            case "LastKnownPosition":
                LastKnownPosition = item.GetVector3();
                (LastKnownPositionIndex, LastKnownPositionTime) = (item.GetInt(3), item.GetDateTime(4));
                break;
            case "Completed":
                StartRoutine(CompleteAgain());
                break;
            default:
                Control.Load(item);
                break;
        }
    }

    /// <summary>Works out what follows from the restored state as a whole, and shows it.</summary>
    private void Resume()
    {
        // These announced the fresh start that the save has just replaced.
        audioSources.ForEach(source => source.Clip = null);

        Control.Prepare();
        Damages.Broadcast();
        BatteryUpdate?.Invoke(Battery);
        Screens.SetTorpedosCount();
        Screens.SetAlarm(Alarm);
        Screens.SetDepthLimit(Control.InShallows);
        World.NoiseMeter.SetActive(true);
        contacts.ForEach(contact => contact.Update());
        if (GetFirstActiveContact() is { } first)
            SetContactUpdate?.Invoke(first, false);
        if (HullBreach)
            Breach.Show();

        TriggerSystem.ForgetWays();
        StartRoutine(SettleSenses());
    }

    /// <summary>Holds the mission at its start until the players have read that it could not be continued.</summary>
    private IEnumerable<Wait> TellSaveSetAside() => HoldUntilRead(read => Screens.ShowSaveSetAside(Mission.Data.ShownTitle, read));

    /// <summary>Holds the restored mission until the players have read which part of its save was lost.</summary>
    private IEnumerable<Wait> TellPartsLost(bool log, bool messages) =>
        HoldUntilRead(read => Screens.ShowSavePartsLost(Mission.Data.ShownTitle, log, messages, read));

    /// <summary>Once the screens are up, pauses the mission and tells the players something; their OK lets it go on.</summary>
    private IEnumerable<Wait> HoldUntilRead(Action<Action> tell)
    {
        yield return Wait.Frame;
        World.Pause(true, save: false);
        tell(() => World.Pause(false, save: false));
    }

    /// <summary>The game was closed between the task's end and its summary; it goes on from there once the screens are up.</summary>
    private IEnumerable<Wait> CompleteAgain()
    {
        yield return Wait.Frame;
        Mission.SetCompleted(showSummary: false);
    }

    private IEnumerable<Wait> SettleSenses()
    {
        JustLoaded = true;
        yield return Wait.Frame;
        JustLoaded = false;
        // A boat saved on the very rim of the shallows may come back just outside, and would never be seen to leave.
        hull.SenseGround();
    }
}
