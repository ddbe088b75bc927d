/*
 * Shows the sign, name and explanation of an objective's type. The constructor lays out the parts,
 * and Set fills all three together, so they cannot differ in type.
 */
namespace Screens.Editor;

/// <summary>The plate beside an objective's form: the sign of its task, the task's name, and what it asks of the crew.</summary>
internal sealed class TaskCard : Widget
{
    public const float Width = 260;

    private const float SignSize = 156, Margin = 24;

    private readonly Roundel sign;
    private readonly Label nameText, taskText;

    public TaskCard()
    {
        Background = Surfaces.Plate;
        // The parts are stacked by fixed offsets: the sign ends at 52 + 156 = 208, above the name
        // at 226, which ends at 298, above the rule at 306. A larger sign needs the rest moved
        // down.
        sign = Add(new Roundel("Waves"), Place.TopCenter(52, SignSize, SignSize));
        nameText = Add(new Label(Styles.Title.Centered with { Size = 28 }, name: "NameText"), Place.Top(226, 72, Margin));
        Add(new Box(Palette.Brass, "Rule"), Place.Top(306, 2, Margin));
        var style = Styles.Body.Centered with { VerticalAlign = Align.Start };
        taskText = Add(new Label(style, name: "TaskText"), Place.Inset(Margin, 326, Margin, Margin));
    }

    public void Set(SecondaryObjectiveType type) =>
        (sign.Icon.Art, nameText.Text, taskText.Text) = (Icons.Named(SignOf(type)), SecondaryObjectiveData.NameOf(type), Help.Of(type));

    /// <summary>
    /// Weather reports take the last arm, as would a new type without one.
    /// </summary>
    private static string SignOf(SecondaryObjectiveType type) => type switch
    {
        SecondaryObjectiveType.SearchRescue => "FirstAid",
        SecondaryObjectiveType.Resupply => "TorpedoReload",
        SecondaryObjectiveType.ObserveEnemyActivity => "Binoculars",
        SecondaryObjectiveType.JoinWolfpack => "Periscope",
        _ => "Waves",
    };
}
