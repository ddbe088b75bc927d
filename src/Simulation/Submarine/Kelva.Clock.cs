/*
 * Runs the game calendar and what depends on it: day and night, the watch bells, the crew's meal
 * and an event card at a random time. Step calls UpdateClock first, which scales the frame time by
 * ClockSpeed and moves DateTime on in whole seconds; the updates then compare DateTime with stored
 * deadlines. The bell, meal and day-night deadlines are worked out from DateTime, so
 * PrepareDateTime has to follow a jump made by SetDateTime, as it does after loading.
 */
using System.Globalization;

namespace Simulation;

public sealed partial class Kelva
{
    private const string DatePattern = MissionData.DatePattern;
    private const int FirstBellHour = 6;
    private const int WatchHours = 6;
    private const int MealHour = 22;
    private const int HoursPerDay = 24;

    private static readonly DateTime DefaultStart = new(1940, 7, 30, 6, 0, 0);

    private readonly PeriodicCall eventCard = new();
    /// <summary>
    /// Game time not yet moved into DateTime, which advances only by whole seconds.
    /// </summary>
    private float clockTimeSecond;
    private int dayIndex = DefaultStart.Day;
    private DateTime dateTimeDayNight;
    private DateTime dateTimeBells;
    private DateTime dateTimeEaten;

    public event Action<DateTime>? ClockUpdate;

    public event Action<ClockSpeedType>? ClockSpeedUpdate;

    public event Action<DayType>? DayNightUpdate;

    /// <summary>The game date, in whole seconds.</summary>
    public DateTime DateTime { get; private set; } = DefaultStart;

    public DateTime DateTimeBegin => DateTime.Date;

    public string ClockDateTimeInfo => DateTime.ToString(DatePattern, CultureInfo.InvariantCulture);

    public ClockSpeedType ClockSpeed { get; private set; } = ClockSpeedType.Real;

    /// <summary>Game seconds of the last frame that was not paused: the time step of everything at sea.</summary>
    public float ClockDeltaTime { get; private set; }

    public DayType DayType { get; private set; }

    public void SetDateTime(string value)
    {
        bool valid = DateTime.TryParseExact(value, DatePattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date);
        // A mission may come from anyone, and one that starts at the end of the calendar would run off it.
        SetDateTime(valid && date.Year < DateTime.MaxValue.Year ? date : DefaultStart);
    }

    /// <summary>
    /// The new speed counts from the next UpdateClock, since ClockDeltaTime is computed there.
    /// </summary>
    public void SetClockSpeed(ClockSpeedType clockSpeed)
    {
        if (ClockSpeed == clockSpeed)
            return;
        ClockSpeed = clockSpeed;
        ClockSpeedUpdate?.Invoke(clockSpeed);
    }

    /// <summary>
    /// Setting dayIndex along with the date keeps the jump itself from counting as a new day in
    /// AddSeconds.
    /// </summary>
    private void SetDateTime(DateTime date) => (DateTime, dayIndex) = (date, date.Day);

    private void PrepareDateTime()
    {
        World.Weather.SetTime(DateTime);
        // Night spans midnight, hence the "or": with NightStart 20 and DayStart 6, both 23:00 and
        // 03:00 are night, while 06:00 is day.
        bool night = DateTime.Hour >= Parameters.Main.NightStart || DateTime.Hour < Parameters.Main.DayStart;
        SetDayNight(night ? DayType.Night : DayType.Day);
        SetDateTimeNextBells();
        SetDateTimeNextEaten();
        ClockUpdate?.Invoke(DateTime);
        ClockSpeedUpdate?.Invoke(ClockSpeed);
    }

    private void SetDateTimeNextBells() => dateTimeBells = Next(FirstBellHour, WatchHours);

    private void SetDateTimeNextEaten() => dateTimeEaten = Next(MealHour, HoursPerDay);

    /// <summary>The first moment after now in a series that begins at an hour of today.</summary>
    private DateTime Next(int hour, int everyHours)
    {
        // The result is strictly later than now, or a deadline renewed at its own moment would
        // fire again the next frame. For the bells, 05:00 gives 06:00, 06:00 gives 12:00 and 19:00
        // gives midnight.
        var next = DateTimeBegin.AddHours(hour);
        while (next <= DateTime)
            next = next.AddHours(everyHours);
        return next;
    }

    private void UpdateClock()
    {
        ClockDeltaTime = Time.DeltaTime * ClockSpeed switch
        {
            ClockSpeedType.Normal => Parameters.Main.TimeNormal,
            ClockSpeedType.Fast => Parameters.Main.TimeFast,
            ClockSpeedType.Transit => Parameters.Main.TimeTransit,
            _ => 1,
        };
        clockTimeSecond += ClockDeltaTime;
        // The cast drops the fraction, which AddSeconds leaves behind: 2.7 moves the date by 2
        // seconds and keeps 0.7.
        if (clockTimeSecond > 1)
            AddSeconds((int)clockTimeSecond);

        if (DateTime >= dateTimeBells)
            StrikeBells();
        if (DateTime >= dateTimeEaten)
        {
            AddInfo(TranslateType.CrewEatenToday, CommandColor, CrewSound(Sounds.infoEaten, Sounds.infoEatenSilent));
            SetDateTimeNextEaten();
        }
    }

    private void AddSeconds(int seconds)
    {
        clockTimeSecond -= seconds;
        DateTime = DateTime.AddSeconds(seconds);
        if (DateTime.Day != dayIndex)
        {
            dayIndex = DateTime.Day;
            Mission.SetNextDay();
        }
        ClockUpdate?.Invoke(DateTime);
    }

    private void StrikeBells()
    {
        // dateTimeBells still holds the hour being struck, so it is read before the next one is
        // set. The series from 6 in steps of 6 makes 6 and 18 the first watch, 12 and 0 the
        // second.
        bool firstWatch = dateTimeBells.Hour is 6 or 18;
        PlaySound(firstWatch ? Sounds.bellsThree : Sounds.bellsTwo);
        AddInfo(firstWatch ? TranslateType.FirstWatch : TranslateType.SecondWatch, CommandColor, null);
        SetDateTimeNextBells();
    }

    private void UpdateDayNight()
    {
        if (DateTime >= dateTimeDayNight)
            SetDayNight(DayType == DayType.Day ? DayType.Night : DayType.Day);
    }

    private void SetDayNight(DayType type)
    {
        Log.Write(type.ToString());
        DayType = type;
        // The deadline is when this phase ends: a night set at 22:00 with DayStart 6 lasts until
        // 06:00 tomorrow, one set at 02:00 until 06:00 today.
        dateTimeDayNight = Next(type == DayType.Day ? Parameters.Main.NightStart : Parameters.Main.DayStart, HoursPerDay);
        WeatherChange();
        DayNightUpdate?.Invoke(type);
    }

    private void UpdateWhiteCard()
    {
        if (eventCard.IsDue(DateTime))
        {
            eventCard.Called = true;
            AddInfo(TranslateType.DrawEventCard, CrewSound(Sounds.infoDrawEventCard, Sounds.infoDrawEventCardSilent));
        }
        // The new period starts where the old one ended, not at the current time, so that late
        // frames do not make the periods drift.
        if (eventCard.Called && DateTime >= eventCard.PeriodEnd)
            RandomTimeWhiteCard(eventCard.PeriodEnd);
    }

    private void RandomTimeWhiteCard(DateTime from) => eventCard.Start(from, Parameters.Main.WhiteCardsTime[(int)OfficerDifficulty]);
}
