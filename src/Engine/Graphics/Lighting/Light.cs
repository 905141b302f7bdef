namespace Windsock.Engine;

/// <summary>A light that shines along its object's forward axis. A camera uses the first sun and the nearest few spots.</summary>
public sealed class Light : Component
{
    public LightKind Kind { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    /// <summary>The distance at which a spot has faded to nothing.</summary>
    public float Range { get; set; } = 10;

    /// <summary>Whether a sun throws real-time shadows, at the quality levels that have them.</summary>
    public bool CastsShadows { get; set; }
}
