/*
 * Groups 15 six-sided shafts around an axis, each taller, thinner and closer in than the last, and
 * sets a needle in their midst. Two nested boxes, wide to 280 and slim to 600, approximate the
 * stepped outline.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>A very tall glass tower whose three wings step back in a spiral up to a needle.</summary>
public sealed record NeedleTower(Vector2 Spot) : Landmark(Spot)
{
    private const int Setbacks = 15;

    private static readonly Color Glass = Color.Hex(0xBCD4E6);

    protected override Bounds[] Solids => [Standing(70, 280, 70), Standing(26, 600, 26)];

    protected override void Model(MeshBuilder mesh)
    {
        for (int i = 0; i < Setbacks; i++)
        {
            float share = (float)i / Setbacks;
            // Steps of 120 degrees deal the shafts out to three wings in turn. Shafts 0, 3 and 6
            // share a wing, and as their numbers alternate between even and odd, so do their
            // shades.
            Vector3 foot = Plan.At(120 * i, float.Lerp(48, 4, share)).Raised();
            float radius = float.Lerp(15, 10, share);
            float height = float.Lerp(70, 520, share);
            mesh.Turned(Glass.Shaded(i % 2 == 0 ? 1 : 0.86f), foot, 6, (radius, 0), (radius, height), (0, height + 3));
        }

        // Begins at 480, inside the tallest shaft, which reaches 490, so no gap shows.
        mesh.Turned(Color.Hex(0xE4ECF2), Up(480), 6, (9, 0), (8, 70), (5, 72), (4, 130), (2, 132), (0.4f, 230));
    }
}
