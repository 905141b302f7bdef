/*
 * Builds the pieces that a tourer design combines with a nose and fin of its own. Each use makes
 * new objects, so nothing is shared between designs. The windows, strut and hull meet only because
 * their numbers agree.
 */
using static Windsock.Content.Airplanes.Stencil;

namespace Windsock.Content.Airplanes;

/// <summary>What the two high-wing tourers have in common: all from the firewall back, but for the fin.</summary>
internal static class Tourer
{
    /// <summary>
    /// Stations run from front to back, the first number falling from 1.25 to -5.2, so nose
    /// stations go before these and lie ahead of 1.25.
    /// </summary>
    public static Station[] CabinAndTail =>
    [
        new(1.25f, 0.8f, 1.8f, 0.57f, 3.4f, 3.2f),
        new(0.5f, 0.74f, 2.32f, 0.6f, 3.8f, 3.6f),
        new(-1, 0.78f, 2.3f, 0.56f, 3.8f, 3.4f),
        new(-2.05f, 0.95f, 1.88f, 0.42f, 2.8f, 2.6f),
        new(-3.6f, 1.2f, 1.76f, 0.23f, 2.4f, 2.2f),
        new(-5.2f, 1.48f, 1.68f, 0.05f),
    ];

    public static Cabin Cabin => new() { Eye = new(-0.26f, 1.98f, -0.1f), Front = 1.3f, Back = -2, Glazed = true };

    /// <summary>
    /// Flap and aileron meet at 2.6, where the chord stops being a constant 1.7; the strut in
    /// Fittings ends there too.
    /// </summary>
    public static Wing Wing => new(
        new(0, 2.29f, 0.68f, 1.7f, 0.12f),
        new(2.6f, 2.37f, 0.68f, 1.7f, 0.12f),
        new(5.5f, 2.5f, 0.54f, 1.16f, 0.11f))
    {
        TipLength = 0.18f,
        PanelWidth = 0.65f,
        Surfaces = [Surface.Flap(0.62f, 2.6f), Surface.Aileron(2.6f, 5.2f)],
    };

    public static AirplanePart[] Fittings(Color paint) =>
    [
        new Wing(new(0, 1.58f, -3.85f, 1.4f, 0.08f), new(1.8f, 1.58f, -4.2f, 0.85f, 0.08f))
        {
            Zone = Zone.Tailplane,
            Hinge = 0.6f,
            PanelWidth = 0.5f,
            Surfaces = [Surface.Elevator(0.16f, 1.8f)],
        },
        new Strut(new(0.52f, 0.95f, 0.5f), new(2.6f, 2.35f, 0.25f), 0.17f, paint),
        Strut.Wire(new(0.3f, 2.4f, -0.2f), new(0.3f, 2.85f, -0.55f)),
    ];

    public static void Glaze(Livery livery)
    {
        // Points are distance along the fuselage, then height. Reaching 2.6 passes the highest
        // roof station, 2.32, so the pane has no upper edge.
        var windscreen = Polygon(
            (1.17f, 1.86f), (1.08f, 1.7f), (0.62f, 1.66f), (0.42f, 2.16f), (0.68f, 2.2f), (0.68f, 2.6f), (1.17f, 2.6f));
        livery.Side(Zone.Fuselage)
            .Hatch(Polygon((0.55f, 0.95f), (0.55f, 1.7f), (0.35f, 2.19f), (-0.58f, 2.19f), (-0.58f, 0.95f)).Rounded(0.1f))
            .Window(Polygon((0.48f, 1.66f), (0.3f, 2.14f), (-0.5f, 2.14f), (-0.5f, 1.66f)).Rounded(0.1f))
            .Window(Polygon((-0.66f, 1.66f), (-0.66f, 2.14f), (-1.05f, 2.11f), (-1.5f, 1.7f)).Rounded(0.12f))
            .Window(windscreen.Rounded(0.07f))
            .Window(Polygon((-1.2f, 2.6f), (-1.2f, 2.14f), (-1.66f, 1.76f), (-1.92f, 1.8f), (-1.92f, 2.6f)).Rounded(0.08f));
    }
}
