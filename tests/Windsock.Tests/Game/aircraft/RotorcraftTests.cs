/*
 * Tests a helicopter's engine start, lift, steering, collisions, wrecking and revival. The
 * constructor builds a ground and one helicopter standing on it, and most tests then call LiftOff
 * to get past the engine start before they set throttle, attitude or velocity for the case at
 * hand. Forces are checked through the change of the body's velocity over a known number of
 * physics steps. Joystick3DLeft.JoyThrottle is static, so each test that depends on it writes it
 * first.
 */
namespace Windsock.Tests;

/// <summary>One helicopter on bare ground, with its inputs written directly.</summary>
public sealed class RotorcraftTests : EngineTest
{
    private readonly SceneObject ground;
    private readonly SceneObject root;
    private readonly ChopperController chopper;
    private readonly ChopperHealth health;

    public RotorcraftTests()
    {
        // Makes one frame last exactly one physics step, which the force calculations below count
        // on.
        Game.FrameRate = 1 / Clock.Step;
        AircraftsPrefab.IsHelicopter = true;
        ground = new SceneObject("Ground");
        ground.Add<GroundCollider>();
        root = Resources.Require<Template>("Helicopter/belli206").Create(Vector3.Zero, Quaternion.Identity);
        root.RequireChild("Joystick").DestroyNow();
        chopper = root.Require<ChopperController>();
        chopper.EngineStartSound = new SoundClip("start", length: 3, _ => { });
        health = root.Require<ChopperHealth>();
    }

    private Body Body => chopper.myBody;

    [Fact]
    public void TheEngineStartsInStagesAndLiftsOnlyOnceTheRotorIsUpToSpeed()
    {
        Joystick3DLeft.JoyThrottle = 1;
        RotorScript blades = root.GetInChildren<RotorScript>(includeInactive: true)!;
        Game.Run(1);
        Assert.Equal((true, false), (HasSound("EngineStart"), HasSound("EngineIdle")));
        Assert.Equal((1, 0), Opacities());

        Game.Run(1.4f);
        Assert.Equal((true, false), (HasSound("EngineIdle"), chopper.engineRunning));

        Game.Run(2.6f);
        // Five seconds in, the engine runs but motorInput is still 0 in spite of full throttle, so
        // the helicopter stays on the ground.
        Assert.Equal((true, 0, true), (chopper.engineRunning, chopper.motorInput, chopper.isLanded));

        Game.Run(4);
        Assert.Equal((100, false), (chopper.PropellerRPM, chopper.isLanded));
        Assert.Equal((0, 0.5f), Opacities());

        (float, float) Opacities() => (blades.slow.Materials[1].Color.A, blades.fast.Materials[1].Color.A);
    }

    /// <summary>
    /// Half throttle itself is not doubled, while 0.6 gives 1.2.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.6f, 1.2f)]
    [InlineData(0.2f, 0.2f)]
    public void LiftDoublesAboveHalfThrottleWithoutCompoundingOrLatching(float throttle, float liftShare)
    {
        LiftOff();
        Joystick3DLeft.JoyThrottle = throttle;
        Game.Run(0.5f);
        (Body.Velocity, Body.LinearDamping) = (Vector3.Zero, 0);
        // One frame containing five physics steps: a doubling repeated at each step would show up
        // in the velocity.
        Game.Frame(5 * Clock.Step);

        float acceleration = (chopper.EngineTorque * liftShare / Body.Mass) + Physics.Gravity.Y;
        Assert.Equal(acceleration * 5 * Clock.Step, Body.Velocity.Y, 0.001f);
    }

    /// <summary>
    /// The press is 500 × 10 = 5000 whether the nose is up or down. Lift is 30000 × 0.3 = 9000 just
    /// below the top climb rate of 20, and gone once it is reached.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 0, 5000)]
    [InlineData(-10, 0, 0, 5000)]
    [InlineData(0, 19.9f, 9000, 0)]
    [InlineData(0, 20, 0, 0)]
    public void PitchPressesItDownAndTheLiftEndsAtTheTopRateOfClimb(float pitch, float climb, float lift, float press)
    {
        LiftOff();
        Joystick3DLeft.JoyThrottle = 0.3f;
        Game.Run(0.5f);
        (chopper.EngineTorque, chopper.StallMultiplier, chopper.MaxRaisingSpeed) = (pitch == 0 ? 30000 : 0, 500, 20);
        root.Transform.Euler = new Vector3(pitch, 0, 0);
        (Body.Velocity, Body.LinearDamping, Body.UseGravity) = (Vector3.Up * climb, 0, false);

        Game.Frame();

        // With gravity and damping off, velocity change × mass / step gives back the force that
        // acted.
        Assert.Equal(lift - press, (Body.Velocity.Y - climb) * Body.Mass / Clock.Step, 2f);
    }

