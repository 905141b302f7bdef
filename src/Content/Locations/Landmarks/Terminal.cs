/*
 * Lines up a hall, a control tower and two hangars along x. One long collision box covers the row
 * and a second the tower; the latter's x of 20 must follow the tower's place in Model.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>An airport's hall, control tower and hangars.</summary>
public sealed record Terminal(Vector2 Spot, Color Roofs) : Landmark(Spot)
{
    private static readonly Color Walls = Color.Hex(0xECE8E0);

    protected override Bounds[] Solids => [Standing(370, 26, 60), Standing(18, 76, 18, x: 20)];

    protected override Color Court => Color.Hex(0x9C9A96);

    protected override void Model(MeshBuilder mesh)
    {
        mesh.Block(Walls, new Vector3(-90, 0, 0), new Vector3(180, 20, 52), bay: 6);
        mesh.Roof(Roofs, Walls, new Vector3(-90, 20, 0), new Vector3(190, 7, 62));
        mesh.Turned(Walls, new Vector3(20, 0, 0), 8, (9, 0), (6, 54), (13, 61));
        // Shaft, glass and roof stack at 61 and 70, each starting at the height where the one
        // below ends.
        mesh.Turned(Color.Hex(0x3C6484), new Vector3(20, 61, 0), 8, (13, 0), (15, 9));
        mesh.Turned(Roofs, new Vector3(20, 70, 0), 8, (16, 0), (1, 5), (0.3f, 18));
        foreach (float x in (float[])[76, 152])
        {
            // Lasts for one round, so the second hangar is not placed or scaled relative to the
            // first.
            using var hangar = mesh.At(new Vector3(x, 0, 0), scale: new Vector3(2.9f));
            PropModels.Hangar(mesh, Roofs);
        }
    }
}
