/*
 * Builds the airliner's and the business jet's primary flight displays and a separate heading
 * display. The first two create their own panel and compass rose, then share AddFlightData, which
 * adds the horizon, the airplane symbol and two ScreenTapes and passes their parts to the panel.
 * The heading display lays a rose over a painted chart, and the two must be kept centred on each
 * other by hand.
 */
namespace Windsock.Content.Cockpits;

/// <summary>Puts together the jets' primary flight displays and their heading display.</summary>
internal static class FlightScreens
{
    /// <summary>
    /// Slightly off centre because the altitude tape is wider than the speed tape. The horizon
    /// spans -52 to 46, which leaves 3 units to the tapes' edges at -55 and 49.
    /// </summary>
    private const float AttitudeX = -3;
    private const float AttitudeWidth = 98;
    /// <summary>
    /// The horizon and the tapes end at -41, so the rose starts below them. Only its upper part
    /// fits on the screen.
    /// </summary>
    private const float RoseTop = -50;

    private static readonly Sprite AirlinerSymbol = Symbol("Airliner symbol", Inks.Black, Inks.White,
        "M-44 2.5H-16V-9H-21V-2.5H-44Z M44 2.5H16V-9H21V-2.5H44Z M-3 -3H3V3H-3Z");

    private static readonly Sprite BusinessJetSymbol = Symbol("Business jet symbol", Inks.Yellow, Inks.Black,
        "M0 0 30 -13H14L0 -5-14 -13H-30Z M-46 2H-32V-2H-46Z M46 2H32V-2H46Z");

    private static readonly Sprite Chart = Engraver.Sprite("Heading chart", GaugeFace.Side, GaugeFace.Side, PaintChart);

    public static void Airliner(UiRect screen)
    {
        screen.SwitchOn();
        AddFlightData(screen, new BOEINGAltSpeed { compass = screen.Rose(RoseTop, scale: 1) }, AirlinerSymbol, Inks.White);
    }

    public static void BusinessJet(UiRect screen)
    {
        screen.SwitchOn();
        screen.Figures("Caption", "HDG", Inks.Cyan, 11, -73, -74, 40);
        var panel = new LEARJETAltSpeed
        {
            compass = screen.Rose(RoseTop, scale: 0.75f),
            compLabel = screen.Figures("Heading", "0", Inks.Green, 17, -73, -58, 40),
        };
        AddFlightData(screen, panel, BusinessJetSymbol, Inks.Green);
    }

    public static void Navigation(UiRect screen)
    {
        screen.SwitchOn();
        screen.Picture("Chart", Chart);
        screen.Owner.Add(new BOEINGCompass
        {
            compass = screen.Rose(top: 64, scale: 0.94f),
            direction = screen.Boxed("Heading", Inks.White, 0, 83),
        });
    }

    private static void AddFlightData(UiRect screen, AltSpeedPanel panel, Sprite symbol, Color figures)
    {
        // The horizon goes in before the symbol, which has to stay visible on top of it while the
        // horizon moves.
        panel.imageInclinometer = screen.Window("Attitude", AttitudeX, ScreenTape.MiddleY, AttitudeWidth, ScreenTape.Height).Horizon();
        screen.Picture("Symbol", symbol, AttitudeX, ScreenTape.MiddleY);

        var speed = ScreenTape.Speed(screen, figures);
        var altitude = ScreenTape.Altitude(screen, figures);
        (panel.speedRect, panel.labelSpeed, panel.speed) = (speed.Tape, speed.Labels, speed.Readout);
        (panel.altimeterRect, panel.labelAltitude, panel.altimeter) = (altitude.Tape, altitude.Labels, altitude.Readout);
        panel.printedScales = [speed.Printed, altitude.Printed];
        // The panel joins the screen only once its horizon, tapes, labels and read-outs are filled
        // in.
        screen.Owner.Add(panel);
    }

    private static Sprite Symbol(string name, Color fill, Color edge, string outline) =>
        Engraver.Sprite(name, AttitudeWidth, ScreenTape.Height, ink => PaintSymbol(ink, fill, edge, outline));

    private static void PaintSymbol(Engraver ink, Color fill, Color edge, string outline)
    {
        // Eight copies, each shifted by 1.2 units in another direction, make an edge of about that
        // width round the outline. The shift ends with each pass, so the fill lands in the middle
        // of them.
        for (int bearing = 0; bearing < 360; bearing += 45)
        {
            using IDisposable offset = ink.At(Maths.Polar(bearing, 1.2f));
            ink.Shape(edge, outline);
        }

        ink.Shape(fill, outline);
        ink.Ticks(Inks.White, 64, 6, 1.6f, -45, 45, 15);
        ink.Shape(Inks.White, "M0 57 5 66H-5Z");
    }

    private static void PaintChart(Engraver ink)
    {
        // Matches the rose that Navigation adds. With its top at 64 and a scale of 0.94 its middle
        // lies at 64 - 168 × 0.94 / 2, about -15. Change the top or the scale there and this must
        // follow.
        const float RoseY = -15;
        // The captions come before the origin is moved, so they are placed from the screen's
        // middle. What follows them is placed from the rose's middle until the method ends.
        ink.Text(Inks.Green, "HDG", 9, -44, 83);
        ink.Text(Inks.Green, "MAG", 9, 44, 83);
        using IDisposable centred = ink.At(new Vector2(0, RoseY));
        ink.Disc(Inks.Tape.WithAlpha(0.35f), 79);
        ink.Ticks(Inks.Cyan, 38, 1, 1.6f, 0, 350, 10);
        ink.Line(Inks.Magenta, 2, new(0, 12), new(0, 44));
        ink.Line(Inks.White, 2.2f, new(0, 12), new(9, -12), new(0, -6), new(-9, -12), new(0, 12));
    }
}
