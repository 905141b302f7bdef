/*
 * Models a propeller fighter with a curved wing and two-tone camouflage. Fleet calls Design on
 * first use, and Design keeps Paint as a delegate for the livery to be applied later. The Ellipse
 * wing serves both: Design fits it, and Paint runs a yellow strip along part of it. Paint depends
 * on order, with earth, green mottle and pale undersides first and roundels and letters last.
 */
using static Windsock.Content.Airplanes.Markings;
using static Windsock.Content.Airplanes.Stencil;

namespace Windsock.Content.Airplanes;

/// <summary>A slim-nosed fighter with an elliptical wing, in green and earth camouflage.</summary>
internal static class SpitfireSuper
{
    private static readonly Color Earth = Color.Hex(0x8C7248);
    private static readonly Color Green = Color.Hex(0x485630);
    private static readonly Color DuckEgg = Color.Hex(0xC2D4BC);
    private static readonly Color Blue = Color.Hex(0x1D3566);
    /// <summary>
    /// Must stay below Blue: static fields are initialised in textual order, so above it the ring
    /// would get Blue's default value. Each number is a share of the roundel's radius, from the
    /// outside in; at radius 0.42 the blue starts at about 0.37 and the white at 0.18.
    /// </summary>
    private static readonly (Color, float)[] Cockade = [(Paints.Yellow, 1), (Blue, 0.88f), (Paints.White, 0.42f)];

    /// <summary>
    /// The trailing edge, z minus chord, moves from -1.35 to -0.7 while the leading edge drops just
    /// from 1.5 to 1.25, so most of the taper is at the back. The height rises from 2.05 to 2.62,
    /// which tilts the wing up by about 5 degrees.
    /// </summary>
    private static readonly Wing Ellipse = new(
        new(0, 2.05f, 1.5f, 2.85f, 0.125f),
        new(3, 2.33f, 1.4f, 2.5f, 0.1f),
        new(6, 2.62f, 1.25f, 1.95f, 0.08f))
    {
        Curved = true,
        TipLength = 2.6f,
        TipChord = 0,
        Hinge = 0.8f,
        PanelWidth = 0.75f,
        Surfaces = [Surface.Flap(0.6f, 3.1f), Surface.Aileron(3.1f, 5.2f)],
    };

