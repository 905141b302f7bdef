/*
 * Switches img1 off at start, then flips both lamps together at each random delay, so whichever
 * states they start in, equal or opposite, they keep that relation.
 */
namespace Windsock.Game;

/// <summary>A radio whose two lamps take turns at random moments.</summary>
public sealed class BOEINGRadio : PainelCockpit
{
    public required UiImage img0;
    public required UiImage img1;

    protected override void OnStart()
    {
        img1.Enabled = false;
        ScheduleChange();
    }

    /// <summary>
    /// One-shot timer; changeRadioStatus calls this again, so each wait gets its own random length,
    /// from 0.5 s up.
    /// </summary>
    private void ScheduleChange() => After(Dice.Cosmetic.Whole(5, 20) / 10f, changeRadioStatus);

    private void changeRadioStatus()
    {
        img0.Enabled = !img0.Enabled;
        img1.Enabled = !img1.Enabled;
        ScheduleChange();
    }
}
