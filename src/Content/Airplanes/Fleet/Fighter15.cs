/*
 * Builds the design of a twin-finned jet and paints it. Fleet runs Design on the first request for
 * this model; Design returns plain data plus two delegates, Paint for the colours and Equip, which
 * adds KqF15Break to the root it is given. Paint works from the base outward: coat, mottle, pale
 * undersides, then panels, badges and lettering, each step covering what lies below it. Its
 * coordinates repeat positions from Design by hand, so the two must be changed together.
 */
using static Windsock.Content.Airplanes.Markings;
using static Windsock.Content.Airplanes.Stencil;

namespace Windsock.Content.Airplanes;

/// <summary>A big fighter with box intakes, upright twin fins and an airbrake on its back, in two blue-greys.</summary>
internal static class Fighter15
{
    private static readonly Color Light = Color.Hex(0x93AAC0);
    private static readonly Color Dark = Color.Hex(0x61799A);
    private static readonly Color Ink = Color.Hex(0x222C3C);

    /// <summary>
    /// Span 14 is twice the wing's last x, 7. The flap and spoiler both end at 4.3, where the
    /// aileron starts and the wing has its middle section. Both fin sections have x 1.75, which
    /// keeps the fins upright; the ink blister at y 5.9 sits on their tips and has to follow them.
    /// The missile's strut rises to y 2.55 at x 3.3, just below the wing, which is about 2.58 high
    /// there.
    /// </summary>
    public static AirplaneDesign Design() => new()
    {
        Id = Aircrafts.fighter_15,
        Name = "Fighter 15",
        Span = 14,
        Engine = EngineType.TurbinaJato,
        Cockpit = CockpitKind.SideStick,
        Fuselage = new Hull(
            new(10.2f, 2.05f, 2.05f, 0),
            new(9.1f, 1.76f, 2.48f, 0.38f),
            new(7.4f, 1.65f, 2.92f, 0.6f, 2.1f, 2.4f),
            new(4.6f, 1.65f, 3.15f, 0.66f, 2.3f, 3),
            new(2.6f, 1.6f, 3.32f, 0.85f, 2, 3),
            new(-1.5f, 1.55f, 3, 1.5f, 2, 4),
            new(-5, 1.6f, 2.78f, 1.6f, 3, 3),
            new(-7, 1.68f, 2.68f, 1.35f, 3.4f, 3.4f))
        { Pointed = true, Panels = 12 },
        Cabin = new Cabin { Eye = new(0, 3.38f, 5.75f), Front = 6.8f, Back = 4.8f, Outfit = Outfit.Jet },
        Wing = new Wing(new(1.3f, 2.62f, 1.9f, 6.3f, 0.05f), new(4.3f, 2.56f, -1.1f, 3.35f, 0.05f), new(7, 2.5f, -3.8f, 1.5f, 0.05f))
        {
            TipLength = 0.25f,
            TipChord = 0.7f,
            Hinge = 0.8f,
            PanelWidth = 1.2f,
            Surfaces = [Surface.Flap(2.1f, 4.3f), Surface.Aileron(4.3f, 6.4f), Surface.Spoiler(3, 4.3f)],
        },
        Parts =
        [
            new Canopy((7.6f, 2.88f, 0), (6.7f, 3.42f, 0.42f), (5.6f, 3.76f, 0.48f), (4.4f, 3.64f, 0.4f), (3.2f, 3.3f, 0))
            {
                // The opening from z 6.5 back to 4.9 spans the pilot's eye at 5.75, and both hoops
                // lie inside the canopy's own range of 7.6 to 3.2.
                Frame = Dark,
                Hoops = [6.6f, 4.8f],
                Opening = (6.5f, 4.9f),
                BarRadius = 0.035f,
            },
            new Hull(
                new(3.9f, 1.62f, 2.72f, 0.5f, 9, 9),
                new(2, 1.45f, 2.78f, 0.56f, 7, 7),
                new(-2, 1.45f, 2.76f, 0.6f, 4, 4),
                new(-5.6f, 1.85f, 2.55f, 0.3f))
            {
                Zone = Zone.Pod,
                X = 1.25f,
                Mouth = 1.3f,
                Rake = new(0, 1.3f),
                Sides = 16,
                Steps = 2,
                Panels = 6,
            },
            Detail.Blister(new(1.75f, 2.62f, 0.9f), new(0.42f, 0.24f, 2.4f), Light),
            Detail.Blister(new(1.78f, 2.3f, -5.9f), new(0.28f, 0.26f, 2.7f), Light),
            new Hatch(2.3f, -0.9f, 0.52f, 45),
            new Wing(new(1.95f, 2.25f, -5.4f, 2.9f, 0.05f), new(4.6f, 2.25f, -8.2f, 1, 0.05f))
            {
                Zone = Zone.Tailplane,
                AllMoving = true,
                Surfaces = [Surface.Elevator(1.95f, 4.6f)],
            },
            new Wing(new(1.75f, 2.4f, -4.4f, 3.2f, 0.055f), new(1.75f, 5.9f, -6.9f, 0.95f, 0.055f))
            {
                Zone = Zone.Fin,
                TipLength = 0.05f,
                TipChord = 0.95f,
                Surfaces = [Surface.Rudder(2.7f, 4.4f)],
            },
            Detail.Blister(new(1.75f, 5.9f, -7.3f), new(0.08f, 0.08f, 0.75f), Ink),
            new JetPipe(new(0.68f, 2.17f, -8.1f), 0.64f, 1.25f),
            Detail.Missile(new(3.3f, 1.95f, -1), 3.2f),
            new Strut(new(3.3f, 2, -1.2f), new(3.3f, 2.55f, -1.5f), 1.7f, Light) { Slimness = 0.07f },
            new Leg(new(1.45f, 1.7f, -2), 1.75f, -2, 0.42f) { Color = Paints.White, Door = Light, Folds = new(-90, -15, 0) },
            new Leg(new(0, 1.8f, 5), 0, 5, 0.29f) { Color = Paints.White, Folds = new(-95, 0, 0) },
        ],
        Paint = Paint,
        Equip = root => root.Add<KqF15Break>(),
    };

