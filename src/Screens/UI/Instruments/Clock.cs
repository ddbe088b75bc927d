/*
 * Shows the mission's time on a small dial, with the date and the remaining time as text beside
 * it. UpdateClock sets all three from one moment, so they agree. It runs on the boat's ClockUpdate
 * event, which is subscribed to on the first frame.
 */
using System.Globalization;

namespace Screens.UI;

/// <summary>The chronometer, with the date and the time that is left for the mission.</summary>
public sealed class Clock : Widget
{
    private readonly Chronometer chronometer = new();
    private readonly Label dateTime;
    private readonly Label missionTime;

    public Clock()
    {
        Add(chronometer, Place.MiddleLeft(0, chronometer.Diameter, chronometer.Diameter));
        // The text starts 14 units right of the dial, whose diameter is already known from its own
        // constructor.
        var beside = Extent.Stretch(chronometer.Diameter + 14, 0);
        var figures = new TextStyle(Fonts.Caption, 27, Palette.Ivory) { Wraps = false };
        dateTime = Add(new Label(figures, name: "DateTime"), new Place(beside, Extent.Middle(38, -18)));
        missionTime =
            Add(new Label(Styles.Body with { Wraps = false }, name: "MissionTime"), new Place(beside, Extent.Middle(30, 19)));
    }

    public void UpdateClock(DateTime now)
    {
        chronometer.Set(now);
        dateTime.Text = now.ToString("yyyy.MM.dd HH:mm:ss", CultureInfo.InvariantCulture);
        var left = Sea.Boat.Mission.EndTime - now;
        // Total hours are used so that days are not lost: two days and three hours read 51:00:00.
        missionTime.Text = Localization.Format(TranslateType.MissionTimeLeft,
            $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}");
    }

    /// <summary>
    /// Waiting for the first frame means that the constructor does not touch Sea.Boat.
    /// </summary>
    protected override void OnFirstFrame() => Sea.Boat.ClockUpdate += UpdateClock;

    private sealed class Chronometer : Instrument
    {
        private readonly Picture hours, minutes;

        public Chronometer() : base(ClockArt.Radius, ClockArt.Face)
        {
            hours = AddNeedle("HoursImage", 31, 7, Palette.Ink);
            minutes = AddNeedle("MinutesImage", 49, 5, Palette.Ink);
            AddHub(5);
        }

        /// <summary>
        /// The hour hand creeps with the minutes: 15:30 gives 30 * 3.5 = 105 degrees, and the
        /// minute hand 180.
        /// </summary>
        public void Set(DateTime now) =>
            (hours.Rotation, minutes.Rotation) = (30 * (now.Hour % 12 + now.Minute / 60f), 6 * now.Minute);
    }
}
