/*
 * Describes a swing-wing jet as data and paints it. Fleet calls Design when the model is first
 * asked for; Design fills in hull, wing, parts and cabin and stores two delegates, Paint and
 * Equip, without running them. SwingWing is shared: Design fits it as the main wing and Paint
 * traces a stripe along it, so a change of shape reaches both. Coordinates run x outward, y up and
 * z forward, and the markings in Paint use the same numbers as the parts, so moving a part means
 * checking its markings.
 */
using static Windsock.Content.Airplanes.Markings;
using static Windsock.Content.Airplanes.Stencil;

namespace Windsock.Content.Airplanes;

/// <summary>A two-seat carrier fighter with swing wings and twin fins, light grey with a black and yellow tail.</summary>
internal static class Fighter14
{
    private static readonly Color Grey = Color.Hex(0xC4C7C6);
    private static readonly Color Navy = Color.Hex(0x1B2748);

    /// <summary>
    /// Surface ranges are in the same x units as the sections. The flap ends at 6 where the aileron
    /// starts, so they meet without overlap, while the spoiler lies within the flap's range. The
    /// joint at x 2.6 is inboard of all three, the nearest being the flap at 3.3.
    /// </summary>
    private static readonly Wing SwingWing = new(new(2.2f, 2.5f, 0.35f, 2.9f, 0.065f), new(8.5f, 2.42f, -1.9f, 1.1f, 0.07f))
    {
        TipLength = 0.3f,
        TipChord = 0.55f,
        PanelWidth = 1.1f,
        Joint = new Joint(new(2.6f, 2.5f, -0.6f), new(0, 46, 0)),
        Surfaces = [Surface.Flap(3.3f, 6), Surface.Aileron(6, 8.1f), Surface.Spoiler(3.6f, 6)],
    };

    /// <summary>
    /// Hull sections go from nose to tail; the first has equal bottom and top (1.72) and no width,
    /// which makes the point that Pointed goes with. Span 17 is twice the wing's last x, 8.5. Parts
    /// off the centre line are given for positive x alone: one fin Wing at x 1.35 stands for the
    /// twin fins. The strut over the missile shares its x of 2.45 and ends at y 2.45, just under
    /// the wing's 2.5, so move them together.
    /// </summary>
    public static AirplaneDesign Design() => new()
    {
        Id = Aircrafts.fighter_14,
        Name = "Fighter 14",
        Span = 17,
        Engine = EngineType.TurbinaJato,
        Cockpit = CockpitKind.SideStick,
        Fuselage = new Hull(
            new(9, 1.72f, 1.72f, 0),
            new(8, 1.46f, 2.16f, 0.37f),
            new(6.4f, 1.35f, 2.58f, 0.6f, 2.2f, 2.4f),
            new(3.4f, 1.4f, 2.82f, 0.68f, 2.3f, 3),
            new(1.8f, 1.55f, 3.08f, 0.85f, 1.7f, 3),
            new(-1.5f, 1.8f, 2.88f, 1.4f, 1.7f, 3),
            new(-5.5f, 1.95f, 2.45f, 1.1f),
            new(-7.7f, 2.08f, 2.18f, 0.4f))
        { Pointed = true, Sides = 20, Panels = 12 },
        Cabin = new Cabin { Eye = new(0, 3, 5.05f), Tandem = 1.4f, Front = 6, Back = 3, Outfit = Outfit.Jet },
        Wing = SwingWing,
        Parts =
        [
            new Canopy((6.7f, 2.52f, 0), (5.85f, 3, 0.39f), (4.6f, 3.34f, 0.46f), (3.3f, 3.3f, 0.42f), (2, 3.06f, 0))
            {
                // Hoops and Opening are z positions along the canopy, which runs from 6.7 to 2.
                // The opening, 5.7 to 3.2, has to span the eye at 5.05 and the seat 1.4 behind it.
                Frame = Paints.Black,
                Hoops = [5.75f, 4.35f],
                Opening = (5.7f, 3.2f),
                BarRadius = 0.035f,
            },
            new Hull(
                new(2.7f, 1.2f, 2.42f, 0.46f, 6, 6),
                new(0.8f, 1.12f, 2.48f, 0.56f, 4.5f, 4.5f),
                new(-3, 1.2f, 2.68f, 0.7f, 2.4f, 2.6f),
                new(-6.2f, 1.38f, 2.62f, 0.62f))
            {
                Zone = Zone.Pod,
                X = 1.3f,
                Mouth = 1.2f,
                Rake = new(0, 1.1f),
                Sides = 16,
                Steps = 2,
                Panels = 6,
            },
            new Wing(new(0.5f, 2.48f, 4.1f, 8.4f, 0.04f), new(1.8f, 2.5f, 2.7f, 6.6f, 0.06f), new(3.05f, 2.52f, 0.15f, 2.9f, 0.11f))
            {
                Zone = Zone.OtherWing,
                TipLength = 0.12f,
                TipChord = 0.92f,
            },
            new Wing(new(1.85f, 1.98f, -4.1f, 3.2f, 0.05f), new(4.5f, 1.88f, -7.1f, 0.8f, 0.05f))
            {
                Zone = Zone.Tailplane,
                AllMoving = true,
                Surfaces = [Surface.Elevator(1.85f, 4.5f)],
            },
            new Wing(new(1.35f, 2.5f, -3.7f, 3, 0.06f), new(1.6f, 5.05f, -6.4f, 1, 0.06f))
            {
                Zone = Zone.Fin,
                TipLength = 0.08f,
                TipChord = 0.9f,
                Surfaces = [Surface.Rudder(2.75f, 4.7f)],
            },
            new JetPipe(new(1.3f, 2, -7.35f), 0.62f, 1.15f),
            Detail.Missile(new(2.45f, 1.9f, -0.1f), 3),
            new Strut(new(2.45f, 1.95f, -0.1f), new(2.45f, 2.45f, 0), 1.3f, Grey) { Slimness = 0.08f },
            new Leg(new(2.05f, 2.2f, -1.9f), 2.25f, -2, 0.42f) { Color = Paints.White, Door = Grey, Folds = new(-88, -14, 0) },
            new Leg(new(0, 1.55f, 5), 0, 5, 0.27f) { Color = Paints.White, Twin = true, Folds = new(-95, 0, 0) },
        ],
        Paint = Paint,
        Equip = root => root.Add<KqWingAnimated>(),
    };