    private static void Paint(Livery livery)
    {
        livery.Coat(Zone.All, Light);
        // Comes after the coat it breaks up and before the underside fill, which would otherwise
        // be mottled too. The seed is a constant, so each run asks for the same pattern.
        livery.Mottle(Zone.All, Dark, 2, seed: 15);
        livery.Below(Zone.Planes | Zone.Fuselage).Fill(Color.Hex(0xB4C3D0));
        // The grey band begins at 10.3 to clear the nose at 10.2 and ends at 8.3, ahead of the
        // number at 7.3.
        livery.Side(Zone.Fuselage)
            .Fill(Color.Hex(0x6E7884), Band(10.3f, 8.3f))
            .Text(Ink, "215", 7.3f, 2.25f, 0.32f, 0.9f)
            .Badge(5.5f, 2.35f, 0.28f, Ink, Paints.White);
        // As wide as the hull at z -5, where the half width is 1.6, and wider than its end, so the
        // steel reaches both edges. It runs to -7.1, just past the last section at -7.
        livery.Above(Zone.Fuselage).Fill(Paints.Steel, Box(-1.6f, -7.1f, 1.6f, -5.7f));
        livery.Plan(Zone.Wing).Badge(-4.7f, -2.85f, 0.5f, Ink, Paints.White).Text(Ink, "215", 4.7f, -2.85f, 0.6f, 1.7f);
        // The fin is swept, so the upper lettering sits further back: -6.65 at y 4.3 against -6.25
        // at y 3.45. The orange band stops at 5.55, leaving the top of the fin, up to 5.9, in the
        // base colours.
        livery.Side(Zone.Fin)
            .Fill(Color.Hex(0xE8701E), Box(-8, 5.15f, -4, 5.55f))
            .Text(Ink, "WS", -6.65f, 4.3f, 0.62f, 1.2f)
            .Text(Ink, "215", -6.25f, 3.45f, 0.34f, 1);
    }
}
