namespace Screens.UI;

/// <summary>The station bill for an order: the question, and under it who must be where, and with what.</summary>
public sealed class QuestionPopup : Widget
{
    private const float Margin = 34;

    private readonly Caption questionText;
    private readonly RoleRow captain, officer, mechanic, navigator;

    public QuestionPopup()
    {
        Background = Surfaces.Paper;
        questionText = Add(new Caption(TranslateType.None, Styles.Letterhead.Centered with { Size = 38 }, "QuestionText"), Place.Top(18, 62, Margin));
        var heads = Add(new Widget("Heads"), Place.Top(88, 32, Margin));
        var head = Styles.Heading with { Color = Palette.BrassDark, Size = 20 };
        heads.Add(new Caption(TranslateType.InformationRole, head, "RoleText"), new Place(RoleRow.RoleColumn, Extent.Full));
        heads.Add(new Caption(TranslateType.InformationSection, head, "SectorText"), new Place(RoleRow.SectorColumn, Extent.Full));
        heads.Add(new Caption(TranslateType.InformationRequirements, head, "RequirementsText"), new Place(RoleRow.IconsColumn, Extent.Full));
        heads.Add(new Box(Palette.Ink, "Rule"), Place.Bottom(-4, 2));

        var roles = Add(Stack.Column(0, "Roles"), Place.Inset(Margin, 126, Margin, 14));
        captain = roles.Add(new RoleRow(TranslateType.Captain, "Captain"), RoleRow.Height);
        officer = roles.Add(new RoleRow(TranslateType.Officer, "Whistle"), RoleRow.Height);
        mechanic = roles.Add(new RoleRow(TranslateType.Mechanic, "Gears"), RoleRow.Height);
        navigator = roles.Add(new RoleRow(TranslateType.Navigator, "ShipWheel"), RoleRow.Height);
    }

    public CrewInPositionType Type { get; private set; } = CrewInPositionType.None;

    /// <summary>Calls the crew for an order and fills in the bill.</summary>
    public void Set(CrewInPositionType type)
    {
        Type = type;
        CrewCall.Play(type);
        questionText.Key = CrewCall.Question(type);
        var order = Parameters.CrewInPosition.Items[(int)type];
        captain.Set(order.Captain);
        officer.Set(order.Officer);
        mechanic.Set(order.Mechanic);
        navigator.Set(order.Navigator);
    }
}
