/*
 * Writes the running mission into a save group and rebuilds it from one, storing convoy groups and
 * messages as keys into the mission's definition. Save emits named items and one nested group for
 * the issued objectives; Load passes the items one by one to a switch on their names. The order
 * written matters: "Index" comes first because restoring the day reopens both radio schedules, and
 * the later items then overwrite their counters and times and take out what was already sent.
 */
namespace Simulation;

public partial class Mission
{
    private readonly SaveKeys<SectorsConvoysData> missionGroups = new(data.SectorsConvoys, group => group.Code);
    /// <summary>
    /// Covers the groups of all days, not just today's, so that those reached on earlier days keep
    /// their mark.
    /// </summary>
    private readonly SaveKeys<SectorsConvoysData> dayGroups =
        new(data.Days.SelectMany(day => day.SectorsConvoys), group => group.Code);
    private readonly SaveKeys<MessageData> messageKeys = new(data.Days.SelectMany(day => day.Messages), message => message.Code);

    internal SaveKeys<SecondaryObjectiveData> ObjectiveKeys { get; } =
        new(data.Days.SelectMany(day => day.SecondaryObjectives), objective => objective.Code);

    public void Save(DataStream stream)
    {
        stream.AddGroup("Mission");
        stream.AddData("Index", DayIndex, CreatedConvoyIndex);
        stream.AddData("Torpedos", TorpedosSteamCount, TorpedosElectricCount);
        stream.AddData("AlarmNoDetected", AlarmNoDetected);
        SaveReached(stream, "SectorsReached", missionGroups);
        SaveReached(stream, "DaySectorsReached", dayGroups);
        if (IsSectorConvoyBigReached)
            stream.AddData("SectorBigReached", true);
        stream.AddData(
            "Message", messages.Delivered, messages.GeneratePeriod, messages.GeneratedCount,
            messages.DateTimeDue, messages.DateTimePeriod);
        foreach (var message in MessagesCreated)
            stream.AddData("MessageCreated", messageKeys.KeyOf(message));
        stream.AddData("SecondaryObjectives", orders.Delivered, orders.GeneratePeriod, orders.GeneratedCount);
        stream.AddData("SecondaryObjectivesDate", orders.DateTimeDue);
        stream.AddData("SecondaryObjectivesDatePeriod", orders.DateTimePeriod);
        stream.AddGroup("SecondaryObjectivesCreated");
        foreach (var objective in SecondaryObjectivesCreated)
            objective.Save(stream);
        // Closes the nested group of objectives, so that what SaveKind adds lands in the mission's
        // own group, whose items Load goes through.
        stream.EndGroup();
        SaveKind(stream);
        stream.EndGroup();
    }

    /// <summary>Restores a mission that has just been started from the same definition.</summary>
    public void Load(DataStreamGroup group)
    {
        // The lists are emptied here, but the items can only set the marks of reached groups, so
        // those rely on the definition having been reset when the mission started.
        MessagesCreated.Clear();
        SecondaryObjectivesCreated.Clear();
        foreach (var item in group.Items)
            Load(item);
    }

    /// <summary>
    /// Lets a kind of mission add items of its own; it has to override Load as well to read them
    /// back.
    /// </summary>
    protected virtual void SaveKind(DataStream stream)
    {
    }

    /// <summary>
    /// Overrides handle the names they know and pass the rest on to this one, where a name without
    /// a case is ignored.
    /// </summary>
    protected virtual void Load(DataStreamItem item)
    {
        switch (item.Name)
        {
            case "Index":
                RestoreDay(item.GetInt(0));
                CreatedConvoyIndex = item.GetInt(1);
                break;
            case "Torpedos":
                (TorpedosSteamCount, TorpedosElectricCount) = (item.GetInt(0), item.GetInt(1));
                break;
            case "AlarmNoDetected":
                AlarmNoDetected = item.GetInt();
                break;
            case "SectorsReached":
                SetSectorReached(item.GetString());
                break;
            case "DaySectorsReached":
                SetDaySectorReached(item.GetString());
                break;
            case "SectorBigReached":
                SetSectorConvoyBigReached();
                break;
            case "Message":
                (messages.Delivered, messages.GeneratePeriod, messages.GeneratedCount) =
                    (item.GetBool(0), item.GetInt(1), item.GetInt(2));
                (messages.DateTimeDue, messages.DateTimePeriod) = (item.GetDateTime(3), item.GetDateTime(4));
                break;
            // A message whose key is not found is skipped. One that is found also leaves the
            // pending list, or it could be delivered a second time.
            case "MessageCreated" when messageKeys.Find(item.GetString()) is { } message:
                MessagesCreated.Add(message);
                messages.Pending.Remove(message);
                break;
            case "SecondaryObjectives":
                (orders.Delivered, orders.GeneratePeriod, orders.GeneratedCount) =
                    (item.GetBool(0), item.GetInt(1), item.GetInt(2));
                break;
            case "SecondaryObjectivesDate":
                orders.DateTimeDue = item.GetDateTime();
                break;
            case "SecondaryObjectivesDatePeriod":
                orders.DateTimePeriod = item.GetDateTime();
                break;
            case "SecondaryObjectivesCreated" when item is DataStreamGroup objectives:
                RestoreObjectives(objectives);
                break;
        }
    }

    private static void SaveReached(DataStream stream, string name, SaveKeys<SectorsConvoysData> groups)
    {
        foreach (var group in groups.All.Where(group => group.Reached))
            stream.AddData(name, groups.KeyOf(group));
    }

    private void SetSectorReached(string key) => missionGroups.Find(key)?.Reached = true;

    private void SetDaySectorReached(string key) => dayGroups.Find(key)?.Reached = true;

    /// <summary>
    /// A negative index is refused before the day changes. One past the end is valid: with 3 days,
    /// index 3 leaves DayData null and SetDay schedules nothing, so the third day's traffic is
    /// opened here.
    /// </summary>
    private void RestoreDay(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        DayIndex = index;
        SetDay();
        // Past the last day it is that day's traffic that is still pending, not the first day's.
        if (index >= data.Days.Length && data.Days is [.., var last])
            ScheduleRadio(last);
    }

    private void RestoreObjectives(DataStreamGroup objectives)
    {
        foreach (var group in objectives.Items.OfType<DataStreamGroup>())
        {
            // An objective that cannot be recreated is passed over, and its order is not taken off
            // the pending list.
            if (SecondaryObjective.Create(this, group) is not { } objective)
                continue;
            SecondaryObjectivesCreated.Add(objective);
            orders.Pending.Remove(objective.Data);
        }
    }
}
