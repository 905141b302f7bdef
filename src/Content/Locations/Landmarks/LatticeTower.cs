/*
 * Builds a four-legged lattice mast from beams, stage by stage, with two platforms and a spike.
 * Landmark.Lay passes Model to the structures and makes the obstacle, court and shadow from
 * Solids, whose box is far narrower than the splayed feet.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>A flaring steel tower, banded orange and white.</summary>
public sealed record LatticeTower(Vector2 Spot) : Landmark(Spot)
{
    private const float Height = 290;
    private const int Stages = 8;

    private static readonly Color Orange = Color.Hex(0xFF5C28);

    protected override Bounds[] Solids => [Standing(30, Height, 30)];

    protected override void Model(MeshBuilder mesh)
    {
        for (int stage = 0; stage < Stages; stage++)
        {
            Color color = stage is 4 or 6 ? Color.White : Orange;
            for (int leg = 0; leg < 4; leg++)
            {
                mesh.Beam(color, Joint(stage, leg), Joint(stage + 1, leg), 3.4f);
                // For the last leg, leg + 1 is 4, a bearing of 405 degrees, which is the first
                // leg's corner again, so the bracing closes without a wrap.
                mesh.Beam(color, Joint(stage, leg), Joint(stage + 1, leg + 1), 1.5f);
                mesh.Beam(color, Joint(stage, leg + 1), Joint(stage + 1, leg), 1.5f);
            }
        }

        mesh.Block(Color.White, Up(0.37f * Height), new Vector3(46, 15, 46));
        mesh.Block(Color.White, Up(0.8f * Height), new Vector3(19, 11, 19));
        mesh.Pier(Orange, Up(Height), new Vector3(8, 66, 8), 0.1f);

        static Vector3 Joint(int stage, int leg)
        {
            float up = (float)stage / Stages;
            // The distance from the axis falls from 66 at the ground to about 16 halfway up and 4
            // at the top. The power of 2.4 puts most of the flare near the foot.
            return Plan.At(45 + (90 * leg), 4 + (62 * MathF.Pow(1 - up, 2.4f))).Raised(up * Height);
        }
    }
}
