/*
 * Turns the rose to the airplane's heading at the Fast period and writes the heading in whole
 * degrees.
 */
namespace Windsock.Game;

/// <summary>The airliner's heading display.</summary>
public sealed class BOEINGCompass : FlightGauge
{
    public required UiWidget compass;
    public required UiText direction;

    protected override void Init() => Repeat(Fast, updateCompass);

    private void updateCompass() => ShowHeading(compass, direction);
}
