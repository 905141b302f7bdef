namespace Windsock.Engine;

/// <summary>The shapes of a family of characters. Measures are in ems: shares of the font size.</summary>
public interface ITypeface
{
    /// <summary>The height of the capital letters.</summary>
    float CapHeight { get; }

    /// <summary>How far the character moves the pen.</summary>
    float Advance(char character);

    /// <summary>Paints the character with the pen <paramref name="offset"/> of a pixel to the right of a pixel's edge.</summary>
    GlyphImage Rasterize(char character, float pixelSize, float offset);
}
