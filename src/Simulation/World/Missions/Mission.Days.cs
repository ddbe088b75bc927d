namespace Simulation;

public partial class Mission
{
    private readonly RadioSchedule<MessageData> messages = new();
    private readonly RadioSchedule<SecondaryObjectiveData> orders = new();

    /// <summary>Counts the midnights since the start.</summary>
    public int DayIndex { get; private set; }

    /// <summary>Today's definition; none after the last day, and on a day that takes no part.</summary>
    public MissionDayData? DayData { get; private set; }

    /// <summary>The messages delivered so far.</summary>
    public List<MessageData> MessagesCreated { get; } = [];

    /// <summary>The objectives issued so far.</summary>
    public List<SecondaryObjective> SecondaryObjectivesCreated { get; } = [];

    /// <summary>The issued objective with a <see cref="SecondaryObjective.Code"/>.</summary>
    public SecondaryObjective? GetSecondaryObjective(string key) =>
        SecondaryObjectivesCreated.Find(objective => objective.Code == key);

    public void SetNextDay()
    {
        DayIndex++;
        SetDay();
    }

    /// <summary>Opens today. After the last day, what that day still had to send keeps coming.</summary>
    private void SetDay()
    {
        Log.Write($"SetDay: {DayIndex + 1}");
        DayData?.Deactivate();
        DayData = data.Days.ElementAtOrDefault(DayIndex) is { Enabled: true } today ? today : null;
        DayData?.Activate();
        if (DayIndex < data.Days.Length)
            ScheduleRadio(data.Days[DayIndex]);
    }

    private void ScheduleRadio(MissionDayData day)
    {
        var opened = DayIndex == 0 ? kelva.DateTime : kelva.DateTime.Date;
        orders.Open(
            day.Enabled ? day.SecondaryObjectives : [], day.SecondaryObjectivesShowCount,
            day.SecondaryObjectivesShowTimeMin, day.SecondaryObjectivesShowTimeMax, opened);
        messages.Open(
            day.Enabled ? day.Messages : [], day.MessagesShowCount,
            day.MessagesShowTimeMin, day.MessagesShowTimeMax, opened);
    }

    private void UpdateMessage()
    {
        if (messages.TakeDue(kelva.DateTime) is not var (message, _, _))
            return;
        MessagesCreated.Add(message);
        kelva.AddMessageInfo(message.Message, MessageType.Decode, null);
    }

    private void UpdateSecondaryObjective()
    {
        if (orders.TakeDue(kelva.DateTime) is not var (order, number, of))
            return;
        Log.Write($"Add secondary objective: {number} | {of} | {order.Type}");
        if (SecondaryObjective.Create(order, this) is not { } objective)
            return;
        Log.Write(Localization.GetTag(order.Message).ToString());
        SecondaryObjectivesCreated.Add(objective);
        kelva.AddMessageInfo(order.Message, MessageType.Decode, objective);
    }
}
