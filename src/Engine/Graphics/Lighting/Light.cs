namespace Windsock.Engine;

/// <summary>
/// A light that shines along its object's forward axis, or all round. A camera uses the nearest few lamps and one sun:
/// of those that share a layer with it, the one that is meant for the fewest layers.
/// </summary>
public sealed class Light : Component
{
    public LightKind Kind { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    /// <summary>The distance at which a lamp has faded to nothing.</summary>
    public float Range { get; set; } = 10;

    /// <summary>The full angle of a spot's cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 45;

    /// <summary>Whether a sun throws real-time shadows, at the quality levels that have them.</summary>
    public bool CastsShadows { get; set; }

    /// <summary>The layers that the light is meant for.</summary>
    public LayerMask LayerMask { get; set; } = LayerMask.All;
}
