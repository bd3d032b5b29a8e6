/*
 * Drains SDL's event queue and turns each event into a call on the application, launch, window,
 * input queue or touches; kinds without a case are dropped. Pump is the way in: it brings SDL's
 * text input into line with the game, then hands the events to Handle in the order they came.
 * Mouse and finger positions pass through Letterbox with the window's size at that moment, so the
 * game gets Screen pixels with y counted upwards. SDL wants its events polled on the thread that
 * set up its video, so Pump belongs there.
 */
using static SDL.SDL_EventType;

namespace Landwright.Desktop;

/// <summary>Passes what happens to the window on to the game.</summary>
public sealed unsafe class WindowEvents(GameWindow window, Launch launch)
{
    /// <summary>
    /// The state last asked of SDL, so that text input is started or stopped only when the game's
    /// wish changes.
    /// </summary>
    bool takesText;

    public void Pump()
    {
        // Runs once before the queue is emptied, so editing that begins while these events are
        // handled turns text input on at the next Pump.
        SyncTextInput();
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                App.Quit();
                break;
            // Pictures are drawn only where they change, so what the system lost of the window is drawn anew.
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                window.RedrawAll();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                launch.Minimise();
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                launch.Restore();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                launch.LoseFocus();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                launch.GainFocus();
                break;
            // With a button held the event is ignored and the pointer keeps its last place, so a
            // drag survives leaving the window. Otherwise (-1, -1) puts it outside the picture.
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !Mouse.IsHeld():
                InputQueue.MoveMouse(-Vector2.One);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MoveMouse(next.motion.x, next.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                HandleButton(next.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputQueue.TurnWheel(next.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                HandleKey(next.key);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                HandleFinger(next.Type, next.tfinger);
                break;
            case SDL_EVENT_TEXT_INPUT:
                InputQueue.Type(next.text.GetText() ?? "");
                break;
        }
    }

    void HandleButton(in SDL_MouseButtonEvent press)
    {
        if (press.Button is not (SDLButton.SDL_BUTTON_LEFT or SDLButton.SDL_BUTTON_RIGHT))
            return;
        // Moved first, so that the press counts where it happened even if no motion event came
        // before it.
        MoveMouse(press.x, press.y);
        InputQueue.SetButton(press.Button == SDLButton.SDL_BUTTON_LEFT ? MouseButton.Left : MouseButton.Right, press.down);
    }

    // The window also moves the mouse for the first finger, which is how buttons answer a touch.
    void HandleFinger(SDL_EventType type, in SDL_TouchFingerEvent finger)
    {
        int width, height;
        SDL_GetWindowSize(window.Handle, &width, &height);
        // SDL gives fingers as fractions of the window: 0.5, 0.25 in a window of 1600 by 900 is
        // the point 800, 225.
        var pixels = Letterbox.ToScreen(new Vector2(finger.x * width, finger.y * height), width, height);
        var id = (long)(ulong)finger.fingerID;
        if (type == SDL_EVENT_FINGER_DOWN)
            Touches.Press(id, pixels);
        else if (type == SDL_EVENT_FINGER_MOTION)
            Touches.Move(id, pixels);
        else
            Touches.Lift(id, pixels, cancelled: type == SDL_EVENT_FINGER_CANCELED);
    }

    static void HandleKey(in SDL_KeyboardEvent press)
    {
        if (KeyMap.KeyOf(press.key) is not { } key)
            return;
        // Only the press is held back; Tab's release still goes through, so the key cannot stay
        // down.
        var switchesWindows = key == Key.Tab && press.down && (press.mod & (SDL_Keymod.SDL_KMOD_ALT | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        if (!switchesWindows)
            InputQueue.SetKey(key, press.down);
    }

    void MoveMouse(float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(window.Handle, &width, &height);
        // Not clamped: a point on the bars beside the picture comes out below 0 or beyond the
        // Screen's size.
        InputQueue.MoveMouse(Letterbox.ToScreen(new Vector2(x, y), width, height));
    }

    void SyncTextInput()
    {
        if (takesText == Keyboard.IsEditingText)
            return;
        takesText = Keyboard.IsEditingText;
        if (takesText)
            SDL_StartTextInput(window.Handle);
        else
            SDL_StopTextInput(window.Handle);
    }
}
