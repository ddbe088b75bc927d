namespace Simulation;

public sealed partial class Kelva
{
    /// <summary>How much quieter each new sound makes those already playing.</summary>
    private const float Ducking = 0.1f;

    private readonly SceneObject soundsGroup;
    private readonly List<AudioSource> audioSources = [];

    /// <summary>The sources of the one-shot sounds, most recently started first.</summary>
    public IReadOnlyList<AudioSource> AudioSources => audioSources;

    public AudioSource SoundWorld { get; }

    public AudioSource SoundWeather { get; }

    public AudioSource SoundHullBreach { get; }

    public AudioSource SoundHydrophoneNear { get; }

    public AudioSource SoundHydrophoneFar { get; }

    /// <summary>What a pause silences.</summary>
    internal MixerGroup Mixer { get; } = new();

    private static SoundsData Sounds => Parameters.Sounds;

    public static AudioClip? GetSound(IReadOnlyList<AudioClip> clips) => clips.Count > 0 ? Dice.Cosmetic.Pick(clips) : null;

    /// <summary>A call of the crew, which is whispered while the boat is hunted under water.</summary>
    public AudioClip? CrewSound(AudioClip? plain, AudioClip? silent) => AlarmSilent ? silent : plain;

    public AudioClip? CrewSound(IReadOnlyList<AudioClip> plain, IReadOnlyList<AudioClip> silent) =>
        GetSound(AlarmSilent ? silent : plain);

    public void PlaySound(IReadOnlyList<AudioClip> clips) => PlaySound(GetSound(clips));

    /// <summary>Plays a clip once, in the boat or at a place at sea. What starts during a pause is heard all the same.</summary>
    public void PlaySound(AudioClip? clip, Vector3? place = null)
    {
        if (clip == null)
            return;
        var source = audioSources.Find(static source => !source.IsPlaying) ?? soundsGroup.Add(new AudioSource("Sound"));
        audioSources.Remove(source);
        foreach (var other in audioSources)
            Duck(other);

        source.Stop();
        (source.Clip, source.Volume, source.Output) = (clip, 1, GameController.Pause ? null : Mixer);
        (source.Placed, source.Position) = (place != null, place ?? Position);
        source.Play();
        audioSources.Insert(0, source);
    }

    /// <summary>Holds or resumes the one-shot sounds; the loops run on unheard.</summary>
    public void PauseSounds(bool value)
    {
        Mixer.Volume = value ? MixerGroup.Silent : 0;
        foreach (var source in audioSources)
        {
            if (value && source.IsPlaying)
            {
                source.Pause();
                // One that began in an earlier pause was heard apart from the mixer; held now, it is resumed with the rest.
                source.Output = Mixer;
            }
            else if (value)
            {
                source.Clip = null;
            }
            else if (source.Output == Mixer)
            {
                source.Play();
            }
        }
    }

    public void PlaySoundWorld() => Restart(SoundWorld, (Periscope, Control.SpeedType) switch
    {
        (true, _) => Sounds.shipPeriscope,
        (_, SpeedType.Stop) => Sounds.shipStop,
        _ => Sounds.shipFlows,
    });

    public void StopSoundWorld() => SoundWorld.Stop();

    public void PlaySoundWeather() => Restart(SoundWeather, (World.IsShown, World.Weather.Type) switch
    {
        (true, WeatherState.Rain) => Sounds.weatherRain,
        (true, WeatherState.Storm) => Sounds.weatherStorm,
        _ => null,
    });

    public void StopSoundWeather() => SoundWeather.Stop();

    public void PlaySoundHullBreach()
    {
        Log.Write($"SoundHullBreach: {SoundHullBreach.Name}");
        Restart(SoundHullBreach, Sounds.hullBreach);
    }

    public void StopSoundHullBreach() => SoundHullBreach.Stop();

    public void StopSounds()
    {
        StopSoundWorld();
        StopSoundHullBreach();
        StopSoundWeather();
        Hydrophone.PauseSounds();
    }

    private static void Restart(AudioSource loop, AudioClip? clip)
    {
        loop.Stop();
        loop.Clip = clip;
        loop.Play();
    }

    private static void Duck(AudioSource source)
    {
        if (!source.IsPlaying)
            return;
        source.Volume = MathF.Max(0, source.Volume - Ducking);
        if (source.Volume == 0)
            source.Stop();
    }

    private AudioSource AddLoop(string name, AudioClip? clip = null) =>
        soundsGroup.Add(new AudioSource(name) { Clip = clip, Loop = true, Output = Mixer });
}
