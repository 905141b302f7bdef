using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>Water beyond a winding coast at a bearing and a distance: the open sea or, given a width, a strait or a river.</summary>
public sealed record Sea(float Bearing, float Distance) : WaterBody
{
    private const float Endless = 60000;

    // Beyond this distance to either side, where no landmark depends on it, the coast also swings in great bays.
    private const float CalmWithin = 2000;
    private const int Stations = 110;
    private const int SolidStations = 80;
    private const int StationsPerSolid = 4;

    /// <summary>The distance to the far shore.</summary>
    public float Width { get; init; } = Endless;

    /// <summary>How far the coast swings in and out.</summary>
    public float Winding { get; init; } = 150;

    /// <summary>How much the coast curls around the airfield, or away from it when negative, by 3,000 to either side.</summary>
    public float Curl { get; init; }

    protected override float Shelf => MathF.Min(420, 0.36f * Width);

    protected override Vector2[] Outline(float offshore, int seed)
    {
        var stations = Enumerable.Range(-Stations, (2 * Stations) + 1).ToArray();
        return [.. stations.Select(i => Point(i, offshore, seed)), .. stations.Select(i => Point(-i, Width - offshore, seed))];
    }

    protected override IEnumerable<Vector2[]> Solids(int seed)
    {
        float margin = 0.1f * MathF.Min(Winding, Width);
        float far = MathF.Min(Width - margin, 6000);
        for (int i = -SolidStations; i < SolidStations; i += StationsPerSolid)
        {
            int next = i + StationsPerSolid;
            yield return [Point(i, margin, seed), Point(next, margin, seed), Point(next, far, seed), Point(i, far, seed)];
        }
    }

    // Stations crowd together near the airfield, where the coast is seen closest.
    private Vector2 Point(int station, float offshore, int seed)
    {
        float share = (float)station / Stations;
        float along = (4200 * share) + (Endless * MathF.Pow(share, 9));
        var noise = new Noise(seed);
        float coves = Winding * 3 * (noise.Fractal(along / 800, MathF.Min(offshore, 4000) / 1100, 3) - 0.5f);
        float bays = Math.Clamp(MathF.Abs(along) - CalmWithin, 0, 5000) * (noise.At(along / 3000, 9) - 0.5f) * 0.8f;
        float curl = Curl * 2 * along * along / ((along * along) + (3000f * 3000f));
        return Plan.Turned(new Vector2(along, Distance + offshore + coves + bays - curl), Bearing);
    }
}
