/*
 * Models a bridge whose deck passes between two arched trusses, one along each edge. Lower and
 * Upper give the points of a truss's two chords through OnArch, and the beams join those points
 * panel by panel. The pylons and approach piers are built for one side and mirrored.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>A steel arch bridge between stone pylons.</summary>
public sealed record HarbourArch(Vector2 Spot) : Landmark(Spot)
{
    private const float HalfSpan = 290;
    private const float HalfLength = 620;
    private const float Deck = 58;
    private const int Panels = 14;

    private static readonly Color Steel = Color.Hex(0x535E66);
    private static readonly Color Granite = Color.Hex(0xD6C6A6);

    protected override Bounds[] Solids =>
        [Spanning(2 * HalfLength, Deck, 40), Standing(40, 105, 60, x: -HalfSpan - 22), Standing(40, 105, 60, x: HalfSpan + 22)];

    protected override void Model(MeshBuilder mesh)
    {
        mesh.Color = Steel;
        mesh.Box(Up(Deck), new Vector3(2 * HalfLength, 8, 40));
        foreach (float z in (float[])[-20, 20])
        {
            for (int i = 0; i < Panels; i++)
            {
                mesh.Beam(Steel, Lower(i, z), Lower(i + 1, z), 4);
                mesh.Beam(Steel, Upper(i, z), Upper(i + 1, z), 3.4f);
                // The diagonals change direction at the crown, panel 7, so that the two halves of
                // the arch mirror each other.
                mesh.Beam(Steel, Upper(i < Panels / 2 ? i : i + 1, z), Lower(i < Panels / 2 ? i + 1 : i, z), 2);
                // Near the ends the upright reaches the lower chord, at 6 for panel 0; where that
                // chord is above the deck, as at 158 in the middle, it runs on down to 58.
                mesh.Beam(Steel, Upper(i, z), Lower(i, z) with { Y = MathF.Min(Deck, Lower(i, z).Y) }, 1.7f);
            }
        }

        mesh.Mirrored(() =>
        {
            mesh.Pier(Granite, new Vector3(HalfSpan + 22, 0, 0), new Vector3(48, 108, 64), 0.74f);
            // The piers stand at 410, 480, 550 and 620; the extra 1 lets in the last, at the
            // deck's very end.
            for (float x = HalfSpan + 120; x < HalfLength + 1; x += 70)
            {
                mesh.Pier(Granite, new Vector3(x, 0, 0), new Vector3(14, Deck - 4, 36), 0.8f);
            }
        });
    }

    private static Vector3 Lower(int panel, float z) => OnArch(panel, z, ends: 6, crown: 158);

    private static Vector3 Upper(int panel, float z) => OnArch(panel, z, ends: 84, crown: 186);

    private static Vector3 OnArch(int panel, float z, float ends, float crown)
    {
        // Runs from -1 to 1 across the panels, so its square gives a parabola: the crown at panel
        // 7 and the ends at 0 and 14.
        float along = (2f * panel / Panels) - 1;
        return new Vector3(along * HalfSpan, float.Lerp(crown, ends, along * along), z);
    }
}
