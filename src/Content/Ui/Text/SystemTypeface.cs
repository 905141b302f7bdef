using SkiaSharp;

namespace Windsock.Content.Ui;

/// <summary>Measures and rasterises one of the system's faces. The face is looked up when the first character is needed.</summary>
internal sealed class SystemTypeface(Func<SKTypeface> findFace) : ITypeface
{
    private const float MeasuringSize = 256f;

    public float CapHeight => field > 0f ? field : field = Ink('H', MeasuringSize).Height / MeasuringSize;

    private SKFont Face => field ??= new SKFont(findFace())
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.Slight,
        Edging = SKFontEdging.Antialias,
    };

    public float Advance(char character)
    {
        Face.Size = MeasuringSize;
        return Face.MeasureText([character]) / MeasuringSize;
    }

    public GlyphImage Rasterize(char character, float pixelSize, float offset)
    {
        // A blank rim leaves room for the offset and lets the edge fade out when the glyph is scaled.
        var box = SKRectI.Ceiling(Ink(character, pixelSize), outwards: true);
        box.Inflate(2, 1);
        using var bitmap = new SKBitmap(new SKImageInfo(box.Width, box.Height, SKColorType.Alpha8));
        using var canvas = new SKCanvas(bitmap);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(SKColors.Transparent);
        canvas.DrawText(character.ToString(), offset - box.Left, -box.Top, SKTextAlign.Left, Face, ink);
        return new GlyphImage(bitmap.Bytes, box.Width, box.Height, box.Left, -box.Bottom);
    }

    private SKRect Ink(char character, float size)
    {
        Face.Size = size;
        Face.MeasureText([character], out var bounds);
        return bounds;
    }
}
