/*
 * Lays out an aircraft with two large rotors in place of a main and a tail one, as constants in a
 * single object. The discs overlap in plan: the front one reaches back to 3.5 - 5.3 = -1.8 and the
 * rear one forward to -3.9 + 5.3 = 1.4. What keeps them apart is height, with hubs at y = 3.85 and
 * 4.85, so the two must not be brought level. The rear rotor is also marked Reversed. The pylons,
 * spine and engines are placed to suit these hubs.
 */
namespace Windsock.Content.Rotorcraft;

/// <summary>A freighter with a rotor at each end, long fuel pods and a loading ramp under its tail.</summary>
internal static class Hc47
{
    /// <summary>
    /// Here the rotors set both ends of Size: 3.5 + 5.3 = 8.8 in front and -3.9 - 5.3 = -9.2 behind
    /// make 18, while the hull ends at -5.75. The portholes are twelve-sided and have a Rounding of
    /// 0, so Window.Outline leaves their corners as they are. The crew door, z 3.5 to 2.95, fits
    /// between the cockpit glass ending at 3.72 and the first porthole beginning at 2.6 + 0.21 =
    /// 2.81. The other door outline is a sloping strip that follows the rising belly.
    /// </summary>
    public static RotorcraftDesign Design { get; } = new()
    {
        Id = "hc47",
        Category = AircraftCategory.Army,
        ModelScale = "48",
        Handling = new() { Mass = 12000, HoverThrottle = 0.4f, Drag = 0.34f, FastestClimb = 13, SinkPerDegree = 0.04f, BootSeconds = 3 },
        Fuselage = new(
            Station.Tip(5.75f, 1.3f),
            new(5.45f, 0.88f, 1.72f, 0.56f),
            new(5.0f, 0.68f, 1.95f, 0.88f),
            new(4.35f, 0.6f, 2.68f, 1.04f),
            new(3.2f, 0.58f, 2.8f, 1.08f),
            new(-2.9f, 0.58f, 2.8f, 1.08f),
            new(-4.3f, 1.15f, 2.82f, 0.98f),
            new(-5.45f, 2.1f, 2.82f, 0.62f),
            Station.Tip(-5.75f, 2.55f))
        {
            Squareness = 4,
            Tumblehome = 0.08f,
        },
        Windows =
        [
            new((5.2f, 1.92f), (4.66f, 1.84f), (4.36f, 2.8f), (5.1f, 2.8f)) { Pillar = 0.022f },
            new((4.54f, 1.72f), (3.72f, 1.72f), (3.72f, 2.46f), (4.32f, 2.46f)),
            new((5.4f, 1.5f), (4.65f, 1.56f), (4.65f, 0.98f), (5.1f, 0.98f)) { Pillar = 0.3f },
            Window.Porthole(2.6f, 2.0f, 0.21f),
            Window.Porthole(1.3f, 2.0f, 0.21f),
            Window.Porthole(0, 2.0f, 0.21f),
            Window.Porthole(-1.3f, 2.0f, 0.21f),
        ],
        Parts =
        [
            new Pod(
                Station.Tip(4.45f, 2.8f),
                new(4.0f, 2.6f, 3.36f, 0.46f),
                new(3.1f, 2.6f, 3.4f, 0.5f),
                Station.Tip(1.4f, 2.8f))
            {
                // Squares off the front pylon, while the rear one is an Aerofoil and has no such
                // setting. The pod's bottoms at 2.6 are buried in the roof, and its tops of 3.36
                // and 3.4 stand on either side of the front hub at z = 3.5, leaving 0.45 below it.
                // Further on, two wheels at x = 1.3 and 0.92 share one mount at z = 1.7, so they
                // have to be moved along with it.
                Squareness = 3.2f,
            },
            new Pod(Station.Tip(2.6f, 2.8f), new(2.0f, 2.7f, 3.0f, 0.24f), new(-2.2f, 2.7f, 3.0f, 0.24f), Station.Tip(-3.0f, 2.8f)),
            new Aerofoil(new(0, 2.6f, -2.2f), 3.55f, new(0, 4.25f, -3.15f), 2.55f) { Thickness = 0.3f },
            new Pair(
                new Pod(
                    Station.Tip(3.2f, 1.05f),
                    new(2.3f, 0.6f, 1.5f, 0.46f),
                    new(-2.8f, 0.6f, 1.5f, 0.46f),
                    Station.Tip(-4.1f, 1.2f))
                {
                    X = 1.02f,
                    Squareness = 3,
                },
                new Pod(
                    Station.Tip(-2.0f, 3.05f),
                    new(-2.4f, 2.7f, 3.4f, 0.35f),
                    new(-3.5f, 2.7f, 3.4f, 0.35f),
                    Station.Tip(-4.2f, 3.05f))
                {
                    X = 1.0f,
                    Squareness = 2,
                },
                new Strut(new(1.0f, 3.05f, -2.3f), new(1.0f, 3.05f, -1.7f), 0.3f, 0.08f) { Color = Finishes.Graphite },
                Duct.Exhaust(new(1.0f, 3.05f, -3.7f), new(1.06f, 3.08f, -4.45f), 0.24f),
                new Wheel(X: 1.3f, Z: 1.7f, Radius: 0.3f, Mount: new(1.1f, 0.8f, 1.7f)),
                new Wheel(X: 0.92f, Z: 1.7f, Radius: 0.3f, Mount: new(1.1f, 0.8f, 1.7f)),
                new Wheel(X: 1.3f, Z: -3.1f, Radius: 0.3f, Mount: new(1.1f, 0.9f, -2.7f)),
                new Strut(new(0.3f, 1.55f, 5.4f), new(0.3f, 1.55f, 6.05f), 0.02f) { Color = Finishes.Graphite }),
        ],
        FrontRotors = [new(new(0, 3.85f, 3.5f), Radius: 5.3f, Blades: 3, Chord: 0.52f)],
        BackRotors = [new(new(0, 4.85f, -3.9f), Radius: 5.3f, Blades: 3, Chord: 0.52f) { Reversed = true }],
        Cockpit = new(Eye: new(0.45f, 2.26f, 3.95f), Floor: 1.0f, BackZ: -1.8f) { PanelWidth = 1.35f },
        Markings = new()
        {
            Registration = "47-210",
            RegistrationAt = new(-4.3f, 3.8f, 0.3f, 1.5f),
            TitleAt = new(0, 1.08f, 0.36f, 3),
            Belt = 0.55f,
            Doors = [Window.Pane(3.5f, 2.95f, 1.0f, 2.45f), new((-2.95f, 0.5f), (-5.4f, 2.2f), (-5.0f, 2.3f), (-2.95f, 0.95f))],
        },
        Liveries =
        [
            new("Olive", Pattern.Camouflage, 0x59633F, 0x4A5436, 0x33382C) { Title = "ARMY" },
            new("Heavy Lift", Pattern.TwoTone, 0xF2F2F0, 0xC92430, 0x2A2D34) { Title = "HEAVY LIFT" },
            new("Relief", Pattern.Cheatline, 0xEDEFF2, 0x2E8BD0, 0x14386B) { Title = "RELIEF" },
        ],
    };
}
