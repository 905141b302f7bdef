namespace Windsock.Game;

/// <summary>Feeds the throttle stick to the rotorcraft above it.</summary>
public sealed class ThrottleController : Component
{
    public static float actualThrottle;
    public static int indiceOnFire = -1;

    public Helicopter? aircraft;
    public float throttle;
    public float input0To1;
    public float oldInput;

    /// <summary>The throttle has been opened at some time.</summary>
    public bool recordingReplay;

    public void getPlane(Transform node)
    {
        aircraft = node.Owner.Get<Helicopter>();
        indiceOnFire = -1;
    }

    public void onValueChange() => JoystickController.hitCount = 2;

    protected override void OnFrame()
    {
        actualThrottle = oldInput = input0To1 = throttle = Joystick3DLeft.JoyThrottle;
        aircraft?.setThrottle(throttle);
        recordingReplay |= throttle != 0;
    }
}
