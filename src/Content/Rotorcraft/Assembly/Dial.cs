namespace Windsock.Content.Rotorcraft;

/// <summary>
/// A round instrument: its caption, the numbers round its face, the green band of its scale, and how far round its needle is
/// for a rotorcraft. The last two run from 0 to 1.
/// </summary>
internal sealed record Dial(string Caption, string[] Numbers, (float From, float To) Safe, Func<ChopperController, float> Reading)
{
    public const float SweepDegrees = 270;

    public static Dial[] All { get; } =
    [
        new("SPEED", ["0", "10", "20", "30", "40"], (0, 0.6f), chopper => chopper.myBody.Velocity.Length() / 40),
        new("ALT", ["0", "100", "200", "300", "400"], (0.25f, 0.5f), chopper => chopper.altitude / 400),
        new("CLIMB", ["-20", "-10", "0", "10", "20"], (0.3f, 0.8f), chopper => 0.5f + (chopper.myBody.Velocity.Y / 40)),
        new("ROTOR", ["0", "25", "50", "75", "100"], (0.55f, 1), chopper => chopper.PropellerRPM / 100),
    ];

    /// <summary>Degrees clockwise from straight up.</summary>
    public static float AngleAt(float share) => (Maths.Clamp01(share) - 0.5f) * SweepDegrees;
}
