/*
 * Defines a faceted jet and its low-contrast paint. Design, which Fleet calls once the model is
 * wanted, combines the shared Diamond wing with hull, pods, tail and legs, and stores Paint and
 * Equip as delegates for later. Paint coats and mottles everything first, then draws pale edges,
 * badges and codes on top. It passes Diamond to Strip, so the wing's edge line follows the very
 * shape that Design fits.
 */
using static Windsock.Content.Airplanes.Markings;
using static Windsock.Content.Airplanes.Stencil;

namespace Windsock.Content.Airplanes;

/// <summary>A faceted fighter with a diamond wing, canted fins and elevons, in dark greys.</summary>
internal static class Fighter22
{
    private static readonly Color Grey = Color.Hex(0x6C7076);
    private static readonly Color Dark = Color.Hex(0x53575D);
    private static readonly Color Edge = Color.Hex(0xA4A9AF);

    /// <summary>
    /// Each section gives x, height, leading edge z, chord and thickness. The leading edge runs
    /// back from 2.7 to -2.1 and -2.58, while the trailing edge, z minus chord, comes forward from
    /// -5.6 to -4.2 and -3.58; together they make the diamond. Flap and aileron meet at 4.5, and
    /// the aileron ends at the middle section, 6.5.
    /// </summary>
    private static readonly Wing Diamond = new(
        new(1.5f, 2.2f, 2.7f, 8.3f, 0.04f),
        new(6.5f, 2, -2.1f, 2.1f, 0.045f),
        new(7, 1.98f, -2.58f, 1, 0.045f))
    {
        TipLength = 0.04f,
        TipChord = 0.97f,
        Hinge = 0.83f,
        PanelWidth = 1.7f,
        Surfaces = [Surface.Flap(2.2f, 4.5f), Surface.Aileron(4.5f, 6.5f)],
    };

    /// <summary>
    /// Span 14 is twice Diamond's last x, 7. The fins lean because their x grows from 1.5 to 3.1
    /// while y climbs from 2.35 to 5.35, about 28 degrees from upright; the rudder's range is still
    /// given in heights. The elevator takes the full 1.5 to 4.6 of the all-moving tailplane. The
    /// main legs fold through the third angle and the nose leg through the first.
    /// </summary>
    public static AirplaneDesign Design() => new()
    {
        Id = Aircrafts.fighter_22,
        Name = "Fighter 22",
        Span = 14,
        Engine = EngineType.TurbinaJato,
        Cockpit = CockpitKind.SideStick,
        Fuselage = new Hull(
            new(9.6f, 1.95f, 1.95f, 0, 1.3f, 1.3f),
            new(8.2f, 1.56f, 2.42f, 0.55f, 1.35f, 1.3f),
            new(6.4f, 1.35f, 2.78f, 0.86f, 1.55f, 1.4f),
            new(3.4f, 1.25f, 2.98f, 1.05f, 1.55f, 1.8f, 0.55f),
            new(1.4f, 1.2f, 3, 2, 1.35f, 2.4f, 0.56f),
            new(-2, 1.25f, 2.85f, 2.25f, 1.8f, 2.4f, 0.58f),
            new(-6.3f, 1.68f, 2.52f, 1.6f, 3, 3, 0.56f))
        { Pointed = true, Faceted = true, Sides = 12, Steps = 2, Panels = 8 },
        Cabin = new Cabin { Eye = new(0, 3.14f, 5.4f), Front = 6.4f, Back = 4.5f, Outfit = Outfit.Jet },
        Wing = Diamond,
        Parts =
        [
            new Canopy((7.4f, 2.58f, 0), (6.5f, 3.14f, 0.43f), (5.4f, 3.48f, 0.52f), (4.3f, 3.34f, 0.42f), (3.2f, 2.97f, 0))
            {
                // The opening, z 6.2 to 4.6, has to span the pilot's eye at 5.4.
                Frame = Dark,
                Tint = Color.Hex(0xC98A1E, 0.5f),
                Opening = (6.2f, 4.6f),
                BarRadius = 0.045f,
            },
            new Hull(
                new(4, 1.2f, 2.28f, 0.54f, 12, 5),
                new(1.5f, 1.1f, 2.34f, 0.68f, 9, 5),
                new(-3, 1.3f, 2.2f, 0.45f, 5, 4))
            {
                Zone = Zone.Pod,
                X = 1.5f,
                Mouth = 1.2f,
                Rake = new(-0.7f, 0.7f),
                Faceted = true,
                Sides = 8,
                Steps = 1,
                Panels = 1,
            },
            new Wing(new(1.5f, 2.14f, -4.9f, 3.2f, 0.04f), new(2.9f, 2.14f, -6, 2.9f, 0.04f), new(4.6f, 2.14f, -7.4f, 1, 0.04f))
            {
                Zone = Zone.Tailplane,
                AllMoving = true,
                TipLength = 0.04f,
                TipChord = 0.97f,
                Surfaces = [Surface.Elevator(1.5f, 4.6f)],
            },
            new Wing(new(1.5f, 2.35f, -2.9f, 4.1f, 0.045f), new(3.1f, 5.35f, -4.4f, 1.35f, 0.045f))
            {
                Zone = Zone.Fin,
                TipLength = 0.04f,
                TipChord = 0.97f,
                PanelWidth = 1.5f,
                Surfaces = [Surface.Rudder(2.7f, 5.35f)],
            },
            new JetPipe(new(0.68f, 2.12f, -7.5f), 0.92f, 1.3f) { Square = true },
            new Leg(new(1.7f, 1.7f, -2), 1.85f, -2, 0.42f) { Color = Paints.White, Door = Grey, Folds = new(0, 0, -95) },
            new Leg(new(0, 1.5f, 5.2f), 0, 5.2f, 0.29f) { Color = Paints.White, Folds = new(-100, 0, 0) },
        ],
        Paint = Paint,
        Equip = root => root.Add<KqElevatorWithAileron>(),
    };

