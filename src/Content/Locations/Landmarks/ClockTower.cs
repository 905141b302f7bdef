/*
 * Models a clock tower at the origin and a hall running from it along x to a second, broader
 * tower. Parts are stacked by hand-set heights that often overlap a little, so changing one height
 * means moving what stands on it, and the boxes in Solids repeat the main sizes.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>A gothic clock tower at the end of a long, pinnacled hall.</summary>
public sealed record ClockTower(Vector2 Spot) : Landmark(Spot)
{
    private static readonly Color Stone = Color.Hex(0xDDC48C);
    private static readonly Color Slate = Color.Hex(0x56626E);
    private static readonly Color Gold = Color.Hex(0xE8BC4A);

    protected override Bounds[] Solids => [Standing(28, 190, 28), Standing(260, 52, 50, x: 144), Standing(40, 125, 40, x: 290)];

    protected override void Model(MeshBuilder mesh)
    {
        mesh.Block(Stone, Vector3.Zero, new Vector3(25, 122, 25), bay: 6);
        mesh.Pier(Stone.Shaded(1.05f), Up(120), new Vector3(31, 31, 31));
        mesh.Pier(Slate, Up(151), new Vector3(31, 18, 31), 0.5f);
        mesh.Pier(Gold, Up(169), new Vector3(16, 9, 16));
        mesh.Pier(Slate, Up(178), new Vector3(17, 36, 17), 0);
        for (int face = 0; face < 4; face++)
        {
            // The frame sits at the middle of the clock stage, 120 + 31 / 2, and a quarter turn
            // per pass puts the same dial on all four sides.
            using var turned = mesh.At(Up(135.5f), new Vector3(0, 90 * face, 0));
            mesh.Color = Color.White;
            // The stage's wall is at 15.5, so the dial stands 0.4 proud of it, and the hands at 16
            // lie in front of the dial.
            mesh.Disc(new Vector3(0, 0, -15.9f), -Vector3.UnitZ, 12, sides: 14);
            mesh.Beam(Color.Black, new Vector3(0, 0, -16), new Vector3(7, 7, -16), 1);
            mesh.Beam(Color.Black, new Vector3(0, 0, -16), new Vector3(-6, 3, -16), 1.2f);
            // One pinnacle a pass, placed at a corner, gives all four corners after the four
            // turns.
            mesh.Pier(Gold, new Vector3(14, 15, -14), new Vector3(4, 16, 4), 0);
        }

        mesh.Block(Stone, new Vector3(144, 0, 0), new Vector3(260, 40, 50));
        mesh.Roof(Slate, Stone, new Vector3(144, 40, 0), new Vector3(260, 15, 46));
        for (int x = 34; x < 270; x += 26)
        {
            mesh.Pier(Stone.Shaded(1.06f), new Vector3(x, 0, -26), new Vector3(7, 66, 7), 0.15f);
        }

        mesh.Pier(Stone, new Vector3(150, 50, 0), new Vector3(22, 60, 22), 0);
        mesh.Block(Stone, new Vector3(290, 0, 0), new Vector3(40, 118, 40), bay: 9);
        foreach (Vector2 corner in Plan.Rectangle(new Vector2(290, 0), new Vector2(38)))
        {
            mesh.Pier(Stone.Shaded(1.06f), corner.Raised(100), new Vector3(9, 42, 9), 0);
        }
    }
}
