/*
 * Checks where each camera view puts the eye, how wide its lens is and what it shows or hides, on
 * a live flight. Select switches the view by rig name, Hold pins the aircraft at a chosen place,
 * and DragAndHold plays the mouse; each runs the game briefly so the cameras settle before
 * anything is measured. The active view and the cockpit and passenger flags are static state
 * shared with the game, so the tests go through a known view, often Orbit, before comparing.
 */
using Windsock.Content.Locations;

namespace Windsock.Tests;

public sealed class ViewTests : FlightDeckTest
{
    /// <summary>
    /// The field of view, in degrees, to which the lens must return when a view with its own zoom
    /// or speed effect is left.
    /// </summary>
    private const float BaseField = 55;

    private static readonly Vector2 OpenSky = new(640, 480);

    private static Camera Main => Scene.Require<GameCamera>().gameCamera;

    [Theory]
    [InlineData(Trainer, 30)]
    [InlineData(Airliner, 75)]
    public void TheTowerStandsBackFromLargeAircraftAndZoomsWithDistance(string aircraft, float offset)
    {
        Pilot pilot = Start(aircraft);
        Near.Equal(new Vector3(-offset, 20, offset), Main.Transform.Position);

        // Distances are measured from the camera itself, so the aircraft is exactly that far off:
        // at 300 the field is 40 degrees, at 900 it has narrowed to 15.
        foreach (var (distance, field) in ((float, float)[])[(300, 40), (900, 15)])
        {
            Hold(pilot, Main.Transform.Position + (Vector3.Forward * distance));
            Assert.Equal(field, Main.FieldOfView, tolerance: 0.05f);
        }
    }

    [Fact]
    public void EveryViewLeavesTheLensTheFlagsAndTheAircraftAsItFoundThem()
    {
        Pilot pilot = Start();
        TapAndWait(Key.Space, 1.2f);
        Select("Orbit");
        // The parts seen from Orbit are the baseline against which the later views are compared.
        MeshRenderer[] shown = ShownParts(pilot);

        foreach (SceneObject rig in Scene.Require<CameraManager>().order)
        {
            Select(rig.Name);
            Assert.Equal(rig.Name is "Cockpit" or "Clear", GameCamera.isCameraCockpit);
            Assert.Equal(rig.Name is "Wing" or "Turbine", GameCamera.isCameraPassanger);
            Assert.Equal(rig.Name == "Cockpit" ? 0.1f : 0.3f, Main.Near);
            Assert.Equal(rig.Name == "Clear", !shown.Any(part => part.Enabled));

            Select("Orbit");
            Assert.Equal(BaseField, Main.FieldOfView);
            // Except leaves the baseline parts that are no longer drawn, so a view that hides the
            // aircraft must bring them all back when left.
            Assert.Empty(shown.Except(ShownParts(pilot)));
            // A rig must still hang under the aircraft after use, or it would be left behind when
            // the aircraft moves.
            Assert.True(rig.Transform.IsWithin(pilot.Aircraft.Transform));
        }
    }

    [Fact]
    public void TheLandIsDrawnFromTheAircraftAndTheEnvironmentsGroundFromTheTower()
    {
        Start();
        MeshRenderer[] land = [.. Scene.Require<TerrainScript>().Renderers()];
        MeshRenderer environmentsGround = Scene.Require<CubemapGround>().Require<MeshRenderer>();
        List<(bool, bool)> shown = [];
        // Three presses of C pass through the cockpit, the outside view and the tower, in the
        // order of the results below.
        for (int press = 0; press < 3; press++)
        {
            TapAndWait(Key.C);
            shown.Add((land.All(mesh => mesh.Enabled), environmentsGround.Enabled));
        }

        Assert.Equal([(true, false), (true, false), (false, true)], shown);
        Assert.Equal(cubemapFollowPlane.RestPosition, Scene.Require<cubemapFollowPlane>().Transform.LocalPosition);
    }

