namespace Screens.UI;

/// <summary>One of the boat's stations. They share one place in the HUD and are shown one at a time.</summary>
public abstract class Section : TranslatedScreen
{
    public const float Width = 826, Height = 604, Gap = 14;

    /// <summary>The width of the column of buttons at a station's right edge.</summary>
    protected const float SideWidth = 190;

    private static readonly List<Section> sections = [];

    /// <summary>The station that was shown last.</summary>
    public static Section? Selected { get; private set; }

    /// <summary>The scene's station of that class, which must exist.</summary>
    public static T Get<T>() where T : Section
    {
        foreach (var section in sections)
        {
            if (section is T match)
                return match;
        }
        throw new InvalidOperationException($"The scene {Stage.Scene.Name} has no {typeof(T).Name}.");
    }

    /// <summary>Has the station on screen refresh the controls that depend on the boat's damages.</summary>
    public static void SetDamages() => Selected?.OnSetDamages();

    public void Show()
    {
        Activate();
        OnShow();
        OnSetDamages();
    }

    /// <summary>Comes back from a question with what the players had set.</summary>
    public void ShowBack()
    {
        Activate();
        OnShowBack();
        OnSetDamages();
    }

    public void Hide()
    {
        OnHide();
        Active = false;
    }

    protected void SwitchTo<T>() where T : Section => Leave<T>().Show();

    /// <summary>Hides this station and yields another, for the caller to open with arguments.</summary>
    protected T Leave<T>() where T : Section
    {
        Hide();
        return Get<T>();
    }

    /// <summary>Calls the crew to their positions, and carries out the order once the players say that they are there.</summary>
    /// <param name="type">The kind of order.</param>
    /// <param name="order">Carries it out and shows the next station.</param>
    /// <param name="cancelTo">Where a dropped order leads, if not to the hub.</param>
    protected void Ask(CrewInPositionType type, Action order, Section? cancelTo = null) =>
        Leave<QuestionSection>().Show(this, cancelTo ?? Get<MainSection>(), type, order);

    /// <summary>Adds the way out at the lower right.</summary>
    protected EnamelButton AddBackButton(Action clicked) =>
        Add(EnamelButton.Back(clicked), Place.BottomRight(0, 0, SideWidth, 68));

    protected override void OnCreate() => sections.Add(this);

    protected override void OnFirstFrame() => Active = false;

    protected virtual void OnShow()
    {
    }

    protected virtual void OnShowBack()
    {
    }

    protected virtual void OnHide()
    {
    }

    /// <summary>Refreshes the controls that the boat's state can put out of use; also runs on every showing.</summary>
    protected virtual void OnSetDamages()
    {
    }

    protected override void OnDestroy()
    {
        sections.Remove(this);
        if (Selected == this)
            Selected = null;
    }

    private void Activate()
    {
        Appear();
        Selected = this;
    }
}
