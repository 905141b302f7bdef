namespace Windsock.Engine;

/// <summary>The sky, the fill light, the haze and what shiny things mirror. Colours are sRGB; the defaults make a fair day.</summary>
public sealed record Atmosphere
{
    public static Atmosphere Default { get; } = new();

    /// <summary>The sky overhead. Indoors, the ceiling that shiny things mirror.</summary>
    public Color Zenith { get; init; } = new(0.22f, 0.47f, 0.86f);

    /// <summary>The sky at and below the horizon, and so the colour of the haze.</summary>
    public Color Horizon { get; init; } = new(0.76f, 0.86f, 0.95f);

    /// <summary>The ground as shiny things mirror it.</summary>
    public Color Ground { get; init; } = new(0.33f, 0.4f, 0.27f);

    /// <summary>The light on faces that look up and are turned away from the sun.</summary>
    public Color SkyFill { get; init; } = new(0.56f, 0.62f, 0.74f);

    /// <summary>The light on faces that look down.</summary>
    public Color GroundFill { get; init; } = new(0.5f, 0.5f, 0.45f);

    /// <summary>The colour that sky and haze take on towards the sun, with its strength as alpha.</summary>
    public Color SunGlow { get; init; } = new(1, 0.96f, 0.86f, 0.45f);

    /// <summary>The radius of the sun's disc in degrees; 0 hides it.</summary>
    public float SunSize { get; init; } = 1.3f;

    /// <summary>The distance at which half of a colour is lost in the haze; infinite for clear air.</summary>
    public float HazeDistance { get; init; } = 5000;

    /// <summary>A repeating picture of clouds, with their cover as alpha, laid flat high above the camera.</summary>
    public Texture? Clouds { get; init; }

    /// <summary>Tiles of the cloud picture between the zenith and 45 degrees down: more makes smaller clouds.</summary>
    public float CloudScale { get; init; } = 0.35f;

    /// <summary>Multiplies the cloud picture.</summary>
    public Color CloudColor { get; init; } = Color.White;

    /// <summary>Six materials whose main textures stand in for the sky: front, back, left, right, up, down.</summary>
    public IReadOnlyList<Material>? Skybox { get; init; }
}
