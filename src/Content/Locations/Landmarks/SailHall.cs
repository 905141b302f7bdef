using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>A concert hall roofed with white shells that lean out over each other like sails.</summary>
public sealed record SailHall(Vector2 Spot) : Landmark(Spot)
{
    private const float Podium = 14;

    protected override Bounds[] Solids => [Standing(220, 55, 110)];

    protected override void Model(MeshBuilder mesh)
    {
        mesh.Pier(Color.Hex(0xC8A484), Vector3.Zero, new Vector3(240, Podium, 124), 0.94f);
        foreach (var (z, size) in ((float, float)[])[(-28, 0.82f), (26, 1)])
        {
            using var row = mesh.At(new Vector3(0, Podium, z), scale: new Vector3(size));
            Shell(mesh, heel: 36, reach: -78, height: 86);
            Shell(mesh, heel: -4, reach: -72, height: 66);
            Shell(mesh, heel: -44, reach: -66, height: 46);
            Shell(mesh, heel: 30, reach: 68, height: 52);
        }
    }

    /// <summary>Two curved halves that meet in a ridge rising from the heel to the tip, and the glass wall under it.</summary>
    private static void Shell(MeshBuilder mesh, float heel, float reach, float height)
    {
        const float HalfWidth = 28;
        using var placed = mesh.At(new Vector3(heel, 0, 0), new Vector3(0, reach < 0 ? -90 : 90, 0));
        float length = MathF.Abs(reach);
        var foot = new Vector3(HalfWidth, 0, 0.55f * length);
        mesh.Color = Color.Hex(0xFFFCF2);
        mesh.Mirrored(() => mesh.Surface(4, 3, (u, v) =>
        {
            var ridge = new Vector3(0, height * MathF.Sin(float.Lerp(0.15f, 1.45f, u)), length * u);
            return Vector3.Lerp(foot, ridge, v) + (Vector3.Right * 9 * MathF.Sin(MathF.PI * v));
        }));
        mesh.Color = Color.Hex(0x5C4A3C);
        mesh.Triangle(foot, new Vector3(0, 0.96f * height, 0.9f * length), foot with { X = -HalfWidth });
    }
}