    /// <summary>A crash is watched from the tower, whichever view the player had, and the view button says so.</summary>
    [Theory]
    [InlineData(1, "COCKPIT")]
    [InlineData(2, "OUTSIDE")]
    public void AfterACrashTheViewButtonNamesTheTowerThatWatchesIt(int presses, string before)
    {
        Start();
        for (int press = 0; press < presses; press++)
        {
            TapAndWait(Key.C);
        }

        Assert.Equal([before], ShownBadges());
        Scene.Require<KqDestroyAircraft>().DestroyAirplane();
        Game.Frame();
        Assert.Equal(["TOWER"], ShownBadges());
        Assert.Equal("Tower", Scene.Require<CameraManager>().order[CameraManager.cameraIndex].Name);

        TapAndWait(Key.C);
        // The crash has really moved the view index to the tower, so the next press goes on from
        // there to the cockpit, whichever view came before.
        Assert.Equal(["COCKPIT"], ShownBadges());

        // The alternatives belong to the name pattern, so the active check applies to all three
        // badges.
        static string[] ShownBadges() =>
            [.. Scene.Require("btnCamera").Transform.Children.ToArray().Select(child => child.Owner)
                .Where(badge => badge.IsActiveInScene && badge.Name is "TOWER" or "COCKPIT" or "OUTSIDE").Select(badge => badge.Name)];
    }

    [Fact]
    public void View0LeavesTheCameraAtTheOriginAndOnlyTheCockpitClearsARotorcraftsGlass()
    {
        Start(Rotorcraft);
        Material glass = Scene.Require<GlassRef>().Glass!;
        // The tint is read before the cockpit clears it, and must be above zero, or finding it
        // restored later would prove nothing.
        float tint = glass.GetFloat("_GlassTransparency");

        Select("Cockpit");
        Assert.Equal(0, glass.GetFloat("_GlassTransparency"));

        Select("Detached");
        Assert.True(tint > 0 && tint == glass.GetFloat("_GlassTransparency"));
        Assert.Equal((Vector3.Zero, Quaternion.Identity), (Main.Transform.Position, Main.Transform.Rotation));
    }

    [Fact]
    public void NoOutsideViewGoesIntoTheHillOnWhichTheAircraftStands()
    {
        Pilot pilot = FreeFlight.Start(Game, Trainer, "winterpark");
        Location location = LocationsContent.Find("winterpark")!;
        Landscape land = Site.Of(location).Land;
        // The steepest hill by height over radius is where a camera behind or beside the aircraft
        // is likeliest to meet the ground.
        Hill hill = land.Hills.MaxBy(hill => hill.Height / hill.Radius)!;
        string[] outside = [.. Scene.Require<CameraManager>().order.Select(rig => rig.Name).Where(name => name is not ("Detached" or "Cockpit" or "Clear" or "Wing" or "Turbine"))];

        // On the slope that faces the airfield, as after rolling off the runway and up it, facing up it and down it.
        foreach (float bearing in (float[])[-40, 0, 40, 140, 180, 220])
        {
            // The negated centre points from the hill to the airfield. Bearing 0 therefore faces
            // straight up the hill and 180 straight down it.
            Vector2 uphill = Plan.Turned(-Vector2.Normalize(hill.Centre), bearing + 180);
            // The remainder folds 140, 180 and 220 to -40, 0 and 40, so the downhill cases stand
            // on the same three spots as the uphill ones, half a radius from the top.
            Vector2 spot = hill.Centre + (Plan.Turned(-Vector2.Normalize(hill.Centre), MathF.IEEERemainder(bearing, 180)) * 0.5f * hill.Radius);
            // The height gained over one unit ahead is the tangent of the slope, which comes out
            // negative when facing downhill.
            float slope = MathF.Atan(land.HeightAt(spot + uphill) - land.HeightAt(spot)) * Maths.RadiansToDegrees;
            Hold(pilot, InWorld(location, spot) + (Vector3.Up * (land.HeightAt(spot) + 1.5f)));
            pilot.Aircraft.Transform.Rotation = Quaternion.FromEuler(-slope, location.Spawn.Heading + Plan.BearingOf(uphill), 0);
            foreach (string view in outside)
            {
                Select(view);
                // FlyBy is watched for 31 seconds, where the other views get one, and the eye is
                // checked after each second.
                for (int second = 0; second < (view == "FlyBy" ? 31 : 1); second++)
                {
                    Game.Run(1);
                    Vector3 eye = Main.Transform.Position;
                    // This undoes InWorld: the spawn position is taken off and the heading turned
                    // back, because the land's heights are asked for in the airfield's own plan.
                    float ground = land.HeightAt(Plan.Turned(new Vector2(eye.X, eye.Z) - new Vector2(location.Spawn.Position.X, location.Spawn.Position.Z), -location.Spawn.Heading));
                    // The eye and the corners of the near plane are kept 0.05 above the drawn land under each.
                    Assert.True(eye.Y >= ground + 0.04f, $"{view} at {bearing}, on a slope of {slope}: the eye is at {eye.Y}, the hill at {ground}");
                }
            }
        }
    }

