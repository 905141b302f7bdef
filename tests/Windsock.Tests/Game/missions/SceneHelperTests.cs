/*
 * Checks the small helpers that place shadows, sky, cameras and attached objects around the
 * aircraft, and those that remove things in time. Some tests use the real flight scene through
 * Start, while others build bare objects so that a single helper's effect stands out. They let
 * frames run, move the leader or wait, and then compare positions, directions or what is left in
 * the scene.
 */
using Windsock.Content.Views;

namespace Windsock.Tests;

public sealed class SceneHelperTests : FlightDeckTest
{
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(5, true)]
    public void TheTopLevelsHaveRealShadowsInPlaceOfTheFakeOneEvenAfterAReset(int level, bool real)
    {
        Quality.Level = level;
        Start();
        var lights = Scene.Require<GameSceneShadowController>();
        Assert.Equal((real, !real), (lights.shadowLight.Enabled, lights.fastLight.Enabled));
        Assert.Equal(real, Scene.Find("Shadow") is null);

        TapAndWait(Key.Space, 1.2f);
        // A reset replaces the aircraft, so this catches both a fake shadow that returns at the
        // top levels and a second one at the lower levels.
        Assert.Equal(real ? 0 : 1, Scene.FindAll("Shadow").Length);
    }

    [Fact]
    public void TheFakeShadowLiesFlatOnTheGroundUnderTheAirplane()
    {
        Pilot pilot = Start();
        pilot.TakeOff();

        var shadow = Scene.Require<ShadowManager>();
        Assert.True(shadow.Require<MeshRenderer>().Enabled);
        Near.Equal(pilot.Position with { Y = 0.03f }, shadow.Transform.Position, tolerance: 0.02f);
        // The shadow's up axis points along the heading, turned by 2.12 degrees, and so lies
        // level, which is what makes the shadow flat.
        Near.Equal(Pilot.DirectionOf(pilot.Heading - 2.12f), shadow.Transform.Up);
    }

    [Fact]
    public void TheSkyRigFollowsTheAircraftExceptFromTheTowerAndTheSceneryNeverDoes()
    {
        Pilot pilot = Start();
        Transform rig = Scene.Require<cubemapFollowPlane>().Transform;
        // The first view is from the tower, where the rig keeps its own place.
        Assert.Equal(new Vector3(0, -500, 0), rig.Position);

        Game.Run(0.2f);
        TapAndWait(Key.C);
        // Once the view has changed, the rig hangs 458 below the aircraft, since 42 - 500 = -458.
        Near.Equal(pilot.Position + (Vector3.Up * (42 - 500)), rig.Position, tolerance: 0.02f);
        Assert.Equal(Vector3.Zero, Scene.Require<CubemapGround>().Transform.Position);
    }

    [Fact]
    public void PinnedAndFollowingObjectsKeepTheirPlacesAsTheLeaderMoves()
    {
        var leader = new SceneObject("Leader");
        Transform ocean = leader.AddChild("Ocean").Add(new KqFixedOceanHeight { oceanHeight = -2 }).Transform;
        Transform pinned = leader.AddChild("Pinned", Vector3.One).Add<KqHoldLocalPosition>().Transform;
        Transform copy = new SceneObject("Copy").Add(new ColiderFollowAircraft { objeto = leader }).Transform;
        Transform follower = leader.AddChild("Follower", Vector3.Right).Add(new FollowAircraft { objeto = leader }).Transform;
        // One frame before the leader moves lets the helpers take up their starting places.
        Game.Frame();

        leader.Transform.Position = new Vector3(10, 20, 30);
        leader.Transform.Euler = new Vector3(0, 90, 0);
        pinned.LocalPosition = new Vector3(5, 6, 7);
        Game.Frame();

        Near.Equal(new Vector3(10, -2, 30), ocean.Position);
        // X and Z go back to 1 while the height of 6 is kept, so the object is pinned sideways
        // only.
        Near.Equal(new Vector3(1, 6, 1), pinned.LocalPosition);
        // Turned by 90 degrees, the copy faces along X, so adding its forward direction checks
        // position and rotation in one comparison.
        Near.Equal(new Vector3(11, 20, 30), copy.Position + copy.Forward);
        // The offset of 1 along X is not turned with the leader; an ordinary child would have
        // swung round to (10, 20, 29).
        Near.Equal(new Vector3(11, 20, 30), follower.Position);
    }

    [Fact]
    public void TheWatcherKeepsACirclingDartInSightAndTheEscortSharesItsLens()
    {
        Game.Open(FollowersScene.Name).Run(4.5f);

        Vector3 dart = Scene.Require("Dart").Transform.Position;
        Near.Equal(new Vector3(0, 10, 30), dart, tolerance: 1);
        Camera watcher = Camera.Main!;
        // The direction from the camera to the dart must nearly equal the camera's own forward
        // direction, wherever the camera stands.
        Near.Equal((dart - watcher.Transform.Position).Normalized(), watcher.Transform.Forward, tolerance: 0.1f);
        Assert.Equal(watcher.FieldOfView, Scene.Require<CameraCopyFromParent>().Require<Camera>().FieldOfView);
    }

    [Fact]
    public void TimedObjectsGoWhenTheirTimeIsUpAndOnlyOneListenerIsSilenced()
    {
        SceneObject brief = new SceneObject("Brief").Add<DestroyAfterSeconds>().Owner;
        SceneObject smoke = new SceneObject("Smoke").Add<RoadSmokeManager>().Owner;
        SoundListener[] listeners = [new SceneObject("First").Add<SoundListener>(), new SceneObject("Second").Add<SoundListener>()];
        new SceneObject("Remover").Add<RemoveAudioListerFromScene>();

        // By 1.2 the brief object must be gone and the smoke still there; by 3.2 the smoke must
        // have gone as well.
        Game.Run(1.2f);
        Assert.Equal((true, false), (brief.IsMissing(), smoke.IsMissing()));
        Game.Run(2);
        Assert.True(smoke.IsMissing());
        Assert.Equal([false, true], listeners.Select(listener => listener.Enabled));
    }
}
