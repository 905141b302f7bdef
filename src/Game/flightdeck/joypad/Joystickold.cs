namespace Windsock.Game;

/// <summary>Leans a paddle the way that the mouse moves.</summary>
public sealed class Joystickold : Component
{
    private const float DegreesPerUnit = 5;
    private const float FastestMotion = 2;
    private const float FollowRate = 5;

    public required SceneObject JoystickPaddle;

    protected override void OnFrame()
    {
        // Motion is limited to 2 units per axis, so the lean never exceeds 10 degrees; a still
        // mouse brings the paddle back upright.
        Vector2 lean = DegreesPerUnit * Vector2.Clamp(Input.MouseMotion, new Vector2(-FastestMotion), new Vector2(FastestMotion));
        Transform paddle = JoystickPaddle.Transform;
        var wanted = Quaternion.FromEuler(lean.Y, 0, -lean.X);
        // The clamp matters on frames longer than 0.2 s, where the share would pass 1.
        paddle.LocalRotation = Quaternion.Slerp(paddle.LocalRotation, wanted, Maths.Clamp01(FollowRate * Clock.Delta));
    }
}
