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
        canvas.Add(new NewMissionPanel());
        canvas.Add(new SelectSectorPanel());
        canvas.Add(new SelectConvoysPanel());
        canvas.Add(new EditObjectivePanel());
        canvas.Add(new EditConvoyPanel());
        canvas.Add(new ConfirmBackPopupPanel());
    }
}
