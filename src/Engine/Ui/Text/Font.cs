namespace Windsock.Engine;

/// <summary>A typeface ready to draw. Characters are rasterised on first use, at the size they have on the screen.</summary>
public sealed class Font(ITypeface typeface)
{
    /// <summary>The resource path of the font that texts use when they name none.</summary>
    public const string DefaultPath = "Fonts/Regular";

    /// <summary>The distance between baselines, in ems.</summary>
    public const float LineHeight = 1.25f;

    /// <summary>The pixel size up to which a glyph counts as small.</summary>
    internal const float SmallSize = 36f;

    private const int CachedAdvances = 256;

    private readonly float[] advances = new float[CachedAdvances];
    private readonly Dictionary<(char Character, float PixelSize, float Offset), Glyph> glyphs = [];

    // A page is sent to the graphics device again for each new glyph, and small glyphs keep arriving, so their pages are small.
    // Only large glyphs are ever drawn scaled down, which takes mipmaps and a gap that survives in them.
    private readonly GlyphAtlas smallGlyphs = new(side: 512, gap: 0, TextureFilter.Smooth);
    private readonly GlyphAtlas largeGlyphs = new(side: 1024, gap: 6, TextureFilter.Mipmapped);

    internal static Font Default => Resources.Require<Font>(DefaultPath);

    /// <summary>The height of the baseline in its line, in ems. Capitals are centred in the line, whatever the typeface.</summary>
    internal float Baseline => (LineHeight - typeface.CapHeight) / 2f;

    /// <summary>How far the character moves the pen, in ems.</summary>
    public float Advance(char character)
    {
        if (character >= CachedAdvances)
        {
            return typeface.Advance(character);
        }

        if (advances[character] == 0f && !char.IsControl(character))
        {
            advances[character] = typeface.Advance(character);
        }

        return advances[character];
    }

    internal Glyph GetGlyph(char character, float pixelSize, float offset)
    {
        var key = (character, pixelSize, offset);
        if (!glyphs.TryGetValue(key, out var glyph))
        {
            var atlas = pixelSize > SmallSize ? largeGlyphs : smallGlyphs;
            glyph = atlas.Add(typeface.Rasterize(character, pixelSize, offset));
            glyphs[key] = glyph;
        }

        return glyph;
    }
}