    private static void Paint(Livery livery)
    {
        livery.Coat(Zone.All, Grey);
        // Must follow the grey coat, which also covers the fins and would hide the black.
        livery.Coat(Zone.Fin, Paints.Black);
        livery.Below(Zone.Planes).Fill(Paints.White);
        livery.Side(Zone.Fuselage | Zone.Pod).Fill(Paints.White, Under((9, 1.7f), (3, 1.72f), (-8, 1.65f)));
        // The band starts at 9.1, just ahead of the nose at 9, so the tip is covered. The yellow
        // stripe comes after the black and runs just below its lower edge: at z 3.4 it lies at
        // 2.43 against 2.5.
        livery.Side(Zone.Fuselage)
            .Fill(Color.Hex(0xE3D9BE), Band(9.1f, 7.7f))
            .Fill(Paints.Black, Over((7.7f, 2.28f), (6.4f, 2.36f), (3.4f, 2.5f), (1.6f, 3.15f)))
            .Fill(Paints.Yellow, Stripe((7, 2.26f, 0.02f), (6.2f, 2.3f, 0.08f), (3.4f, 2.43f, 0.09f), (1.6f, 3.05f, 0.06f)))
            .Text(Paints.Black, "114", 6.85f, 1.95f, 0.32f, 0.9f)
            .Badge(4.9f, 1.98f, 0.3f, Navy, Paints.White);
        livery.Plan(Zone.Wing).Fill(Paints.Alloy, Strip(SwingWing, 2, 8.5f, -0.1f, 0.12f)).Fill(Paints.Yellow, Cuffs(8.05f, 8.6f));
        // Plan views take x, then z, so the badge at -6 and the number at 6 sit on opposite wings.
        livery.Plan(Zone.Wing).Badge(-6, -1.7f, 0.45f, Navy, Paints.White).Text(Paints.Black, "114", 6, -1.7f, 0.55f, 1.5f);
        livery.Above(Zone.OtherWing).Fill(Color.Hex(0x8F9395), Polygon((1.1f, 2), (1.7f, 1.6f), (1.7f, -3.5f), (1.1f, -3.5f)).Paired());
        // The box starts at y 4.7, exactly where the rudder ends, and reaches 5.2 to clear the
        // fin's last section at 5.05.
        livery.Side(Zone.Fin)
            .Fill(Paints.Yellow, Box(-8, 4.7f, -3, 5.2f))
            .Fill(Paints.Yellow, Polygon((-4.9f, 3.1f), (-6.1f, 3.5f), (-5.85f, 3.72f), (-6.9f, 4.4f), (-6.35f, 3.8f), (-6.6f, 3.45f)));
    }
}
