namespace Screens.UI;

/// <summary>Stops the game and saves it, for as long as the table needs.</summary>
public sealed class PausePanel : Panel
{
    public PausePanel()
    {
        var dialog = Add(new Dialog(480, 380, TranslateType.Pause));
        dialog.Body.Add(new Roundel("Pause"), Place.Center(156, 156));
        dialog.AddButton(new EnamelButton("PlayButton", TranslateType.Resume, PlayButtonClicked) { Primary = true }, 320);
    }

    protected override void OnShow() => Sea.World.Pause(true, save: true);

    private void PlayButtonClicked()
    {
        Sea.World.Pause(false, save: false);
        Hide();
    }
}
