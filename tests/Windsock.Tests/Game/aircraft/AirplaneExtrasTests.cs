/*
 * Checks the extra movement some airplanes have, such as swinging or folding wings, airbrakes and
 * doors, and what it does to drag, braking and control limits. A press is a call to clicked, after
 * which a clip plays for Travel seconds. Ready first lets the airplane settle, and Press waits
 * until the movement is over, so tests that look at the middle of a movement call clicked
 * themselves. The last test uses the test airframe's scene instead of a parked airplane.
 */
using Windsock.Content.Airplanes;

namespace Windsock.Tests;

public sealed class AirplaneExtrasTests : AirplaneBench
{
    private const float Travel = 3;

    private KqExtra Extra => Airplane.Require<KqExtra>();

    /// <summary>
    /// Read from the airplane at each use, so it gives the limit now in force. A test keeps an
    /// earlier value in a variable to compare with.
    /// </summary>
    private float AileronLimit => Airplane.GetInChildren<KqAileron>()!.Require<KqControlSurface>().maxDeflection;

    [Fact]
    public void SwingWingsCutTheDragAtThePressAndASecondPressOnTheWayOnlyUnlocksTheButton()
    {
        Ready("fighter_14");
        var tip = Scene.Require("[LIGHT_GREEN]").Transform;
        var (spread, limit) = (tip.Position, AileronLimit);

        Extra.clicked();
        Assert.Equal((KqExtra.EXTRA_DOWN_TO_UP, true), (Extra.EXTRA_STATE, Extra.isLocked));
        // Drag and aileron limit change with the press itself, before any frame has run.
        Assert.Equal((0.2f, 0.3f * limit), (Plane.dragOnMachSpeed, AileronLimit));
        Game.Run(1);
        // The movement is still under way after 1 of its 3 seconds, so this press clears the lock
        // and neither reverses nor restarts it.
        Extra.clicked();
        Assert.Equal((KqExtra.EXTRA_DOWN_TO_UP, false), (Extra.EXTRA_STATE, Extra.isLocked));
        Game.Run(Travel);
        Assert.Equal(KqExtra.EXTRA_UP, Extra.EXTRA_STATE);
        // The wing tip has come inwards and back, by more than 2 in both directions.
        Assert.True(tip.Position.X < spread.X - 2 && tip.Position.Z < spread.Z - 2);

        Press();
        Assert.Equal((KqExtra.EXTRA_DOWN, false, 1, limit), (Extra.EXTRA_STATE, Extra.isLocked, Plane.dragOnMachSpeed, AileronLimit));
        Near.Equal(spread, tip.Position, 0.01f);
    }

    [Fact]
    public void TheAirbrakeBrakesFourTimesAsHardHoweverOftenItIsRaised()
    {
        Ready(Fighter);
        float braking = Plane.aeroBrake;
        // Odd presses raise the brake and even ones lower it. Two full rounds show that the factor
        // does not build up: the third press must give 4 times the first value again, not 16.
        for (int press = 1; press <= 4; press++)
        {
            Press();
            bool raised = press % 2 == 1;
            Assert.Equal((raised ? 4 * braking : braking, raised), (Plane.aeroBrake, Plane.aerobrakeon && Plane.haveSpoiler));
        }
    }

    [Fact]
    public void FoldedWingsGiveNoLift()
    {
        Ready("corair_fu41_after_world_war");
        Press();
        Assert.Empty(Scene.FindAll<KqAerodynamicElement>());
        Assert.True(Scene.Require("[LIGHT_RED]").Transform.Position.Y > 5);
        Press();
        Assert.NotEmpty(Scene.FindAll<KqAerodynamicElement>());
    }

    [Fact]
    public void APressInTheFirstSecondDoesNotSpoilTheSpeedOfLaterMovements()
    {
        Park("fighter_14");
        // Park runs only 0.3 seconds, so this press falls within the first second, which Ready
        // would have waited out. The movement it starts may be slower, hence the limit of 11
        // seconds.
        Extra.clicked();
        Assert.True(Game.RunUntil(() => !Extra.animating, 11));

        Extra.clicked();
        Game.Run(Travel / 2);
        // Half the travel time must bring the clip to its middle, which shows that the second
        // movement runs at the normal speed.
        Assert.Equal(0.5, Airplane.Require<ClipPlayer>()["Extra"].NormalizedTime, 0.05);
    }

    [Fact]
    public void TheLongNosedTriplaneLowersItsMainWheelsAndDrawsTheOrbitViewIn()
    {
        // The cameras have to be kept, because Park otherwise destroys them and the orbit view
        // with them.
        Park("vantrel_scarlock_war_1", keepCameras: true);
        var heights = Airplane.Require<KqWheelsManager>().wheels.Select(wheel => wheel.Transform.LocalPosition.Y == KqScarlock.WheelHeight);
        Assert.Equal([true, true, false], heights);
        Assert.Equal(15, Airplane.GetInChildren<KqMouseOrbit>(includeInactive: true)!.distance);
    }

    [Fact]
    public void TheTestAirframeDressesItsLoadAndItsTwoDoorsShareOneClipAndLeaveTheDragAlone()
    {
        Game.Open(TestAirframe.SceneName).Run(0.1f);
        Clock.Scale = 1;
        var plane = Scene.Require<KqPlaneControl>();
        Assert.Same(plane.Require<KqAircraftCreator>().materialExtra, Scene.Require("SPACE01").Require<MeshRenderer>().Material);

        var limit = plane.GetInChildren<KqControlSurface>()!;
        float full = limit.maxDeflection;
        foreach (var door in (KqExtra[])[plane.Require<KqBoeingSophia>(), plane.Require<KqSpaceShuttle>()])
        {
            door.clicked();
            // The limit is the same after both doors: the second must not cut it again, which
            // would give 0.64 of the full value.
            Assert.Equal((0.8f * full, 1), (limit.maxDeflection, plane.dragOnMachSpeed));
            Assert.True(plane.Require<ClipPlayer>()["Extra"].IsPlaying);
        }
    }

    private void Ready(string id)
    {
        Park(id);
        Game.Run(1);
    }

    private void Press()
    {
        Extra.clicked();
        Game.Run(Travel + 0.1f);
    }
}
