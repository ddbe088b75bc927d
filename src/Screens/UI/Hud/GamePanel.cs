/*
 * Frames the boat's interior and holds all its stations, one instance of each, created together in
 * the constructor. Showing the panel opens the main station. The speed buttons send their choice
 * to the boat, and the highlight follows the boat's ClockSpeedUpdate event rather than the click,
 * so it is also right when other code changes the speed. Two separate locks act on these buttons:
 * an alarm disables the transit speed alone, while a hull breach makes all of them ignore presses.
 */
namespace Screens.UI;

/// <summary>The boat's interior: clock and event log on the left, the clock's speeds above, and the station in use.</summary>
public sealed class GamePanel : Panel
{
    /// <summary>The distance from the window's sides, which clears the rivets.</summary>
    public const float Side = 36;

    /// <summary>
    /// HullBreachPanel sizes its alarm plate from TimeButtonsWidth to cover the speed buttons, so
    /// the two must change together.
    /// </summary>
    public const float BarTop = 18, BarHeight = 62, TimeButtonsWidth = 538;

    private const float MenuButtonWidth = 126, LeftColumnEnd = Side + Section.Width + 20;

    /// <summary>
    /// Indexed by the numeric value of ClockSpeedType, so the keys must keep the enum's order and
    /// there must be one for each speed.
    /// </summary>
    private static readonly TranslateType[] SpeedKeys =
        [TranslateType.ClockReal, TranslateType.ClockNormal, TranslateType.ClockFast, TranslateType.ClockTransit];

    private readonly EnamelButton[] timeButtons;
    private readonly Clock clock;
    /// <summary>
    /// Checked only when a button is pressed; the buttons' look and their Interactable state don't
    /// depend on it.
    /// </summary>
    private bool timeButtonsEnabled = true;

    public GamePanel()
    {
        (Background, CatchesPointer) = (Surfaces.Steel, true);
        var column = Extent.Stretch(Side, LeftColumnEnd);
        clock = Add(new Clock(), new Place(column, Extent.Start(12, ClockArt.Radius * 2)));
        Log = Add(new Widget("Log") { Background = Surfaces.Well }, new Place(column, Extent.Stretch(144, 16)))
            .Add(new EventLog(), Place.Inset(2, 4, 0, 4));

        var bar = Add(new Widget("Bar"), Place.TopRight(Side, BarTop, Section.Width, BarHeight));
        var speeds = bar.Add(Stack.Row(6, "Time"), Place.Left(0, TimeButtonsWidth));
        // The array follows the order of the enum's values, which lets SetAlarm and
        // ClockSpeedUpdate use a speed as an index.
        timeButtons = [.. Enum.GetValues<ClockSpeedType>().Select(speed =>
            speeds.Add(new EnamelButton($"Time{speed}Button", SpeedKeys[(int)speed], () => TimeButtonClicked(speed))))];
        foreach (var button in timeButtons)
            button.SelectedTextColor = Palette.SelectedText;
        bar.Add(new EnamelButton("PauseButton", TranslateType.Pause, PauseButtonClicked),
            Place.Right(MenuButtonWidth + 6, MenuButtonWidth));
        bar.Add(new EnamelButton("MainButton", TranslateType.Menu, MenuButtonClicked), Place.Right(0, MenuButtonWidth));

        var stations = Add(new Widget("Sections"), Place.MiddleRight(Side, Section.Width, Section.Height, shiftY: 42));
        Section[] all =
        [
            new MainSection(), new SpeedSection(), new CourseSection(), new DepthSection(),
            new HydrophoneSection(), new ArmamentSection(), new RepairSection(), new InstrumentsSection(),
            new SextantSection(), new MessageSection(), new EnigmaSection(), new QuestionSection(),
        ];
        foreach (var station in all)
            stations.Add(station);
    }

    public EventLog Log { get; }

    /// <summary>While a hull breach lasts, the clock's buttons ignore every press.</summary>
    public void SetTimeButtonsEnabled(bool enabled) => timeButtonsEnabled = enabled;

    /// <summary>
    /// The highlight is worked out again because it depends on Interactable: with transit running,
    /// an alarm takes the mark off its button and the end of the alarm puts it back.
    /// </summary>
    public void SetAlarm(bool alarm)
    {
        timeButtons[(int)ClockSpeedType.Transit].Interactable = !alarm;
        ClockSpeedUpdate(Sea.Boat.ClockSpeed);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // The event reports only later changes, so the present speed is applied by hand straight
        // after subscribing.
        Sea.Boat.ClockSpeedUpdate += ClockSpeedUpdate;
        ClockSpeedUpdate(Sea.Boat.ClockSpeed);
    }

    protected override void OnShow() => Section.Get<MainSection>().Show();

    /// <summary>
    /// The log drops its measured row heights, as translated text can wrap differently, and the
    /// clock is redrawn with the current date.
    /// </summary>
    protected override void SetLanguage()
    {
        Log.SetLanguage();
        clock.UpdateClock(Sea.Boat.DateTime);
    }

    private static void PauseButtonClicked() => CanvasUI.GetPanel<PausePanel>().Show();

    private static void MenuButtonClicked()
    {
        Sea.World.Pause(true, save: false);
        CanvasUI.GetPanel<OptionsPanel>().Show();
    }

    private void TimeButtonClicked(ClockSpeedType speed)
    {
        if (timeButtonsEnabled)
            Sea.Boat.SetClockSpeed(speed);
    }

    private void ClockSpeedUpdate(ClockSpeedType speed)
    {
        // At most one button ends up selected, and none if the current speed's button is disabled.
        for (int i = 0; i < timeButtons.Length; i++)
            timeButtons[i].Selected = i == (int)speed && timeButtons[i].Interactable;
    }
}
