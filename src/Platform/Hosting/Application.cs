namespace Platform.Hosting;

/// <summary>The running application's life cycle, as the game sees it.</summary>
public static class Application
{
    public static event Action? FocusLost;

    /// <summary>The application goes to the background or is about to end.</summary>
    public static event Action? Paused;

    public static IDevice Device { get; private set; } = new PlainDevice();

    public static bool QuitRequested { get; private set; }

    /// <summary>Asks the host to end the application after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Takes back a request to end, as when the players choose to stay after all.</summary>
    public static void KeepRunning() => QuitRequested = false;

    public static void NotifyFocusLost() => FocusLost?.Invoke();

    public static void NotifyPaused() => Paused?.Invoke();

    internal static void Reset(IDevice device) => (Device, QuitRequested, FocusLost, Paused) = (device, false, null, null);
}
