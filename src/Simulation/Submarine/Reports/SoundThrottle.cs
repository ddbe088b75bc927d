namespace Simulation;

/// <summary>Keeps a burst of like reports from being called out all at once.</summary>
internal sealed class SoundThrottle
{
    private DateTime last;

    /// <summary>Whether it has been quiet for so many seconds of the wall clock; if so, the quiet ends now.</summary>
    public bool Allows(int seconds)
    {
        if ((Time.Now - last).Duration().TotalSeconds <= seconds)
            return false;
        last = Time.Now;
        return true;
    }
}
