/*
 * Carries a probe, with the camera rig parented to it, low over the nearest hills and the nearest
 * building of a location, and measures how far the eye or the near plane sinks below the surface.
 * The test first holds the camera floor against the drawn hills, then follows the legs from Paths
 * frame by frame, changing the view every two seconds. The deepest point and its circumstances are
 * kept through the whole flight and asserted once at the end, so a failure reports the worst case
 * and not the first.
 */
using Windsock.Content.Locations;

namespace Windsock.Tests;

/// <summary>Carries the views low up and along each location's nearest hill and over its nearest building, and looks for an eye in them.</summary>
public sealed class ViewsOverTheLandTests : FlightDeckTest
{
    private const float Speed = 40;
    private const float Clearance = 3;
    private const float SecondsInAView = 2;
    private const float Inside = 0.01f;
    private const int HillsCrossed = 3;
    private const float LongestClimb = 900;

    // The chase view, which the player flies in most, takes every other turn.
    private static readonly string[] Views = ["Orbit", "FlyBy", "Orbit", "Rudder", "Orbit", "Gear", "Tower"];

    public static TheoryData<string> Locations => [.. LocationsContent.All.Select(location => location.Id)];

    [Theory]
    [MemberData(nameof(Locations))]
    public void NoOutsideViewGoesIntoAHillOrABuilding(string location)
    {
        FreeFlight.Start(Game, Trainer, location);
        var hills = new DrawnHills();

        // What the views keep above is the hills as they are drawn, on their slopes and between their points.
        Vector3 sunk = hills.OnTheSurface().MaxBy(point => point.Y - CameraFloor.Under(point));
        // Checked before the flight, at the surface point where the drawn hill stands highest
        // above the floor: if that one passes, the other sampled points do too.
        Assert.True(CameraFloor.Under(sunk) >= sunk.Y - Inside, $"The views' floor at {sunk} is {CameraFloor.Under(sunk)}, below the hill");

        SceneObject probe = new("Probe");
        // With keepWorld false the rig keeps its local pose under the probe, so moving the probe
        // moves the views.
        Scene.Require<CameraManager>().Transform.SetParent(probe.Transform, keepWorld: false);

        var (deepest, where) = (0f, "");
        int frame = 0;
        foreach (Vector2[] path in Paths(hills, LocationsContent.Find(location)!))
        {
            for (int leg = 1; leg < path.Length; leg++)
            {
                float length = Vector2.Distance(path[leg - 1], path[leg]);
                // One step is the distance flown in a frame, 0.8 at 50 frames a second. The end of
                // a leg is not flown here, but it is the first point of the next leg; a leg of no
                // length is skipped, which also avoids dividing by zero below.
                for (float along = 0; along < length; along += Speed / Game.FrameRate)
                {
                    // The count runs on across legs and paths, so the views keep their rotation.
                    // It is already raised when the index is worked out: at 50 frames a second,
                    // frame 0 gives 1 / 100 = 0 and frame 100 gives 101 / 100 = 1, the second
                    // view.
                    if (frame++ % (int)(SecondsInAView * Game.FrameRate) == 0)
                    {
                        Select(Views[frame / (int)(SecondsInAView * Game.FrameRate) % Views.Length]);
                    }

                    Vector2 at = Vector2.Lerp(path[leg - 1], path[leg], along / length);
                    Fly(probe.Transform, new Vector3(at.X, TopAt(hills, at) + Clearance, at.Y));
                    Game.Frame();
                    foreach (Vector3 point in NearPlane())
                    {
                        // Where no hill lies under the point, height 0 stands in for it. A
                        // positive depth means the point is under the higher of the hill and the
                        // floor.
                        float depth = MathF.Max(hills.TopAt(point) ?? 0, CameraFloor.Under(point)) - point.Y;
                        if (depth > deepest)
                        {
                            (deepest, where) = (depth, $"{ViewName()} with the aircraft at {probe.Transform.Position}: {point} is {depth} deep");
                        }
                    }
                }
            }
        }

        Assert.True(deepest <= Inside, where);
    }

    private static Camera Main => Scene.Require<GameCamera>().gameCamera;

