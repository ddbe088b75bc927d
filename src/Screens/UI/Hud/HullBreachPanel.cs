namespace Screens.UI;

/// <summary>
/// The countdown of a hull breach. It lies over the clock's buttons, which are out of use meanwhile, and leaves the stations free.
/// </summary>
public sealed class HullBreachPanel : Panel, IStepped
{
    private static readonly Art Glow = new((canvas, area) => canvas.InnerShadow(area.Rounded(0), Color.White, 46));

    private readonly Picture image;
    private readonly Widget info;
    private readonly Caption infoText;
    private readonly Label timerText;
    private readonly EnamelButton sealedButton;
    private int shownTime = -1;
    private bool outside;

    public HullBreachPanel()
    {
        image = Add(new Picture(Glow, "Image"));
        const float Width = GamePanel.TimeButtonsWidth + 12, FromRight = GamePanel.Side + Section.Width + 6 - Width;
        var plate = Add(new Widget("Alarm") { Background = Enamel.Damaged.Resting, CatchesPointer = true },
            Place.TopRight(FromRight, 8, Width, 82));
        plate.Add(new Picture(Icons.Named("Hazard"), "Icon") { Tint = Palette.Warning }, Place.MiddleLeft(22, 54, 54));
        timerText = plate.Add(new Label(Styles.Title with { Size = 56 }, name: "TimerText"), Place.Left(94, 170));
        sealedButton = new EnamelButton("SealedButton", TranslateType.HullBreachSealed, () => Sea.Boat.Breach.Seal());
        plate.Add(sealedButton, Place.Right(12, 260, 12)).Primary = true;

        info = Add(new Widget("Info") { Background = Surfaces.Plate, Active = false }, Place.Center(Width, 84, shiftY: -146));
        infoText = info.Add(new Caption(TranslateType.None, Styles.Body.Centered with { Leading = 1.1f }, "InfoText"),
            Place.Inset(24, 10));
    }

    public StepTurn Turn => StepTurn.Late;

    private static bool IsOrderOpen => CanvasUI.GetPanel<WorldQuestionPanel>().IsVisible
        || CanvasUI.GetPanel<WorldSpeedPanel>().IsVisible || CanvasUI.GetPanel<WorldCoursePanel>().IsVisible;

    /// <summary>
    /// Inside, the advice stands in the log. In the outside view it has a box under the bearing tape, which gives way to an order.
    /// </summary>
    public void ShowInfo(bool value) => outside = value;

    public void Step()
    {
        info.Active = outside && !IsOrderOpen;
        if (shownTime == Sea.Boat.Breach.Time)
            return;
        shownTime = Sea.Boat.Breach.Time;
        timerText.Text = Helper.ToTimeFromSeconds(shownTime);
    }

    protected override void OnShow()
    {
        var (main, breach) = (Parameters.Main, Sea.Boat.Breach);

        // The notice of a cut-off keeps the colours of the breach that caused it.
        (image.Tint, infoText.Color) = Sea.Boat.HullBreachNotSealedCount == (breach.CutOff ? 1 : 0)
            ? (main.HullBreach1Color, main.HullBreach1InfoColor)
            : (main.HullBreach2Color, main.HullBreach2InfoColor);
        infoText.Key = breach.Info;
        sealedButton.Active = !breach.CutOff;
        CanvasUI.GetPanel<GamePanel>().SetTimeButtonsEnabled(false);
    }

    protected override void OnHide() => CanvasUI.GetPanel<GamePanel>().SetTimeButtonsEnabled(true);
}
