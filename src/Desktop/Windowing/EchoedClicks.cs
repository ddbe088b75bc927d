using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;

namespace Desktop;

/// <summary>
/// X11 reports a button twice, for the mouse and for the pointer that it moves, and SDL takes both. A window manager that
/// focuses by click holds the pointer's copy back, so that a quick click would come out as two. This drops that copy.
/// </summary>
internal static unsafe class EchoedClicks
{
    private const int ExtensionEvent = 35;
    private const int Press = 4;
    private const int Release = 5;
    private const int MainButton = 1;

    public static void Drop()
    {
        if (SDL3.SDL_GetCurrentVideoDriver() == "x11" && Environment.Is64BitProcess)
            SDL3.SDL_SetX11EventHook(&Admit, 0);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Admit(nint unused, nint address)
    {
        var envelope = (Envelope*)address;
        if (envelope->Type != ExtensionEvent || envelope->Kind is not (Press or Release) || envelope->Contents == null)
            return true;
        return envelope->Contents->Button != MainButton || envelope->Contents->Device == envelope->Contents->Source;
    }

    [StructLayout(LayoutKind.Explicit)]
    private struct Envelope
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(36)] public int Kind;
        [FieldOffset(48)] public ButtonReport* Contents;
    }

    [StructLayout(LayoutKind.Explicit)]
    private struct ButtonReport
    {
        [FieldOffset(48)] public int Device;
        [FieldOffset(52)] public int Source;
        [FieldOffset(56)] public int Button;
    }
}
