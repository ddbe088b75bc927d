namespace Screens.UI;

/// <summary>A screen, shown and hidden explicitly. There is no stack: whoever leaves a screen names the next one.</summary>
public abstract class Panel : TranslatedScreen
{
    private static readonly List<Panel> shown = [];

    public event Action? PanelShown;

    public event Action? PanelHidden;

    /// <summary>The panels on screen, in the order in which they were shown.</summary>
    public static IReadOnlyList<Panel> Panels => shown;

    public bool HideOnStartup { get; set; } = true;

    /// <summary>Has every panel on screen refresh the controls that depend on the boat's damages.</summary>
    public static void SetDamages()
    {
        for (int i = 0; i < shown.Count; i++)
        {
            if (shown[i].Active)
                shown[i].OnSetDamages();
        }
    }

    public void Show()
    {
        Appear();
        if (!shown.Contains(this))
            shown.Add(this);
        OnShow();
        PanelShown?.Invoke();
    }

    public void Hide()
    {
        OnHide();
        shown.Remove(this);
        Active = false;
        PanelHidden?.Invoke();
    }

    /// <summary>Hides this screen and shows another.</summary>
    protected void SwitchTo<T>() where T : Panel => Leave<T>().Show();

    /// <summary>Hides this screen and yields another, for the caller to open with arguments.</summary>
    protected T Leave<T>() where T : Panel
    {
        Hide();
        return CanvasUI.GetPanel<T>();
    }

    protected override void OnFirstFrame()
    {
        if (HideOnStartup)
            Hide();
        else
            Show();
    }

    protected virtual void OnShow()
    {
    }

    protected virtual void OnHide()
    {
    }

    protected virtual void OnSetDamages()
    {
    }

    protected override void OnDestroy() => shown.Remove(this);
}
