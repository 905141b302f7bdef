/*
 * Checks the fleet's models in a running game: size, triangle count and tyre height, the direction
 * of the control surfaces, and a full gear cycle. These tests park an aircraft through the base
 * class, let the game run and then measure parts in world space or in the aircraft's own space.
 * The livery test instead reads one model's mesh and texture directly. The first two tests cover
 * every id in Fleet.Ids, the gear test three chosen aircraft.
 */
using Windsock.Content.Airplanes;

namespace Windsock.Tests;

public sealed class FleetTests : AirplaneBench
{
    public static TheoryData<Aircrafts> Ids => [.. Fleet.Ids];

    [Theory]
    [MemberData(nameof(Ids))]
    public void AnAirplaneHasItsSpanKeepsToTheBudgetAndStandsOnItsTyres(Aircrafts id)
    {
        const int MostTriangles = 8000;
        Park(id.ToString());
        Airplane.Require<KqAircraftCreator>().install();
        Game.Run(3);

        var parts = Airplane.RequireChild("_model").GetAllInChildren<MeshRenderer>().Where(IsAirframe).ToArray();
        var whole = Bounds.Around([.. parts.SelectMany(WorldPoints)]);
        // The width along world X equals the span only while the parked aircraft stands square to
        // the world axes.
        Assert.Equal(Airplane.Require<KqAircraftCreator>().dist, whole.Size.X, 0.2);
        // The lower bound is 8000 * 3 / 8 = 3000 triangles, so a model with too little detail
        // fails as well as one over the budget.
        Assert.InRange(parts.Sum(part => part.Mesh!.TriangleCount), MostTriangles * 3 / 8, MostTriangles);
        Assert.Equal(0, whole.Min.Y, 0.05);
        // The check above proves only that the lowest point of the airframe is at ground level;
        // this one holds each wheel to it.
        Assert.All(Airplane.Require<KqAircraftCreator>().lstRotatingWheelsVetor, wheel => Assert.Equal(0, LowestPoint(wheel), 0.05));
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void SurfacesMoveTheWayThatTheStickAsks(Aircrafts id)
    {
        Park(id.ToString());
        Body.IsKinematic = true;
        SceneObject[] surfaces =
            [Controller.aileronsRight[0], Controller.aileronsLeft[0], Controller.elevatorsLeft[0], Controller.rudders[0]];
        // The order of surfaces must match that of wanted below, since the two are paired by
        // index.
        var before = Array.ConvertAll(surfaces, TrailingEdge);

        (Controller.inputAileron, Controller.inputElevator, Controller.inputRudder) = (1, 1, 1);
        Game.Run(1);
        Vector3[] wanted = [Vector3.Up, Vector3.Down, Vector3.Up, Vector3.Right];
        // For an edge that starts at right angles to the wanted direction, a change of 0.1 is a
        // turn of about 6 degrees, so a surface that barely moves fails, as does one that moves
        // the wrong way.
        Assert.All(surfaces, (surface, i) => Assert.True(Vector3.Dot(TrailingEdge(surface) - before[i], wanted[i]) > 0.1f, surface.Name));

        // Measured in the aircraft's own space, so its heading and attitude do not affect the
        // result.
        Vector3 TrailingEdge(SceneObject surface) => Airplane.Transform.DirectionToLocal(-surface.Transform.Forward);
    }

    [Theory]
    [InlineData(Airliner)]
    [InlineData(Fighter)]
    [InlineData("corair_fu41_world_war_2")]
    public void TheGearGoesUpOutOfSightAndComesBackWhereItWasWhileTheFlapsStayDown(string id)
    {
        Park(id);
        Body.IsKinematic = true;
        var wheel = Airplane.Require<KqAircraftCreator>().lstRotatingWheelsVetor[0];
        var flap = Scene.Require("[FLAPS_LEFT_0]").Transform;
        var extended = wheel.Transform.Position;
        // Set before the gear moves, so that the last assertion shows the flaps still lowered
        // after both gear movements.
        Airplane.Require<KqControlAnimator>().flapToBe = 3;

        Game.Tap(Key.G);
        Game.Run(7);
        Assert.True(wheel.Transform.Position.Y > extended.Y + 1);
        // Rising is not enough: the retracted wheel must also have shrunk to almost no height.
        Assert.True(wheel.Require<MeshRenderer>().WorldBounds.Size.Y < 0.05f);

        Game.Tap(Key.G);
        Game.Run(7);
        Near.Equal(extended, wheel.Transform.Position);
        Assert.InRange(Maths.SignedAngle(flap.LocalEuler.X), -35, -30);
    }

    [Fact]
    public void ALiveryIsPaintedWhereItIsAimedAndWindowsAreCutThroughIt()
    {
        var model = Fleet.ModelOf(Aircrafts.ailerontrainner);
        var body = model.Nodes[0].Mesh!;
        var paint = model.Paint.MainTexture!;

        foreach (int side in (int[])[-1, 1])
        {
            // The sign of side mirrors the aiming point, so both flanks must carry the same
            // colour.
            Assert.Equal(Color.Hex(0xD4262C), ColorNear(new Vector3(0.55f * side, 1.3f, -1.1f)));
            // An alpha of 0 means the paint is cut away at this point.
            Assert.Equal(0, ColorNear(new Vector3(0.6f * side, 2.22f, 0.1f)).A);
        }

        Color ColorNear(Vector3 point)
        {
            // Takes the vertex nearest to the point and reads the paint at its texture
            // coordinates. On a texture 1024 wide, a U of 0.25 reads column 256. The colour is
            // that of the vertex, not of the exact point.
            var uv = body.Uvs[body.Positions.Index().MinBy(vertex => Vector3.Distance(vertex.Item, point)).Index];
            return paint.PixelAt((int)(uv.X * paint.Width), (int)(uv.Y * paint.Height));
        }
    }

    private static bool IsAirframe(MeshRenderer part) => part.Owner.Layer == Layers.Aircraft;

    private static IEnumerable<Vector3> WorldPoints(MeshRenderer part) => part.Mesh!.Positions.Select(part.Transform.PointToWorld);

    private static float LowestPoint(SceneObject part) => WorldPoints(part.Require<MeshRenderer>()).Min(point => point.Y);
}
