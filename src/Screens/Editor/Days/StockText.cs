namespace Screens.Editor;

/// <summary>
/// A box for a text that may be a stock one. That is shown in words, but stays its key until the words are changed, so
/// that every crew reads it in its own language.
/// </summary>
public sealed class StockText(PaperField input)
{
    private string given = "";

    /// <summary>The name of a key, or the user's own words.</summary>
    public string Value
    {
        get => input.Text == Localization.GetTranslate(given) ? given : input.Text;
        set => (given, input.Text) = (value, Localization.GetTranslate(value));
    }
}
