namespace Windsock.Content.Locations;

/// <summary>A dense stand of trees on a dark floor. It is solid.</summary>
public sealed record Wood(Vector2 Centre, float Radius, params Species[] Trees) : IFeature
{
    private const float SolidShare = 0.62f;
    private const float SolidWithin = 2200;

    /// <summary>The floor's colour, where it is not that of the first tree's shade.</summary>
    public Color? Floor { get; init; }

    public void Lay(Landscape land)
    {
        var radii = new Vector2(1.25f, 0.8f) * Radius;
        float turn = Plan.BearingOf(Centre) + land.Dice.Range(-30, 30);
        Vector2[] outline = Plan.Blob(Centre, radii, turn, 0.45f, land.NewSeed(), corners: 24);
        Color floor = Floor ?? Color.Lerp(Trees[0].Leaf, land.Location.Soil.Color, 0.3f).WithAlpha(0.85f);
        land.Ground.Fill(GroundLayer.Cover, floor, outline, blur: 10);

        // Far woods have fewer and larger trees, which from the airfield looks the same.
        float scale = 1 + (0.6f * Maths.InverseLerp(900, 3500, Centre.Length()));
        float spacing = 21 * scale * scale;
        for (int i = (int)(7 * Radius * Radius / (spacing * spacing)); i > 0; i--)
        {
            Vector2 point = Centre + land.Dice.InDisc(1.5f * Radius);
            if (outline.Encloses(point))
            {
                land.Plant(land.Dice.Pick(Trees), point, scale);
            }
        }

        Vector2[] core = Plan.Blob(Centre, radii * SolidShare, turn, wander: 0, corners: 6);
        if (Centre.Length() < SolidWithin && core.Append(Centre).All(point => land.IsOutOfTheWay(point, 20) && land.IsFree(point)))
        {
            land.Obstacles.Add(Obstacle.Prism("Wood", core, 0, land.HeightAt(Centre) + (0.7f * Trees[0].Height)));
        }
    }
}
