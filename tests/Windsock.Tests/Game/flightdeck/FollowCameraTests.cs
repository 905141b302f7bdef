/*
 * Checks three camera helpers on bare scene objects, without a flight: the look-at that turns
 * gradually, the rig that circles an object, and the camera that copies the main lens.
 */
namespace Windsock.Tests;

public sealed class FollowCameraTests : EngineTest
{
    /// <summary>
    /// From the origin the target lies level with the eye and to the right, a yaw of 90; a fifth of
    /// that is 18.
    /// </summary>
    [Theory]
    [InlineData(true, 18)]
    [InlineData(false, 90)]
    public void A_smooth_look_turns_a_fifth_of_the_way_in_a_frame(bool smooth, float yaw)
    {
        var target = new SceneObject("Target") { Transform = { Position = new Vector3(50, 20, 0) } };
        var look = new SceneObject("Look").Add(new KqSmoothLookAt { target = target.Transform, smooth = smooth });
        // Exactly one frame, because each further one would turn the smooth look closer to 90.
        Game.Frame();

        Near.Equal(new Vector3(0, yaw, 0), look.Transform.Euler, tolerance: 0.01f);
    }

    [Fact]
    public void A_circling_rig_keeps_its_distance_and_its_sway_stays_small()
    {
        var centre = new SceneObject("Centre") { Transform = { Position = new Vector3(100, 0, 0) } };
        var rig = new SceneObject("Rig") { Transform = { Position = new Vector3(100, 0, 10) } };
        rig.Add(new RotateCamAround { lookObject = centre, speed = 0.25f });

        // Long enough to walk the list of sways to its end and back.
        Game.Run(360);

        // A speed of 0.25 over 360 seconds makes a quarter turn, from 10 units ahead of the centre
        // to 10 units left of it.
        Near.Equal(new Vector3(90, 0, 0), rig.Transform.Position, tolerance: 0.2f);
        // The lower bound makes sure that there is some sway at all.
        Assert.InRange(MathF.Abs(Maths.SignedAngle(rig.Transform.Euler.X)), 0.001f, 6);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0.3f)]
    public void A_second_camera_copies_the_main_lens(bool copyNear, float near)
    {
        var main = new SceneObject("Main");
        main.Add(new Camera { FieldOfView = 33, Near = 2 });
        main.Add<GameCamera>();
        var second = new SceneObject("Second").Add<Camera>();
        second.Owner.Add(new CameraCopyFromParent { copyNear = copyNear });
        Game.Run(0.1f);

        Assert.Equal((33, near), (second.FieldOfView, second.Near));
    }
}
