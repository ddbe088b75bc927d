namespace Platform.Inputs;

/// <summary>A clipboard that no other application sees.</summary>
public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
