/*
 * Describes the humped airliner as data, with Design for its shape and Paint for its colours.
 * Airliner supplies the gear, flap tracks, base coat and flight deck windows. TestAirframe also
 * calls Design and extends the result with more parts and an Equip step, so a change here reaches
 * that airplane as well, including the roof on which its load stands.
 */
using static Windsock.Content.Airplanes.Markings;
using static Windsock.Content.Airplanes.Stencil;

namespace Windsock.Content.Airplanes;

/// <summary>The long airliner with a hump and raked wing tips, in white, indigo and orange.</summary>
internal static class Boing747
{
    private static readonly Color Indigo = Color.Hex(0x2B2470);
    private static readonly Color Orange = Color.Hex(0xF26A21);

    /// <summary>
    /// The last section makes the raked tip: over the 1.3 from x 14.2 to 15.5 the leading edge
    /// falls back by 2.1. The flaps leave a gap from 5.2 to 5.8, where the inner engine hangs at
    /// 5.3, and the aileron stops at 14, short of the raked piece.
    /// </summary>
    private static readonly Wing MainWing = new(
        new(0, 2.2f, 4.4f, 7.9f, 0.12f), new(5.4f, 2.95f, -0.3f, 4.1f), new(14.2f, 3.95f, -7.3f, 1.55f), new(15.5f, 4.3f, -9.4f, 0.45f))
    {
        TipLength = 0.08f,
        Hinge = 0.76f,
        PanelWidth = 1.5f,
        Surfaces = [Surface.Flap(1.6f, 5.2f), Surface.Flap(5.8f, 10.2f), Surface.Aileron(10.5f, 14), Surface.Spoiler(6, 10)],
    };

    /// <summary>
    /// The hump comes from the tops alone, 5.6 at z 9.8 falling to 4.75 at 0.4, while the keel
    /// stays at 1.7. Waist is a share of the height, so it is smaller under the hump to keep the
    /// widest line level: 1.7 + 0.37 × 3.9 = 3.14 there, and 1.7 + 0.48 × 3.05 = 3.16 behind it.
    /// </summary>
    public static AirplaneDesign Design() => new()
    {
        Id = Aircrafts.boing_747_8i_lifthanza,
        Name = "Boing 747 8I Lifthanza",
        Span = 31,
        Engine = EngineType.Turbina,
        Cockpit = CockpitKind.Yoke,
        Fuselage = new Hull(
            new(15.6f, 2.95f, 2.95f, 0),
            new(14.8f, 2.25f, 3.68f, 0.72f),
            new(13.4f, 1.92f, 4.38f, 1.16f, 1.85f, Waist: 0.45f),
            new(12.2f, 1.78f, 5.25f, 1.36f, 1.65f, Waist: 0.38f),
            new(9.8f, 1.7f, 5.6f, 1.48f, 1.7f, Waist: 0.37f),
            new(4.6f, 1.7f, 5.55f, 1.48f, 1.7f, Waist: 0.37f),
            new(0.4f, 1.7f, 4.75f, 1.48f, Waist: 0.48f),
            new(-8.5f, 1.7f, 4.72f, 1.46f, Waist: 0.48f),
            new(-13.5f, 2.7f, 4.7f, 1),
            new(-18.2f, 3.95f, 4.55f, 0.18f))
        { Panels = 15 },
        Cabin = new Cabin
        {
            Eye = new(-0.26f, 4.66f, 12.2f),
            Front = 13.3f,
            Back = 11.6f,
            Glazed = true,
            Outfit = Outfit.Airline,
            CrewScale = 0.65f,
        },
        Wing = MainWing,
        Parts =
        [
            new Wing(new(0, 4, -13.3f, 4.1f, 0.09f), new(5.1f, 4.6f, -17.7f, 1.15f, 0.09f))
            {
                // The fin below has a long, thin lowest section that blends it into the body. Its
                // rudder starts at 5.1, the height of the second section, so that foot stays
                // fixed.
                Zone = Zone.Tailplane,
                PanelWidth = 1.3f,
                Surfaces = [Surface.Elevator(0.8f, 4.9f)],
            },
            new Wing(new(0, 4.4f, -10.2f, 6.7f, 0.06f), new(0, 5.1f, -11.9f, 5.15f, 0.09f), new(0, 9.6f, -16.9f, 1.8f, 0.09f))
            {
                Zone = Zone.Fin,
                TipChord = 0.9f,
                PanelWidth = 1.5f,
                Surfaces = [Surface.Rudder(5.1f, 9.3f)],
            },
            Detail.Blister(new(0, 2.1f, -0.5f), new(1.65f, 0.7f, 6.2f), Airliner.Grey),
            .. Airliner.FlapTracks(MainWing, 3.4f, 8),
            new Turbofan(5.3f, 0.76f, Paints.White),
            new Turbofan(9.6f, 0.76f, Paints.White),
            Airliner.Bogie(new(2.5f, 2.3f, -3.1f), folds: new(0, 0, -85)),
            Airliner.Bogie(new(0.95f, 1.9f, -4.7f), folds: new(-85, 0, 0)),
            Airliner.NoseLeg(11.9f),
        ],
        Paint = Paint,
    };

    /// <summary>
    /// Prime coats everything and so has to come before the indigo fin and the bands. Both bands
    /// start with a third value of 0, so they grow from nothing at the nose. The upper row of
    /// portholes, at 4.85, stops at z 4.6 because the roof drops to 4.75 further back and leaves no
    /// wall for it.
    /// </summary>
    private static void Paint(Livery livery)
    {
        Airliner.Prime(livery, MainWing);
        livery.Coat(Zone.Fin, Indigo);
        livery.Side(Zone.Fuselage)
            .Fill(Airliner.Grey, Under((15.7f, 2), (12, 2.5f), (-8, 2.6f), (-18.3f, 3.8f)))
            .Fill(Indigo, Stripe((15, 2.85f, 0), (12, 2.8f, 0.56f), (-8, 2.8f, 0.56f), (-18.3f, 4.1f, 0.45f)))
            .Fill(Orange, Stripe((14.6f, 2.66f, 0), (12, 2.4f, 0.16f), (-8, 2.4f, 0.16f), (-18.3f, 3.8f, 0.1f)))
            .Portholes(14.2f, 12.3f, 3.5f)
            .Deck(3.55f, 11.7f, 6.4f, 0.6f, -4.8f, -10.8f)
            .Portholes(10.6f, 4.6f, 4.85f)
            .Text(Indigo, "NORTHWIND", 7.3f, 4.22f, 0.56f, 6.2f)
            .Text(Indigo, "WS-747", -12.6f, 4.1f, 0.3f, 1.8f);
        // The sill at 4.52 lies just under the pilot's eye at 4.66, and the panes reach from z
        // 13.02 back to 11.77, past the eye at 12.2.
        Airliner.GlazeFlightDeck(livery, front: 13.02f, sill: 4.52f);
        livery.Side(Zone.Fin)
            .Fill(Orange, Stripe((-11.5f, 5, 0.1f), (-14.6f, 5.9f, 0.75f), (-18.6f, 8, 0.9f)))
            .Fill(Paints.White, Stripe((-12.4f, 5.9f, 0.05f), (-15, 6.9f, 0.4f), (-18.8f, 9, 0.45f)));
        // Colours just the raked tip: it starts at the section at 14.2 and ends at 15.6, beyond
        // the 15.5 + 0.08 at which the wing ends.
        livery.Plan(Zone.Wing).Fill(Orange, Cuffs(14.2f, 15.6f));
    }
}
