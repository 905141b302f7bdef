/*
 * Adds the things that mark the tour on the globe, and draws their meshes. Each Add method hangs a
 * scenery object on its parent and gets the mesh from the cache, with a Draw method as the recipe.
 * Markers, route and airplane belong to the earth and turn with it, while the satellite belongs to
 * the globe's root and has its own motion. DrawAirliner is the shared airplane shape, which
 * DrawAirplane only shrinks and moves aside.
 */
using Windsock.Content.Modelling;
using Windsock.Content.Ui;

namespace Windsock.Content.Menu;

/// <summary>What stands on the globe and flies round it.</summary>
internal static class GlobeMarkers
{
    /// <summary>
    /// Distance from the earth's centre. It clears the cloud shell at 1.006 but stays inside the
    /// air at 1.045.
    /// </summary>
    private const float MarkerAltitude = 1.009f;
    /// <summary>
    /// An angle in radians, about 2 degrees of arc.
    /// </summary>
    private const float DotSpacing = 0.036f;

    public static Transform AddMarker(SceneObject earth, string city, Place place)
    {
        Mesh target = Meshes.Cached("Globe marker", DrawMarker);
        Transform marker = earth.AddScenery("Marker " + city, target, MenuMaterials.Baked, place.Direction * MarkerAltitude).Transform;
        // Forward points into the earth, because the marker's discs face backward and must look
        // outward.
        marker.LocalRotation = Quaternion.Facing(-place.Direction, Vector3.Up);
        // DrawMarker divides by this same scale, so a resting marker has exactly the radii written
        // there. Change the scale in EarthSystem and both follow.
        marker.LocalScale = new Vector3(EarthSystem.RestingScale);
        return marker;
    }

    public static void AddRoute(SceneObject earth) =>
        earth.AddScenery("Route", Meshes.Cached("Globe route", DrawRoute), MenuMaterials.Baked);

    /// <summary>The airplane is built to one side of its object, so that turning the object flies it round the marker.</summary>
    public static Transform AddAirplane(SceneObject earth) =>
        earth.AddScenery("Aviaozinho", Meshes.Cached("Globe airplane", DrawAirplane), MenuMaterials.Baked).Transform;

    public static void AddSatellite(SceneObject globe)
    {
        Mesh mesh = Meshes.Cached("Satellite", DrawSatellite);
        // About 1.3 from the globe's centre, and so outside the air shell.
        SceneObject satellite = globe.AddScenery("Satellite", mesh, MenuMaterials.Baked, new Vector3(0.4f, 0.45f, 1.15f));
        satellite.Transform.LocalEuler = new Vector3(-20, 20, 25);
        satellite.Add(new RotateAroundMenu1 { target = globe.Transform });
    }

    /// <summary>A token of an airplane, 2 across.</summary>
    public static void DrawAirliner(MeshBuilder b)
    {
        b.Ellipsoid(Vector3.Zero, new Vector3(0.15f, 0.15f, 0.95f), sides: 8);
        b.Color = Theme.Accent;
        // The outlines are drawn upright in x and y. A quarter turn about x lays them flat, with
        // their y along the body.
        using (b.At(Vector3.Zero, new Vector3(90, 0, 0)))
        {
            b.Mirrored(() =>
            {
                // Only the half from the centre line outward is given, and the mirror supplies the
                // other. The tip at x = 1 makes the span 2.
                b.Extrude([(0, 0.4f), (1, -0.15f), (1, -0.35f), (0, -0.12f)], 0.05f);
                b.Extrude([(0, -0.55f), (0.42f, -0.88f), (0.42f, -1), (0, -0.88f)], 0.05f);
            });
        }

        b.BakeLight();
    }

