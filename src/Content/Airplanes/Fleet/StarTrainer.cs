/*
 * Puts together a simple high-wing trainer and its star-covered paint. Design, run by Fleet on
 * first use, supplies shapes and controls and stores Paint as a delegate. The cabin is marked as
 * glazed and there is no canopy part; the door, side windows and windscreen are drawn on the hull
 * by Paint. Their outlines therefore have to match the hull sections in Design.
 */
using static Windsock.Content.Airplanes.Stencil;

namespace Windsock.Content.Airplanes;

/// <summary>The gentlest of the fleet: a slab-sided trainer under one fat wing, red and white with stars.</summary>
internal static class StarTrainer
{
    private static readonly Color Red = Color.Hex(0xD4262C);
    private static readonly Color Blue = Color.Hex(0x1C3578);

    /// <summary>
    /// Span 10 is twice the wing's last x, 5. The propeller's height, 1.64, is the middle of the
    /// first hull section (1.42 to 1.86), and its z of 3 keeps it ahead of the nose at 2.85.
    /// </summary>
    public static AirplaneDesign Design() => new()
    {
        Id = Aircrafts.ailerontrainner,
        Name = "Star Trainer",
        Span = 10,
        Engine = EngineType.Helice2,
        Fuselage = new Hull(
            new(2.85f, 1.42f, 1.86f, 0.26f, 2.4f, 2.4f),
            new(2.6f, 1.17f, 1.99f, 0.45f, 2.8f, 2.8f),
            new(1.55f, 0.95f, 2.1f, 0.6f, 3.6f, 3.6f),
            new(0.7f, 0.9f, 2.8f, 0.62f, 4, 4),
            new(-1.35f, 0.99f, 2.8f, 0.57f, 4, 4),
            new(-2.6f, 1.3f, 2.32f, 0.37f, 3.6f, 3.6f),
            new(-4.7f, 1.78f, 2.08f, 0.06f, 3, 3))
        { Sides = 28 },
        Cabin = new Cabin { Eye = new(0, 2.34f, 0.05f), Front = 1.6f, Back = -1.2f, Glazed = true },
        Wing = new Wing(new(0, 2.66f, 0.85f, 2.05f, 0.16f), new(5, 2.98f, 0.85f, 2.05f, 0.15f))
        {
            TipLength = 0.3f,
            TipChord = 0.8f,
            Hinge = 0.78f,
            PanelWidth = 0.5f,
            Surfaces = [Surface.Flap(0.65f, 2), Surface.Aileron(2, 4.6f)],
        },
        Parts =
        [
            new Wing(new(0, 2, -3.55f, 1.4f, 0.08f), new(1.9f, 2, -3.85f, 1.1f, 0.08f))
            {
                // This is the zone Paint selects for the red tips. The main wing sets none and is
                // still painted as Zone.Wing.
                Zone = Zone.Tailplane,
                Hinge = 0.62f,
                TipLength = 0.3f,
                TipChord = 0.6f,
                Surfaces = [Surface.Elevator(0.2f, 1.9f)],
            },
            new Wing(new(0, 2.05f, -2.7f, 2.3f, 0.05f), new(0, 2.45f, -3.45f, 1.58f, 0.07f), new(0, 3.75f, -4.15f, 0.95f, 0.08f))
            {
                Zone = Zone.Fin,
                Hinge = 0.62f,
                TipLength = 0.25f,
                TipChord = 0.55f,
                Surfaces = [Surface.Rudder(2.45f, 3.75f)],
            },
            new Propeller(1.64f, 3, 1.12f) { Spinner = Paints.White, SpinnerRadius = 0.24f },
            new Leg(new(0.45f, 1.02f, -0.9f), 1.35f, -1.1f, 0.36f) { Style = LegStyle.Spring, Hub = Red },
            new Leg(new(0, 1.15f, 2.1f), 0, 2.25f, 0.3f) { Hub = Red },
            Detail.Barrel(new(0.42f, 1.22f, 1.75f), 0.6f, 0.09f, Paints.Steel),
        ],
        Paint = Paint,
    };

