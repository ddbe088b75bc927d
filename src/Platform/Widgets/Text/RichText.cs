using System.Text;

namespace Platform.Widgets;

/// <summary>A text with its markup taken out: &lt;br&gt; breaks the line and &lt;b&gt; … &lt;/b&gt; stresses.</summary>
/// <param name="Text">What is shown.</param>
/// <param name="Bold">For each character whether it is stressed, or null when none is.</param>
public readonly record struct RichText(string Text, bool[]? Bold = null)
{
    public static RichText Parse(string markup)
    {
        markup = markup.Replace("<br>", "\n");
        if (!markup.Contains("<b>"))
            return new RichText(markup);

        var text = new StringBuilder();
        var bold = new List<bool>();
        bool stressed = false;
        for (int i = 0; i < markup.Length; i++)
        {
            string tag = stressed ? "</b>" : "<b>";
            if (markup.AsSpan(i).StartsWith(tag))
            {
                stressed = !stressed;
                i += tag.Length - 1;
                continue;
            }
            text.Append(markup[i]);
            bold.Add(stressed);
        }
        return new RichText(text.ToString(), [.. bold]);
    }

    public bool IsBold(int index) => Bold?[index] ?? false;
}