    /// <summary>
    /// Span 12 is twice Ellipse's last x, 6. The propeller sits at y 2.73, the middle of the first
    /// hull section (2.42 to 3.04), and at z 3.49, ahead of the nose at 3.35; reshaping the nose
    /// means moving it too. The main leg sets Folds and Door, the small tail leg neither.
    /// </summary>
    public static AirplaneDesign Design() => new()
    {
        Id = Aircrafts.spitfire_super_world_war_2,
        Name = "Spitfire Super WWII",
        Span = 12,
        Engine = EngineType.Helice3,
        Fuselage = new Hull(
            new(3.35f, 2.42f, 3.04f, 0.31f),
            new(2.6f, 2.1f, 3.17f, 0.43f, 2.8f, 2.2f),
            new(1, 1.92f, 3.24f, 0.48f, 2.4f, 2.4f),
            new(-0.5f, 1.92f, 3.27f, 0.47f),
            new(-1.5f, 2, 3.5f, 0.44f, 1.7f),
            new(-3.8f, 2.3f, 3.27f, 0.27f, 1.8f),
            new(-5.7f, 2.62f, 3.12f, 0.06f))
        { Panels = 11 },
        Cabin = new Cabin { Eye = new(0, 3.45f, -0.62f), Front = 0.1f, Back = -1.2f, Outfit = Outfit.Vintage },
        Wing = Ellipse,
        Parts =
        [
            new Canopy((0.4f, 3.25f, 0), (-0.05f, 3.58f, 0.29f), (-0.65f, 3.72f, 0.33f), (-1.2f, 3.62f, 0.27f), (-1.9f, 3.48f, 0))
            {
                // The opening spans the pilot's eye at z -0.62.
                Frame = Green,
                Hoops = [-0.08f, -1.15f],
                Opening = (-0.05f, -1.1f),
            },
            new Wing(new(0, 3.02f, -4.4f, 1.35f, 0.08f), new(1.75f, 3.02f, -4.6f, 1.1f, 0.08f))
            {
                Zone = Zone.Tailplane,
                Hinge = 0.6f,
                TipLength = 1.2f,
                TipChord = 0,
                Surfaces = [Surface.Elevator(0.2f, 1.75f)],
            },
            new Wing(
                new(0, 2.62f, -5, 1.05f, 0.08f),
                new(0, 3.15f, -4.6f, 1.75f, 0.07f),
                new(0, 3.55f, -4.95f, 1.38f, 0.07f),
                new(0, 4.4f, -5.2f, 1.05f, 0.07f))
            {
                Zone = Zone.Fin,
                Curved = true,
                Hinge = 0.56f,
                TipLength = 0.8f,
                TipChord = 0,
                Surfaces = [Surface.Rudder(2.62f, 4.4f)],
            },
            new Propeller(2.73f, 3.49f, 1.65f) { Spinner = DuckEgg, SpinnerRadius = 0.31f, SpinnerLength = 0.6f },
            Detail.Exhausts(new(0.42f, 2.9f, 2.85f), 6, 0.19f),
            Detail.Barrel(new(2.25f, 2.27f, 1.3f), 0.95f, 0.04f, Paints.Gunmetal),
            Detail.Blister(new(1.4f, 2.03f, -0.1f), new(0.3f, 0.22f, 0.8f), DuckEgg),
            Detail.Blister(new(0, 1.95f, 1.6f), new(0.17f, 0.17f, 0.75f), DuckEgg),
            new Strut(new(0, 3.4f, -2.1f), new(0, 4.1f, -2.15f), 0.09f, Green) { Taper = 0.4f },
            new Leg(new(0.8f, 2.1f, 1), 1.05f, 1.35f, 0.38f) { Door = DuckEgg, Tread = 0.55f, Folds = new(25, 0, 84) },
            new Leg(new(0, 2.65f, -4.8f), 0, -5.05f, 0.16f),
        ],
        Paint = Paint,
    };

    private static void Paint(Livery livery)
    {
        livery.Coat(Zone.All, Earth);
        livery.Mottle(Zone.All, Green, 1.25f, seed: 4);
        // Follows the mottle so that the pale colour covers the camouflage on the undersides.
        livery.Below(Zone.Planes).Fill(DuckEgg);
        // The pale belly line starts and ends just beyond the hull, 3.4 against 3.35 and -5.8
        // against -5.7, so both ends are covered. The letters stand on either side of the roundel
        // at -2.55, with WS ahead and K behind.
        livery.Side(Zone.Fuselage)
            .Fill(DuckEgg, Under((3.4f, 2.45f), (1.5f, 2.25f), (-1.5f, 2.15f), (-5.8f, 2.68f)))
            .Fill(DuckEgg, Band(-4.05f, -4.4f))
            .Roundel(-2.55f, 2.78f, 0.42f, Cockade)
            .Text(DuckEgg, "WS", -1.6f, 2.75f, 0.46f, 0.85f)
            .Text(DuckEgg, "K", -3.4f, 2.78f, 0.46f, 0.5f);
        livery.Plan(Zone.Wing)
            .Fill(Paints.Yellow, Strip(Ellipse, 2.5f, 3.6f, -0.1f, 0.04f))
            .Roundel(4.1f, 0.38f, 0.68f, Cockade)
            .Roundel(-4.1f, 0.38f, 0.68f, Cockade);
        // The two boxes share the edge at z -5.4 and the same heights, so yellow and blue touch
        // without a gap or overlap.
        livery.Side(Zone.Fin).Fill(Paints.Yellow, Box(-5.4f, 3.3f, -5.15f, 3.8f)).Fill(Blue, Box(-5.65f, 3.3f, -5.4f, 3.8f));
    }
}
