/*
 * Stacks storeys on two terraces, each with a wall, an underside to its eaves and a tiled roof,
 * and ends in a finial. Storeys sets the height of both model and collision box, so the two stay
 * in step.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>A tower of ever smaller storeys, each under a roof with upswept eaves.</summary>
public sealed record Pagoda(Vector2 Spot) : Landmark(Spot)
{
    private const float Terrace = 14;
    private const float StoreyHeight = 21;

    public int Storeys { get; init; } = 7;

    public int Sides { get; init; } = 8;

    public Color Tiles { get; init; } = Color.Hex(0xE0A22E);

    protected override Bounds[] Solids => [Standing(46, Terrace + (Storeys * StoreyHeight), 46)];

    protected override void Model(MeshBuilder mesh)
    {
        mesh.Pier(Color.Hex(0xE6E0D0), Up(-10), new Vector3(110, 17, 110), 0.94f);
        // Ends at 14, which must equal Terrace, the floor of the first storey.
        mesh.Pier(Color.Hex(0xF2EEE2), Up(7), new Vector3(84, 7, 84), 0.94f);
        mesh.Flat = true;
        for (int storey = 0; storey < Storeys; storey++)
        {
            float radius = float.Lerp(28, 14, (float)storey / Storeys);
            Vector3 floor = Up(Terrace + (storey * StoreyHeight));
            // The last roof closes to a near point at 30. The others stop at 22, just above the
            // next floor and inside its wall: with seven storeys, 25.2 against a radius of 26.
            float top = storey == Storeys - 1 ? 1 : 0.9f * radius;
            mesh.Turned(Color.Hex(0xB8322A), floor, Sides, (radius, 0), (radius, 14));
            mesh.Turned(Color.Hex(0x2C5A52), floor, Sides, (radius, 11), (1.65f * radius, 14.5f));
            mesh.Turned(Tiles, floor, Sides, (1.65f * radius, 14.5f), (1.25f * radius, 16), (top, top > 1 ? 22 : 30));
        }

        // Starts 3 below the last roof's peak, at 167 against 170 for seven storeys.
        mesh.Turned(Color.Hex(0xF4CC4C), Up(Terrace + (Storeys * StoreyHeight) + 6), 5, (1.5f, 0), (3.5f, 6), (1.2f, 11), (0.2f, 30));
    }
}
