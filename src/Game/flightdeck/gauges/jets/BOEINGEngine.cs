/*
 * Moves the throttle marker, three engine bars, the flap marker and the gear shutter, each as an
 * offset from a rest position or as a scale. ShowEngine drives the bars and one shared counter,
 * ctdN1, which decides the colour of all three. Flaps and gear are polled on slower timers of
 * their own.
 */
namespace Windsock.Game;

/// <summary>The airliner's engine display, with the flaps and the gear. Its bars turn red when full power is held for long.</summary>
public sealed class BOEINGEngine : EngineDisplay
{
    public const float maxTrottleDeslocY = 55;
    public const float maxFlapY = 46;

    private const float SystemsPeriod = 0.4f;

    // Counted in updates at full fan speed.
    private const int LongestOverLimit = 121;
    private const int N1Limit = 60;
    private const int EgtLimit = 84;
    private const int EprLimit = 108;
    /// <summary>
    /// A red bar turns white only this many counts below its limit, so N1 reddens at 60 and clears
    /// at 50.
    /// </summary>
    private const int Recovery = 10;

    public required UiRect trottle;
    public required UiRect pressionEPR;
    public required UiRect pressionN1;
    public required UiRect pressionEGT;
    public required UiImage imageEPR;
    public required UiImage imageN1;
    public required UiImage imageEGT;
    public required UiText[] labelEPG;
    public required UiText[] labelN1;
    public required UiText[] labelEGT;
    public required UiRect gearBlocker;
    public required UiText gearStatus;
    public required UiRect flap;
    public required UiText flapNumber;

    private FlapManager flapManager = null!;
    private GearManager gearManager = null!;
    private Vector3 firstPositionTrottle;
    private Vector3 firstPositionFlap;
    private Vector3 firstPositionGear;
    private int ctdN1;
    /// <summary>
    /// Matches no handled state at the start, so that the first update writes the text and places
    /// the shutter.
    /// </summary>
    private int gearState = -1;

    protected override void Init()
    {
        flapManager = planeControl.Require<FlapManager>();
        gearManager = planeControl.Require<GearManager>();
        firstPositionTrottle = trottle.Transform.LocalPosition;
        firstPositionFlap = flap.Transform.LocalPosition;
        firstPositionGear = gearBlocker.Transform.LocalPosition;
        // The rest positions are taken first, because the updates offset from them and would
        // otherwise measure from a moved marker.
        base.Init();
        Repeat(SystemsPeriod, updateFlaps);
        Repeat(SystemsPeriod, updateGear);
    }

    protected override void ShowEngine(float throttle)
    {
        SlideTo(trottle, firstPositionTrottle.Y + (maxTrottleDeslocY * throttle));
        // Counts once per update, before the bars compare the count with their limits.
        CountOverLimit();
        ShowBar(pressionEPR, imageEPR, trottleScaleSlerp, EprLimit);
        ShowBar(pressionN1, imageN1, n1ScaleSlerp, N1Limit);
        ShowBar(pressionEGT, imageEGT, egtScaleSlerp, EgtLimit);
    }

    protected override void updateLabels()
    {
        // The EPG labels set the count, so the other two arrays must be at least as long.
        for (int engine = 0; engine < labelEPG.Length; engine++)
        {
            labelEPG[engine].Text = EprText;
            labelN1[engine].Text = NumberText.Rounded(N1);
            labelEGT[engine].Text = NumberText.Rounded(Egt);
        }
    }

    /// <summary>
    /// Climbs by one while the fan is at full speed and falls by one otherwise. At the ends it
    /// swings between 120 and 121, or between -1 and 0, and so stays within -1 to 121.
    /// </summary>
    private void CountOverLimit()
    {
        if (n1ScaleSlerp >= 1)
        {
            ctdN1 += ctdN1 == LongestOverLimit ? -1 : 1;
        }
        else
        {
            ctdN1 += ctdN1 == -1 ? 1 : -1;
        }
    }

    private void ShowBar(UiRect bar, UiImage image, float share, int limit)
    {
        bar.Transform.LocalScale = bar.Transform.LocalScale with { Y = MathF.Min(share, 1) };
        // Testing for equality works because the count moves in single steps and cannot jump over
        // a limit. Between the two marks the image keeps its last colour.
        if (ctdN1 == limit)
        {
            image.Color = Color.Red;
        }
        else if (ctdN1 == limit - Recovery)
        {
            image.Color = Color.White;
        }
    }

    private void updateFlaps()
    {
        int notches = flapManager.flaps.Length;
        // With 4 notches, a flapToBe of 2 puts the marker 23 below its rest position.
        SlideTo(flap, firstPositionFlap.Y - (maxFlapY / notches * flapManager.flapToBe));
        if (!isOnCockpit)
        {
            // The index is capped, so a flapToBe equal to the number of notches reads the last
            // angle.
            int angle = (int)flapManager.flaps[Math.Min(flapManager.flapToBe, notches - 1)];
            flapNumber.Text = NumberText.Whole(angle == 1 ? 0 : angle);
        }
    }

    private void updateGear()
    {
        if (gearState == gearManager.GEAR_STATE)
        {
            return;
        }

        gearState = gearManager.GEAR_STATE;
        (gearStatus.Text, int shutterSteps) = gearState switch
        {
            GearManager.GEAR_UP => ("UP", 0),
            GearManager.GEAR_DOWN => ("DOWN", 1),
            _ => ("WAIT", 2),
        };
        // The shutter rests at UP, and stands one of its own heights higher for DOWN and two for
        // WAIT.
        SlideTo(gearBlocker, firstPositionGear.Y + (shutterSteps * gearBlocker.Size.Y));
    }
}
