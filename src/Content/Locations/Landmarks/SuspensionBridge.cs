/*
 * Draws the deck whole and the rest as one half that Mirrored repeats on the other side. Side
 * builds a tower leg, cable and hangers for one edge, with heights from CableAt. The collision
 * boxes are the deck and the two towers; the deck's box spans only 67 to 77, so the space beneath
 * stays open.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>A suspension bridge on two towers.</summary>
public sealed record SuspensionBridge(Vector2 Spot, Color Paint) : Landmark(Spot)
{
    private const float HalfSpan = 420;
    private const float HalfLength = 800;
    private const float Deck = 72;
    private const float Height = 265;
    private const float HalfWidth = 19;
    /// <summary>
    /// Goes into HalfSpan exactly ten times, so a joint of the cable falls on the tower. A spacing
    /// that doesn't would cut the peak off.
    /// </summary>
    private const float HangerSpacing = 42;

    protected override Bounds[] Solids =>
        [Spanning(2 * HalfLength, Deck, 2 * HalfWidth), Standing(16, Height, 50, x: -HalfSpan), Standing(16, Height, 50, x: HalfSpan)];

    protected override void Model(MeshBuilder mesh)
    {
        mesh.Color = Paint;
        mesh.Box(Up(Deck), new Vector3(2 * HalfLength, 10, 2 * HalfWidth));
        mesh.Pier(Color.Hex(0x6C6C70), Up(Deck + 5), new Vector3(2 * HalfLength, 0.6f, 1.6f * HalfWidth));
        mesh.Mirrored(() =>
        {
            mesh.Pier(Color.Hex(0xCCC4B4), new Vector3(HalfSpan, 0, 0), new Vector3(44, 16, 76), 0.9f);
            mesh.Pier(Color.Hex(0xCCC4B4), new Vector3(HalfLength, 0, 0), new Vector3(70, Deck + 14, 60), 0.8f);
            Side(mesh, -HalfWidth);
            Side(mesh, HalfWidth);
            foreach (float y in (float[])[40, 125, 172, 214, 252])
            {
                mesh.Box(new Vector3(HalfSpan, y, 0), new Vector3(11, 14, 2 * HalfWidth));
            }
        });
    }

    private static float CableAt(float x)
    {
        // Rises from 0 at midspan to 1 at the tower and falls back to 0 at the end of the deck. At
        // x = 210 it is 0.25, a height of 129.25. MathF.Max keeps the base from going negative,
        // which would make the power NaN.
        float rise = x <= HalfSpan ? MathF.Pow(x / HalfSpan, 2) : MathF.Pow(MathF.Max(0, (HalfLength - x) / (HalfLength - HalfSpan)), 1.4f);
        return float.Lerp(Deck + 12, Height, rise);
    }

    private void Side(MeshBuilder mesh, float z)
    {
        mesh.Pier(Paint, new Vector3(HalfSpan, 0, z), new Vector3(22, Height + 4, 14), 0.62f);
        // The last round starts at x = 756 and its cable ends at 798, just short of HalfLength.
        for (float x = 0; x < HalfLength - HangerSpacing; x += HangerSpacing)
        {
            var top = new Vector3(x, CableAt(x), z);
            mesh.Beam(Paint, top, new Vector3(x + HangerSpacing, CableAt(x + HangerSpacing), z), 2.8f);
            mesh.Beam(Paint, top, top with { Y = Deck }, 1.1f);
        }
    }
}
