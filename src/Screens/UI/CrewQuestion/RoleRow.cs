namespace Screens.UI;

/// <summary>One role's line of the station bill.</summary>
internal sealed class RoleRow : Widget
{
    public const float Height = 94;

    public static readonly Extent RoleColumn = Extent.Share(0, 0.33f, 0, 10);
    public static readonly Extent SectorColumn = Extent.Share(0.33f, 0.68f, 0, 20);
    public static readonly Extent IconsColumn = Extent.Share(0.68f, 1);

    private const float TokenSize = 72;

    private static readonly Art Token = new((canvas, area) =>
    {
        canvas.Slab(area, 10, Metalwork.Fill(Palette.PlateDark));
        canvas.Slab(area.Inset(3.5f), 7, Metalwork.Pen(Palette.Brass, 1.2f));
    });

    private readonly Label sectorText;
    private readonly HullPlan plan;
    private readonly Stack icons;

    public RoleRow(TranslateType role, string sign) : base($"{role}")
    {
        var name = Add(new Widget("Role"), new Place(RoleColumn, Extent.Full));
        name.Add(new Picture(Icons.Named(sign), "Icon") { Tint = Palette.BrassDark }, Place.MiddleLeft(0, 52, 52));
        name.Add(new Caption(role, new TextStyle(Fonts.Caption, 30, Palette.Ink), "Text"), Place.Inset(66, 4, 0, 4));

        var sector = Add(new Widget("Sector"), new Place(SectorColumn, Extent.Full));
        sectorText = sector.Add(new Label(Styles.Letterhead with { Size = 52, Tracking = 0 }, name: "SectorText"), Place.Left(0, 52, 10));
        plan = sector.Add(new HullPlan(), new Place(Extent.Stretch(50, 0), Extent.Middle(64)));

        icons = Add(Stack.Row(8, "Icons"), new Place(IconsColumn, Extent.Middle(TokenSize)));
        Add(new Box(Palette.Ink.WithAlpha(0.22f), "Rule"), Place.Bottom(0, 1));
    }

    public void Set(CrewInPositionCharacterData data)
    {
        Active = data.Active;
        sectorText.Text = data.Sector;
        plan.Mark(data.Sector);
        icons.DestroyChildren();
        foreach (var type in data.Icons)
        {
            var icon = new Picture(Icons.Named(Parameters.CrewInPosition.Icons[(int)type]), "Icon") { Tint = Palette.Ivory };
            icons.Add(new Widget($"{type}") { Background = Token }, TokenSize).Add(icon, Place.Inset(10));
        }
    }
}
