/*
 * Draws the sprites that the round gauges are built from: printed faces, needles, a ball, an
 * airplane and a compass card. Each static field hands Engraver a size and a painter, which works
 * from the sprite's middle with y upwards and bearings clockwise from the top. Face wraps a
 * gauge's own markings between a common background and the bezel, and Needle adds a common hub to
 * an outline. The airspeed and vertical-speed scales are spaced by constants of the components
 * that Dials attaches, so a change there also changes the print.
 */
namespace Windsock.Content.Cockpits;

/// <summary>The faces and needles of the round gauges.</summary>
internal static class DialArt
{
    /// <summary>Where the vertical-speed needle rests.</summary>
    public const float LevelFlightBearing = -90;
    /// <summary>
    /// Shared with Dials, which puts the ball at this height, so the painted tube and the ball move
    /// together.
    /// </summary>
    public const float TubeY = -50;

    /// <summary>The largest round opening whose square window still hides behind the bezel.</summary>
    public const float HorizonRadius = 70;

    private const float FaceRadius = 91;
    private const float ScaleRadius = 86;
    private const float NumberRadius = 58;

    public static readonly Sprite Airspeed = Face("Airspeed", PaintAirspeed);
    public static readonly Sprite Altimeter = Face("Altimeter", PaintAltimeter);
    public static readonly Sprite VerticalSpeed = Face("Vertical speed", PaintVerticalSpeed);
    public static readonly Sprite TurnAndBank = Face("Turn and bank", PaintTurnAndBank);
    public static readonly Sprite Heading = Face("Heading", PaintHeading);
    /// <summary>
    /// Does not go through Face, whose filled disc would cover the middle. The middle has to stay
    /// open for the moving horizon that lies underneath.
    /// </summary>
    public static readonly Sprite AttitudeMask = Engraver.Sprite("Attitude", GaugeFace.Side, GaugeFace.Side, PaintAttitudeMask);
    public static readonly Sprite CompassCard = Engraver.Sprite("Compass card", 168, 168, PaintCompassCard);
    /// <summary>
    /// Both needles use the same 24 by 168 sprite with the hub at its middle, so they turn about
    /// the dial's centre when placed there. The tips reach 82 and 50, inside the ticks' outer
    /// radius of 86 and the numbers' radius of 58.
    /// </summary>
    public static readonly Sprite LongNeedle = Needle("Long needle", Inks.White, "M0 82 4 66 3.4 0H-3.4L-4 66Z");
    public static readonly Sprite ShortNeedle = Needle("Short needle", Inks.Amber, "M0 50 8 30 4 0H-4L-8 30Z");
    public static readonly Sprite Ball = Engraver.Sprite("Ball", 20, 20, ink =>
    {
        ink.Disc(Inks.Black, 9);
        ink.Disc(Inks.Dim, 2, -3, 3);
    });

    public static readonly Sprite AirplaneFromBehind = Engraver.Sprite("Turn airplane", 140, 60, ink =>
    {
        ink.Shape(Inks.White, "M-68 2.5H68V-1L0 -5-68 -1Z M-2.5 0-1.5 26H1.5L2.5 0Z M-22 12H22V15.5H-22Z");
        ink.Disc(Inks.White, 10);
    });

    private static Sprite Face(string name, Action<Engraver> markings) => Engraver.Sprite(name, GaugeFace.Side, GaugeFace.Side, ink =>
    {
        // One unit wider than the face, so that it runs under the bezel, which starts at 90, and
        // leaves no gap at the rim.
        ink.Disc(Inks.Face, FaceRadius + 1);
        ink.Shape(Color.White.WithAlpha(0.045f), "M-88 -22A91 91 0 0 0 64 64Q-40 56-88 -22Z");
        markings(ink);
        // Painted last, so that the bezel covers the outer edge of the background and of the
        // markings.
        PaintBezel(ink);
    });

    private static Sprite Needle(string name, Color color, string outline) => Engraver.Sprite(name, 24, 168, ink =>
    {
        ink.Box(Inks.Bezel, 0, -12, 8, 24, 3);
        ink.Shape(color, outline);
        ink.Disc(Inks.Bezel, 9);
        ink.Disc(Inks.Black, 3.5f);
    });

