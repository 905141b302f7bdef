/*
 * Builds each round gauge inside the dial it is given, by stacking pictures from DialArt and then
 * adding the component that receives the moving ones. Pictures are added from back to front, so
 * the order of the calls decides what covers what.
 */
namespace Windsock.Content.Cockpits;

/// <summary>Puts together the six round gauges of a light aircraft.</summary>
internal static class Dials
{
    private const float LargestBank = 35;
    /// <summary>
    /// At 30 units off centre the ball's edge is at 39, still inside the tube, whose half width is
    /// 44.
    /// </summary>
    private const float BallTravel = 30;

    public static void Airspeed(UiRect dial)
    {
        dial.Picture("Face", DialArt.Airspeed);
        dial.Owner.Add(new CSASpeed { imgNeedle = dial.Picture("Needle", DialArt.LongNeedle) });
    }

    public static void Altimeter(UiRect dial)
    {
        dial.Picture("Face", DialArt.Altimeter);
        dial.Owner.Add(new CSAAltimeter
        {
            imgNeedleHundreds = dial.Picture("Hundreds", DialArt.ShortNeedle),
            imgNeedleUnit = dial.Picture("Needle", DialArt.LongNeedle),
        });
    }

    public static void VerticalSpeed(UiRect dial)
    {
        dial.Picture("Face", DialArt.VerticalSpeed);
        UiImage needle = dial.Picture("Needle", DialArt.LongNeedle);
        // Bearings run clockwise but a positive z angle turns anticlockwise, hence the sign: -90
        // becomes a turn of +90, which lays the upright needle to the left.
        needle.Transform.LocalEuler = new Vector3(0, 0, -DialArt.LevelFlightBearing);
        dial.Owner.Add(new CSAVertical { imgNeedle = needle });
    }

    public static void TurnAndBank(UiRect dial)
    {
        dial.Picture("Face", DialArt.TurnAndBank);
        dial.Owner.Add(new CSARoll
        {
            ball = dial.Picture("Ball", DialArt.Ball, 0, DialArt.TubeY),
            needle = dial.Picture("Airplane", DialArt.AirplaneFromBehind),
            maxRollZ = LargestBank,
            maxBallX = BallTravel,
        });
    }

    public static void Attitude(UiRect dial)
    {
        // The horizon must come before the mask, which hides the square window's corners and
        // carries the fixed airplane.
        UiRect horizon = dial.Window("Window", 0, 0, 2 * DialArt.HorizonRadius, 2 * DialArt.HorizonRadius).Horizon();
        dial.Picture("Face", DialArt.AttitudeMask);
        dial.Owner.Add(new CSAInclinometer { imageBackground = horizon });
    }

    public static void Heading(UiRect dial)
    {
        dial.Picture("Face", DialArt.Heading);
        dial.Owner.Add(new CSACompass { compass = dial.Picture("Card", DialArt.CompassCard) });
    }
}
