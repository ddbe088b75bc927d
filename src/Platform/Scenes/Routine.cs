namespace Platform.Scenes;

/// <summary>A piece of work that spans frames.</summary>
internal sealed class Routine(Node owner, IEnumerator<Wait> steps)
{
    private long restingFrame;
    private double wakeTime;

    public Node Owner => owner;

    public bool Stopped { get; set; }

    public bool IsDue => !IsOver && Time.FrameCount > restingFrame && Time.SinceStart >= wakeTime;

    private bool IsOver => Stopped || owner.IsDestroyed;

    public void Resume()
    {
        restingFrame = Time.FrameCount;
        if (steps.MoveNext())
            wakeTime = Time.SinceStart + steps.Current.Seconds;
        else
            Stopped = true;
    }

    /// <summary>Lets a routine that is over run its finally blocks, and tells whether it was.</summary>
    public bool DisposeIfOver()
    {
        if (IsOver)
            steps.Dispose();
        return IsOver;
    }
}
