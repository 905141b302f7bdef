namespace Windsock.Rig;

/// <summary>Flies with a finger on each of the two on-screen sticks, in whichever layout is current.</summary>
public sealed class StickHands : Hands
{
    // Clear of the fingers that the mouse and the wheel's pinch use.
    private const int LeftFinger = 5;
    private const int RightFinger = 6;

    private readonly HashSet<int> down = [];

    public override void Work(Controls controls)
    {
        base.Work(controls);
        Work(Scene.Find<Joystick3DLeft>(), LeftFinger, Joystick3DLeft.Down, controls);
        Work(Scene.Find<Joystick3DRight>(), RightFinger, Joystick3DRight.Down, controls);
    }

    public override void LetGo()
    {
        base.LetGo();
        Lift(LeftFinger);
        Lift(RightFinger);
    }

    /// <summary>Where along the stick's travel, from 0 to 1, an axis has the wanted value.</summary>
    private static float Place(PilotAxis axis, Controls controls) => Maths.Clamp01(axis switch
    {
        PilotAxis.Throttle => controls.Throttle,
        PilotAxis.Pitch => (1 - controls.Pitch / JoystickManche.PitchGain) / 2,
        PilotAxis.Roll => (1 + controls.Roll) / 2,
        _ => (1 + controls.Rudder) / 2,
    });

    private void Work(Joystick3D? stick, int finger, bool gripped, Controls controls)
    {
        if (stick is null || (!gripped && down.Contains(finger)))
        {
            // The stick is hidden, or was covered when the finger came down: try again next frame.
            Lift(finger);
            return;
        }

        var area = stick.pad.Rect.ScreenArea;
        if (down.Add(finger))
        {
            InputFeed.Press(finger, area.Centre);
        }
        else
        {
            var place = new Vector2(Place(stick.Axes.Horizontal, controls), Place(stick.Axes.Vertical, controls));
            InputFeed.Move(finger, area.Min + area.Size * place);
        }
    }

    private void Lift(int finger)
    {
        if (down.Remove(finger))
        {
            InputFeed.Lift(finger);
        }
    }
}
