/*
 * Models a long wall with a roofed hall behind it and five towers along it, stacking each tower
 * from the ground up in a frame of its own, so that one set of sizes serves them all.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>A red fortress wall with spired towers.</summary>
public sealed record Citadel(Vector2 Spot) : Landmark(Spot)
{
    private static readonly Color Brick = Color.Hex(0xB0483A);
    private static readonly Color Copper = Color.Hex(0x3C7C60);

    protected override Bounds[] Solids => [Standing(440, 30, 30), Standing(30, 120, 30), Standing(200, 50, 50, z: 80)];

    protected override void Model(MeshBuilder mesh)
    {
        mesh.Pier(Brick, Vector3.Zero, new Vector3(440, 26, 12));
        mesh.Block(Color.Hex(0xF0DC9C), new Vector3(0, 0, 80), new Vector3(200, 44, 50), bay: 10);
        mesh.Roof(Copper, Color.White, new Vector3(0, 44, 80), new Vector3(204, 12, 54));
        for (int i = -2; i <= 2; i++)
        {
            // The frame lasts for one pass of the loop. Its scale lowers the outer towers from 152
            // to 91.2, and an offset of 110 * 2 puts the end ones on the wall's ends at 220.
            using var tower = mesh.At(new Vector3(110 * i, 0, 0), scale: new Vector3(1, i == 0 ? 1 : 0.6f, 1));
            mesh.Pier(Brick, Vector3.Zero, new Vector3(32, 58, 32), 0.94f);
            mesh.Pier(Color.White, Up(58), new Vector3(33, 3, 33));
            mesh.Block(Brick, Up(61), new Vector3(21, 32, 21), bay: 10);
            mesh.Pier(Copper, Up(93), new Vector3(22, 54, 22), 0);
            mesh.Pier(Color.Hex(0xF4C43C), Up(144), new Vector3(2, 8, 2), 2.5f);
        }
    }
}
