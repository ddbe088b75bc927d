using Platform.Audio;

namespace Harness;

/// <summary>A table that is as loud as it is told to be.</summary>
public sealed class StandInMicrophone : IMicrophone
{
    public float Level { get; set; }

    public bool IsOpen { get; private set; }

    public void Open() => IsOpen = true;

    public void Close() => IsOpen = false;

    public void ReadLatest(Span<float> samples) => samples.Fill(Level);
}