    /// <summary>Up the nearest hill from its foot, down again, and across its slope half way up; then over the nearest building.</summary>
    private static IEnumerable<Vector2[]> Paths(DrawnHills hills, Location location)
    {
        foreach (MeshRenderer hill in hills.Hills.OrderBy(hill => Flat(hill.WorldBounds.Centre).Length()).Take(HillsCrossed))
        {
            Vector3 summit = Vector3.Transform(hill.Mesh!.Positions.MaxBy(point => point.Y), hill.Transform.LocalToWorld);
            Vector2 top = Flat(summit);
            // Points from the summit towards the world's origin: a top at (300, 400) gives (-0.6,
            // -0.8).
            Vector2 outward = Vector2.Normalize(-top);
            float foot = 0;
            // Walks out from the summit in steps of 10 until the hill is no more than 1 high or
            // has ended.
            while ((hills.TopAt(top.Raised() + (outward * foot).Raised()) ?? 0) > 1)
            {
                foot += 10;
            }

            Vector2 start = top + (outward * (foot + 100));
            // The climb reaches the summit unless the cap cuts it short. A foot at 500 starts 600
            // out and climbs all 600; a foot at 1200 starts 1300 out and stops 400 before the top.
            float climb = MathF.Min(foot + 100, LongestClimb);
            Vector2 halfWay = start - (outward * climb * 0.6f);
            // Swapping the parts and negating one gives a direction square to the climb, here 300
            // long, so the crossing is 600 from end to end.
            Vector2 across = new Vector2(-outward.Y, outward.X) * (LongestClimb / 3);
            yield return [start, start - (outward * climb), halfWay, halfWay + across, halfWay - across, start];
        }

        // Hills, trees and water are obstacles too and are left out by name. Nearness goes by the
        // first corner, measured before the turn and shift below, so it is the distance from the
        // spawn point.
        Obstacle building = Site.Of(location).Land.Obstacles
            .Where(solid => solid.Name is not (Hill.SolidName or CameraFloor.TreeName or WaterBody.ObstacleName))
            .MinBy(solid => Flat(solid.Corners[0]).Length())!;
        Vector3 corner = building.Corners.Aggregate(Vector3.Add) / building.Corners.Length;
        // The corners are relative to the spawn, so they are turned by its heading and moved by
        // its position to match the world positions the probe flies in.
        Vector2 middle = Plan.Turned(Flat(corner), location.Spawn.Heading) + Flat(location.Spawn.Position);
        Vector2 way = Vector2.Normalize(middle);
        yield return [middle - (way * 250), middle + (way * 250)];
    }

    private static float TopAt(DrawnHills hills, Vector2 at) => MathF.Max(hills.TopAt(at.Raised()) ?? 0, CameraFloor.Under(at.Raised(1000)));

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    /// <summary>Moves the views' aircraft to its next point, nose along the way it goes.</summary>
    private static void Fly(Transform aircraft, Vector3 position)
    {
        // Must be taken before the position is overwritten. A move shorter than 0.01 keeps the old
        // heading, as it gives no usable direction.
        Vector3 way = position - aircraft.Position;
        aircraft.Position = position;
        if (way.LengthSquared() > 1e-4f)
        {
            aircraft.LookAt(position + way);
        }
    }

    /// <summary>The eye, and the middle and the corners of the near plane.</summary>
    private static Vector3[] NearPlane()
    {
        Rect pixels = Main.PixelRect;
        Vector2[] spots = [pixels.Centre, pixels.Min, pixels.Max, new(pixels.X, pixels.Y + pixels.Height), new(pixels.X + pixels.Width, pixels.Y)];
        return [Main.Transform.Position, .. spots.Select(spot => Main.ScreenToWorld(spot, Main.Near))];
    }

    private static string ViewName() => Scene.Require<CameraManager>().order[CameraManager.cameraIndex].Name;

    private void Select(string view)
    {
        var views = Scene.Require<CameraManager>();
        // The name has to match a rig in the manager's order; FindIndex gives -1 for one that does
        // not.
        views.setMainCameraToCameraIndex(Array.FindIndex(views.order, rig => rig.Name == view));
    }
}
