namespace Windsock.Game;

/// <summary>Steers a <see cref="Walker"/> with the on-screen joystick or the arrow keys.</summary>
public sealed class WalkerInput : Component
{
    public required Walker walker;
    public WalkerJoystick joystick = null!;

    protected override void OnFrame()
    {
        var keys = new Vector2(Held(Key.Right) - Held(Key.Left), Held(Key.Up) - Held(Key.Down));
        walker.Wish = keys == Vector2.Zero ? joystick.Deflection : keys;
    }

    private static float Held(Key key) => Input.IsDown(key) ? 1 : 0;
}
