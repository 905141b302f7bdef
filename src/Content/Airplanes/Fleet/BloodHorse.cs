/*
 * Describes a small aerobatic airplane as data, with Design giving the shape and parts and Paint
 * the colours. Paint is only handed over as a callback in the design, and it works in the same
 * coordinates as the parts. The check patterns are sized to end at the edges of the hull, wing,
 * tailplane and fin, so a change to one of those outlines calls for new counts or sizes in Paint.
 */
using static Windsock.Content.Airplanes.Markings;
using static Windsock.Content.Airplanes.Stencil;

namespace Windsock.Content.Airplanes;

/// <summary>A mid-wing aerobatic airplane with a bubble canopy and nearly full-span ailerons, red with checks.</summary>
internal static class BloodHorse
{
    /// <summary>
    /// Shared by the coat and the wheel spats, so that the two match.
    /// </summary>
    private static readonly Color Red = Color.Hex(0xC8101C);

    /// <summary>
    /// The front station keeps a width of 0.4 instead of closing to a point, and the propeller
    /// turns just ahead of it, at z 2.75 against 2.6. The flap takes only x 0.55 to 1.3, and the
    /// aileron has the rest of the wing out to its last section at 4.5, half the span of 9.
    /// </summary>
    public static AirplaneDesign Design() => new()
    {
        Id = Aircrafts.mc_300_bloodhorse,
        Name = "Super 300 Blood Horse",
        Span = 9,
        Engine = EngineType.Helice3,
        Fuselage = new Hull(
            new(2.6f, 1.32f, 1.8f, 0.4f, 3, 2.4f),
            new(2.3f, 1.1f, 1.9f, 0.52f, 3, 2.4f),
            new(1, 0.92f, 2, 0.53f, 2.6f, 3),
            new(-0.9f, 0.95f, 2.02f, 0.49f, 2.4f, 3),
            new(-2.1f, 1.08f, 2.12f, 0.35f, 1.9f, 2.8f),
            new(-4.45f, 1.38f, 1.88f, 0.05f)),
        Cabin = new Cabin { Eye = new(0, 2.24f, -0.85f), Front = 0.3f, Back = -1.5f },
        Wing = new Wing(new(0.47f, 1.42f, 1.02f, 2.03f, 0.14f), new(4.5f, 1.46f, 0.72f, 0.95f, 0.11f))
        {
            TipLength = 0.06f,
            TipChord = 0.95f,
            PanelWidth = 1.5f,
            Surfaces = [Surface.Flap(0.55f, 1.3f), Surface.Aileron(1.3f, 4.5f)],
        },
        Parts =
        [
            new Canopy((0.85f, 2, 0), (0.2f, 2.33f, 0.36f), (-0.8f, 2.52f, 0.41f), (-1.6f, 2.38f, 0.3f), (-2.35f, 2.1f, 0))
            {
                // The canopy's end points have no width and lie at about the height of the hull's
                // spine, 2 in front and 2.1 behind, so the glass closes onto the body. The hoop at
                // -1.55 stands behind the part that opens, which ends at -1.35.
                Frame = Paints.Black,
                Hoops = [-1.55f],
                Opening = (0.05f, -1.35f),
            },
            new Wing(new(0, 1.82f, -3.35f, 1.2f, 0.08f), new(1.75f, 1.82f, -3.75f, 0.72f, 0.08f))
            {
                Zone = Zone.Tailplane,
                Hinge = 0.55f,
                TipLength = 0.06f,
                TipChord = 0.9f,
                Surfaces = [Surface.Elevator(0.2f, 1.75f)],
            },
            new Wing(new(0, 1.38f, -3.65f, 1.5f, 0.06f), new(0, 1.95f, -3.4f, 1.72f, 0.07f), new(0, 3.15f, -4.2f, 0.7f, 0.08f))
            {
                Zone = Zone.Fin,
                Hinge = 0.55f,
                TipLength = 0.06f,
                TipChord = 0.9f,
                Surfaces = [Surface.Rudder(1.38f, 3.15f)],
            },
            new Propeller(1.58f, 2.75f, 1.12f) { Spinner = Paints.Black, SpinnerRadius = 0.23f, SpinnerLength = 0.55f },
            Detail.Blister(new(0.31f, 1.6f, 2.59f), new(0.075f, 0.1f, 0.04f), Paints.Cavity),
            new Leg(new(0.35f, 1, -0.7f), 1.15f, -1.05f, 0.25f) { Style = LegStyle.Spring, Color = Paints.White, Spat = Red },
            new Leg(new(0, 1.05f, 1.6f), 0, 1.95f, 0.22f) { Color = Paints.White, Spat = Red },
            Strut.Wire(new(4.5f, 1.46f, 0), new(4.5f, 1.46f, -0.95f)),
        ],
        Paint = Paint,
    };

    /// <summary>
    /// The red coat comes first, and each fill then covers what lies below it, so white grounds
    /// must precede their black checks. On the nose, nine checks of 0.15 from z 1.25 end at 1.25 +
    /// 1.35 = 2.6, the front of the hull.
    /// </summary>
    private static void Paint(Livery livery)
    {
        livery.Coat(Zone.All, Red);
        livery.Side(Zone.Fuselage)
            .Fill(Paints.White, Stripe((2.7f, 1.62f, 0.3f), (1.2f, 1.68f, 0.34f), (-1.8f, 1.6f, 0.4f), (-4.5f, 1.56f, 0.1f)))
            .Fill(Paints.Black, Checks(1.25f, 1.5f, 0.15f, 9, 2))
            .Fill(Paints.Black, Stripe((2.7f, 1.42f, 0.04f), (1.2f, 1.45f, 0.05f), (-1.8f, 1.34f, 0.07f), (-4.5f, 1.47f, 0.03f)))
            .Text(Paints.Black, "WS-300", -2.05f, 1.6f, 0.23f, 1.4f, slant: 0.25f);
        // The two white wedges and the white tip form the ground. Four checks of 0.35 from x 3.1
        // then end at 4.5, the wing's last section.
        livery.Above(Zone.Wing)
            .Fill(Paints.White, Polygon((0.5f, -1.2f), (2.75f, 0.95f), (2.05f, 1.1f)).Paired())
            .Fill(Paints.White, Polygon((0.5f, -1.2f), (1.4f, 1.1f), (1, 1.1f)).Paired())
            .Fill(Paints.White, Cuffs(3.1f, 4.6f))
            .Fill(Paints.Black, Checks(3.1f, -0.85f, 0.35f, 4, 5).Paired());
        // One pattern serves both wing and tailplane: nine rows of 0.75 from z -4.9 reach 1.85,
        // past the trailing edge of one and the leading edge of the other.
        livery.Below(Zone.Planes).Fill(Paints.White).Fill(Red, Checks(0, -4.9f, 0.75f, 6, 9).Paired());
        livery.Above(Zone.Tailplane).Fill(Paints.White, Cuffs(1.15f, 1.8f)).Fill(Paints.Black, Checks(1.15f, -4.7f, 0.3f, 2, 4).Paired());
        // Three rows of 0.3 from a height of 2.25 end at 3.15, the fin's last section.
        livery.Side(Zone.Fin).Fill(Paints.White, Box(-5.3f, 2.25f, -3, 3.3f)).Fill(Paints.Black, Checks(-5.2f, 2.25f, 0.3f, 6, 3));
    }
}
