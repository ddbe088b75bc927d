namespace Screens.UI;

/// <summary>Ten degrees of the bearing tape: a figure over its ticks.</summary>
internal sealed class ScaleItem : Picture
{
    private const float TickHeight = 20;

    private static readonly Art Ticks = new((canvas, area) =>
    {
        for (int degree = -5; degree < 5; degree++)
        {
            float x = area.MidX + degree * area.Width / 10, length = degree == 0 ? TickHeight : degree == -5 ? 14 : 8;
            canvas.Line(new(x, area.Bottom), new(x, area.Bottom - length), Metalwork.Pen(Color.White, degree == 0 ? 3 : 1.5f));
        }
    }, margin: 2);

    private readonly Label text;

    public ScaleItem() : base(Ticks) =>
        text = Add(new Label(new TextStyle(Fonts.Caption, 26, Color.White).Centered, name: "Text"),
            Place.Inset(0, 0, 0, TickHeight));

    public void SetAngle(int degrees) => text.Text = $"{(degrees + 360) % 360}";

    public void SetColor(Color color) => Tint = text.Color = color;
}
