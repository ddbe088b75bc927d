namespace Platform.Audio;

/// <summary>The first capture device. That there is none is no error: it then hears nothing.</summary>
public interface IMicrophone
{
    /// <summary>Starts recording, unless it already does.</summary>
    void Open();

    void Close();

    /// <summary>Fills the span with the newest samples, from -1 to 1 at 44,100 a second; silence where there are none.</summary>
    void ReadLatest(Span<float> samples);
}
