namespace Screens.Frontend;

/// <summary>The four players each choose how hard their part is to be.</summary>
public sealed class MissionDifficultyPanel : Panel
{
    private readonly DifficultyCard card;

    public MissionDifficultyPanel()
    {
        var page = Add(new Page(TranslateType.PanelDifficulty, BackButtonClicked));
        card = page.Body.Add(new DifficultyCard(editable: true));
        page.AddAction(new EnamelButton("NextButton", TranslateType.Next, NextButtonClicked) { Primary = true });
    }

    /// <summary>Where Back returns.</summary>
    public Panel? BackPanel { get; private set; }

    public void Show(Panel back)
    {
        BackPanel = back;
        Show();
    }

    private void NextButtonClicked()
    {
        Kelva.CapitainDifficulty = card.Levels[0];
        Kelva.OfficerDifficulty = card.Levels[1];
        Kelva.NavigatorDifficulty = card.Levels[2];
        Kelva.MechanicDifficulty = card.Levels[3];
        SwitchTo<MissionBrefingPanel>();
    }

    private void BackButtonClicked()
    {
        GameController.RemoveMissionsGroup();
        Hide();
        BackPanel?.Show();
    }
}
