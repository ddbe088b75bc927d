/*
 * Fill builds a box for each day, and Read has those boxes write their inputs back into the
 * mission's days. Adding or deleting a day goes through the form's Change.
 */
namespace Screens.Editor;

/// <summary>The mission's days, as many as its duration has room for.</summary>
public sealed class DaysSection : FormSection
{
    private readonly IMissionForm form;
    private readonly Stack lines = Stack.Column(Stationery.Gap, "Lines");
    private readonly List<MissionEditDaysButtons> days = [];
    private PaperButton? addDays;

    public DaysSection(IMissionForm form) : base(TranslateType.Days, Help.Days)
    {
        this.form = form;
        Add(lines);
    }

    public override void Fill(MissionData mission)
    {
        lines.DestroyChildren();
        // A box left here would still be asked by Read to write its old inputs.
        days.Clear();
        addDays = PaperButton.Adding("AddDays", TranslateType.AddDay, AddDay);
        lines.AddListHead(Stationery.Counted(TranslateType.Days, mission.Days.Length), addDays, Help.Days);
        for (int dayId = 0; dayId < mission.Days.Length; dayId++)
            days.Add(lines.Add(new MissionEditDaysButtons(form, dayId, DeleteDay)));
        SetDuration(mission.TimeHours);
    }

    public override void Read(MissionData mission)
    {
        foreach (var day in days)
            day.Read();
    }

    /// <summary>
    /// Does nothing before the first Fill. The comparison is strict: with two days, a duration of
    /// exactly two days leaves no room for a third.
    /// </summary>
    public void SetDuration(int hours) => addDays?.Interactable = days.Count * MissionLimits.HoursInDay < hours;

    private void AddDay() => form.Change(() => ArrayUtility.Add(ref form.Mission.Days, new() { Index = days.Count + 1 }));

    private void DeleteDay(int dayId) => form.Change(() =>
    {
        ArrayUtility.RemoveAt(ref form.Mission.Days, dayId);
        // Index counts from 1, so deleting the first of three days turns 2 and 3 into 1 and 2.
        foreach (var (index, day) in form.Mission.Days.Index())
            day.Index = index + 1;
    });
}
