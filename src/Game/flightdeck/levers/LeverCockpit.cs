namespace Windsock.Game;

/// <summary>A lever in the 3D cockpit. It slides in a light aircraft and swings in a jet.</summary>
public abstract class LeverCockpit : Component
{
    protected const float ReadPeriod = 0.1f;

    private const float PosePeriod = 0.01f;

    public SceneObject aircraft = null!;

    /// <summary>One of the kinds that <see cref="JoystickCockpit"/> names.</summary>
    public int cockpitType;

    /// <summary>The full travel: an angle in degrees, or a length for a lever that slides.</summary>
    public float maxLever;

    /// <summary>A sliding lever moves against this direction.</summary>
    public Vector3 axisTranslate;

    /// <summary>The position, from 0 to 1.</summary>
    protected float movement { get; set; }

    /// <summary>The rest pose: local Euler angles, or the local position of a lever that slides.</summary>
    protected Vector3 firstLever { get; set; }

    protected void Init()
    {
        if (cockpitType == JoystickCockpit.JOYSTICK_CESSNA)
        {
            firstLever = Transform.LocalPosition;
            Every(PosePeriod, PosePeriod, updateLeverTranslate);
        }
        else if (cockpitType is JoystickCockpit.JOYSTICK_BOEING or JoystickCockpit.JOYSTICK_AIRBUS)
        {
            firstLever = Transform.LocalEuler;
            Every(PosePeriod, PosePeriod, updateLeverRotate);
        }
    }

    private void updateLeverRotate()
    {
        movement = Maths.Clamp01(movement);
        Transform.LocalEuler = Transform.LocalEuler with { X = firstLever.X + (maxLever * movement) };
    }

    private void updateLeverTranslate()
    {
        movement = Maths.Clamp01(movement);
        Transform.LocalPosition = firstLever - (maxLever * movement * axisTranslate);
    }
}
