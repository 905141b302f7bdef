/*
 * Turns a banked outer wall, then either closes it with a dome or adds the roof, stands and pitch.
 * The collision box is the same either way, so an open bowl is solid too.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>A round stadium, open to the sky or under a dome.</summary>
public sealed record Stadium(Vector2 Spot, Color Shell) : Landmark(Spot)
{
    private const int Sides = 20;

    public bool Domed { get; init; }

    protected override Bounds[] Solids => [Standing(180, 46, 180)];

    protected override void Model(MeshBuilder mesh)
    {
        mesh.Turned(Shell.Shaded(0.7f), Vector3.Zero, Sides, (96, 0), (106, 14));
        mesh.Turned(Shell, Up(14), Sides, (106, 0), (112, 14), (106, 28));
        if (Domed)
        {
            mesh.Dome(Color.White, Up(42), 106, 36, Sides);
            return;
        }

        // From here each ring starts where the last ended: 80 at height 49, then 52 at height 2.
        // The profiles run inwards, so their faces turn to the inside of the bowl.
        mesh.Turned(Color.Hex(0xF0E8D8), Up(42), Sides, (106, 0), (80, 7));
        mesh.Turned(Color.Hex(0xE07C2C), Up(2), Sides, (80, 47), (52, 0));
        mesh.Turned(Color.Hex(0x4C9C3C), Up(2), Sides, (52, 0), (0, 0));
    }
}
