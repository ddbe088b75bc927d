/*
 * Looks up a help text on each step by climbing from a widget through its parents to the nearest
 * line or section that has one.
 */
namespace Screens.Editor;

/// <summary>Explains the line of the form that is pointed at or typed into, and otherwise the section in view.</summary>
public sealed class InfoPanel : Panel, IStepped
{
    private readonly FormIndex index;
    private readonly Label helpText;

    public InfoPanel(FormIndex index)
    {
        (this.index, Background) = (index, Surfaces.Well);
        Add(new Caption(TranslateType.DetailedDescription, Styles.Heading with { Size = 17, Wraps = false }), Place.Top(8, 28, 16));
        var style = Styles.Body with { Size = 22, Leading = 1.1f, VerticalAlign = Align.Start };
        helpText = Add(new Label(style, name: "HelpText"), Place.Inset(16, 40, 12, 8));
    }

    /// <summary>
    /// The focused widget comes first, so the text stays put while the user types and the mouse
    /// lies elsewhere.
    /// </summary>
    public void Step() =>
        helpText.Text = HelpFor(Focus.Current) ?? HelpFor(Display.WidgetAt(Input.MousePosition)) ?? index.Current.Explanation;

    /// <summary>
    /// A line with an empty explanation is passed over, and the climb goes on to its section.
    /// </summary>
    private static string? HelpFor(Node? node) => node switch
    {
        null => null,
        FormLine { Explanation.Length: > 0 } line => line.Explanation,
        FormSection section => section.Explanation,
        _ => HelpFor(node.Parent),
    };
}