    [Fact]
    public void SwitchedOffItsSoundsDieDownToTheStarterAndTheRotorStops()
    {
        LiftOff(0);

        chopper.engineStatus(false);
        Game.Run(40);

        Assert.True(HasSound("EngineOff"));
        // The idle sound keeps a remainder of 0.05, while the hard one falls silent.
        Assert.Equal((0.05f, 0), (VolumeOf("EngineIdle"), VolumeOf("EngineHard")));
        Assert.InRange(chopper.PropellerRPM, -0.1f, 1);

        float VolumeOf(string name) => root.RequireChild(name).Require<SoundSource>().Volume;
    }

    /// <summary>
    /// A rudder of 0.25 still lies in the dead zone. Beyond it the full input counts, with nothing
    /// subtracted: 0.3 × 50 = 15 degrees.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 0)]
    [InlineData(true, 0.25f, 0)]
    [InlineData(true, 0.3f, 15)]
    [InlineData(true, -1, -50)]
    public void TheRudderTurnsItOnlyInTheAirAndPastItsDeadZone(bool airborne, float rudder, float degreesInTenSteps)
    {
        // With zero throttle the engine starts but the helicopter stays on the ground.
        LiftOff(airborne ? 1 : 0);
        root.Require<Helicopter>().inputRudder = rudder;
        Game.Run(0.1f);
        float before = root.Transform.Euler.Y;
        Game.Run(10 * Clock.Step);

        // Taking the signed angle makes a turn from 0 to 310 read as -50.
        Assert.Equal(degreesInTenSteps, Maths.SignedAngle(root.Transform.Euler.Y - before), 0.05f);
    }

    /// <summary>
    /// Ground is survived at 19 and not at 21, while water wrecks it even at 2. The tags Sign,
    /// HelipadSign and Player prevent a crash at 30, and Sign does so even on water.
    /// </summary>
    [Theory]
    [InlineData("Ground", "", 19, false)]
    [InlineData("Ground", "", 21, true)]
    [InlineData("Harbour Water", "", 2, true)]
    [InlineData("Harbour Water", "Sign", 30, false)]
    [InlineData("Ground", "HelipadSign", 30, false)]
    [InlineData("Ground", "Player", 30, false)]
    public void WhatItHitsAndHowFastDecideWhetherItCrashes(string name, string tag, float speed, bool crashes)
    {
        LiftOff();
        (ground.Name, ground.Tag, Joystick3DLeft.JoyThrottle) = (name, tag, 0.3f);
        Game.Run(0.5f);
        // Starting half a unit up leaves little room for the speed to change before the impact.
        root.Transform.Position = Vector3.Up * 0.5f;
        Body.Velocity = Vector3.Down * speed;
        Game.Run(0.5f);

        Assert.Equal(crashes, health.isDestroying);
    }

    [Fact]
    public void LeavingTheAreaWrecksItOnceAndNothingOfTheWreckOutlastsIt()
    {
        LiftOff();
        root.Transform.Position = new Vector3(4501, 50, 0);
        Game.Run(1);
        Assert.True(health.isDestroying);
        // The helicopter stays outside the area for the whole second, yet a single wreck may
        // appear.
        Assert.Single(Scene.FindAll("Wreck"));
        Assert.False(chopper.engineRunning || HasSound("EngineIdle") || health.model.Active || root.RequireChild("FrontRotor").Active);

        root.DestroyNow();
        Game.Run(10);
        // Wreck and blade pieces are separate root objects, so destroying the helicopter doesn't
        // take them along by itself.
        Assert.DoesNotContain(Scene.Roots, left => left.Owner.Name is "Wreck" or "Blade piece");
    }

    [Fact]
    public void ARevivedRotorcraftStandsWholeAtItsStartAndAFinalCrashLeavesOnlyAWreck()
    {
        LiftOff();
        health.hideChopper();
        health.reviveChopper();
        Game.Run(4);
        Assert.True(health.model.Active && chopper.Enabled && Scene.Find("Wreck") is null && root.Transform.Position.Length() < 0.2f);

        var other = Resources.Require<Template>("Helicopter/hc47").Create(Vector3.Right * 50, Quaternion.Identity).Require<ChopperHealth>();
        Game.Frame();
        other.Transform.Position = Vector3.Right * 12000;
        other.CheckLimitCity();
        Game.Run(1);
        // Here the model and body are removed for good, unlike the first helicopter, which was
        // hidden and came back whole.
        Assert.True(other.model.IsMissing() && other.Get<Body>() is null && Scene.Find("Wreck") is not null);
    }

    private bool HasSound(string name) => root.Child(name) is not null;

    /// <summary>
    /// Eight seconds cover the whole engine start. The throttle stays as set here until the test
    /// writes another.
    /// </summary>
    private void LiftOff(float throttle = 1)
    {
        Joystick3DLeft.JoyThrottle = throttle;
        Game.Run(8);
    }
}
