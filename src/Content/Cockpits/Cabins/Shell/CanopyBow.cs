using Windsock.Content.Modelling;

namespace Windsock.Content.Cockpits;

/// <summary>A riveted hoop of a canopy's frame, from sill to sill. It is measured from the eye, level with the airplane.</summary>
internal sealed class CanopyBow(Color color, float z, float top) : Fitting
{
    private const int Segments = 24;

    public float Radius { get; init; } = 13;

    /// <summary>Two bars run forward from it to the glare shield, either side of a flat windscreen.</summary>
    public bool HoldsWindscreen { get; init; }

    public bool HasMirrors { get; init; }

    public override void Model(MeshBuilder furniture, Dashboard board)
    {
        using MeshBuilder.Placement level = Tub.Level(furniture, board);
        Vector3 sill = Tub.SillOf(board);
        Vector3[] hoop = SweptShapes.Ring(new(0, sill.Y, z), Vector3.Right * sill.X, Vector3.Up * (top - sill.Y), 2 * Segments, 2.3f);
        hoop = hoop[..(Segments + 1)];
        furniture.Color = color;
        furniture.Tube(hoop, Radius);
        if (HoldsWindscreen)
        {
            furniture.Mirrored(() => furniture.Tube([hoop[10], new Vector3(250, -260, 900)], 0.7f * Radius));
        }

        furniture.Color = color.Shaded(1.5f);
        foreach (Vector3 point in hoop)
        {
            furniture.Sphere(point - (Vector3.Normalize(point) * (Radius - 1)), 2.6f, sides: 4);
        }

        if (HasMirrors)
        {
            furniture.Mirrored(() => AddMirror(furniture, hoop[6]));
        }
    }

    private static void AddMirror(MeshBuilder furniture, Vector3 bracket)
    {
        using MeshBuilder.Placement hanging = furniture.At(bracket + new Vector3(-16, -16, -22), new Vector3(0, 18, -42));
        furniture.Color = Inks.Face;
        furniture.RoundedBox(Vector3.Zero, new Vector3(104, 38, 12), 6, steps: 1);
        furniture.Color = Color.Hex(0x6E93B8);
        furniture.Panel(Vector3.Forward * -7, new Vector2(92, 27));
    }
}
