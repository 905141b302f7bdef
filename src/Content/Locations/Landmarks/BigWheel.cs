/*
 * Builds a wheel in the x-y plane from straight beams between neighbouring spokes, with a cabin
 * just past the end of each spoke and two legs leaning in to the hub.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>An observation wheel on an A-frame.</summary>
public sealed record BigWheel(Vector2 Spot) : Landmark(Spot)
{
    private const float Radius = 92;
    private const int Cabins = 20;

    protected override Bounds[] Solids => [Standing(1.5f * Radius, 2 * Radius, 10)];

    protected override void Model(MeshBuilder mesh)
    {
        // The rim clears the ground by 14, and the lowest cabin's centre, 1.06 * 92 = 97.5 below a
        // hub at 106, by 8.5.
        Vector3 hub = Up(Radius + 14);
        for (int i = 0; i < Cabins; i++)
        {
            var (spoke, next) = (Spoke(i), Spoke(i + 1));
            mesh.Beam(Color.White, hub + spoke, hub + next, 2);
            mesh.Beam(Color.White, hub + (0.9f * spoke), hub + (0.9f * next), 1.2f);
            mesh.Beam(Color.Hex(0xDCE2E8), hub, hub + spoke, 0.7f);
            mesh.Color = Color.Hex(0xD8402E);
            mesh.Ellipsoid(hub + (1.06f * spoke), new Vector3(6.5f, 4.5f, 5), sides: 6);
        }

        mesh.Mirrored(() => mesh.Beam(Color.White, new Vector3(38, 0, 24), hub, 3.2f, sides: 5));
        mesh.Sphere(hub, 7, sides: 6);

        static Vector3 Spoke(int i) => new(Plan.At(360f * i / Cabins, Radius), 0);
    }
}
