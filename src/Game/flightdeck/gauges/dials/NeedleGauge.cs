namespace Windsock.Game;

/// <summary>A dial with one needle, which turns clockwise from where the template put it.</summary>
public abstract class NeedleGauge : FlightGauge
{
    public required UiImage imgNeedle;

    private Vector3 startRotation;

    protected abstract float Deflection { get; }

    protected override void Init()
    {
        startRotation = imgNeedle.Transform.LocalEuler;
        Repeat(Fast, updateNeedle);
    }

    private void updateNeedle() => Turn(imgNeedle, startRotation.Z - Deflection);
}
