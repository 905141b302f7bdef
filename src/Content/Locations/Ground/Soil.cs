using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>The bare ground of a location: its grain, and two colours that drift into each other.</summary>
public sealed record Soil(Texture Grain, Color Color, Color Patches)
{
    /// <summary>About how far it is across one patch.</summary>
    public float PatchSize { get; init; } = 260;

    public Color ColorAt(Vector2 point)
    {
        Vector2 place = point / PatchSize;
        float share = Maths.SmoothStep(0.36f, 0.66f, new Noise(5).Fractal(place.X, place.Y, 4));
        return Color.Lerp(Color, Patches, share);
    }
}
