namespace Simulation;

/// <summary>
/// Deals out a day's radio traffic. The day's window is cut into equal slots, and each brings one of the pending
/// items at a random time in its last three quarters.
/// </summary>
internal sealed class RadioSchedule<T> where T : class
{
    private const int HoursInDay = 24;

    public List<T> Pending { get; } = [];

    /// <summary>The item of the current slot has come.</summary>
    public bool Delivered { get; set; }

    public int SlotMinutes { get; set; }

    /// <summary>Items still to come today.</summary>
    public int Count { get; set; }

    public DateTime Due { get; set; }

    public DateTime SlotEnd { get; set; }

    /// <summary>Begins a day whose window lies between two of its hours, or is the whole day when they span nothing.</summary>
    /// <param name="opened">Midnight; on the first day the mission's start, which puts off a window that began before it.</param>
    public void Open(IEnumerable<T> items, int count, int fromHour, int toHour, DateTime opened)
    {
        (fromHour, toHour) = (Math.Clamp(fromHour, 0, HoursInDay), Math.Clamp(toHour, 0, HoursInDay));
        if (toHour <= fromHour)
            (fromHour, toHour) = (0, HoursInDay);
        int start = Math.Max(fromHour * 60, (int)opened.TimeOfDay.TotalMinutes);
        int window = Math.Min((toHour - fromHour) * 60, HoursInDay * 60 - start);

        Pending.Clear();
        Pending.AddRange(items);
        (Count, SlotMinutes, SlotEnd) = (count, window / Math.Max(count, 1), opened.Date.AddMinutes(start));
        NextSlot();
    }

    /// <summary>The item whose time has come, if any.</summary>
    public T? TakeDue(DateTime now)
    {
        if (Pending.Count == 0 || Count <= 0)
            return null;
        if (Delivered && now >= SlotEnd)
            NextSlot();
        if (Delivered || now < Due)
            return null;

        Delivered = true;
        Count--;
        var item = Dice.Game.Pick(Pending);
        Pending.Remove(item);
        return item;
    }

    private void NextSlot()
    {
        if (Pending.Count == 0)
            return;
        Delivered = false;
        Due = SlotEnd.AddMinutes(Helper.RandomMinutesFromMinutes(SlotMinutes));
        SlotEnd = SlotEnd.AddMinutes(SlotMinutes);
    }
}
