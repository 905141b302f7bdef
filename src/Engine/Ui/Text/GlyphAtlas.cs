using System.Runtime.InteropServices;

namespace Windsock.Engine;

/// <summary>Packs glyph images into textures, shelf by shelf, starting a new page when one is full.</summary>
/// <param name="side">The width and height of a page.</param>
/// <param name="gap">The blank pixels between glyphs.</param>
/// <param name="filter">How the pages are sampled.</param>
internal sealed class GlyphAtlas(int side, int gap, TextureFilter filter)
{
    private Texture? page;
    private int x;
    private int y;
    private int shelfHeight;

    public Glyph Add(GlyphImage image)
    {
        var texture = MakeRoom(image.Width + gap, image.Height + gap);
        var pixels = MemoryMarshal.Cast<byte, uint>(texture.Pixels.AsSpan());
        for (var row = 0; row < image.Height; row++)
        {
            for (var column = 0; column < image.Width; column++)
            {
                var coverage = image.Coverage[(row * image.Width) + column] / (float)byte.MaxValue;
                pixels[((y + row) * side) + x + column] = PackedColor.Pack(Color.White.WithAlpha(coverage));
            }
        }

        texture.MarkChanged();
        var uv = new Rect(new Vector2(x, y + image.Height) / side, new Vector2(image.Width, -image.Height) / side);
        x += image.Width + gap;
        shelfHeight = Math.Max(shelfHeight, image.Height + gap);
        return new Glyph(texture, uv, new Rect(image.Left, image.Bottom, image.Width, image.Height));
    }

    private Texture MakeRoom(int width, int height)
    {
        if (x + width > side)
        {
            (x, y, shelfHeight) = (gap, y + shelfHeight, 0);
        }

        if (page is null || y + height > side)
        {
            page = new Texture("Glyphs", side, side) { Filter = filter };
            (x, y, shelfHeight) = (gap, gap, 0);
        }

        return page;
    }
}
