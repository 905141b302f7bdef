namespace Windsock.Content.Locations;

/// <summary>Land in water that was laid before it, for a hill or a landmark to stand on.</summary>
public sealed record Island(Vector2 Centre, float Radius, Color Color) : IFeature
{
    private static readonly Color Beach = Color.Hex(0xDCCEA2);

    public void Lay(Landscape land)
    {
        int seed = land.NewSeed();
        Vector2[] outline = Plan.Blob(Centre, new Vector2(Radius), wander: 0.2f, seed: seed);
        land.Ground.Fill(GroundLayer.Islands, Beach, Plan.Blob(Centre, new Vector2(Radius + 18), wander: 0.2f, seed: seed));
        land.Ground.Fill(GroundLayer.Islands, Color, outline);
        land.AddShore(outline, isWater: false);
    }
}
