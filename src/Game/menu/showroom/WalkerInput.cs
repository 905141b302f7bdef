namespace Windsock.Game;

/// <summary>Steers a <see cref="Walker"/> with the on-screen joystick or the arrow keys.</summary>
public sealed class WalkerInput : Component
{
    public required Walker walker;
    public WalkerJoystick joystick = null!;

    protected override void OnFrame()
    {
        var keys = new Vector2(Input.Direction(Key.Left, Key.Right), Input.Direction(Key.Down, Key.Up));
        walker.Wish = keys == Vector2.Zero ? joystick.Deflection : keys;
    }
}
