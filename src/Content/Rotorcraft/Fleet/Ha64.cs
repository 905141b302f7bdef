/*
 * Keeps one aircraft as a single object of constants, with the hull first and everything else
 * placed against it. Many parts are stacked on others and have to follow them: the stub wing
 * carries blocks at x = 1.45 and 2.2, and the loads below repeat those positions, one duct at 1.45
 * and two struts at 2.2 plus and minus 0.14. On the mast, a strut and ball rise from the main hub
 * at y = 3.72, so they must be lifted if the rotor is. The tail wheel is at x = 0 and therefore
 * stands outside the Pair.
 */
namespace Windsock.Content.Rotorcraft;

/// <summary>A narrow gunship with its crew in line, stub wings, engines on its shoulders and a tail wheel.</summary>
internal static class Ha64
{
    /// <summary>
    /// Both crew sit at x = 0, the gunner at z = 2.85 and the pilot's eye 1.35 behind and 0.48
    /// higher, to look over him. The three windows have heads above the roof at their place, so the
    /// glass closes over the top, and 0.1 of solid frame is left between the last two, at z 2.25
    /// and 2.15. The main disc ends at z = -7 and the tail rotor begins at -8.35 + 1.3 = -7.05, at
    /// overlapping heights, so neither radius can grow by much. Size is 7 + 9.65 = 16.65.
    /// </summary>
    public static RotorcraftDesign Design { get; } = new()
    {
        Id = "ha64",
        Category = AircraftCategory.Army,
        ModelScale = "52",
        Handling = new() { Mass = 5000, Drag = 0.25f, FastestClimb = 26, SinkPerDegree = 0.02f },
        Fuselage = new(
            Station.Tip(4.9f, 1.35f),
            new(4.5f, 1.0f, 1.68f, 0.36f),
            new(3.85f, 0.85f, 1.86f, 0.5f),
            new(3.1f, 0.8f, 2.5f, 0.56f),
            new(1.5f, 0.78f, 2.98f, 0.6f),
            new(0, 0.78f, 3.0f, 0.66f),
            new(-2.0f, 0.9f, 2.55f, 0.56f),
            new(-3.8f, 1.05f, 1.9f, 0.32f),
            new(-8.0f, 1.12f, 1.62f, 0.17f),
            Station.Tip(-8.5f, 1.4f))
        {
            Squareness = 4.5f,
            Tumblehome = 0.24f,
        },
        Windows =
        [
            new((3.85f, 1.9f), (3.3f, 1.88f), (2.98f, 2.7f), (3.8f, 2.7f)) { Rounding = 0.05f },
            new((3.2f, 1.86f), (2.25f, 1.95f), (2.25f, 3.0f), (2.76f, 3.0f)) { Rounding = 0.05f },
            new((2.15f, 2.05f), (1.0f, 2.25f), (1.15f, 3.1f), (2.15f, 3.1f)) { Rounding = 0.05f },
        ],
        Parts =
        [
            new Pod(Station.Tip(1.0f, 2.9f), new(0.5f, 2.7f, 3.25f, 0.36f), new(-0.8f, 2.6f, 3.22f, 0.4f), Station.Tip(-2.6f, 2.4f)),
            new Aerofoil(new(0, 1.4f, -7.15f), 1.3f, new(0, 3.55f, -8.2f), 0.8f) { Thickness = 0.2f },
            new Pair(
                new Pod(
                    Station.Tip(4.2f, 1.25f),
                    new(3.4f, 0.95f, 1.55f, 0.3f),
                    new(1.0f, 0.85f, 1.62f, 0.4f),
                    Station.Tip(-0.4f, 1.25f))
                {
                    X = 0.56f,
                    Squareness = 4,
                },
                new Pod(
                    Station.Tip(0.45f, 2.4f),
                    new(0.1f, 2.02f, 2.78f, 0.38f),
                    new(-1.7f, 2.0f, 2.8f, 0.4f),
                    Station.Tip(-2.6f, 2.4f))
                {
                    X = 0.92f,
                    Squareness = 3.2f,
                },
                new Duct(new(0.92f, 2.4f, 0), new(0.92f, 2.4f, 0.47f), 0.27f),
                Duct.Exhaust(new(0.95f, 2.4f, -2.0f), new(1.12f, 2.42f, -2.8f), 0.25f),
                new Aerofoil(new(0.4f, 1.82f, 0.55f), 1.15f, new(2.5f, 1.72f, 0.4f), 0.8f) { Thickness = 0.16f },
                new Block(new(1.45f, 1.55f, 0), new(0.1f, 0.4f, 0.7f)),
                new Block(new(2.2f, 1.52f, 0), new(0.1f, 0.36f, 0.6f)),
                new Duct(new(1.45f, 1.2f, -0.75f), new(1.45f, 1.2f, 0.8f), 0.22f) { Color = Finishes.Olive },
                new Strut(new(2.06f, 1.3f, -0.7f), new(2.06f, 1.3f, 0.8f), 0.09f) { Color = Finishes.Rubber },
                new Strut(new(2.34f, 1.3f, -0.7f), new(2.34f, 1.3f, 0.8f), 0.09f) { Color = Finishes.Rubber },
                new Aerofoil(new(0, 1.45f, -7.85f), 0.95f, new(1.7f, 1.45f, -8.0f), 0.7f),
                new Wheel(X: 1.05f, Z: 1.3f, Radius: 0.33f, Mount: new(0.65f, 1.1f, 2.0f))),
            new Wheel(X: 0, Z: -7.9f, Radius: 0.2f, Mount: new(0.01f, 1.25f, -7.3f)),
            new Ball(new(0, 1.22f, 4.85f), new(0.42f, 0.28f, 0.3f)) { Color = Finishes.Graphite },
            new Ball(new(0, 1.66f, 4.65f), new(0.2f, 0.16f, 0.2f)) { Color = Finishes.Graphite },
            new Pair(new Ball(new(0.2f, 1.22f, 5.05f), new(0.12f, 0.14f, 0.1f)) { Color = Finishes.Lens }),
            new Block(new(0, 0.62f, 2.7f), new(0.3f, 0.4f, 0.5f)) { Color = Finishes.Graphite },
            new Strut(new(0, 0.52f, 2.8f), new(0, 0.5f, 4.1f), 0.04f) { Color = Finishes.Rubber },
            new Strut(new(0, 3.7f, 0), new(0, 4.1f, 0), 0.1f) { Color = Finishes.Graphite },
            new Ball(new(0, 4.25f, 0), new(0.58f, 0.25f, 0.58f)),
        ],
        FrontRotors = [new(new(0, 3.72f, 0), Radius: 7, Blades: 4, Chord: 0.5f) { TipColor = Color.Hex(0x6A6F60) }],
        BackRotors = [Rotor.Tail(new(-0.42f, 3.1f, -8.35f), radius: 1.3f, blades: 4, chord: 0.22f)],
        Cockpit = new(Eye: new(0, 2.68f, 1.5f), Floor: 1.2f, BackZ: 0.95f) { Gunner = new(0, 2.2f, 2.85f), PanelWidth = 0.66f },
        Markings = new()
        {
            Registration = "64-017",
            RegistrationAt = new(-6.1f, 1.42f, 0.24f, 1.2f),
            TitleAt = new(-4.1f, 1.48f, 0.3f, 1.6f),
            Doors = [Window.Pane(3.2f, 2.2f, 1.05f, 1.45f), Window.Pane(2.1f, 1.0f, 1.0f, 1.48f), Window.Pane(-0.2f, -1.6f, 2.15f, 2.65f)],
            Vents = [new(-2.9f, 1.4f, 0.5f, 0.25f)],
        },
        Liveries =
        [
            new("Woodland", Pattern.Camouflage, 0x58653F, 0x36432E, 0x6F5A3C) { Title = "ARMY" },
            new("Desert", Pattern.Camouflage, 0xC9B083, 0xA2845A, 0x7A6A4C) { Title = "ARMY" },
            new("Display", Pattern.Sweep, 0x2A2D33, 0xE8701E, 0xE6E6E6),
        ],
    };
}
