/*
 * Tests the boat engine, its starter and sounds, and the hydrofoils in the marine kit scene. The
 * constructor opens that scene anew for each case and lets it run for half a second, after which
 * Motor finds the engine. Tests either press keys and wait for the boat to respond, or write
 * engine values directly and look at the next moments.
 */
using Windsock.Content.Developer;

namespace Windsock.Tests;

public sealed class MarineKitTests : EngineTest
{
    public MarineKitTests() => Game.Open(MarineKitScene.Name).Run(0.5f);

    private static KqSimpleEngine Motor => Scene.Require<KqSimpleEngine>();

    [Fact]
    public void TheBoatLiesStillUntilStartedThenIdlesAndAtFullThrottleRisesOnItsFoils()
    {
        var sound = Scene.Require<KqEngineSound>();
        Assert.True(Motor.stall);
        Assert.Equal(0, Motor.rpm);

        InputFeed.PressKey(Key.S);
        Game.Run(12);
        Assert.InRange(Motor.rpm, 850, 1000);
        Assert.Equal((0.225f, 0), (MathF.Round(sound.idleSource.Volume, 3), sound.normalSource.Volume));
        Assert.Equal(Motor.rpm / sound.idleRpm, sound.idleSource.Pitch, 0.01f);

        InputFeed.PressKey(Key.Up);
        Game.Run(20);
        Assert.Equal(6000, Motor.rpm, 20f);
        Assert.Equal((0, 0.5f), (sound.idleSource.Volume, sound.normalSource.Volume));
        Assert.Equal(0.6f * 188.4f, Scene.Require<KqHidroProp>().outputForce, 1f);
        Assert.InRange(Scene.Require("Boat").Transform.Position.Y, 0.4f, 1);
    }

    /// <summary>
    /// The limit of 600 is inclusive: at that speed the starter adds 4 to the 10 already there, and
    /// one turn faster it adds nothing.
    /// </summary>
    [Theory]
    [InlineData(600, 14)]
    [InlineData(601, 10)]
    public void TheStarterAddsTorqueOnlyUpToItsSpeed(float rpm, float torque)
    {
        (Motor.rpm, Motor.addedTorque) = (rpm, 10);
        Scene.Require<KqEngineStarter>().startEngine(Motor);
        Assert.Equal(torque, Motor.addedTorque, 1e-4f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithoutContactAnEngineMakesNoPowerAndKeepsItsStall(bool stall)
    {
        (Motor.contact, Motor.stall, Motor.rpm, Motor.throttle) = (false, stall, 3000, 1);
        Game.Run(0.2f);
        Assert.Equal((stall, 0), (Motor.stall, Motor.outputForce));
        // Even at full throttle the speed drops from 3000 within 0.2 s, because the engine gives
        // no force.
        Assert.InRange(Motor.rpm, 2600, 2900);
    }

    /// <summary>
    /// Lift grows with depth up to a limit: none above the water, half at 0.5, and the full 101.5
    /// at 3.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.5f, 50.75f)]
    [InlineData(3, 101.5f)]
    public void AFoilLiftsByHowDeepItLies(float depth, float lift)
    {
        var hull = new SceneObject("Hull");
        Body body = hull.Add(new Body { UseGravity = false, Velocity = Vector3.Forward * 10 });
        // The surface is a child of the hull and moves with it, so the foil's depth stays constant
        // while the body travels.
        Transform surface = hull.AddChild("Surface", Vector3.Up * depth).Transform;
        var foil = new KqHidrofoil { targetRigidbody = body, oceanRef = surface, area = 2, curve = new Curve((-10, 1), (10, 0)) };
        hull.AddChild("Foil").Add(foil);
        Game.Run(0.1f);
        Assert.Equal(lift, foil.applyForce, 0.01f);
    }
}
