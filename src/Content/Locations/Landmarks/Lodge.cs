/*
 * Models a long house crossed by a taller wing, with a chimney and a pair of carved poles. One box
 * stands for the house in collisions; the poles, at z = -52, lie outside it.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>A log lodge under a steep, snowy roof, between two carved poles.</summary>
public sealed record Lodge(Vector2 Spot) : Landmark(Spot)
{
    private static readonly Color Logs = Color.Hex(0x9A5C34);
    private static readonly Color Snow = Color.Hex(0xF6F8FC);
    private static readonly Color[] Carvings = [Color.Hex(0xC8382C), Color.Hex(0x24282C), Color.Hex(0x2CA09C), Color.Hex(0xE8B440)];

    protected override Bounds[] Solids => [Standing(130, 40, 56)];

    protected override Color Court => Color.Hex(0xD8DCE4);

    protected override void Model(MeshBuilder mesh)
    {
        mesh.House(Logs, Snow, new Vector3(130, 20, 44));
        mesh.Pier(Color.Hex(0x84807C), new Vector3(40, 0, 6), new Vector3(9, 50, 9), 0.8f);
        // The quarter turn lays the wing's length of 62 along z, from -39 to 23. The block ends
        // the placement before the poles are drawn.
        using (mesh.At(new Vector3(0, 0, -8), new Vector3(0, 90, 0)))
        {
            mesh.Block(Logs, Vector3.Zero, new Vector3(62, 22, 46), bay: 7);
            mesh.Roof(Snow, Logs, Up(22), new Vector3(64, 34, 58));
        }

        mesh.Mirrored(() =>
        {
            var foot = new Vector3(48, 0, -52);
            for (int figure = 0; figure < 5; figure++)
            {
                // Five figures of height 9 make a pole of 45. With four colours the fifth figure
                // repeats the first.
                mesh.Turned(Carvings[figure % Carvings.Length], foot + Up(9 * figure), 6, (2.8f, 0), (4, 5), (2.8f, 9));
            }

            mesh.Color = Carvings[3];
            mesh.Box(foot + Up(39), new Vector3(24, 4, 1.5f));
        });
    }
}
