/*
 * Checks the smoke emitter, which answers to speed, a switch, a replay and the frame rate, and the
 * wing trail, which answers to a stick held over. The smoke tests for speed and replay start a
 * whole flight through a Pilot; the other two work on the bench's own airplane. Each sets its
 * inputs, runs the game for a while and reads the emitter or trail, so state carries over between
 * the steps within a test.
 */
namespace Windsock.Tests;

public sealed class TrailTests : AirplaneBench
{
    [Theory]
    [InlineData(Trainer)]
    [InlineData("belli206")]
    public void SmokeNeedsSpeedAndTheSwitch(string aircraft)
    {
        Pilot pilot = FreeFlight.Start(Game, aircraft);
        var smoke = Scene.Require<controlSmokeEmissionRate>();
        // Raised by 100 so that the ground plays no part while the velocity is set by hand.
        pilot.Aircraft.Transform.Position += Vector3.Up * 100;
        Assert.Equal([false, true, false], [EmitsAt(7, on: true), EmitsAt(14, on: true), EmitsAt(14, on: false)]);

        // The calls share one flight and run in order: the last keeps the speed of 14, so only the
        // switch can have stopped the smoke.
        bool EmitsAt(float speed, bool on)
        {
            (pilot.Body.Velocity, smoke.isActive) = (pilot.Aircraft.Transform.Forward * speed, on);
            Game.Run(0.1f);
            return smoke.Require<ParticleEmitter>().Emitting;
        }
    }

    [Fact]
    public void AReplayLeavesNoSmokeAndTheTrailResumesAfterIt()
    {
        Pilot pilot = FreeFlight.Start(Game, Trainer);
        var smoke = Scene.Require<controlSmokeEmissionRate>().Require<ParticleEmitter>();
        pilot.TakeOff();
        pilot.Hands.LetGo();

        Game.Click("btnReplay");
        // The order matters: this wait covers the replay and must see no smoke, and the next
        // allows for the return to flight.
        Assert.False(Game.RunUntil(() => smoke.Emitting, realSeconds: 2));
        Assert.True(Game.RunUntil(() => smoke.Emitting, realSeconds: 30));
        Assert.Equal((false, 5), (pilot.Body.IsKinematic, smoke.Life));
    }

    [Theory]
    [InlineData(19, 50)]
    [InlineData(25, 75)]
    [InlineData(30, 100)]
    public void ALowFrameRateThinsTheSmoke(int frameRate, float puffsPerSecond)
    {
        Park();
        // Set before the run, so that the two seconds pass at this frame rate.
        App.TargetFrameRate = frameRate;
        Game.Run(2);
        Assert.Equal(puffsPerSecond, Scene.Require<controlSmokeEmissionRate>().Require<ParticleEmitter>().Rate);
    }

    [Theory]
    [InlineData(-1, 0, true)]
    [InlineData(0, 1, true)]
    [InlineData(0.6f, 0.6f, false)]
    public void VapourComesAfterASecondOfHardStickAndThenFades(float roll, float pitch, bool showsVapour)
    {
        Suspend();
        Trail trail = Airplane.RequireChild("WingTrail1").Require<Trail>();
        Assert.Equal(0, TrailAfter(roll, pitch, seconds: 0.9f));
        Assert.Equal(showsVapour ? 0.5f : 0, TrailAfter(roll, pitch, seconds: 0.2f), 0.02f);
        // The first two runs add up to 1.1 seconds of held stick, just past the second needed.
        // Letting go for 0.3 then takes the trail from 0.5 to 0.2.
        Assert.Equal(showsVapour ? 0.2f : 0, TrailAfter(0, 0, seconds: 0.3f), 0.03f);

        float TrailAfter(float aileron, float elevator, float seconds)
        {
            Controller.axisAileron = aileron;
            Controller.axisElevator = Controller.inputElevator = elevator;
            Game.Run(seconds);
            return trail.Time;
        }
    }
}
