/*
 * Fills one plot of a settlement: it paints the garden, then either plants a tree and stops or
 * puts up a house. The house's mesh, obstacle and shadow all come from one size, spot and heading,
 * so a change to any of these must reach all three.
 */
namespace Windsock.Content.Locations;

/// <summary>Houses with pitched roofs, among gardens.</summary>
public sealed record Village(Vector2 Centre, float Radius) : Settlement(Centre, Radius)
{
    public const string HouseName = "House";

    public required Color[] Roofs { get; init; }

    public Species? GardenTree { get; init; }

    protected override float Plot => 44;

    protected override void Build(Landscape land, Vector2 spot, float turn, float centrality)
    {
        Dice dice = land.Dice;
        Color garden = land.Location.Soil.Color.Shaded(dice.Range(0.85f, 1.05f));
        land.Ground.Fill(GroundLayer.Airfield, garden, Plan.Rectangle(spot, new Vector2(0.86f * Plot), turn));
        if (GardenTree is not null && dice.Chance(0.28f))
        {
            land.Plant(GardenTree, spot, 0.85f);
            return;
        }

        // The second height term vanishes at a centrality of 0, which leaves 7 to 9 units; at 1, a
        // draw of 1 adds 7 more.
        var size = new Vector3(dice.Range(19, 30), dice.Range(7, 9) + (7 * centrality * dice.Whole(0, 2)), dice.Range(13, 17));
        float heading = turn + (90 * dice.Whole(0, 2)) + dice.Range(-6, 6);
        Vector2 foot = spot + dice.InDisc(5);
        var (walls, tiles) = (dice.Pick(Walls), dice.Pick(Roofs).Shaded(dice.Range(0.85f, 1.05f)));
        Vector2[] footprint = Plan.Rectangle(foot, new Vector2(size.X, size.Z), heading);
        // The footprint is needed first, because the height to stand at is taken from the land
        // beneath it.
        Vector3 standing = foot.Raised(land.FootUnder(footprint));
        land.Structures.Add(standing, heading, mesh => mesh.House(walls, tiles, size));
        land.Obstacles.Add(Obstacle.Placed(HouseName, standing, heading, Masonry.HouseCorners(size)));
        land.CastShadow(footprint, size.Y + 3);
    }
}
