using Windsock.Content.Locations;

namespace Windsock.Tests;

/// <summary>The land is hit where it is drawn, and what stands on a hill stands on its drawn slope.</summary>
public sealed class LandSurfaceTests : FlightDeckTest
{
    private const float Speed = 40;
    private const float RunUp = 40;
    private const float Clearance = 10;
    private const float SteepestLanded = 0.3f;

    // The middle of the aircraft, which the crash leaves where it was, may go a little way in during the step in which it crashes.
    private const float InsideAtMost = 0.5f;
    private const float Above = 3000;
    private const float OnTheSurface = 1;
    private const int HillsFlownInto = 3;

    // The trainer's belly, nose or wing tip meets a slope before its middle does: it is about 10 across.
    private const float TouchingReach = 6;

    private static readonly float[] Bearings = [0, 40, -40, 180];
    private static readonly float[] Heights = [0.3f, 0.6f];

    public static TheoryData<string> Locations => [.. LocationsContent.All.Select(location => location.Id)];

    [Theory]
    [MemberData(nameof(Locations))]
    public void An_aircraft_flown_into_a_hill_crashes_where_its_way_meets_the_drawn_slope(string id)
    {
        Pilot pilot = FreeFlight.Start(Game, Trainer, id);
        var hills = new DrawnHills();
        int crashes = 0;
        foreach (var (from, way) in Runs(hills))
        {
            pilot.Aircraft.Transform.Position = from;
            pilot.Aircraft.Transform.Rotation = Quaternion.FromEuler(0, Maths.HeadingOf(way), 0);
            pilot.Body.Velocity = way * Speed;
            pilot.Body.AngularVelocity = Vector3.Zero;

            // It flies on over the hill, or crashes where it meets it, and never goes on inside it.
            Vector3 middle = Middle(pilot);
            for (int frame = 0; !PlayerAircraft.IsWrecked && frame < 6 * Game.FrameRate; frame++)
            {
                Game.Frame();
                middle = Middle(pilot);
                float inside = (hills.TopAt(middle) ?? 0) - middle.Y;
                Assert.True(inside < InsideAtMost, $"At {id} the aircraft's middle is {inside} inside the drawn hill at {middle}");
            }

            if (PlayerAircraft.IsWrecked)
            {
                float away = Nearest(hills, middle);
                Assert.True(away < TouchingReach, $"At {id} the aircraft crashed at {middle}, {away} from the drawn hill");
                crashes++;
            }

            Game.RunUntil(() => !PlayerAircraft.IsWrecked, 5);
            pilot = Pilot.For(Game, new StickHands());
        }

        Assert.True(crashes >= 4, $"Only {crashes} crashes into the hills at {id}");
    }

    [Theory]
    [MemberData(nameof(Locations))]
    public void What_stands_on_a_hill_stands_on_its_drawn_slope(string id)
    {
        Location location = Open(id);
        var hills = new DrawnHills();
        Landscape land = Site.Of(location).Land;
        var faults = new List<string>();
        foreach (Plant plant in land.Plants)
        {
            Check("plant", [plant.Foot], plant.Foot.Y);
        }

        foreach (Obstacle building in land.Obstacles.Where(solid => solid.Name is Village.HouseName or City.BlockName))
        {
            float foot = building.Corners.Min(corner => corner.Y);
            Vector3[] footprint = [.. building.Corners.Where(corner => corner.Y == foot)];
            Check(building.Name, [.. footprint, footprint.Aggregate(Vector3.Add) / footprint.Length], foot);
        }

        // A stretch of wall meets the ground at its two ends; between them it reaches down into the slope.
        foreach (Obstacle wall in land.Obstacles.Where(solid => solid.Name == HillWall.SolidName && solid.Corners.Length == 8))
        {
            Vector3[] ends = [(wall.Corners[0] + wall.Corners[1]) / 2, (wall.Corners[2] + wall.Corners[3]) / 2];
            Check("wall", [ends[0]], ends[0].Y + HillWall.Footing);
            Check("wall", [ends[1]], ends[1].Y + HillWall.Footing);
        }

        Assert.True(faults.Count == 0, $"{faults.Count} things at {id} stand off the drawn slope: {string.Join("; ", faults.Take(5))}");

        // Where the land is lowest under it, a thing stands on it; elsewhere it is let into the slope.
        void Check(string what, Vector3[] under, float foot)
        {
            // Where a hill's foot is let into the ground, the plain is what is drawn.
            float[] drawn = [.. under.Select(point => MathF.Max(hills.TopAt(InWorld(location, point)) ?? 0, 0))];
            if (drawn.Max() > 0 && MathF.Abs(drawn.Min() - foot) > OnTheSurface)
            {
                faults.Add($"a {what} at {under[0]} stands at {foot} on a slope drawn at {drawn.Min()}");
            }
        }
    }

