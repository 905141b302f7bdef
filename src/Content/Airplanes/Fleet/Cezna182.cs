/*
 * Describes the second tourer on the airframe it shares with Cezna172 through Tourer. Design puts
 * its own cowling, swept fin, propeller and spatted legs around the common cabin, wing and
 * fittings, and Paint adds the colours. The front of the hull lies at z 2.95 against 2.3 there,
 * and the propeller is moved by the same 0.65, so the two must shift together.
 */
using static Windsock.Content.Airplanes.Markings;
using static Windsock.Content.Airplanes.Stencil;

namespace Windsock.Content.Airplanes;

/// <summary>The stronger tourer: a longer nose, a swept fin and wheel spats, in cream and maroon.</summary>
internal static class Cezna182
{
    private static readonly Color Cream = Color.Hex(0xF3E7C8);
    private static readonly Color Maroon = Color.Hex(0x7A1626);
    private static readonly Color Gold = Color.Hex(0xCF9B3A);

    /// <summary>
    /// The fin's lowest section starts far forward, at z -2.2, and makes a long fillet on the back
    /// of the hull. The rudder begins at 2.05, the height of the next section, and leaves the
    /// fillet fixed. Cream is passed to the shared fittings so that they match the coat.
    /// </summary>
    public static AirplaneDesign Design() => new()
    {
        Id = Aircrafts.cezna_182,
        Name = "Cezna 182",
        Span = 11,
        Engine = EngineType.Helice3,
        Fuselage = new Hull(
        [
            new(2.95f, 1.26f, 1.66f, 0.34f, 3, 2.4f),
            new(2.65f, 1.02f, 1.73f, 0.48f, 3, 2.6f),
            .. Tourer.CabinAndTail,
        ])
        { Sides = 28 },
        Cabin = Tourer.Cabin,
        Wing = Tourer.Wing,
        Parts =
        [
            .. Tourer.Fittings(Cream),
            new Wing(new(0, 1.68f, -2.2f, 3.1f, 0.025f), new(0, 2.05f, -4.05f, 1.45f, 0.08f), new(0, 3.35f, -5.35f, 0.72f, 0.08f))
            {
                Zone = Zone.Fin,
                Hinge = 0.64f,
                TipLength = 0.08f,
                TipChord = 0.85f,
                Surfaces = [Surface.Rudder(2.05f, 3.35f)],
            },
            new Propeller(1.46f, 3.1f, 1.08f) { Spinner = Paints.Alloy, SpinnerRadius = 0.19f, SpinnerLength = 0.46f },
            Detail.Blister(new(0.26f, 1.5f, 2.93f), new(0.075f, 0.075f, 0.04f), Paints.Cavity),
            new Leg(new(0.42f, 0.82f, -0.9f), 1.35f, -1.1f, 0.27f) { Style = LegStyle.Spring, Color = Cream, Spat = Maroon },
            new Leg(new(0, 0.98f, 1.95f), 0, 2.05f, 0.24f) { Spat = Maroon },
        ],
        Paint = Paint,
    };

    /// <summary>
    /// The gold line runs just above the edge of the maroon, at 1.42 against 1.34 at z 1. The cream
    /// letters show only because they lie on the maroon: near their start its edge is at about
    /// 1.45, above their height of 1.25. Moving either one could lose them in the cream coat.
    /// </summary>
    private static void Paint(Livery livery)
    {
        livery.Coat(Zone.All, Cream);
        livery.Side(Zone.Fuselage)
            .Fill(Maroon, Under((3, 1.42f), (1, 1.34f), (-1.2f, 1.3f), (-2.8f, 1.45f), (-4.2f, 1.9f), (-5.4f, 2.3f)))
            .Fill(Gold, Stripe((3, 1.48f, 0.03f), (1, 1.42f, 0.06f), (-1.2f, 1.39f, 0.08f), (-2.7f, 1.54f, 0.08f), (-4, 1.95f, 0.08f)))
            .Text(Cream, "WS-182", -2.7f, 1.25f, 0.19f, 1.3f, slant: 0.2f);
        Tourer.Glaze(livery);
        // Both edges slope by 1.5 in x over the same 2.1 in z, so the gold stays parallel to the
        // maroon, with 0.15 of cream between them at either end: 3.25 to 3.4 in front and 4.75 to
        // 4.9 behind.
        livery.Plan(Zone.Wing)
            .Fill(Maroon, Polygon((3.4f, 0.9f), (5.6f, 0.9f), (5.6f, -1.2f), (4.9f, -1.2f)).Paired())
            .Fill(Gold, Polygon((3.05f, 0.9f), (3.25f, 0.9f), (4.75f, -1.2f), (4.55f, -1.2f)).Paired());
        livery.Plan(Zone.Tailplane).Fill(Maroon, Cuffs(1.4f, 2)).Fill(Gold, Cuffs(1.25f, 1.33f));
        // The slanted edges follow the swept fin, and the points go round each outline in order,
        // so a new point must be put in its place along the edge.
        livery.Side(Zone.Fin)
            .Fill(Maroon, Polygon((-3.9f, 1.6f), (-5.75f, 3.4f), (-6.4f, 3.4f), (-6.4f, 1.6f)))
            .Fill(Gold, Polygon((-3.66f, 1.6f), (-5.56f, 3.4f), (-5.66f, 3.4f), (-3.78f, 1.6f)));
    }
}
