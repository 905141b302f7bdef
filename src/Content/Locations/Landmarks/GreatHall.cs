/*
 * Models a hall on a plinth as two storeys of shrinking size under a ridged roof, with an optional
 * gate in front. Storey builds walls, posts and two tiers of tiles from a floor and a size, and
 * Model stacks the results by fixed heights.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>A timber hall under two sweeping roofs, with a gate before it.</summary>
public sealed record GreatHall(Vector2 Spot) : Landmark(Spot)
{
    private static readonly Color Vermilion = Color.Hex(0xDC4428);
    private static readonly Color Plaster = Color.Hex(0xFFF0DC);

    public Color Tiles { get; init; } = Color.Hex(0x587078);

    public bool HasGate { get; init; } = true;

    /// <summary>
    /// The gate's box has to keep the same z, -150, as the frame in Gate.
    /// </summary>
    protected override Bounds[] Solids => HasGate ? [Standing(170, 100, 110), Standing(64, 54, 8, z: -150)] : [Standing(170, 100, 110)];

    protected override void Model(MeshBuilder mesh)
    {
        mesh.Pier(Color.Hex(0xC4BCB4), Vector3.Zero, new Vector3(214, 9, 150), 0.95f);
        Storey(mesh, Up(9), new Vector3(164, 34, 104));
        // The lower storey's tiles end at 9 + 34 + 6 + 11 = 60, so a floor at 56 sinks into them
        // and leaves no gap.
        Storey(mesh, Up(56), new Vector3(124, 22, 72));
        mesh.Roof(Tiles, Plaster, Up(94), new Vector3(106, 24, 61));
        mesh.Pier(Tiles.Shaded(0.7f), Up(116), new Vector3(110, 4, 4));
        mesh.Mirrored(() => mesh.Pier(Color.Hex(0xF4C840), new Vector3(52, 118, 0), new Vector3(7, 13, 4), 0.2f));
        if (HasGate)
        {
            Gate(mesh);
        }
    }

    private static void Gate(MeshBuilder mesh)
    {
        using var gate = mesh.At(new Vector3(0, 0, -150));
        mesh.Mirrored(() => mesh.Beam(Vermilion, new Vector3(22, 0, 0), new Vector3(19, 50, 0), 3, sides: 6));
        mesh.Box(Up(38), new Vector3(56, 4, 3));
        mesh.Extrude([(-31, 47), (-36, 55), (0, 52.5f), (36, 55), (31, 47)], 6);
    }

    private void Storey(MeshBuilder mesh, Vector3 floor, Vector3 size)
    {
        mesh.Block(Plaster, floor, size, bay: 11);
        for (int post = 0; post <= 7; post++)
        {
            // A pier runs through the whole depth and sticks out by 2 at both faces, so one serves
            // as a front and a back post.
            mesh.Pier(Vermilion, floor + new Vector3(size.X * ((post / 7f) - 0.5f), 0, 0), new Vector3(4.5f, size.Y, size.Z + 4));
        }

        var eaves = new Vector3(1.36f * size.X, 6, 1.5f * size.Z);
        mesh.Pier(Vermilion, floor + Up(size.Y - 7), size with { Y = 7 } * new Vector3(1.03f, 1, 1.06f), 1.3f);
        mesh.Pier(Tiles, floor + Up(size.Y), eaves, 0.78f);
        // This tier starts at the size the lower one tapers to. It climbs 11 where that climbs 6
        // over a similar run, so the roof steepens upward.
        mesh.Pier(Tiles, floor + Up(size.Y + 6), (eaves * 0.78f) with { Y = 11 }, 0.72f);
    }
}
