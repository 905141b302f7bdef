using SkiaSharp;
using Windsock.Content.Modelling;

namespace Windsock.Content.Cockpits;

/// <summary>
/// Draws the markings of gauges and panels in the coordinates that their parts are placed in: y points up, and a bearing is
/// in degrees clockwise from the top.
/// </summary>
internal sealed class Engraver(SKCanvas canvas)
{
    private const float GaugePixelsPerUnit = 2;

    /// <summary>A sprite whose origin is its middle.</summary>
    public static Sprite Sprite(string name, float width, float height, Action<Engraver> draw, TextureWrap wrap = TextureWrap.Clamp)
    {
        Texture picture = Picture(name, new Rect(-width / 2, -height / 2, width, height), GaugePixelsPerUnit, draw);
        picture.Wrap = wrap;
        return new Sprite(picture) { PixelsPerUnit = GaugePixelsPerUnit };
    }

    public static Texture Picture(string name, Rect area, float pixelsPerUnit, Action<Engraver> draw)
    {
        return Texture.Draw(name, (int)(area.Width * pixelsPerUnit), (int)(area.Height * pixelsPerUnit), canvas =>
        {
            canvas.Scale(pixelsPerUnit, -pixelsPerUnit);
            canvas.Translate(-area.X, -area.Max.Y);
            draw(new Engraver(canvas));
        });
    }

    /// <summary>Moves and turns whatever is drawn until the result is disposed.</summary>
    public IDisposable At(Vector2 origin, float bearing = 0, float scale = 1)
    {
        var outer = new SKAutoCanvasRestore(canvas);
        canvas.Translate(origin.X, origin.Y);
        canvas.RotateDegrees(-bearing);
        canvas.Scale(scale);
        return outer;
    }

    public void Disc(Color color, float radius, float x = 0, float y = 0)
    {
        using SKPaint paint = Art.Fill(color);
        canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>A round band, lit from above when its two colours differ.</summary>
    public void Ring(Color top, Color bottom, float inner, float outer)
    {
        using SKPaint pen = Art.Stroke(Color.White, outer - inner);
        using SKPaint light = Art.Gradient(outer, -outer, top, bottom);
        pen.Shader = light.Shader;
        canvas.DrawCircle(0, 0, (inner + outer) / 2, pen);
    }

    public void Arc(Color color, float radius, float width, float from, float to)
    {
        using SKPaint pen = Art.Stroke(color, width);
        pen.StrokeCap = SKStrokeCap.Butt;
        canvas.DrawArc(new SKRect(-radius, -radius, radius, radius), 90 - from, from - to, useCenter: false, pen);
    }

    /// <summary>Marks that point inwards from a radius, both end bearings included.</summary>
    public void Ticks(Color color, float radius, float length, float width, float from, float to, float step)
    {
        for (float bearing = from; bearing <= to; bearing += step)
        {
            Line(color, width, Maths.Polar(bearing, radius), Maths.Polar(bearing, radius - length));
        }
    }

    public void Line(Color color, float width, params ReadOnlySpan<Vector2> points)
    {
        using SKPaint pen = Art.Stroke(color, width);
        for (int i = 1; i < points.Length; i++)
        {
            canvas.DrawLine(points[i - 1].X, points[i - 1].Y, points[i].X, points[i].Y, pen);
        }
    }

    /// <summary>Fills an outline given as SVG path data.</summary>
    public void Shape(Color color, string outline)
    {
        using SKPaint paint = Art.Fill(color);
        using SKPath path = SKPath.ParseSvgPathData(outline);
        canvas.DrawPath(path, paint);
    }

    public void Box(Color color, float x, float y, float width, float height, float radius = 0)
    {
        using SKPaint paint = Art.Fill(color);
        canvas.DrawRoundRect(x - (width / 2), y - (height / 2), width, height, radius, radius, paint);
    }

    /// <summary>A box with a thin edge of another colour.</summary>
    public void Plate(Color color, Color edge, float x, float y, float width, float height, float radius = 3)
    {
        const float Edge = 1.3f;
        Box(edge, x, y, width, height, radius);
        Box(color, x, y, width - (2 * Edge), height - (2 * Edge), radius - Edge);
    }

    /// <summary>Washes the whole picture with a colour that changes from one height to another.</summary>
    public void Wash(Color upper, float upperY, Color lower, float lowerY)
    {
        using SKPaint paint = Art.Gradient(upperY, lowerY, upper, lower);
        canvas.DrawPaint(paint);
    }

    /// <summary>A soft dark line, as under an overhang.</summary>
    public void Shadow(float darkness, float width, IEnumerable<Vector2> points)
    {
        using SKPaint pen = Art.Stroke(Color.Black.WithAlpha(darkness), width);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, width / 3);
        using SKPath path = SKPath.ParseSvgPathData("M" + string.Join(' ', points.Select(point => $"{(int)point.X} {(int)point.Y}")));
        pen.MaskFilter = blur;
        canvas.DrawPath(path, pen);
    }

    public void Text(Color color, string text, float height, float x = 0, float y = 0) => Text(color, text, height, new Vector2(x, y));

    public void Text(Color color, string text, float height, Vector2 centre)
    {
        using IDisposable placed = At(centre);
        canvas.Scale(1, -1);
        canvas.Label(text, Vector2.Zero, height, color);
    }

    public void Screw(Vector2 centre)
    {
        using IDisposable placed = At(centre, bearing: 7 * (centre.X + centre.Y));
        Disc(Inks.Black.WithAlpha(0.6f), 4.2f);
        Disc(Inks.Steel.Shaded(0.75f), 3.1f);
        Box(Inks.Black, 0, 0, 5.4f, 1.1f);
    }

    public void Knob(float x, float y, float radius)
    {
        using IDisposable placed = At(new Vector2(x, y));
        Disc(Inks.Black.WithAlpha(0.5f), radius + 1, y: -1.5f);
        Disc(Inks.Bezel, radius);
        Ring(Inks.Steel, Inks.Black, radius * 0.75f, radius);
        Box(Inks.White, 0, radius * 0.4f, 1.6f, radius * 0.6f);
    }
}
