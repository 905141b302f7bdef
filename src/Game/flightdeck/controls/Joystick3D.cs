namespace Windsock.Game;

/// <summary>An on-screen stick. It follows one finger, tilts and twists its model, and writes the two pilot axes that it carries.</summary>
public abstract class Joystick3D : Component
{
    private const int NoTouch = -1;
    private const float Travel = 60;

    public required Camera ortoCam;
    public required SceneObject childJoytick;

    /// <summary>The stick's place on the canvas. A touch that lands on anything lying over it is not the stick's.</summary>
    public required UiControl pad;

    private float top;
    private float bottom;
    private float left;
    private float right;
    private int monitoringTouch = NoTouch;

    public abstract StickAxes Axes { get; }

    private bool CarriesThrottle => Axes.Carries(PilotAxis.Throttle);

    /// <summary>Pulls the throttle back to idle, if this is the stick that carries it. The other stick is left as it is.</summary>
    public void ResetJoy()
    {
        if (CarriesThrottle)
        {
            TakeRestPose();
            Joystick3DLeft.JoyThrottle = 0;
        }
    }

    /// <summary>Stands the model at idle if it carries the throttle, and upright if not.</summary>
    public void TakeRestPose() => Tilt(CarriesThrottle ? 0 : 0.5f);

    /// <summary>Tilts the model to where the lever has put the throttle, if this is the stick that carries it.</summary>
    public void ShowThrottle()
    {
        if (CarriesThrottle)
        {
            Tilt(Maths.Clamp01(Joystick3DLeft.JoyThrottle));
        }
    }

    /// <summary>Writes a pilot axis from a deflection of -1 to 1, where 1 is to the right or, for pitch, pulled back.</summary>
    internal static void Write(PilotAxis axis, float deflection)
    {
        switch (axis)
        {
            case PilotAxis.Rudder:
                Joystick3DLeft.Joyrudder = deflection;
                break;
            case PilotAxis.Pitch:
                Joystick3DRight.JoyY = deflection;
                break;
            case PilotAxis.Roll:
                Joystick3DRight.JoyX = deflection;
                break;
        }
    }

    protected abstract void SetDown(bool held);

    protected override void OnStart() => TakeRestPose();

    protected override void OnDisabled()
    {
        if (monitoringTouch != NoTouch)
        {
            Release();
        }
    }

    protected override void OnFrame()
    {
        if (monitoringTouch == NoTouch)
        {
            CaptureNewTouch();
        }
        else
        {
            FollowTouch();
        }
    }

    private void CaptureNewTouch()
    {
        foreach (Touch touch in Input.Touches)
        {
            // Taken only if the pad is the control on top there: a button or panel over the stick keeps its own touch.
            if (touch.Phase == TouchPhase.Began && UiInput.ControlAt(touch.Position) == pad)
            {
                MeasureTouchArea();
                monitoringTouch = touch.FingerId;
                SetDown(true);
                return;
            }
        }
    }

    // Taken anew for every touch, because the stick moves when the window is resized.
    private void MeasureTouchArea()
    {
        Rect area = pad.Rect.ScreenArea;
        Vector3 min = ortoCam.ScreenToWorld(area.Min);
        Vector3 max = ortoCam.ScreenToWorld(area.Max);
        (left, bottom, right, top) = (min.X, min.Y, max.X, max.Y);
    }

    private void FollowTouch()
    {
        foreach (Touch touch in Input.Touches)
        {
            if (touch.FingerId == monitoringTouch && !touch.IsOver)
            {
                Drag(touch.Position);
                return;
            }
        }

        // The finger is gone without an end, as when the window loses focus: a stick left held would fly on by itself.
        Release();
    }

    private void Drag(Vector2 screenPoint)
    {
        Vector3 mousePos = ortoCam.ScreenToWorld(screenPoint);
        var relativeMousePos = new Vector2(Maths.InverseLerp(left, right, mousePos.X), Maths.InverseLerp(bottom, top, mousePos.Y));
        Vector2 offCentre = relativeMousePos - new Vector2(0.5f);

        Tilt(relativeMousePos.Y);
        childJoytick.Transform.LocalEuler = new Vector3(0, offCentre.X * -Travel, 0);

        Write(Axes.Horizontal, offCentre.X * 2);
        if (CarriesThrottle)
        {
            Joystick3DLeft.JoyThrottle = relativeMousePos.Y;
        }
        else
        {
            Write(Axes.Vertical, offCentre.Y * -2);
        }
    }

    // The model is turned about, so that it points out of the screen.
    private void Tilt(float height) => Transform.LocalEuler = new Vector3((height - 0.5f) * -Travel, 180, 0);

    private void Release()
    {
        monitoringTouch = NoTouch;
        SetDown(false);
        childJoytick.Transform.LocalEuler = Vector3.Zero;
        Write(Axes.Horizontal, 0);
        if (!CarriesThrottle)
        {
            TakeRestPose();
            Write(Axes.Vertical, 0);
        }
    }
}
