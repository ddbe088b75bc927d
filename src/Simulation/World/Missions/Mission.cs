namespace Simulation;

/// <summary>The running mission: its days and their radio traffic, the convoys it sends, its end and its score.</summary>
public partial class Mission(MissionData data, Kelva kelva)
{
    private const int UsualHours = 24;

    private DateTime endTime;

    public MissionData Data => data;

    /// <summary>The task is done.</summary>
    public bool Completed { get; private set; }

    /// <summary>The mission is lost.</summary>
    public bool GameOver { get; set; }

    /// <summary>The result has been recorded, so there is nothing left to continue.</summary>
    public bool Saved { get; set; }

    public int TorpedosSteamCount { get; set; }

    public int TorpedosElectricCount { get; set; }

    /// <summary>Alarms raised in a mission on which the boat must not be detected.</summary>
    public int AlarmNoDetected { get; private set; }

    /// <summary>When the mission ends, less the share of the time left that damage takes.</summary>
    public DateTime EndTime => endTime - (endTime - kelva.DateTime) * kelva.Damages.MissionTimeShorter / 100;

    public bool HasTargetSectors => data.TargetSectors.Length > 0;

    internal Kelva Kelva => kelva;

    protected string SectorName => kelva.Sector?.Name ?? "";

    /// <summary>
    /// Starts the mission of a definition. One of no known kind gives way to a plain patrol of a blank definition,
    /// with no days and no convoys.
    /// </summary>
    public static Mission Create(MissionData data, Kelva kelva)
    {
        Mission mission = data.Type switch
        {
            MissionType.Hunt => new MissionHunt(data, kelva),
            MissionType.Breakthrough => new MissionBreakthrough(data, kelva),
            MissionType.ReportingLinePatrol => new MissionReportingLinePatrol(data, kelva),
            MissionType.MineLaying => new MissionMineLaying(data, kelva),
            _ => new Mission(new MissionData(), kelva),
        };
        mission.Init();
        return mission;
    }

    public void Update()
    {
        if (kelva.World.HasEnded)
            return;
        foreach (var objective in SecondaryObjectivesCreated)
        {
            if (objective is { Decoded: true, Completed: false, Failed: false })
                objective.UpdateLogic();
        }
        if (!kelva.Damages.RadioSentReceivedDamage)
        {
            UpdateMessage();
            UpdateSecondaryObjective();
        }
        if (kelva.DateTime <= EndTime)
            return;
        if (HasTargetSectors)
            kelva.World.GameCompleted(showSummary: false);
        else
            SetCompleted(showSummary: false);
    }

    public void SetCompleted(bool showSummary)
    {
        if (kelva.World.HasEnded)
            return;
        Completed = true;
        kelva.World.GameCompleted(showSummary);
    }

    public virtual bool IsCompleted() => Completed;

    /// <summary>The boat has laid a mine where it is.</summary>
    public virtual void MineLaid()
    {
    }

    /// <summary>The boat has entered another sector.</summary>
    public void ChangedSector()
    {
        if (CompletesOnEntering(SectorName))
        {
            SetCompleted(showSummary: false);
            return;
        }
        bool worthSaving = SpawnMissionConvoys();
        SpawnDayConvoys();
        foreach (var objective in SecondaryObjectivesCreated)
            objective.CheckSector();
        SetSectorHazards();
        if (worthSaving)
            kelva.Save();
    }

    public bool IsInSector(SectorsData? sectors)
    {
        if (sectors == null)
            Log.Write("Wrong sector index: ");
        return sectors?.IsSector(SectorName) ?? false;
    }

    /// <summary>A ship has been sighted, for the first time or again.</summary>
    public void Contact(Contact contact)
    {
        foreach (var objective in SecondaryObjectivesCreated)
            objective.Contact(contact);
    }

    /// <summary>A ship has raised the alarm.</summary>
    public void Alarm(Ship ship)
    {
        if (data.NotDetected)
        {
            AlarmNoDetected++;
            kelva.AddInfo(TranslateType.KelvaDetected, Parameters.Main.SummaryAlarmNoDetectedNegativePoints.ToString(), sound: null);
        }
        foreach (var objective in SecondaryObjectivesCreated)
            objective.AlarmNotDetected(ship);
    }

    /// <summary>Takes note of the sector that the boat has entered, and tells whether that does the task.</summary>
    protected virtual bool CompletesOnEntering(string sector) => data.IsTargetSector(sector);

    private void Init()
    {
        Log.Write($"Date: {data.StartDateTime}");
        kelva.SetDateTime(data.StartDateTime);
        endTime = kelva.DateTime.AddHours(data.TimeHours > 0 ? data.TimeHours : UsualHours);
        LoadTubes();
        ResetDefinition();
        SetDay();
        kelva.SetMapSector(data.StartSector);
        SetSectorHazards();
        for (int i = 0; i < data.Damages; i++)
            kelva.Damages.GenerateDamage(mustBeGreen: true);
    }

    private void LoadTubes()
    {
        var previous = data.StartFromBase ? null : GameController.MissionPrev;
        var loads = previous?.Torpedos ?? data.Torpedos;
        for (int tube = 0; tube < kelva.Torpedos.Length; tube++)
        {
            var type = loads.ElementAtOrDefault(tube);
            kelva.Torpedos[tube].Init(type, loaded: type != TorpedoType.None);
        }
        TorpedosSteamCount = previous?.TorpedosSteamCount ?? data.TorpedosSteamCount;
        TorpedosElectricCount = previous?.TorpedosElectricCount ?? data.TorpedosElectricCount;
    }

    /// <summary>Clears what an earlier play left in the definition, which is shared.</summary>
    private void ResetDefinition()
    {
        foreach (var convoy in data.Convoys)
            convoy.Init();
        foreach (var group in data.SectorsConvoys)
            group.Init();
        for (int day = 0; day < data.Days.Length; day++)
            data.Days[day].Init(day);
    }

    private void SetSectorHazards()
    {
        kelva.IsInSectorMined(data.IsMinesSector(SectorName));
        kelva.IsInSectorPlanes(data.IsPlanesSector(SectorName));
    }
}
