namespace Platform;

/// <summary>The debug log: plain lines, kept wherever the host likes.</summary>
public static class Log
{
    // Work beside the game's thread writes too, such as the reading of a large file.
    private static readonly Lock gate = new();

    internal static Action<string>? Sink { get; set; }

    public static void Write(string line)
    {
        lock (gate)
            Sink?.Invoke(line);
    }
}
