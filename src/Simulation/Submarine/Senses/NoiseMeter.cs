namespace Simulation;

/// <summary>Listens to the players while the boat is hunted under water. When they are loud, so is the boat.</summary>
public sealed class NoiseMeter(Kelva kelva) : Node, IStepped
{
    /// <summary>A level up to this one is the room's own hum, and does not show.</summary>
    private const float Floor = 0.01f;

    private readonly float[] waveData = new float[128];
    private float micLoudnessNoise;

    /// <summary>Where on the scale, from 0 to 1, the noise alarm begins.</summary>
    public float Mark => Parameters.Kelva.NoiseMeterAlarm / 100f;

    public bool Shown { get; private set; }

    /// <summary>The recent peak on the scale from 0 to 1.</summary>
    public float Fill { get; private set; }

    /// <summary>Applies the option. The device is open only while it is on.</summary>
    public void TurnOnOfMicrophone(bool value)
    {
        if (value)
            Sound.Microphone?.Open();
        else
            StopMicrophone();
        SetActive(value);
    }

    /// <summary>Asks the gauge to show or to hide; it does only what the option, the depth and the alarm allow.</summary>
    public void SetActive(bool value)
    {
        bool needed = GameController.Microphone && kelva.Control.Underwater && kelva.Alarm;
        if (value == needed || !GameController.Microphone)
            Shown = needed;
    }

    public void Step()
    {
        if (!Shown || GameController.Pause || Sound.Microphone is not { } microphone)
            return;
        micLoudnessNoise = MathF.Max(micLoudnessNoise, MicrophoneLevelMax(microphone));
        Fill = Math.Clamp((micLoudnessNoise - Floor) / (1 - Floor), 0, 1);
        micLoudnessNoise *= 1 - Time.DeltaTime;

        bool loud = Fill >= Mark;
        if (loud == kelva.AlarmNoiseMeter)
            return;
        kelva.AlarmNoiseMeter = loud;
        if (loud && !kelva.AlarmNoiseMeterInfo)
        {
            kelva.AlarmNoiseMeterInfo = true;
            kelva.AddInfo(TranslateType.NoiseMeterAlarm, Parameters.Sounds.noiseMeterAlarm);
        }
        kelva.Control.SetHydrophoneInShips();
    }

    protected override void OnDestroy() => StopMicrophone();

    private static void StopMicrophone() => Sound.Microphone?.Close();

    /// <summary>The peak of the latest samples; a swing below zero does not count.</summary>
    private float MicrophoneLevelMax(IMicrophone microphone)
    {
        microphone.ReadLatest(waveData);
        float levelMax = 0;
        foreach (float sample in waveData)
            levelMax = MathF.Max(levelMax, sample);
        return levelMax;
    }
}
