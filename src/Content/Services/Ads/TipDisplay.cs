namespace Windsock.Content.Services;

/// <summary>Shows the next tip each time it appears, and goes on to another now and then if it has a period.</summary>
internal sealed class TipDisplay : Component
{
    public required FlyingTip[] tips;
    public required UiText text;
    public UiText? title;
    public float? secondsPerTip;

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
    }

    protected override void OnDisabled() => Cancel(ShowNext);

    private void ShowNext()
    {
        index = (index + 1) % tips.Length;
        text.Text = tips[index].Text;
        title?.Text = tips[index].Title;
    }
}
