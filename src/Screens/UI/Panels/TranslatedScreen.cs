namespace Screens.UI;

/// <summary>A panel or a station. Its texts follow a change of language when it is next shown.</summary>
public abstract class TranslatedScreen : Widget
{
    /// <summary>Begins the line that the debug log gets for each showing, which tells where a player was when something failed.</summary>
    public const string Showing = "Showing ";

    private LanguageType? language;

    protected TranslatedScreen() => IsLayer = true;

    public bool IsVisible => ActiveInHierarchy;

    public void SetLanguageIfNeeded()
    {
        if (language == Localization.Type)
            return;
        language = Localization.Type;
        Caption.TranslateAll(this);
        SetLanguage();
    }

    protected void Appear()
    {
        Log.Write(Showing + GetType().Name);
        SetLanguageIfNeeded();
        Active = true;
    }

    /// <summary>Sets the texts that are no <see cref="Caption"/>, at the first showing in each language.</summary>
    protected virtual void SetLanguage()
    {
    }
}
