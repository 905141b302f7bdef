/*
 * Drives the flaps, landing gear, thrust reverser and wing flex of an airplane by key taps or
 * direct calls, lets simulated time run, and compares the managers' state with the progress of the
 * animation clips. Each test begins with Park or Suspend and then works through Airplane, Plane
 * and Controller. The managers and their clips take time to move, so the seconds passed to
 * Game.Run are part of what is tested: some stop in mid-travel, others wait for the end.
 */
namespace Windsock.Tests;

public sealed class AirplaneSystemsTests : AirplaneBench
{
    private ClipPlayer Clips => Airplane.GetInChildren<ClipPlayer>()!;

    [Fact]
    public void FlapsRunNotchByNotchToTheSelectionAndOnePressTakesOneNotchBack()
    {
        Park(Airliner);
        var flaps = Airplane.Require<FlapManager>();
        Game.Tap(Key.Q);
        Game.Run(3);
        Assert.Equal(1, flaps.flap);
        Assert.Equal(1 / 3.0, Clips["Flaps"].NormalizedTime, 0.02);

        // One press more than there are notches.
        for (int press = 0; press < 3; press++)
        {
            Game.Tap(Key.Q);
        }

        // Four presses have been made by now, but the selection stops at notch 3, where the flap
        // angle is 30.
        Game.Run(4);
        Assert.Equal((3, 30), (flaps.flap, flaps.controlFlaps.flapangle));

        Game.Tap(Key.W);
        Game.Run(2);
        Assert.Equal(2, flaps.flap);
        Assert.Equal(2 / 3.0, Clips["Flaps"].NormalizedTime, 0.02);
    }

    [Fact]
    public void TheGearTravelsIgnoresAnEarlyRequestAndSwitchesTheWheelsWhenItArrives()
    {
        Suspend(Airliner);
        var (gear, wheels) = (Airplane.Require<GearManager>(), Airplane.Require<KqWheelsManager>());
        var leg = Airplane.AddChild("leg");
        var legClip = leg.Add<ClipPlayer>().Add(new MotionClip("gear", 0, 30));
        leg.Add<KqGearAnimation>();

        Game.Tap(Key.G);
        Game.Run(1.5f);
        // The gear is still travelling after 1.5 s, so this tap must not turn it round. The wheels
        // count as down until the travel ends.
        Game.Tap(Key.G);
        Assert.Equal((GearManager.GEAR_DOWN_TO_UP, true), (gear.GEAR_STATE, wheels.gearDown));

        Game.Run(4);
        Assert.Equal((GearManager.GEAR_UP, false, false), (gear.GEAR_STATE, wheels.gearDown, Plane.wheelon));
        Assert.Equal(1, Clips["Gear"].NormalizedTime, 0.02);
        // The leg's clip stops just short of its end, unlike the main gear clip, which reaches 1.
        Assert.Equal(0.97, legClip.NormalizedTime, 1e-3);

        gear.tryingToSetGear();
        Game.Run(5.5f);
        Assert.Equal((GearManager.GEAR_DOWN, true, true), (gear.GEAR_STATE, wheels.gearDown, Plane.wheelon));
    }

    [Fact]
    public void RewindingShowsTheSystemsOutForASecondAndThenRestoresTheClips()
    {
        Park(Airliner);
        Controller.rewindAllAnim();
        Game.Run(0.5f);
        Assert.Equal(1, Clips["Gear"].NormalizedTime, 0.02);

        // The wait ends in the first frame with a positive speed, before the clip has moved, which
        // is why its time can be compared with exactly 0.
        Game.RunUntil(() => Clips["Gear"].Speed > 0, 1);
        Assert.Equal((0, Controller.animationTimes[1]), (Clips["Gear"].NormalizedTime, Clips["Gear"].Speed));

        Clips.Owner.Add<KqPlaneAnimation>();
        Game.Frame();
        Assert.False(Clips["Gear"].IsPlaying);
    }

    [Fact]
    public void TheGearKeyLeavesFixedWheelsAlone()
    {
        Park();
        Game.Tap(Key.G);
        Game.Run(6);

        Assert.True(Airplane.Require<KqWheelsManager>().gearDown);
    }

    [Theory]
    [InlineData(new[] { true }, true)]
    [InlineData(new[] { true, false }, false)]
    [InlineData(new[] { true, false, true }, true)]
    public void TheReverserEndsWhereTheLastRequestWantsIt(bool[] requests, bool deployed)
    {
        Park(Airliner);
        var reverser = Airplane.Require<ReverseManager>();
        reverser.reverseSound.Clip = new SoundClip("roar", 1, _ => { });
        foreach (var request in requests)
        {
            reverser.setReverseStatus(request);
            // A gap of 0.2 s sends the next request without waiting for the reverser to settle.
            Game.Run(0.2f);
        }

        Game.Run(1.2f);
        Assert.Equal(deployed, reverser.reverseOn);
        Game.Run(3);
        Assert.Equal(deployed ? 1 : 0, Clips["Reverse"].NormalizedTime, 0.02);
        Assert.Equal(deployed ? 1 : 0, reverser.reverseSound.Volume);
    }

    [Theory]
    [InlineData(99, 0)]
    [InlineData(100, 3)]
    public void TheWingFlexesWithThePullOnlyAtHighSpeed(int knots, int notch)
    {
        Suspend();
        Clips.Add(new MotionClip("flex", 0, 30));
        var wing = Airplane.Add(new WingManager { animationName = "flex", speed = 1 });
        (Plane.Enabled, Plane.IAS, Controller.inputElevator) = (false, knots, 0.35f);
        // Disabling Plane keeps the written IAS from being recalculated. The pull is 0.35 in both
        // rows, so the change from notch 0 at 99 knots to notch 3 at 100 comes from speed alone.
        Game.Run(3);

        Assert.Equal(notch, wing.flap);
    }
}
