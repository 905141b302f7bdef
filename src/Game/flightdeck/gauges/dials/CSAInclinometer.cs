/*
 * Once the airplane is found, passes its transform to an ArtificialHorizon at the Steady period,
 * which tilts and slides the background picture.
 */
namespace Windsock.Game;

/// <summary>The attitude indicator of a light aircraft.</summary>
public sealed class CSAInclinometer : FlightGauge
{
    public required UiWidget imageBackground;

    private ArtificialHorizon horizon = null!;

    protected override void Init()
    {
        horizon = new ArtificialHorizon(imageBackground);
        Repeat(Steady, updateInclinometer);
    }

    private void updateInclinometer() => horizon.Show(planeControl.Transform);
}
