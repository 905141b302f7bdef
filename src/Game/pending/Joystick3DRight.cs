/*
 * Shares two axis values and a pressed state through static fields.
 */
namespace Windsock.Game;

public sealed class Joystick3DRight : Component
{
    public static float JoyX;
    public static float JoyY;
    public static bool Down;
}
