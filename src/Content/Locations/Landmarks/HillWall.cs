/*
 * Lays a rampart as a chain of straight pieces, each with a mesh and matching collision shapes.
 * Lay picks the highest point near Distance on a series of bearings, smooths those points and
 * joins each to the next. Stretch draws a piece and TowerCorners gives a tower's solid; both build
 * on Up, and the sides on Across, which keeps what is seen and what is hit together. The heights
 * come from land.HeightAt, so the hills must be laid before this feature.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>A rampart with watchtowers that follows the highest ground between two bearings.</summary>
public sealed record HillWall(float From, float To, float Distance) : IFeature
{
    public const string SolidName = "Wall";

    /// <summary>How far the wall reaches below the ground where it stands, to meet the slope between its points.</summary>
    public const float Footing = 22;

    private const float Step = 1.5f;
    private const int StepsPerTower = 5;
    private const float Height = 26;
    private const float HalfWidth = 9;
    private const float TowerSide = 40;
    private const float TowerRise = 22;
    private const float CapSide = 38;
    private const float CapHeight = 13;

    private static readonly Color Stone = Color.Hex(0xD8C8A4);

    public void Lay(Landscape land)
    {
        var crest = new List<Vector2>();
        // Samples every 3 degrees, and not at all when From is greater than To.
        for (float bearing = From; bearing <= To; bearing += 2 * Step)
        {
            // A little in front of the crest, where the wall shows against the hill as well as the sky.
            var candidates = Enumerable.Range(-8, 17).Select(i => Plan.At(bearing, Distance * (1 + (0.02f * i))));
            // The 17 candidates run from 0.84 to 1.16 of Distance. On level ground they tie and
            // MaxBy keeps the first, which is the nearest. The factor then draws the point in to
            // between 0.90 and 0.96 of its distance, so the wall weaves a little.
            crest.Add(candidates.MaxBy(land.HeightAt) * (0.93f + (0.03f * MathF.Sin(bearing * 0.5f))));
        }

        Vector3[] line = [.. Plan.Smoothed(crest, passes: 1).Select(point => point.Raised(land.HeightAt(point) - Footing))];
        for (int i = 1; i < line.Length; i++)
        {
            Vector3 span = line[i] - line[i - 1];
            // True for i = 1, 6, 11 and so on. The tower stands at the start of its piece, so on
            // points 0, 5 and 10.
            bool hasTower = i % StepsPerTower == 1;
            // The heading stays 0 because span is measured along the world's axes and Stretch uses
            // it unturned.
            land.Structures.Add(line[i - 1], 0, mesh => Stretch(mesh, span, hasTower));
            Vector3 across = Across(span);
            Vector3[] foot = [line[i - 1] + across, line[i - 1] - across, line[i] - across, line[i] + across];
            land.Obstacles.Add(new Obstacle(SolidName, [.. foot, .. foot.Select(corner => corner + Up)]));
            if (hasTower)
            {
                land.Obstacles.Add(Obstacle.Placed(SolidName, line[i - 1], 0, TowerCorners()));
            }
        }
    }

    private static Vector3 Up => Vector3.Up * (Height + Footing);

    /// <summary>
    /// The cross product with the vertical is level even where the span climbs, so the wall keeps
    /// its full width of 18 on a slope. The span needs some horizontal length to give it a
    /// direction.
    /// </summary>
    private static Vector3 Across(Vector3 span) => Vector3.Cross(Vector3.Up, span).Normalized() * HalfWidth;

    /// <summary>A tower's foot, the top of its shaft and the top of its cap.</summary>
    private static IEnumerable<Vector3> TowerCorners()
    {
        // 26 + 22 + 22 = 70 above the sunken foot. The factors 0.85 and 0.2 below repeat the
        // tapers in Stretch and must change with them.
        float shaft = Up.Y + TowerRise;
        Vector2[] square = Plan.Rectangle(Vector2.Zero, Vector2.One);
        return square.SelectMany(corner => new[]
        {
            corner.Raised() * TowerSide, (corner * TowerSide * 0.85f).Raised(shaft),
            (corner * CapSide).Raised(shaft), (corner * CapSide * 0.2f).Raised(shaft + CapHeight),
        });
    }

    private static void Stretch(MeshBuilder mesh, Vector3 span, bool hasTower)
    {
        Vector3 across = Across(span);
        mesh.Color = Stone;
        // The two sides run in opposite directions along the span, so that both wind outwards. The
        // ends and the underside are left open.
        mesh.Quad(across, across + Up, span + across + Up, span + across);
        mesh.Quad(span - across, span - across + Up, Up - across, -across);
        mesh.Quad(Up - across, span - across + Up, span + across + Up, across + Up);
        if (hasTower)
        {
            mesh.Pier(Stone.Shaded(1.06f), Vector3.Zero, new Vector3(TowerSide, Up.Y + TowerRise, TowerSide), 0.85f);
            mesh.Pier(Color.Hex(0x6A5E54), Vector3.Up * (Up.Y + TowerRise), new Vector3(CapSide, CapHeight, CapSide), 0.2f);
        }
    }
}
