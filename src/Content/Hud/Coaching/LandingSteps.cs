using Windsock.Content.Airplanes;

namespace Windsock.Content.Hud;

/// <summary>
/// The coach's words for bringing an airplane down and stopping it, one step at a time: the wheels, the wings, the throttle for
/// the way down, and on the ground the brake once it is slow enough to take it.
/// </summary>
internal static class LandingSteps
{
    /// <summary>Metres above the land that an airplane put back on the runway climbs to before it is led down again.</summary>
    public const float ClimbOutHeight = 60;

    /// <summary>The throttle closed, for the roll.</summary>
    public static readonly Power Idle = new(0, "Close the throttle (key 1)");

    /// <summary>The share of its cruising speed below which an airplane rolling on the ground takes the brake.</summary>
    private const float BrakeShare = 0.5f;

    /// <summary>The speed on the ground below which the brake is held, in metres a second.</summary>
    public static float BrakeSpeed { get; private set; } = 15;

    /// <summary>Fits the steps to an airplane: the speed at which its brake may be held without tipping it onto its nose.</summary>
    public static void Fit(string airplane) => BrakeSpeed = FlightTunings.Find(airplane) is { } tuning ? tuning.CruiseSpeed * BrakeShare : 15;

    /// <summary>
    /// The one thing to do next on the way down: wheels first, then level wings, and the throttle. A tap of a pitch key swings
    /// the climb by several metres a second, more than the descent needs set right, so the throttle alone sets the descent.
    /// </summary>
    public static string Step(float bank, bool isGearDown) =>
        !isGearDown ? "Wheels down: press G" : KeySteps.Levelling(bank) ?? Prompt.Descend.InAirplane;

    /// <summary>
    /// On the ground: the throttle closed, and the brake only once slow enough not to tip the airplane onto its nose; held until
    /// stopped, when the words go.
    /// </summary>
    public static string Rolling(float speed) => speed > BrakeSpeed ? $"{Idle.Words}, let it slow down" : Prompt.Stop.InAirplane;
}
