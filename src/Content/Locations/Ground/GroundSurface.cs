using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>The level ground that every location shares, and the material that shows a location's map on it.</summary>
public static class GroundSurface
{
    // Rings keep the triangles under the airfield small, where precision shows.
    private static readonly (float Radius, float Y)[] Rings = [(46000, 0), (9000, 0), (2000, 0), (400, 0), (0, 0)];

    public static Mesh Mesh => Meshes.Cached("Ground", ground => ground.Lathe(Rings, sides: 10));

    public static Material NewMaterial(Location location, Texture map)
    {
        var material = new Material($"Ground of {location.Id}", Shading.Ground)
        {
            Shader = "Land",
            MainTexture = map,
            DetailTexture = location.Soil.Grain,
        };
        var (sin, cos) = MathF.SinCos(location.Spawn.Heading * Maths.DegreesToRadians);
        material.SetVector("_Plan", new Vector4(location.Spawn.Position.X, location.Spawn.Position.Z, cos, sin));
        material.SetFloat("_Knee", GroundMap.Knee);
        return material;
    }
}
