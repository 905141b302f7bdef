/*
 * Crosses two roofed halls, raises a colonnaded drum and dome over the crossing and adds a
 * mirrored pair of bell towers. One collision box covers the halls and a slim one the dome, so the
 * bell towers above 50 are not solid.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>A great dome on a ring of columns, over a cross-shaped hall with two bell towers.</summary>
public sealed record Rotunda(Vector2 Spot) : Landmark(Spot)
{
    private const int Columns = 12;

    private static readonly Color Stone = Color.Hex(0xF0E8D8);

    public Color Roofing { get; init; } = Color.Hex(0x8CA0A8);

    protected override Bounds[] Solids => [Standing(130, 50, 150), Standing(56, 135, 56)];

    protected override void Model(MeshBuilder mesh)
    {
        mesh.Block(Stone, Vector3.Zero, new Vector3(130, 42, 52), bay: 13);
        mesh.Roof(Roofing, Stone, Up(42), new Vector3(132, 12, 54));
        // Turns the second hall's length along z. Its slightly higher roof keeps the two ridges
        // apart, and the block ends the turn before the drum.
        using (mesh.At(Vector3.Zero, new Vector3(0, 90, 0)))
        {
            mesh.Block(Stone, Vector3.Zero, new Vector3(150, 42, 54), bay: 13);
            mesh.Roof(Roofing, Stone, Up(42), new Vector3(152, 13, 56));
        }

        mesh.Turned(Stone.Shaded(0.72f), Up(42), Columns, (27, 0), (27, 42));
        mesh.Turned(Stone, Up(82), Columns, (34, 0), (34, 5), (29, 6), (29, 14));
        // The columns stand at 31, between the drum's wall at 27 and the rim at 34 that they
        // carry. The same constant counts the sides of drum, rim and dome.
        for (int column = 0; column < Columns; column++)
        {
            Vector2 spot = Plan.At(360f * column / Columns, 31);
            mesh.Beam(Stone, spot.Raised(42), spot.Raised(82), 2.8f);
        }

        mesh.Dome(Roofing, Up(96), 29, 36, Columns);
        mesh.Turned(Stone, Up(130), 6, (5, 0), (5, 14), (0.4f, 32));
        mesh.Mirrored(() =>
        {
            mesh.Block(Stone, new Vector3(37, 0, -64), new Vector3(20, 72, 20), bay: 12);
            mesh.Dome(Roofing, new Vector3(37, 72, -64), 10, 17, sides: 6);
        });
    }
}
