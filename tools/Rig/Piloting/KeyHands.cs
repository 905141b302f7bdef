namespace Windsock.Rig;

/// <summary>Flies by the keyboard alone, tapping each steering key so that its ramping axis averages the wanted value.</summary>
public sealed class KeyHands : Hands
{
    private static readonly (Key Key, float Throttle)[] ThrottleKeys =
    [
        (Key.Digit1, 0), (Key.Digit2, 0.1f), (Key.Digit3, 0.2f), (Key.Digit4, 0.3f), (Key.Digit5, 0.4f),
        (Key.Digit6, 0.5f), (Key.Digit7, 0.6f), (Key.Digit8, 0.7f), (Key.Digit9, 0.8f), (Key.Digit0, 1),
    ];

    /// <summary>For each axis, how far it has lately fallen short of what was wanted.</summary>
    private Vector3 owed;

    public override void Work(Controls controls)
    {
        base.Work(controls);
        Steer(FlightAxes.Elevator, Key.Up, Key.Down, controls.Pitch, ref owed.X);
        Steer(FlightAxes.Aileron, Key.Left, Key.Right, controls.Roll, ref owed.Y);
        Steer(FlightAxes.Rudder, Key.Z, Key.X, controls.Rudder, ref owed.Z);

        var nearest = ThrottleKeys.MinBy(step => MathF.Abs(step.Throttle - controls.Throttle));
        foreach (var (key, throttle) in ThrottleKeys)
        {
            Hold(key, key == nearest.Key && Joystick3DLeft.JoyThrottle != throttle && !Input.IsDown(key));
        }
    }

    private void Steer(string axis, Key negative, Key positive, float wanted, ref float shortfall)
    {
        const float MostOwed = 0.2f;
        const float Slack = 0.05f;

        var now = Input.Axis(axis);
        shortfall = wanted == 0 ? 0 : Math.Clamp(shortfall + (wanted - now) / 2, -MostOwed, MostOwed);
        var aim = wanted + shortfall;
        Hold(positive, aim > Slack && aim >= now);
        Hold(negative, aim < -Slack && aim <= now);
    }
}
