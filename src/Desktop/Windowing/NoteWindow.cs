using System.Diagnostics;
using System.Globalization;
using GameData;
using Platform.Hosting;
using Platform.Inputs;
using Platform.Widgets;
using Screens.Frontend;
using SDL;
using Simulation;
using SkiaSharp;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Desktop;

/// <summary>
/// A small window in the game's own look, drawn by the processor, for the note of a second copy of the game, which may
/// touch nothing of the first's: neither its settings, where the chosen language is kept, nor its log.
/// </summary>
public static unsafe class NoteWindow
{
    /// <summary>Shows the note until it is read, and tells whether there was a display to show it on.</summary>
    public static bool Show(string folder)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        Window.ChooseVideoDriver();
        // The system's own way of putting pixels in a window: another would make the window anew, under a new name.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            return false;
        float scale = Math.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()));
        var window = SDL_CreateWindow("Kelva", (int)(TakenNote.Canvas.X * scale), (int)(TakenNote.Canvas.Y * scale),
            SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (window == null)
        {
            SDL_Quit();
            return false;
        }
        try
        {
            Run(window, folder);
        }
        finally
        {
            SDL_DestroyWindow(window);
            SDL_Quit();
        }
        return true;
    }

    /// <summary>
    /// The language chosen in the first copy's settings, only read, or else the system's: the settings may be damaged, or
    /// not yet written.
    /// </summary>
    public static LanguageType LanguageFor(string folder)
    {
        try
        {
            if (GameController.LanguageOf(File.ReadAllText(Path.Combine(folder, GameController.FileName))) is { } chosen)
                return chosen;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
        }
        return SystemLanguage();
    }

    private static LanguageType SystemLanguage() => CultureInfo.CurrentUICulture.TwoLetterISOLanguageName switch
    {
        "de" => LanguageType.German,
        "fr" => LanguageType.French,
        "es" => LanguageType.Spanish,
        "pt" => LanguageType.Portuguese,
        "it" => LanguageType.Italian,
        "pl" => LanguageType.Polish,
        "ru" => LanguageType.Russian,
        "cs" => LanguageType.Czech,
        _ => LanguageType.English,
    };

    private static void Run(SDL_Window* window, string folder)
    {
        bool read = false;
        // A folder of its own, in which nothing is written: the data folder is the first copy's.
        TakenNote.Start(new Host { DataFolder = Path.GetTempPath() }, LanguageFor(folder), folder, () => read = true);
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        Display.Resize(width, height, TakenNote.Canvas);
        float density = SDL_GetWindowPixelDensity(window);
        using var pixels = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(pixels);
        var last = Stopwatch.GetTimestamp();
        while (!read)
        {
            SDL_Event next;
            while (SDL_PollEvent(&next))
            {
                switch (next.Type)
                {
                    case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                        read = true;
                        break;
                    case SDL_EVENT_KEY_DOWN when next.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER
                        or SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_SPACE:
                        read = true;
                        break;
                    case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_SHOWN:
                        Redraw.Request();
                        break;
                    case SDL_EVENT_MOUSE_MOTION:
                        InputQueue.PointerMove(new Vector2(next.motion.x, next.motion.y) * density);
                        break;
                    case SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                        InputQueue.PointerDown(new Vector2(next.button.x, next.button.y) * density);
                        break;
                    case SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                        InputQueue.PointerUp(new Vector2(next.button.x, next.button.y) * density);
                        break;
                }
            }
            long now = Stopwatch.GetTimestamp();
            Engine.Frame((float)Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;
            if (Redraw.Take())
            {
                Present(window, pixels, canvas);
                // Shown once it has something to show.
                SDL_ShowWindow(window);
            }
            Engine.FrameShown();
            SDL_DelayNS(16_000_000);
        }
        Engine.Stop();
    }

    private static void Present(SDL_Window* window, SKBitmap pixels, SKCanvas canvas)
    {
        canvas.Clear(SKColors.Black);
        Display.Paint(canvas);
        canvas.Flush();
        var target = SDL_GetWindowSurface(window);
        var source = SDL_CreateSurfaceFrom(
            pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, pixels.GetPixels(), pixels.RowBytes);
        if (target != null && source != null)
        {
            SDL_BlitSurface(source, null, target, null);
            SDL_UpdateWindowSurface(window);
        }
        SDL_DestroySurface(source);
    }
}
