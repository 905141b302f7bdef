namespace Windsock.Game;

/// <summary>The business jet's primary flight display, which also gives the heading in figures.</summary>
public sealed class LEARJETAltSpeed : AltSpeedPanel
{
    public required UiText compLabel;

    protected override void Init()
    {
        base.Init();
        Repeat(Slow, updateCompass);
    }

    private void updateCompass() => ShowHeading(compass, compLabel);
}
