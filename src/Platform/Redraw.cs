namespace Platform;

/// <summary>Remembers that something visible changed; the host draws no frame in which nothing did.</summary>
public static class Redraw
{
    private static bool requested = true;

    public static void Request() => requested = true;

    /// <summary>Whether a frame was asked for since the last call.</summary>
    public static bool Take()
    {
        bool taken = requested;
        requested = false;
        return taken;
    }
}
