/*
 * Drives the clip by hand: the start freezes it at speed zero, and each frame moves gearTime
 * toward one end and writes it to the clip. Along the way it updates the airplane's wheelon flag.
 */
namespace Windsock.Game;

/// <summary>A gear leg with a "gear" clip of its own, which it winds to follow <see cref="KqPlaneControl.GearDwn"/>.</summary>
public sealed class KqGearAnimation : Component
{
    private const string ClipName = "gear";
    private const float Extended = 0.05f;
    private const float NearlyExtended = 0.1f;
    private const float WheelHidden = 0.57f;
    private const float Retracted = 0.97f;

    // Shares of the clip in a second.
    private const float ExtendRate = 0.4f;
    private const float RetractRate = 0.2f;

    private float gearTime = Extended;
    private ClipState gearAnimation = null!;
    private KqPlaneControl planeControl = null!;

    protected override void OnStart()
    {
        planeControl = GetInParents<KqPlaneControl>()!;
        var player = Require<ClipPlayer>();
        if (player.Find(ClipName) is not { } clip)
        {
            // Keeps OnFrame from running without a clip state to write to.
            Enabled = false;
            return;
        }

        gearAnimation = clip;
        player.StopAll();
        player.PlayFrom(ClipName, gearTime, 0);
    }

    protected override void OnFrame()
    {
        if (planeControl.GearDwn)
        {
            gearTime -= ExtendRate * Clock.Delta;
            // Also true on each frame at rest, which holds the leg at 0.05 and wheelon set. From
            // 0.97, extending takes about 2.2 seconds.
            if (gearTime < NearlyExtended)
            {
                gearTime = Extended;
                planeControl.wheelon = true;
            }
        }
        else
        {
            gearTime = MathF.Min(gearTime + RetractRate * Clock.Delta, Retracted);
            // This can only clear the flag, about 2.6 seconds into retracting. If the gear is
            // lowered again after that, wheelon stays false until the leg is extended.
            planeControl.wheelon &= gearTime <= WheelHidden;
        }

        gearAnimation.NormalizedTime = gearTime;
    }
}
