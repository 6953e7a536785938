/*
 * Takes the waiting SDL events once per Pump and passes them to the stage's input as presses,
 * moves, scrolls, text and keys. Mouse and touch positions arrive in different units, so each has
 * its own conversion to pixels, and the viewport then turns those into canvas coordinates. Closing
 * the window asks the stage to quit.
 */
using System.Numerics;
using SDL;
using static SDL.SDL3;

namespace TovikCafe.Desktop.Host;

/// <summary>Turns the window's events into the stage's input.</summary>
sealed unsafe class WindowEvents(Display display, Stage stage)
{
    readonly Input input = stage.Input;

    public void Pump()
    {
        SDL_Event e;
        // Runs until the queue is empty, so a step sees all the input that came before it. Events
        // without a case here are dropped.
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    stage.Quit();
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    input.Move(MousePoint(e.motion.x, e.motion.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    input.Press(MousePoint(e.button.x, e.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    input.Release(MousePoint(e.button.x, e.button.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                    input.Scroll(e.wheel.y);
                    break;
                case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                    // The finger's id goes along with its point, so that several fingers down at
                    // once can be told apart.
                    input.Press(TouchPoint(e.tfinger), (long)e.tfinger.fingerID);
                    break;
                case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                    input.Move(TouchPoint(e.tfinger), (long)e.tfinger.fingerID);
                    break;
                // A touch that the system cancels also ends as a release, or the finger would stay
                // pressed.
                case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                    input.Release(TouchPoint(e.tfinger), (long)e.tfinger.fingerID);
                    break;
                case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                    input.Type(e.text.GetText() ?? "");
                    break;
                case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_BACKSPACE:
                    input.Strike(Key.Backspace);
                    break;
                case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER:
                    input.Strike(Key.Enter);
                    break;
                // Holding Escape down strikes once, whereas a held Backspace or Enter strikes
                // again at each repeat.
                case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_ESCAPE && !e.key.repeat:
                    input.Strike(Key.Escape);
                    break;
            }
        }
    }

    // The mouse is reported in window points, which a dense display makes of several pixels.
    Vector2 MousePoint(float x, float y) => display.Viewport.ToCanvas(new Vector2(x, y) * SDL_GetWindowPixelDensity(display.Window));

    /// <summary>
    /// SDL gives a touch as a fraction of the window: 0.5 across a viewport 1920 wide is 960, so
    /// the pixel density isn't needed.
    /// </summary>
    Vector2 TouchPoint(SDL_TouchFingerEvent touch)
    {
        var viewport = display.Viewport;
        return viewport.ToCanvas(new Vector2(touch.x * viewport.Width, touch.y * viewport.Height));
    }
}
