namespace Windsock.Game;

/// <summary>A camera for filming, moved along its own axes by the numeric keypad, whose keys arrive as the digits.</summary>
public sealed class FilmationCamera : Component
{
    private const float SlowSpeed = 10;
    private const float FastSpeed = 42;

    protected override void OnFrame()
    {
        var direction = new Vector3(
            Input.Direction(Key.Digit4, Key.Digit6),
            Input.Direction(Key.Digit3, Key.Digit9),
            Input.Direction(Key.Digit2, Key.Digit8));
        Transform.Move(direction * ((Input.IsDown(Key.Digit0) ? FastSpeed : SlowSpeed) * Clock.Delta));
    }
}
