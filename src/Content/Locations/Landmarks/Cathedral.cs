/*
 * Models a cathedral as one gabled outline drawn out to a length of 200, with spires and dark
 * openings set against it. What stands to the sides is built once inside Mirrored; the middle
 * openings and the central tower lie on the axis and stay outside it.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>A marble cathedral bristling with spires.</summary>
public sealed record Cathedral(Vector2 Spot) : Landmark(Spot)
{
    private static readonly Color Marble = Color.Hex(0xF4E8DA);
    private static readonly Color Opening = Color.Hex(0x5A5660);

    protected override Bounds[] Solids => [Standing(120, 75, 200)];

    protected override void Model(MeshBuilder mesh)
    {
        mesh.Color = Marble;
        mesh.Extrude([(-60, 0), (-60, 50), (-24, 72), (0, 90), (24, 72), (60, 50), (60, 0)], 200);
        mesh.Mirrored(() =>
        {
            for (float z = -100; z <= 100; z += 28.5f)
            {
                Spire(mesh, new Vector3(60, 0, z), 88);
                // The front pair rises from the ground to 118. The others start at 60, inside the
                // roof, which is 75 high at x = 20, and end at 116.
                Spire(mesh, new Vector3(20, z < -90 ? 0 : 60, z), z < -90 ? 118 : 56);
                // The last pass, at z = 99.5, would put its opening at 113.5, past the end wall at
                // 100, so it is flattened to 0.1.
                mesh.Pier(Opening, new Vector3(60, 14, z + 14), new Vector3(1, z < 90 ? 28 : 0.1f, 10), 0.7f);
            }

            Spire(mesh, new Vector3(41, 0, -100), 102);
            mesh.Pier(Opening, new Vector3(30.5f, 0, -100), new Vector3(8, 20, 1.5f));
            mesh.Pier(Opening, new Vector3(30.5f, 34, -100), new Vector3(8, 22, 1.5f), 0.5f);
            mesh.Pier(Opening, new Vector3(50.5f, 0, -100), new Vector3(7, 18, 1.5f));
        });
        mesh.Pier(Opening, new Vector3(0, 0, -100), new Vector3(14, 28, 1.5f));
        mesh.Pier(Opening, new Vector3(0, 42, -100), new Vector3(15, 30, 1.5f), 0.4f);
        mesh.Turned(Marble, new Vector3(0, 80, 40), 8, (22, 0), (20, 28), (7, 40), (4, 75), (1, 100));
        mesh.Pier(Color.Hex(0xF0C440), new Vector3(0, 178, 40), new Vector3(4, 13, 4), 0.3f);
    }

    private static void Spire(MeshBuilder mesh, Vector3 foot, float height)
    {
        // The top 34 units form the needle, so the height must be greater than that.
        mesh.Turned(Marble, foot, 4, (5.5f, 0), (4.8f, height - 34), (0.3f, height));
    }
}