    [Theory]
    [InlineData("Gear", 1)]
    [InlineData("FlyBy", 60)]
    public void AViewChosenAgainFarAwayIsStillWithTheAircraft(string view, float seconds)
    {
        Pilot pilot = Start();
        Select(view);
        // The view is used once and left before the aircraft is moved, so a rig that kept its old
        // place would be caught when chosen again.
        Select("Orbit");
        Hold(pilot, new Vector3(2000, 300, -1500));
        Select(view);

        for (int second = 0; second < seconds; second++)
        {
            Game.Run(1);
            Assert.InRange(Vector3.Distance(Main.Transform.Position, pilot.Position), 1, 55);
        }
    }

    [Fact]
    public void TheOrbitFollowsADragAboveTheGroundAndDriftsBackBehind()
    {
        Pilot pilot = Start();
        Select("Orbit");
        Vector3 behind = Main.Transform.Position;
        // In the aircraft's own axes negative Z is behind, so the eye starts more than 10 back and
        // almost centred.
        Assert.True(pilot.Aircraft.Transform.PointToLocal(behind) is { Z: < -10, X: > -0.1f and < 0.1f });

        DragAndHold(new Vector2(90, 200));
        Assert.Equal(-30, Scene.Require<KqMouseOrbit>().CameraAngleY);
        Assert.True(pilot.Aircraft.Transform.PointToLocal(Main.Transform.Position).X < -10);
        // The drag asks for a view from 30 degrees below, but the eye stops 1 above the ground.
        Assert.Equal(1, Main.Transform.Position.Y, tolerance: 0.01f);

        InputFeed.Lift(Touch.Mouse);
        Game.Run(9);
        Near.Equal(behind, Main.Transform.Position, tolerance: 0.1f);
    }

    [Theory]
    [InlineData(300, -150, 50, 115)]
    [InlineData(-300, 200, 290, 230)]
    public void TheHeadTurnsAsFarAsANeckAllowsAndBackWhenLeftAlone(float right, float up, float pitch, float yaw)
    {
        Start();
        Select("Cockpit");
        var head = Scene.Require<MouseLook>();

        DragAndHold(new Vector2(right, up), seconds: 6);
        // Angles read back from 0 to 360, so a pitch of 290 is 70 the other way and a yaw of 230
        // is 130 to the left. Roll is left out of the comparison.
        Near.Equal(new Vector3(pitch, yaw, 0), head.Transform.LocalEuler with { Z = 0 }, tolerance: 0.1f);

        InputFeed.Lift(Touch.Mouse);
        Game.Run(1.4f);
        // The head stays turned for at least 1.4 seconds after release and must be back by 2.7.
        Assert.Equal(yaw, head.Transform.LocalEuler.Y, tolerance: 0.1f);
        Game.Run(1.3f);
        Near.Equal(head.resetView, head.Transform.LocalEuler);
    }

