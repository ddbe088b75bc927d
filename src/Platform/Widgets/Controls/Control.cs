namespace Platform.Widgets;

/// <summary>A widget that the user works. One that is not interactable still stops the pointer, and does nothing.</summary>
public abstract class Control : Widget
{
    protected Control(string? name) : base(name) => CatchesPointer = true;

    public bool Interactable
    {
        get;
        set
        {
            if (Repaint(ref field, value))
                OnInteractableChanged();
        }
    } = true;

    protected override bool ShowsHover => true;

    protected virtual void OnInteractableChanged()
    {
    }
}
