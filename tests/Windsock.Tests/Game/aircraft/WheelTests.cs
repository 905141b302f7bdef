/*
 * Checks the wheels' forces, the grounded flag they leave on the plane, the tyre sound and the
 * spin of a visible wheel. Most tests suspend the airplane, switch on only the parts under test,
 * place it at a chosen height and run a frame or a force measurement before reading the result.
 * Parts that could write over a value set by hand are disabled first.
 */
namespace Windsock.Tests;

public sealed class WheelTests : AirplaneBench
{
    private KqWheelsManager Wheels => Airplane.Require<KqWheelsManager>();

    // Each wheel: a ray of 1.2 that meets the ground at 0.9 is 0.25 compressed, and springs 0.25 × 1000 × 10.
    [Theory]
    [InlineData(0, 0, 0, 0, 0, 7500, 0)]
    [InlineData(0, -1, 0, 0, 0, 10500, 0)]
    [InlineData(1, 0, 9.5f, 0, -1370.5f, 7500, 0)]
    [InlineData(0, 0, 5, 1, 0, 7500, -1500)]
    [InlineData(0, 0, 0.05f, 1, 0, 7500, -37.5f)]
    [InlineData(0, 0, -5, 1, 0, 7500, 0)]
    public void WheelsSpringDampGripAndBrake(float vx, float vy, float vz, float brake, float side, float up, float ahead)
    {
        Suspend();
        Wheels.Enabled = true;
        // Disabled so that the input manager does not replace the brake value set next.
        Airplane.Require<KqInputsManager>().Enabled = false;
        Airplane.Require<KqInputsManager>().wheelBrake = brake;
        foreach (var wheel in Wheels.wheels)
        {
            (wheel.suspensionForce, wheel.damp, wheel.tireGrip, wheel.brakeForce) = (1000, 100, 2000, 50);
        }

        // Subtracting the anchor's own height puts the anchor, where the ray starts, 0.9 above the
        // ground.
        Place(Vector3.Up * (0.9f - Wheels.wheels[0].suspensionAnchor.LocalPosition.Y));
        Plane.altimeterAltitude = 0;

        // Sliding 1 against 9.5 + 0.5 is 5.71 degrees of slip: 5.71 / 25 × 2000 for each of three tyres.
        Near.Equal(new Vector3(side, up, ahead), Measure(new Vector3(vx, vy, vz)).Force, 2);
        Assert.True(Plane.grounded);
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(11, false)]
    public void TheWheelsCarryTheAirplaneOnlyUpToTenUnitsOfAltitude(int altitude, bool carried)
    {
        Suspend();
        (Wheels.Enabled, Plane.Enabled) = (true, false);
        Place(Vector3.Up * (0.9f - Wheels.wheels[0].suspensionAnchor.LocalPosition.Y));
        // Both rows stand at the same real height, so only this reading decides: 10 still carries,
        // 11 does not. The plane is disabled so that the reading stays as set.
        Plane.altimeterAltitude = altitude;

        Assert.Equal(carried, Measure(Vector3.Zero).Force.Y > 1000);
        Assert.Equal(carried, Plane.grounded);
    }

    // The nose wheel is up, as when the airplane rotates to take off, and one main wheel or both come off the ground too.
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    [InlineData(true, true, false)]
    public void TheAirplaneIsOnTheGroundUntilBothMainWheelsHaveLeftIt(bool leftUp, bool rightUp, bool onGround)
    {
        Suspend();
        (Wheels.Enabled, Plane.Enabled) = (true, false);
        Place(Vector3.Up * (0.9f - Wheels.wheels[0].suspensionAnchor.LocalPosition.Y));
        Plane.altimeterAltitude = 0;
        Game.Frame();
        // Grounded must hold before any wheel is lifted, or the last row could pass without
        // showing a change.
        Assert.True(Plane.grounded);

        // In the order of the wheels array: the two main wheels, then the nose wheel, which is up
        // in every row.
        bool[] lifted = [leftUp, rightUp, true];
        for (int i = 0; i < lifted.Length; i++)
        {
            if (lifted[i])
            {
                // Five units up is far beyond the reach of a 1.2 ray, so this wheel loses the
                // ground while the airplane stays put.
                Wheels.wheels[i].suspensionAnchor.LocalPosition += Vector3.Up * 5;
            }
        }

        Game.Frame();
        Assert.Equal(onGround, Plane.grounded);
    }

    [Fact]
    public void TyresAreSilentWhenTheAirplaneIsPlacedAndHeardAtTheFirstTouchdown()
    {
        Park();
        var tyre = Wheels.wheels[0].audioSource;
        // A length of 5 outlasts the last run of 1, so a sound begun at touchdown is still playing
        // when it is checked.
        tyre.Clip = new SoundClip("touch", 5, _ => { });
        Place(Vector3.Up * 0.5f);
        Game.Run(1);
        Assert.True(Plane.grounded);
        Assert.False(tyre.IsPlaying);

        // Without weight the springs push the airplane off the ground, and restoring gravity
        // brings it back for a real touchdown.
        Body.UseGravity = false;
        Place(Vector3.Up * 0.5f);
        Game.Run(5);
        Assert.False(Plane.grounded);

        Body.UseGravity = true;
        Game.Run(1);
        Assert.True(tyre.IsPlaying);
    }

    /// <summary>
    /// Degrees turned in a single frame. Three times the speed only doubles the turn, and at a
    /// height of 50 the same speed gives a twenty-fifth of it.
    /// </summary>
    [Theory]
    [InlineData(1, 150, 30)]
    [InlineData(1, 50, 15)]
    [InlineData(50, 150, 1.2f)]
    public void AVisibleWheelSpinsWithTheSpeedAndSlowlyInTheAir(float height, float speed, float degrees)
    {
        Suspend();
        Place(Vector3.Up * height);
        (Plane.Enabled, Plane.Speed) = (false, speed);
        var wheel = Airplane.AddChild("tyre").Add(new RotatingWheels { planeControl = Plane, aircraft = Airplane });
        Game.Frame();

        Assert.Equal(degrees, wheel.Transform.LocalEuler.X, 1e-2);
    }
}
