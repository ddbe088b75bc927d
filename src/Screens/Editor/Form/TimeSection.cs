/*
 * Turns the mission's start, kept as text, into five dropdowns and back, and edits its length in
 * hours. The dropdowns hold positions counted from zero, so Year and Month translate them, and the
 * day is shifted by one in Fill and Read. The list of days depends on the year and month and is
 * rebuilt whenever either changes. A finished edit of the duration is brought into range first and
 * then passed to the callback, which the form connects to the section of days.
 */
using System.Globalization;

namespace Screens.Editor;

/// <summary>When the mission starts and how long it lasts.</summary>
public sealed class TimeSection : FormSection
{
    private const int FirstYear = 1940;
    private const int LastYear = 1942;
    private const int FirstMonth = 7;
    private const float SelectorWidth = 84;

    private readonly Dropdown startDateYear = Stationery.Dropdown("StartDateYear", Stationery.Numbers(FirstYear, LastYear));
    private readonly Dropdown startDateMonth = Stationery.Dropdown("StartDateMonth");
    private readonly Dropdown startDateDay = Stationery.Dropdown("StartDateDay");
    private readonly Dropdown startDateHours = Stationery.Dropdown("StartDateHours", Stationery.Numbers(0, 23));
    private readonly Dropdown startDateMinutes = Stationery.Dropdown("StartDateMinutes", Stationery.Numbers(0, 59));
    private readonly NumberField missionHours;

    /// <param name="durationChanged">Told the hours when the user has typed them.</param>
    public TimeSection(Action<int> durationChanged) : base(TranslateType.StartDate, Help.Time)
    {
        var date = this.AddLine(TranslateType.StartDate, Help.StartDate);
        date.Add(startDateYear, NumberField.Width);
        date.Add(startDateMonth, 2 * SelectorWidth);
        date.Add(startDateDay, SelectorWidth);
        var time = this.AddLine(TranslateType.StartingTime, Help.StartingTime);
        time.Add(startDateHours, SelectorWidth);
        time.Add(new Label(Stationery.Typed.Centered, ":"), 14);
        time.Add(startDateMinutes, SelectorWidth);
        // The minimum in the caption is plain text; it does not follow MissionLimits.HoursInDay if
        // that changes.
        missionHours = this.AddLine(TranslateType.MissionDuration, Help.Duration).AddNumber("MissionHours", " (min. 24)", signed: false);

        startDateYear.Changed += _ => ClampDateYear();
        startDateMonth.Changed += _ => ClampDateMonth();
        missionHours.EditingEnded += _ => durationChanged(ClampMissionHours());
    }

    private int Year => FirstYear + startDateYear.Value;

    private int Month => startDateMonth.Value + 1;

    /// <summary>
    /// Position 0 is 1940, so with that year the months January to June are too early and July is
    /// the first allowed.
    /// </summary>
    private bool IsTooEarly => startDateYear.Value == 0 && Month < FirstMonth;

    public override void Fill(MissionData mission)
    {
        // ParseExact throws on text that does not fit the pattern, so a mission must have a
        // well-formed start before it gets here. The invariant culture keeps the user's language
        // out of it, here and in Read.
        var start = DateTime.ParseExact(mission.StartDateTime, MissionData.DatePattern, CultureInfo.InvariantCulture);
        // A year that the list lacks is shown as the first one.
        startDateYear.SetWithoutNotify(start.Year is >= FirstYear and <= LastYear ? start.Year - FirstYear : 0);
        startDateMonth.SetOptions(Localization.GetTranslate(TranslateType.EditorMonths).Split('|'));
        startDateMonth.SetWithoutNotify(start.Month - 1);
        // Needs the year and month set above, and must come before the day is chosen: February
        // 1941 gives 28 entries, at positions 0 to 27.
        UpdateStartDateDayValues();
        (startDateDay.Value, startDateHours.Value, startDateMinutes.Value) = (start.Day - 1, start.Hour, start.Minute);
        missionHours.Number = mission.TimeHours;
    }

    public override void Read(MissionData mission)
    {
        // The constructor throws for a day that the month does not have, so this relies on the day
        // list being kept in step with the year and month.
        var start = new DateTime(Year, Month, startDateDay.Value + 1, startDateHours.Value, startDateMinutes.Value, second: 0);
        mission.StartDateTime = start.ToString(MissionData.DatePattern, CultureInfo.InvariantCulture);
        // An empty field counts as one day.
        mission.TimeHours = missionHours.Settle(whenEmpty: MissionLimits.HoursInDay);
    }

    private void ClampDateYear()
    {
        // Here the year gives way and the month stays: choosing 1940 while March is set lands on
        // March 1941. Setting it without notice keeps this handler from being called again.
        if (IsTooEarly)
            startDateYear.SetWithoutNotify(1);
        // Comes after the correction, because the year decides whether February has 29 days.
        UpdateStartDateDayValues();
    }

    private void ClampDateMonth()
    {
        // Here the month gives way and the year stays: March chosen in 1940 becomes July 1940.
        if (IsTooEarly)
            startDateMonth.SetWithoutNotify(FirstMonth - 1);
        UpdateStartDateDayValues();
    }

    private void UpdateStartDateDayValues() => startDateDay.SetOptions(Stationery.Numbers(1, DateTime.DaysInMonth(Year, Month)));

    /// <summary>
    /// Corrects the field and returns the corrected number, so that the callback hears what the
    /// field shows.
    /// </summary>
    private int ClampMissionHours() => missionHours.Settle(least: MissionLimits.HoursInDay, most: MissionLimits.Hours);
}
