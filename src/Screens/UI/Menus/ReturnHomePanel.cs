namespace Screens.UI;

/// <summary>Ends the patrol by returning to base, which a boat under attack cannot.</summary>
public sealed class ReturnHomePanel : FarewellPanel
{
    private readonly EnamelButton resumeButton;

    public ReturnHomePanel() : base(TranslateType.ReturnHome, "Lighthouse", Backdrops.ReturnHome) =>
        resumeButton = Question.AddButton(new EnamelButton("OkButton", TranslateType.Resume, Resume) { Primary = true });

    private static bool HasTargetSectors => Sea.Boat.Mission.HasTargetSectors;

    protected override void OnShow()
    {
        base.OnShow();
        bool isAlarm = resumeButton.Active = Sea.Boat.AlarmAttack;
        YesButton.Active = NoButton.Active = !isAlarm;
        InfoText.Key = isAlarm ? TranslateType.ReturnHomeAlarm
            : HasTargetSectors ? TranslateType.ReturnHomeFailedQuestion
            : TranslateType.ReturnHomeQuestion;
    }

    protected override void YesButtonClicked()
    {
        // A series keeps the patrol until the report has recorded it, which it does at once.
        if (GameController.MissionsGroup == null)
            Sea.Boat.RemoveSave();
        else
            Sea.Boat.RemoveSaveOnceRecorded();
        base.YesButtonClicked();
    }

    protected override void EndMission()
    {
        if (HasTargetSectors)
            Sea.World.GameBreak(gameOver: false);
        else
            Sea.Boat.Mission.SetCompleted(showSummary: true);
    }

    private void Resume()
    {
        Hide();
        Sea.World.Pause(false, save: false);
    }
}
