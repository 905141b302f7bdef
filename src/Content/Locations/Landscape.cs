using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>A location as its features lay it out: what is painted on the ground, what stands on it, and what can be hit.</summary>
public sealed class Landscape
{
    /// <summary>Mission targets appear within 300 of the world's origin; nothing solid stands within this distance of it.</summary>
    public const float OpenRadius = 430;

    private const float ApproachLength = 1650;
    private const float ApproachHalfWidth = 70;
    private const float ApproachSpread = 0.06f;
    private const float CellSize = 16;
    private const float SteepestPlanted = 0.6f;
    private const float LongestShadow = 4.5f;

    // Plants nearer than this are there at every quality level.
    private const float ThinnedBeyond = 620;

    // A tree is solid through the middle of its crown, down to below the foot of a slope.
    private const float SolidCrownShare = 0.6f;
    private const float SolidHeightShare = 0.9f;
    private const float SunkFoot = 1;

    private readonly HashSet<(int, int)> takenCells = [];
    private readonly List<(Vector2[] Outline, bool IsWater)> shores = [];
    private readonly Vector2 shadowPerHeight;
    private readonly float detail;

    /// <param name="detail">The share of the far plants to keep. Everything else is the same at every level.</param>
    public Landscape(Location location, float detail)
    {
        this.detail = detail;
        Location = location;
        Dice = new Dice(location.Spawn.Stage);
        WorldOrigin = location.OnPlan(Vector3.Zero);
        float length = 1 / MathF.Tan(location.Weather.SunElevation * Maths.DegreesToRadians);
        shadowPerHeight = -Plan.At(location.Weather.SunBearing, MathF.Min(length, LongestShadow));
        foreach (IFeature feature in location.Features)
        {
            feature.Lay(this);
        }
    }

    public Location Location { get; }

    /// <summary>Seeded by the location, which therefore always looks the same.</summary>
    public Dice Dice { get; }

    public Vector2 WorldOrigin { get; }

    public GroundMap Ground { get; } = new();

    public Structures Structures { get; } = new();

    public List<Plant> Plants { get; } = [];

    public List<Hill> Hills { get; } = [];

    public List<Paving> Pavings { get; } = [];

    public List<Obstacle> Obstacles { get; } = [];

    public int NewSeed() => Dice.Whole(0, int.MaxValue);

    /// <summary>The height of the land as it is drawn: 0 on the plain, and the top of the hills' triangles on them.</summary>
    public float HeightAt(Vector2 point)
    {
        float height = 0;
        foreach (Hill hill in Hills)
        {
            height = MathF.Max(height, hill.HeightAt(point));
        }

        return height;
    }

    /// <summary>Where a building on this footprint stands: its lowest corner or middle is on the land, and the rest is let into the slope.</summary>
    public float FootUnder(Vector2[] footprint)
    {
        float lowest = HeightAt(footprint.Aggregate(Vector2.Add) / footprint.Length);
        foreach (Vector2 corner in footprint)
        {
            lowest = MathF.Min(lowest, HeightAt(corner));
        }

        return lowest;
    }

    /// <summary>Whether something tall, reaching so far from a point, keeps out of the mission area and the runway's approaches.</summary>
    public bool IsOutOfTheWay(Vector2 point, float radius = 0)
    {
        float along = MathF.Abs(point.Y);
        bool onApproach = along - radius < ApproachLength && MathF.Abs(point.X) - radius < ApproachHalfWidth + (ApproachSpread * along);
        return !onApproach && Vector2.Distance(point, WorldOrigin) - radius > OpenRadius;
    }

    /// <summary>Whether a point is dry land that nothing has taken yet.</summary>
    public bool IsFree(Vector2 point) => !takenCells.Contains(CellOf(point)) && !IsWater(point);

    public bool IsWater(Vector2 point) => shores.FindLast(shore => shore.Outline.Encloses(point)).IsWater;

    /// <summary>Marks what lies within an outline as water, or as an island in water that was laid before.</summary>
    public void AddShore(Vector2[] outline, bool isWater) => shores.Add((outline, isWater));

    public void Take(Vector2[] outline)
    {
        var (left, bottom) = CellOf(outline.Aggregate(Vector2.Min));
        var (right, top) = CellOf(outline.Aggregate(Vector2.Max));
        for (int x = left; x <= right; x++)
        {
            for (int y = bottom; y <= top; y++)
            {
                if (outline.Encloses(new Vector2(x + 0.5f, y + 0.5f) * CellSize))
                {
                    takenCells.Add((x, y));
                }
            }
        }
    }

    /// <summary>Plants a tree or a shrub, with its shadow, if there is room for it.</summary>
    public void Plant(Species species, Vector2 point, float scale = 1)
    {
        if (!IsFree(point) || (species.IsTall && !IsOutOfTheWay(point)))
        {
            return;
        }

        float ground = HeightAt(point);
        if (ground > 0 && MathF.Abs(HeightAt(point + Vector2.One) - ground) > SteepestPlanted)
        {
            return;
        }

        float height = species.Height * scale * Dice.Range(0.75f, 1.2f);
        if (point.Length() > ThinnedBeyond && new Noise(7).Cell((int)point.X, (int)point.Y) >= detail)
        {
            return;
        }

        // A plant is hit as it is drawn: a shrub grown up past the tallest shrubs is as solid as a tree, and as a tree keeps
        // out of the way.
        bool isSolid = Species.IsTallAt(height);
        if (isSolid && !species.IsTall && !IsOutOfTheWay(point))
        {
            return;
        }

        Plants.Add(new Plant(species, point.Raised(ground), height));
        if (isSolid)
        {
            Vector2 side = new(SolidCrownShare * species.Width * height);
            Obstacles.Add(Obstacle.Prism(CameraFloor.TreeName, Plan.Rectangle(point, side), ground - SunkFoot, ground + (SolidHeightShare * height)));
        }

        Vector2 reach = shadowPerHeight * height * 0.7f;
        float radius = species.Width * height * 0.42f;
        var radii = new Vector2(radius, radius + (reach.Length() * 0.4f));
        Ground.Shade(Plan.Blob(point + (reach * 0.55f), radii, Plan.BearingOf(reach), wander: 0, corners: 8));
    }

    /// <summary>Paints the shadow of something with upright sides.</summary>
    public void CastShadow(Vector2[] footprint, float height)
    {
        Vector2 reach = shadowPerHeight * height;
        Vector2 centre = footprint.Aggregate(Vector2.Add) / footprint.Length;
        var outline = new List<Vector2>();
        for (int i = 0; i < footprint.Length; i++)
        {
            Vector2 from = footprint[i];
            Vector2 to = footprint[(i + 1) % footprint.Length];
            var outward = new Vector2(to.Y - from.Y, from.X - to.X);
            bool isShaded = Vector2.Dot(outward, reach) * Vector2.Dot(outward, from - centre) > 0;
            outline.AddRange(isShaded ? [from + reach, to + reach] : [from, to]);
        }

        Ground.Shade([.. outline]);
    }

    private static (int X, int Y) CellOf(Vector2 point) => ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Y / CellSize));
}
