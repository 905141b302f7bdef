/*
 * Describes one aircraft purely as data: there is no logic here, and shapes and sizes are worked
 * out later by the members of RotorcraftDesign and Window. Hull, glass, parts, rotors and door
 * lines are separate sets of numbers in one shared space, so moving one means moving its
 * neighbours by hand. The tightest tie is at the tail, where shroud and rotor share the centre (0,
 * 2.05, -5.88) and the rotor's radius of 0.46 leaves 0.02 inside the bore of 0.48.
 */
namespace Windsock.Content.Rotorcraft;

/// <summary>An air ambulance: an egg of a cabin under a high boom, with a shrouded tail rotor.</summary>
internal static class Aero635
{
    /// <summary>
    /// The initialiser runs once, and each read returns the same object. Hull stations run from
    /// nose to tail in falling z, with a Tip at both ends. The windscreen's corners at z = 3.0 and
    /// y = 2.4 lie past the nose (2.95) and the highest roof station (2.34), so its glass wraps
    /// round; a longer nose or higher roof needs them moved too. Size comes to 5.1 + 6.34 = 11.44,
    /// as the tail rotor reaches back to -5.88 - 0.46.
    /// </summary>
    public static RotorcraftDesign Design { get; } = new()
    {
        Id = "aero635medical",
        Category = AircraftCategory.Service,
        ModelScale = "47",
        Handling = new() { Mass = 2200, Drag = 0.4f, FastestClimb = 19, BootSeconds = 1.6f },
        Fuselage = new(
            Station.Tip(2.95f, 1.1f),
            new(2.55f, 0.66f, 1.6f, 0.52f),
            new(1.7f, 0.48f, 2.14f, 0.78f),
            new(0.6f, 0.45f, 2.32f, 0.84f),
            new(-0.9f, 0.48f, 2.34f, 0.82f),
            new(-1.85f, 0.85f, 2.34f, 0.62f),
            new(-2.55f, 1.8f, 2.34f, 0.27f),
            new(-5.1f, 1.92f, 2.26f, 0.14f),
            Station.Tip(-5.45f, 2.08f)),
        Windows =
        [
            new((3.0f, 1.32f), (1.85f, 1.24f), (1.4f, 2.4f), (2.8f, 2.4f)) { Pillar = 0.022f },
            new((2.75f, 1.08f), (2.0f, 1.1f), (1.95f, 0.64f), (2.5f, 0.64f)) { Pillar = 0.12f },
            new((1.68f, 1.2f), (0.82f, 1.24f), (0.82f, 1.98f), (1.38f, 1.98f)),
            Window.Pane(0.58f, -0.3f, 1.3f, 1.98f),
            new((-0.52f, 1.34f), (-1.1f, 1.5f), (-1.1f, 1.98f), (-0.52f, 1.98f)),
        ],
        Parts =
        [
            new Pod(
                Station.Tip(1.35f, 2.22f),
                new(0.65f, 2.2f, 2.76f, 0.48f),
                new(-0.5f, 2.15f, 2.92f, 0.68f),
                new(-1.7f, 2.1f, 2.76f, 0.58f),
                Station.Tip(-2.8f, 2.3f))
            {
                // Applies to this pod alone; the fuselage sets no value of its own. The pod's wide
                // stations have their bottoms at 2.2 to 2.1, below the roof at about 2.3, so that
                // it is sunk into the cabin and no gap shows beneath it.
                Squareness = 3,
            },
            new Shroud(new(0, 2.05f, -5.88f), Bore: 0.48f, Radius: 0.8f),
            new Aerofoil(new(0, 2.58f, -5.45f), 1.0f, new(0, 3.7f, -6.3f), 0.45f) { Thickness = 0.15f },
            new Aerofoil(new(0, 1.5f, -5.45f), 0.9f, new(0, 1.02f, -5.95f), 0.45f),
            new Pair(
                Duct.Exhaust(new(0.35f, 2.5f, -1.5f), new(0.55f, 2.6f, -2.1f), 0.14f),
                new Aerofoil(new(0, 2.08f, -4.1f), 0.5f, new(1.28f, 2.08f, -4.1f), 0.46f),
                new Aerofoil(new(1.3f, 2.08f, -4.0f), 0.6f, new(1.3f, 2.58f, -4.35f), 0.3f),
                new Aerofoil(new(1.3f, 2.08f, -4.0f), 0.6f, new(1.3f, 1.76f, -4.25f), 0.3f)),
            new Ball(new(0, 0.45f, 1.9f), new(0.14f)) { Color = Finishes.Graphite },
            new Strut(new(0, 2.2f, 1.35f), new(0, 2.65f, 1.65f), 0.025f, 0.008f) { Color = Finishes.Graphite },
            new Skids(HalfTrack: 1.05f, FrontZ: 1.7f, BackZ: -1.4f, BellyY: 0.52f),
        ],
        FrontRotors = [new(new(0, 3.3f, 0), Radius: 5.1f, Blades: 4, Chord: 0.3f) { TipColor = Color.Hex(0xD8362A) }],
        BackRotors = [Rotor.Tail(new(0, 2.05f, -5.88f), radius: 0.46f, blades: 10, chord: 0.08f) with { IsPropeller = true }],
        Cockpit = new(Eye: new(0.33f, 1.76f, 1.2f), Floor: 0.62f, BackZ: -1.3f) { Benches = [-0.8f], PanelWidth = 0.9f },
        Markings = new()
        {
            Registration = "WS-635",
            RegistrationAt = new(-3.35f, 2.09f, 0.2f, 1.2f),
            TitleAt = new(-0.45f, 2.52f, 0.19f, 1.8f),
            Doors =
            [
                new((1.84f, 0.68f), (0.72f, 0.68f), (0.72f, 2.06f), (1.42f, 2.06f), (1.8f, 1.2f)),
                Window.Pane(0.66f, -0.4f, 0.68f, 2.06f),
            ],
        },
        Liveries =
        [
            new("Ambulance", Pattern.Checks, 0xF7CE14, 0x14834A, 0xFBE96A) { Title = "AMBULANCE" },
            new("Alpine", Pattern.Sweep, 0xF4F5F7, 0xD3222A, 0x2A2D34) { Title = "MEDICAL" },
            new("Night Watch", Pattern.TwoTone, 0x16244A, 0xF7CE14, 0xF4F5F7),
        ],
    };
}
