/*
 * Breaks an airplane apart when CrashTrigger.Crash calls DestroyAirplane. That call detaches this
 * model from the airplane, frees its children through Release, shuts the airplane down and turns
 * to the start view. Setting isDestroyed wakes OnFrame, which counts frames, schedules the reset
 * on the first and passes the loose pieces gathered in lstFisica to Settle. OnStart must have run
 * before a crash, as it finds the airplane among the parents and builds the explosion sound.
 */
namespace Windsock.Game;

/// <summary>
/// The crash of an airplane. It sits on the break-apart model, whose direct children are switched on by the crash: those
/// with a mesh become loose pieces, the others are effects. Three seconds later the flight is reset.
/// </summary>
public sealed class KqDestroyAircraft : Component
{
    private const float ResetDelay = 3;
    private const float PieceScale = 1.5f;
    private const int FramesBetweenBraking = 5;
    private const int RescueFrame = 10;
    private const float RescueHeight = 5;
    private const float LostDepth = 10;
    private const float ImpactSlowdown = 10;

    // What is left of the pieces' velocity: once after they have burst apart, and at each braking.
    private static readonly Vector3 AfterBurst = new(0.3f, 0.25f, 0.3f);
    private static readonly Vector3 AfterBraking = new(0.3f, 1, 0.3f);

    public bool isDestroyed;
    public required Material aircraftMaterial;

    private readonly List<Body> lstFisica = [];
    private KqPlaneControl planeControl = null!;
    private SoundSource soundDestroy = null!;

    /// <summary>The height at which the crash began.</summary>
    private float minY;

    /// <summary>Frames since the crash.</summary>
    private int ctdDestroyed;

    /// <summary>
    /// Has no guard of its own: callers check isDestroyed first, as CrashTrigger does, because a
    /// second run would slow the airplane again and list each piece twice.
    /// </summary>
    public void DestroyAirplane()
    {
        soundDestroy.Play();
        planeControl.Require<Body>().Velocity /= ImpactSlowdown;

        // The order matters: the model moves to its parent's origin while still attached, and minY
        // is read there as the reference height for Settle, before the detachment.
        Transform.LocalPosition = Vector3.Zero;
        minY = Transform.Position.Y;
        Transform.SetParent(null);
        foreach (var child in Transform.Children)
        {
            Release(child.Owner);
        }

        isDestroyed = true;
        ShutDown(planeControl.Owner);
        if (CameraManager.cameraIndex != CameraManager.StartView)
        {
            Scene.Find<CameraManager>()?.setMainCameraToCameraIndex(CameraManager.StartView);
            Scene.Find<HUDCamera>()?.Follow(CameraManager.StartView);
        }
    }

    protected override void OnStart()
    {
        planeControl = GetInParents<KqPlaneControl>()!;
        var explosion = Resources.Require<SoundClip>(KqAircraftCreator.Sounds + "Kq_Explosion");
        soundDestroy = Owner.Add(new SoundSource { Spatial = 0.7f, NearDistance = 300, Clip = explosion });
    }

    protected override void OnFrame()
    {
        if (!isDestroyed)
        {
            return;
        }

        if (++ctdDestroyed == 1)
        {
            After(ResetDelay, ResetTime);
        }

        aircraftMaterial.SetFloat(MaterialProperty.Lights, 0);
        aircraftMaterial.SetFloat("_LandingLight", 0);
        foreach (var piece in lstFisica)
        {
            Settle(piece);
        }
    }

    private static void ShutDown(SceneObject airplane)
    {
        Scene.Find<controlSmokeEmissionRate>()?.isActive = false;
        airplane.RequireChild(AirplaneNodes.Model).Active = false;
        Scene.Find<KqShadow>()?.Owner.Destroy();

        // Besides stopping the engines, turnEngineOff cancels a starter still running up. The flag
        // then makes KqEnginesManager skip thrust and hold both stage sounds at 0.05.
        var engines = airplane.Require<KqEnginesManager>();
        engines.turnEngineOff();
        engines.isAicraftDestroyed = true;
        Scene.Find<KqSoundEngineRCManager>()?.canPlay = false;

        airplane.Require<KqWheelsManager>().Enabled = false;
        foreach (var wheel in airplane.GetAllInChildren<KqWheel>())
        {
            wheel.Get<SoundSource>()?.Destroy();
        }
    }

    private void Release(SceneObject part)
    {
        part.Active = true;
        if (part.Get<MeshRenderer>() is not { Mesh: { } mesh } renderer)
        {
            return;
        }

        part.Layer = Layers.Debris;
        part.Transform.LocalScale *= PieceScale;
        renderer.CastsShadows = false;
        renderer.Material = aircraftMaterial;
        part.Add(new ConvexCollider { Points = mesh.Positions });

        // A body already on the piece is reused and reset. At zero velocity the piece does not
        // inherit the airplane's speed.
        var body = part.Get<Body>() ?? part.Add<Body>();
        body.UseGravity = true;
        body.IsKinematic = false;
        body.Velocity = Vector3.Zero;
        lstFisica.Add(body);
    }

    /// <summary>The pieces start inside one another and burst apart; this keeps them near the crash and above the ground.</summary>
    private void Settle(Body piece)
    {
        // Frame 5 meets both conditions, so horizontal speed keeps 0.3 * 0.3 = 0.09 and vertical
        // 0.25. Each later fifth frame cuts only the horizontal: 100 becomes 9, then 2.7 at frame
        // 10, if nothing else acts on the piece.
        if (ctdDestroyed == FramesBetweenBraking)
        {
            piece.Velocity *= AfterBurst;
        }

        if (ctdDestroyed % FramesBetweenBraking == 0)
        {
            piece.Velocity *= AfterBraking;
        }

        var position = piece.Transform.Position;
        // With a minY of 20, a piece at 20 or lower on frame 10 is lifted to 25, once. After that,
        // sinking below 10 switches it off, though it stays in lstFisica.
        if (ctdDestroyed == RescueFrame && position.Y <= minY)
        {
            piece.Transform.Position = position with { Y = minY + RescueHeight };
        }
        else if (ctdDestroyed > RescueFrame && position.Y < minY - LostDepth)
        {
            piece.Owner.Active = false;
        }
    }

    private void ResetTime()
    {
        // The flag is public, so it is checked again here: if it was cleared during the delay, no
        // reset follows.
        if (isDestroyed)
        {
            Scene.Find<ResetAirplane>()?.Reset(true);
        }
    }
}
