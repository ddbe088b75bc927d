namespace Screens.UI;

/// <summary>One role's line of the station bill.</summary>
internal sealed class RoleRow : Widget
{
    private const float TokenMargin = 7;

    public static readonly Extent RoleColumn = Extent.Share(0, 0.4f, 0, 10);
    public static readonly Extent SectorColumn = Extent.Share(0.4f, 0.6f, 0, 10);
    public static readonly Extent IconsColumn = Extent.Share(0.6f, 1);

    private static readonly Art Token = new((canvas, area) =>
    {
        canvas.Slab(area, 10, Metalwork.Fill(Palette.PlateDark));
        canvas.Slab(area.Inset(3.5f), 7, Metalwork.Pen(Palette.Brass, 1.2f));
    });

    private readonly Label sectorText;
    private readonly Stack icons;

    public RoleRow(TranslateType role, string sign) : base($"{role}")
    {
        var name = Add(new Widget("Role"), new Place(RoleColumn, Extent.Full));
        name.Add(new Picture(Icons.Named(sign), "Icon") { Tint = Palette.BrassDark }, Place.MiddleLeft(0, 52, 52));
        name.Add(new Caption(role, new TextStyle(Fonts.Caption, 40, Palette.Ink), "Text"), Place.Inset(66, 4, 0, 4));

        sectorText = Add(new Label(Styles.Letterhead with { Size = 72, Tracking = 0 }, name: "SectorText"),
            new Place(SectorColumn, Extent.Stretch(4, 4)));
        icons = Add(Stack.Row(10, "Icons"), new Place(IconsColumn, Extent.Stretch(TokenMargin, TokenMargin)));
    }

    public void Set(CrewInPositionCharacterData data, float height)
    {
        (Active, Place) = (data.Active, Place.Top(0, height));
        sectorText.Text = data.Sector;
        icons.DestroyChildren();
        foreach (var type in data.Icons)
        {
            var icon = new Picture(Icons.Named(Parameters.CrewInPosition.Icons[(int)type]), "Icon") { Tint = Palette.Ivory };
            icons.Add(new Widget($"{type}") { Background = Token }, height - 2 * TokenMargin).Add(icon, Place.Inset(height / 9));
        }
    }
}
