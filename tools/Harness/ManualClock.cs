/*
 * Derives both the UTC time and the timestamps from one stored instant, so a single Advance moves
 * them equally.
 */
namespace Harness;

/// <summary>A wall clock that moves only when told to.</summary>
public sealed class ManualClock : TimeProvider
{
    private static readonly DateTimeOffset Start = new(2026, 3, 14, 19, 30, 0, TimeSpan.Zero);

    private DateTimeOffset now = Start;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => now;

    /// <summary>
    /// Counts ticks to match TimestampFrequency: after Advance(1.5) it is 15,000,000 higher, which
    /// reads as 1.5 seconds.
    /// </summary>
    public override long GetTimestamp() => (now - Start).Ticks;

    public void Advance(double seconds) => now = now.AddSeconds(seconds);
}
