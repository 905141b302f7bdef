/*
 * Registers a texture for each location and sky face under the path from ChangeSkybox.FacePath,
 * with a delegate that paints it on request. Paint turns each texel into a direction, and
 * ColorTowards chooses ground, hills or sky from that direction alone, so the colours meet at the
 * edges of the faces.
 */
using Windsock.Content.Locations;
using Windsock.Content.Modelling;

namespace Windsock.Content.Developer;

/// <summary>A six-sided sky for each location, painted from its weather, horizon and soil.</summary>
internal static class Skyboxes
{
    private const int Size = 384;

    private static readonly Noise Shapes = new(33);

    public static void Register(ResourceLibrary library)
    {
        foreach (string id in SpawnPoint.ByLocation.Keys)
        {
            foreach (int face in Enumerable.Range(0, SkyFace.All.Count))
            {
                string path = ChangeSkybox.FacePath(id, face);
                library.Add(path, () => Paint(path, LocationsContent.Find(id)!, SkyFace.All[face]));
            }
        }
    }

    private static Texture Paint(string name, Location location, SkyFace face) =>
        Texture.Generate(name, Size, Size, (u, v) => ColorTowards(location, face.PointAt(new Vector2(u, v)).Normalized()));

    private static Color ColorTowards(Location location, Vector3 way)
    {
        Color haze = location.Weather.Air.Horizon;
        float elevation = float.RadiansToDegrees(MathF.Asin(way.Y));
        Color hills = Color.Lerp(haze, location.Horizon.Color, 0.85f);
        if (elevation < 0)
        {
            // Dividing by Y spreads the noise over flat ground; an elevation below 0 means that Y
            // is not 0.
            float patch = Shapes.Fractal(3 * way.X / way.Y, 3 * way.Z / way.Y, 3);
            Color soil = Color.Lerp(location.Soil.Color, location.Soil.Patches, Maths.SmoothStep(0.35f, 0.65f, patch));
            return Color.Lerp(hills, soil, Maths.SmoothStep(0, 7, -elevation));
        }

        Vector3 bearing = (way with { Y = 0 }).Normalized();
        // The hill height in degrees, read by compass bearing alone, so each bearing has one
        // skyline. With a Height of 1 and noise of 0.55 it is 5 * 0.4 = 2 degrees.
        float ridge = (3 + 2 * location.Horizon.Height) * (Shapes.Fractal(4 * bearing + new Vector3(location.Spawn.Heading)) - 0.15f);
        return Color.Lerp(hills, SkyTowards(location.Weather, way), Maths.SmoothStep(ridge - 0.2f, ridge + 0.2f, elevation));
    }

    private static Color SkyTowards(Weather weather, Vector3 way)
    {
        // Y is not negative here, because ColorTowards has already dealt with the ground. At Y 0.1
        // the colour is already 0.28 of the way to the zenith.
        Color sky = Color.Lerp(weather.Air.Horizon, weather.Air.Zenith, MathF.Pow(way.Y, 0.55f));
        // The 0.2 keeps the division finite at the horizon, where the clouds also fade out.
        float cloud = Shapes.Fractal(2.4f * way.X / (way.Y + 0.2f) + weather.SunBearing, 2.4f * way.Z / (way.Y + 0.2f));
        Color lit = Color.Lerp(weather.CloudLight, weather.CloudShade, Maths.SmoothStep(0.62f, 0.85f, cloud));
        return Color.Lerp(sky, lit, Maths.SmoothStep(0.5f, 0.66f, cloud) * Maths.SmoothStep(0, 0.15f, way.Y));
    }
}
