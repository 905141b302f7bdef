using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>Ground of another colour beyond a ragged line that lies at a bearing and a distance: the green behind a beach.</summary>
public sealed record Hinterland(float Bearing, float Distance, Color Color) : IFeature
{
    private const float Endless = 60000;
    private const int Stations = 120;
    private const float StationSpacing = 25;
    private const int Coats = 4;

    public void Lay(Landscape land)
    {
        for (int coat = 0; coat < Coats; coat++)
        {
            var noise = new Noise(land.NewSeed());
            float setBack = Distance + (40 * coat) - 130;
            var edge = Enumerable.Range(-Stations, 2 * Stations)
                .Select(i => new Vector2(i * StationSpacing, setBack + (220 * noise.Fractal(i / 9f, 0))));
            Vector2[] outline = [new(-Endless, -Endless), .. edge, new(Endless, -Endless), new(Endless), new(-Endless, Endless)];
            Color wash = Color.WithAlpha(0.3f + (0.2f * coat));
            land.Ground.Fill(GroundLayer.Fields, wash, [.. outline.Select(point => Plan.Turned(point, Bearing))]);
        }
    }
}
