namespace Platform.Hosting;

/// <summary>A computer: no phone, no gyroscope, and nobody to ask for the microphone.</summary>
public class PlainDevice : IDevice
{
    public virtual bool IsMobile => false;

    public virtual bool HasGyroscope => false;

    public bool GyroscopeEnabled { get; set; }

    public virtual Quaternion GyroscopeAttitude => Quaternion.Identity;

    public virtual bool MicrophoneGranted => true;

    public virtual void RequestMicrophone()
    {
    }

    public virtual void KeepScreenAwake()
    {
    }
}
