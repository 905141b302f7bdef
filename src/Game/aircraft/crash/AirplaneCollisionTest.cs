namespace Windsock.Game;

/// <summary>The airplane's outline, which may brush something solid only while the airplane is nearly level.</summary>
public sealed class AirplaneCollisionTest : CrashTrigger, ITriggerListener
{
    private const float SafePitch = 15;
    private const float SafeRoll = 30;

    public void OnOverlapBegan(Collider other)
    {
        // Finish zones and mission targets are triggers, and are there to be flown through.
        if (other.IsTrigger)
        {
            return;
        }

        var attitude = Transform.Euler;
        if (MathF.Abs(Maths.SignedAngle(attitude.X)) > SafePitch || MathF.Abs(Maths.SignedAngle(attitude.Z)) > SafeRoll)
        {
            Crash();
        }
    }

    protected override void OnStart() => Require<Collider>().IsTrigger = true;
}
