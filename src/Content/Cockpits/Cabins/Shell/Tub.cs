using Windsock.Content.Modelling;

namespace Windsock.Content.Cockpits;

/// <summary>All of a cabin below its windows: walls, floor, bulkhead and seats, measured from the eye.</summary>
internal sealed class Tub(Color walls, Color upholstery) : Fitting
{
    public const float Back = -620;

    private const float Floor = -1000;
    private const float RibPitch = 220;
    private const float Gloom = 0.45f;

    /// <summary>The colour of the padding along the top of the walls; the glare shield's unless given.</summary>
    public Color? Coaming { get; init; }

    /// <summary>The right-hand front corner of the sills, from the middle of the cabin.</summary>
    public static Vector3 SillOf(Dashboard board) => Dash.ToEye(new Vector3(board.HalfWidth, board.Shoulder, 0));

    /// <summary>Places what follows level with the airplane, about the middle of the cabin at the height of the eye.</summary>
    public static MeshBuilder.Placement Level(MeshBuilder shape, Dashboard board) =>
        shape.At(Dash.FromEye * Matrix4x4.CreateTranslation(board.Middle, 0, 0));

    public override void Model(MeshBuilder furniture, Dashboard board)
    {
        Vector3 sill = SillOf(board);
        var tub = new MeshBuilder();
        tub.Mirrored(() => AddSide(tub, board, sill));
        foreach (float x in new[] { -board.Middle, board.Middle }.Distinct())
        {
            tub.Color = upholstery;
            tub.RoundedBox(new Vector3(x, -800, -60), new Vector3(480, 130, 520), 50, steps: 1);
            tub.RoundedBox(new Vector3(x, -480, -420), new Vector3(480, 700, 120), 50, steps: 1);
            tub.RoundedBox(new Vector3(x, -30, -450), new Vector3(250, 200, 100), 40, steps: 1);
        }

        tub.Rework(vertex => vertex with { Color = vertex.Color.Shaded(LightAt(vertex.Position.Y)) });
        using MeshBuilder.Placement level = Level(furniture, board);
        furniture.Append(tub);

        float LightAt(float y) => float.Lerp(Gloom, 1, Maths.InverseLerp(Floor, sill.Y, y));
    }

    private void AddSide(MeshBuilder tub, Dashboard board, Vector3 sill)
    {
        Vector3 rear = sill with { Z = Back };
        Vector3 toe = new(sill.X, Floor, sill.Z + 250);
        Vector3 heel = rear with { Y = Floor };
        tub.Color = walls;
        tub.Quad(toe, sill with { Z = toe.Z }, rear, heel);
        tub.Quad(heel, rear, rear with { X = 0 }, heel with { X = 0 });
        // Darker than the wall and rounded, so that a rib seen edge on reads as a frame rather than a crack of light.
        tub.Color = walls.Shaded(0.8f);
        for (float z = sill.Z - 90; z > Back; z -= RibPitch)
        {
            tub.RoundedBox(new Vector3(sill.X - 4, (sill.Y + Floor) / 2, z), new Vector3(30, sill.Y - Floor, 34), 10, steps: 1);
        }

        tub.Color = Inks.Bezel;
        tub.Quad(heel with { X = 0 }, toe with { X = 0 }, toe, heel);
        tub.Quad(toe with { X = 0 }, new Vector3(0, sill.Y, toe.Z), sill with { Z = toe.Z }, toe);
        tub.RoundedBox(new Vector3(sill.X - 40, sill.Y - 260, 120), new Vector3(130, 70, 760), 16, steps: 1);
        tub.Color = Coaming ?? board.Shield;
        tub.Tube([sill, rear, rear with { X = 0 }], board.Padding + 7);
    }
}
