namespace Windsock.Content.Locations;

/// <summary>Ground of another colour within an outline, with a soft edge.</summary>
public sealed record Lawn(Vector2[] Outline, Color Color) : IFeature
{
    public void Lay(Landscape land)
    {
        land.Ground.Fill(GroundLayer.Fields, Color, Outline);
        land.Ground.Line(GroundLayer.Fields, Color.WithAlpha(0.4f), Outline, width: 70);
    }
}
