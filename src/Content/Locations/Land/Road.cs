/*
 * Smooths the points into one line, which the blended verge, the surface, the trees and the taken
 * ground then follow.
 */
namespace Windsock.Content.Locations;

/// <summary>A road or a track through some points, with trees along it if any are given.</summary>
public sealed record Road(params Vector2[] Points) : IFeature
{
    public Color Color { get; init; } = Color.Hex(0x8C8880);

    public float Width { get; init; } = 9;

    public Species? Avenue { get; init; }

    public void Lay(Landscape land)
    {
        Vector2[] line = Plan.Smoothed(Points);
        land.Ground.Line(GroundLayer.Roads, Color.Lerp(Color, land.Location.Soil.Patches, 0.6f).WithAlpha(0.6f), line, 1.7f * Width);
        land.Ground.Line(GroundLayer.Roads, Color, line, Width);
        if (Avenue is not null)
        {
            // The strip is 22 wider than the road, so at width 9 the trees stand 15.5 from the
            // middle, beyond the 17-unit squares taken below, whose corners reach about 12.
            foreach (Vector2 point in Plan.Along(Plan.Strip(line, Width + 22), 26).Where(point => point.Length() < 2000))
            {
                land.Plant(Avenue, point);
            }
        }

        foreach (Vector2 point in Plan.Along(line, 14).Where(point => point.Length() < 3000))
        {
            land.Take(Plan.Rectangle(point, new Vector2(Width + 8)));
        }
    }
}
