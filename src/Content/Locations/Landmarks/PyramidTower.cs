/*
 * Draws a glazed pyramid with a slab through its upper part; the builder's Uv must be switched
 * between the two.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>A slender white office tower that tapers to a point.</summary>
public sealed record PyramidTower(Vector2 Spot) : Landmark(Spot)
{
    protected override Bounds[] Solids => [Standing(40, 220, 40)];

    protected override void Model(MeshBuilder mesh)
    {
        mesh.Uv = Facades.Glazed(7, 30);
        mesh.Pier(Color.White, Vector3.Zero, new Vector3(64, 320, 64), 0);
        mesh.Uv = Facades.Plain;
        // At 130 the pyramid is 38 wide, just the slab's width, so the slab emerges from there
        // upwards.
        mesh.Pier(Color.Hex(0xE8E6E0), Up(130), new Vector3(38, 110, 9));
    }
}
