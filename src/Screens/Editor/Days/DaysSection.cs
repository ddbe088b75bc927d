namespace Screens.Editor;

/// <summary>The mission's days, as many as its duration has room for.</summary>
public sealed class DaysSection : FormSection
{
    private readonly IMissionForm form;
    private readonly Stack lines = Stack.Column(Stationery.Gap, "Lines");
    private readonly List<DayItem> days = [];
    private PaperButton? addDays;

    public DaysSection(IMissionForm form) : base(TranslateType.Days, Help.Days)
    {
        this.form = form;
        Add(lines);
    }

    public override void Fill(MissionData mission)
    {
        lines.DestroyChildren();
        days.Clear();
        addDays = PaperButton.Adding("AddDays", TranslateType.AddDay, () => StoreDays([.. mission.Days, new MissionDayData()]));
        lines.AddListHead(Stationery.Counted(TranslateType.Days, mission.Days.Length), addDays, Help.Days);
        foreach (var (index, day) in mission.Days.Index())
            days.Add(lines.Add(new DayItem(form, day, index, () => StoreDays([.. mission.Days.Except([day])]))));
        SetDuration(mission.TimeHours);
    }

    public override void Read(MissionData mission)
    {
        foreach (var day in days)
            day.Read();
    }

    public void SetDuration(int hours) => addDays?.Interactable = days.Count * MissionLimits.HoursInDay < hours;

    private void StoreDays(MissionDayData[] changed) => form.Change(() =>
    {
        form.Mission.Days = changed;
        foreach (var (index, day) in changed.Index())
            day.Index = index + 1;
    });
}
