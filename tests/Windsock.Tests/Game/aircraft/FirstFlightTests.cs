/*
 * Flies whole airplanes in the flight scene through AirplanePilot, which FreeFlight.Start returns.
 * One test goes through take-off, landing, crash and return to the runway; the other compares
 * cruise speed and roll rate with the aircraft's own tuning figures.
 */
namespace Windsock.Tests;

public sealed class FirstFlightTests : EngineTest
{
    [Theory]
    [InlineData("ailerontrainner", true)]
    [InlineData("spitfire_super_world_war_2", false)]
    public void AnAirplaneTakesOffLandsCrashesAndComesBackInTheFlightScene(string id, bool byKeys)
    {
        var pilot = (AirplanePilot)FreeFlight.Start(Game, id, byKeys: byKeys);
        var first = pilot.Aircraft;
        // The chain stops at the first manoeuvre that fails, and ends airborne so that the dive
        // below has height to use.
        Assert.True(pilot.TakeOff() && pilot.Land() && pilot.TakeOff());

        pilot.Fly(() => pilot.Steer(-40, 0, 1), 10);
        Assert.True(PlayerAircraft.IsWrecked);
        // After this wait the old aircraft object is gone, and pilot.Position belongs to its
        // replacement.
        Game.Run(3.5f);

        Assert.True(first.IsMissing());
        Assert.False(PlayerAircraft.IsWrecked);
        Near.Equal(Pilot.Runway.Start, pilot.Position, 1);
    }

    [Theory]
    [InlineData("cezna_182")]
    [InlineData("fighter_22")]
    [InlineData("arbus_380_neo_emarites")]
    [InlineData("zero_a6_mitshu")]
    public void AnAirplaneCruisesAndRollsAsItsTuningSays(string id)
    {
        var pilot = (AirplanePilot)FreeFlight.Start(Game, id);
        Assert.True(pilot.TakeOff() && pilot.Settle(150, 0));
        Assert.Equal(pilot.Tuning.CruiseSpeed, pilot.Plane.Speed, 1.0);

        pilot.Fly(() => new Controls(AirplanePilot.CruiseThrottle, Roll: 1), 1.2f);
        Assert.Equal(1, pilot.Rates.Z / pilot.Tuning.RollRate, 0.06);
    }
}