    [Theory]
    [InlineData(HillWall.SolidName, 0.75f)]
    [InlineData(Village.HouseName, 0.8f)]
    [InlineData(City.BlockName, 0.8f)]
    public void Flying_into_the_wall_or_a_tall_building_is_a_crash(string name, float share)
    {
        Pilot pilot = Start();
        Location location = LocationsContent.Find("bargteheide")!;
        // A stretch of wall has eight corners; its towers more.
        Obstacle tallest = Site.Of(location).Land.Obstacles
            .Where(solid => solid.Name == name && (name != HillWall.SolidName || solid.Corners.Length == 8))
            .MaxBy(solid => solid.Corners.Max(corner => corner.Y) - solid.Corners.Min(corner => corner.Y))!;
        // Between its foot and its top over its middle, as a stretch of wall on a slope is lower at one end.
        Vector3 middle = InWorld(location, tallest.Corners.Aggregate(Vector3.Add) / tallest.Corners.Length) with { Y = 0 };
        float[] heights = [.. tallest.Corners.Select(corner => corner.Y).Order()];
        var (foot, top) = (MathF.Max(heights[..4].Average(), 0), heights[^4..].Average());
        Vector3 target = middle + (Vector3.Up * float.Lerp(foot, top, share));

        // From the airfield's side, level, at the height of the upper part of its walls.
        Vector3 way = Vector3.Normalize(-(middle with { Y = 0 }) + (pilot.Position with { Y = 0 }));
        pilot.Aircraft.Transform.Position = target + (way * 45);
        pilot.Aircraft.Transform.Rotation = Quaternion.FromEuler(0, Maths.HeadingOf(-way), 0);
        pilot.Body.Velocity = -way * 30;

        Assert.True(Game.RunUntil(() => PlayerAircraft.IsWrecked, 2.5f), $"The aircraft flew through the {name} at {target}");
    }

    /// <summary>Level ways toward the summits of the nearest hills, from a few sides and at a few heights, clear of all else.</summary>
    private static IEnumerable<(Vector3 From, Vector3 Way)> Runs(DrawnHills hills)
    {
        foreach (MeshRenderer hill in hills.Hills.OrderBy(hill => Flat(hill.WorldBounds.Centre).Length()).Take(HillsFlownInto))
        {
            Vector3 summit = Vector3.Transform(hill.Mesh!.Positions.MaxBy(point => point.Y), hill.Transform.LocalToWorld);
            foreach (float bearing in Bearings)
            {
                foreach (float share in Heights)
                {
                    Vector3 outward = Plan.Turned(Vector2.Normalize(-Flat(summit)), bearing).Raised();
                    if (WayIn(hills, summit with { Y = share * summit.Y }, outward) is { } from)
                    {
                        yield return (from, -outward);
                    }
                }
            }
        }
    }

    /// <summary>Where a run toward a point starts, coming from one side, or nothing when something else is in the way.</summary>
    private static Vector3? WayIn(DrawnHills hills, Vector3 aim, Vector3 outward)
    {
        // Out from the point to where the way leaves the hill.
        float meets = 0;
        while (meets < 2000 && (hills.TopAt(aim + (outward * meets)) ?? 0) > aim.Y)
        {
            meets += 1;
        }

        // A slope met at a glancing angle could be landed on, wheels first.
        Vector3 start = aim + (outward * (meets + RunUp));
        float rise = (hills.TopAt(aim + (outward * (meets - 5))) ?? 0) - (hills.TopAt(aim + (outward * (meets + 5))) ?? 0);
        if (meets >= 2000 || rise < SteepestLanded * 10 || (hills.TopAt(start) ?? 0) > aim.Y - Clearance)
        {
            return null;
        }

        for (float back = meets; back < meets + RunUp; back += 3)
        {
            foreach (float aside in (float[])[-7, 0, 7])
            {
                Vector3 point = aim + (outward * back) + (Vector3.Cross(Vector3.Up, outward) * aside);
                Physics.CastRay(point with { Y = Above }, Vector3.Down, 2 * Above, LayerMask.All, out RayHit hit);
                if (hit.Collider.Name != Hill.SolidName && hit.Point.Y > aim.Y - 8)
                {
                    return null;
                }
            }
        }

        return start;
    }

    /// <summary>How far the drawn hills are from a point, looked for within 8 of it.</summary>
    private static float Nearest(DrawnHills hills, Vector3 point)
    {
        float nearest = float.PositiveInfinity;
        for (int i = 0; i < 21 * 21 * 21; i++)
        {
            Vector3 offset = (new Vector3(i % 21, i / 21 % 21, i / 441) - new Vector3(10)) * 0.8f;
            if ((hills.TopAt(point + offset) ?? 0) >= point.Y + offset.Y)
            {
                nearest = MathF.Min(nearest, offset.Length());
            }
        }

        return nearest;
    }

    private static Vector3 Middle(Pilot pilot) => Vector3.Transform(pilot.Body.CentreOfMass, pilot.Aircraft.Transform.LocalToWorld);

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    private static Vector3 InWorld(Location location, Vector3 point)
    {
        return (location.Spawn.Position with { Y = 0 }) + Plan.Turned(Flat(point), location.Spawn.Heading).Raised(point.Y);
    }

    private Location Open(string id)
    {
        Resources.Require<Template>("SkyboxPrefabs/" + id).Create(cubemapFollowPlane.RestPosition, Quaternion.Identity);
        Game.Run(0.1f);
        return LocationsContent.Find(id)!;
    }
}
