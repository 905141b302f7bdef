/*
 * Describes the lighter of two tourers that share most of their airframe. The cabin, wing, rear
 * hull and common fittings come from Tourer, so an edit there changes Cezna182 too, while the
 * cowling, fin, propeller, legs and paint are its own. Design gathers these and passes Paint along
 * as the callback that colours the result.
 */
using static Windsock.Content.Airplanes.Markings;
using static Windsock.Content.Airplanes.Stencil;

namespace Windsock.Content.Airplanes;

/// <summary>A strutted high-wing tourer with an upright fin, in white and two blues.</summary>
internal static class Cezna172
{
    private static readonly Color Navy = Color.Hex(0x173A80);
    private static readonly Color Sky = Color.Hex(0x3B9BE0);

    /// <summary>
    /// The two cowling stations go before the shared ones because a hull is listed from nose to
    /// tail. The propeller's height, 1.46, is the middle of the front station, (1.28 + 1.64) / 2,
    /// and it turns 0.15 ahead of it.
    /// </summary>
    public static AirplaneDesign Design() => new()
    {
        Id = Aircrafts.cezna_172,
        Name = "Cezna 172",
        Span = 11,
        Engine = EngineType.Helice2,
        Fuselage = new Hull(
        [
            new(2.3f, 1.28f, 1.64f, 0.33f, 3, 2.4f),
            new(2.1f, 1.03f, 1.72f, 0.47f, 3, 2.6f),
            .. Tourer.CabinAndTail,
        ])
        { Sides = 28 },
        Cabin = Tourer.Cabin,
        Wing = Tourer.Wing,
        Parts =
        [
            .. Tourer.Fittings(Paints.White),
            new Wing(new(0, 1.68f, -3.3f, 2.05f, 0.04f), new(0, 1.95f, -4.1f, 1.28f, 0.08f), new(0, 3.3f, -4.5f, 0.8f, 0.08f))
            {
                Zone = Zone.Fin,
                Hinge = 0.6f,
                TipLength = 0.1f,
                Surfaces = [Surface.Rudder(1.95f, 3.3f)],
            },
            new Propeller(1.46f, 2.45f, 1) { Spinner = Navy, SpinnerRadius = 0.17f, SpinnerLength = 0.32f },
            Detail.Blister(new(0.24f, 1.5f, 2.28f), new(0.08f, 0.07f, 0.04f), Paints.Cavity),
            new Leg(new(0.42f, 0.82f, -0.9f), 1.3f, -1.1f, 0.26f) { Style = LegStyle.Spring, Color = Paints.White },
            new Leg(new(0, 0.95f, 1.55f), 0, 1.68f, 0.23f),
        ],
        Paint = Paint,
    };

    /// <summary>
    /// The white coat goes on first, and the marks and the shared windows follow on top of it.
    /// </summary>
    private static void Paint(Livery livery)
    {
        livery.Coat(Zone.All, Paints.White);
        livery.Side(Zone.Fuselage)
            .Fill(Navy, Stripe((2.4f, 1.36f, 0.1f), (0.8f, 1.25f, 0.24f), (-1.6f, 1.2f, 0.22f), (-5.3f, 1.56f, 0.08f)))
            .Fill(Sky, Stripe((2.4f, 1.46f, 0.03f), (0.8f, 1.45f, 0.08f), (-1.6f, 1.38f, 0.07f), (-5.3f, 1.64f, 0.03f)))
            .Text(Navy, "WS-172", -2.95f, 1.62f, 0.19f, 1.2f, slant: 0.2f);
        Tourer.Glaze(livery);
        // Navy starts at 5 and sky ends at 4.9, so a white line of 0.1 shows between them. Navy
        // runs to 5.6 to pass the half span of 5.5. The tailplane and fin repeat the scheme with
        // narrower gaps.
        livery.Plan(Zone.Wing).Fill(Navy, Cuffs(5, 5.6f)).Fill(Sky, Cuffs(4.72f, 4.9f));
        livery.Above(Zone.Wing).Text(Navy, "WS-172", 2.9f, -0.12f, 0.55f, 2.7f);
        livery.Plan(Zone.Tailplane).Fill(Navy, Cuffs(1.5f, 2)).Fill(Sky, Cuffs(1.32f, 1.42f));
        livery.Side(Zone.Fin).Fill(Navy, Box(-6, 2.85f, -3, 3.5f)).Fill(Sky, Box(-6, 2.6f, -3, 2.76f));
    }
}
