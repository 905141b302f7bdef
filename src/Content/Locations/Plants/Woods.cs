/*
 * Tries Count spots on a widening spiral and lays a Wood at each that is free and out of the way;
 * a rejected spot isn't retried.
 */
namespace Windsock.Content.Locations;

/// <summary>Woods strewn all round the airfield, wherever there is room.</summary>
public sealed record Woods(int Count, params Species[] Trees) : IFeature
{
    public float Nearest { get; init; } = 560;

    public float Farthest { get; init; } = 3200;

    public Color? Floor { get; init; }

    public void Lay(Landscape land)
    {
        for (int i = 0; i < Count; i++)
        {
            // The power packs woods near the airfield: halfway through the count, the default
            // range gives about 1370, not 1880.
            float distance = float.Lerp(Nearest, Farthest, MathF.Pow((float)i / Count, 1.7f));
            Vector2 centre = land.WorldOrigin + Plan.At((i * Plan.GoldenAngle) + land.Dice.Range(-20, 20), distance);
            float radius = (55 + (0.06f * distance)) * land.Dice.Range(0.7f, 1.4f);
            if (land.IsFree(centre) && land.IsOutOfTheWay(centre, radius))
            {
                new Wood(centre, radius, Trees) { Floor = Floor }.Lay(land);
            }
        }
    }
}
