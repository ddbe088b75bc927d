namespace Platform.Inputs;

/// <summary>One thing the user did, waiting for its frame.</summary>
internal readonly record struct InputEvent(InputKind Kind, long Pointer = Input.Mouse, Vector2 Position = default)
{
    /// <summary>When the user did it, by <see cref="Time.Stamp"/>.</summary>
    public double At { get; init; } = Time.Stamp;

    public float Notches { get; init; }

    public Key Key { get; init; }

    public KeyModifiers Modifiers { get; init; }

    public string Text { get; init; } = "";
}
