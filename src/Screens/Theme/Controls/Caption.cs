namespace Screens.Theme;

/// <summary>A label that shows the text of a key, and follows a change of language when it is next shown.</summary>
public class Caption : Label
{
    private LanguageType language;

    /// <summary>It is named after its key unless told otherwise.</summary>
    public Caption(TranslateType key, TextStyle style, string? name = null) : base(style, name: name ?? $"{key}Text") => Key = key;

    /// <summary>With <see cref="TranslateType.None"/> it is a plain label whose text is left alone.</summary>
    public TranslateType Key
    {
        get;
        set
        {
            field = value;
            language = Localization.Type;
            Rich = value != TranslateType.None;
            if (Rich)
                Text = Localization.GetTranslate(value);
        }
    }

    /// <summary>Brings every caption below a node into the current language.</summary>
    public static void TranslateAll(Node root)
    {
        foreach (var caption in root.Descendants<Caption>())
            caption.Translate();
    }

    protected override void OnActivityChanged()
    {
        base.OnActivityChanged();
        if (ActiveInHierarchy)
            Translate();
    }

    private void Translate()
    {
        if (language != Localization.Type)
            Key = Key;
    }
}
