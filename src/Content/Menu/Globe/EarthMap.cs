using SkiaSharp;
using Windsock.Content.Modelling;

namespace Windsock.Content.Menu;

/// <summary>The pictures that wrap the globe, painted from the real coastlines.</summary>
internal static class EarthMap
{
    private const int Width = 2048;
    private const int LandWidth = 1024;
    private const int ShelfWidth = 512;
    private const int NightWidth = 1024;
    private const int CloudWidth = 640;
    private const int TownsPerRegion = 230;

    private static readonly Color Ocean = Color.Hex(0x124A92);
    private static readonly Color Shallows = Color.Hex(0x35A8DA);
    private static readonly Noise Chance = new(21);
    private static readonly Lazy<SKPath> Land = new(ReadLand);

    // Where people live, and how many degrees their towns spread.
    private static readonly (float Latitude, float Longitude, float Spread)[] Populated =
    [
        (49, 8, 10), (53, 32, 13), (41, 5, 13), (38, -84, 11), (40, -100, 14), (37, -120, 7), (20, -100, 7), (-23, -48, 10), (4, -74, 9),
        (32, 114, 10), (36, 134, 7), (22, 79, 10), (32, 42, 12), (8, 5, 11), (-26, 28, 7), (-2, 34, 10), (-33, 148, 7), (5, 105, 14),
    ];

    public static Texture Day { get; } = Texture.Draw("Earth by day", Width, Width / 2, PaintDay, TextureWrap.Repeat);

    public static Texture Night { get; } = Texture.Draw("Earth by night", NightWidth, NightWidth / 2, PaintNight, TextureWrap.Repeat);

    /// <summary>Where the land classes lie, at the size at which the day's land is painted, so that the two agree.</summary>
    public static Texture LandClasses { get; } =
        Texture.Generate("Earth's land classes", LandWidth, LandWidth / 2, (u, v) => Landscapes.ClassesAt(Place.OnMap(u, v)), TextureWrap.Repeat);

    public static Texture Clouds { get; } = Texture.Generate("Earth's clouds", CloudWidth, CloudWidth / 2, CloudAt, TextureWrap.Repeat);

    /// <summary>The coastlines, each a closed ring.</summary>
    public static IEnumerable<Place[]> Coasts()
    {
        foreach (string ring in ReadRings())
        {
            using SKPath path = SKPath.ParseSvgPathData($"M{ring}");
            yield return Array.ConvertAll(path.Points, point => new Place(point.Y, point.X));
        }
    }

    private static void PaintDay(SKCanvas canvas)
    {
        // Only the coast needs the full size. The sea and the land's colours are painted small and stretched.
        Texture shelf = Texture.Draw("Continental shelf", ShelfWidth, ShelfWidth / 2, PaintShelf);
        Texture colors = Texture.Generate("Land", LandWidth, LandWidth / 2, (u, v) =>
            shelf.PixelAt((int)(u * shelf.Width), (int)(v * shelf.Height)).A > 0.02f ? Landscapes.At(Place.OnMap(u, v)) : Shallows);

        canvas.Clear(Ocean.ToSkia());
        using SKPaint sea = Stretched(shelf), ground = Stretched(colors);
        UseDegrees(canvas, Width);
        canvas.DrawPaint(sea);
        canvas.DrawPath(Land.Value, ground);
    }

    private static void PaintShelf(SKCanvas canvas)
    {
        using var water = Art.Fill(Shallows);
        water.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Solid, sigma: 1.5f);
        UseDegrees(canvas, ShelfWidth);
        canvas.DrawPath(Land.Value, water);
    }

    /// <summary>A brush, for a canvas in degrees, that paints with a map of the whole earth.</summary>
    private static SKPaint Stretched(Texture map)
    {
        var layout = new SKImageInfo(map.Width, map.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var picture = SKImage.FromPixelCopy(layout, map.Pixels);
        SKMatrix toDegrees = SKMatrix.CreateScaleTranslation(360f / map.Width, -180f / map.Height, -180, 90);
        SKPaint brush = Art.Fill(Color.White);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);
        brush.Shader = picture.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, smooth, toDegrees);
        return brush;
    }

    private static void PaintNight(SKCanvas canvas)
    {
        canvas.Clear(SKColors.Black);
        UseDegrees(canvas, NightWidth);
        using var light = Art.Fill(Color.Hex(0xFFD488));
        canvas.ClipPath(Land.Value);
        foreach (var (region, (latitude, longitude, spread)) in Populated.Index())
        {
            for (int town = 0; town < TownsPerRegion; town++)
            {
                Vector2 away = Outlines.OnCircle(town, TownsPerRegion) * spread * Chance.Cell(region, town, 1);
                float size = 0.18f + 0.3f * MathF.Pow(Chance.Cell(region, town, 2), 5);
                canvas.DrawCircle(longitude + 1.4f * away.X, latitude + away.Y, size, light);
            }
        }
    }

    private static Color CloudAt(float u, float v)
    {
        // Stretched along the parallels and twisted into swirls.
        Vector3 point = Place.OnMap(u, v).Direction;
        float swirl = Chance.At(point.X * 3, point.Y * 3, point.Z * 3);
        float cover = Chance.Fractal(point * new Vector3(4.5f, 9, 4.5f) + new Vector3(2.4f * swirl), 5);
        return Color.White.WithAlpha(0.85f * Maths.SmoothStep(0.53f, 0.74f, cover));
    }

    private static void UseDegrees(SKCanvas canvas, int width)
    {
        canvas.Scale(width / 360f, -width / 360f);
        canvas.Translate(180, -90);
    }

    private static IEnumerable<string> ReadRings() =>
        PackagedFiles.ReadText("Menu/LandOutlines.txt").Split('\n').Where(line => line is [not '#', ..]);

    private static SKPath ReadLand()
    {
        // A ring that crosses the date line runs on past 180, so each is drawn a turn to either side as well.
        using SKPath once = SKPath.ParseSvgPathData(string.Concat(ReadRings().Select(ring => $"M{ring}Z")));
        using var land = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        foreach (float turn in (float[])[-360, 0, 360])
        {
            land.AddPath(once, turn, 0);
        }

        return land.Detach();
    }
}
