namespace Screens.UI;

/// <summary>One tube on the attack screen: what it holds, how far it is flooded, and what it is aimed at.</summary>
public sealed class TubeItem : Widget
{
    private static readonly Color TorpedoFloodingColor = new(0, 180 / 255f, 1);
    private static readonly Color TorpedoTargetingColor = new(1, 30 / 255f, 0);
    private static readonly Color TorpedoDamageColor = new(0.2f, 0.2f, 0.2f);

    private readonly int index;
    private readonly Picture iconImage;
    private readonly Label targetText;
    private int shownTarget = -1, shownHundredths = -1;

    public TubeItem(int index) : base($"Torpedo{index + 1}")
    {
        this.index = index;
        (Background, CatchesPointer) = (Surfaces.Plate, true);
        Button = Add(new TubePush(index + 1), Place.MiddleLeft(14, 76, 76));
        var bore = Add(new Widget("Bore") { Background = Surfaces.Well }, Place.TopRight(20, 8, 132, 28));
        iconImage = bore.Add(new Picture(name: "IconImage"), Place.Inset(3, 0));
        targetText = bore.Add(new Label(Styles.Readout.Centered with { Size = 22, Color = Palette.Warning }, name: "TargetText"));
        TdcButton = Add(new EnamelButton("TDCButton"), Place.BottomRight(20, 7, 132, 48));
    }

    public TubePush Button { get; }

    public EnamelButton TdcButton { get; }

    /// <summary>How far the tube's last loading has come, from 0 to 1.</summary>
    public float LoadFill { get; set; }

    /// <summary>How far the tube's last flooding has come, from 0 to 1.</summary>
    public float FloodFill { get; set; }

    /// <param name="canAim">The selected contact lies within this tube's arc and range.</param>
    public void Refresh(bool canAim)
    {
        var tube = Sea.Boat.Torpedos[index];
        bool shutDown = Sea.Damages.TorpedoShutDown[index], running = tube is { Target: not null, Torpedo: not null };
        bool torpedo = tube.Type is TorpedoType.Steam or TorpedoType.Electric;

        iconImage.Art = TubeArt.Load(tube.Type);
        iconImage.FillAmount = tube.Loading ? LoadFill : 1;
        targetText.Active = running;

        Button.Interactable = tube.Loaded && !tube.Flooding && !shutDown;
        bool armed = tube.Flooded && (tube.Target != null || tube.Type == TorpedoType.Mines);
        Button.Status = shutDown ? (TorpedoDamageColor, 1)
            : (armed ? TorpedoTargetingColor : TorpedoFloodingColor, tube.Flooding || tube.Flooded ? FloodFill : 0);

        TdcButton.Active = running || (torpedo && tube.Loaded);
        SetTdc(shutDown, usable: torpedo && canAim, tube.Target?.Index ?? 0);
    }

    /// <summary>Shows the nautical miles that the tube's torpedo has still to run.</summary>
    public void SetRun(float miles)
    {
        int hundredths = (int)MathF.Round(miles * 100);
        if (hundredths == shownHundredths)
            return;
        shownHundredths = hundredths;
        targetText.Text = $"{miles.ToString("0.00", Localization.Figures)} {Localization.GetTranslate(TranslateType.TorpedoDistance)}";
    }

    private void SetTdc(bool damaged, bool usable, int target)
    {
        TdcButton.SetState(damaged, usable);
        TdcButton.IdleColor = target > 0 ? Palette.Ivory : Palette.Disabled;
        if (target == shownTarget)
            return;
        shownTarget = target;
        (TdcButton.Text, TdcButton.Icon.Art) = target > 0 ? ($"{target}", Icons.Named("TDC")) : ("TDC", null);
        (TdcButton.Coat, TdcButton.IdleCoat) = target > 0 ? (Enamel.Red, Enamel.Damaged) : (Enamel.Plain, Enamel.Disabled);
    }
}
