namespace Windsock.Game;

/// <summary>The keys that stand in for the sticks: steering, throttle steps, latched rudder and the reset.</summary>
internal sealed class FlightKeys
{
    private const float LatchedRudder = 10;

    // The router saturates pitch early. Scaling the keys to match keeps a tap a small input.
    private const float FullPitch = 1 / JoystickManche.PitchGain;

    private static readonly (Key Key, float Throttle)[] ThrottleSteps =
    [
        (Key.Digit1, 0), (Key.Digit2, 0.1f), (Key.Digit3, 0.2f), (Key.Digit4, 0.3f), (Key.Digit5, 0.4f),
        (Key.Digit6, 0.5f), (Key.Digit7, 0.6f), (Key.Digit8, 0.7f), (Key.Digit9, 0.8f), (Key.Digit0, 1),
    ];

    private float roll;
    private float pitch;
    private float rudder;

    public void Read()
    {
        Steer(PilotAxis.Roll, Input.Axis(FlightAxes.Aileron), ref roll);
        Steer(PilotAxis.Pitch, Input.Axis(FlightAxes.Elevator) * FullPitch, ref pitch);
        Steer(PilotAxis.Rudder, Input.Axis(FlightAxes.Rudder), ref rudder);
        if (!ModalPanel.AnyOpen)
        {
            ReadShortcuts();
        }
    }

    private static void Steer(PilotAxis axis, float deflection, ref float previous)
    {
        // Keys at rest write nothing, or they would undo a latched rudder.
        bool inUse = deflection != 0 || previous != 0;
        previous = deflection;
        bool stickHeld = StickLayout.Current.Left.Carries(axis) ? Joystick3DLeft.Down : Joystick3DRight.Down;
        if (inUse && !stickHeld)
        {
            Joystick3D.Write(axis, deflection);
        }
    }

    private static void ReadShortcuts()
    {
        if (Input.WentDown(Key.Space) && !RewindButton.IsReplaying)
        {
            Scene.Find<ResetAirplane>()?.Reset(destroyed: false);
        }

        foreach ((Key key, float throttle) in ThrottleSteps)
        {
            if (Input.WentDown(key))
            {
                Joystick3DLeft.JoyThrottle = throttle;
            }
        }

        if (Input.WentDown(Key.F))
        {
            Joystick3DLeft.Joyrudder = -LatchedRudder;
        }

        // Right rudder is on H, next to F, because G also works the gear: one key for both would yaw the airplane at every
        // gear change.
        if (Input.WentDown(Key.H))
        {
            Joystick3DLeft.Joyrudder = LatchedRudder;
        }
    }
}
