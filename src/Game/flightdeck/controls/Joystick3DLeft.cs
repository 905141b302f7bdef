namespace Windsock.Game;

/// <summary>The left stick, which also reads the flight keys. Either stick may write these values, as the layout says.</summary>
public sealed class Joystick3DLeft : Joystick3D
{
    public static float JoyThrottle;
    public static float Joyrudder;
    public static bool Down;

    private readonly FlightKeys keys = new();

    public override StickAxes Axes => StickLayout.Current.Left;

    protected override void SetDown(bool held) => Down = held;

    protected override void OnFrame()
    {
        keys.Read();
        base.OnFrame();
    }
}
