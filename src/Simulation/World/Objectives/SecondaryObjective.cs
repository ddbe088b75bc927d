namespace Simulation;

/// <summary>
/// An order from headquarters. It holds once the crew has decoded it, starts when the boat enters its area, and when
/// done leaves a report to encode and send.
/// </summary>
public abstract partial class SecondaryObjective(SecondaryObjectiveData data, Mission mission)
{
    public SecondaryObjectiveData Data => data;

    /// <summary>The name by which ships and messages in a save refer to the objective; unique, unlike its definition's.</summary>
    public string Code { get; } = mission.ObjectiveKeys.KeyOf(data);

    /// <summary>Game seconds still to be spent on the task, where it takes time.</summary>
    public double Time { get; protected set; } = data.Time * 3600.0;

    public bool Decoded { get; private set; }

    public bool InSector { get; private set; }

    /// <summary>The boat has been in the area, and the objective has started.</summary>
    public bool StartInfo { get; private set; }

    public bool Completed { get; private set; }

    public bool Failed { get; protected set; }

    /// <summary>The report of completion has been sent.</summary>
    public bool Sent { get; set; }

    public int SummaryPoints =>
        Completed ? data.Points + GetShipsContactedPoints() + (Sent ? Parameters.Main.SummaryEnigmaSentPoints : 0) : 0;

    protected static SoundsData Sounds => Parameters.Sounds;

    protected Mission Mission => mission;

    protected Kelva Kelva => mission.Kelva;

    protected abstract TranslateType CompletedReport { get; }

    /// <summary>The objective of a definition; none when its type is unknown.</summary>
    public static SecondaryObjective? Create(SecondaryObjectiveData data, Mission mission) => data.Type switch
    {
        SecondaryObjectiveType.WeatherReport => new SecondaryObjectiveWeatherReport(data, mission),
        SecondaryObjectiveType.SearchRescue => new SecondaryObjectiveSearchRescue(data, mission),
        SecondaryObjectiveType.Resupply => new SecondaryObjectiveResupply(data, mission),
        SecondaryObjectiveType.ObserveEnemyActivity => new SecondaryObjectiveObserveEnemyActivity(data, mission),
        SecondaryObjectiveType.JoinWolfpack => new SecondaryObjectiveJoinWolfpack(data, mission),
        _ => null,
    };

    public void EnigmaDecoded()
    {
        Decoded = true;
        CheckSector();
    }

    public void CheckSector()
    {
        InSector = Decoded && mission.IsInSector(data.Sectors);
        if (!InSector || StartInfo)
            return;
        StartInfo = true;
        IsInSector();
    }

    /// <summary>Runs in every frame from the decoding until the objective is done or has failed.</summary>
    public abstract void UpdateLogic();

    /// <summary>A ship has been sighted, for the first time or again.</summary>
    public virtual void Contact(Contact contact)
    {
    }

    /// <summary>A ship has raised the alarm.</summary>
    public virtual void AlarmNotDetected(Ship ship)
    {
    }

    public virtual int GetShipsContactedPoints() => 0;

    /// <summary>The boat has come into the area. Only its first entry is told, so ships are placed once.</summary>
    protected abstract void IsInSector();

    protected void SetDone()
    {
        Completed = true;
        Kelva.AddMessage(data.MessageCompleted, MessageType.EncodeAndSend, this);
        var sound = Kelva.CrewSound(Sounds.infoSecondaryObjectiveCompleted, Sounds.infoSecondaryObjectiveCompletedSilent);
        int points = data.Points + GetShipsContactedPoints();
        Kelva.AddInfo(CompletedReport, Localization.GetTranslate(data.Info), points.ToString(), Kelva.EventColor, sound);
    }

    protected void ReportStart(TranslateType report) =>
        Kelva.AddInfo(report, sound: Kelva.CrewSound(Sounds.infoSecondaryObjectiveStart, Sounds.infoSecondaryObjectiveStartSilent));
}
