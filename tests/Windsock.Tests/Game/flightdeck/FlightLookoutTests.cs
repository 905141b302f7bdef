using Windsock.Content.Hud;
using Windsock.Content.Locations;

namespace Windsock.Tests;

public sealed class FlightLookoutTests : EngineTest
{
    /// <summary>Flying north at 40 m/s, 100 m up.</summary>
    private static readonly Vector3 Position = new(0, 100, 0);
    private static readonly Vector3 Velocity = new(0, 0, 40);

    /// <summary>Where a 25 degree bank to the right takes the airplane in 9.5 s, some 75 degrees round its turn.</summary>
    private static readonly Vector3 OnTheTurn = new(190, 0, 308);

    // What stands on the path is seen in time, straight on and round the turn that the bank makes; what the turn or the height
    // passes by is not.
    [Theory]
    [InlineData("Tower", 0, 0, 400, 300, "Tower", 9.5f)]
    [InlineData("Tower", 0, 0, 400, 60, null, 0f)]
    [InlineData("Tower", 0, 0, 800, 300, null, 0f)]
    [InlineData(Hill.SolidName, 0, 0, 300, 90, "Hill", 7f)]
    [InlineData("Tower", 25, 0, 400, 300, null, 0f)]
    [InlineData("Tower", 25, 190, 308, 300, "Tower", 9f)]
    [InlineData("Tower", 0, 190, 308, 300, null, 0f)]
    public void WhatStandsOnThePathIsSeenInTime(string name, float bank, float x, float z, float height, string? expected, float seconds)
    {
        Stand(name, new Vector3(x, 0, z), height);

        FlightLookout.Sighting? seen = FlightLookout.Along(Position, Velocity, bank);

        Assert.Equal(expected, seen?.What);
        Assert.Equal(seconds, seen?.Seconds ?? 0, 1.1f);
    }

    // A tower too tall to climb over is passed by levelling the wings of a turn that leads into it, and the warning stays
    // while the way is clear for only a moment; a hill is climbed.
    [Fact]
    public void ATallTowerIsPassedAndAHillIsClimbedWithTheWarningKeptSteady()
    {
        (KeySteps.BankPerTap, KeySteps.LevelsItself, Joystick3DLeft.JoyThrottle) = (10, false, 1);
        Stand("Tower", OnTheTurn, 300);
        var hazard = new HazardAhead();
        Prompt? warning = hazard.Warn(Position, Velocity, 25, 0);
        Assert.Equal(("Tower ahead", "Level the wings: tap Left"), (warning?.Title, warning?.InAirplane));

        // Levelled, the way is clear, but the words stay a while.
        Assert.Equal("Tower ahead", hazard.Warn(Position, Velocity, 0, 2)?.Title);
        Assert.Null(hazard.Warn(Position, Velocity, 0, 8));

        Stand(Hill.SolidName, new Vector3(0, 0, 300), 90);
        warning = hazard.Warn(Position, Velocity, 0, 9);
        Assert.Equal(("Hill ahead", "Climb: Full power (key 0), pull (Down)"), (warning?.Title, warning?.InAirplane));
    }

    /// <summary>A solid 40 m square standing on the ground at a point, as tall as given.</summary>
    private void Stand(string name, Vector3 foot, float height)
    {
        new SceneObject(name) { Transform = { Position = foot with { Y = height / 2 } } }.Add(new BoxCollider { Size = new Vector3(40, height, 40) });
        Game.Frame();
    }
}
