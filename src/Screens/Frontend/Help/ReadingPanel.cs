namespace Screens.Frontend;

/// <summary>A printed page to read, and the way back to the main menu.</summary>
public abstract class ReadingPanel : Panel
{
    protected ReadingPanel(TranslateType title, TranslateType info, string still) =>
        Add(new Page(title, SwitchTo<MainMenuPanel>)).AddBesidePhotograph(new Sheet(), still).Content
            .Add(new Caption(info, Styles.Printed, "InfoText"));
}
