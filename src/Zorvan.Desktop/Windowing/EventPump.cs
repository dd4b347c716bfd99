/*
 * Empties SDL's queue at each Pump and offers every event to two switches that have no type in
 * common: OnInput posts pointer, wheel, text and keys to the run's input, and OnWindow turns
 * window events into pauses, focus changes, redraws or a request to quit.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Zorvan.Desktop.Windowing;

/// <summary>Hands SDL's events to a run. Nothing is polled, so a click shorter than a frame is not lost.</summary>
internal sealed unsafe class EventPump(GameWindow window, Runtime runtime)
{
    /// <summary>
    /// Only notes the request, for the caller to act on, and is not cleared again.
    /// </summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Safe on any thread.</summary>
    public static void RequestQuit()
    {
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        // SDL copies the event into its queue, so a local will do. Pump later meets it as a quit.
        SDL_PushEvent(&quit);
    }

    /// <summary>
    /// Without a place to put it, the event stays queued for the next Pump. Rounding up makes 0.4
    /// ms a wait of 1, not of 0, which would return at once.
    /// </summary>
    public static void WaitForEvent(TimeSpan atMost) => SDL_WaitEventTimeout(null, (int)Math.Ceiling(atMost.TotalMilliseconds));

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            OnInput(next);
            OnWindow(next.Type);
        }
    }

    private void OnInput(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                runtime.Input.PostPointerMove(Pixel(e.motion.x, e.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                runtime.Input.PostPointerDown(Pixel(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                runtime.Input.PostPointerUp(Pixel(e.button.x, e.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                // Steps of the wheel, not a position, so the density does not apply.
                runtime.Input.PostWheel(new Vector2(e.wheel.x, e.wheel.y));
                break;
            case SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text:
                runtime.Input.PostText(text);
                break;
            case SDL_EVENT_KEY_DOWN:
                OnKey(e.key);
                break;
        }
    }

    /// <summary>
    /// F11 switches at the first press only. Keys without a meaning in KeyMap are dropped, as are
    /// repeats of Back and Enter; other repeats are posted.
    /// </summary>
    private void OnKey(in SDL_KeyboardEvent e)
    {
        if (e.key == SDL_Keycode.SDLK_F11 && !e.repeat) window.FullScreen = !window.FullScreen;

        // A held Esc must not close one window after another.
        if (KeyMap.Meaning(e.key, e.mod) is not { } key || (e.repeat && key is Key.Back or Key.Enter)) return;

        runtime.Input.PostKey(key, shift: (e.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
    }

    private void OnWindow(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                QuitRequested = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                // The release of a press under way may never arrive here.
                runtime.Input.PostPointerCancel();
                runtime.SetPaused(true);
                break;
            // A minimised window can come back maximised, so either event ends the pause.
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                runtime.SetPaused(false);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                runtime.Input.PostPointerCancel();
                runtime.SetFocus(false);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                runtime.SetFocus(true);
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                // Makes the next BeginFrame report the last frame as lost, so that all is
                // repainted.
                if (type == SDL_EVENT_WINDOW_EXPOSED) window.Expose();
                window.Measure();
                runtime.NeedsDraw = true;
                break;
        }
    }

    /// <summary>
    /// From window coordinates to pixels: at a density of 2, (100, 50) becomes (200, 100).
    /// </summary>
    private Vector2 Pixel(float x, float y) => new Vector2(x, y) * window.PixelDensity;
}