    private static void DrawMarker(MeshBuilder b)
    {
        using var unscaled = b.At(Vector3.Zero, scale: new Vector3(1 / EarthSystem.RestingScale));
        (float Radius, Color Color)[] discs = [(0.033f, Theme.Panel.WithAlpha(1)), (0.028f, Color.White), (0.02f, Theme.Accent)];
        foreach (var (layer, (radius, color)) in discs.Index())
        {
            b.Color = color;
            // Each smaller disc sits 0.002 further out than the one before, so that it shows on
            // top instead of flickering in the same plane.
            b.Disc(-Vector3.Forward * 0.002f * layer, -Vector3.Forward, radius, sides: 20);
        }
    }

    private static void DrawRoute(MeshBuilder b)
    {
        b.Color = Color.Hex(0xFFD9B0);
        // Pairs each stop with the next, so 15 stops give 14 legs, the last leading back to the
        // start.
        foreach (var (from, to) in WorldTour.Stops.Zip(WorldTour.Stops.Skip(1), (from, to) => (from.Place.Direction, to.Place.Direction)))
        {
            float angle = MathF.Acos(Vector3.Dot(from, to));
            // Rounds down to whole gaps, then the loop leaves out both ends, where the markers
            // stand. An angle of 0.4 gives 11 gaps and 10 dots; below two gaps no dot is drawn.
            int dots = (int)(angle / DotSpacing);
            for (int dot = 1; dot < dots; dot++)
            {
                // Turning about the axis square to both directions follows the great circle.
                // Neighbouring stops must not be exactly opposite, since their cross product would
                // then give no axis.
                Vector3 up = Quaternion.About(Vector3.Cross(from, to), float.RadiansToDegrees(angle) * dot / dots).Rotate(from);
                // Just below the markers, which cover any dot they meet, yet still above the
                // clouds.
                b.Disc(up * (MarkerAltitude - 0.001f), up, 0.0048f, sides: 6);
            }
        }
    }

    private static void DrawAirplane(MeshBuilder b)
    {
        // At this scale the airplane is 0.15 across. Its inner wing tip stays about 0.05 from the
        // object's axis, clear of the marker's rim at 0.033.
        using var aside = b.At(new Vector3(0.125f, 0.05f, 0), new Vector3(0, 0, 18), new Vector3(0.075f));
        DrawAirliner(b);
    }

    /// <summary>Large enough to be made out beside the globe: a foil-wrapped body, two ruled solar wings and a dish.</summary>
    private static void DrawSatellite(MeshBuilder b)
    {
        b.Color = Color.Hex(0xF2C230);
        b.Box(Vector3.Zero, new Vector3(0.048f, 0.072f, 0.048f));
        b.Color = Color.Hex(0x5A6470);
        b.Box(Vector3.Zero, new Vector3(0.052f, 0.012f, 0.052f));
        b.Cylinder(new Vector3(-0.045f, 0, 0), new Vector3(0.045f, 0, 0), 0.004f, sides: 6);
        b.Cylinder(new Vector3(0, 0.036f, 0), new Vector3(0, 0.05f, 0), 0.004f, sides: 6);
        b.Color = Color.Hex(0xF4F6FA);
        b.Disc(new Vector3(0, 0.05f, 0), Vector3.Up, 0.024f, sides: 16);
        // A disc shows from one side only, so a second one faces down.
        b.Disc(new Vector3(0, 0.05f, 0), Vector3.Down, 0.024f, sides: 16);
        b.Mirrored(() =>
        {
            b.Color = Color.Hex(0x2B4F9E);
            b.Box(new Vector3(0.105f, 0, 0), new Vector3(0.12f, 0.05f, 0.004f));
            b.Color = Color.Hex(0xA9CCFF);
            for (int rule = 0; rule < 4; rule++)
            {
                // The rules fall at x = 0.045, 0.085, 0.125 and 0.165: both ends of the wing and
                // its thirds. They are thicker than the wing, so they stand out on both faces.
                b.Box(new Vector3(0.045f + (0.04f * rule), 0, 0), new Vector3(0.003f, 0.052f, 0.006f));
            }

            b.Box(new Vector3(0.105f, 0, 0), new Vector3(0.122f, 0.003f, 0.006f));
        });
        b.BakeLight();
    }
}
