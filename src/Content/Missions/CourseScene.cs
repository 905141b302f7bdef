/*
 * Builds the normal flight scene and then lays a course over it, starting at the default
 * location's spawn point and turned to its heading. Zones and rings are placed in the course's own
 * space, where z runs ahead along the runway. The rings stand between the airport zone at 120 and
 * the finish zone at 1200.
 */
using Windsock.Content.Flight;
using Windsock.Content.Modelling;
using Windsock.Content.Ui;

namespace Windsock.Content.Missions;

/// <summary>
/// A developer scene: the flight scene with a laid-out ring course ahead of the runway and both kinds of finish zone.
/// The game's own locations have no finish zones, since touching one ends any mission.
/// </summary>
public static class CourseScene
{
    public const string Name = "FinishZonesScene";

    private const int Rings = 3;

    public static void Build()
    {
        FlightContent.Build();

        SpawnPoint spawn = SpawnPoint.ByLocation[LoadAircraftOfMenu.DefaultLocation];
        var course = new SceneObject("Course");
        // The course must be in place before the loop below, which uses its transform to turn ring
        // places into world positions.
        course.Transform.Position = spawn.Position;
        course.Transform.Euler = new Vector3(0, spawn.Heading, 0);

        AddZone(course, "AirportZone", new Vector3(0, 0, 120), airport: true);
        AddZone(course, "FinishZone", new Vector3(0, 0, 1200), airport: false);
        for (int number = 1; number <= Rings; number++)
        {
            // Rings 1, 2 and 3 come at 400, 600 and 800 ahead, at heights of 45, 70 and 95.
            float distance = 200 + 200 * number;
            Vector3 place = course.Transform.PointToWorld(new Vector3(0, 20 + 25 * number, distance));
            AddRing(course, number, new RingPosition(place, course.Transform.Rotation, distance));
        }
    }

    private static void AddZone(SceneObject course, string name, Vector3 place, bool airport)
    {
        var size = new Vector3(300, 400, 30);
        // Both zones share the mesh cached under this one name, so the size has to stay the same
        // for both.
        Mesh box = Meshes.Cached("FinishZone", mesh => mesh.Box(Vector3.Zero, size));
        SceneObject zone = course.AddModel(name, box, new Material(name), place);
        zone.Layer = Layers.Targets;
        zone.Add(new BoxCollider { Size = size, IsTrigger = true });
        zone.Add(new FinishMissionCollider { airport = airport });
    }

    private static void AddRing(SceneObject course, int number, RingPosition place)
    {
        Ring ring = Targets.Ring.Create().Add<Ring>();
        // The place is already in world space, and is set before the ring goes under the course.
        ring.SetPosition(default, place);
        ring.SetParent(course.Transform);
        ring.Owner.Add(new RingDescription
        {
            textMeshTitulo = Caption($"Ring {number}", Targets.RingRadius + 28),
            textMeshValor = Caption($"{place.distance} m", Targets.RingRadius + 15),
        });

        WorldText Caption(string text, float height) =>
            ring.Owner.AddChild(text, Vector3.Up * height).Add(new WorldText { Text = text, Font = Fonts.Bold, FontSize = 110 });
    }
}
