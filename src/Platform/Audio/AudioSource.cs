using Platform.Scenes;

namespace Platform.Audio;

/// <summary>
/// Plays one clip at a time. It keeps time by the frames, so it behaves the same with or without a sound device,
/// and it stops when it is switched off or destroyed.
/// </summary>
public sealed class AudioSource(string? name = null) : SceneObject(name), IStepped
{
    /// <summary>Within this many metres a placed sound is at full volume; it is half as loud at twice as many.</summary>
    private const float FullVolumeRange = 250;

    /// <summary>Within this many metres a placed sound is all round the listener, and has no clear direction.</summary>
    private const float SurroundingRange = 60;
    private const float WidestPan = 0.8f;

    private Voice? voice;
    private float remaining;
    private bool paused;

    /// <summary>Setting another clip stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public float Volume { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>The sound comes from the source's place, with direction and distance from <see cref="Sound.Listener"/>.</summary>
    public bool Placed { get; set; }

    public MixerGroup? Output { get; set; }

    public bool IsPlaying { get; private set; }

    public StepTurn Turn => StepTurn.Late;

    /// <summary>Goes on after a pause; otherwise starts the clip from its beginning.</summary>
    public void Play()
    {
        if (Clip == null || !ActiveInHierarchy)
            return;
        if (!paused)
        {
            Stop();
            remaining = Clip.Seconds;
            voice = Sound.Speaker?.Start(Clip.Decode(), Loop, Gains());
        }
        (IsPlaying, paused) = (true, false);
        voice?.Paused = false;
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;
        (IsPlaying, paused) = (false, true);
        voice?.Paused = true;
    }

    public void Stop()
    {
        voice?.Stopped = true;
        (voice, IsPlaying, paused) = (null, false, false);
    }

    public void Step()
    {
        if (!IsPlaying)
            return;
        voice?.Gains = Gains();
        remaining -= Time.DeltaTime;
        // The device runs a little behind the frames, so the voice is left to finish by itself.
        if (!Loop && remaining <= 0)
            (voice, IsPlaying) = (null, false);
    }

    protected override void OnActivityChanged() => Stop();

    /// <summary>The gains of the left and the right channel.</summary>
    private Vector2 Gains()
    {
        float gain = Math.Clamp(Volume, 0, 1) * (Output?.Gain ?? 1);
        if (!Placed || Sound.Listener is not { IsAlive: true } listener)
            return new Vector2(gain);

        var offset = Position - listener.Position;
        float distance = offset.Length();
        float pan = WidestPan * Vector3.Dot(offset, listener.Right) / MathF.Max(distance, SurroundingRange);
        gain *= FullVolumeRange / MathF.Max(distance, FullVolumeRange);
        return gain * new Vector2(MathF.Min(1, 1 - pan), MathF.Min(1, 1 + pan));
    }
}
