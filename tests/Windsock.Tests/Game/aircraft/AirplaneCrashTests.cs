/*
 * Checks what makes an airplane crash and what becomes of its pieces. The contact tests suspend it
 * and put a large sphere around it through Surround, while the dive flies it into the ground.
 * Other tests call DestroyAirplane directly and then follow single pieces frame by frame, so the
 * number of steps run since the crash matters there. The last test breaks off a wing without a
 * crash.
 */
namespace Windsock.Tests;

public sealed class AirplaneCrashTests : AirplaneBench
{
    /// <summary>
    /// Looked up in the whole scene, because a crash leaves its owner without a parent.
    /// </summary>
    private static KqDestroyAircraft Wreck => Scene.Require<KqDestroyAircraft>();

    /// <summary>
    /// The limits lie between 14 and 16 degrees of pitch and between 29 and 31 of roll, in both
    /// directions: 344 is -16 and 329 is -31. A trigger does no harm at any of these angles.
    /// </summary>
    [Theory]
    [InlineData(14, 29, false, false)]
    [InlineData(16, 0, false, true)]
    [InlineData(344, 0, false, true)]
    [InlineData(0, 31, false, true)]
    [InlineData(0, 329, false, true)]
    [InlineData(60, 90, true, false)]
    public void BrushingSomethingSolidCrashesOnlyATiltedAirplane(float pitch, float roll, bool isTarget, bool crashes)
    {
        Suspend();
        Place(Vector3.Up * 100, new Vector3(pitch, 0, roll));
        Surround(isTarget, tag: "");

        Assert.Equal(crashes, Wreck.isDestroyed);
    }

    [Theory]
    [InlineData("Obstacle")]
    [InlineData("Ground")]
    public void HittingSceneryCrashesEvenALevelAirplane(string tag)
    {
        Suspend();
        Surround(isTrigger: false, tag);

        Assert.True(Wreck.isDestroyed);
    }

    [Fact]
    public void ADiveIntoTheGroundLeavesLoosePiecesOnItAndADeadEngine()
    {
        Park();
        Place(Vector3.Up * 20, new Vector3(50, 0, 0));
        // Place clears the velocity, so the speed is set after it. At 50 degrees nose down the
        // airplane sinks at about 38 a second and covers the 20 to the ground well within the
        // second allowed.
        Body.Velocity = Airplane.Transform.Forward * 50;
        Assert.True(Game.RunUntil(() => Wreck.isDestroyed, 1));
        // Noted at the moment of the crash, as the centre from which the scatter of the pieces is
        // measured.
        var site = Airplane.Transform.Position;
        Game.Run(2.5f);

        Assert.Null(Wreck.Owner.Parent);
        Assert.False(Airplane.RequireChild("_model").Active);
        Assert.False(Airplane.Require<KqEnginesManager>().engines[0].on);
        var pieces = Wreck.GetAllInChildren<Body>();
        Assert.True(pieces.Length >= 4);
        Assert.All(pieces, piece => Assert.InRange(piece.Transform.Position.Y, -1, 8));
        Assert.All(pieces, piece => Assert.InRange(Vector3.Distance(piece.Transform.Position, site), 0, 30));
    }

    [Fact]
    public void TheImpactTakesNineTenthsOfTheSpeedAndTheFifthFrameBrakesThePiecesHardest()
    {
        Suspend();
        Body.Velocity = new Vector3(10, -20, 50);
        Wreck.DestroyAirplane();
        Near.Equal(new Vector3(1, -2, 5), Body.Velocity);

        // Taken well away from the others, and left to coast.
        Body piece = Wreck.GetAllInChildren<Body>()[0];
        (piece.UseGravity, piece.LinearDamping) = (false, 0);
        // Four steps pass first and the velocity is then overwritten, so only the fifth frame's
        // braking shows: 10 × 0.09 sideways and 10 × 0.25 upwards. Gravity and damping are off so
        // as not to blur these figures.
        Game.Run(4 * Clock.Step);
        piece.Transform.Position += Vector3.Up * 1000;
        piece.Velocity = new Vector3(10, 10, 10);
        Game.Frame();
        Near.Equal(new Vector3(0.9f, 2.5f, 0.9f), piece.Velocity);
    }

    [Fact]
    public void APieceThatSinksAtOnceIsLiftedClearAndOneThatIsLostLaterIsSwitchedOff()
    {
        Suspend();
        Wreck.DestroyAirplane();
        var pieces = Wreck.GetAllInChildren<Body>();
        // Kinematic pieces do not fall, so they move only when the test or the wreck places them.
        Array.ForEach(pieces, piece => piece.IsKinematic = true);

        // The airplane hung at 100. A piece 20 below it straight after the crash is brought back
        // to 105, above that height.
        pieces[0].Transform.Position = Vector3.Up * 80;
        Game.Run(10 * Clock.Step);
        // From the eleventh step a piece is switched off rather than lifted. The limit lies
        // between 89 and 91, about 10 below the airplane.
        pieces[1].Transform.Position = Vector3.Up * 89;
        pieces[2].Transform.Position = Vector3.Up * 91;
        Game.Frame();

        Near.Equal(Vector3.Up * 105, pieces[0].Transform.Position);
        Assert.Equal([true, false, true], pieces[..3].Select(piece => piece.Owner.Active));
    }

    [Fact]
    public void AWingWhoseHingeHasBrokenLeavesTheAirplane()
    {
        Suspend();
        // Both wings pull away at the same speed, so the break force alone decides: an infinite
        // one never gives, and 1 gives at once.
        var (left, right) = (Wing(float.PositiveInfinity), Wing(1));
        var damage = Airplane.Add(new DamageControl { LeftWing = left, RightWing = right });
        Game.Run(0.5f);

        Assert.True(damage.RwDestroyed);
        Assert.Equal((Airplane.Transform, null), (left.Parent, right.Parent));

        Transform Wing(float breakForce)
        {
            var wing = Airplane.AddChild("wing", Body.CentreOfMass);
            wing.Add(new Body { Mass = 50, Velocity = Vector3.Up * 5 });
            return wing.Add(new Hinge { Other = Body, BreakForce = breakForce }).Transform;
        }
    }

    private void Surround(bool isTrigger, string tag)
    {
        // A kinematic body is not pushed away by the sphere it suddenly finds itself inside, so
        // the contact alone is tested.
        Body.IsKinematic = true;
        var thing = new SceneObject("thing") { Tag = tag, Transform = { Position = Airplane.Transform.Position } };
        thing.Add(new SphereCollider { Radius = 20, IsTrigger = isTrigger });
        Game.Run(0.1f);
    }
}
