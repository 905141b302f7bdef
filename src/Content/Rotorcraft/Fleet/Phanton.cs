/*
 * Describes a four-rotor drone as data in one static Design, with Propeller building its rotors
 * from an x and a z. The sign of x times z sets the direction: (2.15, 2.15) and (-2.15, -2.15)
 * give a positive product and are not reversed, while the other two are. The rotors stand over the
 * outer ends of the arms, which repeat the same 2.15, so an arm and its propeller must be moved
 * together.
 */
namespace Windsock.Content.Rotorcraft;

/// <summary>A white quadcopter on two hooped legs, with a camera slung beneath it.</summary>
internal static class Phanton
{
    /// <summary>
    /// The camera is several parts that share y 1.05: the block, the duct, the lens and the lower
    /// ends of the pipe that carries them. The Cockpit's camera point uses the same height at z
    /// 1.1, ahead of the lens, whose front is near z 1.0; move the parts without it and the view
    /// could end up inside them. In the Classic livery Base and Accent are equal, so the two-tone
    /// areas merge and the trim line, from 0.42 to 0.46 of the hull's height, is what shows.
    /// </summary>
    public static RotorcraftDesign Design { get; } = new()
    {
        Id = "dronephanton",
        Name = AircraftsPrefab.DroneName,
        Category = AircraftCategory.Special,
        ModelScale = "1",
        // Its missions ask for every figure, and the turning ones need the whole pitch rate.
        Handling = new() { Mass = 200, Drag = 0.44f, FastestClimb = 24, SinkPerDegree = 0.01f, BootSeconds = 0.8f, PitchReach = 1 },
        Fuselage = new(
            Station.Tip(1.35f, 2.35f),
            new(0.95f, 1.92f, 2.68f, 0.74f),
            new(0, 1.7f, 2.86f, 0.9f),
            new(-0.95f, 1.82f, 2.72f, 0.76f),
            Station.Tip(-1.4f, 2.3f))
        {
            Squareness = 2.8f,
            Tumblehome = 0,
        },
        Parts =
        [
            new Pair(
                new Arm(new(0.2f, 2.36f, 0.25f), new(2.15f, 2.55f, 2.15f), Lamp: Color.Hex(0xE8332A)),
                new Arm(new(0.2f, 2.36f, -0.25f), new(2.15f, 2.55f, -2.15f), Lamp: Color.Hex(0x35C85A)),
                new Hoop(new(0.6f, 2.0f, 0.6f), HalfTrack: 1.2f, HalfLength: 1.0f) { Color = Color.Hex(0xE9EBEE) },
                new Ball(new(0.42f, 2.28f, 1.17f), new(0.08f)) { Color = Finishes.Soot }),
            new Strut(new(0, 1.85f, 0.3f), new(0, 1.5f, 0.3f), 0.2f) { Color = Finishes.Alloy },
            new Pipe(
                0.06f,
                new(-0.36f, 1.05f, 0.45f),
                new(-0.36f, 1.5f, 0.3f),
                new(0.36f, 1.5f, 0.3f),
                new(0.36f, 1.05f, 0.45f))
            {
                Color = Finishes.Alloy,
            },
            new Block(new(0, 1.05f, 0.45f), new(0.6f, 0.5f, 0.55f)) { Color = Finishes.Alloy },
            new Duct(new(0, 1.05f, 0.6f), new(0, 1.05f, 0.95f), 0.21f) { Color = Finishes.Graphite },
            new Ball(new(0, 1.05f, 0.94f), new(0.13f, 0.13f, 0.06f)) { Color = Finishes.Lens },
            new Block(new(0, 2.12f, -1.1f), new(0.8f, 0.42f, 0.5f)) { Color = Finishes.Lining },
        ],
        FrontRotors = [Propeller(2.15f, 2.15f), Propeller(-2.15f, 2.15f)],
        BackRotors = [Propeller(2.15f, -2.15f), Propeller(-2.15f, -2.15f)],
        Cockpit = Cockpit.Camera(new(0, 1.05f, 1.1f)),
        Markings = new()
        {
            Registration = "WS-4",
            RegistrationAt = new(0, 2.0f, 0.11f, 0.6f),
            TitleAt = new(0, 2.3f, 0.14f, 0.9f),
            Belt = 0.42f,
        },
        Liveries =
        [
            new("Classic", Pattern.TwoTone, 0xF6F7F9, 0xF6F7F9, 0xB9BEC6),
            new("Obsidian", Pattern.Cheatline, 0x23262C, 0xD0281E, 0x8A8F98),
            new("Survey", Pattern.Bands, 0xF27A1E, 0x23262C, 0xF6F7F9),
        ],
        HasLooseLiveries = true,
        IsElectric = true,
    };

    /// <summary>Propellers that are diagonally opposite turn the same way.</summary>
    private static Rotor Propeller(float x, float z) => new(new(x, 3.2f, z), Radius: 1.85f, Blades: 2, Chord: 0.46f)
    {
        Mast = 0.2f,
        Reversed = x * z < 0,
        IsPropeller = true,
        BladeColor = Color.Hex(0xE9EBEE),
        TipColor = Color.Hex(0xAEB4BD),
    };
}
