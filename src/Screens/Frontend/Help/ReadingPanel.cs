namespace Screens.Frontend;

/// <summary>A printed page to read, and the way back to the main menu.</summary>
public abstract class ReadingPanel : Panel
{
    protected ReadingPanel(TranslateType title, TranslateType info) =>
        Add(new Page(title, SwitchTo<MainMenuPanel>)).Body
            .Add(new Sheet(), new Place(Extent.Middle(940), Extent.Full)).Content
            .Add(new Caption(info, Styles.Printed, "InfoText"));
}
