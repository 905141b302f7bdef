using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>A concrete needle with a pod of viewing decks and an aerial.</summary>
public sealed record TelevisionTower(Vector2 Spot) : Landmark(Spot)
{
    private const float Pod = 290;

    private static readonly Color Concrete = Color.Hex(0xDCD6CA);

    /// <summary>How many times wider the shaft is at its foot than under the pod.</summary>
    public float Flare { get; init; } = 3;

    public Color PodColor { get; init; } = Color.Hex(0x4C6478);

    protected override Bounds[] Solids => [Standing(22, 400, 22)];

    protected override void Model(MeshBuilder mesh)
    {
        mesh.Turned(Concrete, Vector3.Zero, 6, (9 * Flare, 0), (9 * MathF.Sqrt(Flare), 100), (9, Pod), (5, Pod + 90));
        mesh.Turned(Color.White, Up(Pod - 16), 12, (9, 0), (25, 7), (26, 14));
        mesh.Turned(PodColor, Up(Pod - 2), 12, (26, 0), (30, 6), (29, 18));
        mesh.Turned(Concrete, Up(Pod + 16), 12, (29, 0), (18, 8), (7, 12));
        mesh.Turned(Color.White, Up(Pod + 82), 8, (5, 0), (10, 5), (10, 11), (3, 16), (2.4f, 55));
        mesh.Turned(Color.Hex(0xD4402E), Up(Pod + 137), 5, (2.4f, 0), (0.6f, 45));
    }
}
