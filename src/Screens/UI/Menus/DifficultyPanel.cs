/*
 * Shows the four stations' levels on a card built with editing off; OnShow reads them afresh from
 * Kelva, and OK leads back to OptionsPanel.
 */
using Screens.Frontend;

namespace Screens.UI;

/// <summary>The levels at which the four players sail. They cannot be changed at sea.</summary>
public sealed class DifficultyPanel : Panel
{
    private readonly DifficultyCard card;

    public DifficultyPanel()
    {
        var page = Add(new Page(TranslateType.PanelDifficulty));
        card = page.Body.Add(new DifficultyCard(editable: false));
        page.AddAction(new EnamelButton("OkButton", TranslateType.Ok, SwitchTo<OptionsPanel>) { Primary = true });
    }

    protected override void OnShow()
    {
        DifficultyType[] levels =
            [Kelva.CapitainDifficulty, Kelva.OfficerDifficulty, Kelva.NavigatorDifficulty, Kelva.MechanicDifficulty];
        // The values go into the card's existing array, which needs room for four, and Refresh
        // must follow the copy.
        levels.CopyTo(card.Levels, 0);
        card.Refresh();
    }
}
