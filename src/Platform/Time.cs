namespace Platform;

/// <summary>Real time: the length of the frame and the wall clock, both handed in by the host.</summary>
public static class Time
{
    /// <summary>The longest frame the game is ever told of, so that a stall is no leap in game time.</summary>
    public const float MaxDeltaTime = 0.1f;

    private static TimeProvider clock = TimeProvider.System;

    /// <summary>Real seconds of this frame.</summary>
    public static float DeltaTime { get; private set; }

    /// <summary>The sum of all frames so far, in seconds.</summary>
    public static double SinceStart { get; private set; }

    public static long FrameCount { get; private set; }

    /// <summary>The user's local date and time.</summary>
    public static DateTime Now => clock.GetLocalNow().DateTime;

    /// <summary>Seconds of the host's steady clock from a moment of its own, by which input and what was shown are dated.</summary>
    public static double Stamp => clock.GetTimestamp() / (double)clock.TimestampFrequency;

    internal static void Reset(TimeProvider wallClock) => (clock, DeltaTime, SinceStart, FrameCount) = (wallClock, 0, 0, 0);

    internal static void Advance(float seconds)
    {
        DeltaTime = Math.Clamp(seconds, 0, MaxDeltaTime);
        SinceStart += DeltaTime;
        FrameCount++;
    }
}
