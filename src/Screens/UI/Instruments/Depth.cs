namespace Screens.UI;

/// <summary>The depth gauge: a black needle for the ordered depth, and a red one that is set to the next order.</summary>
public sealed class Depth : Instrument
{
    public const int MaxDepth = 260, ShallowLimit = 30;

    /// <summary>The boat cannot hold a depth between the surface and this.</summary>
    private const int MinDive = 6;

    private const float LeftAngle = 150, RightAngle = -150, ShallowAngle = 115;

    private readonly Picture seabed, indicator, indicatorNew;
    private readonly Label depthText;
    private float angle = LeftAngle;
    private int depth;

    public Depth() : base(DepthArt.Radius, DepthArt.Face)
    {
        seabed = AddPart("Seabed", DepthArt.Seabed, DepthArt.Radius);
        seabed.Active = false;
        indicator = AddNeedle("DepthIndicatorImage", DepthArt.ScaleRadius - 4, 20, Palette.Ink);
        indicatorNew = AddNeedle("DepthIndicatorNewImage", DepthArt.ScaleRadius - 4, 13, Palette.Danger);
        AddHub(25);
        depthText = AddFigures("DepthText", DepthArt.Window);
        Add(new RotaryGrip()).Turned += Turn;
    }

    public int NewDepth => depth == 0 ? 0 : Math.Max(depth, MinDive);

    private bool Limited => seabed.Active;

    /// <summary>The needle's angle at a depth, counter-clockwise from the top.</summary>
    public static float DepthToAngle(float metres) => LeftAngle - (LeftAngle - RightAngle) * metres / MaxDepth;

    public static int AngleToDepth(float degrees) => (int)(MaxDepth * (LeftAngle - degrees) / (LeftAngle - RightAngle) + 0.001f);

    /// <summary>Puts both needles on the ordered depth.</summary>
    public void Set()
    {
        MoveTo(Sea.Helm.Depth);
        SetBack();
    }

    /// <summary>Shows the ordered depth again and keeps the pending one.</summary>
    public void SetBack() => indicator.Rotation = -DepthToAngle(Sea.Helm.Depth);

    /// <summary>Orders the pending depth.</summary>
    public void SetNew() => Sea.Helm.SetDepth(NewDepth);

    public void UpDown(int value)
    {
        int next = Math.Clamp(depth + value, 0, Limited ? ShallowLimit : MaxDepth);
        MoveTo(next is > 0 and < MinDive ? (value > 0 ? MinDive : 0) : next);
    }

    /// <summary>Shallows also pull up a depth that was set before they came and is not yet ordered.</summary>
    public void SetDepthLimit(bool value)
    {
        seabed.Active = value;
        if (value && depth > ShallowLimit)
            MoveTo(ShallowLimit);
    }

    private void Turn(float degrees)
    {
        angle = Math.Clamp(angle + degrees, Limited ? ShallowAngle : RightAngle, LeftAngle);
        ShowPending(AngleToDepth(angle));
    }

    private void MoveTo(int metres)
    {
        angle = DepthToAngle(metres);
        ShowPending(metres);
    }

    private void ShowPending(int metres)
    {
        depth = metres;
        indicatorNew.Rotation = -DepthToAngle(NewDepth);
        depthText.Text = $"{NewDepth}";
    }
}
