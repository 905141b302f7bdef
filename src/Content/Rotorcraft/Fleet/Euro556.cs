/*
 * Puts a whole aircraft into one object of fixed numbers, from which the shared design types
 * derive outlines and lengths. Bulky shapes are made by overlapping simple ones: the roof pod
 * sinks into the hull, the nacelles into the roof, and the wheels into the sponsons. Items with a
 * twin on the other side are entered once, inside a Pair, while the tailplane stays outside it
 * because it reaches to x = -2.0 on one side only, opposite the tail rotor at x = 0.45.
 */
namespace Windsock.Content.Rotorcraft;

/// <summary>A heavy five-blade transport with a long cabin, twin intakes over the cockpit and wheels in sponsons.</summary>
internal static class Euro556
{
    /// <summary>
    /// The two rotors leave little room: the main disc reaches back to z = -7.4 and the tail rotor
    /// forward to -8.9 + 1.45 = -7.45, and the main hub's height of 4.2 lies within the tail
    /// rotor's sweep. A larger radius on either needs a hub moved. Size is 7.4 + 10.35 = 17.75. The
    /// wide door, z 1.42 to -0.12, encloses two of the five equal panes, those from 1.25 to 0.75
    /// and 0.55 to 0.05, with 0.17 to spare at both ends.
    /// </summary>
    public static RotorcraftDesign Design { get; } = new()
    {
        Id = "euro556",
        Category = AircraftCategory.Service,
        ModelScale = "72",
        Handling = new() { Mass = 9000, HoverThrottle = 0.4f, Drag = 0.3f, FastestClimb = 15, BootSeconds = 2.8f },
        Fuselage = new(
            Station.Tip(5.3f, 1.3f),
            new(4.95f, 0.88f, 1.72f, 0.56f),
            new(4.35f, 0.68f, 1.98f, 0.88f),
            new(3.55f, 0.62f, 2.72f, 1.04f),
            new(2.0f, 0.62f, 2.84f, 1.08f),
            new(-2.2f, 0.66f, 2.84f, 1.06f),
            new(-3.7f, 1.3f, 2.8f, 0.72f),
            new(-5.0f, 1.92f, 2.74f, 0.38f),
            new(-8.3f, 2.2f, 2.7f, 0.19f),
            Station.Tip(-8.75f, 2.5f))
        {
            Squareness = 3.6f,
        },
        Windows =
        [
            new((4.55f, 1.98f), (3.9f, 1.86f), (3.52f, 2.85f), (4.4f, 2.85f)) { Pillar = 0.022f },
            new((3.76f, 1.76f), (2.9f, 1.76f), (2.9f, 2.5f), (3.48f, 2.5f)),
            new((4.65f, 1.52f), (3.95f, 1.58f), (3.95f, 1.0f), (4.4f, 1.0f)),
            Window.Pane(2.3f, 1.8f, 1.8f, 2.35f),
            Window.Pane(1.25f, 0.75f, 1.8f, 2.35f),
            Window.Pane(0.55f, 0.05f, 1.8f, 2.35f),
            Window.Pane(-0.5f, -1.0f, 1.8f, 2.35f),
            Window.Pane(-1.45f, -1.95f, 1.8f, 2.35f),
        ],
        Parts =
        [
            new Pod(
                Station.Tip(1.6f, 3.1f),
                new(0.8f, 2.7f, 3.68f, 0.66f),
                new(-1.2f, 2.7f, 3.68f, 0.7f),
                new(-3.0f, 2.6f, 3.3f, 0.5f),
                Station.Tip(-5.0f, 2.7f))
            {
                // Belongs to the roof pod; the nacelles and sponsons below set none. The pod's
                // bottoms of 2.7 to 2.6 lie under a roof of about 2.8, and its rear tip at y = 2.7
                // sinks into the boom. Each nacelle's tip is at z = 3.05, and the intake duct on
                // the same axis runs on to 3.08, so the open mouth comes before the point; move
                // them together.
                Squareness = 3.2f,
            },
            new Aerofoil(new(0, 2.4f, -7.5f), 1.25f, new(0, 4.35f, -8.7f), 0.75f) { Thickness = 0.22f },
            new Aerofoil(new(0, 2.3f, -7.2f), 1.3f, new(0, 1.55f, -7.85f), 0.7f),
            new Aerofoil(new(0, 3.5f, -8.25f), 0.8f, new(-2.0f, 3.55f, -8.35f), 0.6f),
            new Pair(
                new Pod(
                    Station.Tip(3.05f, 3.1f),
                    new(2.7f, 2.74f, 3.46f, 0.37f),
                    new(0.9f, 2.7f, 3.52f, 0.42f),
                    Station.Tip(-0.3f, 3.1f))
                {
                    X = 0.4f,
                },
                new Duct(new(0.4f, 3.1f, 2.6f), new(0.4f, 3.1f, 3.08f), 0.27f) { Color = Finishes.Alloy },
                Duct.Exhaust(new(0.5f, 3.15f, 0.7f), new(1.05f, 3.2f, 0.2f), 0.23f),
                new Pod(
                    Station.Tip(0.3f, 1.05f),
                    new(-0.5f, 0.68f, 1.42f, 0.48f),
                    new(-1.9f, 0.68f, 1.4f, 0.5f),
                    Station.Tip(-3.2f, 1.15f))
                {
                    X = 1.15f,
                },
                new Wheel(X: 1.45f, Z: -1.6f, Radius: 0.36f, Mount: new(1.2f, 0.95f, -1.2f)),
                new Wheel(X: 0.17f, Z: 3.6f, Radius: 0.23f, Mount: new(0, 0.8f, 3.55f))),
            new Ball(new(0, 1.28f, 5.05f), new(0.36f, 0.3f, 0.36f)) { Color = Finishes.Rubber },
        ],
        FrontRotors = [new(new(0, 4.2f, 0), Radius: 7.4f, Blades: 5, Chord: 0.5f)],
        BackRotors = [Rotor.Tail(new(0.45f, 4.05f, -8.9f), radius: 1.45f, blades: 4, chord: 0.22f)],
        Cockpit = new(Eye: new(0.45f, 2.3f, 3.2f), Floor: 1.0f, BackZ: -2.3f) { Benches = [-1.7f, -0.3f, 1.1f], PanelWidth = 1.35f },
        Markings = new()
        {
            Registration = "WS-556",
            RegistrationAt = new(-5.9f, 2.38f, 0.28f, 1.6f),
            TitleAt = new(-1.25f, 1.06f, 0.26f, 1.8f),
            Belt = 0.44f,
            Doors =
            [
                new((3.88f, 1.0f), (2.8f, 1.0f), (2.8f, 2.58f), (3.52f, 2.58f), (3.86f, 1.75f)),
                Window.Pane(1.42f, -0.12f, 0.95f, 2.52f),
            ],
        },
        Liveries =
        [
            new("North Sea", Pattern.Sweep, 0xF4F5F7, 0xC92430, 0x173F86) { Title = "OFFSHORE" },
            new("Lion", Pattern.Camouflage, 0x6B7150, 0x454D38, 0x2F302B) { Title = "AIR FORCE" },
            new("Lifeguard", Pattern.Bands, 0xF5C518, 0x1B2C50, 0xF4F5F7) { Title = "RESCUE" },
        ],
    };
}
