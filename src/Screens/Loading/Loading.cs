using Platform.Hosting;

namespace Screens;

/// <summary>Shows a line of text while a scene loads, and then gives way to that scene.</summary>
public class Loading : Widget
{
    protected const float Side = 80;

    private readonly string sceneName;
    private readonly Caption loadingText;

    /// <param name="sceneName">The scene to load.</param>
    /// <param name="infoTag">The name of the text to show, or the words themselves.</param>
    public Loading(string sceneName, string infoTag)
    {
        this.sceneName = sceneName;
        Add(new Label(Styles.Title with { Size = 52 }, Localization.GetTranslate(infoTag), "InfoText"), Place.Bottom(112, 70, Side));
        loadingText = Add(new Caption(TranslateType.Loading, Styles.Heading, "LoadingText"), Place.Bottom(42, 36, Side));
    }

    /// <summary>Whether the loaded scene waits for a click or a tap.</summary>
    public bool ClickToContinue { get; set; }

    protected override void OnCreate() => Application.Device.KeepScreenAwake();

    protected override void OnFirstFrame() => StartRoutine(LoadScene());

    /// <summary>Runs once the screen has been seen, just before the load begins.</summary>
    protected virtual void Prepare()
    {
    }

    /// <summary>Is told of the load's progress, from 0 to <see cref="SceneLoad.Ready"/>.</summary>
    protected virtual void ShowProgress(float progress)
    {
    }

    private IEnumerable<Wait> LoadScene()
    {
        ShowProgress(0);
        yield return Wait.Frame;
        yield return Wait.Frame;
        Prepare();
        var load = Stage.Load(sceneName);
        load.AllowActivation = false;
        while (!load.IsDone)
        {
            ShowProgress(load.Progress);
            if (load.Progress >= SceneLoad.Ready)
            {
                if (ClickToContinue)
                    loadingText.Key = GameController.Mobile ? TranslateType.TapToContinue : TranslateType.ClickToContinue;
                load.AllowActivation |= !ClickToContinue || Input.Tapped;
            }
            yield return Wait.Frame;
        }
    }
}
