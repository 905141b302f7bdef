/*
 * Sets a tented central tower on a square base, rings it with six lesser towers and crowns all
 * seven through Onion. Landmark.Lay gives the whole group a single collision box.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>A brick church with a tented spire among brightly striped onion domes.</summary>
public sealed record OnionDomes(Vector2 Spot) : Landmark(Spot)
{
    private static readonly Color Brick = Color.Hex(0xC0523A);
    private static readonly Color Trim = Color.Hex(0xF4ECDC);
    private static readonly Color Gold = Color.Hex(0xF4C43C);

    private static readonly (Color, Color)[] Stripes =
    [
        (Color.Hex(0x2C6CC8), Trim), (Color.Hex(0x2C9458), Gold), (Color.Hex(0xD43A2C), Trim), (Gold, Gold.Shaded(0.88f)),
        (Color.Hex(0x2C9458), Color.Hex(0xD43A2C)),
    ];

    protected override Bounds[] Solids => [Standing(110, 100, 110)];

    protected override void Model(MeshBuilder mesh)
    {
        mesh.Block(Brick, Vector3.Zero, new Vector3(120, 24, 120), bay: 11);
        mesh.Pier(Color.Hex(0x4C8C68), Up(24), new Vector3(124, 8, 124), 0.7f);
        mesh.Turned(Brick, Vector3.Zero, 8, (23, 0), (21, 96));
        mesh.Turned(Trim, Up(96), 8, (24, 0), (19, 8), (5, 62));
        Onion(mesh, Up(158), 8, (Gold, Gold));
        for (int i = 0; i < 6; i++)
        {
            Vector3 foot = Plan.At((60 * i) + 30, 46).Raised();
            // Towers of 78 and 56 alternate around the ring. The pieces below count back from this
            // height: shaft to height - 18, trim to height - 11, neck up to the dome.
            float height = i % 2 == 0 ? 78 : 56;
            mesh.Turned(Brick, foot, 8, (15, 0), (13, height - 18));
            mesh.Turned(Trim, foot + Up(height - 18), 8, (15, 0), (10, 7));
            mesh.Turned(Brick, foot + Up(height - 11), 8, (10, 0), (10, 11));
            // Five colour pairs serve six towers, so the last tower repeats the first one's.
            Onion(mesh, foot + Up(height), 17, Stripes[i % Stripes.Length]);
        }
    }

    private static void Onion(MeshBuilder mesh, Vector3 foot, float radius, (Color First, Color Second) colors)
    {
        // Has to be even, or two gores of the same colour would meet where the ring closes.
        const int Gores = 10;
        (float Radius, float Y)[] profile = [(0.58f, 0), (1, 0.5f), (0.9f, 1.05f), (0.32f, 1.6f), (0.02f, 2.2f)];
        for (int gore = 0; gore < Gores; gore++)
        {
            mesh.Color = gore % 2 == 0 ? colors.First : colors.Second;
            // The lambda captures the loop variable gore, so it depends on being called before the
            // next round.
            mesh.Surface(1, profile.Length - 1, (u, v) =>
            {
                // With four rows, v comes in quarters and picks one of the five profile points.
                // Rounding keeps a v just under a quarter from falling to the point below.
                var (reach, y) = profile[(int)MathF.Round(v * (profile.Length - 1))];
                // The 60 * v twists the stripes by 60 degrees from foot to tip. The minus sign
                // sets the winding and with it the side the faces show.
                return foot + (Plan.At((-360f * (gore + u) / Gores) + (60 * v), reach).Raised(y) * radius);
            });
        }

        mesh.Beam(Gold, foot + Up(2 * radius), foot + Up((2.2f * radius) + 10), 0.8f);
    }
}
