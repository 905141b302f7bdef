/*
 * Adds needles, figures and a heading to the lagged readings of EngineDisplay, whose timer calls
 * ShowEngine after each update. The needles in trottle take the raw throttle and move at once,
 * while those in pressionEPR take the lagged value and creep after it.
 */
namespace Windsock.Game;

/// <summary>The business jet's engine display: a dial for each engine, over a heading rose.</summary>
public sealed class LEARJETEngine : EngineDisplay
{
    public required UiRect[] trottle;
    public required UiRect[] pressionEPR;
    public required UiText labelEPG;
    public required UiText labelN1;
    public required UiText labelEGT;
    public required UiWidget compass;
    public required UiText compassLabel;

    protected override void Init()
    {
        base.Init();
        // Runs in every setting, unlike updateLabels, which the base repeats only outside the
        // cockpit.
        Repeat(Slow, updateCompass);
    }

    protected override void ShowEngine(float throttle)
    {
        TurnAll(trottle, throttle);
        TurnAll(pressionEPR, trottleScaleSlerp);
    }

    protected override void updateLabels()
    {
        labelEPG.Text = EprText;
        labelN1.Text = NumberText.Whole((int)N1);
        labelEGT.Text = NumberText.Whole((int)Egt);
    }

    private static void TurnAll(UiRect[] needles, float share)
    {
        foreach (UiRect needle in needles)
        {
            // A share of 0.25 gives 90 degrees; a negative throttle gives a negative angle.
            Turn(needle, 360 * share);
        }
    }

    private void updateCompass() => ShowHeading(compass, compassLabel);
}
