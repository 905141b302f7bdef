/*
 * Fills the rectangle with darker stone, then lays paving squares one unit smaller than their
 * spacing over it, so that the base shows through as joints.
 */
namespace Windsock.Content.Locations;

/// <summary>A rectangle of large paving squares.</summary>
public sealed record Plaza(Vector2 Centre, Vector2 Size, Color Stone) : IFeature
{
    private const float Square = 25;

    public void Lay(Landscape land)
    {
        Vector2[] outline = Plan.Rectangle(Centre, Size);
        land.Ground.Fill(GroundLayer.Airfield, Stone.Shaded(0.82f), outline);
        for (float x = Square / 2; x < Size.X; x += Square)
        {
            for (float y = Square / 2; y < Size.Y; y += Square)
            {
                // Offsets count up from the first corner, so it must be the one with the lowest x
                // and y.
                Vector2[] square = Plan.Rectangle(outline[0] + new Vector2(x, y), new Vector2(Square - 1));
                land.Ground.Fill(GroundLayer.Airfield, Stone.Shaded(land.Dice.Range(0.94f, 1.05f)), square);
            }
        }

        land.Take(outline);
    }
}
