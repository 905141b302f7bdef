/*
 * Shares rudder, throttle and pressed state through statics, without needing an instance.
 */
namespace Windsock.Game;

public sealed class Joystick3DLeft : Component
{
    public static float Joyrudder;
    public static float JoyThrottle;
    public static bool Down;
}
