/*
 * Checks how stick, trim and spoiler input reach the control axes, and how the axes turn the
 * surfaces. Parked airplanes keep their controller running, so input is smoothed over the steps
 * that follow. The last test suspends the airplane instead, which disables the controller and
 * leaves the axes at whatever the test writes.
 */
namespace Windsock.Tests;

public sealed class AirplaneControlsTests : AirplaneBench
{
    [Theory]
    [InlineData(Trainer, -0.25f)]
    [InlineData(Fighter, -0.32f)]
    [InlineData(Airliner, -0.12f)]
    [InlineData(Warbird, -0.1f)]
    public void HandsOffTheElevatorSettlesOnTheClassTrimWhateverTheHudAsks(string id, float trim)
    {
        Park(id);
        // The trim asked for on the HUD differs from the expected values, so the check fails if it
        // has any lasting effect.
        Controller.hudElevatorTrim = 0.5f;
        Game.Run(3);

        Assert.Equal(trim, Controller.axisElevator, 1e-4);
    }

    [Fact]
    public void TheStickIsSmoothedAndTurnsTheSurfacesFromTheirRestPose()
    {
        Park();
        Airplane.Add<KqElevatorWithAileron>();
        Transform left = Controller.aileronsLeft[0].Transform, right = Controller.aileronsRight[0].Transform;
        var (leftRest, rightRest) = (left.LocalRotation, right.LocalRotation);
        // Input beyond 1 counts as 1. The axis closes a tenth of its gap in a step, so two steps
        // give 0.1 and then 0.1 + 0.09 = 0.19.
        Controller.inputAileron = 5;
        Game.Run(2 * Clock.Step);

        Assert.Equal(0.19, Controller.axisAileron, 1e-5);
        Assert.Equal(0.19, Controller.elevatorRightPlusDeflection, 1e-5);
        var turn = Quaternion.About(Controller.aileronAxis, 0.19f * Controller.surfaceMaxAngle);
        Assert.Equal(1, Quaternion.Dot(rightRest * turn, right.LocalRotation), 1e-6);
        // The left aileron turns the opposite way, hence the conjugate. A dot product of 1 means
        // the two rotations are the same.
        Assert.Equal(1, Quaternion.Dot(leftRest * Quaternion.Conjugate(turn), left.LocalRotation), 1e-6);
    }

    [Fact]
    public void SpoilersToggleOnceForADoublePressAndRiseOnTheGroundOnTheSideOfTheStick()
    {
        Park(Airliner);
        Game.Tap(Key.Slash);
        // If the second tap counted as well, it would cancel the first and the brake would be off
        // below.
        Game.Tap(Key.Slash);
        Game.Run(2.5f);
        Assert.True(Plane.aerobrakeon);
        Assert.Equal((1, 1), (Controller.axisSpoilerLeft, Controller.axisSpoilerRight));

        Controller.setSpoilerHud(false);
        // With the spoilers switched off, only the stick raises one: a negative input lifts the
        // left and leaves the right down.
        Controller.inputAileron = -0.5f;
        Game.Run(1.5f);
        Assert.False(Plane.aerobrakeon);
        Assert.Equal((0.8f, 0), (Controller.axisSpoilerLeft, Controller.axisSpoilerRight));
    }

    [Fact]
    public void SurfacesWithTheirOwnLimitsFollowTheAxesAndSuchARudderIsFullAtHalfInput()
    {
        Suspend();
        var animator = Airplane.Require<KqControlAnimator>();
        (animator.leftAilerons, animator.elevators, animator.rudders) = ([Surface()], [Surface()], [Surface()]);
        (Controller.axisAileron, Controller.axisElevator, Controller.axisRudder) = (0.5f, -0.25f, 0.5f);
        Game.Frame();

        // Angles read back within 0 to 360, so 350 is -10, half the limit of 20, and 355 is -5.
        // The rudder's 340 is the full -20 from an axis of only 0.5.
        Near.Equal(new Vector3(350, 0, 0), animator.leftAilerons[0].obj.LocalEuler);
        Near.Equal(new Vector3(355, 0, 0), animator.elevators[0].obj.LocalEuler);
        Near.Equal(new Vector3(0, 340, 0), animator.rudders[0].obj.LocalEuler);

        // An axis of exactly 0 leaves its surfaces where they were.
        (Controller.axisAileron, Controller.axisElevator) = (0, 0);
        Game.Frame();
        Near.Equal(new Vector3(350, 0, 0), animator.leftAilerons[0].obj.LocalEuler);
        Near.Equal(new Vector3(355, 0, 0), animator.elevators[0].obj.LocalEuler);

        KqControlSurface Surface()
        {
            // The hinge is its own moving part, so its local angles show the deflection directly.
            var hinge = Airplane.AddChild("surface");
            return hinge.Add(new KqControlSurface { obj = hinge.Transform, maxDeflection = 20 });
        }
    }
}
