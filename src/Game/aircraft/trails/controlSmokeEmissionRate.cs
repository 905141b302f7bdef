/*
 * Switches a particle emitter on and off each frame by the speed of the aircraft above it in the
 * hierarchy. Its rate is adjusted just once, two seconds after the start.
 */
namespace Windsock.Game;

/// <summary>Runs an aircraft's smoke trail while it is under way and the smoke is switched on.</summary>
public sealed class controlSmokeEmissionRate : Component
{
    public const string ObjectName = "EngineSmokeParticle";

    private const float SlowestSpeed = 10;

    public bool isActive;

    private KqPlaneControl? kqPlaneControl;
    private ChopperController? chopper;
    private ParticleEmitter thisParticle = null!;

    /// <summary>
    /// A rotorcraft's body speed comes first, then an airplane's; with neither, 0 keeps the smoke
    /// off.
    /// </summary>
    private float Speed => chopper?.myBody.Velocity.Length() ?? kqPlaneControl?.Speed ?? 0;

    protected override void OnStart()
    {
        chopper = GetInParents<ChopperController>();
        kqPlaneControl = GetInParents<KqPlaneControl>();
        thisParticle = Require<ParticleEmitter>();
        isActive = true;
        After(2, changeSmokeQuantityByFps);
    }

    protected override void OnFrame() => thisParticle.Emitting = isActive && Speed >= SlowestSpeed;

    private void changeSmokeQuantityByFps()
    {
        // A target of 25 gives 75; from 30 up the emitter keeps its own rate.
        thisParticle.Rate = App.TargetFrameRate switch
        {
            < 20 => 50,
            < 30 => 75,
            _ => thisParticle.Rate,
        };
    }
}
