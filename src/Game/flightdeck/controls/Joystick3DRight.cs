namespace Windsock.Game;

/// <summary>The right stick. Either stick may write these values, as the layout says.</summary>
public sealed class Joystick3DRight : Joystick3D
{
    public static float JoyX;
    public static float JoyY;
    public static bool Down;

    public override StickAxes Axes => StickLayout.Current.Right;

    protected override void SetDown(bool held) => Down = held;
}
