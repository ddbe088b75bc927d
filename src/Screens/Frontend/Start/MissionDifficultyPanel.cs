namespace Screens.Frontend;

/// <summary>The four players each choose how hard their part is to be.</summary>
public sealed class MissionDifficultyPanel : Panel
{
    private readonly DifficultyCard card;
    private readonly Caption keptText;

    /// <summary>The players' own choice, kept while a continued patrol's levels are shown.</summary>
    private readonly DifficultyType[] chosen = [.. Enumerable.Repeat(DifficultyType.Medium, 4)];

    public MissionDifficultyPanel()
    {
        var page = Add(new Page(TranslateType.PanelDifficulty, BackButtonClicked));
        card = page.Body.Add(new DifficultyCard(editable: true));
        keptText = page.AddAction(new Caption(TranslateType.DifficultyKept,
            Styles.Body with { Color = Palette.Muted, Align = Align.End, VerticalAlign = Align.Center }, "KeptText"), 640);
        page.AddAction(new EnamelButton("NextButton", TranslateType.Next, NextButtonClicked) { Primary = true });
    }

    /// <summary>Where Back returns.</summary>
    public Panel? BackPanel { get; private set; }

    public void Show(Panel back)
    {
        BackPanel = back;
        // A patrol that goes on from its save sails at the levels it was begun with, whatever is chosen here.
        var saved = GameController.LoadFromSave
            ? MissionSave.DifficultiesOf(GameController.MissionData.Code, GameController.MissionsGroup)
            : null;
        if (saved != null)
        {
            if (card.Editable)
                card.Levels.CopyTo(chosen, 0);
            saved.CopyTo(card.Levels, 0);
        }
        else if (!card.Editable)
        {
            chosen.CopyTo(card.Levels, 0);
        }
        (card.Editable, keptText.Active) = (saved == null, saved != null);
        card.Refresh();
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
