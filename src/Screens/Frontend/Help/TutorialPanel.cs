namespace Screens.Frontend;

/// <summary>
/// The handbook, in the menu and at sea: its topics at the left and the chosen one's page at the right.
/// A page is paragraphs with pictures between them, each written as <c>{image=Name}</c>.
/// </summary>
public sealed class TutorialPanel : Panel
{
    private const string PictureMark = "image=";
    private const float TopicsWidth = 350;

    private readonly Sheet sheet;
    private TutorialInfoData? tutorialSelected;

    /// <param name="back">Shows the screen that Back returns to.</param>
    public TutorialPanel(Action back)
    {
        var page = Add(new Page(TranslateType.PanelTutorial, Hide));
        page.BackButton.Clicked += back;
        var topics = page.Body.Add(new ListWell("Topics"), Place.Left(0, TopicsWidth));
        foreach (var topic in Tutorial.Instance.Main)
            topics.Content.Add(new TutorialItem(topic)).Clicked += () => Set(topic);
        // The page runs down beside the Back button: there is much to read.
        sheet = page.Body.Add(new Sheet(), Place.Inset(TopicsWidth + 24, 0, 0, -82));
    }

    public void Set(TutorialInfoData topic)
    {
        tutorialSelected = topic;
        foreach (var item in Descendants<TutorialItem>())
            item.Selected = item.Topic == topic;
        ClearPage();
        sheet.Content.Add(new Label(Styles.Letterhead with { Size = 32 }, Localization.GetTranslate(topic.Title), "Heading"));
        foreach (string piece in Localization.GetTranslate(topic.Info).Split(['{', '}'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (piece.Contains(PictureMark))
                sheet.Content.Add(new TutorialPicture(piece[PictureMark.Length..]));
            else
                AddParagraph(piece.Trim('\r', '\n'));
        }
    }

    protected override void SetLanguage()
    {
        foreach (var item in Descendants<TutorialItem>())
            item.SetLocalization();
        if (tutorialSelected != null)
        {
            Set(tutorialSelected);
            return;
        }
        ClearPage();
        AddParagraph(Localization.GetTranslate(TranslateType.TutorialInfo));
        sheet.Content.Add(new Widget("Frontispiece"), 256).Add(new Photograph("LoadingOcean"), Place.Center(420, 236));
    }

    private void AddParagraph(string text) => sheet.Content.Add(new Label(Styles.Printed, text, "Paragraph") { Rich = true });

    private void ClearPage()
    {
        sheet.Content.DestroyChildren();
        sheet.Scroll.ScrollToTop();
    }
}
