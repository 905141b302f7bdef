/*
 * Piles two blocks, a drum and a main dome on one axis, then repeats one quarter of the
 * surroundings four times. The collision box stops at 80 and at 70 from the axis, so it leaves out
 * the minarets and the top of the dome.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>A cascade of domes between slender minarets.</summary>
public sealed record Mosque(Vector2 Spot) : Landmark(Spot)
{
    private static readonly (float Radius, float Y)[] Minaret =
        [(6, 0), (4.5f, 106), (8, 112), (4, 116), (3.8f, 136), (7, 141), (3.5f, 145), (3.5f, 160)];

    public Color Domes { get; init; } = Color.Hex(0x8494A8);

    public Color Stone { get; init; } = Color.Hex(0xF0E2CC);

    protected override Bounds[] Solids => [Standing(140, 80, 140)];

    protected override void Model(MeshBuilder mesh)
    {
        // Starts 20 below the ground, so the base still meets land that falls away, and ends at
        // 32, where the next block begins.
        mesh.Block(Stone, Up(-20), new Vector3(140, 52, 140), bay: 12);
        mesh.Block(Stone, Up(32), new Vector3(80, 32, 80), bay: 10);
        mesh.Turned(Stone, Up(64), 12, (38, 0), (37, 10));
        mesh.Dome(Domes, Up(74), 37, 32, sides: 12);
        mesh.Pier(Color.Hex(0xF4C43C), Up(105), new Vector3(4, 18, 4), 0);
        for (int quarter = 0; quarter < 4; quarter++)
        {
            // Disposed at the end of each round, so the turns don't add up.
            using var turned = mesh.At(Vector3.Zero, new Vector3(0, 90 * quarter, 0));
            mesh.Turned(Stone, new Vector3(0, 32, 40), 8, (28, 0), (28, 10));
            mesh.Dome(Domes, new Vector3(0, 42, 40), 28, 22, sides: 8);
            mesh.Dome(Domes, new Vector3(54, 32, 54), 15, 15, sides: 6);
            mesh.Turned(Stone, new Vector3(88, -20, 78), 6, Minaret);
            // The minaret starts at -20 and is 160 tall, so its cap sits at 140.
            mesh.Turned(Domes, new Vector3(88, 140, 78), 6, (4.6f, 0), (0.2f, 32));
        }
    }
}
