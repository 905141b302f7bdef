/*
 * Describes one triplane as data: Design lists its hull, wings and fittings, and hands over Paint
 * as a method to be run on a livery. The three wings come from Triplane.Plane and share the chord
 * and dihedral constants. Struts, wires and markings are placed by plain numbers worked out from
 * those wings, so a change to a wing has to be carried through to them by hand.
 */
using static Windsock.Content.Airplanes.Markings;
using static Windsock.Content.Airplanes.Stencil;

namespace Windsock.Content.Airplanes;

/// <summary>A long-nosed triplane with narrow, steeply staggered wings, olive above and linen below.</summary>
internal static class VantrelScarlock
{
    private const float Chord = 1.15f;
    /// <summary>
    /// The strut and wire ends in Design allow for this rise. At x = 3.5 the top wing lies at 4.15
    /// + 0.22 * 3.5 / 5 = 4.304, and the strut stops at 4.3.
    /// </summary>
    private const float Dihedral = 0.22f;

    private static readonly Color Olive = Color.Hex(0x66692F);
    private static readonly Color Linen = Color.Hex(0xE6D8AE);
    private static readonly Color Petrol = Color.Hex(0x1F5F7A);
    private static readonly Color Orange = Color.Hex(0xE07B1E);
    /// <summary>
    /// Rings go from the largest to the smallest share of the radius. Static fields are set in the
    /// order written, so this has to stay below the colours it reads.
    /// </summary>
    private static readonly (Color, float)[] Cockade = [(Linen, 1), (Petrol, 0.9f), (Linen, 0.58f), (Orange, 0.32f)];

    /// <summary>
    /// Each wing sits 0.75 further back than the one above it. Span is twice the half span of 5
    /// given to Plane, and the propeller's height, 2.48, is midway between the nose station's 2.2
    /// and 2.76.
    /// </summary>
    public static AirplaneDesign Design() => new()
    {
        Id = Aircrafts.vantrel_scarlock_war_1,
        Name = "Vantrel Scarlock War I",
        Span = 10,
        Engine = EngineType.Helice2,
        Fuselage = new Hull(
            new(3.75f, 2.2f, 2.76f, 0.28f),
            new(3.1f, 1.95f, 2.95f, 0.43f, 2.2f, 2.8f),
            new(1.2f, 1.8f, 3.08f, 0.5f, 2.2f, 4),
            new(-1.4f, 1.95f, 3.06f, 0.46f, 2.2f, 5),
            new(-4.9f, 2.52f, 2.88f, 0.04f, 3, 5))
        { Panels = 11 },
        Cabin = new Cabin { Eye = new(0, 3.38f, -1.25f), Front = -0.5f, Back = -1.9f, Outfit = Outfit.Vintage, CrewScale = 1.15f },
        Wing = Triplane.Plane(Zone.Wing, 4.15f, 1.95f, 5, Chord, Dihedral),
        Parts =
        [
            Triplane.Plane(Zone.OtherWing, 2.95f, 1.2f, 5, Chord, Dihedral),
            Triplane.Plane(Zone.OtherWing, 1.85f, 0.45f, 5, Chord, Dihedral),
            new OpenCockpit(-1.2f, 0.5f, 0.36f),
            new Wing(new(0, 2.86f, -3.9f, 1.3f, 0.05f), new(1.7f, 2.86f, -4.1f, 1.1f, 0.05f))
            {
                Zone = Zone.Tailplane,
                Hinge = 0.58f,
                TipLength = 0.4f,
                TipChord = 0.4f,
                PanelWidth = 0.3f,
                Surfaces = [Surface.Elevator(0.12f, 1.7f)],
            },
            new Wing(new(0, 2.86f, -3.5f, 2.1f, 0.04f), new(0, 4.15f, -4.55f, 1.05f, 0.05f))
            {
                Zone = Zone.Fin,
                Hinge = 0.56f,
                TipLength = 0.45f,
                TipChord = 0.2f,
                PanelWidth = 0.3f,
                Surfaces = [Surface.Rudder(2.86f, 4.15f)],
            },
            new Strut(new(3.5f, 2, 0), new(3.5f, 4.3f, 1.5f), 0.22f, Paints.Timber) { Slimness = 0.25f },
            new Strut(new(0.42f, 2.9f, 0.7f), new(0.55f, 4.18f, 1.5f), 0.2f, Paints.Timber) { Slimness = 0.25f },
            Strut.Wire(new(0.48f, 1.95f, 0), new(3.5f, 4.3f, 1.5f)),
            Strut.Wire(new(0.55f, 4.18f, 1.5f), new(3.5f, 2, 0)),
            Detail.Exhausts(new(0.42f, 2.72f, 3), 6, 0.24f),
            Detail.Barrel(new(0.53f, 2.68f, -1.5f), 4.4f, 0.055f, Paints.Soot),
            Detail.Barrel(new(0, 3.17f, -0.5f), 1.3f, 0.055f, Paints.Black),
            new Propeller(2.48f, 3.89f, 1.5f) { Spinner = Orange, SpinnerRadius = 0.28f, SpinnerLength = 0.4f },
            Triplane.MainLeg(new(0.38f, 1.9f, 1.9f), 1.45f, Paints.Timber),
            Triplane.Skid(new(0, 2.55f, -4.1f), -4.6f),
        ],
        Paint = Paint,
        Equip = root => root.Add<KqScarlock>(),
    };

    private static void Paint(Livery livery)
    {
        // The coat covers all zones, so it comes first and the rest is laid over it.
        livery.Coat(Zone.All, Olive);
        livery.Below(Zone.Planes).Fill(Linen);
        // The linen's upper edge starts at 1.8, just inside the alloy band that ends at 1.75, so
        // the band covers that end. The gunmetal boxes lie within the band and have to follow it.
        livery.Side(Zone.Fuselage)
            .Fill(Linen, Under((1.8f, 2.6f), (-1.4f, 2.62f), (-5, 2.76f)))
            .Fill(Paints.Alloy, Band(3.8f, 1.75f))
            .Fill(Paints.Gunmetal, Box(2.1f, 2.15f, 2.15f, 2.45f).Repeated(6, 0.14f))
            .Roundel(-2.35f, 2.55f, 0.36f, Cockade)
            .Text(Paints.Black, "WS-18", -3.45f, 2.53f, 0.17f, 0.9f);
        livery.Above(Zone.Wing).Fill(Linen, Cuffs(1.1f, 1.4f) + Cuffs(1.6f, 1.9f));
        // The top wing runs from 1.95 back to 0.8, so 1.38 is mid-chord and a radius of 0.52 just
        // fits.
        livery.Plan(Zone.Wing).Roundel(3.9f, 1.38f, 0.52f, Cockade).Roundel(-3.9f, 1.38f, 0.52f, Cockade);
        // Neighbouring bands share an edge, at -5.05 and -5.3; move both numbers together or the
        // olive shows through.
        livery.Side(Zone.Fin).Fill(Petrol, Band(-4.75f, -5.05f)).Fill(Linen, Band(-5.05f, -5.3f)).Fill(Orange, Band(-5.3f, -5.7f));
    }
}
