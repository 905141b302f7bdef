namespace Windsock.Content.Locations;

/// <summary>Open water: a shore, shallows and depths. An aircraft that comes down on it crashes.</summary>
public abstract record WaterBody : IFeature
{
    /// <summary>Rotorcraft tell water from other obstacles by this name.</summary>
    public const string ObstacleName = "Water";

    private const int DepthSteps = 10;
    private const float Bottom = -20;

    // High enough to meet the belly of an airplane whose wheels have reached the surface.
    private const float Top = 3;

    public Color Shore { get; init; } = Color.Hex(0xC9BE92);

    public float ShoreWidth { get; init; } = 12;

    public Color Shallows { get; init; } = Color.Hex(0x4A9CB0);

    public Color Depths { get; init; } = Color.Hex(0x1D5A8E);

    /// <summary>Lines of white water along the shore.</summary>
    public bool Surf { get; init; }

    /// <summary>How far out the shallows reach.</summary>
    protected abstract float Shelf { get; }

    public void Lay(Landscape land)
    {
        int seed = land.NewSeed();
        land.Ground.Fill(GroundLayer.Water, Shore.WithAlpha(0.5f), Outline(-1.6f * ShoreWidth, seed));
        land.Ground.Fill(GroundLayer.Water, Shore, Outline(-ShoreWidth, seed));
        land.Ground.Fill(GroundLayer.Water, Shore.Shaded(0.86f), Outline(-0.15f * ShoreWidth, seed));
        for (int step = 0; step < DepthSteps; step++)
        {
            float depth = step / (DepthSteps - 1f);
            Vector2[] contour = Outline(Shelf * depth * depth, seed);
            land.Ground.Fill(GroundLayer.Water, Color.Lerp(Shallows, Depths, depth), contour);
            if (Surf && step is 0 or 2 or 3)
            {
                land.Ground.Line(GroundLayer.Islands, Color.White.WithAlpha(0.85f - (0.18f * step)), contour, 7 - step);
            }
        }

        land.AddShore(Outline(-0.4f * ShoreWidth, seed), isWater: true);
        land.Obstacles.AddRange(Solids(seed).Select(outline => Obstacle.Prism(ObstacleName, outline, Bottom, Top)));
    }

    /// <summary>The contour that lies so far out from the water's edge; inland when negative.</summary>
    protected abstract Vector2[] Outline(float offshore, int seed);

    /// <summary>Convex outlines that between them cover most of the water and none of the land.</summary>
    protected abstract IEnumerable<Vector2[]> Solids(int seed);
}
