/*
 * Prepares the meshes, materials and atmosphere of the far scenery from a location's weather,
 * horizon and soil. The constructor does it all in one go, with one seed behind the veil, the
 * ridge panorama and the placing of the clouds. Ridges form an upright ring and clouds are
 * separate panels, both at the same Distance, and NewMaterial gives the two the same unlit,
 * blended set-up.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>What is too far away to move as the aircraft does: the ridges on the horizon and the clouds.</summary>
public sealed class Backdrop
{
    private const float Distance = 20000;
    private const int RidgeSides = 48;

    public Backdrop(Location location)
    {
        Weather weather = location.Weather;
        // Taken from the location, so that it gets the same seed each time.
        int seed = location.Spawn.Stage;
        Air = weather.Air with
        {
            Clouds = weather.Veil > 0 ? CloudArt.NewVeil(weather.Veil, seed) : null,
            CloudColor = weather.CloudLight,
            Ground = location.Soil.Color.Shaded(0.8f),
        };
        Ridges = Meshes.Build("Far ridges", mesh => AddRidges(mesh, location.Horizon.Height));
        RidgeMaterial = NewMaterial(location.Horizon.NewPanorama(seed), location.Horizon.Color, location.Horizon.Color, order: -40);
        Clouds = Meshes.Build("Clouds", mesh => AddClouds(mesh, weather, new Dice(seed)));
        CloudMaterial = NewMaterial(CloudArt.Cumulus, weather.CloudLight, weather.CloudShade, order: -50);
    }

    public Atmosphere Air { get; }

    public Mesh Ridges { get; }

    public Material RidgeMaterial { get; }

    public Mesh Clouds { get; }

    public Material CloudMaterial { get; }

    private static Material NewMaterial(Texture picture, Color light, Color shade, int order)
    {
        var material = new Material(picture.Name, Shading.Unlit)
        {
            Shader = "Backdrop",
            MainTexture = picture,
            Color = light,
            Blend = Blend.Alpha,
            TwoSided = true,
            DrawOrder = order,
        };
        material.SetColor("_Shade", shade);
        return material;
    }

    private static void AddRidges(MeshBuilder mesh, float degrees)
    {
        // Turns an angle seen from the centre into a height at that distance: 3 degrees come to
        // about 1048.
        float height = Distance * MathF.Tan(degrees * Maths.DegreesToRadians);
        mesh.Surface(RidgeSides, 1, (u, v) => Plan.At(360 * u, Distance).Raised(v * height));
    }

    // Most clouds are far off, and so low, small and pale. They are added from there inwards, so that the near ones cover them.
    private static void AddClouds(MeshBuilder mesh, Weather weather, Dice dice)
    {
        for (int i = 0; i < weather.Cumulus; i++)
        {
            // The power holds most values near 0: with 30 clouds, number 15 gets about 0.2, which
            // under a top of 22 degrees is an elevation of about 5.5.
            float nearness = MathF.Pow((i + 0.5f) / weather.Cumulus, 2.4f);
            float elevation = float.Lerp(1.2f, weather.CumulusTop, nearness);
            // Before the random factor, the width runs from about 3800 at 1.2 degrees to about
            // 10400 at 22.
            float width = Distance * (0.17f + (0.016f * elevation)) * dice.Range(0.55f, 1.5f);
            var size = new Vector2(width, width * float.Lerp(0.36f, 0.5f, nearness));
            mesh.Uv = CloudArt.CellOf(i);
            mesh.Color = Color.White.WithAlpha(float.Lerp(0.6f, 0.97f, MathF.Sqrt(nearness)));
            // The golden angle spreads successive clouds round the sky, and the random part hides
            // the regular steps.
            using var aimed = mesh.At(Vector3.Zero, new Vector3(-elevation, (i * Plan.GoldenAngle) + dice.Range(-40, 40), 0));
            mesh.Panel(new Vector3(0, 0.36f * size.Y, Distance), size);
        }
    }
}
