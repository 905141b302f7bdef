/*
 * States its shape in full and takes nothing from the shorter sister's class, so a change to one
 * never reaches the other. Everything is fixed data in a single object; outlines, overall length
 * and the cabin's middle are derived from it by the types it is made of. Parts that touch repeat
 * the same coordinates: the stabiliser ends at x = 1.1 and its end plates stand at x = 1.12, so a
 * new span has to be entered in both places.
 */
namespace Windsock.Content.Rotorcraft;

/// <summary>The light helicopter's longer sister: a stretched cabin, four blades and end plates on the stabiliser.</summary>
internal static class Belli407
{
    /// <summary>
    /// Of the three side windows behind the windscreen, two lie within doors. The middle one, z 1.0
    /// to 0.42, falls between the front door's rear edge at 1.13 and the rear door's front edge at
    /// 0.34, so it stays in fixed wall; widening either door could cut across it. The tail rotor
    /// sweeps down to 2.05 - 0.84 = 1.21, and the bent pipe below it runs at 1.02, the lower of the
    /// two. Size is 5.35 + 7.34 = 12.69.
    /// </summary>
    public static RotorcraftDesign Design { get; } = new()
    {
        Id = "belli407",
        Category = AircraftCategory.Civil,
        ModelScale = "54",
        Handling = new() { Mass = 1300, Drag = 0.32f, FastestClimb = 21 },
        Fuselage = new(
            Station.Tip(3.7f, 1.16f),
            new(3.3f, 0.88f, 1.42f, 0.4f),
            new(2.75f, 0.72f, 1.62f, 0.6f),
            new(1.9f, 0.65f, 2.18f, 0.72f),
            new(0.6f, 0.64f, 2.28f, 0.77f),
            new(-0.8f, 0.68f, 2.25f, 0.73f),
            new(-1.75f, 1.05f, 2.18f, 0.52f),
            new(-2.6f, 1.62f, 2.12f, 0.24f),
            new(-6.6f, 1.92f, 2.15f, 0.11f),
            Station.Tip(-6.95f, 2.04f))
        {
            Squareness = 3.1f,
        },
        Windows =
        [
            new((3.0f, 1.6f), (2.2f, 1.44f), (1.86f, 2.3f), (2.9f, 2.3f)) { Pillar = 0.022f },
            new((3.28f, 1.18f), (2.55f, 1.24f), (2.5f, 0.84f), (3.0f, 0.84f)) { Pillar = 0.1f },
            new((2.04f, 1.42f), (1.22f, 1.42f), (1.22f, 2.04f), (1.78f, 2.04f)),
            Window.Pane(1.0f, 0.42f, 1.34f, 2.04f),
            new((0.26f, 1.34f), (-0.72f, 1.44f), (-0.62f, 2.04f), (0.26f, 2.04f)),
        ],
        Parts =
        [
            new Pod(
                Station.Tip(1.55f, 2.2f),
                new(0.8f, 2.18f, 2.58f, 0.34f),
                new(-0.6f, 2.15f, 2.78f, 0.45f),
                new(-1.9f, 2.0f, 2.68f, 0.38f),
                Station.Tip(-3.0f, 2.15f))
            {
                // Shapes the pod only, whose bottoms of 2.18 to 2.0 are kept under the roof so
                // that the two overlap. The exhaust that follows lies on the centre line, x = 0,
                // and so stands outside the Pair, which holds parts entered for one side. It
                // climbs to 2.88, above the pod's highest top of 2.78.
                Squareness = 3.2f,
            },
            Duct.Exhaust(new(0, 2.5f, -1.5f), new(0, 2.88f, -2.0f), 0.15f),
            new Aerofoil(new(0.11f, 2.05f, -6.0f), 0.8f, new(0.11f, 3.25f, -6.75f), 0.4f),
            new Aerofoil(new(0.11f, 2.05f, -6.0f), 0.8f, new(0.11f, 1.25f, -6.45f), 0.4f),
            new Pipe(0.018f, new(0.11f, 1.25f, -6.55f), new(0.11f, 1.02f, -6.8f), new(0.11f, 1.02f, -7.15f)) { Color = Finishes.Graphite },
            new Pair(
                new Aerofoil(new(0, 1.96f, -4.2f), 0.5f, new(1.1f, 1.96f, -4.2f), 0.48f),
                new Aerofoil(new(1.12f, 1.96f, -4.1f), 0.6f, new(1.12f, 2.42f, -4.45f), 0.3f),
                new Aerofoil(new(1.12f, 1.96f, -4.1f), 0.6f, new(1.12f, 1.66f, -4.35f), 0.3f),
                new Strut(new(0.98f, 0.42f, 1.75f), new(0.98f, 0.42f, -0.65f), 0.035f) { Color = Finishes.Alloy }),
            new Strut(new(0, 2.2f, 1.75f), new(0, 2.62f, 2.0f), 0.025f, 0.008f) { Color = Finishes.Graphite },
            new Skids(HalfTrack: 1.1f, FrontZ: 2.3f, BackZ: -1.3f, BellyY: 0.72f),
        ],
        FrontRotors = [new(new(0, 3.25f, 0), Radius: 5.35f, Blades: 4, Chord: 0.28f) { TipColor = Color.White }],
        BackRotors = [Rotor.Tail(new(-0.32f, 2.05f, -6.5f), radius: 0.84f, blades: 2, chord: 0.16f)],
        Cockpit = new(Eye: new(0.29f, 1.88f, 1.56f), Floor: 0.78f, BackZ: -0.95f) { Benches = [-0.55f], PanelWidth = 0.76f },
        Markings = new()
        {
            Registration = "WS-407",
            RegistrationAt = new(-3.3f, 1.9f, 0.2f, 1.2f),
            TitleAt = new(-0.4f, 2.47f, 0.18f, 1.4f),
            Belt = 0.33f,
            Doors =
            [
                new((2.18f, 0.84f), (1.13f, 0.84f), (1.13f, 2.11f), (1.82f, 2.11f), (2.14f, 1.38f)),
                Window.Pane(0.34f, -0.8f, 0.84f, 2.11f),
            ],
            Vents = [new(-1.95f, 2.3f, 0.5f, 0.18f)],
        },
        Liveries =
        [
            new("Executive", Pattern.Sweep, 0xB3161F, 0x1B1D22, 0xD9DCE0),
            new("Patrol", Pattern.TwoTone, 0xF4F5F7, 0x14284E, 0xE2B53C) { Title = "POLICE" },
            new("Island", Pattern.Cheatline, 0xF7F4EA, 0x0F9AA6, 0xF2793A) { Title = "TOURS" },
        ],
    };
}
