namespace GameData;

/// <summary>One calendar day of a mission: its convoys and its radio traffic.</summary>
public sealed class MissionDayData
{
    // Set while the mission runs
    public int Index;
    public bool Active;

    public bool Enabled = true;
    public SectorsConvoysData[] SectorsConvoys = [];
    public SecondaryObjectiveData[] SecondaryObjectives = [];
    public MessageData[] Messages = [];

    // How many orders and messages the day brings, and between which hours
    public int SecondaryObjectivesShowCount = 1;
    public int SecondaryObjectivesShowTimeMin;
    public int SecondaryObjectivesShowTimeMax;
    public int MessagesShowCount = 1;
    public int MessagesShowTimeMin;
    public int MessagesShowTimeMax;

    /// <summary>Forgets an earlier play of the mission, so that the day's convoys sail again.</summary>
    public void Init(int index)
    {
        (Index, Active) = (index, false);
        foreach (var group in SectorsConvoys)
            group.Init();
    }

    public void Activate() => Active |= Enabled;

    public void Deactivate() => Active = false;
}
