/*
 * Fills the plots that Settlement hands out with box-shaped buildings whose likely height grows
 * towards the centre. Build draws the height, size and colour from the landscape's dice, casts the
 * shadow, and adds both a model and an obstacle with the same footprint. Buildings of 60 or more
 * get a shaped top from Tower.
 */
using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>Blocks with flat roofs, rising to towers in the middle.</summary>
public sealed record City(Vector2 Centre, float Radius, float Tallest) : Settlement(Centre, Radius)
{
    public const string BlockName = "Block";

    private const float Lowest = 18;
    private const float TowerHeight = 60;

    protected override float Plot => 76;

    protected override void Build(Landscape land, Vector2 spot, float turn, float centrality)
    {
        Dice dice = land.Dice;
        float height = Lowest * dice.Range(0.8f, 1.7f);
        // At the edge, where centrality is 0, only the base of 14.4 to 30.6 remains. In the middle
        // the sum can pass Tallest: with 120 it reaches at most 30.6 + 102 = 132.6.
        height += (Tallest - Lowest) * MathF.Pow(centrality, 1.4f) * MathF.Pow(dice.Range(0.2f, 1), 1.5f);
        var size = new Vector3(dice.Range(34, 56), height, dice.Range(34, 56));
        Color walls = dice.Pick(Walls).Shaded(dice.Range(0.88f, 1));
        Vector2[] footprint = Plan.Rectangle(spot, new Vector2(size.X, size.Z), turn);
        float ground = land.FootUnder(footprint);
        land.CastShadow(footprint, height);
        if (height < TowerHeight)
        {
            land.Structures.Add(spot.Raised(ground), turn, mesh => mesh.Block(walls, Vector3.Zero, size));
            land.Obstacles.Add(Obstacle.Prism(BlockName, footprint, ground, ground + height));
            return;
        }

        int style = dice.Whole(0, 4);
        land.Structures.Add(spot.Raised(ground), turn, mesh => Tower(mesh, walls, size, style));
        land.Obstacles.Add(Obstacle.Prism("Tower", footprint, 0, ground + height));
    }

    /// <summary>
    /// The shaft takes a share of the height and the top starts at its shoulder. For a height of
    /// 100, style 0 has a setback from 72 to 100 and a mast up to 116, style 1 a tapering cap from
    /// 94 to 108, and the others a small box from 94 to 100.
    /// </summary>
    private static void Tower(MeshBuilder mesh, Color walls, Vector3 size, int style)
    {
        float shaft = style == 0 ? 0.72f : 0.94f;
        Vector3 shoulder = Vector3.Up * (shaft * size.Y);
        mesh.Block(walls, Vector3.Zero, size with { Y = shoulder.Y }, bay: 7 + style);
        switch (style)
        {
            case 0:
                mesh.Block(walls, shoulder, size * new Vector3(0.68f, 1 - shaft, 0.68f));
                mesh.Beam(Color.White, Vector3.Up * size.Y, Vector3.Up * (1.16f * size.Y), 1.2f);
                break;
            case 1:
                mesh.Pier(walls.Shaded(0.8f), shoulder, size with { Y = 0.14f * size.Y }, taper: 0.2f);
                break;
            default:
                mesh.Pier(walls.Shaded(0.75f), shoulder, size * new Vector3(0.55f, 1 - shaft, 0.55f));
                break;
        }
    }
}
