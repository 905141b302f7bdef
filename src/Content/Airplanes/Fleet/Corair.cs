/*
 * Describes a carrier fighter as data and offers its pieces for reuse by a later mark. Design is
 * this airplane itself and calls Airframe, which holds the whole shape and takes the colours of
 * the fittings. Paint colours the zones and ends with Mark, which is public so that another paint
 * scheme can add the same badges with its own number. The wing is built as two Wings that meet at
 * x 2.3, where the outer one folds.
 */
using static Windsock.Content.Airplanes.Markings;

namespace Windsock.Content.Airplanes;

/// <summary>A long-nosed carrier fighter with an inverted gull wing whose outer panels fold up, in two blues over white.</summary>
internal static class Corair
{
    private static readonly Color Sea = Color.Hex(0x274670);
    private static readonly Color Haze = Color.Hex(0x7C9FC0);
    private static readonly Color Midnight = Color.Hex(0x101B38);

    /// <summary>
    /// The arguments colour only fittings: upper the canopy frame and mast, lower the legs and
    /// their doors, spinner the propeller's hub. Airframe always sets this class's own Paint, so a
    /// caller with other colours must replace that as well.
    /// </summary>
    public static AirplaneDesign Design() => Airframe(Sea, Paints.White, Paints.Steel);

    /// <summary>The airplane with its unpainted fittings in the given colours, which its later mark shares.</summary>
    public static AirplaneDesign Airframe(Color upper, Color lower, Color spinner) => new()
    {
        Id = Aircrafts.corair_fu41_world_war_2,
        Name = "Corair FU41 WWII",
        Span = 13,
        Engine = EngineType.Helice3,
        Fuselage = new Hull(
            new(3.4f, 2.3f, 3.46f, 0.58f),
            new(3.15f, 2.16f, 3.6f, 0.72f),
            new(1.8f, 2.12f, 3.64f, 0.74f),
            new(-1, 2.12f, 3.66f, 0.64f),
            new(-2.3f, 2.22f, 3.8f, 0.52f, 1.75f),
            new(-4.8f, 2.65f, 3.5f, 0.25f),
            new(-6.6f, 3.12f, 3.24f, 0.03f))
        { Mouth = 0.3f, Panels = 12 },
        Cabin = new Cabin { Eye = new(0, 3.88f, -1.35f), Front = -0.6f, Back = -2, Outfit = Outfit.Vintage },
        Wing = new Wing(new(2.3f, 1.92f, 1.6f, 2.65f, 0.14f), new(6.5f, 2.62f, 1.3f, 1.75f, 0.09f))
        {
            TipLength = 0.95f,
            TipChord = 0,
            Hinge = 0.77f,
            PanelWidth = 0.55f,
            Joint = new Joint(new(2.3f, 2.14f, 0), new(0, 0, 92)),
            Surfaces = [Surface.Flap(2.3f, 3.6f), Surface.Aileron(3.6f, 5.55f)],
        },
        Parts =
        [
            new Wing(
                new(0, 2.75f, 1.7f, 2.95f, 0.15f),
                new(1.5f, 2, 1.64f, 2.78f, 0.15f),
                new(1.9f, 1.9f, 1.62f, 2.7f, 0.145f),
                new(2.3f, 1.92f, 1.6f, 2.65f, 0.14f))
            {
                // This fixed centre piece drops from 2.75 in the middle to 1.9 at x 1.9, and the
                // outer wing climbs to 2.62, which gives the gull shape. Its last section repeats
                // the outer wing's first, so the two join without a step and must be edited
                // together. It has no tip, since the outer panel carries on there, and that
                // panel's joint lies at the same x and turns it 92 degrees, just past upright. The
                // main leg stands at 1.85, near the lowest point, and can be short.
                Zone = Zone.OtherWing,
                TipLength = 0,
                Hinge = 0.77f,
                Surfaces = [Surface.Flap(0.75f, 1.5f), Surface.Flap(1.5f, 2.3f)],
            },
            new Canopy((-0.3f, 3.65f, 0), (-0.8f, 4.02f, 0.33f), (-1.4f, 4.16f, 0.38f), (-2, 4, 0.29f), (-2.5f, 3.79f, 0))
            {
                Frame = upper,
                Hoops = [-0.82f, -1.85f],
                Opening = (-0.8f, -1.85f),
            },
            new Wing(new(0, 3.32f, -5.1f, 1.45f, 0.08f), new(2.6f, 3.32f, -5.35f, 1.05f, 0.08f))
            {
                Zone = Zone.Tailplane,
                Hinge = 0.58f,
                TipLength = 1,
                TipChord = 0,
                Surfaces = [Surface.Elevator(0.2f, 2.6f)],
            },
            new Wing(new(0, 3.3f, -4, 1.9f, 0.07f), new(0, 3.75f, -4.35f, 1.55f, 0.07f), new(0, 5.1f, -4.75f, 1, 0.07f))
            {
                Zone = Zone.Fin,
                Hinge = 0.5f,
                TipLength = 0.55f,
                TipChord = 0,
                Surfaces = [Surface.Rudder(3.5f, 5.1f)],
            },
            new Propeller(2.88f, 3.54f, 1.95f) { Spinner = spinner, SpinnerRadius = 0.15f, SpinnerLength = 0.36f, Radial = 0.5f },
            Detail.Exhausts(new(0.56f, 2.42f, 1.95f), 2, 0.16f),
            new Strut(new(0, 3.7f, -2.9f), new(0, 4.45f, -2.95f), 0.09f, upper) { Taper = 0.4f },
            new Leg(new(1.85f, 1.8f, 1.25f), 1.85f, 1.4f, 0.42f) { Color = lower, Door = lower, Tread = 0.55f, Folds = new(92, 0, 0) },
            new Leg(new(0, 2.85f, -4.7f), 0, -5, 0.16f) { Color = lower, Folds = new(80, 0, 0) },
        ],
        Paint = Paint,
        Equip = root => root.Add<KqCorsairWing>(),
    };

