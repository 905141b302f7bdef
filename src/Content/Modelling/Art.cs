using SkiaSharp;

namespace Windsock.Content.Modelling;

/// <summary>Brushes and lettering for pictures painted with <see cref="Texture.Draw"/>.</summary>
public static class Art
{
    /// <summary>A sprite that is painted when it is first shown, in pixels from its top left.</summary>
    public static Sprite Sprite(string name, int width, int height, Action<SKCanvas> draw)
    {
        return new Sprite(Texture.Draw(name, width, height, draw));
    }

    public static SKColor ToSkia(this Color color)
    {
        return (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
    }

    public static SKPaint Fill(Color color)
    {
        return new SKPaint { Color = color.ToSkia(), IsAntialias = true };
    }

    /// <summary>A pen with round ends and corners.</summary>
    public static SKPaint Stroke(Color color, float width)
    {
        var pen = Fill(color);
        pen.Style = SKPaintStyle.Stroke;
        pen.StrokeWidth = width;
        pen.StrokeCap = SKStrokeCap.Round;
        pen.StrokeJoin = SKStrokeJoin.Round;
        return pen;
    }

    /// <summary>A brush whose colours run evenly from one height of the picture to another.</summary>
    public static SKPaint Gradient(float fromY, float toY, params Color[] colors)
    {
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, fromY), new SKPoint(0, toY), Array.ConvertAll(colors, ToSkia), SKShaderTileMode.Clamp);
        return new SKPaint { Shader = shader, IsAntialias = true, IsDither = true };
    }

    /// <summary>Straight lines from corner to corner.</summary>
    public static SKPath Polygon(IEnumerable<Vector2> corners, bool closed = true)
    {
        using var path = new SKPathBuilder();
        path.AddPoly([.. corners.Select(corner => new SKPoint(corner.X, corner.Y))], closed);
        return path.Detach();
    }

    /// <summary>Writes one line about a centre, its capitals <paramref name="height"/> tall, narrowed if need be to fit a width.</summary>
    public static void Label(
        this SKCanvas canvas, string text, Vector2 centre, float height, Color color, float maxWidth = float.MaxValue, bool bold = true)
    {
        using var letters = Lettering(text, centre, height, maxWidth, bold);
        using var ink = Fill(color);
        canvas.DrawPath(letters, ink);
    }

    /// <summary>The outline of a <see cref="Label"/>.</summary>
    public static SKPath Lettering(string text, Vector2 centre, float height, float maxWidth = float.MaxValue, bool bold = true)
    {
        const float DesignSize = 128;
        using var font = new SKFont(bold ? Typefaces.Bold : Typefaces.Regular, DesignSize);
        font.MeasureText("H", out var capital);
        float width = font.MeasureText(text);
        float scale = height / MathF.Max(capital.Height, 1);
        var letters = font.GetTextPath(text, new SKPoint(-width / 2, capital.Height / 2));
        letters.Transform(SKMatrix.CreateScaleTranslation(MathF.Min(scale, maxWidth / MathF.Max(width, 1)), scale, centre.X, centre.Y));
        return letters;
    }
}
