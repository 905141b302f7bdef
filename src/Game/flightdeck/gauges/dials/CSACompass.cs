namespace Windsock.Game;

/// <summary>The heading indicator of a light aircraft: a card that turns under a fixed mark.</summary>
public sealed class CSACompass : FlightGauge
{
    public required UiImage compass;

    protected override void Init() => Repeat(Fast, updateCompass);

    private void updateCompass() => ShowHeading(compass);
}
