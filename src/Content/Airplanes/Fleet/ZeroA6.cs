/*
 * Describes one fighter as data: Design lists its hull, canopy, wing and fittings, and passes
 * Paint along to be run on a livery. Both methods read the Tapered wing, one to fit it and the
 * other to lay a stripe along it. The other markings are plain numbers that have to be kept in
 * step with the shapes.
 */
using static Windsock.Content.Airplanes.Markings;
using static Windsock.Content.Airplanes.Stencil;

namespace Windsock.Content.Airplanes;

/// <summary>A light fighter with a radial engine in a black cowl and a long framed canopy, in pale grey-green.</summary>
internal static class ZeroA6
{
    private static readonly Color Pale = Color.Hex(0xBCC4AC);
    private static readonly Color Red = Color.Hex(0xC42A22);
    /// <summary>
    /// Shares of the radius, largest first: at 0.6 the white reaches 0.372 and the inner red 0.264.
    /// It has to stay below Red, since static fields are set in the order written.
    /// </summary>
    private static readonly (Color, float)[] Target = [(Red, 1), (Paints.White, 0.62f), (Red, 0.44f)];

    /// <summary>
    /// The ailerons stop at 5.25, which is the half span of 6 less the TipLength of 0.75, so they
    /// end where the tip begins.
    /// </summary>
    private static readonly Wing Tapered = new(new(0, 2.1f, 1.45f, 2.75f, 0.14f), new(6, 2.7f, 0.95f, 1.3f, 0.09f))
    {
        TipLength = 0.75f,
        TipChord = 0,
        Hinge = 0.78f,
        PanelWidth = 0.7f,
        Surfaces = [Surface.Flap(0.65f, 2.4f), Surface.Aileron(2.4f, 5.25f)],
    };

    /// <summary>
    /// Span is twice the half span of Tapered and has to change with it. The propeller's height,
    /// 2.68, is midway between the nose station's 2.2 and 3.16.
    /// </summary>
    public static AirplaneDesign Design() => new()
    {
        Id = Aircrafts.zero_a6_mitshu,
        Name = "Zero A6 Mitshu",
        Span = 12,
        Engine = EngineType.Helice3,
        Fuselage = new Hull(
            new(2.9f, 2.2f, 3.16f, 0.48f),
            new(2.65f, 2.03f, 3.32f, 0.65f),
            new(1.6f, 1.98f, 3.36f, 0.66f),
            new(0, 1.95f, 3.34f, 0.58f),
            new(-2.4f, 2.18f, 3.28f, 0.43f),
            new(-4.8f, 2.6f, 3.14f, 0.19f),
            new(-6, 2.88f, 2.96f, 0.02f))
        { Mouth = 0.3f, Panels = 12 },
        Cabin = new Cabin { Eye = new(0, 3.58f, -0.15f), Front = 0.6f, Back = -0.9f, Outfit = Outfit.Vintage },
        Wing = Tapered,
        Parts =
        [
            new Canopy((1, 3.35f, 0), (0.5f, 3.74f, 0.33f), (-0.3f, 3.86f, 0.37f), (-1.3f, 3.7f, 0.3f), (-2.3f, 3.29f, 0))
            {
                // The opening, 0.45 to -0.8, lies just inside the hoops at 0.48 and -0.85, so a
                // bar stands at either end of it.
                Frame = Pale,
                Hoops = [0.48f, 0.1f, -0.45f, -0.85f, -1.3f, -1.75f],
                Rails = [38],
                Opening = (0.45f, -0.8f),
                BarRadius = 0.02f,
            },
            new Wing(new(0, 3.05f, -4.1f, 1.55f, 0.08f), new(2.35f, 3.05f, -4.75f, 0.75f, 0.08f))
            {
                Zone = Zone.Tailplane,
                Hinge = 0.64f,
                TipLength = 0.4f,
                TipChord = 0,
                Surfaces = [Surface.Elevator(0.2f, 2.1f)],
            },
            new Wing(new(0, 3, -3.9f, 2.05f, 0.07f), new(0, 4.55f, -5.05f, 0.65f, 0.08f))
            {
                Zone = Zone.Fin,
                Hinge = 0.62f,
                TipLength = 0.3f,
                TipChord = 0,
                Surfaces = [Surface.Rudder(3.12f, 4.55f)],
            },
            new Propeller(2.68f, 3.04f, 1.55f) { Spinner = Paints.Alloy, SpinnerRadius = 0.22f, SpinnerLength = 0.48f, Radial = 0.42f },
            Detail.Blister(new(0, 1.98f, 2), new(0.2f, 0.14f, 0.65f), Paints.Black),
            Detail.Barrel(new(2.1f, 2.33f, 1.2f), 0.5f, 0.035f, Paints.Gunmetal),
            new Strut(new(0, 3.6f, -1.1f), new(0, 4.45f, -0.95f), 0.08f, Paints.Timber) { Taper = 0.4f },
            Strut.Wire(new(0, 4.43f, -0.95f), new(0, 4.45f, -5.2f)),
            new Leg(new(1.75f, 2.2f, 1.05f), 1.75f, 1.3f, 0.36f) { Door = Pale, Tread = 0.55f, Folds = new(12, 0, -86) },
            new Leg(new(0, 2.75f, -4.7f), 0, -4.95f, 0.14f),
        ],
        Paint = Paint,
    };

    private static void Paint(Livery livery)
    {
        livery.Coat(Zone.All, Pale);
        livery.Side(Zone.Fuselage)
            .Fill(Color.Hex(0x1B1F28), Band(3, 1.55f))
            .Fill(Color.Hex(0x2A5CA8), Band(-3.35f, -3.5f) + Band(-3.62f, -3.77f))
            .Roundel(-2.5f, 2.74f, 0.38f, Target);
        // The yellow strip is measured from Tapered and follows its shape, but the roundels do
        // not. At x = 4.3 the wing runs from about 1.09 back to -0.62, which holds a disc from
        // 0.95 to -0.25.
        livery.Plan(Zone.Wing)
            .Fill(Paints.Yellow, Strip(Tapered, 0.6f, 2.9f, -0.1f, 0.06f))
            .Roundel(4.3f, 0.35f, 0.6f, Target)
            .Roundel(-4.3f, 0.35f, 0.6f, Target);
        // The red box is longer than the fin at that height, so the stripe crosses it from edge to
        // edge.
        livery.Side(Zone.Fin).Text(Red, "WS-06", -5.1f, 3.6f, 0.22f, 1.1f).Fill(Red, Box(-6, 3.9f, -4, 4.05f));
    }
}
