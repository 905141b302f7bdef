namespace Windsock.Content.Services;

/// <summary>
/// Shows the next tip about the aircraft and mission flown each time it appears, and goes on to another now and then if it has a period.
/// </summary>
internal sealed class TipDisplay : Component
{
    public required FlyingTip[] tips;
    public required UiText text;
    public UiText? title;
    public float? secondsPerTip;

    /// <summary>Shows the kind of aircraft flown.</summary>
    public UiImage? picture;

    /// <summary>Seconds between looks at whether the tip shown is still true of the moment.</summary>
    private const float MomentCheckPeriod = 0.25f;

    private int index;

    // A run starts anywhere in the list, so that short sittings do not always teach the same thing.
    protected override void OnCreated() => index = Dice.Cosmetic.Whole(0, tips.Length);

    protected override void OnEnabled()
    {
        ShowNext();
        if (secondsPerTip is { } period)
        {
            Every(period, period, ShowNext);
        }

        Every(MomentCheckPeriod, MomentCheckPeriod, CheckMoment);
    }

    protected override void OnDisabled()
    {
        Cancel(ShowNext);
        Cancel(CheckMoment);
    }

    private void CheckMoment()
    {
        if (!tips[index].Suits(JustFlown.IsRotorcraft, JustFlown.Objectives, FlightMoment.Now()))
        {
            ShowNext();
        }
    }

    private void ShowNext()
    {
        (bool isRotorcraft, IReadOnlyCollection<MissionType>? objectives) = (JustFlown.IsRotorcraft, JustFlown.Objectives);
        TipMoment moment = FlightMoment.Now();
        for (int tried = 0; tried < tips.Length; tried++)
        {
            index = (index + 1) % tips.Length;
            if (tips[index].Suits(isRotorcraft, objectives, moment))
            {
                break;
            }
        }

        text.Text = tips[index].Text;
        title?.Text = tips[index].Title;
        picture?.Sprite = FallbackCard.PictureOf(JustFlown.Kind);
    }
}
