namespace Windsock.Engine;

/// <summary>How a material turns light into colour. All of them multiply colour, tint, vertex colour and main texture.</summary>
public enum Shading
{
    /// <summary>Sun, lamps and fill. Gloss or reflection adds a highlight and the mirrored sky; without them it is much cheaper.</summary>
    Lit,

    /// <summary>See-through by its colour's alpha, with a highlight and a sky reflection that grows towards the edges.</summary>
    Glass,

    /// <summary>The colour as it is.</summary>
    Unlit,

    /// <summary>Unlit, and added to what is behind it: flares, flames, pools of light.</summary>
    Additive,

    /// <summary>
    /// Lit, with the detail texture laid over it by world position at two unrelated scales, which hides the tiling.
    /// With gloss and reflection it makes water.
    /// </summary>
    Ground,

    /// <summary>A day side, a night side that shows the emission texture, and a rim of air.</summary>
    Planet,

    /// <summary>The glow of air round a planet, on a sphere a few hundredths larger.</summary>
    Halo,
}
