namespace Windsock.Game;

/// <summary>The altimeter of a light aircraft: the long needle goes round once in 100 units, the short one in 1000.</summary>
public sealed class CSAAltimeter : FlightGauge
{
    private const float DegreesPerUnit = 3.6f;

    public required UiImage imgNeedleUnit;
    public required UiImage imgNeedleHundreds;

    private Vector3 startRotation;

    protected override void Init()
    {
        startRotation = imgNeedleUnit.Transform.LocalEuler;
        Repeat(Fast, updateNeedle);
    }

    private void updateNeedle()
    {
        float degrees = DegreesPerUnit * Math.Max(planeControl.altimeterAltitude, 0);
        Turn(imgNeedleUnit, startRotation.Z - degrees);
        Turn(imgNeedleHundreds, startRotation.Z - (degrees / 10));
    }
}
