namespace Screens.Editor;

/// <summary>Asks before a mission is taken out of the users' file.</summary>
public sealed class DeleteMissionPopupPanel : Panel
{
    private readonly Caption title;
    private readonly Label message;
    private UserMissionEntry? entry;

    public DeleteMissionPopupPanel()
    {
        var dialog = Add(new Dialog(760, 390, TranslateType.None));
        title = dialog.Title;
        message = dialog.AddMessage("Trash", new Label(Styles.Message.Centered, name: "MessageText"));
        dialog.AddButton(new EnamelButton("CancelButton", TranslateType.Cancel, CancelClicked));
        dialog.AddButton(new EnamelButton("ConfirmButton", TranslateType.Delete, ConfirmClicked) { Coat = Enamel.Red });
    }

    public void Show(UserMissionEntry doomed)
    {
        entry = doomed;
        title.Text = doomed.Label;
        // Two rows may show one title and code; the one that is not played says so here as in its row.
        string status = doomed.IsPlayable ? ""
            : $"({Localization.GetTranslate(doomed.IsRepeated ? TranslateType.MissionCodeRepeated : TranslateType.MissionRefused)})\n";
        message.Text = $"Delete mission:\n{MissionLabels.Legible(doomed.Code)}.\n{status} Are you sure?";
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
        UserMissions.Delete(entry!);
        SwitchTo<MapsPanel>();
    }
}
