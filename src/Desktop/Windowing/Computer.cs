using Platform.Hosting;

namespace Desktop;

internal sealed class Computer : PlainDevice
{
    public override void KeepScreenAwake() => SDL.SDL3.SDL_DisableScreenSaver();
}
