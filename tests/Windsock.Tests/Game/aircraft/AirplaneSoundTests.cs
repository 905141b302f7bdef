/*
 * Checks the volumes and pitches of wind, tyres, stall horn and engine note. The wind and tyre
 * tests set speed and surroundings by hand and call updateAudios directly, with no frame in
 * between to change them. The horn and the engine note are left to the running game, so those
 * tests wait for frames to pass.
 */
namespace Windsock.Tests;

public sealed class AirplaneSoundTests : AirplaneBench
{
    private KqPlaneSoundControl Sounds => Airplane.Require<KqPlaneSoundControl>();

    /// <summary>
    /// Volume does not simply grow with speed: the warbird has 0.4 at 80, but only 0.5 at 150,
    /// where proportion would give 0.75.
    /// </summary>
    [Theory]
    [InlineData(Trainer, 80, false, 0)]
    [InlineData(Trainer, 80, true, 0.2f)]
    [InlineData(Warbird, 80, true, 0.4f)]
    [InlineData(Warbird, 150, true, 0.5f)]
    [InlineData(Fighter, 80, false, 0.8f)]
    [InlineData(Airliner, 80, true, 0)]
    public void TheWindIsHeardInsideLightAirplanesAndOutsideJets(string id, float speed, bool inCockpit, float volume)
    {
        Suspend(id);
        (Plane.Speed, GameCamera.isCameraCockpit) = (speed, inCockpit);
        Sounds.updateAudios();
        Assert.Equal(volume, Sounds.Wind.Volume, 0.001f);
    }

    [Theory]
    [InlineData(true, 4, 0.4f)]
    [InlineData(true, 30, 0.8f)]
    [InlineData(false, 30, 0)]
    public void TheTyresAreHeardOnlyOnTheGround(bool grounded, float speed, float volume)
    {
        Suspend();
        (Plane.Speed, Airplane.Require<KqWheelsManager>().grounded) = (speed, grounded);
        Sounds.updateAudios();
        Assert.Equal(volume, Sounds.Roll.Volume, 0.001f);
    }

    /// <summary>
    /// Sinking 12 while flying 20 is a path about 31 degrees down, against 6 degrees in the first
    /// case. The last case is steeper still but has hardly any forward speed, and stays silent.
    /// </summary>
    [Theory]
    [InlineData(20, -2, 0)]
    [InlineData(20, -12, 1)]
    [InlineData(2, -12, 0)]
    public void TheStallHornSoundsWhenTheAirplaneSinksSteeplyThroughTheAir(float forward, float upward, float volume)
    {
        Suspend();
        Body.Velocity = new Vector3(0, upward, forward);
        Game.Run(0.25f);
        Assert.Equal(volume, Sounds.Stall.Volume);
    }

    [Fact]
    public void AFallingWreckDoesNotSoundTheStallHorn()
    {
        Suspend();
        Scene.Require<KqDestroyAircraft>().DestroyAirplane();
        // Set after the crash, which cuts the speed to a tenth. The wreck thus falls exactly as in
        // the case where the horn sounds, and only its being a wreck can silence it.
        Body.Velocity = new Vector3(0, -12, 20);

        Game.Run(0.25f);

        Assert.Equal(0, Sounds.Stall.Volume);
    }

    [Fact]
    public void TheEngineNoteGlidesAfterTheThrottleAndStopsWithTheEngine()
    {
        Park();
        // Full throttle would otherwise push the parked airplane along the ground.
        Body.IsKinematic = true;
        var note = Scene.Require<KqSoundEngineRCManager>();
        Game.Run(1);
        Assert.Equal((0.8f, 1, 0), (note.soundMotor.Pitch, note.soundIdle.Volume, note.soundMotor.Volume));

        Controller.throttle = 1;
        Game.Frame();
        // The pitch climbs by about 0.01 in a frame instead of jumping, while a second is enough
        // to fade from the idle sound to the motor.
        Assert.Equal(0.81f, note.soundMotor.Pitch, 0.001f);
        Game.Run(1);
        Assert.Equal((1.3f, 0, 1), (note.soundIdle.Pitch, note.soundIdle.Volume, note.soundMotor.Volume));

        Controller.throttle = 0.5f;
        Assert.Equal(0, VolumeAfter(Airplane.Require<KqEnginesManager>().turnEngineOff));
        Assert.Equal(1, VolumeAfter(Airplane.Require<KqEnginesManager>().turnEngineOn));
        // The engine has to be running again by now, or this silence would prove nothing about
        // canPlay.
        Assert.Equal(0, VolumeAfter(() => note.canPlay = false));

        float VolumeAfter(Action change)
        {
            change();
            Game.Frame();
            // The sum is compared because at half throttle the test does not care how the two
            // sounds share the volume.
            return note.soundIdle.Volume + note.soundMotor.Volume;
        }
    }
}