    private static void Paint(Livery livery)
    {
        // Reaches y 3, above the cabin roof at 2.8, so no painted strip is left over the glass.
        var windscreen = Polygon((1.5f, 2.2f), (1.4f, 2.02f), (0.8f, 1.96f), (0.56f, 2.52f), (0.88f, 2.56f), (0.88f, 3), (1.5f, 3));
        livery.Coat(Zone.All, Paints.White);
        // The blue stripe follows the red edge about 0.1 higher, leaving a thin white line: at z
        // -1 the red stops at 1.55 and the stripe is centred on 1.65. The white stars come later
        // because they lie on the red. The first window fits inside the hatch outline, so the two
        // move together.
        livery.Side(Zone.Fuselage)
            .Fill(Red, Under((3, 2.6f), (2.1f, 2.2f), (1.2f, 1.66f), (-1, 1.55f), (-4.8f, 1.88f)))
            .Fill(Blue, Stripe((2, 2.3f, 0.07f), (1.15f, 1.77f, 0.07f), (-1, 1.65f, 0.07f), (-4.8f, 1.93f, 0.03f)))
            .Fill(Paints.White, Star(1.95f, 1.52f, 0.24f) + Star(1.3f, 1.33f, 0.17f) + Star(0.78f, 1.26f, 0.12f))
            .Text(Blue, "WS-101", -2.25f, 2, 0.27f, 1.4f)
            .Hatch(Polygon((0.72f, 1.15f), (0.72f, 2.1f), (0.45f, 2.55f), (-0.42f, 2.55f), (-0.42f, 1.15f)).Rounded(0.1f))
            .Window(Polygon((0.66f, 1.96f), (0.42f, 2.5f), (-0.35f, 2.5f), (-0.35f, 1.96f)).Rounded(0.1f))
            .Window(Polygon((-0.5f, 1.96f), (-0.5f, 2.5f), (-0.85f, 2.5f), (-1.15f, 2.02f)).Rounded(0.1f))
            .Window(windscreen.Rounded(0.08f));

        // Paired binds to the polygon alone; the leading edge box already runs from -5.1 to 5.1.
        // The three blue stars are joined in brackets first, so Paired mirrors them all. The blue
        // stripe keeps the slant of the red edge, 1 across for 3 back, and stays about 0.11
        // inboard of it. The shapes overrun the wing, whose z goes from 0.85 to -1.2, to leave no
        // white rim.
        livery.Plan(Zone.Wing)
            .Fill(Red, Polygon((3.1f, 1), (5.1f, 1), (5.1f, -1.4f), (3.9f, -1.4f)).Paired() + Box(-5.1f, 0.52f, 5.1f, 1))
            .Fill(Blue, Polygon((3.03f, 0.52f), (3.15f, 0.52f), (3.79f, -1.4f), (3.67f, -1.4f)).Paired())
            .Fill(Paints.White, Star(4.25f, -0.05f, 0.48f).Paired())
            .Fill(Blue, (Star(2.45f, -0.12f, 0.36f) + Star(1.6f, -0.12f, 0.27f) + Star(0.95f, -0.12f, 0.19f)).Paired());
        livery.Plan(Zone.Tailplane).Fill(Red, Polygon((1.1f, -3.5f), (2, -3.5f), (2, -5.1f), (1.5f, -5.1f)).Paired());
        // The stripe repeats the slope of the red edge 0.1 lower, from 2.4 to 2.65 against 2.5 to
        // 2.75. Change both lines together.
        livery.Side(Zone.Fin)
            .Fill(Red, Over((-2.5f, 2.5f), (-5.2f, 2.75f)))
            .Fill(Blue, Stripe((-2.5f, 2.4f, 0.07f), (-5.2f, 2.65f, 0.07f)))
            .Fill(Paints.White, Star(-4.45f, 3.15f, 0.34f));
    }
}
