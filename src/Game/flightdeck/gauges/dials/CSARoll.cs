namespace Windsock.Game;

/// <summary>The turn-and-bank indicator: a small airplane that banks, and a ball that rolls to the low side.</summary>
public sealed class CSARoll : FlightGauge
{
    public required UiImage needle;
    public required UiImage ball;

    /// <summary>The largest bank shown, in degrees.</summary>
    public required float maxRollZ;
    public required float maxBallX;

    protected override void Init() => Repeat(Fast, updateRoll);

    private void updateRoll()
    {
        float roll = Math.Clamp(Maths.SignedAngle(planeControl.Transform.Euler.Z), -maxRollZ, maxRollZ);
        Turn(needle, roll);
        ball.Transform.LocalPosition = ball.Transform.LocalPosition with { X = -roll * maxBallX / maxRollZ };
    }
}
