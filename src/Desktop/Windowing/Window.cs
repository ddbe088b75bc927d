using System.Text;
using Screens.Theme;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Desktop;

/// <summary>The native window with its OpenGL 3.3 context.</summary>
public sealed unsafe class Window : IDisposable
{
    public const int UsualWidth = 1280;
    public const int UsualHeight = 720;
    public const int StencilBits = 8;
    private const int IconSize = 128;
    private const string Title = "Kelva";
    private const int MessageWidth = 72;

    private readonly SDL_Window* handle;
    private readonly SDL_GLContextState* context;

    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public Window(bool hidden = false)
    {
        NativeHeap.ReturnLargeBlocksAtOnce();
        SDL_SetAppMetadata(Title, null, "kelva");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        ChooseVideoDriver();
        // Without a display SDL settles for a driver that draws into nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new DisplayException("Kelva needs a display to open its window on, and found none.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | (hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);
        float scale = Math.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()));
        handle = SDL_CreateWindow(Title, (int)(UsualWidth * scale), (int)(UsualHeight * scale), flags);
        context = handle == null ? null : SDL_GL_CreateContext(handle);
        if (context == null)
            throw new DisplayException($"Kelva needs OpenGL 3.3, which this machine does not offer ({SDL_GetError()}).");

        EchoedClicks.Drop();
        SDL_SetWindowMinimumSize(handle, UsualWidth / 2, UsualHeight / 2);
        WaitForScreen(true);
    }

    /// <summary>Where Wayland cannot be, trying it only makes its library complain on the console.</summary>
    public static void ChooseVideoDriver()
    {
        if (OperatingSystem.IsLinux() && IsUnset("XDG_RUNTIME_DIR") && IsUnset("WAYLAND_DISPLAY"))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
    }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels to a unit of the mouse's coordinates.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(handle);

    public bool IsOutOfSight => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED);

    /// <summary>Whether typing arrives as text, which on a touch screen also brings up a keyboard.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (field != value)
                _ = value ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
            field = value;
        }
    }

    public bool KeepsScreenAwake
    {
        get;
        set
        {
            if (field != value)
                _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
            field = value;
        }
    }

    /// <summary>Shows a message in a box of the system's, where there is a display for one.</summary>
    public static void ShowMessage(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, BreakIntoLines(message), null);

    /// <summary>
    /// Breaks a text between words into lines of at most the given width. The box of X11 keeps a line whole, however wide,
    /// and centres it, so that a long one loses its start, where the name of the file is.
    /// </summary>
    public static string BreakIntoLines(string text, int width = MessageWidth)
    {
        var lines = new StringBuilder();
        foreach (string paragraph in text.Split('\n'))
        {
            int length = 0;
            foreach (string word in paragraph.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                if (length > 0 && length + 1 + word.Length > width)
                {
                    lines.Append('\n');
                    length = 0;
                }
                else if (length > 0)
                {
                    lines.Append(' ');
                    length++;
                }
                lines.Append(word);
                length += word.Length;
            }
            lines.Append('\n');
        }
        return lines.ToString().TrimEnd('\n');
    }

    // GLX answers every name with some address, and Skia would call the EGL ones.
    public nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    /// <summary>Whether <see cref="Present"/> keeps in step with the screen's refresh.</summary>
    public void WaitForScreen(bool wait) => SDL_GL_SetSwapInterval(wait ? 1 : 0);

    /// <summary>One of the game's icons, painted for the title bar and the task bar. It needs no window.</summary>
    public static SKBitmap PaintIcon(string name)
    {
        var pixels = new SKBitmap(IconSize, IconSize, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        Icons.Paint(canvas, pixels.Info.Rect, name, Color.White);
        return pixels;
    }

    /// <summary>Gives the title bar and the task bar an icon from <see cref="PaintIcon"/>.</summary>
    public void SetIcon(SKBitmap pixels)
    {
        var surface = SDL_CreateSurfaceFrom(
            pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Present() => SDL_GL_SwapWindow(handle);

    public void ToggleFullScreen() => SDL_SetWindowFullscreen(handle, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    private static bool IsUnset(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    private bool Has(SDL_WindowFlags flags) => (SDL_GetWindowFlags(handle) & flags) != 0;
}
