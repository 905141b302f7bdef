/*
 * Holds one rotorcraft as plain data: the static Design is built once and shared by its readers.
 * The livery code turns it into pictures, taking the fuselage's nose, tail and heights to lay out
 * a pattern, and the Markings for doors, vents and lettering. Positions are in model units with z
 * falling from nose to tail and y pointing up, so a window's or door's pairs read as z, then y.
 * Parts, rotors, cockpit and markings repeat positions that suit the fuselage instead of deriving
 * them, so reshaping the hull means moving them too.
 */
namespace Windsock.Content.Rotorcraft;

/// <summary>A low, wide utility helicopter on wheels, with a sloping tail and a broad stabiliser.</summary>
internal static class Hmx
{
    /// <summary>
    /// Id becomes part of the resource paths, as in hmx/Paint. The order of Liveries matters twice:
    /// the first, Black Eagle, goes on the paint material at the start, and a saved choice is
    /// compared with a row's index, so inserting or reordering schemes changes what an old choice
    /// points to. The Army category gives a gloss of 0.3 and a reflection of 0.21. With BackZ at
    /// -1.3 and the tail tip at -8.7, painted panel joints run from z -1.6 to -7.35, six in all.
    /// </summary>
    public static RotorcraftDesign Design { get; } = new()
    {
        Id = "hmx",
        Category = AircraftCategory.Army,
        ModelScale = "64",
        Handling = new() { Mass = 6000, Drag = 0.29f, FastestClimb = 22, BootSeconds = 2.4f },
        Fuselage = new(
            Station.Tip(4.75f, 1.08f),
            new(4.35f, 0.68f, 1.44f, 0.62f),
            new(3.6f, 0.52f, 1.62f, 0.98f),
            new(2.75f, 0.48f, 2.26f, 1.14f),
            new(1.2f, 0.48f, 2.34f, 1.2f),
            new(-1.3f, 0.5f, 2.32f, 1.18f),
            new(-3.0f, 0.72f, 2.12f, 0.7f),
            new(-4.6f, 0.85f, 1.78f, 0.38f),
            new(-8.2f, 0.98f, 1.5f, 0.17f),
            Station.Tip(-8.7f, 1.3f))
        {
            Squareness = 3.8f,
        },
        Windows =
        [
            new((3.75f, 1.64f), (3.05f, 1.56f), (2.68f, 2.4f), (3.6f, 2.4f)) { Pillar = 0.022f },
            new((2.92f, 1.42f), (2.05f, 1.42f), (2.05f, 2.06f), (2.66f, 2.06f)),
            new((4.0f, 1.2f), (3.25f, 1.25f), (3.25f, 0.76f), (3.75f, 0.76f)),
            Window.Pane(1.65f, 1.05f, 1.42f, 2.02f),
            Window.Pane(0.55f, -0.1f, 1.42f, 2.02f),
            Window.Pane(-0.28f, -0.93f, 1.42f, 2.02f),
        ],
        Parts =
        [
            new Pod(
                Station.Tip(2.5f, 2.28f),
                new(1.6f, 2.25f, 2.74f, 0.52f),
                new(0, 2.2f, 3.02f, 0.6f),
                new(-2.2f, 2.0f, 2.78f, 0.5f),
                Station.Tip(-4.4f, 1.8f))
            {
                // This pod sinks into the cabin roof: at z 0 its underside is at 2.2, while the
                // fuselage there reaches about 2.33. Raised clear of the roof it would show a gap.
                // The vent in Markings, from y 2.42 to 2.58, lies at this pod's height.
                Squareness = 3.4f,
            },
            new Aerofoil(new(0, 1.25f, -7.2f), 1.45f, new(0, 3.6f, -8.75f), 0.8f) { Thickness = 0.2f },
            new Pair(
                new Pod(
                    Station.Tip(0.6f, 2.55f),
                    new(0.25f, 2.22f, 2.88f, 0.33f),
                    new(-1.5f, 2.18f, 2.88f, 0.36f),
                    Station.Tip(-2.4f, 2.5f))
                {
                    X = 0.76f,
                },
                new Duct(new(0.76f, 2.55f, 0.2f), new(0.76f, 2.55f, 0.62f), 0.23f),
                Duct.Exhaust(new(0.78f, 2.52f, -1.8f), new(1.02f, 2.5f, -2.65f), 0.25f),
                new Pod(
                    Station.Tip(2.3f, 0.85f),
                    new(1.9f, 0.68f, 1.02f, 0.24f),
                    new(1.4f, 0.68f, 1.02f, 0.24f),
                    Station.Tip(0.9f, 0.85f))
                {
                    X = 1.18f,
                },
                new Aerofoil(new(0, 1.35f, -8.15f), 1.1f, new(2.1f, 1.35f, -8.35f), 0.75f),
                new Wheel(X: 1.42f, Z: 1.2f, Radius: 0.33f, Mount: new(1.2f, 0.9f, 1.8f)),
                new Strut(new(0.5f, 2.25f, 2.5f), new(0.5f, 2.45f, 2.95f), 0.02f) { Color = Finishes.Graphite }),
            new Wheel(X: 0, Z: -6.4f, Radius: 0.22f, Mount: new(0.01f, 1.05f, -5.9f)),
        ],
        FrontRotors = [new(new(0, 3.52f, 0), Radius: 7.4f, Blades: 4, Chord: 0.5f) { TipColor = Color.Hex(0x80858C) }],
        BackRotors = [Rotor.Tail(new(0.42f, 3.3f, -8.95f), radius: 1.45f, blades: 4, chord: 0.24f)],
        Cockpit = new(Eye: new(0.5f, 1.92f, 2.4f), Floor: 0.75f, BackZ: -1.3f) { Benches = [-0.85f, 0.8f], PanelWidth = 1.55f },
        Markings = new()
        {
            Registration = "WS-X60",
            RegistrationAt = new(-5.7f, 1.3f, 0.26f, 1.5f),
            TitleAt = new(-2.35f, 1.5f, 0.3f, 1.7f),
            Doors =
            [
                new((3.1f, 0.74f), (1.95f, 0.74f), (1.95f, 2.13f), (2.7f, 2.13f), (3.06f, 1.36f)),
                Window.Pane(0.72f, -1.12f, 0.7f, 2.13f),
            ],
            Vents = [new(0.95f, 2.42f, 0.45f, 0.16f)],
        },
        Liveries =
        [
            new("Black Eagle", Pattern.Cheatline, 0x2C2F35, 0xC9A23F, 0x8A8F98) { Title = "EAGLE" },
            new("Fire Crew", Pattern.Bands, 0xF2F2F0, 0xD0281E, 0xF2C230) { Title = "FIRE" },
            new("Arctic", Pattern.Camouflage, 0xDADFE3, 0x8E98A2, 0x4E5660) { Title = "NAVY" },
        ],
    };
}
