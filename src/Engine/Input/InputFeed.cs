namespace Windsock.Engine;

/// <summary>Where a window, a test or a test pilot delivers input. It takes effect with the next frame.</summary>
public static class InputFeed
{
    public static void PressKey(Key key) => Input.Keyboard.Press(key);

    public static void ReleaseKey(Key key) => Input.Keyboard.Release(key);

    /// <summary>Puts a finger down, in pixels from the lower left corner. The left mouse button is <see cref="Touch.Mouse"/>.</summary>
    public static void Press(int finger, Vector2 position)
    {
        Input.TouchScreen.Press(finger, position);
        Move(finger, position);
    }

    /// <summary>Moves a finger, or the mouse whether or not its button is down.</summary>
    public static void Move(int finger, Vector2 position)
    {
        Input.TouchScreen.Move(finger, position);
        if (finger == Touch.Mouse)
        {
            Input.ArrivedPointer = position;
        }
    }

    public static void Lift(int finger) => Input.TouchScreen.Lift(finger, TouchPhase.Ended);

    public static void TurnWheel(float notches) => Input.ArrivedWheel += notches;

    /// <summary>Releases every key and cancels every touch.</summary>
    public static void LoseFocus()
    {
        Input.Keyboard.ReleaseAll();
        Input.TouchScreen.CancelAll();
    }
}
