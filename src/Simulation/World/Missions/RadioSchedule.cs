namespace Simulation;

/// <summary>
/// Deals out a day's radio traffic. The day's window is cut into equal slots, and each brings one of the pending
/// items at a random time in its last three quarters.
/// </summary>
internal sealed class RadioSchedule<T>
{
    private const int HoursInDay = 24;

    public List<T> Pending { get; } = [];

    /// <summary>The item of the current slot has come.</summary>
    public bool Delivered { get; set; }

    /// <summary>The length of a slot in minutes.</summary>
    public int GeneratePeriod { get; set; }

    /// <summary>Items still to come today.</summary>
    public int GeneratedCount { get; set; }

    public DateTime DateTimeDue { get; set; }

    /// <summary>The end of the current slot.</summary>
    public DateTime DateTimePeriod { get; set; }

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
        (GeneratedCount, GeneratePeriod) = (count, window / Math.Max(count, 1));
        DateTimePeriod = opened.Date.AddMinutes(start);
        RandomTime();
    }

    /// <summary>The item whose time has come, if any, and which of how many pending ones it was.</summary>
    public (T Item, int Number, int Of)? TakeDue(DateTime now)
    {
        if (Pending.Count == 0 || GeneratedCount <= 0)
            return null;
        if (Delivered && now >= DateTimePeriod)
            RandomTime();
        if (Delivered || now < DateTimeDue)
            return null;

        Delivered = true;
        GeneratedCount--;
        int index = Dice.Game.Range(0, Pending.Count);
        var drawn = (Pending[index], index + 1, Pending.Count);
        Pending.RemoveAt(index);
        return drawn;
    }

    private void RandomTime()
    {
        if (Pending.Count == 0)
            return;
        Delivered = false;
        DateTimeDue = DateTimePeriod.AddMinutes(Helper.RandomMinutesFromMinutes(GeneratePeriod));
        DateTimePeriod = DateTimePeriod.AddMinutes(GeneratePeriod);
    }
}
