/*
 * Sets out a triplane and its black and white markings on red. Design, called by Fleet on first
 * use, leaves the planes, main legs and skid to Triplane's helpers and adds the hull, tail, struts
 * and guns itself. It stores Paint as a delegate to be run later. Just the top plane is Zone.Wing;
 * the lower ones are Zone.OtherWing, so Paint's wing markings go to the top plane alone.
 */
using static Windsock.Content.Airplanes.Markings;
using static Windsock.Content.Airplanes.Stencil;

namespace Windsock.Content.Airplanes;

/// <summary>A stubby red triplane with a round cowl, a comma of a rudder and a tail skid.</summary>
internal static class FokerDreidcke
{
    private static readonly Color Red = Color.Hex(0xB81A1A);

    /// <summary>
    /// Planes are stacked by height: 4.2, 2.98 and 1.8, then a short one at 0.95 near the wheels.
    /// The outer strut at x 3 runs from 1.85 to 4.22, joining the lowest long plane to the top one,
    /// and the two thin struts meet at one point beneath the top plane. The propeller's height,
    /// 2.4, is the middle of the first hull section (1.9 to 2.9), and its z of 2.34 keeps it ahead
    /// of the nose at 2.2.
    /// </summary>
    public static AirplaneDesign Design() => new()
    {
        Id = Aircrafts.foker_dreidcke_1,
        Name = "Foker Dreidcke 1",
        Span = 9,
        Engine = EngineType.Helice2,
        Fuselage = new Hull(
            new(2.2f, 1.9f, 2.9f, 0.5f),
            new(2, 1.76f, 3.04f, 0.64f),
            new(1.3f, 1.74f, 3.05f, 0.64f, 2, 2.2f),
            new(0, 1.8f, 3.03f, 0.53f, 2.5f, 5),
            new(-1.6f, 1.95f, 2.92f, 0.44f, 4, 6),
            new(-4.3f, 2.36f, 2.76f, 0.04f, 5, 6))
        { Mouth = 0.3f, Panels = 8 },
        Cabin = new Cabin { Eye = new(0, 3.36f, -0.6f), Front = 0.1f, Back = -1.2f, Outfit = Outfit.Vintage, CrewScale = 1.15f },
        Wing = Triplane.Plane(Zone.Wing, 4.2f, 1.5f, 4.5f),
        Parts =
        [
            Triplane.Plane(Zone.OtherWing, 2.98f, 1.25f, 3.9f),
            Triplane.Plane(Zone.OtherWing, 1.8f, 1, 3.6f),
            Triplane.Plane(Zone.OtherWing, 0.95f, 1.7f, 0.92f, chord: 0.85f),
            new OpenCockpit(-0.55f, 0.5f, 0.38f),
            new Wing(new(0, 2.78f, -2.6f, 2.15f, 0.04f), new(1.65f, 2.78f, -4, 0.8f, 0.07f))
            {
                Zone = Zone.Tailplane,
                Hinge = 0.68f,
                TipLength = 0.3f,
                TipChord = 0.45f,
                PanelWidth = 0.3f,
                Surfaces = [Surface.Elevator(0.12f, 1.65f)],
            },
            new Wing(
                new(0, 2.38f, -4.3f, 0.35f),
                new(0, 2.75f, -4.25f, 0.85f, 0.06f),
                new(0, 3.2f, -3.85f, 1.35f, 0.05f),
                new(0, 3.8f, -3.9f, 1.2f, 0.05f))
            {
                Zone = Zone.Fin,
                Curved = true,
                AllMoving = true,
                Hinge = 0.55f,
                TipLength = 0.55f,
                TipChord = 0,
                Surfaces = [Surface.Rudder(2.38f, 3.8f)],
            },
            new Strut(new(3, 1.85f, 0.5f), new(3, 4.22f, 1), 0.26f, Red) { Slimness = 0.2f },
            new Strut(new(0.35f, 2.95f, 1.3f), new(0.75f, 4.2f, 1.1f), 0.09f, Red),
            new Strut(new(0.4f, 2.9f, 0.2f), new(0.75f, 4.2f, 1.1f), 0.09f, Red),
            Detail.Barrel(new(0.17f, 3.16f, 0.1f), 1.25f, 0.055f, Paints.Black),
            new Propeller(2.4f, 2.34f, 1.45f) { Spinner = Paints.Steel, SpinnerRadius = 0.13f, SpinnerLength = 0.15f, Radial = 0.43f },
            Triplane.MainLeg(new(0.42f, 1.85f, 1.6f), 1.3f, Red),
            Triplane.Skid(new(0, 2.4f, -3.6f), -4.1f),
        ],
        Paint = Paint,
    };

    private static void Paint(Livery livery)
    {
        livery.Coat(Zone.All, Red);
        // Has to come after the red coat, which covers the fin as well.
        livery.Coat(Zone.Fin, Paints.White);
        // The star is centred in the rear band: -2.2 is midway between -1.75 and -2.65, and its
        // width of 0.74 fits the band's 0.9. Move the two together, and keep the black after the
        // white.
        livery.Side(Zone.Fuselage)
            .Fill(Paints.White, Band(2.3f, 1.45f) + Band(-1.75f, -2.65f))
            .Fill(Paints.Black, Star(-2.2f, 2.46f, 0.37f, points: 4, waist: 0.5f))
            .Text(Paints.White, "WS-17", -3.2f, 2.46f, 0.16f, 0.8f);
        // The white patches run from x 2.65 to 3.95 and the star's centre, 3.3, is their middle.
        // With radius 0.56 it spans 2.74 to 3.86 and leaves a white margin.
        livery.Plan(Zone.Wing)
            .Fill(Paints.White, Cuffs(2.65f, 3.95f))
            .Fill(Paints.Black, Star(3.3f, 0.87f, 0.56f, points: 4, waist: 0.5f).Paired());
        livery.Side(Zone.Fin).Fill(Paints.Black, Star(-4.52f, 3.22f, 0.42f, points: 4, waist: 0.5f));
    }
}
