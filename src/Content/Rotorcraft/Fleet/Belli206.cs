/*
 * Holds the full description of one aircraft in a single object, which other code reads and
 * derives its measurements from. The numbers depend on each other across the lists: door lines are
 * drawn round the side windows, the pod is bedded in the roof, and lettering is placed on surfaces
 * that the hull and pod provide. The tail rotor at x = -0.3 and the fin at x = 0.1 stand on
 * opposite sides of the narrow boom, which keeps the blades out of the fin.
 */
namespace Windsock.Content.Rotorcraft;

/// <summary>A light helicopter on skids, with a pointed nose and a two-blade rotor.</summary>
internal static class Belli206
{
    /// <summary>
    /// Name is left out, so it stays null and the title of the sheet serves instead. The first door
    /// encloses the third window and the second door the fourth: the rear door spans z 0.4 to -0.64
    /// round glass from 0.32 to -0.55. Resize a window and its door together. Size is 5.05 + 6.8 =
    /// 11.85, because the tail rotor, reaching -6.0 - 0.8, goes further back than the hull's end at
    /// -6.4.
    /// </summary>
    public static RotorcraftDesign Design { get; } = new()
    {
        Id = "belli206",
        Category = AircraftCategory.Civil,
        ModelScale = "43",
        Handling = new() { Mass = 1000, Drag = 0.36f, FastestClimb = 18 },
        Fuselage = new(
            Station.Tip(2.95f, 0.98f),
            new(2.6f, 0.7f, 1.24f, 0.37f),
            new(2.05f, 0.53f, 1.44f, 0.57f),
            new(1.25f, 0.46f, 2.0f, 0.67f),
            new(0.3f, 0.45f, 2.08f, 0.69f),
            new(-0.7f, 0.5f, 2.05f, 0.66f),
            new(-1.55f, 0.85f, 1.98f, 0.48f),
            new(-2.35f, 1.42f, 1.92f, 0.23f),
            new(-6.05f, 1.72f, 1.94f, 0.1f),
            Station.Tip(-6.4f, 1.84f))
        {
            Squareness = 3.1f,
        },
        Windows =
        [
            new((2.3f, 1.42f), (1.52f, 1.26f), (1.2f, 2.1f), (2.2f, 2.1f)) { Pillar = 0.022f },
            new((2.58f, 1.0f), (1.85f, 1.06f), (1.8f, 0.66f), (2.3f, 0.66f)) { Pillar = 0.1f },
            new((1.36f, 1.24f), (0.55f, 1.24f), (0.55f, 1.86f), (1.12f, 1.86f)),
            new((0.32f, 1.24f), (-0.55f, 1.3f), (-0.5f, 1.86f), (0.32f, 1.86f)),
        ],
        Parts =
        [
            new Pod(
                Station.Tip(0.95f, 2.02f),
                new(0.5f, 1.98f, 2.36f, 0.3f),
                new(-0.6f, 1.95f, 2.52f, 0.4f),
                new(-1.7f, 1.8f, 2.42f, 0.34f),
                Station.Tip(-2.6f, 1.95f))
            {
                // Set apart from the fuselage's own 3.1, so changing one leaves the other as it
                // is. The pod's bottoms, 1.98 to 1.8, lie under the roof line to hide the join,
                // and its highest top of 2.52 is what the exhausts, ending at y = 2.66, have to
                // clear.
                Squareness = 3.2f,
            },
            new Aerofoil(new(0.1f, 1.85f, -5.55f), 0.7f, new(0.1f, 2.85f, -6.15f), 0.36f),
            new Aerofoil(new(0.1f, 1.85f, -5.55f), 0.7f, new(0.1f, 1.1f, -5.95f), 0.36f),
            new Pipe(0.018f, new(0.1f, 1.1f, -6.05f), new(0.1f, 0.88f, -6.25f), new(0.1f, 0.88f, -6.6f)) { Color = Finishes.Graphite },
            new Pair(
                new Aerofoil(new(0, 1.74f, -3.7f), 0.46f, new(0.98f, 1.74f, -3.74f), 0.38f),
                Duct.Exhaust(new(0.14f, 2.3f, -1.2f), new(0.17f, 2.66f, -1.42f), 0.09f)),
            new Strut(new(0, 2.05f, 1.1f), new(0, 2.42f, 1.3f), 0.025f, 0.008f) { Color = Finishes.Graphite },
            new Skids(HalfTrack: 0.98f, FrontZ: 1.6f, BackZ: -1.15f, BellyY: 0.52f),
        ],
        FrontRotors = [new(new(0, 3.0f, 0), Radius: 5.05f, Blades: 2, Chord: 0.34f)],
        BackRotors = [Rotor.Tail(new(-0.3f, 1.85f, -6.0f), radius: 0.8f, blades: 2, chord: 0.14f)],
        Cockpit = new(Eye: new(0.27f, 1.7f, 0.9f), Floor: 0.6f, BackZ: -0.8f) { Benches = [-0.4f], PanelWidth = 0.72f },
        Markings = new()
        {
            Registration = "WS-206",
            RegistrationAt = new(-2.95f, 1.7f, 0.2f, 1.1f),
            TitleAt = new(-0.55f, 2.24f, 0.16f, 1.1f),
            Doors =
            [
                new((1.5f, 0.66f), (0.46f, 0.66f), (0.46f, 1.93f), (1.16f, 1.93f), (1.46f, 1.2f)),
                Window.Pane(0.4f, -0.64f, 0.66f, 1.93f),
            ],
            Vents = [new(-1.75f, 2.08f, 0.4f, 0.16f)],
        },
        Liveries =
        [
            new("Skyline", Pattern.Sweep, 0xF4F5F7, 0x1D56B0, 0xF08A24),
            new("Newsroom", Pattern.TwoTone, 0xF4F5F7, 0xC8222A, 0x22262E) { Title = "NEWS" },
            new("Midnight", Pattern.Cheatline, 0x161A24, 0xD9AE45, 0xE8E8E8),
            new("Ranger", Pattern.Bands, 0x2C6142, 0xF2C230, 0xF4F5F7) { Title = "FOREST" },
        ],
    };
}
