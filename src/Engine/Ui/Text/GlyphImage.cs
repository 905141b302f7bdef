namespace Windsock.Engine;

/// <summary>
/// How much a character covers of each pixel, in rows from the top. <paramref name="Left"/> and <paramref name="Bottom"/>
/// place the image relative to the pen on the baseline.
/// </summary>
public readonly record struct GlyphImage(byte[] Coverage, int Width, int Height, int Left, int Bottom);
