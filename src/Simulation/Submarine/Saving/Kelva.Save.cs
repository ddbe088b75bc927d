namespace Simulation;

public sealed partial class Kelva
{
    private const float AutosaveSeconds = 60;

    private readonly DataStream dataMain = new(), dataInfos = new(), dataMessages = new();

    /// <summary>Null while there is no whole mission to save: before it is prepared, and after it was given up.</summary>
    private MissionSave? save;
    private bool removeWhenRecorded;
    private int savedInfosCount = -1;
    private float saveTime;

    /// <summary>
    /// Saves the running mission. Once it has ended, this closes its save instead: only a finished task whose result is
    /// yet to be recorded is kept, marked so that it comes back to its report and never to sea.
    /// </summary>
    /// <returns>False when the disk refused the running mission; the save that it took last stands.</returns>
    public bool Save()
    {
        if (save == null)
            return true;
        if (Mission.Saved && removeWhenRecorded)
        {
            RemoveSave();
            return true;
        }
        if (Mission.Saved || Mission.GameOver || World.HasEnded && !Mission.Completed)
        {
            save.Close();
            return true;
        }

        if (GameController.MissionsGroup is { } group)
        {
            group.StampDate();
            GameController.SaveSettings();
        }
        var parts = new Dictionary<string, DataStream> { [MissionSave.Messages] = SaveMessages(), [MissionSave.Main] = SaveMain() };
        if (infos.Count != savedInfosCount)
            parts[MissionSave.Infos] = SaveInfos();
        if (!save.Write(parts))
            return false;
        savedInfosCount = infos.Count;
        Log.Write("Mission saved");
        return true;
    }

    /// <summary>Takes the mission out of the saved games for good.</summary>
    public void RemoveSave()
    {
        save?.Remove();
        save = null;
    }

    /// <summary>Takes the mission out of the saved games for good as soon as its result has been recorded.</summary>
    public void RemoveSaveOnceRecorded() => removeWhenRecorded = true;

    private void UpdateAutosave()
    {
        if ((saveTime += Time.DeltaTime) <= AutosaveSeconds)
            return;
        saveTime = 0;
        Save();
    }

    private DataStream SaveInfos()
    {
        dataInfos.Prepare();
        infos.ForEach(report => report.Save(dataInfos));
        return dataInfos;
    }

    private DataStream SaveMessages()
    {
        dataMessages.Prepare();
        messages.ForEach(message => message.Save(dataMessages));
        return dataMessages;
    }

    // Each entry comes after those it refers to.
    private DataStream SaveMain()
    {
        dataMain.Prepare();
        Damages.SaveDamages(dataMain);
        World.SaveShips(dataMain);
        SaveContacts(dataMain);
        SaveTorpedos(dataMain);
        World.SaveBombs(dataMain);
        SaveKelva(dataMain);
        World.SaveAirplanes(dataMain);
        Mission.Save(dataMain);
        World.Weather.Save(dataMain);
        return dataMain;
    }

    private void SaveContacts(DataStream stream)
    {
        stream.AddGroup("Contacts");
        contacts.ForEach(contact => contact.Save(stream));
        stream.EndGroup();
    }

    private void SaveKelva(DataStream stream)
    {
        stream.AddGroup("Kelva");
        stream.AddData(
            "Difficulty", (int)CapitainDifficulty, (int)OfficerDifficulty, (int)NavigatorDifficulty, (int)MechanicDifficulty);
        stream.AddData("Position", Position);
        stream.AddData("Rotation", LocalEulerAngles);
        stream.AddData("Sector", Sector?.Name, World.OffsetX, World.OffsetZ);
        stream.AddData("DateTime", DateTime);
        stream.AddData("WhiteCard", eventCard.Called, eventCard.Due, eventCard.PeriodEnd);
        stream.AddData("Planes", airRaid.Called, inSectorPlanes, airRaid.Due, airRaid.PeriodEnd);
        // The first three values hold their places in the record, and nothing reads them.
        stream.AddData("Damages", false, 0, default(DateTime), Damages.DateTimeGeneratePeriod);
        Control.Save(stream);
        stream.AddData("ObserversCount", Observers.Count);
        stream.AddData("Contacts", ContactsIndex);
        stream.AddData("Battery", Battery);
        stream.AddData("SectorMined", inSectorMined, inSectorMinedTime);
        stream.AddData("Alarm", Alarm, AlarmAttack, AlarmCanOffDateTime);
        stream.AddData("AlarmNoiseMeter", AlarmNoiseMeter, AlarmNoiseMeterInfo);
        stream.AddData("HullBreach", HullBreach, HullBreachCount, HullBreachNotSealedCount);
        stream.AddData("HullBreachInfo", [.. HullBreachInfo]);
        if (HullBreach)
            Breach.Save(stream);
        stream.AddData("LastKnownPosition", LastKnownPosition);
        stream.AddValue(LastKnownPositionIndex, LastKnownPositionTime);
        if (Mission.Completed)
            stream.AddData("Completed");
        stream.EndGroup();
    }
}
