namespace Windsock.Engine;

/// <summary>The property names that the shadings read. A material keeps values under any other name too.</summary>
public static class MaterialProperty
{
    public const string Color = "_Color";
    public const string Tint = "_TintColor";
    public const string Emission = "_MainColor";

    /// <summary>Scales the emission; 1 when not set.</summary>
    public const string Lights = "_Lights";

    /// <summary>Scales how much glass shows, from 0 (not at all) to 1; 1 when not set.</summary>
    public const string GlassTransparency = "_GlassTransparency";

    /// <summary>The upper half of the surroundings, seen from below; multiplies the mirrored sky at the higher quality levels.</summary>
    public const string Surroundings = "_Cube";

    /// <summary>The world position that a planet is lit from, in place of the sun.</summary>
    public const string LightPosition = "_LightPos";

    /// <summary>The direction towards a planet's light, in place of the sun's.</summary>
    public const string LightDirection = "_LightDir";
}
