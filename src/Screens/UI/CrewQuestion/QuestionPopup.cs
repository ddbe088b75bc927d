/*
 * Lays out one order's crew bill and refills it on demand. The constructor builds the question
 * line, the column heads, four fixed role rows and the hull plan once; Set then changes only their
 * contents. For each order Set plays the call, swaps the question, sizes the rows by how many
 * roles take part, and marks those roles' sectors on the plan. QuestionSection and
 * WorldQuestionPanel each hold a popup of their own and call Set before they show themselves.
 */
namespace Screens.UI;

/// <summary>The station bill for an order: the question, and under it who must be where, and with what.</summary>
public sealed class QuestionPopup : Widget
{
    private const float Margin = 34, RolesTop = 112, RolesHeight = 256, TallestRow = 140;

    private readonly Caption questionText;
    private readonly RoleRow captain, officer, mechanic, navigator;
    private readonly HullPlan plan;

    public QuestionPopup()
    {
        Background = Surfaces.Paper;
        questionText = Add(new Caption(TranslateType.None, Styles.Letterhead.Centered with { Size = 38 }, "QuestionText"),
            Place.Top(12, 60, Margin));
        var heads = Add(new Widget("Heads"), Place.Top(74, 32, Margin));
        var head = Styles.Heading with { Color = Palette.BrassDark, Size = 20 };
        heads.Add(new Caption(TranslateType.InformationRole, head, "RoleText"), new Place(RoleRow.RoleColumn, Extent.Full));
        heads.Add(new Caption(TranslateType.InformationSection, head, "SectorText"), new Place(RoleRow.SectorColumn, Extent.Full));
        heads.Add(new Caption(TranslateType.InformationRequirements, head, "RequirementsText"),
            new Place(RoleRow.IconsColumn, Extent.Full));
        heads.Add(new Box(Palette.Ink, "Rule"), Place.Bottom(-4, 2));

        var roles = Add(Stack.Column(0, "Roles"), Place.Top(RolesTop, RolesHeight, Margin));
        roles.Justify = Align.Center;
        captain = roles.Add(new RoleRow(TranslateType.Captain, "Captain"));
        officer = roles.Add(new RoleRow(TranslateType.Officer, "Binoculars"));
        mechanic = roles.Add(new RoleRow(TranslateType.Mechanic, "Spanner"));
        navigator = roles.Add(new RoleRow(TranslateType.Navigator, "Sextant"));
        plan = Add(new HullPlan(), Place.Bottom(16, 128, Margin));
    }

    public CrewInPositionType Type { get; private set; } = CrewInPositionType.None;

    /// <summary>Calls the crew for an order and fills in the bill; no order leaves the bill as it was.</summary>
    public void Set(CrewInPositionType type)
    {
        if (type == CrewInPositionType.None)
            return;
        Type = type;
        CrewCall.Play(type);
        questionText.Key = CrewCall.Question(type);
        // The table is indexed by the enum's numeric value, so its items must stand in the order
        // of CrewInPositionType.
        var order = Parameters.CrewInPosition.Items[(int)type];
        var called = new[] { order.Captain, order.Officer, order.Mechanic, order.Navigator }.Where(role => role.Active).ToList();
        // Active roles share the 256 units evenly, rounded down: four get 64 each, three get 85,
        // two get 128. A single role would get 256 and is held to 140. With none active the float
        // division gives infinity, which the same limit brings back to 140.
        float height = MathF.Min(TallestRow, MathF.Floor(RolesHeight / called.Count));
        captain.Set(order.Captain, height);
        officer.Set(order.Officer, height);
        mechanic.Set(order.Mechanic, height);
        navigator.Set(order.Navigator, height);
        // The plan receives the sectors of the active roles as one string, in the order captain,
        // officer, mechanic, navigator.
        plan.Mark(string.Concat(called.Select(role => role.Sector)));
    }
}
