namespace Windsock.Content.Locations;

/// <summary>A location's sun, sky and clouds.</summary>
public sealed record Weather(float SunBearing, float SunElevation)
{
    public Color SunColor { get; init; } = Color.Hex(0xFFF6E4);

    public float SunStrength { get; init; } = 0.9f;

    public Atmosphere Air { get; init; } = Atmosphere.Default;

    /// <summary>How many heaped clouds stand around the sky.</summary>
    public int Cumulus { get; init; } = 30;

    /// <summary>The elevation in degrees up to which they stand.</summary>
    public float CumulusTop { get; init; } = 22;

    /// <summary>The share of the sky under a thin, high layer of cloud.</summary>
    public float Veil { get; init; } = 0.3f;

    public Color CloudLight { get; init; } = Color.White;

    public Color CloudShade { get; init; } = Color.Hex(0xA9BBD6);

    /// <summary>The light in the windows; black by day.</summary>
    public Color WindowGlow { get; init; } = Color.Black;
}
