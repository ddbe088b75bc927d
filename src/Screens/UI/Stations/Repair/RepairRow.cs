/*
 * Shows one `RepairItem`, which holds the state; the row only reads it and passes the players'
 * clicks back. `Refresh` is meant to be called over and over: it moves the two bars on each call,
 * but rewrites texts, colours and buttons only when the values kept in `shown` differ.
 */
namespace Screens.UI;

/// <summary>
/// One open damage: what is wrong, how far the work and the decay have come, the keys, and the button to work on it.
/// </summary>
public sealed class RepairRow : Widget
{
    /// <summary>
    /// `Right` is the room kept free for the buttons, here 312: a margin of 12, the repair button's
    /// 150, a gap of 10, the keys button's 124 and 16 to spare. The bars end another 62 earlier,
    /// which leaves space for the percentage, 56 wide.
    /// </summary>
    private const float Left = 26, KeysWidth = 124, RepairWidth = 150, Right = KeysWidth + RepairWidth + 38;

    private readonly Box tint, stripe;
    private readonly Label descriptionText, progressText;
    private readonly LevelBar progress, escalation;
    private readonly EnamelButton keysButton, repairButton;
    /// <summary>
    /// What the row last displayed. It begins with a null description, so the first `Refresh` of a
    /// damage that has one writes everything.
    /// </summary>
    private (string Description, LanguageType Language, int Keys, int Percent, bool Started, bool Working, bool Entered) shown;

    public RepairRow(RepairItem repair)
    {
        Repair = repair;
        Place = Place.Top(0, 112);
        tint = Add(new Box(Color.Clear, "ProgressBackground") { CornerRadius = 6 });
        stripe = Add(new Box(Color.Clear, "Stripe") { CornerRadius = 4 }, Place.Left(0, 10));
        descriptionText = Add(new Label(Styles.Body with { Size = 27, Leading = 1.05f }, name: "DescriptionText"),
            Place.Inset(Left, 8, Right, 42));
        progress = Add(new LevelBar(Palette.Good, "ProgressImage"), new Place(Extent.Stretch(Left, Right + 62), Extent.End(23, 14)));
        escalation = Add(new LevelBar(Palette.Alarm, "ProgressEscalationImage"),
            new Place(Extent.Stretch(Left, Right + 62), Extent.End(12, 7)));
        var percent = Styles.Heading with { Color = Palette.Good, Align = Align.End, Size = 24, Tracking = 0 };
        progressText = Add(new Label(percent, name: "ProgressText"), Place.BottomRight(Right, 9, 56, 32));
        keysButton = Add(new EnamelButton("KeysButton", Icons.Named("Spanner"), KeysButtonClicked),
            Place.Right(RepairWidth + 22, KeysWidth, 11));
        repairButton = Add(new EnamelButton("RepairButton", TranslateType.DamageRepairStart, repair.RepairButtonClicked),
            Place.Right(12, RepairWidth, 11));
    }

    public RepairItem Repair { get; }

    public void Refresh()
    {
        (progress.FillAmount, escalation.FillAmount) = (Repair.Progress, Repair.EscalationProgress);
        var damage = Repair.Damage;
        // What is set below the comparison changes on screen only when one of these seven values
        // does. The language is among them so that a switch translates the description again.
        var state = (damage.Description, Localization.Type, Repair.Keys, Repair.Percent, Repair.Started, Repair.Working,
            Repair.KeysEntered);
        if (state == shown)
            return;
        shown = state;

        (tint.Color, stripe.Color) = (damage.Color.WithAlpha(0.16f), damage.Color.WithAlpha(1));
        descriptionText.Text = Localization.GetTranslate(damage.Description);
        (progressText.Text, progressText.Active) = ($"{Repair.Percent}%", Repair.Working);

        keysButton.Text = $"{Repair.Keys}/{damage.Keys}";
        // The same test colours the key count and enables the repair button: green when the repair
        // can be done, red when not.
        keysButton.IconColor = keysButton.TextColor = Repair.CanRepair ? Palette.Good : Palette.Alarm;
        (keysButton.Interactable, keysButton.Primary) = (!Repair.Working, !Repair.KeysEntered);

        // Three states in order: not started offers the start, started and working says so, and
        // started but not working shows the pause. `Started` is tested first, so `Working` counts
        // only after it.
        repairButton.Caption.Key = !Repair.Started ? TranslateType.DamageRepairStart
            : Repair.Working ? TranslateType.DamageRepairWorking
            : TranslateType.DamageRepairPause;
        (repairButton.Interactable, repairButton.Coat) = (Repair.CanRepair, Repair.Working ? Enamel.Green : Enamel.Plain);
    }

    /// <summary>
    /// The keyboard hands what is typed straight to `Repair.SetKeys`; the row shows the outcome at
    /// its next `Refresh`.
    /// </summary>
    private void KeysButtonClicked() => CanvasUI.GetPanel<KeyboardPanel>().Show(TranslateType.SectionRepair, "Spanner", Repair.SetKeys);
}
