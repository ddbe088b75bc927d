namespace Platform.Hosting;

/// <summary>What the game asks of the machine it runs on.</summary>
public interface IDevice
{
    bool IsMobile { get; }

    bool HasGyroscope { get; }

    bool GyroscopeEnabled { get; set; }

    Quaternion GyroscopeAttitude { get; }

    bool MicrophoneGranted { get; }

    void RequestMicrophone();

    void KeepScreenAwake();
}