    [Fact]
    public void AHeldStickDoesNotTurnTheView()
    {
        Start();
        Select("Orbit");
        // The touch on the stick is also a drag on the screen, and the orbit must not take it as
        // its own.
        HoldStick("LeftStick", 0.9f, 0.5f);
        Game.Run(1);

        Assert.Equal(0, Scene.Require<KqMouseOrbit>().CameraAngleX);
    }

    [Fact]
    public void TheChaseViewKeepsALevelHorizonAndNeverJumpsDuringALoop()
    {
        Pilot pilot = Start();
        Select("Orbit");
        Assert.True(pilot.TakeOff() && pilot.Settle(150, Pilot.Runway.Heading));
        Vector3 sight = Main.Transform.Forward;
        bool wasInverted = false;
        // The checks run at the end of each frame, so a jump that lasts a single frame is caught
        // too.
        Game.FrameEnded += () =>
        {
            Assert.Equal(0, Main.Transform.Right.Y, tolerance: 0.01f);
            // Both are unit vectors, so 0.25 apart allows a turn of about 14 degrees between
            // frames.
            Assert.True(Vector3.Distance(sight, Main.Transform.Forward) < 0.25f);
            sight = Main.Transform.Forward;
            // Records that the aircraft was truly upside down, without which a level horizon would
            // be no achievement.
            wasInverted |= pilot.Aircraft.Transform.Up.Y < -0.9f;
        };

        pilot.Fly(() => new Controls(1, Pitch: 1), seconds: 8);
        Assert.True(wasInverted);
    }

    [Fact]
    public void GatheringSpeedWidensTheViewButNotThroughACabinWindow()
    {
        Pilot pilot = Start();
        Select("Rudder");
        pilot.TakeOff();
        Scene.Require<GameCamera>().updateSpeed();
        Game.Run(1);
        Assert.Equal(BaseField + 0.3f, Main.FieldOfView, tolerance: 0.005f);

        Select("Wing");
        Assert.Equal(BaseField, Main.FieldOfView);
    }

    private static MeshRenderer[] ShownParts(Pilot pilot) =>
        [.. pilot.Aircraft.GetAllInChildren<MeshRenderer>().Where(part => part.Enabled)];

    /// <summary>
    /// The spawn's height is zeroed because callers add the land's height themselves; the plan
    /// point is turned by the spawn heading and then moved.
    /// </summary>
    private static Vector3 InWorld(Location location, Vector2 point) =>
        (location.Spawn.Position with { Y = 0 }) + Plan.Turned(point, location.Spawn.Heading).Raised();

    private void Select(string view)
    {
        var views = Scene.Require<CameraManager>();
        // FindIndex gives -1 for a name that no rig has, so the names must match those in the
        // order exactly.
        views.setMainCameraToCameraIndex(Array.FindIndex(views.order, rig => rig.Name == view));
        Game.Run(0.15f);
    }

    private void Hold(Pilot pilot, Vector3 position)
    {
        // A kinematic body is not moved by forces or gravity, so the aircraft stays where it is
        // put. Nothing here releases it again.
        pilot.Body.IsKinematic = true;
        pilot.Aircraft.Transform.Position = position;
        Game.Run(0.1f);
    }

    private void DragAndHold(Vector2 reach, float seconds = 1)
    {
        // The mouse is left pressed at the end, so a test that wants the view to drift back must
        // lift it itself.
        InputFeed.Press(Touch.Mouse, OpenSky);
        Game.Run(0.1f);
        InputFeed.Move(Touch.Mouse, OpenSky + reach);
        Game.Run(seconds);
    }
}
