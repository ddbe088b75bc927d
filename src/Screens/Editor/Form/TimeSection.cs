using System.Globalization;

namespace Screens.Editor;

/// <summary>When the mission starts and how long it lasts.</summary>
public sealed class TimeSection : FormSection
{
    private const int FirstYear = 1940;
    private const int LastYear = 1942;
    private const int FirstMonth = 7;
    private const float SelectorWidth = 84;

    private readonly Dropdown year = Stationery.Dropdown("StartDateYear", Stationery.Numbers(FirstYear, LastYear));
    private readonly Dropdown month = Stationery.Dropdown("StartDateMonth", CultureInfo.InvariantCulture.DateTimeFormat.MonthNames[..12]);
    private readonly Dropdown day = Stationery.Dropdown("StartDateDay");
    private readonly Dropdown hours = Stationery.Dropdown("StartDateHours", Stationery.Numbers(0, 23));
    private readonly Dropdown minutes = Stationery.Dropdown("StartDateMinutes", Stationery.Numbers(0, 59));
    private readonly NumberField missionHours;

    /// <param name="durationChanged">Told the hours when the user has typed them.</param>
    public TimeSection(Action<int> durationChanged) : base(TranslateType.StartDate, Help.Time)
    {
        var date = this.AddLine(TranslateType.StartDate, Help.StartDate);
        date.Add(year, NumberField.Width);
        date.Add(month, 2 * SelectorWidth);
        date.Add(day, SelectorWidth);
        var time = this.AddLine(TranslateType.StartingTime, Help.StartingTime);
        time.Add(hours, SelectorWidth);
        time.Add(new Label(Stationery.Typed.Centered, ":"), 14);
        time.Add(minutes, SelectorWidth);
        missionHours = this.AddLine(TranslateType.MissionDuration, Help.Duration).AddNumber("MissionHours", " (min. 24)", signed: false);

        year.Changed += _ => ClampDateYear();
        month.Changed += _ => ClampDateMonth();
        missionHours.EditingEnded += _ => durationChanged(ClampMissionHours());
    }

    private int Year => FirstYear + year.Value;

    private int Month => month.Value + 1;

    private bool IsTooEarly => year.Value == 0 && Month < FirstMonth;

    public override void Fill(MissionData mission)
    {
        var start = DateTime.ParseExact(mission.StartDateTime, MissionData.DatePattern, CultureInfo.InvariantCulture);
        year.SetWithoutNotify(start.Year is >= FirstYear and <= LastYear ? start.Year - FirstYear : 0);
        month.SetWithoutNotify(start.Month - 1);
        UpdateStartDateDayValues();
        (day.Value, hours.Value, minutes.Value) = (start.Day - 1, start.Hour, start.Minute);
        missionHours.Number = mission.TimeHours;
    }

    public override void Read(MissionData mission)
    {
        var start = new DateTime(Year, Month, day.Value + 1, hours.Value, minutes.Value, second: 0);
        mission.StartDateTime = start.ToString(MissionData.DatePattern, CultureInfo.InvariantCulture);
        mission.TimeHours = missionHours.Settle(whenEmpty: MissionLimits.HoursInDay);
    }

    private void ClampDateYear()
    {
        if (IsTooEarly)
            year.SetWithoutNotify(1);
        UpdateStartDateDayValues();
    }

    private void ClampDateMonth()
    {
        if (IsTooEarly)
            month.SetWithoutNotify(FirstMonth - 1);
        UpdateStartDateDayValues();
    }

    private void UpdateStartDateDayValues() => day.SetOptions(Stationery.Numbers(1, DateTime.DaysInMonth(Year, Month)));

    private int ClampMissionHours() => missionHours.Settle(least: MissionLimits.HoursInDay, most: MissionLimits.Hours);
}
