using Screens.Exchange;

namespace Screens.Editor;

/// <summary>The mission editor's share of the menu scene.</summary>
public static class EditorScreens
{
    public static void Add(CanvasUI canvas)
    {
        canvas.Add(new MapsPanel());
        canvas.Add(new DownloadPanel());
        canvas.Add(new LoginPanel());
        canvas.Add(new RegisterPanel());
        canvas.Add(new DeleteMissionPopupPanel());
        var form = canvas.Add(new NewMissionPanel());
        foreach (var page in new Panel[] { new SelectSectorPanel(), new EditObjectivePanel(), new EditConvoyPanel() })
        {
            // The form stays open below a page that covers it, but need not be painted.
            canvas.Add(page).PanelShown += () => form.Opacity = 0;
            page.PanelHidden += () => form.Opacity = 1;
        }
        canvas.Add(new SelectConvoysPanel());
        canvas.Add(new ConfirmBackPopupPanel());
    }
}
