namespace Screens.Frontend;

/// <summary>A fork in the menus: a few large buttons where those of the main menu stood, before the same sea.</summary>
public abstract class ChoicePanel : Panel
{
    internal const float Side = 80;

    private const float Width = 400;
    private const float ChoiceHeight = 116;

    private readonly Widget block;
    private readonly Stack choices;

    protected ChoicePanel(TranslateType title)
    {
        Background = Backdrops.Menu;
        block = Add(new Widget("Menu"), Place.MiddleLeft(Side, Width, 640));
        block.Add(new Caption(title, Styles.Title with { Size = 60, VerticalAlign = Align.End }, "TitleText"), Place.Top(0, 120));
        block.Add(new Box(Palette.Brass, "Rule"), Place.Top(130, 2));
        choices = block.Add(Stack.Column(16, "Buttons"), Place.Inset(0, 164, 0, 80));
    }

    protected void AddChoice(string name, TranslateType key, string icon, Action clicked) =>
        choices.Add(new SignButton(name, key, icon, textSize: 32), ChoiceHeight).Clicked += clicked;

    protected void AddBack(Action clicked) =>
        block.Add(EnamelButton.Back(clicked), Place.BottomLeft(0, 0, 210, 60));

    /// <summary>The three kinds of game, which both a new and a saved one are chosen from.</summary>
    protected void AddKinds(Action single, Action linked, Action campaign)
    {
        AddChoice("SingleButton", TranslateType.MissionSingle, "Periscope", single);
        AddChoice("LinkedButton", TranslateType.MissionLinked, "Chain", linked);
        AddChoice("CampaignButton", TranslateType.MissionCampaign, "Medal", campaign);
    }
}
