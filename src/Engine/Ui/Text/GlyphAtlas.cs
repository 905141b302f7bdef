namespace Windsock.Engine;

/// <summary>Packs glyph images into white textures, shelf by shelf, starting a new page when one is full.</summary>
internal sealed class GlyphAtlas
{
    private const int Side = 1024;

    // Wide enough that neighbours stay apart in the smaller mipmaps too.
    private const int Gap = 6;

    private Texture? page;
    private int x;
    private int y;
    private int shelfHeight;

    public Glyph Add(GlyphImage image)
    {
        var texture = MakeRoom(image.Width + Gap, image.Height + Gap);
        var pixels = texture.Pixels;
        for (var row = 0; row < image.Height; row++)
        {
            for (var column = 0; column < image.Width; column++)
            {
                var pixel = ((y + row) * Side) + x + column;
                pixels[(pixel * Texture.BytesPerPixel) + 3] = image.Coverage[(row * image.Width) + column];
            }
        }

        texture.MarkChanged();
        var uv = new Rect(new Vector2(x, y + image.Height) / Side, new Vector2(image.Width, -image.Height) / Side);
        x += image.Width + Gap;
        shelfHeight = Math.Max(shelfHeight, image.Height + Gap);
        return new Glyph(texture, uv, new Rect(image.Left, image.Bottom, image.Width, image.Height));
    }

    private Texture MakeRoom(int width, int height)
    {
        if (x + width > Side)
        {
            (x, y, shelfHeight) = (Gap, y + shelfHeight, 0);
        }

        if (page is null || y + height > Side)
        {
            page = Texture.Generate("Glyphs", Side, Side, static (_, _) => Color.White.WithAlpha(0f));
            (x, y, shelfHeight) = (Gap, Gap, 0);
        }

        return page;
    }
}
