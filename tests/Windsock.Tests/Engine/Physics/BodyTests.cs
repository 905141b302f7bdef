/*
 * Checks how a Body turns forces, damping, speed caps, gravity and a hinge into motion of its
 * SceneObject's transform. A test sets up the shared box, advances time through Game by single
 * frames or by seconds, and compares the result with values worked out by hand. The expected
 * numbers rest on a physics step of 0.02 s.
 */
namespace Windsock.Tests;

public sealed class BodyTests : EngineTest
{
    private readonly SceneObject box;

    public BodyTests() => box = new SceneObject("box");

    [Fact]
    public void A_force_at_a_point_pushes_and_turns_within_the_same_step()
    {
        box.Transform.Euler = new Vector3(0, 90, 0);
        var body = box.Add(new Body { Mass = 10, UseGravity = false, AngularDamping = 0, Inertia = new Vector3(2, 4, 8) });
        // Moves the pivot 1 ahead, so the force applied at 3 has a lever arm of 2.
        body.CentreOfMass = new Vector3(0, 0, 1);

        // 100 up, 2 ahead of the centre: 10 units/s² and 200 / 2 = 100 rad/s² nose up, about an axis that now lies along -z.
        body.AddForceAt(new Vector3(0, 100, 0), box.Transform.PointToWorld(new Vector3(0, 0, 3)));
        // One step gives 10 × 0.02 = 0.2 of speed and 100 × 0.02 = 2 of spin. The turn falls on
        // the body's local X axis, hence the inertia of 2.
        Game.Frame(Clock.Step);

        Near.Equal(new Vector3(0, 0.2f, 0), body.Velocity);
        Near.Equal(new Vector3(0, 0, 2), body.AngularVelocity);
    }

    [Fact]
    public void Damping_and_the_caps_limit_the_motion()
    {
        var damped = box.Add(new Body { UseGravity = false, LinearDamping = 0.5f, Velocity = Vector3.Right * 10 });
        var capped = new SceneObject("capped").Add(new Body { MaxSpeed = 5, MaxSpin = 1, AngularVelocity = Vector3.Up * 50 });
        capped.AddForce(Vector3.Down * 1e6f);
        Game.Frame(Clock.Step);

        // 10 less 0.5 × 0.02, or 1 %, is 9.9.
        Near.Equal(Vector3.Right * 9.9f, damped.Velocity);
        Near.Equal(Vector3.Down * 5, capped.Velocity);
        Near.Equal(Vector3.Up, capped.AngularVelocity);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void The_transform_moves_evenly_at_any_frame_rate(float frameRate)
    {
        Game.FrameRate = frameRate;
        box.Add(new Body { UseGravity = false, Velocity = Vector3.Right * 10 });
        Game.Run(0.2f);

        // At 20 frames a second a frame spans 2.5 steps, at 144 about a third of one. A transform
        // moved only by whole steps would jump by multiples of 0.2 instead of the even 0.5 or
        // 0.069.
        for (var frame = 0; frame < 20; frame++)
        {
            var before = box.Transform.Position.X;
            Game.Frame();
            Assert.Equal(10 / frameRate, box.Transform.Position.X - before, 1e-3);
        }
    }

    [Fact]
    public void Moving_the_transform_moves_the_body_and_a_kinematic_one_stays_there()
    {
        var body = box.Add(new Body { Velocity = Vector3.Right * 10 });
        Game.Run(0.5f);
        body.IsKinematic = true;
        box.Transform.Position = new Vector3(100, 50, 0);
        Game.Run(0.5f);
        Near.Equal(new Vector3(100, 50, 0), box.Transform.Position);

        body.IsKinematic = false;
        Game.Run(1);
        // X stays at 100, so the earlier speed of 10 is not taken up again; one second of free
        // fall takes about 4.9 off the height.
        Near.Equal(new Vector3(100, 45.2f, 0), box.Transform.Position, 0.2f);
    }

    [Theory]
    [InlineData(100, true)]
    [InlineData(5, false)]
    public void A_hinge_holds_a_body_until_its_weight_breaks_it(float breakForce, bool holds)
    {
        var anchor = new SceneObject("anchor").Add(new Body { IsKinematic = true });
        box.Add<Body>();
        box.Add(new Hinge { Other = anchor, BreakForce = breakForce });
        Game.Run(1);

        // A hinge that breaks is also removed from its object, so Get finds none.
        Assert.Equal(holds, box.Get<Hinge>() is not null);
        Assert.Equal(holds, box.Transform.Position.Y > -0.1f);
    }
}
