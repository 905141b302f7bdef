/*
 * Each press switches the air brake between its starting force and four times that, at once rather
 * than as the clip moves.
 */
namespace Windsock.Game;

/// <summary>The large airbrake on a fighter's back.</summary>
public sealed class KqF15Break : KqExtra
{
    private const float RaisedBraking = 4;
    private const float RaisedAileronTravel = 3;

    private AirplaneController airplane = null!;
    private float firstBreak;

    protected override void initExtra()
    {
        airplane = Require<AirplaneController>();
        // Read once at init, so each opening multiplies the same figure and repeated presses don't
        // compound.
        firstBreak = planeControl.aeroBrake;
    }

    protected override void On()
    {
        planeControl.aeroBrake = firstBreak * RaisedBraking;
        ScaleAileronTravel(RaisedAileronTravel);
        airplane.setSpoilerHud(true);
    }

    protected override void Off()
    {
        ScaleAileronTravel(1);
        airplane.setSpoilerHud(false);
        planeControl.aeroBrake = firstBreak;
    }
}
