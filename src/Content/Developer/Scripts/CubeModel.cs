using Windsock.Content.Modelling;

namespace Windsock.Content.Developer;

/// <summary>Shows the stickers of an <see cref="ArrumadorDeCubo"/> on a cube, which drifts away to give the P key work to do.</summary>
internal sealed class CubeModel : Component
{
    private const float DriftSpeed = 0.12f;
    private const float Farthest = 4;

    private static readonly Material Plastic = new("Cube") { Gloss = 0.4f };

    // In the order of the puzzle's faces: a column goes up from the front over the top, the back and the bottom.
    private static readonly (Vector3 Turn, Color Color)[] Faces =
    [
        (new(0, 0, 0), Color.Hex(0xE5484D)),
        (new(-90, 0, 0), Color.Hex(0xF2C230)),
        (new(0, 90, 0), Color.Hex(0x35B764)),
        (new(180, 0, 0), Color.Hex(0xFF7A1A)),
        (new(0, -90, 0), Color.Hex(0x2F7BE0)),
        (new(90, 0, 0), Color.White),
    ];

    protected override void OnStart() => Owner.Show(Meshes.Build("Cube", Draw), Plastic);

    protected override void OnFrame() =>
        Transform.Position = Transform.Position with { X = Maths.MoveTowards(Transform.Position.X, Farthest, DriftSpeed * Clock.Delta) };

    private void Draw(MeshBuilder b)
    {
        int[,,] stickers = Require<ArrumadorDeCubo>().cubo;
        b.Color = Color.Hex(0x161A22);
        b.RoundedBox(Vector3.Zero, new Vector3(3.1f), 0.12f);
        foreach (var (face, (turn, _)) in Faces.Index())
        {
            using var turned = b.At(Vector3.Zero, turn);
            for (int cell = 0; cell < ArrumadorDeCubo.Size * ArrumadorDeCubo.Size; cell++)
            {
                var (row, column) = Math.DivRem(cell, ArrumadorDeCubo.Size);
                b.Color = Faces[stickers[face, row, column]].Color;
                var centre = new Vector3(0.97f * (column - 1), 0.97f * (1 - row), -1.53f);
                b.RoundedBox(centre, new Vector3(0.86f, 0.86f, 0.1f), 0.05f, steps: 1);
            }
        }
    }
}
