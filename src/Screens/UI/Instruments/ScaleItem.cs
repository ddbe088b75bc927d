namespace Screens.UI;

/// <summary>A figure of the bearing tape, over the long tick that the tape draws beneath it.</summary>
internal sealed class ScaleItem : Widget
{
    private readonly Label text;

    public ScaleItem() => text = Add(new Label(new TextStyle(Fonts.Caption, 26, Color.White).Centered, name: "Text"));

    public void SetAngle(int degrees) => text.Text = $"{(degrees % 360 + 360) % 360}";

    /// <summary>Places the figure's middle at a distance from the tape's middle.</summary>
    public void SetPosition(float x) => Offset = new Vector2(x, 0);

    public void SetColor(Color color) => text.Color = color;
}
