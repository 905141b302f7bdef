/*
 * Describes one airliner as data: Design lists its hull, cabin, wing and parts, and hands over
 * Paint as the callback that colours it. The main wing is a field of its own because the parts
 * list, the wing property and the painting all read it. Gear, flap tracks, base coat and flight
 * deck windows come from Airliner, which the other big airliner uses too. Hull, parts and paint
 * share one set of coordinates, so moving a section usually means moving the marks on it.
 */
using static Windsock.Content.Airplanes.Markings;
using static Windsock.Content.Airplanes.Stencil;

namespace Windsock.Content.Airplanes;

/// <summary>The airliner with two decks from nose to tail, in white, teal and gold.</summary>
internal static class Arbus380
{
    private static readonly Color Teal = Color.Hex(0x087F8C);
    private static readonly Color Gold = Color.Hex(0xF0B23A);

    /// <summary>
    /// The two flaps meet at x 5.6 and the outer one stops at 11, which are the places of the
    /// middle sections, so each flap lies on a straight piece of wing. The spoiler, from 5.8 to
    /// 10.8, stays within the outer flap's stretch.
    /// </summary>
    private static readonly Wing MainWing = new(
        new(0, 2.25f, 4.9f, 8.9f, 0.125f),
        new(5.6f, 3.35f, 0.55f, 4.85f, 0.105f),
        new(11, 3.95f, -3.3f, 3.05f),
        new(17, 4.5f, -7.55f, 1.45f))
    {
        TipLength = 0.1f,
        TipChord = 0.9f,
        Hinge = 0.76f,
        PanelWidth = 1.6f,
        Surfaces = [Surface.Flap(1.7f, 5.6f), Surface.Flap(5.6f, 11), Surface.Aileron(11.3f, 16), Surface.Spoiler(5.8f, 10.8f)],
    };

    /// <summary>
    /// Stations run from nose to tail, and the first has equal bottom and top and no width, which
    /// closes the nose to a point. Span is written by hand as twice the 17 at which the main wing's
    /// last section lies.
    /// </summary>
    public static AirplaneDesign Design() => new()
    {
        Id = Aircrafts.arbus_380_neo_emarites,
        Name = "Arbus 380 Neo Emarites",
        Span = 34,
        Engine = EngineType.Turbina,
        Cockpit = CockpitKind.SideStick,
        Fuselage = new Hull(
            new(14.2f, 2.85f, 2.85f, 0),
            new(13.5f, 2.2f, 3.55f, 0.72f),
            new(12.2f, 1.85f, 4.6f, 1.28f, Waist: 0.44f),
            new(9.6f, 1.7f, 5.45f, 1.6f, 2.15f, Waist: 0.44f),
            new(-6.5f, 1.7f, 5.5f, 1.6f, 2.15f, Waist: 0.44f),
            new(-11.5f, 2.65f, 5.4f, 1.25f),
            new(-17.2f, 4.35f, 4.85f, 0.2f))
        { Panels = 14 },
        Cabin = new Cabin
        {
            Eye = new(-0.33f, 3.72f, 12.45f),
            Front = 13.5f,
            Back = 11.9f,
            Glazed = true,
            Outfit = Outfit.Airline,
            CrewScale = 0.7f,
        },
        Wing = MainWing,
        Parts =
        [
            new Wing(new(0, 4.3f, -11.6f, 4.3f), new(6.5f, 5, -16.5f, 1.35f))
            {
                // The winglet further down is a Wing whose sections all stand at x 17 and differ
                // in height. Its middle one is at 4.5, the height of the main wing's end, so it
                // reaches both above and below the tip and must move with it.
                Zone = Zone.Tailplane,
                PanelWidth = 1.4f,
                Surfaces = [Surface.Elevator(1, 6.2f)],
            },
            new Wing(new(0, 5, -9.7f, 5.9f, 0.09f), new(0, 11.3f, -15.4f, 2.2f, 0.09f))
            {
                Zone = Zone.Fin,
                TipChord = 0.88f,
                PanelWidth = 1.6f,
                Surfaces = [Surface.Rudder(5.5f, 11)],
            },
            new Wing(new(17, 3.95f, -8.9f, 0.35f, 0.06f), new(17, 4.5f, -7.7f, 1.3f, 0.06f), new(17, 5.3f, -9.1f, 0.35f, 0.06f))
            {
                Zone = Zone.Pod,
                TipLength = 0.05f,
            },
            Detail.Blister(new(0, 2.15f, -0.3f), new(1.85f, 0.85f, 7), Airliner.Grey),
            .. Airliner.FlapTracks(MainWing, 3.6f, 8.6f),
            new Turbofan(6.2f, 0.86f, Teal),
            new Turbofan(10.9f, 0.86f, Teal),
            Airliner.Bogie(new(2.7f, 2.4f, -3.4f), folds: new(0, 0, -85)),
            Airliner.Bogie(new(1.1f, 1.9f, -4.9f), folds: new(-85, 0, 0)),
            Airliner.NoseLeg(11.2f),
        ],
        Paint = Paint,
    };

    /// <summary>
    /// Prime must run first, since it coats every zone white and would wipe out the teal. Later
    /// fills cover earlier ones: gold is laid below its line, then teal below a slightly lower
    /// line, which leaves a gold band. At z 4 it runs from 2.3 to 2.5. The lower deck at 3.35
    /// follows the hull's widest line, 1.7 + 0.44 × (5.45 - 1.7) = 3.35.
    /// </summary>
    private static void Paint(Livery livery)
    {
        Airliner.Prime(livery, MainWing);
        livery.Coat(Zone.Fin | Zone.Pod, Teal);
        livery.Side(Zone.Fuselage)
            .Fill(Gold, Under((13, 1.75f), (4, 2.5f), (-5, 2.75f), (-8.5f, 4), (-10.4f, 6), (-18, 8)))
            .Fill(Teal, Under((13, 1.6f), (4, 2.3f), (-5, 2.45f), (-9, 3.7f), (-11.1f, 6), (-18, 8)))
            .Deck(3.35f, 11.2f, 7, 1.6f, -3.4f, -8.2f)
            .Deck(4.6f, 9.2f, 2.6f, -2.6f, -8.2f)
            .Text(Teal, "MERIDIAN", 4.9f, 3.98f, 0.72f, 6.4f, slant: 0.15f)
            .Text(Paints.White, "WS-380", -11.9f, 3.6f, 0.34f, 2);
        // The panes are drawn relative to this corner and reach 1.25 back from it, to z 12.07, so
        // they must be shifted when the nose or the pilot's eye moves.
        Airliner.GlazeFlightDeck(livery, front: 13.32f, sill: 3.56f);
        // The roundel shares the star's centre and is added after it, so it lies on top.
        livery.Side(Zone.Fin)
            .Fill(Gold, Star(-14.9f, 8.2f, 1.55f, points: 12, waist: 0.62f))
            .Roundel(-14.9f, 8.2f, 0.85f, (Teal, 1), (Paints.White, 0.8f));
    }
}