    private static void PaintBezel(Engraver ink)
    {
        ink.Ring(Inks.Black, Inks.Bezel, FaceRadius - 1, FaceRadius + 4);
        // Ends at 99.5, half a unit inside the sprite's edge. The attitude window depends on this
        // reach: its corners lie 70 × √2, about 99.0, from the middle, so a smaller bezel or a
        // larger HorizonRadius would let them show.
        ink.Ring(Color.Hex(0x747C86), Color.Hex(0x1B1E22), FaceRadius + 3, (GaugeFace.Side / 2) - 0.5f);
    }

    private static void PaintAirspeed(Engraver ink)
    {
        const float Knot = CSASpeed.DegreesPerKnot;
        // The bands are given in knots and turned into degrees. Each starts where the one before
        // ends, at 130 and at 180 knots, so both figures of a limit must change together.
        ink.Arc(Inks.Green, ScaleRadius - 3, 8, 50 * Knot, 130 * Knot);
        ink.Arc(Inks.Yellow, ScaleRadius - 3, 8, 130 * Knot, 180 * Knot);
        ink.Arc(Inks.Red, ScaleRadius - 3, 8, 180 * Knot, CSASpeed.TopSpeed * Knot);
        ink.Ticks(Inks.White, ScaleRadius, 8, 1.8f, 0, CSASpeed.TopSpeed * Knot, 10 * Knot);
        ink.Ticks(Inks.White, ScaleRadius, 13, 3, 0, CSASpeed.TopSpeed * Knot, 20 * Knot);
        for (int knots = 0; knots <= CSASpeed.TopSpeed; knots += 40)
        {
            ink.Text(Inks.White, $"{knots}", 15, Maths.Polar(knots * Knot, NumberRadius - 4));
        }

        ink.Text(Inks.Dim, "KNOTS", 9, y: -22);
    }

    private static void PaintAltimeter(Engraver ink)
    {
        // Fifty fine ticks, five to each digit, as 36 / 7.2 = 5. The range stops at 359 so that no
        // tick is drawn at 360 on top of the one at 0.
        ink.Ticks(Inks.White, ScaleRadius, 7, 1.6f, 0, 359, 7.2f);
        ink.Ticks(Inks.White, ScaleRadius, 13, 3.4f, 0, 359, 36);
        for (int digit = 0; digit < 10; digit++)
        {
            ink.Text(Inks.White, $"{digit}", 18, Maths.Polar(digit * 36, NumberRadius));
        }

        ink.Text(Inks.Dim, "ALT", 11, y: 26);
        ink.Text(Inks.Amber, "×100", 9, y: -26);
    }

    private static void PaintVerticalSpeed(Engraver ink)
    {
        const float Unit = CSAVertical.DegreesPerUnit;
        // The scale spreads evenly from the resting bearing at the left: climbing runs clockwise
        // over the top, sinking runs anticlockwise below.
        const float Lowest = LevelFlightBearing - (CSAVertical.TopRate * Unit);
        const float Highest = LevelFlightBearing + (CSAVertical.TopRate * Unit);
        ink.Ticks(Inks.White, ScaleRadius, 7, 1.6f, Lowest, Highest, 2 * Unit);
        ink.Ticks(Inks.White, ScaleRadius, 13, 3.4f, Lowest, Highest, 10 * Unit);
        // Counts up from -TopRate, so 0 gets its number only while TopRate is a multiple of 10.
        // The sign is dropped, because the side of the dial already tells up from down.
        for (int rate = -CSAVertical.TopRate; rate <= CSAVertical.TopRate; rate += 10)
        {
            ink.Text(Inks.White, $"{Math.Abs(rate)}", 15, Maths.Polar(LevelFlightBearing + (rate * Unit), NumberRadius));
        }

        ink.Text(Inks.Dim, "UP", 10, y: 25);
        ink.Text(Inks.Dim, "DOWN", 10, y: -25);
    }

