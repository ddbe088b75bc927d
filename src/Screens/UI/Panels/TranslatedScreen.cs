namespace Screens.UI;

/// <summary>A panel or a station. Its texts follow a change of language when it is next shown.</summary>
public abstract class TranslatedScreen : Widget
{
    private LanguageType? language;

    public bool IsVisible => ActiveInHierarchy;

    public void SetLanguageIfNeeded()
    {
        if (language == Localization.Type)
            return;
        language = Localization.Type;
        Caption.TranslateAll(this);
        SetLanguage();
    }

    /// <summary>Sets the texts that are no <see cref="Caption"/>, at the first showing in each language.</summary>
    protected virtual void SetLanguage()
    {
    }
}
