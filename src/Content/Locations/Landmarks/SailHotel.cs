/*
 * Cuts a curved sail into nine decks, each a slab of glass with a white rib along its outer edge,
 * and adds a mast and a round platform. The collision box is moved 40 along x because the sail
 * lies to one side of the mast.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>A hotel shaped like a billowing sail on a mast.</summary>
public sealed record SailHotel(Vector2 Spot) : Landmark(Spot)
{
    private const float Height = 250;
    private const int Decks = 9;

    protected override Bounds[] Solids => [Standing(90, 0.8f * Height, 44, x: 40)];

    protected override void Model(MeshBuilder mesh)
    {
        // Nine decks need ten edges, as each deck reads its own and the next.
        Vector3[] leech = [.. Enumerable.Range(0, Decks + 1).Select(Edge)];
        for (int deck = 0; deck < Decks; deck++)
        {
            var (low, high) = (leech[deck], leech[deck + 1]);
            mesh.Color = deck % 2 == 0 ? Color.Hex(0x4E8CC4) : Color.Hex(0x78AEDA);
            mesh.Extrude([(0, low.Y), (0, high.Y), (high.X, high.Y), (low.X, low.Y)], 40);
            mesh.Color = Color.White;
            mesh.Extrude([(low.X, low.Y), (high.X, high.Y), (high.X + 14, high.Y), (low.X + 14, low.Y)], 48);
        }

        mesh.Pier(Color.White, new Vector3(-4, 0, 0), new Vector3(12, Height + 6, 48));
        mesh.Pier(Color.White, new Vector3(-4, Height, 0), new Vector3(9, 70, 9), 0.1f);
        mesh.Turned(Color.White, new Vector3(78, 0.76f * Height, 0), 8, (0, -10), (24, 0), (24, 2), (0, 2));

        static Vector3 Edge(int deck)
        {
            float up = (float)deck / Decks;
            // The angle passes 0 about a quarter of the way up, where x peaks at 94. It is about
            // 83 at the foot and 2 at the top, which gives the belly.
            return new Vector3(2 + (92 * MathF.Cos(float.Lerp(-0.5f, MathF.PI / 2, up))), up * Height, 0);
        }
    }
}
