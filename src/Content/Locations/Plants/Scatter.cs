/*
 * Lays groups of one random species each until at least Count plants have been tried, so the last
 * group may overshoot.
 */
namespace Windsock.Content.Locations;

/// <summary>Plants standing alone or in small groups, between two distances from the spawn point.</summary>
public sealed record Scatter(int Count, float Nearest, float Farthest, params Species[] Plants) : IFeature
{
    public int Group { get; init; } = 3;

    public void Lay(Landscape land)
    {
        for (int planted = 0; planted < Count;)
        {
            float outward = land.Dice.Range(0, 1);
            // Squaring draws the groups inwards: 0.5 lands a quarter of the way out.
            Vector2 centre = Plan.At(land.Dice.Range(0, 360), float.Lerp(Nearest, Farthest, outward * outward));
            Species species = land.Dice.Pick(Plants);
            int members = land.Dice.Whole(1, 2 * Group);
            for (int i = 0; i < members; i++)
            {
                // The square root keeps the crowding similar in groups of different sizes.
                land.Plant(species, centre + land.Dice.InDisc(0.7f * species.Height * MathF.Sqrt(members)));
            }

            planted += members;
        }
    }
}
