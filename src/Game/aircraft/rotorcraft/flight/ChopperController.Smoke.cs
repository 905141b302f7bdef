/*
 * Scales the exhaust with the engine input and casts a ray below the rotorcraft to find where the
 * rotor stirs up dust. StartEngine schedules SmokeInstantiating once, to repeat every SmokePeriod
 * seconds, and a ground hit is passed on to RaiseDust. Both read motorInput, which FollowThrottle
 * moves towards the throttle in OnFrame.
 */
namespace Windsock.Game;

// The size of the exhaust, and the dust that the rotor raises from the ground.
public sealed partial class ChopperController
{
    private const float SmokePeriod = 0.05f;
    private const float DownwashReach = 20;

    private static readonly LayerMask layerMaskNotCargo = LayerMask.Except(Layers.Cargo);

    public Template? GroundSmoke;
    public ParticleEmitter[] partExaust = [];

    /// <summary>The downwash has reached the ground.</summary>
    public bool Landing;

    private void SmokeInstantiating()
    {
        if (!engineRunning)
        {
            return;
        }

        foreach (ParticleEmitter exhaust in partExaust)
        {
            exhaust.MinSize = motorInput * 0.25f;
            exhaust.MaxSize = motorInput;
        }

        if (Quality.Level <= 1)
        {
            Landing = false;
        }
        else if (Physics.CastRay(Transform.Position + Vector3.Up * 0.1f, -Transform.Up, DownwashReach, layerMaskNotCargo, out RayHit hit))
        {
            Landing = true;
            RaiseDust(hit.Point);
        }
    }

    private void RaiseDust(Vector3 point)
    {
        // Only a draw of 0 raises dust, so the wider range at levels 2 and 3 makes puffs rarer
        // than at higher levels.
        int odds = Quality.Level <= 3 ? 4 : 2;
        if (GroundSmoke is null || Dice.Cosmetic.Whole(0, odds) != 0)
        {
            return;
        }

        var heading = Quaternion.FromEuler(0, Dice.Cosmetic.Range(0, 355.5f), 0);
        if (GroundSmoke.Create(point, heading).GetInChildren<ParticleEmitter>() is { } groundParticles)
        {
            // The floor keeps dust visible at zero input, with sizes from 0.4 to 1.5.
            float strength = MathF.Max(motorInput, 0.1f);
            groundParticles.MinSize = strength * 4;
            groundParticles.MaxSize = strength * 15;
        }
    }
}
