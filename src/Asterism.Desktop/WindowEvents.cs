/*
 * Empties SDL's event queue on each Pump and passes touches, wheel and back key to Input, changes
 * of focus to GameLoop, and a request to quit to the window's IsClosing flag. Mouse and Finger
 * both go through Viewport.ToScreen, but first bring their different units to pixels.
 */
using SDL;
using static SDL.SDL3;

namespace Asterism.Desktop;

/// <summary>Hands the window's events to the game: the left mouse button is a finger, and Escape is the back key.</summary>
internal sealed class WindowEvents(Window window)
{
    private const long MouseFinger = -1;

    public bool IsInBackground { get; private set; }

    public unsafe void Pump()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            switch (e.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT: window.IsClosing = true; break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST: SetInBackground(true); break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED: SetInBackground(false); break;
                // Posted whether or not a button is held, so Input.Pointer also follows a hovering
                // mouse.
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION: Mouse(e.motion.x, e.motion.y, TouchPhase.Moved); break;
                case SDL_EventType.SDL_EVENT_MOUSE_WHEEL: Input.PostWheel(e.wheel.y); break;
                case SDL_EventType.SDL_EVENT_FINGER_DOWN: Finger(e.tfinger, TouchPhase.Began); break;
                case SDL_EventType.SDL_EVENT_FINGER_MOTION: Finger(e.tfinger, TouchPhase.Moved); break;
                case SDL_EventType.SDL_EVENT_FINGER_UP: Finger(e.tfinger, TouchPhase.Ended); break;
                case SDL_EventType.SDL_EVENT_FINGER_CANCELED: Finger(e.tfinger, TouchPhase.Cancelled); break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    Mouse(e.button.x, e.button.y, e.button.down ? TouchPhase.Began : TouchPhase.Ended);
                    break;
                case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when e.key.key == SDL_Keycode.SDLK_ESCAPE:
                    Input.PostBackKey(e.key.down);
                    break;
            }
        }
    }

    private void SetInBackground(bool away)
    {
        // GameLoop hears only of changes, so a repeated loss of focus is passed on once.
        if (away != IsInBackground) GameLoop.SetInBackground(away);
        IsInBackground = away;
    }

    private void Mouse(float x, float y, TouchPhase phase)
    {
        // Mouse events come in window units: at a density of 2, an event at (100, 50) lies on
        // pixel (200, 100).
        Input.Pointer = Viewport.ToScreen(window.Size, new Vector2(x, y) * window.Density);
        Input.PostTouch(MouseFinger, Input.Pointer, phase);
    }

    /// <summary>
    /// Finger positions are fractions of the window, so (0.5, 0.5) is its middle whatever the
    /// density. Input.Pointer is left alone here.
    /// </summary>
    private void Finger(SDL_TouchFingerEvent finger, TouchPhase phase) =>
        Input.PostTouch((long)finger.fingerID, Viewport.ToScreen(window.Size, new Vector2(finger.x, finger.y) * window.Size), phase);
}
