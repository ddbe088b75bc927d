/*
 * Empties SDL's event queue and translates what matters to the game. Drain polls until nothing is
 * left and passes each event to Handle, which calls Application, InputQueue, Redraw or the window,
 * and ignores the rest. Positions reach the input queue in pixels, through MousePixel or
 * FingerPixel, and presses also carry their age.
 */
using Platform.Hosting;
using Platform.Inputs;
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Desktop;

/// <summary>Hands the window's events, in their order, to the game's input and life cycle.</summary>
internal sealed unsafe class EventPump(Window window)
{
    public void Drain()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            // Only a request: the main loop looks for it after a frame, saves, and may keep
            // running if the disk refuses.
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Application.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                Application.NotifyFocusLost();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                Application.NotifyPaused();
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_SHOWN:
                Redraw.Request();
                break;
            // The pointer is cancelled only when no button is held, so a drag can go on outside
            // the window.
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when SDL_GetMouseState(null, null) == 0:
                InputQueue.PointerCancel();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                InputQueue.PointerMove(MousePixel(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                InputQueue.PointerDown(MousePixel(e.button.x, e.button.y), ago: Age(e.button.timestamp));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                InputQueue.PointerUp(MousePixel(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputQueue.Wheel(e.wheel.y);
                break;
            // The finger's id goes along with each touch event, which keeps several touches apart.
            case SDL_EVENT_FINGER_DOWN:
                InputQueue.PointerDown(FingerPixel(e.tfinger), (long)e.tfinger.fingerID, Age(e.tfinger.timestamp));
                break;
            case SDL_EVENT_FINGER_MOTION:
                InputQueue.PointerMove(FingerPixel(e.tfinger), (long)e.tfinger.fingerID);
                break;
            case SDL_EVENT_FINGER_UP:
                InputQueue.PointerUp(FingerPixel(e.tfinger), (long)e.tfinger.fingerID);
                break;
            case SDL_EVENT_FINGER_CANCELED:
                InputQueue.PointerCancel((long)e.tfinger.fingerID);
                break;
            // Without the repeat test, holding F11 would flip the window back and forth. A repeat
            // falls to the next case, where KeyOf gives None and nothing happens.
            case SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_F11 && !e.key.repeat:
                window.ToggleFullScreen();
                break;
            case SDL_EVENT_KEY_DOWN when Keyboard.KeyOf(e.key.key) is var key and not Key.None:
                InputQueue.KeyDown(key, Keyboard.ModifiersOf(e.key.mod));
                break;
            case SDL_EVENT_KEY_UP:
                InputQueue.KeyUp(Keyboard.KeyOf(e.key.key));
                break;
            case SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text:
                InputQueue.Text(text);
                break;
        }
    }

    /// <summary>How long ago an event happened: a press waits in the queue for up to a frame, or longer when one stalls.</summary>
    private static TimeSpan Age(ulong timestamp)
    {
        ulong now = SDL_GetTicksNS();
        // Both values are unsigned nanoseconds, so a timestamp that is not in the past must give
        // zero instead of wrapping to a huge age. 16,700,000 ns becomes 16,700 microseconds.
        return now > timestamp ? TimeSpan.FromMicroseconds((now - timestamp) / 1000) : TimeSpan.Zero;
    }

    /// <summary>
    /// SDL gives the mouse in window units: at a density of 2, (300, 200) becomes (600, 400).
    /// </summary>
    private Vector2 MousePixel(float x, float y) => new Vector2(x, y) * window.PixelDensity;

    /// <summary>
    /// Fingers come as shares of the window, so 0.5 across 1920 pixels is 960.
    /// </summary>
    private Vector2 FingerPixel(in SDL_TouchFingerEvent finger) =>
        new(finger.x * window.PixelSize.Width, finger.y * window.PixelSize.Height);
}
