/*
 * Describes a very light rotorcraft as data in one static Design, which the model and livery code
 * read. The Fuselage covers just the bubble, from z 1.95 to -0.2, and the engine, boom and tail
 * are separate Parts behind it. Patterns are measured in shares of that short hull, so a band at
 * 0.9 of the length falls near z 0.015, on the bubble and not on the tail. HasLooseLiveries keeps
 * the Id and livery table out of the built-in resource texts, though the pictures are still
 * registered as resources.
 */
namespace Windsock.Content.Rotorcraft;

/// <summary>A tiny single-seater: a glass bubble, an engine in the open and a tail of bare tubes.</summary>
internal static class Mosquito
{
    /// <summary>
    /// The tail's thin struts form a zigzag in which one strut starts where the last ended, and the
    /// joints are worked out by hand. The inner ones lie on the boom: at z -2.0 it has sunk from
    /// 1.68 to about 1.62. The outer ones lie on the lower tube: at z -2.5 it is 0.6 of the way
    /// along, at x 0.13 and y 1.12. Move the boom or the lower tube and the joints must be
    /// recalculated. No panel joints are painted, as they would start at z -0.15, already behind
    /// their limit of 0.8.
    /// </summary>
    public static RotorcraftDesign Design { get; } = new()
    {
        Id = "mosquitorescue",
        Category = AircraftCategory.Special,
        ModelScale = "46",
        Handling = new() { Mass = 300, Drag = 0.42f, FastestClimb = 14, BootSeconds = 1.2f },
        Fuselage = new(
            Station.Tip(1.95f, 1.05f),
            new(1.55f, 0.58f, 1.68f, 0.46f),
            new(0.8f, 0.46f, 1.98f, 0.58f),
            new(0.15f, 0.52f, 1.9f, 0.52f),
            Station.Tip(-0.2f, 1.2f))
        {
            Squareness = 2.2f,
            Tumblehome = 0.05f,
        },
        Windows =
        [
            new((2.1f, 0.95f), (1.2f, 0.86f), (0.98f, 2.1f), (2.1f, 2.1f)) { Rounding = 0.08f },
            new((1.1f, 0.86f), (0.4f, 0.98f), (0.32f, 1.82f), (0.92f, 1.86f)) { Rounding = 0.18f },
        ],
        Parts =
        [
            new Strut(new(0, 0.7f, -0.12f), new(0, 2.1f, 0), 0.09f) { Color = Finishes.Graphite },
            new Block(new(0, 0.92f, -0.55f), new(0.46f, 0.44f, 0.6f)) { Color = Finishes.Alloy },
            Duct.Exhaust(new(0.15f, 0.78f, -0.7f), new(0.25f, 0.74f, -1.25f), 0.06f),
            new Strut(new(0, 1.68f, -0.05f), new(0, 1.56f, -4.2f), 0.055f, 0.04f),
            new Pair(
                new Block(new(0.3f, 0.98f, -0.55f), new(0.22f, 0.24f, 0.4f)) { Color = Finishes.Graphite },
                new Pod(
                    Station.Tip(0.2f, 1.72f),
                    new(0, 1.55f, 1.89f, 0.17f),
                    new(-0.55f, 1.55f, 1.89f, 0.17f),
                    Station.Tip(-0.8f, 1.72f))
                {
                    X = 0.36f,
                    Squareness = 2,
                },
                new Strut(new(0.28f, 0.62f, -0.1f), new(0.03f, 1.46f, -4.1f), 0.03f),
                new Strut(new(0.28f, 0.62f, -0.1f), new(0, 1.65f, -0.9f), 0.02f),
                new Strut(new(0, 1.65f, -0.9f), new(0.2f, 0.9f, -1.45f), 0.02f),
                new Strut(new(0.2f, 0.9f, -1.45f), new(0, 1.62f, -2.0f), 0.02f),
                new Strut(new(0, 1.62f, -2.0f), new(0.13f, 1.12f, -2.5f), 0.02f),
                new Strut(new(0.13f, 1.12f, -2.5f), new(0, 1.59f, -3.0f), 0.02f),
                new Strut(new(0, 1.59f, -3.0f), new(0.07f, 1.31f, -3.4f), 0.02f),
                new Aerofoil(new(0, 1.6f, -3.15f), 0.34f, new(0.55f, 1.6f, -3.22f), 0.24f)),
            new Aerofoil(new(0.05f, 1.55f, -3.75f), 0.55f, new(0.05f, 2.2f, -4.15f), 0.3f),
            new Pipe(0.018f, new(0, 1.33f, -3.5f), new(0, 0.82f, -4.0f), new(0, 0.86f, -4.55f)) { Color = Finishes.Graphite },
            new Skids(HalfTrack: 0.82f, FrontZ: 1.35f, BackZ: -0.85f, BellyY: 0.56f) { Radius = 0.038f, Color = Finishes.Alloy },
        ],
        FrontRotors = [new(new(0, 2.5f, 0), Radius: 3.5f, Blades: 2, Chord: 0.22f) { Mast = 0.5f }],
        BackRotors = [Rotor.Tail(new(-0.2f, 1.56f, -4.15f), radius: 0.55f, blades: 2, chord: 0.1f)],
        Cockpit = new(Eye: new(0, 1.62f, 0.68f), Floor: 0.62f, BackZ: 0.15f) { PanelWidth = 0.5f },
        Markings = new()
        {
            Registration = "WS-1",
            RegistrationAt = new(-0.28f, 1.72f, 0.12f, 0.5f),
            TitleAt = new(0.85f, 0.72f, 0.12f, 0.8f),
            Belt = 0.24f,
        },
        Liveries =
        [
            new("Rescue", Pattern.Cheatline, 0xD92B20, 0xF4F5F7, 0xF2C230) { Title = "RESCUE" },
            new("Hornet", Pattern.TwoTone, 0xF5C518, 0x1E2026, 0xF4F5F7),
            new("Lagoon", Pattern.Cheatline, 0x1AA3B8, 0xF4F5F7, 0x143A66),
        ],
        HasLooseLiveries = true,
    };
}
