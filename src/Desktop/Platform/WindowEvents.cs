/*
 * Drains SDL's event queue and turns the events it knows into calls on InputFeed, or on App.Quit
 * when asked to close. Keys go through KeyMap, the left mouse button and fingers act as touches,
 * and other mouse buttons act as keys. SDL measures y downwards from the top, so positions are
 * flipped to run upwards from the bottom, in pixels. The finger table carries over from one
 * Deliver to the next, to tie a finger's later events to its number.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Windsock.Desktop;

/// <summary>Passes the window's keys, mouse, fingers and size on to the engine.</summary>
internal sealed unsafe class WindowEvents(GameWindow window)
{
    /// <summary>The system's id of the finger that holds each of the game's touch numbers.</summary>
    private readonly SDL_FingerID?[] fingers = new SDL_FingerID?[10];

    public void Deliver()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            Deliver(happened);
        }

        (int width, int height) = window.PixelSize;
        // Read on every call, so no resize event is needed. The events above were placed with the
        // height that Display held before this.
        Display.Resize(width, height);
    }

    private static void DeliverKey(in SDL_KeyboardEvent key)
    {
        // A held key sends further down events, which must not count as new presses.
        if (!key.repeat)
        {
            DeliverKey(KeyMap.Of(key.key, key.scancode), key.down);
        }
    }

    private static void DeliverButton(in SDL_MouseButtonEvent button)
    {
        // The left button does not reach this switch, as Deliver handles it as a touch.
        Key known = button.Button switch
        {
            SDLButton.SDL_BUTTON_RIGHT => Key.RightButton,
            SDLButton.SDL_BUTTON_MIDDLE => Key.MiddleButton,
            _ => Key.None,
        };
        DeliverKey(known, button.down);
    }

    private static void DeliverKey(Key known, bool isDown)
    {
        if (isDown)
        {
            InputFeed.PressKey(known);
        }
        else
        {
            InputFeed.ReleaseKey(known);
        }
    }

    private void Deliver(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                InputFeed.LoseFocus();
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                DeliverKey(happened.key);
                break;
            case SDL_EVENT_MOUSE_MOTION:
                InputFeed.Move(Touch.Mouse, PointerAt(happened.motion.x, happened.motion.y));
                break;
            // The two cases with a left-button guard must come before the unguarded one, which
            // takes the remaining buttons.
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                InputFeed.Press(Touch.Mouse, PointerAt(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                InputFeed.Lift(Touch.Mouse);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                DeliverButton(happened.button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                InputFeed.TurnWheel(happened.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                DeliverFinger(happened.tfinger);
                break;
        }
    }

    /// <summary>A finger takes the lowest free number, so a lone finger does all that the mouse does.</summary>
    private void DeliverFinger(in SDL_TouchFingerEvent finger)
    {
        // A new finger looks for an empty slot, any other event for its own id. If fingers hold 0
        // and 1 and the first lifts, the next takes 0 while the other keeps 1.
        int number = Array.IndexOf(fingers, finger.type == SDL_EVENT_FINGER_DOWN ? null : finger.fingerID);
        if (number < 0)
        {
            // An eleventh finger finds no slot, and its moves and lift are then dropped here too,
            // as its id was not stored.
            return;
        }

        // SDL gives fingers as fractions of the window: a y of 0.25 on a height of 1000 becomes
        // 750.
        Vector2 position = new Vector2(finger.x, 1 - finger.y) * Display.Size;
        switch (finger.type)
        {
            case SDL_EVENT_FINGER_DOWN:
                fingers[number] = finger.fingerID;
                InputFeed.Press(number, position);
                break;
            case SDL_EVENT_FINGER_MOTION:
                InputFeed.Move(number, position);
                break;
            default:
                // A cancelled finger ends like a lifted one; otherwise its number would stay
                // taken.
                fingers[number] = null;
                InputFeed.Lift(number);
                break;
        }
    }

    /// <summary>
    /// With a density of 2 and a height of 1000, a y of 100 becomes 1000 - 200 = 800.
    /// </summary>
    private Vector2 PointerAt(float x, float y) => new(x * window.PixelDensity, Display.Height - (y * window.PixelDensity));
}
