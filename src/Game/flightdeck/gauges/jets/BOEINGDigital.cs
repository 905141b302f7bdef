/*
 * Rewrites four number windows from the airplane's readings at the Slow period, once FlightGauge
 * has found it.
 */
namespace Windsock.Game;

/// <summary>The row of number windows in a jet's glare shield.</summary>
public sealed class BOEINGDigital : FlightGauge
{
    public required UiText speed;
    public required UiText heading;
    public required UiText altitude;
    public required UiText climb;

    protected override void Init() => Repeat(Slow, updateLabels);

    private void updateLabels()
    {
        speed.Text = NumberText.Whole(planeControl.IAS);
        heading.Text = NumberText.Whole((int)Heading);
        altitude.Text = NumberText.Whole(planeControl.altimeterAltitude);
        // The cast cuts towards zero, so both 0.7 and -0.7 show as 0.
        climb.Text = NumberText.Whole((int)planeControl.VerticalSpeed);
    }
}
