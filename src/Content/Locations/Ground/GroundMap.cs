using SkiaSharp;
using Windsock.Content.Modelling;

namespace Windsock.Content.Locations;

/// <summary>
/// One picture of all the ground out to the horizon. The endless plan is squeezed into it by d / (|d| + <see cref="Knee"/>) along
/// each axis, which spends its pixels as perspective does: at full detail about one for each unit at the airfield, ever fewer beyond.
/// Whatever is painted blue is drawn as water.
/// </summary>
public sealed class GroundMap
{
    /// <summary>The distance that lies halfway to the picture's edge.</summary>
    public const float Knee = 1000;

    private const int Size = 2048;
    private const int SoilSize = 384;

    // Straight edges bend in the picture, so they are cut into pieces of about this many pixels.
    private const float PiecePixels = 14;

    private static readonly Color ShadowColor = new(0.05f, 0.1f, 0.2f, 0.33f);

    private readonly List<(GroundLayer Layer, Color Color, Vector2[] Outline, float Blur)> coats = [];

    /// <param name="detail">The level of detail's share of the full picture's side.</param>
    public static Texture NewTexture(Location location, float detail, Func<GroundMap> map)
    {
        int side = Math.Min(Size, (int)MathF.Round(Size * detail));
        return Texture.Draw(location.Id, side, side, canvas =>
        {
            // Everything is laid out on the full picture, and painted smaller at the lower levels.
            canvas.Scale(side / (float)Size);
            PaintSoil(canvas, location.Soil);
            map().PaintCoats(canvas);
        });
    }

    /// <param name="blur">The width of a soft edge, in the plan's units.</param>
    public void Fill(GroundLayer layer, Color color, Vector2[] outline, float blur = 0) => coats.Add((layer, color, outline, blur));

    public void Line(GroundLayer layer, Color color, IReadOnlyList<Vector2> line, float width)
    {
        Fill(layer, color, Plan.Strip(line, width));
    }

    public void Shade(Vector2[] outline) => Fill(GroundLayer.Shadows, ShadowColor, outline);

    private static Vector2 ToPixel(Vector2 point)
    {
        Vector2 squeezed = point / (Vector2.Abs(point) + new Vector2(Knee));
        return new Vector2((squeezed.X + 1) * Size / 2, (squeezed.Y + 1) * Size / 2);
    }

    private static void PaintSoil(SKCanvas canvas, Soil soil)
    {
        byte[] pixels = Texture.Generate("Soil", SoilSize, SoilSize, (u, v) =>
        {
            Vector2 squeezed = (new Vector2(u, v) * 2) - Vector2.One;
            return soil.ColorAt(Knee * squeezed / (Vector2.One - Vector2.Abs(squeezed)));
        }).Pixels;
        using var image = SKImage.FromPixelCopy(new SKImageInfo(SoilSize, SoilSize, SKColorType.Rgba8888, SKAlphaType.Opaque), pixels);
        canvas.DrawImage(image, new SKRect(0, 0, Size, Size), new SKSamplingOptions(SKFilterMode.Linear));
    }

    private static SKPath Trace(Vector2[] outline)
    {
        var points = new List<Vector2>(outline.Length);
        for (int i = 0; i < outline.Length; i++)
        {
            AddEdge(points, outline[i], outline[(i + 1) % outline.Length]);
        }

        return Art.Polygon(points);
    }

    private static void AddEdge(List<Vector2> points, Vector2 from, Vector2 to)
    {
        Vector2 start = ToPixel(from);
        if (Vector2.Distance(start, ToPixel(to)) < PiecePixels)
        {
            points.Add(start);
            return;
        }

        Vector2 middle = (from + to) / 2;
        AddEdge(points, from, middle);
        AddEdge(points, middle, to);
    }

    private void PaintCoats(SKCanvas canvas)
    {
        using var brush = Art.Fill(Color.White);
        foreach (var (_, color, outline, blur) in coats.OrderBy(coat => coat.Layer))
        {
            using SKPath path = Trace(outline);
            float blurPixels = Vector2.Distance(ToPixel(outline[0]), ToPixel(outline[0] + new Vector2(blur))) / 2;
            using SKMaskFilter? softEdge = blurPixels > 0.5f ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blurPixels) : null;
            brush.Color = color.ToSkia();
            brush.MaskFilter = softEdge;
            canvas.DrawPath(path, brush);
        }
    }
}
