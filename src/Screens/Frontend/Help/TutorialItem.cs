namespace Screens.Frontend;

/// <summary>The row of a topic of the tutorial, named after the key of its title.</summary>
public sealed class TutorialItem : ListRow
{
    private readonly Label titleText;

    public TutorialItem(TutorialInfoData topic) : base(topic.Title)
    {
        Topic = topic;
        titleText = AddCell("Text", Extent.Stretch(16, 6));
    }

    public TutorialInfoData Topic { get; }

    public void SetLocalization() => titleText.Text = Localization.GetTranslate(Topic.Title);
}
