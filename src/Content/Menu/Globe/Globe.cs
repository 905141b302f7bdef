/*
 * Builds the menu's globe as a tree of scene objects under one root. The earth carries whatever
 * must turn with it: clouds, route, city markers and airplane. The root holds the air shell,
 * stars, satellite and a pivot, from which the sun and the camera's boom hang. Build makes the
 * earth before its children, and the camera before the EarthSystem, because each later step needs
 * the object made earlier. RotateEarth and EarthSystem end up holding references to each other.
 * AddEarth, AddAir and AddStars take any parent, so those pieces can be placed without the rest.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Menu;

/// <summary>The earth among the stars, with a marker for each mission and the camera that looks at it. Its radius is 1.</summary>
internal static class Globe
{
    private const float CameraDistance = 5.55f;
    /// <summary>
    /// World units between the starting distance and the nearest one, for each unit of
    /// PinchZoom2.StartScale. The whole zoom range spans two of these, 5.2 units.
    /// </summary>
    private const float DistancePerPinch = 2.6f;
    private const float StarDistance = 60;
    private const int Stars = 2600;

    private static readonly Material Surface = new("Earth", Shading.Planet)
    {
        MainTexture = EarthMap.Day,
        EmissionTexture = EarthMap.Night,
        Emission = Color.White,
    };

    private static readonly Material Clouds =
        new("Clouds", Shading.Planet) { MainTexture = EarthMap.Clouds, Blend = Blend.Alpha, DrawOrder = 1 };

    /// <summary>
    /// The draw orders 1 for clouds and 2 for air follow the shells outward, at radii 1.006 and
    /// 1.045.
    /// </summary>
    private static readonly Material Air = new("Air", Shading.Halo) { DrawOrder = 2 };

    public static EarthSystem Build(MenuController menu)
    {
        // The root starts inactive, with its camera and listener disabled, so whoever shows the
        // globe must switch on all three.
        var root = new SceneObject("Globe") { Layer = Layers.Globe, Active = false };
        SceneObject pivot = root.AddChild("CenterEarth");
        // Points the pivot's forward axis at 20 north, 60 east. The boom lies along that axis, so
        // the view opens above that place.
        pivot.Transform.LookAt(new Place(20, 60).Direction);

        // The sun travels with the view, so that the chosen city is in daylight with the night close by.
        Transform sun = pivot.AddChild("Sun", new Vector3(84, 28, 42)).Transform;
        SceneObject earth = AddEarth(root);
        SceneObject clouds = AddSphere(earth, "Clouds", 1.006f, Clouds);
        clouds.Add(new CloudRotation { planetSpeedRotation = 0.7f });
        // The array is built once, before the loop runs, so AddAir adds a single shell. All three
        // shells get the same sun and so agree on where night falls.
        foreach (SceneObject shell in (SceneObject[])[earth, clouds, AddAir(root)])
        {
            shell.Add(new RevealNightEarthTexture { tfLight = sun });
        }

        AddStars(root);
        GlobeMarkers.AddRoute(earth);
        GlobeMarkers.AddSatellite(root);

        RotateEarth orbit = AddCamera(menu, pivot, earth);
        // Cities keep the order of WorldTour.Stops, so an index into one fits the other. The
        // tour's first and last stops are the same place, which therefore gets two markers.
        return orbit.earthSystem = root.Add(new EarthSystem
        {
            centerEarth = pivot.Transform,
            cities = [.. WorldTour.Stops.Select(stop => GlobeMarkers.AddMarker(earth, stop.City, stop.Place))],
            Aviaozinho = GlobeMarkers.AddAirplane(earth),
            rotateEarth = orbit,
        });
    }

    public static SceneObject AddEarth(SceneObject parent) => AddSphere(parent, "Earth", 1, Surface);

    public static SceneObject AddAir(SceneObject parent) => AddSphere(parent, "Air", 1.045f, Air);

    public static void AddStars(SceneObject parent) => parent.AddScenery("Stars", Meshes.Cached("Stars", DrawStars), MenuMaterials.Glow);

    private static RotateEarth AddCamera(MenuController menu, SceneObject pivot, SceneObject earth)
    {
        // Counts back from the starting distance, so that the boom's first position lies within
        // the zoom limits when StartScale is between 0 and 2.
        const float Nearest = CameraDistance - PinchZoom2.StartScale * DistancePerPinch;
        SceneObject boom = pivot.AddChild("Earth orbit", Vector3.Forward * CameraDistance);
        // The boom stands out along the pivot's forward axis, so half a turn makes it face back
        // towards the globe.
        boom.Transform.LocalEuler = new Vector3(0, 180, 0);
        boom.Add(new PinchZoom2 { perspectiveZoomSpeed = 0.004f });
        boom.Add(new EarthZoom
        {
            Earth = earth.Transform,
            minDistance = Nearest,
            maxDistance = Nearest + 2 * DistancePerPinch,
            EarthSpeed = 0.25f,
        });

        SceneObject eye = boom.AddChild("Earth camera");
        menu.earthCam = eye.Add(new Camera
        {
            Clear = ClearMode.Color,
            Background = Color.Hex(0x050A18),
            LayerMask = LayerMask.Of(Layers.Globe),
            Far = 2 * StarDistance,
            Enabled = false,
        });
        eye.Add(new SoundListener { Enabled = false });
        eye.Add(new OffCentreLens { leftMargin = MissionPanel.RightEdge, fieldOfView = 30 });
        return boom.Add(new RotateEarth
        {
            target = pivot.Transform,
            firstDistance = 1.4f,
            speedOfRotationX = 3,
            speedOfRotationY = 3,
            minY = -25,
            maxY = 25,
        });
    }

    /// <summary>
    /// The cache name leaves out the radius, so a sphere of another size needs a name of its own.
    /// </summary>
    private static SceneObject AddSphere(SceneObject parent, string name, float radius, Material material) =>
        parent.AddScenery(name, Meshes.Cached("Globe " + name, b => DrawSphere(b, radius)), material);

    private static void DrawSphere(MeshBuilder b, float radius)
    {
        // Flipping v starts the surface at the south pole: v = 0 gives latitude -90 and v = 1
        // gives 90.
        b.Surface(72, 32, (u, v) => Place.OnMap(u, 1 - v).Direction * radius);
        // On a sphere about the origin the outward normal is the position itself at length 1.
        // Setting it directly keeps the shading smooth across the seam and at the poles.
        b.Rework(vertex => vertex with { Normal = vertex.Position.Normalized() });
    }

    private static void DrawStars(MeshBuilder b)
    {
        // The fixed seed gives the same sky every time.
        var chance = new Noise(5);
        for (int star = 0; star < Stars; star++)
        {
            // The arcsine spreads stars evenly over the sphere, where an even spread of latitudes
            // would crowd the poles. A chance of 0.5 gives latitude 0, and 0.75 gives 30.
            var place = new Place(float.RadiansToDegrees(MathF.Asin(2 * chance.Cell(star, 0) - 1)), 360 * chance.Cell(star, 1));
            // The fourth power leaves few bright stars: a chance of 0.5 gives 0.0625, and so a
            // panel about 0.27 across against a largest of 0.66.
            float brightness = MathF.Pow(chance.Cell(star, 2), 4);
            b.Color = Color.Lerp(Color.Hex(0xA9C4FF), Color.Hex(0xFFE9CF), chance.Cell(star, 3)).WithAlpha(0.7f + 0.3f * brightness);
            using var placed = b.At(place.Direction * StarDistance, Quaternion.Facing(place.Direction, Vector3.Up));
            b.Panel(Vector3.Zero, new Vector2(0.24f + 0.42f * brightness));
        }
    }
}
