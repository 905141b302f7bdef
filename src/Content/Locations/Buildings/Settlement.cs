/*
 * Lays a turned grid of plots around the centre and lets the derived record put a building on each
 * plot that passes. Lay asks for room, paints the street surface and then calls Build, plot by
 * plot, and claims the land at the end.
 */
namespace Windsock.Content.Locations;

/// <summary>Buildings on a grid of streets, thinning out towards the edge.</summary>
public abstract record Settlement(Vector2 Centre, float Radius) : IFeature
{
    public required Color[] Walls { get; init; }

    public Color Streets { get; init; } = Color.Hex(0x9C988E);

    /// <summary>The side of one building's plot.</summary>
    protected abstract float Plot { get; }

    public void Lay(Landscape land)
    {
        float turn = Plan.BearingOf(Centre) + land.Dice.Range(20, 50);
        int reach = (int)(Radius / Plot);
        var built = new List<Vector2>();
        for (int x = -reach; x <= reach; x++)
        {
            for (int y = -reach; y <= reach; y++)
            {
                Vector2 offset = Plan.Turned(new Vector2(x, y) * Plot, turn);
                float centrality = 1 - (offset.Length() / Radius);
                Vector2 spot = Centre + offset;
                // Cells beyond the radius have a negative centrality and fail. Those with more
                // than 0.3 pass the draw, and between the two the chance falls towards the edge.
                if (centrality > land.Dice.Range(0, 0.3f) && HasRoom(land, spot))
                {
                    land.Ground.Fill(GroundLayer.Cover, Streets, Plan.Rectangle(spot, new Vector2(1.08f * Plot), turn));
                    Build(land, spot, turn, centrality);
                    built.Add(spot);
                }
            }
        }

        // Claimed only after the whole grid is done, so that no plot is refused because of a
        // neighbour in the same settlement.
        built.ForEach(spot => land.Take(Plan.Rectangle(spot, new Vector2(0.9f * Plot), turn)));
    }

    /// <param name="centrality">1 in the middle of the settlement and 0 at its edge.</param>
    protected abstract void Build(Landscape land, Vector2 spot, float turn, float centrality);

    private bool HasRoom(Landscape land, Vector2 spot)
    {
        return land.IsOutOfTheWay(spot, Plot) && Plan.Rectangle(spot, new Vector2(0.5f * Plot)).All(land.IsFree);
    }
}
