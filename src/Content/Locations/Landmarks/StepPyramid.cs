/*
 * Piles seven shrinking courses, lays two crossed stair prisms over them and tops them with a
 * temple. Landmark.Lay makes obstacles from two boxes, a low broad one and a tall slim one, which
 * follow the slope only roughly.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>A stepped pyramid with a stairway up each side and a temple on top.</summary>
public sealed record StepPyramid(Vector2 Spot) : Landmark(Spot)
{
    private const int Steps = 7;
    private const float StepHeight = 17;
    private const float Base = 270;
    private const float Top = 72;

    private static readonly Color Stone = Color.Hex(0xC89C68);

    protected override Bounds[] Solids =>
        [Standing(0.85f * Base, 2 * StepHeight, 0.85f * Base), Standing(1.4f * Top, Steps * StepHeight, 1.4f * Top)];

    protected override Color Court => Color.Hex(0xC8A67C);

    protected override void Model(MeshBuilder mesh)
    {
        const float Height = Steps * StepHeight;
        for (int step = 0; step < Steps; step++)
        {
            // Dividing by Steps - 1 lets the last course reach Top, and the float keeps it from
            // being an integer division.
            float width = float.Lerp(Base, Top, step / (Steps - 1f));
            Color course = Stone.Shaded(step % 2 == 0 ? 1 : 0.9f);
            // The taper takes 24 off the width at any size. The first course goes from 270 to 246
            // and the next starts at 237, which leaves a ledge of 4.5 on each side.
            mesh.Pier(course, Up(step * StepHeight), new Vector3(width, StepHeight, width), 1 - (24 / width));
        }

        mesh.Color = Color.Hex(0xE4CCA4);
        foreach (float turn in (float[])[0, 90])
        {
            using var turned = mesh.At(Vector3.Zero, new Vector3(0, turn, 0));
            // One prism slopes down at both ends, so two of them make four stairways. It ends 1
            // above the last course to stay visible there.
            mesh.Extrude([(-0.58f * Base, 0), (-0.47f * Top, Height + 1), (0.47f * Top, Height + 1), (0.58f * Base, 0)], 30);
        }

        mesh.Block(Color.Hex(0xB8503A), Up(Height), new Vector3(44, 20, 44), bay: 14);
        mesh.Pier(Stone, Up(Height + 20), new Vector3(50, 8, 50), 0.9f);
    }
}
