/*
 * Puts a question between the mission form and the list of missions. The form's Back button calls
 * Show with the mission when its JSON differs from what was opened; Cancel only hides the
 * question, so the form keeps what was typed.
 */
namespace Screens.Editor;

/// <summary>Asks before the mission form is left with changes that are not saved.</summary>
public sealed class ConfirmBackPopupPanel : Panel
{
    public ConfirmBackPopupPanel()
    {
        var dialog = Add(new Dialog(720, 290));
        dialog.AddMessage("Question", new Label(Styles.Message, "Exit without saving changes?", "MessageText"));
        dialog.AddButton(new EnamelButton("CancelButton", TranslateType.Cancel, CancelClicked));
        dialog.AddButton(new EnamelButton("ConfirmButton", TranslateType.Yes, ConfirmClicked) { Primary = true });
    }

    public void Show(MissionData missionData)
    {
        Log.Write($"Back panel mission: {missionData.Code}");
        Show();
    }

    private void CancelClicked()
    {
        Log.Write("Cancel!");
        Hide();
    }

    private void ConfirmClicked()
    {
        Log.Write("Confirm");
        // The form is a panel of its own, and its edits are dropped simply by not being saved.
        CanvasUI.GetPanel<NewMissionPanel>().Hide();
        SwitchTo<MapsPanel>();
    }
}
