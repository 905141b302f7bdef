namespace Windsock.Game;

/// <summary>The controls of a rotorcraft: the sticks write here, and each frame hands their values to the flight model.</summary>
public sealed class Helicopter : Component
{
    private const float SecondsPerMinute = 60;

    public required ChopperController chopper;

    /// <summary>Positive banks left.</summary>
    public float inputAileron;

    /// <summary>Positive turns right.</summary>
    public float inputRudder;

    /// <summary>Positive lowers the nose.</summary>
    public float inputNose;

    public void setThrottle(float value) => chopper.motorInputNext = value;

    public float getAltitude() => Transform.Position.Y;

    public float GetRateOfClimbFPM() => chopper.myBody.Velocity.Y * Conversions.MetersToFeet * SecondsPerMinute;

    protected override void OnFrame()
    {
        chopper.pitchInput = inputNose;
        chopper.rollInput = inputAileron;
        chopper.yawInput = inputRudder;
    }
}
