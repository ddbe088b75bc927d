namespace Platform;

/// <summary>The debug log: plain lines, kept wherever the host likes.</summary>
public static class Log
{
    internal static Action<string>? Sink { get; set; }

    public static void Write(string line) => Sink?.Invoke(line);
}
