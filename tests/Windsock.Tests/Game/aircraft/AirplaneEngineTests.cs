/*
 * Checks engine thrust and sound, and the propellers, jets and flames driven by the engines. The
 * constructor suspends an airplane and switches only its engines back on, with round figures for
 * the first engine. xUnit creates a new instance for each test case, so every case starts from a
 * rate of 50 and full throttle. Measure runs one step itself and therefore also moves the spooling
 * on.
 */
namespace Windsock.Tests;

public sealed class AirplaneEngineTests : AirplaneBench
{
    public AirplaneEngineTests()
    {
        Suspend();
        Engines.Enabled = true;
        (Engine.power, Engine.inertia, Engine.rate) = (1000, 1, 50);
        // Comes after Suspend, which leaves the throttle at a half.
        Controller.throttle = 1;
    }

    private KqEnginesManager Engines => Airplane.Require<KqEnginesManager>();

    private KqEngine Engine => Engines.engines[0];

    [Fact]
    public void ThrustFollowsTheSpoolingRateWhichFreezesWhileTheEngineIsOff()
    {
        // The rate closes 2 % of its gap in a step: 51, so 1000 × 0.51 × 9.8.
        Assert.Equal(4998, Measure(Vector3.Zero).Force.Z, 1.0);

        Engines.turnEngineOff();
        Assert.Equal(0, Measure(Vector3.Zero).Force.Z, 1.0);
        Assert.Equal(0, Engine.Stage1.Volume);

        Engines.turnEngineOn();
        (Engine.wepOn, Engine.wepOrAbPoweradd) = (true, 500);
        // The rate was still 51 when the engine came back, and one more step adds 2 % of the
        // remaining 49: 51.98. Had it moved while the engine was off, the thrust would differ. The
        // extra power is added to the 1000 before multiplying.
        Assert.Equal(1500 * 0.5198 * 9.8, Measure(Vector3.Zero).Force.Z, 2.0);
    }

    /// <summary>
    /// Ahead is 0 and behind is 180. An angle of 315 counts as 45 to the side, so both volumes lie
    /// halfway between those at 0 and at 90.
    /// </summary>
    [Theory]
    [InlineData(180, 0.5f, 0)]
    [InlineData(0, 0.05f, 0.5f)]
    [InlineData(315, 0.075f, 0.25f)]
    [InlineData(90, 0.1f, 0)]
    public void TheRoarIsHeardBehindAndTheFarSoundAhead(float listenerAngle, float stage1, float far)
    {
        Engine.Sound(listenerAngle, pitchOffset: 0);

        Near.Equal(new Vector3(stage1, stage1 / 2.5f, far), new Vector3(Engine.Stage1.Volume, Engine.Stage2.Volume, Engine.Far.Volume));
    }

    [Fact]
    public void TheCockpitHearsAMuffledEngineAndAStoppedOneOnlyItsStarter()
    {
        GameCamera.isCameraCockpit = true;
        Game.Frame();
        Assert.Equal(0.1 / 20, Engine.Stage1.Volume, 1e-6);
        // The 0.51 is the rate after the single frame above, as a fraction of 100.
        Assert.Equal(-0.2 + 0.5 + 0.51 * 0.5, Engine.Stage1.Pitch, 1e-4);

        Engines.turnEngineOff();
        Engines.turnStarterOn();
        Game.Run(2);
        // The starter alone is quieter than the running engine, 0.02 against 0.1, and the cockpit
        // divides both by 20.
        Assert.Equal(0.02 / 20, Engine.Stage1.Volume, 1e-6);
    }

    [Fact]
    public void AStarterSwitchedOffWhileItRunsUpFallsSilent()
    {
        Engines.turnEngineOff();
        Engines.turnStarterOn();
        Game.Run(0.5f);
        Assert.True(Engine.Stage1.Volume > 0);

        // This comes only half a second into the run-up, so it also has to stop a starter that has
        // not finished.
        Engines.turnEngineOff();
        Game.Run(2);
        Assert.Equal(0, Engine.Stage1.Volume);
    }

    [Fact]
    public void APropellerIdlesSpoolsUpSlowlyAndWindmillsToAStop()
    {
        var propeller = Airplane.AddChild("propeller").Add(new TurbineManager { engineManager = Engines });
        Controller.throttle = 0;
        Game.Frame();
        // At zero throttle the propeller still turns, by 3 degrees in one frame.
        Assert.Equal(3, propeller.Transform.LocalEuler.Z, 1e-2);

        Controller.throttle = 1;
        Game.Run(2);
        Assert.Equal(0.5, propeller.percentPower, 0.01);

        propeller.on = false;
        Game.Run(4);
        Assert.Equal(0.06, propeller.percentPower, 0.01);
        Game.Run(4);
        // No tolerance here: the run-down must end at exactly 0 instead of creeping towards it for
        // ever.
        Assert.Equal(0, propeller.percentPower);
    }

    [Theory]
    [InlineData(0, true, 1.2f, 0)]
    [InlineData(0.5f, true, 2, 5)]
    [InlineData(1, false, 0, 0)]
    public void AJetShowsFlameAndSmokeByItsPowerInsteadOfSpinning(float throttle, bool on, float fire, float smoke)
    {
        var model = Airplane.AddChild("jet");
        // The jet sits on the same object as the turbine. That is what makes the turbine's power
        // show in the emitters, while the model's own angle stays at 0.
        var jet = model.Add(new JetEngineManager { emitterFire = Emitter(), emitterCircle = Emitter(), emiterSmoke = Emitter() });
        model.Add(new TurbineManager { engineManager = Engines, on = on });
        Controller.throttle = throttle;
        Game.Frame();

        Near.Equal(new Vector3(fire, smoke, 0), new Vector3(jet.emitterFire.Life, jet.emiterSmoke!.Life, model.Transform.LocalEuler.Z));
    }

    [Fact]
    public void AnAfterburnerFollowsItsEngineAndABlurredPropellerStartsHidden()
    {
        var flames = Airplane.Add(new KqjetFlames { particle = Emitter(), emitCurve = new Curve((0, 0), (1, 2)) });
        var blur = Airplane.AddChild("blur");
        var graph = blur.AddChild("graph").Add<MeshRenderer>();
        Airplane.Add(new KqPropBlur { blurProp = blur.Transform });
        // One frame brings the rate to 51 only, so the flame is that of an engine still spooling
        // up.
        Game.Frame();

        Near.Equal(new Vector3(1.04f, 15.3f, 0), new Vector3(flames.particle.Life, flames.particle.Rate, 0));
        Assert.False(graph.Enabled);
    }

    private ParticleEmitter Emitter() => Airplane.AddChild("emitter").Add<ParticleEmitter>();
}
