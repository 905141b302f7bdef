/*
 * Builds low-polygon airfield props by adding coloured parts to the MeshBuilder that the caller
 * passes in. Every model stands on height 0 at its own origin, and the hangar and the clubhouse
 * turn their fronts to -z, so the caller does the placing. The builder keeps its current colour
 * between calls: Pier, Beam and Turned set it themselves, but Cone, Extrude, Surface and Triangle
 * use whatever was set last. Stacked parts share heights, so a change to one size usually means
 * moving the parts above it.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>The small things that stand about an airfield.</summary>
internal static class PropModels
{
    private static readonly Color Orange = Color.Hex(0xFF6A1E);
    private static readonly Color White = Color.Hex(0xF6F4EE);
    private static readonly Color Steel = Color.Hex(0xC4C8CC);
    private static readonly Color Dark = Color.Hex(0x2C3238);
    private static readonly Color Glass = Color.Hex(0x4C7894);

    /// <summary>
    /// The sock is a chain of five tapering cones that leave the mast near its top and droop as
    /// they go. From band 0 to the tail it runs from (0, 7.5, -0.2) to (2.75, 6.625, -4.2), while
    /// its radius shrinks from 0.7 to 0.275.
    /// </summary>
    public static void Windsock(MeshBuilder mesh)
    {
        const int Bands = 5;
        mesh.Pier(Steel, Vector3.Zero, new Vector3(1.2f, 0.3f, 1.2f));
        mesh.Beam(White, Vector3.Zero, new Vector3(0, 8.2f, 0), 0.12f, sides: 6);
        for (int band = 0; band < Bands; band++)
        {
            mesh.Color = band % 2 == 0 ? Orange : White;
            // Neighbouring cones meet in the same ring, because one ends at the Along and Girth
            // where the next begins. Only the first and last need caps, as the inner ends are
            // hidden.
            mesh.Cone(Along(band), Along(band + 1), Girth(band), Girth(band + 1), sides: 8, capped: band is 0 or Bands - 1);
        }

        static Vector3 Along(int band) => new(0.55f * band, 7.5f - (0.035f * band * band), -0.2f - (0.8f * band));

        static float Girth(int band) => 0.7f - (0.085f * band);
    }

    /// <summary>The height of the middle of a runway lamp's glass.</summary>
    public const float LensHeight = 0.46f;

    /// <summary>A runway edge lamp: a short stem with a glass dome in the lamp's colour. A runway has scores of them, so few faces.</summary>
    public static void EdgeLight(MeshBuilder mesh, Color lens)
    {
        mesh.Turned(Dark, Vector3.Zero, 4, (0.06f, 0), (0.06f, 0.38f));
        // The glass starts at 0.38, the height at which the stem ends.
        mesh.Turned(lens, Vector3.Zero, 6, (0.14f, 0.38f), (0.12f, 0.5f), (0.02f, 0.57f));
    }

    /// <summary>
    /// Both parts have radius 0.24 at height 0.5 and the same five sides, so the colours meet
    /// without a step.
    /// </summary>
    public static void Cone(MeshBuilder mesh)
    {
        mesh.Turned(Orange, Vector3.Zero, 5, (0.42f, 0), (0.24f, 0.5f));
        mesh.Turned(White, Vector3.Zero, 5, (0.24f, 0.5f), (0.04f, 1));
    }

    /// <summary>
    /// A white shell under five roof sheets in two alternating shades, closed at the front by a
    /// dark opening, a door leaf on either side and a lintel.
    /// </summary>
    public static void Hangar(MeshBuilder mesh, Color roof)
    {
        const int Ribs = 8;
        mesh.Color = White;
        mesh.Extrude([.. Enumerable.Range(0, Ribs + 1).Select(rib => Arch((float)rib / Ribs)).Select(point => (point.X, point.Y))], 19);
        for (int sheet = 0; sheet < 5; sheet++)
        {
            mesh.Color = roof.Shaded(sheet % 2 == 0 ? 1 : 0.92f);
            // Sheets 4 deep that start at -10 cover z from -10 to 10 without a gap. The factor
            // 1.025 below keeps them just outside the white shell, so the two surfaces don't
            // coincide.
            float front = -10 + (4 * sheet);
            mesh.Surface(1, Ribs, (u, v) => new Vector3(1.025f * Arch(v), front + (4 * u)));
        }

        mesh.Pier(Dark, new Vector3(0, 0, -9.5f), new Vector3(10, 5, 0.2f));
        mesh.Mirrored(() => mesh.Pier(Steel, new Vector3(6.6f, 0, -9.6f), new Vector3(3.6f, 5, 0.4f)));
        mesh.Pier(roof, new Vector3(0, 5, -9.6f), new Vector3(17, 0.5f, 0.5f));

        // Sweeps half a turn as share goes from 0 to 1, stretched to a half-width of 12 and a
        // height of 8.
        static Vector2 Arch(float share) => Plan.At(90 - (180 * share), 1) * new Vector2(12, 8);
    }

    public static void Clubhouse(MeshBuilder mesh, Color roof)
    {
        mesh.House(White, roof, new Vector3(20, 4, 9));
        // The canopy reaches from z -8.1 back to -4.5, which is the front wall of a house 9 deep.
        // Its posts end at its underside, 3.1.
        mesh.Pier(roof, new Vector3(0, 3.1f, -6.3f), new Vector3(14, 0.25f, 3.6f));
        mesh.Mirrored(() => mesh.Beam(White, new Vector3(6.6f, 0, -7.8f), new Vector3(6.6f, 3.1f, -7.8f), 0.12f));
        // From here to the end of the method everything is placed relative to the tower, so parts
        // of the house must come before this line.
        using var tower = mesh.At(new Vector3(13, 0, 0));
        mesh.Block(White, Vector3.Zero, new Vector3(5, 7.5f, 5), bay: 3.5f);
        mesh.Pier(roof, Vector3.Up * 7.5f, new Vector3(6.6f, 0.6f, 6.6f));
        mesh.Pier(Glass, Vector3.Up * 8.1f, new Vector3(4.6f, 2.1f, 4.6f), 1.2f);
        mesh.Pier(roof, Vector3.Up * 10.2f, new Vector3(6.6f, 1, 6.6f), 0.3f);
        mesh.Beam(Steel, Vector3.Up * 11, Vector3.Up * 14, 0.07f);
    }

    /// <summary>
    /// The body sinks 0.05 into the dark base, then the glass starts at the body's top, 0.95, and
    /// the roof at the glass's top, 1.5.
    /// </summary>
    public static void Car(MeshBuilder mesh, Color color)
    {
        mesh.Pier(Dark, Vector3.Zero, new Vector3(1.9f, 0.35f, 3.4f));
        mesh.Pier(color, Vector3.Up * 0.3f, new Vector3(2, 0.65f, 4.5f), 0.96f);
        mesh.Pier(Glass, new Vector3(0, 0.95f, 0.3f), new Vector3(1.85f, 0.55f, 2.7f), 0.8f);
        mesh.Pier(color, new Vector3(0, 1.5f, 0.3f), new Vector3(1.5f, 0.07f, 2.2f));
    }

    public static void Tent(MeshBuilder mesh, Color color)
    {
        foreach (Vector2 corner in Plan.Rectangle(Vector2.Zero, new Vector2(5.8f)))
        {
            mesh.Beam(Steel, corner.Raised(), corner.Raised(2.6f), 0.08f);
        }

        mesh.Pier(color, Vector3.Up * 2.5f, new Vector3(6.2f, 0.45f, 6.2f));
        // Tapers to 0.45 of 6.2, about 2.8, which is the width of the pyramid that continues it
        // from 3.75.
        mesh.Pier(White, Vector3.Up * 2.95f, new Vector3(6.2f, 0.8f, 6.2f), 0.45f);
        mesh.Pier(color, Vector3.Up * 3.75f, new Vector3(2.8f, 1.1f, 2.8f), 0);
        mesh.Pier(Color.Hex(0xB08C5C), Vector3.Zero, new Vector3(1.2f, 0.9f, 3.4f));
    }

    public static void Flag(MeshBuilder mesh, Color color)
    {
        mesh.Beam(White, Vector3.Zero, Vector3.Up * 6.5f, 0.07f);
        var (top, tip, bottom) = (Vector3.Up * 6.5f, new Vector3(1.5f, 5.6f, -2.2f), Vector3.Up * 5.1f);
        mesh.Color = color;
        mesh.Triangle(top, tip, bottom);
        // The same triangle with its corners in the opposite order, so that the cloth has a face
        // on both sides.
        mesh.Triangle(bottom, tip, top);
    }

    /// <summary>A rail on posts that runs along z from the origin.</summary>
    public static void Fence(MeshBuilder mesh, float length)
    {
        // Posts stand every 5 units, the first at the origin: a length of 12 gives posts at 0, 5
        // and 10, and a rail that ends at 12.
        for (float z = 0; z <= length; z += 5)
        {
            mesh.Beam(White, new Vector3(0, 0, z), new Vector3(0, 1.25f, z), 0.11f);
        }

        mesh.Beam(White, Vector3.Up * 1.1f, new Vector3(0, 1.1f, length), 0.1f);
    }
}
