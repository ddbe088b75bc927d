namespace Screens.Frontend;

/// <summary>How the table and the application share the game, shown before a single mission until the crew knows it.</summary>
public sealed class RulesInfoPanel : Panel
{
    public RulesInfoPanel()
    {
        var page = Add(new Page(TranslateType.BoardGameInfo, SwitchTo<SingleMissionPanel>));
        page.Body.Add(new Sheet()).Content.Add(new Caption(TranslateType.RulesInfo, Styles.Printed with { Size = 28 }, "InfoText"));
        var showAgain =
            page.AddAction(new Switch("ShowAgainToggle", TranslateType.ShowAgain) { IsOn = GameController.ShowNotAgain }, 400);
        showAgain.Changed += value => GameController.ShowNotAgain = value;
        page.AddAction(new EnamelButton("NextButton", TranslateType.Next, NextButtonClicked) { Primary = true });
    }

    private void NextButtonClicked() => Leave<MissionDifficultyPanel>().Show(back: CanvasUI.GetPanel<SingleMissionPanel>());
}
