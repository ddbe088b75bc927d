namespace Platform;

/// <summary>Remembers that something visible changed; the host draws no frame in which nothing did.</summary>
public static class Redraw
{
    private static bool requested = true;

    /// <summary>May be called from any thread.</summary>
    public static void Request() => Volatile.Write(ref requested, true);

    /// <summary>Whether a frame was asked for since the last call.</summary>
    public static bool Take() => Interlocked.Exchange(ref requested, false);
}
