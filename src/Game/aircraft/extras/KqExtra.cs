namespace Windsock.Game;

/// <summary>
/// A special moving part with a HUD button of its own. Each press plays the last of the airplane's clips one way or the other,
/// and its effect on the flight begins or ends at once.
/// </summary>
public abstract class KqExtra : Component
{
    public const int EXTRA_DOWN = 1;
    public const int EXTRA_UP = 2;
    public const int EXTRA_DOWN_TO_UP = 3;
    public const int EXTRA_UP_TO_DOWN = 4;

    private const float SpeedReadDelay = 1;

    /// <summary>The clip's playback speed.</summary>
    private float speed = 0.1f;

    private string animationName = "";
    private ClipPlayer animAircraft = null!;
    private SoundSource gearSound = null!;
    private KqAileron[] lstAilerons = [];
    private float firstDeflection;
    private bool inited;

    public int EXTRA_STATE { get; private set; } = EXTRA_DOWN;

    /// <summary>The HUD keeps the button disabled while this is set.</summary>
    public bool isLocked { get; private set; }

    /// <summary>Deployed, or on its way there.</summary>
    public bool gearDown => EXTRA_STATE is EXTRA_UP or EXTRA_DOWN_TO_UP;

    public bool animating => EXTRA_STATE is EXTRA_DOWN_TO_UP or EXTRA_UP_TO_DOWN;

    protected KqPlaneControl planeControl { get; private set; } = null!;

    public void init()
    {
        if (alreadyInited())
        {
            return;
        }

        animAircraft = GetInChildren<ClipPlayer>()!;
        gearSound = Require<GearManager>().gearSound;
        planeControl = Require<KqPlaneControl>();
        animationName = Require<AirplaneController>().animationNames[^1];
        lstAilerons = GetAllInChildren<KqAileron>();
        firstDeflection = lstAilerons[0].Require<KqControlSurface>().maxDeflection;
        initExtra();
        After(SpeedReadDelay, updateSpeed);
    }

    public void clicked()
    {
        isLocked = !animating;
        if (animating)
        {
            return;
        }

        if (gearDown)
        {
            EXTRA_STATE = EXTRA_UP_TO_DOWN;
            animAircraft.PlayFrom(animationName, 1, -speed);
            Off();
        }
        else
        {
            EXTRA_STATE = EXTRA_DOWN_TO_UP;
            animAircraft.PlayFrom(animationName, 0, speed);
            On();
        }

        gearSound.Volume = 1;
        gearSound.Play();
        After(animAircraft[animationName].Length / speed, Unblock);
    }

    protected abstract void On();

    protected abstract void Off();

    protected abstract void initExtra();

    protected override void OnStart() => init();

    /// <summary>Limits how far the ailerons are seen to move, as a multiple of the template's limit. The forces stay as they are.</summary>
    protected void ScaleAileronTravel(float factor)
    {
        foreach (var aileron in lstAilerons)
        {
            aileron.Require<KqControlSurface>().maxDeflection = firstDeflection * factor;
        }
    }

    private bool alreadyInited()
    {
        bool wasInited = inited;
        inited = true;
        return wasInited;
    }

    /// <summary>Reads the template's figure rather than the clip's, which a press in the first second has already overwritten.</summary>
    private void updateSpeed()
    {
        speed = 1 / Require<AirplaneController>().animationTimes[^1];
    }

    private void Unblock()
    {
        isLocked = false;
        gearSound.Stop();
        EXTRA_STATE = gearDown ? EXTRA_UP : EXTRA_DOWN;
    }
}
