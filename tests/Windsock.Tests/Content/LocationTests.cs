/*
 * Checks that what a location's landscape draws and what an aircraft can hit agree. Most tests put
 * a location into the physics world through Open and probe it with downward rays in SolidAt; the
 * crash tests start a flight instead, move the aircraft to the obstacle and wait for it to be
 * wrecked. Landscape data is laid out round the spawn, so InWorld has to turn and shift a point
 * before it is used as a position. The tests of pictures and meshes go through Site.Of, and set
 * Quality.Level first where the level matters.
 */
using Windsock.Content.Locations;

namespace Windsock.Tests;

public sealed class LocationTests : FlightDeckTest
{
    /// <summary>
    /// Rays start this far over a point. SolidAt casts exactly as far down again, so its ray ends
    /// at the point and meets only what stands above it.
    /// </summary>
    private const float Above = 3000;

    public static TheoryData<string> Ids => [.. SpawnPoint.ByLocation.Keys];

    [Theory]
    [MemberData(nameof(Ids))]
    public void The_mission_area_and_the_approaches_are_free_of_obstacles(string id)
    {
        Location location = Open(id);
        // The spawn's stage is used as an index into the list of locations, so the order of that
        // list must agree with the stages.
        Assert.Same(location, LocationsContent.All[location.Spawn.Stage]);

        // Rings of 90 points, 4 degrees apart, out to 400. The points do not pass through InWorld,
        // so the rings lie round the world's origin and not round the spawn.
        var missionArea = from bearing in Enumerable.Range(0, 90)
                          from distance in (int[])[0, 100, 200, 300, 350, 400]
                          select Plan.At(4 * bearing, distance).Raised();
        Assert.Empty(missionArea.Select(point => SolidAt(point) is { } name ? $"{name} {point}" : null).OfType<string>());

        var approaches = from along in Enumerable.Range(-60, 141)
                         from aside in (int[])[-50, 0, 50]
                         select InWorld(location, new Vector2(aside, 20 * along));
        // Water may lie under an approach, so its colliders are dropped by name. That works
        // because the name comes first in each text, before the point.
        Assert.Empty(approaches.Select(point => SolidAt(point) is { } name ? $"{name} {point}" : null).OfType<string>().Where(name => !name.StartsWith(WaterBody.ObstacleName)).Distinct());
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void Water_is_solid_where_it_is_seen_and_nowhere_else(string id)
    {
        Location location = Open(id);
        Landscape land = Site.Of(location).Land;
        var islands = location.Features.OfType<Island>();
        // The fixed seed gives the same points on each run, so a failure can be repeated.
        var dice = new Dice(1);
        var samples = Enumerable.Range(0, 4000)
            .Select(_ => dice.InDisc(2000))
            .Where(point => !islands.Any(island => Vector2.Distance(point, island.Centre) < 1.2f * island.Radius))
            .Select(point => (Seen: land.IsWater(point), Solid: SolidAt(InWorld(location, point), Layers.Water) is not null))
            .ToArray();

        int seen = samples.Count(sample => sample.Seen);
        // The two bounds are uneven: with 1000 points seen as water, 600 solid ones are enough,
        // but of the dry points no more than two may be solid. Points within 1.2 radii of an
        // island's centre are in neither count.
        Assert.InRange(samples.Count(sample => sample is { Seen: true, Solid: true }), 0.6 * seen, seen);
        Assert.InRange(samples.Count(sample => sample is { Seen: false, Solid: true }), 0, 2);
    }

    [Theory]
    [InlineData(Trainer)]
    [InlineData(Airliner)]
    [InlineData(Rotorcraft)]
    public void Settling_gently_on_water_is_a_crash(string aircraft)
    {
        Pilot pilot = FreeFlight.Start(Game, aircraft, "elfarobeach");
        // Only the position is changed, to 3.2 above a point on the water, so the aircraft gets
        // down by itself in the time allowed.
        pilot.Aircraft.Transform.Position = InWorld(LocationsContent.Find("elfarobeach")!, Plan.At(66, 900)) + (Vector3.Up * 3.2f);

        Assert.True(Game.RunUntil(() => PlayerAircraft.IsWrecked, 3));
    }

    [Theory]
    [InlineData(20, 1080, 80)]
    [InlineData(-62, 900, 40)]
    public void Flying_into_a_landmark_is_a_crash(float bearing, float distance, float height)
    {
        Pilot pilot = Start();
        Vector3 pagoda = InWorld(LocationsContent.Find("bargteheide")!, Plan.At(bearing, distance)) + (Vector3.Up * height);
        // At 40 a second the aircraft covers 48 of these 55 within the limit of 1.2 seconds. It
        // must therefore be stopped by the outside of the landmark, before its own position
        // reaches the aimed point.
        pilot.Aircraft.Transform.Position = pagoda - (pilot.Aircraft.Transform.Forward * 55);
        pilot.Body.Velocity = pilot.Aircraft.Transform.Forward * 40;

        Assert.True(Game.RunUntil(() => PlayerAircraft.IsWrecked, 1.2f));
    }

    [Fact]
    public void Every_tree_that_is_drawn_is_solid_and_rolling_into_one_is_a_crash()
    {
        Pilot pilot = Start();
        Location location = LocationsContent.Find("bargteheide")!;
        Plant[] trees = [.. Site.Of(location).Land.Plants.Where(plant => plant.Species.IsTall)];
        // The height of the foot is added so that the ray ends where the trunk meets the ground.
        // For a tree on a hill, a ray down to the plan's own level could meet the hill instead and
        // prove nothing about the tree.
        Assert.All(trees, tree => Assert.NotNull(SolidAt(InWorld(location, new Vector2(tree.Foot.X, tree.Foot.Z)) + (Vector3.Up * tree.Foot.Y))));

        // Distances are measured in the plan, whose origin is the spawn, so this is the tree
        // nearest to the start.
        Plant nearest = trees.MinBy(tree => new Vector2(tree.Foot.X, tree.Foot.Z).Length());
        Vector3 trunk = InWorld(location, new Vector2(nearest.Foot.X, nearest.Foot.Z));
        Vector3 away = Vector3.Normalize((pilot.Position - trunk) with { Y = 0 });
        // Taking off the flat part of the pilot's position leaves only its height, so the aircraft
        // lands 40 away from the trunk at the height it already had.
        pilot.Aircraft.Transform.Position = pilot.Position + trunk + (away * 40) - (pilot.Position with { Y = 0 });
        pilot.Aircraft.Transform.Rotation = Quaternion.FromEuler(0, Maths.HeadingOf(-away), 0);
        // The velocity points along the new heading, so the aircraft rolls forwards. At 15 a
        // second it needs about 2.7 seconds for the 40, inside the limit of 4.
        pilot.Body.Velocity = -away * 15;

        Assert.True(Game.RunUntil(() => PlayerAircraft.IsWrecked, 4));
    }

    [Fact]
    public void A_shrub_drawn_as_tall_as_a_tree_is_as_solid()
    {
        Location location = Open("stpeter");
        // Here the height of the single plant decides, not its species: a cactus counts only if it
        // has grown as tall as a tree.
        Plant[] tall = [.. Site.Of(location).Land.Plants.Where(plant => plant.Species == Species.Cactus && Species.IsTallAt(plant.Height))];
        // Without this check the next one would pass on an empty list.
        Assert.NotEmpty(tall);
        Assert.All(tall, plant => Assert.NotNull(SolidAt(InWorld(location, new Vector2(plant.Foot.X, plant.Foot.Z)) + (Vector3.Up * plant.Foot.Y))));
    }

    [Fact]
    public void Hills_are_solid_to_about_their_surface()
    {
        Location location = Open("winterpark");
        Landscape land = Site.Of(location).Land;
        foreach (Hill hill in land.Hills)
        {
            Vector2[] slopes = Plan.Blob(hill.Centre, new Vector2(0.3f * hill.Radius), corners: 12);
            // Where hills overlap, the land can be higher than this hill alone, so the error is
            // measured against the greater of the two heights.
            float height = MathF.Max(hill.Height, slopes.Max(land.HeightAt));
            // The mean error over the twelve corners counts: on a height of 100 it may be 15,
            // while a single corner may be further off.
            Assert.InRange(slopes.Average(point => MathF.Abs(SolidHeightAt(point) - land.HeightAt(point))) / height, 0, 0.15f);
        }

        float SolidHeightAt(Vector2 point)
        {
            // The ray is twice as long as its start is high, so it also reaches ground below the
            // zero level.
            Physics.CastRay(InWorld(location, point) + (Vector3.Up * Above), Vector3.Down, 2 * Above, LayerMask.All, out RayHit hit);
            return hit.Point.Y;
        }
    }

    [Fact]
    public void Loading_in_the_background_reports_progress_in_steps_and_low_levels_get_fewer_trees()
    {
        SceneLoad load = Scene.LoadInBackground(SceneNames.Flight);
        var progress = new HashSet<float>();
        // Add is called on each check and keeps each distinct value once, so the set's size is the
        // number of steps seen. The result of the wait is not used; the next line judges the load.
        Game.RunUntil(() => progress.Add(load.Progress) && load.IsDone, 1);
        Assert.True(load.IsDone && progress.Count > 3);

        Assert.True(2 * TreeTrianglesAt(0) < TreeTrianglesAt(5));

        static int TreeTrianglesAt(int level)
        {
            // The level has to be set before the site is asked for, as the number of triangles
            // depends on it.
            Quality.Level = level;
            return Site.Of(LocationsContent.All[0]).Plants.Meshes.Sum(mesh => mesh.TriangleCount);
        }
    }

    [Fact]
    public void Low_levels_paint_a_smaller_ground_picture_of_the_same_land()
    {
        Texture full = GroundAt(5), small = GroundAt(0);
        Assert.Equal(4 * small.Width, full.Width);

        // The 81 points are fractions of the picture from 0.1 to 0.9, so they name the same spot
        // at either size and keep the patches clear of the border.
        var points = Enumerable.Range(1, 9).SelectMany(row => Enumerable.Range(1, 9).Select(column => new Vector2(column, row) / 10));
        Assert.All(points, point => Assert.InRange(Vector3.Distance(PatchAt(full, point), PatchAt(small, point)), 0, 0.15f));

        static Texture GroundAt(int level)
        {
            Quality.Level = level;
            return Site.Of(LocationsContent.All[0]).Ground.MainTexture!;
        }

        // The mean colour of a square a fiftieth of the picture across, which an edge crosses alike at either size.
        static Vector3 PatchAt(Texture picture, Vector2 centre)
        {
            int side = picture.Width / 50;
            int left = (int)(centre.X * picture.Width) - (side / 2), top = (int)(centre.Y * picture.Height) - (side / 2);
            // The index runs through the square row by row: with a side of 5, i = 7 is column 2 of
            // row 1. The picture must be at least 50 wide, or the side would be zero.
            var pixels = Enumerable.Range(0, side * side).Select(i => picture.PixelAt(left + (i % side), top + (i / side)));
            return pixels.Aggregate(Vector3.Zero, (sum, pixel) => sum + new Vector3(pixel.R, pixel.G, pixel.B)) / (side * side);
        }
    }

    [Theory]
    [MemberData(nameof(Ids))]
    public void The_opaque_part_of_a_paving_lies_well_inside_its_solid_paint(string id)
    {
        foreach (Paving paving in Site.Of(LocationsContent.Find(id)!).Land.Pavings)
        {
            Texture picture = paving.Material.MainTexture!;
            Vector3[] all = paving.Mesh.Positions;
            // The picture is spread over this rectangle, the extent of the mesh on the ground.
            var area = Rect.Between(new Vector2(all.Min(p => p.X), all.Min(p => p.Z)), new Vector2(all.Max(p => p.X), all.Max(p => p.Z)));
            Assert.Equal([Blend.Opaque, Blend.Alpha], paving.Materials.Select(material => material.Blend));

            // The mipmaps of the far ground blur the soft edges inwards, but not so far.
            Vector2 clearance = new Vector2(Paving.Clearance * 0.9f);
            // The rectangle is widened on each side before it is checked. Rows of the picture run
            // the other way from the plan, so the least corner gets the greater y, and the rows
            // below are counted from across up to corner.
            Vector2 corner = ToPicture(paving.Opaque.Min - clearance), across = ToPicture(paving.Opaque.Max + clearance);
            var texels = from y in Enumerable.Range((int)across.Y, (int)(corner.Y - across.Y)).Where(y => y % 3 == 0)
                         from x in Enumerable.Range((int)corner.X, (int)(across.X - corner.X))
                         select picture.PixelAt(x, y).A;
            Assert.All(texels, alpha => Assert.Equal(1, alpha));

            // The rectangle's least corner goes to (0, height) and its greatest to (width, 0).
            Vector2 ToPicture(Vector2 point) => (point - area.Min) / area.Size * new Vector2(picture.Width, -picture.Height) + new Vector2(0, picture.Height);
        }
    }

    private static Vector3 InWorld(Location location, Vector2 point)
    {
        // The point is turned by the spawn's heading before it is shifted. The spawn's own height
        // is left out, so callers add the heights they need.
        return (location.Spawn.Position with { Y = 0 }) + Plan.Turned(point, location.Spawn.Heading).Raised();
    }

    /// <summary>The name of the obstacle that stands over a point, if any does.</summary>
    private static string? SolidAt(Vector3 point, int? layer = null)
    {
        // With no layer given, both ordinary obstacles and water count; colliders on other layers
        // are not met.
        LayerMask layers = layer is { } only ? LayerMask.Of(only) : LayerMask.Of(Layers.Default, Layers.Water);
        return Physics.CastRay(point + (Vector3.Up * Above), Vector3.Down, Above, layers, out RayHit hit) ? hit.Collider.Name : null;
    }

    private Location Open(string id)
    {
        Resources.Require<Template>("SkyboxPrefabs/" + id).Create(cubemapFollowPlane.RestPosition, Quaternion.Identity);
        // The new objects go through their first frames here, before a test casts rays at them.
        Game.Run(0.1f);
        return LocationsContent.Find(id)!;
    }
}
