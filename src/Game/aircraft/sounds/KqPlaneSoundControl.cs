namespace Windsock.Game;

/// <summary>Mixes an airplane's wind, tyres and stall warning by its flight and the view, and brings in its engine sound.</summary>
public sealed class KqPlaneSoundControl : Component
{
    public const string EngineSoundTemplate = KqAircraftCreator.CommonItems + "SoundEngineRC";

    private const float MixPeriod = 0.1f;
    private const float FullWindSpeed = 100;
    private const float FullRollSpeed = 10;
    private const float LoudestRoll = 0.8f;
    private const float MuffledPitch = 0.8f;
    private const int SlowestStallKnots = 5;

    public required SoundSource Wind;
    public required SoundSource Roll;
    public required SoundSource Stall;
    public SoundSource? Passanger;
    public SoundSource? PassangerScreaming;
    public SoundSource? SeatBelt;

    /// <summary>The angle of attack above which the stall warning sounds.</summary>
    public float stallAngle;

    private KqWheelsManager wheelsManager = null!;
    private KqPlaneControl planeControl = null!;
    private AircraftInfo info = null!;

    public void updateAudios()
    {
        bool isInside = GameCamera.isCameraCockpit || GameCamera.isCameraPassanger;
        bool OnGround = wheelsManager.grounded;
        float speed = MathF.Min(planeControl.Speed, FullWindSpeed);

        Wind.Volume = speed / FullWindSpeed * WindShare(info.aircraftType, isInside);
        Roll.Volume = OnGround ? MathF.Min(speed / FullRollSpeed, LoudestRoll) : 0;
        Roll.Pitch = isInside ? MuffledPitch : 1;
        Stall.Volume = planeControl.AngleOfAttack > stallAngle && planeControl.IAS > SlowestStallKnots ? 1 : 0;
    }

    // A change of view asks for a mix at once, which may be before the start.
    protected override void OnCreated()
    {
        wheelsManager = Require<KqWheelsManager>();
        planeControl = Require<KqPlaneControl>();
        info = Require<AircraftInfo>();
    }

    protected override void OnStart()
    {
        Wind.Play();
        Roll.Play();
        Stall.Play();
        Passanger?.Stop();
        PassangerScreaming?.Stop();
        Passanger = PassangerScreaming = null;

        Resources.Require<Template>(EngineSoundTemplate).Create(Owner);
        Every(MixPeriod, MixPeriod, updateAudios);
    }

    /// <summary>Light airplanes are draughty inside and quiet outside; jets are sealed, and rush through the air.</summary>
    private static float WindShare(AircraftPadrao type, bool isInside) => type switch
    {
        AircraftPadrao.Cessna => isInside ? 0.25f : 0,
        AircraftPadrao.WW2 => isInside ? 0.5f : 0,
        _ => isInside ? 0 : 1,
    };
}