    private static void Paint(Livery livery)
    {
        livery.Coat(Zone.All, Grey);
        livery.Mottle(Zone.All, Dark, 2.3f, seed: 22);
        // The nose patch overshoots the hull in front (9.7 against 9.6) and above and below, so
        // just its rear edge shows as a shape: a zigzag between z 8.1 and 7.8.
        livery.Side(Zone.Fuselage)
            .Fill(Edge, Polygon((9.7f, 0), (9.7f, 3), (8.1f, 3), (7.8f, 2.2f), (8.1f, 2), (7.8f, 1.8f), (8.1f, 0)))
            .Text(Edge, "022", 6.6f, 2.28f, 0.22f, 0.8f);
        // The outline is symmetric about x 0 and needs no mirroring. The black patch is given for
        // one side, x 0.9 to 1.5, and Paired adds the other.
        livery.Above(Zone.Fuselage)
            .Outline(Edge, 0.05f, Polygon((0, 2.4f), (0.35f, 2), (0.35f, 0.9f), (0, 0.5f), (-0.35f, 0.9f), (-0.35f, 2)))
            .Fill(Paints.Black, Polygon((0.9f, 1.3f), (1.2f, 1.6f), (1.5f, 1.3f), (1.2f, 0.8f)).Paired());
        // Strip covers x 1.5 to 7, Diamond's first and last sections, and the plus joins it with
        // the tip cuffs into one fill. The cuffs go on to 7.1 so that no grey rim is left at the
        // tip.
        livery.Plan(Zone.Wing)
            .Fill(Edge, Strip(Diamond, 1.5f, 7, -0.1f, 0.09f) + Cuffs(6.8f, 7.1f))
            .Badge(-4.5f, -2.1f, 0.5f, Edge, Dark)
            .Badge(4.5f, -2.1f, 0.5f, Edge, Dark);
        livery.Plan(Zone.Tailplane).Fill(Edge, Cuffs(4.3f, 4.7f));
        // The pale top starts at y 5 and ends above the fin's last section at 5.35.
        livery.Side(Zone.Fin)
            .Fill(Edge, Box(-7, 5, -3, 5.5f))
            .Text(Edge, "WS", -4.85f, 4.1f, 0.62f, 1.3f)
            .Text(Edge, "022", -4.8f, 3.35f, 0.32f, 1);
    }
}