    private static void PaintTurnAndBank(Engraver ink)
    {
        // A step as long as the range gives just two ticks, at 90 and 110 degrees. The next line
        // mirrors them on the left.
        ink.Ticks(Inks.White, ScaleRadius, 12, 5, 90, 110, 20);
        ink.Ticks(Inks.White, ScaleRadius, 12, 5, -110, -90, 20);
        ink.Text(Inks.White, "L", 14, -64, -45);
        ink.Text(Inks.White, "R", 14, 64, -45);
        ink.Text(Inks.Dim, "TURN", 11, y: 58);
        ink.Plate(Color.Hex(0xE4E2C4), Inks.Bezel, 0, TubeY, 88, 24, 12);
        // The two lines leave the resting ball about one unit on either side: their inner edges
        // are at 10.1 and the ball's radius is 9.
        ink.Box(Inks.Black, -11, TubeY, 1.8f, 22);
        ink.Box(Inks.Black, 11, TubeY, 1.8f, 22);
    }

    private static void PaintHeading(Engraver ink)
    {
        const string Airplane = "M0 40Q5 34 5 14L34 -4V-11L5 -4 4 -22 14 -30V-35L0 -32-14 -35V-30L-4 -22-5 -4-34 -11V-4L-5 14Q-5 34 0 40Z";
        ink.Shape(Inks.Amber, Airplane);
        ink.Shape(Inks.Amber, "M0 78 8 91H-8Z");
        // Starts at 45 and ends at 315 to leave the top free for the triangle. The ticks reach in
        // to 85, clear of the card, whose own ticks end at 82.
        ink.Ticks(Inks.Amber, FaceRadius, 6, 3, 45, 315, 45);
    }

    private static void PaintAttitudeMask(Engraver ink)
    {
        const float Middle = (HorizonRadius + FaceRadius) / 2;
        // Two units wider than the gap between opening and face, so the band runs from 69 to 92
        // and tucks under the black ring on the inside and the bezel on the outside.
        const float Width = FaceRadius - HorizonRadius + 2;
        // Reaches one degree past level on both sides. The earth band is painted over that excess,
        // which leaves no hairline between the two.
        ink.Arc(Inks.Sky.Shaded(0.72f), Middle, Width, -91, 91);
        ink.Arc(Inks.Earth.Shaded(0.72f), Middle, Width, 90, 270);
        ink.Ring(Inks.Black, Inks.Black, HorizonRadius - 2, HorizonRadius);
        ink.Ticks(Inks.White, HorizonRadius + 10, 8, 2, -20, 20, 10);
        ink.Ticks(Inks.White, HorizonRadius + 17, 15, 3.2f, -90, 90, 30);
        ink.Shape(Inks.Amber, "M0 68 8 54H-8Z");
        Vector2[] wings = [new(-52, 0), new(-18, 0), new(-9, -9), new(0, 0), new(9, -9), new(18, 0), new(52, 0)];
        // The same line twice, wide black below narrow yellow, leaves a rim of (7.5 - 4.5) / 2 =
        // 1.5 units along the wings.
        ink.Line(Inks.Black, 7.5f, wings);
        ink.Line(Inks.Yellow, 4.5f, wings);
        PaintBezel(ink);
    }

    private static void PaintCompassCard(Engraver ink)
    {
        const float Radius = 82;
        ink.Ticks(Inks.White, Radius, 5, 1.3f, 5, 355, 10);
        ink.Ticks(Inks.White, Radius, 10, 2.2f, 0, 350, 10);
        for (int bearing = 0; bearing < 360; bearing += 30)
        {
            using IDisposable turned = ink.At(Vector2.Zero, bearing);
            // The turn is undone at the end of each pass, so bearings do not add up. Each mark
            // stands at the same height in its turned frame and so reads upright when its bearing
            // is at the top, as "12" does at 120.
            ink.Text(Inks.White, SmallDisplays.CompassPoint(bearing), bearing % 90 == 0 ? 18 : 12, y: 59);
        }
    }
}
