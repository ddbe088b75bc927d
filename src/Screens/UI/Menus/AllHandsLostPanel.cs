namespace Screens.UI;

/// <summary>Gives the boat up as lost, when that is what has happened on the table.</summary>
public sealed class AllHandsLostPanel : FarewellPanel
{
    public AllHandsLostPanel() : base(TranslateType.AllHandsLost, "Sinking", Backdrops.AllHandsLost)
    {
        InfoText.Key = TranslateType.AllHandsLostQuestion;
        (YesButton.Primary, YesButton.Coat) = (false, Enamel.Red);
    }

    protected override void EndMission()
    {
        Sea.World.GameBreak(gameOver: true);
        Sea.Boat.RemoveSave();
    }
}
