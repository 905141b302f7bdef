/*
 * Stands a robed figure on a plinth sunk 25 into the ground, which hides its foot on a slope. The
 * collision box is 24 wide, so the arms, reaching 42 to each side, are not solid.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>A robed figure with outstretched arms, for a mountain top.</summary>
public sealed record Statue(Vector2 Spot) : Landmark(Spot)
{
    private static readonly Color Stone = Color.Hex(0xF2F0E6);

    protected override Bounds[] Solids => [Standing(24, 100, 20)];

    protected override void Model(MeshBuilder mesh)
    {
        mesh.Pier(Stone.Shaded(0.7f), Up(-25), new Vector3(32, 39, 32), 0.65f);
        mesh.Turned(Stone, Up(14), 7, (10, 0), (8, 38), (10.5f, 62), (3, 69));
        // A centre at 89 with radius 6 rests the head on the robe's top at 83.
        mesh.Sphere(Up(89), 6, sides: 6);
        mesh.Mirrored(() => mesh.Extrude([(4, 80), (42, 79), (42, 75), (32, 73), (30, 68), (4, 62)], 7));
    }
}
