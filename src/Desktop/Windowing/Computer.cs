using Platform.Hosting;

namespace Desktop;

internal sealed class Computer : PlainDevice
{
    /// <summary>Only noted, since the game asks for it before there is a window.</summary>
    public bool StaysAwake { get; private set; }

    public override void KeepScreenAwake() => StaysAwake = true;
}
