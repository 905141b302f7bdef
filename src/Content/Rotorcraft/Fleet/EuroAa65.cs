/*
 * Gives one aircraft's shape, cabin, handling and paint as a single object without any behaviour.
 * Readers derive the rest, so a number changed here also moves whatever is computed from it, such
 * as the overall length. The tail is the part to edit with most care: shroud and rotor repeat the
 * centre (0, 1.78, -6.5), the rotor's radius of 0.5 has 0.02 to spare in the bore of 0.52, and the
 * boom's end at z = -6.05 lies behind the ring's front edge at -5.6, which joins them.
 */
namespace Windsock.Content.Rotorcraft;

/// <summary>A streamlined twin on wheels, with a long nose and its tail rotor shrouded in a tall fin.</summary>
internal static class EuroAa65
{
    /// <summary>
    /// The windscreen's head at y = 2.35 is only 0.01 above the highest roof station, 2.34, and
    /// must stay above the roof for the glass to wrap over it. Corners may be listed in either
    /// direction, since Window.Outline reverses a clockwise list, but they have to form a convex
    /// shape. The pane from z 0.9 to 0.15 sits in fixed wall between the doors, which end at 1.05
    /// and begin at 0.03. Size is 5.9 + 7.0 = 12.9, the tail rotor reaching further back than the
    /// hull.
    /// </summary>
    public static RotorcraftDesign Design { get; } = new()
    {
        Id = "euroaa65",
        Category = AircraftCategory.Service,
        ModelScale = "56",
        Handling = new() { Mass = 3000, Drag = 0.27f, FastestClimb = 20 },
        Fuselage = new(
            Station.Tip(4.2f, 1.0f),
            new(3.7f, 0.7f, 1.3f, 0.42f),
            new(2.9f, 0.54f, 1.56f, 0.72f),
            new(1.85f, 0.48f, 2.2f, 0.92f),
            new(0.5f, 0.48f, 2.34f, 1.0f),
            new(-1.2f, 0.54f, 2.3f, 0.94f),
            new(-2.8f, 0.98f, 2.12f, 0.54f),
            new(-4.3f, 1.32f, 1.98f, 0.26f),
            new(-5.75f, 1.42f, 1.98f, 0.15f),
            Station.Tip(-6.05f, 1.72f))
        {
            Squareness = 2.8f,
        },
        Windows =
        [
            new((3.15f, 1.55f), (2.25f, 1.42f), (1.8f, 2.35f), (3.0f, 2.35f)) { Pillar = 0.022f },
            new((2.08f, 1.36f), (1.15f, 1.36f), (1.15f, 2.03f), (1.76f, 2.03f)),
            new((2.85f, 1.15f), (2.25f, 1.17f), (2.25f, 0.8f), (2.6f, 0.8f)),
            Window.Pane(0.9f, 0.15f, 1.38f, 2.03f),
            new((-0.08f, 1.38f), (-0.95f, 1.48f), (-0.8f, 2.03f), (-0.08f, 2.03f)),
        ],
        Parts =
        [
            new Pod(
                Station.Tip(1.6f, 2.25f),
                new(0.7f, 2.22f, 2.78f, 0.44f),
                new(-0.6f, 2.18f, 2.98f, 0.62f),
                new(-2.0f, 2.0f, 2.78f, 0.56f),
                Station.Tip(-3.7f, 2.0f)),
            new Shroud(new(0, 1.78f, -6.5f), Bore: 0.52f, Radius: 0.9f),
            new Aerofoil(new(0, 2.36f, -5.9f), 1.3f, new(0, 3.85f, -6.95f), 0.6f) { Thickness = 0.14f },
            new Aerofoil(new(0, 1.16f, -5.95f), 1.0f, new(0, 0.78f, -6.4f), 0.55f),
            new Pair(
                Duct.Exhaust(new(0.3f, 2.48f, -1.9f), new(0.48f, 2.55f, -2.65f), 0.17f),
                new Aerofoil(new(0, 1.68f, -4.7f), 0.62f, new(1.45f, 1.68f, -4.74f), 0.56f),
                new Aerofoil(new(1.47f, 1.68f, -4.6f), 0.75f, new(1.47f, 2.35f, -5.05f), 0.4f),
                new Aerofoil(new(1.47f, 1.68f, -4.6f), 0.75f, new(1.47f, 1.3f, -4.9f), 0.4f),
                new Wheel(X: 1.0f, Z: -1.0f, Radius: 0.25f, Mount: new(0.68f, 0.8f, -0.8f)),
                new Wheel(X: 0.12f, Z: 2.6f, Radius: 0.17f, Mount: new(0, 0.65f, 2.55f))),
            new Ball(new(0, 1.0f, 3.93f), new(0.27f, 0.2f, 0.3f)) { Color = Finishes.Rubber },
        ],
        FrontRotors = [new(new(0, 3.42f, 0), Radius: 5.9f, Blades: 4, Chord: 0.38f)],
        BackRotors = [Rotor.Tail(new(0, 1.78f, -6.5f), radius: 0.5f, blades: 10, chord: 0.09f) with { IsPropeller = true }],
        Cockpit = new(Eye: new(0.38f, 1.86f, 1.55f), Floor: 0.7f, BackZ: -1.2f) { Benches = [-0.75f, 0.35f], PanelWidth = 1.16f },
        Markings = new()
        {
            Registration = "WS-065",
            RegistrationAt = new(-3.6f, 1.62f, 0.24f, 1.3f),
            TitleAt = new(-1.95f, 1.5f, 0.24f, 1.35f),
            Doors =
            [
                new((2.2f, 0.74f), (1.05f, 0.74f), (1.05f, 2.1f), (1.8f, 2.1f), (2.18f, 1.36f)),
                Window.Pane(0.03f, -1.08f, 0.74f, 2.1f),
            ],
            Vents = [new(-0.9f, 2.48f, 0.6f, 0.2f)],
        },
        Liveries =
        [
            new("Sea Rescue", Pattern.Sweep, 0xEE5A1C, 0xF4F5F7, 0x1B2C50) { Title = "RESCUE" },
            new("Offshore", Pattern.TwoTone, 0xF4F5F7, 0x173F86, 0x46B7E8),
            new("Riviera", Pattern.Cheatline, 0xC6CBD2, 0x6E1430, 0x23252B),
        ],
    };
}