    /// <summary>The badges, and the number on the side.</summary>
    public static void Mark(Livery livery, string number)
    {
        // Call this after the coats and fills, which would otherwise cover the badges. The wing's
        // badges are given one by one at x -4.6 and 4.6, both on the folding panels.
        livery.Side(Zone.Fuselage).Badge(-3, 2.98f, 0.4f, Midnight, Paints.White).Text(Paints.White, number, -1.2f, 2.95f, 0.55f, 1.1f);
        livery.Plan(Zone.Wing).Badge(-4.6f, 0.5f, 0.56f, Midnight, Paints.White).Badge(4.6f, 0.5f, 0.56f, Midnight, Paints.White);
        livery.Side(Zone.Fin).Text(Paints.White, "WS", -5.1f, 4.15f, 0.42f, 0.9f);
    }

    /// <summary>
    /// Goes from broad to narrow, as each step covers the one before. The undersides turn white
    /// first, then Zone.Wing alone becomes haze; that is the folding part, because the centre piece
    /// has its own zone.
    /// </summary>
    private static void Paint(Livery livery)
    {
        livery.Coat(Zone.All, Sea);
        livery.Coat(Zone.Fin, Haze);
        livery.Below(Zone.Planes).Fill(Paints.White);
        livery.Below(Zone.Wing).Fill(Haze);
        // Two fills make three bands: sea above about 3.25, haze down to about 2.5, and white
        // below. The white must come second, because the haze reaches all the way down and would
        // hide it.
        livery.Side(Zone.Fuselage)
            .Fill(Haze, Stencil.Under((3.5f, 3.15f), (0, 3.25f), (-3, 3.3f), (-6.7f, 3.3f)))
            .Fill(Paints.White, Stencil.Under((3.5f, 2.5f), (-2, 2.45f), (-6.7f, 3.1f)));
        Mark(livery, "29");
    }
}
