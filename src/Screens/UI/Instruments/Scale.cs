namespace Screens.UI;

/// <summary>A tape of bearings from the bow that slides with the outside view; its middle reads where the view looks.</summary>
public sealed class Scale : Widget, IStepped
{
    /// <summary>The length of ten degrees.</summary>
    public const int ItemWidth = 120;

    private readonly ScaleItem[] items = new ScaleItem[(int)Display.ReferenceSize.X / ItemWidth + 5];
    private readonly Widget tape;
    private int lastAngle = -1;

    public Scale()
    {
        Clips = true;
        tape = Add(new Widget("Tape"));
        for (int i = 0; i < items.Length; i++)
            items[i] = tape.Add(new ScaleItem(), new Place(Extent.Middle(ItemWidth, StepsFromMiddle(i) * ItemWidth), Extent.Full));
    }

    public StepTurn Turn => StepTurn.Late;

    public float Bearing { get; private set; }

    public void Step()
    {
        Bearing = Angle.Wrap(Sea.World.CameraKelva.Yaw - Sea.Helm.Course);
        int tens = (int)Bearing / 10 * 10;
        tape.Offset = new Vector2((tens - Bearing) * ItemWidth / 10, 0);
        foreach (var item in items)
            item.SetColor(Sea.IsDark ? Color.White : Color.Black);
        if (tens == lastAngle)
            return;
        lastAngle = tens;
        for (int i = 0; i < items.Length; i++)
            items[i].SetAngle(tens + 10 * StepsFromMiddle(i));
    }

    private int StepsFromMiddle(int index) => index - items.Length / 2;
}
